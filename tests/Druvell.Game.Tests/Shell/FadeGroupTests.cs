namespace Quorvane.Druvell.Tests;

/// <summary>
/// The framework slides its pages, scales its popups and fades some of both, and takes the fade group that each brings from
/// its template. One that lacks it is given one at its first transition, with a line in the log that then marks a real miss.
/// </summary>
public sealed class FadeGroupTests : GameTest
{
    // The holder that the pages are made in, and a row that one of them repeats.
    private static readonly string[] NotScreens = ["PageParent", "DailyRewardInfoGroup"];

    public FadeGroupTests() => Game.SignIn();

    [Fact]
    public void EveryPageAndPopupBringsItsFadeGroup()
    {
        string[] folders = [BaseUiElement.PrefabRootPath, string.Format(CustomPopup.PrefabRootPath, "")];
        var screens = Assets.Library.Templates()
            .Where(path => !path.Contains('#') && folders.Any(folder => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)))
            .Where(path => !NotScreens.Contains(Path.GetFileNameWithoutExtension(path)))
            .ToList();
        Assert.All(folders, folder => Assert.Contains(screens, path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)));

        var lacking = screens.Where(path =>
        {
            var screen = Template.Load(path).Spawn(UIManager.Instance.Canvas);
            var hasGroup = screen.Get<Fader>() is not null;
            screen.Destroy();
            return !hasGroup;
        });

        Assert.Empty(lacking);
    }

    [Fact]
    public void AScreenWithoutItsGroupIsGivenOneAtItsFirstTransitionWithALine()
    {
        var screen = new Node("Bare", UIManager.Instance.Canvas);
        UIManager.Instance.ScalePopup(screen, toOpen: true);
        UIManager.Instance.ScalePopup(screen, toOpen: false);

        Assert.NotNull(screen.Get<Fader>());
        Assert.Single(Game.LogEntries, entry => entry.Message == "Crash Event Tracking: AddComponent at UIManager point 4");
    }
}

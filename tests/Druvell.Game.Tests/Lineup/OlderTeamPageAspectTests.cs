using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The older team page with an edit to save, on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class OlderTeamPageAspectTests
{
    private const float Least = 20;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheFieldCardsStayReadableAndTheButtonsClearOfTheSwitches(int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("TeamPage.Edited").Open(game);
        var canvas = game.Find("Canvas").WorldScale.Y;

        var field = game.VisibleLabels().Where(label => label.Node.Path.Contains("/Panel_Field/FieldContent/")).ToList();
        Assert.Contains(field, label => label.Node.Name == "NameText" && label.PlainText.Length > 0);
        Assert.All(field, label => Assert.True(
            label.ShownSize * label.Node.WorldScale.Y / canvas >= Least - 0.01f,
            $"{label.Node.Path} \"{label.PlainText}\" is drawn {label.ShownSize * label.Node.WorldScale.Y / canvas:0.0} units high"));

        var buttons = game.Find("Container/Panel_Top").Box.WorldRect;
        foreach (var control in new[] { "Container/Slider_TabSwitch", "Panel_FieldTab/Panel_Top" })
        {
            Assert.False(buttons.Overlaps(game.Find(control).Box.WorldRect), $"the save buttons lie over {control}");
        }

        var list = game.Find("Panel_FieldTab/Panel_Table").Box.WorldRect;
        Assert.All(game.Find("Panel_TabBar").Children, tab => Assert.True(list.Contains(tab.Box.WorldRect.Max), $"{tab.Path} leaves the list"));
        Assert.Empty(game.TakeFaults());
    }
}

using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

// The classic shell, as "--scene MainScene" starts it.
public sealed partial class Rig
{
    /// <summary>Opens a page of the classic menu, hidden or not, and waits for its replies.</summary>
    public BaseContentCanvas OpenClassic(string key, string? subPage = null)
    {
        var menu = MainMenu.Instance;
        menu.EnablePage(key);
        Frame();
        menu.OpenPage(key, subPage);
        WaitUntil(() => menu.CurrentPage == key);
        Rest();
        return menu.GetMainMenuButton(key)!.Content!;
    }

    /// <summary>Like <see cref="Restart"/>, as far as the classic home, on a day whose offers have been seen unless asked.</summary>
    public void RestartClassic(bool showOffers = false)
    {
        Reboot();
        SeeOffers(showOffers);
        LoadingSceneController.EndsInClassicShell = true;
        Launch();
        WaitForHome();
    }

    /// <summary>Like <see cref="SignIn"/>, as far as the classic home, on a day whose offers have been seen unless asked.</summary>
    internal void SignInClassic(Action<Career>? arrange = null, bool showOffers = false)
    {
        SeeOffers(showOffers);
        LoadingSceneController.EndsInClassicShell = true;
        SignIn(arrange);
    }

    /// <summary>The classic home advertises the offers once a day; a check that is about something else marks them seen.</summary>
    private static void SeeOffers(bool showOffers)
    {
        if (!showOffers)
        {
            Settings.SetString("SpecialPackShow1day", $"{DateTime.MaxValue.Ticks}");
        }
    }
}

namespace Quorvane.Druvell.Tests;

/// <summary>The steps that the account journeys share.</summary>
public abstract class AccountJourney(Platform platform) : GameTest(new StageOptions { Platform = platform })
{
    protected static UserData User => UserManager.Instance.userData;

    protected void WaitForSignInPopup() => Game.Hurry(() => Game.CanTap("Button_Guest"));

    /// <summary>Presses a provider's button and answers its dialog with a name.</summary>
    protected void Choose(string button, string name)
    {
        Game.Tap(button);
        Game.Type(name);
        Game.Tap("Sheet/Continue");
        Game.Wait(0.6f);
    }

    protected void Cancel(string button)
    {
        Game.Tap(button);
        Game.Tap("Sheet/Cancel");
        Game.Frames(2);
    }

    protected void SignOut()
    {
        Game.Tap("Button_SignOut");
        WaitForSignInPopup();
    }

    /// <summary>Waits for the home page, and clears away whatever greets a new club there.</summary>
    protected void GoToSettings()
    {
        Game.WaitForHome();
        UIManager.Instance.HideAllPopups();
        TutorialManager.Instance.SkipTutorial(false);
        Game.Open<SettingsPage>();
    }

    protected int Reports(string activity) =>
        Game.LogEntries.Count(entry => entry.Message.StartsWith("Attribution") && entry.Message.Contains(activity));
}

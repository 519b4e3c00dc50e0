namespace Quorvane.Druvell.Tests;

/// <summary>A signed-in game in front of a tab of the team section.</summary>
public abstract class TeamSectionTest : GameTest
{
    protected static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    protected static SquadData Saved => UserManager.Instance.SquadData;

    protected static string ShortName(Guid id) =>
        PlayerUtils.FormatName(Saved.GetPlayerData(id)!.FirstName, Saved.GetPlayerData(id)!.LastName, 9);

    protected void OpenTab(string tab)
    {
        Game.SignIn();
        Game.Open<TeamLineUpPage>();
        TapAndWait(tab);
    }

    /// <summary>Taps, and lets the slides and replies that follow come to their end.</summary>
    protected void TapAndWait(string target)
    {
        Game.Tap(target);
        Game.Wait(1.2f);
        Game.Settle();
    }
}

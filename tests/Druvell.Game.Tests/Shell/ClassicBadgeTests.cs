/*
 * Checks that the squad button's dot warns of an expiring contract only when the player is in the
 * line-up. Both halves use the same player, late in the season, and differ only in his place
 * there.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicBadgeTests : GameTest
{
    [Fact]
    public void AContractInItsLastSeasonMarksTheSquadLateInTheSeasonOnlyForAPlayerOfTheLineUp()
    {
        Game.SignInClassic();
        var squad = UserManager.Instance.SquadData;
        var dot = MainMenu.Instance.GetMainMenuButton(Page.Squad)!.Node.Find("Notification")!;
        // Every other contract is made long, so only the chosen player can light the dot.
        squad.Players.ForEach(player => player.ContractDuration = 3);
        var listed = squad.Players.First(player => squad.LineUp.Exists(unit => unit.PlayerID == player.ID));
        listed.ContractDuration = 1;
        squad.LineUp.RemoveAll(unit => unit.PlayerID == listed.ID);
        MatchDataManager.Instance.NextMatch = MatchDataManager.Instance.NextMatch with { SeasonDay = 25 };
        MainMenu.Instance.UpdateNotifications(TimeSpan.Zero);
        Game.Wait(0.2f);
        Assert.False(dot.ActiveSelf);

        // A reserve's place is enough to count as part of the line-up.
        squad.LineUp.Add(new() { PlayerID = listed.ID, Role = SquadRole.Reserve1 });
        MainMenu.Instance.UpdateNotifications(TimeSpan.Zero);
        Game.Wait(0.2f);
        Assert.True(dot.ActiveSelf);
    }
}

/*
 * Exercises the squad view of the club comparison page: its rows, pitch shirts, formation switch
 * and pawn animation. A test calls Open to sign in, fetch a club's comparison record and spawn the
 * view, then hands over data through LoadClubCompareData or SetData. It lets game time pass before
 * reading the result, because the view is checked in its settled state. The tests that need an
 * altered squad edit a clone of the record's squad and pass that in.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClubCompareSquadTests : GameTest
{
    [Fact]
    public void OnlyTheLineUpGetsRowsAndShirtsAndShortListsArePaddedFirst()
    {
        var (view, club) = Open();
        var squad = SquadData.Clone(club.Squad!);
        // Leaves the batting list one short. The count of 11 is later read from this same object,
        // so SetData has to pad the squad it was given.
        squad.Batters.RemoveAt(0);
        var starters = squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup).ToList();
        // Without players outside the eleven, the row check below would pass even for a view that
        // lists the whole line-up.
        Assert.True(squad.LineUp.Count > starters.Count, "the squad has substitutes or reserves");

        view.SetData(squad);
        Game.Wait(2);

        Assert.Equal(11, squad.Batters.Count);
        Assert.Equal(starters.Select(unit => unit.PlayerID), view.nodes.Select(row => row.player!.ID));
        Assert.Equal(starters.Count, view.fieldArea.inUsedPawn);
        // Keyed by the parent node's name, which is looked up by PowerPlayLineUp below, so a shirt
        // at the wrong place fails even with the right number.
        var shirts = view.fieldArea.displayList.ToDictionary(pawn => pawn.Node.Parent!.Name, pawn => pawn.shirtNumber.Text);
        foreach (var unit in starters)
        {
            Assert.Equal(squad.GetPlayerData(unit.PlayerID)!.ShirtNumber.ToString(), shirts[unit.PowerPlayLineUp!]);
        }
    }

    [Fact]
    public void ARecordWithoutASquadShowsNothingAndAStarterMissingFromTheSquadIsLeftOut()
    {
        var (view, club) = Open();
        view.LoadClubCompareData(new ClubCompareData(), Guid.NewGuid());
        Game.Wait(0.5f);
        Assert.Empty(view.nodes);
        Assert.Empty(view.formationRegular);

        var squad = SquadData.Clone(club.Squad!);
        var starters = squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup).ToList();
        // The line-up entry stays and now points to no player; the view has to skip it and keep
        // the order of the rest.
        squad.Players.RemoveAll(player => player.ID == starters[3].PlayerID);
        view.SetData(squad);
        Game.Wait(1);

        Assert.Equal(starters.Where((_, index) => index != 3).Select(unit => unit.PlayerID), view.nodes.Select(row => row.player!.ID));
        Assert.Equal(starters.Count - 1, view.fieldArea.inUsedPawn);
        Assert.DoesNotContain(starters[3].PowerPlayLineUp!, view.formationPowerplay.Keys);
    }

    [Fact]
    public void ThePowerplayButtonSwitchesToRegularAndASecondSwitchTimesTheNoticeAnew()
    {
        var (view, club) = Open();
        view.LoadClubCompareData(club, Guid.NewGuid());
        Game.Wait(1);

        Game.Tap("Formation/Powerplay");
        // The view opens in powerplay mode, and each button switches to the other mode, so tapping
        // Powerplay leaves Regular showing.
        Assert.False(view.isPowerPlay);
        Assert.True(view.regularButton.Node.ActiveSelf);
        Assert.False(view.powerPlayButton.Node.ActiveSelf);
        Assert.Equal(view.regularColor, view.fieldBackground.Color);
        Assert.Equal([.. view.formationRegular.Keys], view.fieldArea.home);
        Assert.True(view.StatusPopup.ActiveSelf);
        Assert.Equal(LocalizationManager.Instance.GetText("in_mode_regular"), view.StatusPopup.GetInChildren<Label>()!.Text);

        Game.Wait(1);
        Game.Tap("Formation/Regular");
        Assert.Equal(LocalizationManager.Instance.GetText("in_mode_powerplay"), view.StatusPopup.GetInChildren<Label>()!.Text);
        // This moment is about waitSeconds + 0.8 after the first switch, so a timer still running
        // from that one would already have closed the notice.
        Game.Wait(view.waitSeconds - 0.2f);
        Assert.True(view.StatusPopup.ActiveSelf, "the notice runs from the second switch");
        Game.Wait(0.4f);
        Assert.False(view.StatusPopup.ActiveSelf);
    }

    [Fact]
    public void APawnHiddenWhileOffOnlyRemembersItAndHidesWhenItComesBack()
    {
        var (view, club) = Open();
        view.LoadClubCompareData(club, Guid.NewGuid());
        Game.Wait(2);
        var pawn = view.fieldArea.displayList[0];
        Assert.False(pawn.Node.Find("Container/Shadow")!.ActiveSelf);

        pawn.Node.SetActive(false);
        var before = pawn.animator.Current;
        // While the node is inactive only isShow changes and the animator keeps its state;
        // "hideNow" is played once the node is active again.
        pawn.HidePawn();
        Assert.False(pawn.isShow);
        Assert.Same(before, pawn.animator.Current);

        pawn.Node.SetActive(true);
        Assert.Equal("hideNow", pawn.animator.Current?.Name);
        Assert.False(pawn.animator.GetFlag("isShow"));
    }

    private (SquadClubCompareContent View, ClubCompareData Club) Open()
    {
        Game.SignIn();
        ClubCompareData? other = null;
        var match = MatchDataManager.Instance.NextMatch;
        CacheManager.Instance.GetCachedClubComparisonInfo(match.HomeClub.ID, match.AwayClub.ID, (_, club) => other = club);
        // The record arrives through the callback, so this has to run before other is returned.
        Game.Settle();
        UIManager.Instance.PageParent.SetActive(false);
        var view = Template.Load("Club/CompareSquad").Spawn(UIManager.Instance.Canvas).Require<SquadClubCompareContent>();
        Game.Wait(0.1f);
        return (view, other!);
    }
}

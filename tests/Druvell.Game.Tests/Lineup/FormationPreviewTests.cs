/*
 * Tests the formation popup and its CricketField, which stands pawns for the home and away sides
 * on named places. Open spawns the popup; SetData then gives the names for each side, and the
 * slider or ShowHome chooses which side is seen. Pawns come from a pool that is reused between
 * data sets and appear one after another, so the tests let time run before they read displayList.
 */
using Team = Quorvane.Druvell.PlayerPositionPawn.PlayerTeam;

namespace Quorvane.Druvell.Tests;

public sealed class FormationPreviewTests : GameTest
{
    /// <summary>
    /// Six frames at sixty a second make the tenth of a second between one pawn and the next.
    /// </summary>
    private const int FramesPerShowStep = 6;

    [Fact]
    public void EachSideShowsItsOwnPawnsAndAPlaceThatBothFillShowsHalfOfEach()
    {
        var (popup, field) = Open();
        field.SetData(["Slip 1", "Gully"], ["Gully", "Point"]);
        Game.Wait(1);

        // Gully is named by both sides but gets a single pawn, marked Both, with its home image
        // filled to one half.
        Assert.Equal(["Slip 1", "Gully", "Point"], Places(field));
        Assert.Equal([Team.Home, Team.Both, Team.Away], field.displayList.Select(pawn => pawn.Team));
        Assert.Equal([1f, 0.5f, 0f], field.displayList.Select(pawn => pawn.homeImage.Fill));
        Assert.Equal([false, true, true], field.displayList.Select(pawn => pawn.awayImage.Enabled));
        Assert.All(field.displayList, pawn => Assert.True(pawn.isShow));

        popup.fieldSlider.Value = 2;
        Game.Wait(1);
        Assert.Equal(["Gully", "Point"], Places(field));
        Assert.All(field.displayList, pawn => Assert.Equal(Team.Away, pawn.Team));
        // The pawn of the side not chosen stays on its place in the pool and is only hidden.
        Assert.False(field.pawnPool.Single(pawn => pawn.Node.Parent!.Name == "Slip 1").isShow);
    }

    [Fact]
    public void WithoutASliderTheChosenSideOutlivesNewDataAndFewerNamesLeaveTheSurplusPawnsOff()
    {
        var (_, field) = Open();
        field.fieldSlider = null;
        // Four different places make four pawns; the next data needs two, so the other two are
        // switched off but kept.
        field.SetData(["Slip 1", "Gully", "Point"], ["Deep Cover"]);
        var first = field.pawnPool[0];
        field.ShowHome();
        field.SetData(["Long Stop"], ["Third Man"]);
        Game.Wait(1);

        Assert.Equal(Team.Home, field.showingTeam);
        Assert.Equal(["Long Stop"], Places(field));
        Assert.Same(first, field.pawnPool[0]);
        Assert.Equal(4, field.pawnPool.Count);
        // Counts the pawns of both sides, although only the home one is displayed.
        Assert.Equal(2, field.inUsedPawn);
        Assert.Equal([true, true, false, false], field.pawnPool.Select(pawn => pawn.Node.ActiveSelf));
    }

    [Fact]
    public void APlaceTheDrawingLacksShowsNoPawnEvenWhenItsPawnStoodOnAPlaceStillInUse()
    {
        var (_, field) = Open();
        field.SetData(["Slip 1", "Gully"], []);
        // The first pawn stood on Slip 1 and now has a name the drawing lacks, so it goes back
        // under the field itself, while the second takes over Slip 1.
        field.SetData(["Nowhere", "Slip 1"], []);
        Game.Wait(1);

        Assert.Equal(["Slip 1"], Places(field));
        Assert.Equal(2, field.inUsedPawn);
        Assert.Same(field.Node, field.pawnPool[0].Node.Parent);
    }

    [Fact]
    public void PawnsShowATenthOfASecondApartAfterTheHideUnlessTheWaitIsSkippedOnce()
    {
        var (popup, field) = Open();
        field.SetData(["Slip 1", "Gully", "Point"], []);
        Game.Wait(1);

        // Has to be called before the slider moves, and covers that one change only: the next
        // change below waits again.
        field.SkipHidingWaitTime();
        popup.fieldSlider.Value = 0;
        // The first pawn shows at once; the others follow a step apart.
        Assert.Equal([true, false, false], Shown(field));
        Game.Frames(FramesPerShowStep);
        Assert.Equal([true, true, false], Shown(field));
        Game.Frames(FramesPerShowStep);
        Assert.Equal([true, true, true], Shown(field));
        Game.Frames(FramesPerShowStep);
        // The show ends one step after its last pawn, not together with it.
        Assert.False(field.isShowing);

        popup.fieldSlider.Value = 1;
        // Read right after the change, while the first pawn's hide animation is the current one;
        // its length is the wait before the new show.
        var hiding = field.displayList[0].animator.Length;
        Assert.True(hiding > 0);
        Assert.Equal([false, false, false], Shown(field));
        Game.Wait(hiding - Stage.FrameTime);
        Assert.Equal([false, false, false], Shown(field));
        // These two frames carry the time from one frame before the end of the hiding to one frame
        // after it.
        Game.Frames(2);
        Assert.Equal([true, false, false], Shown(field));
    }

    [Fact]
    public void AFieldSwitchedOffMidShowStandsItsPawnsAndTheyStandWhenItIsBack()
    {
        var (popup, field) = Open();
        field.SetData(["Slip 1", "Gully", "Point", "Long Stop"], []);
        Game.Wait(1);
        popup.fieldSlider.Value = 0;
        Game.Frames(FramesPerShowStep + 1);
        Assert.True(field.isShowing);

        field.Node.SetActive(false);
        // Switching the field off cuts the show short, and the pawns still waiting count as shown
        // at once.
        Assert.False(field.isShowing);
        Assert.All(field.displayList, pawn => Assert.True(pawn.isShow));

        field.Node.SetActive(true);
        Game.Wait(1);
        Assert.All(field.displayList, pawn => Assert.Equal("showNow", pawn.animator.Current?.Name));
        Assert.All(field.displayList, pawn => Assert.True(pawn.isShow));
    }

    [Fact]
    public void ThePopupFillsItsListsFromTheLineUpAndItsTabsChooseTheFormation()
    {
        var (popup, field) = Open();
        var squad = UserManager.Instance.SquadData;
        var starters = squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup).ToList();
        // One squad plays both sides, so the home and the away lists can be checked against the
        // same starters.
        popup.SetData(squad, squad, "#3CBEDC", "#DC483C");

        Assert.Equal(starters.Select(unit => unit.PowerPlayLineUp), popup.homeFormationPowerplay);
        Assert.Equal(starters.Select(unit => unit.RegularLineUp), popup.awayFormationRegular);
        // The field holds the popup's own list, not a copy, so a change to that list reaches both.
        Assert.Same(popup.homeFormationPowerplay, field.home);
        Assert.True(Color.TryParse("#3CBEDC", out var cyan));
        Assert.Equal(cyan, field.homeColor);

        Game.Tap("Tabs/Regular");
        Assert.False(popup.isPowerPlay);
        Assert.Same(popup.homeFormationRegular, field.home);
        Assert.Equal(popup.regularColor, popup.fieldOutline.Color);
        Assert.Equal(popup.enableTabColor, popup.regularTab.Node.Require<Label>("Text").Color);
        Assert.Equal(popup.disableTabColor, popup.powerplayTab.Node.Require<Label>("Text").Color);
    }

    [Fact]
    public void AFormationPlaceHoldsOneTokenAndTellsOfADrop()
    {
        Game.SignInClassic();
        var place = new Node("Place", UIManager.Instance.Canvas).Add<PlayerFormationPosition>();
        var drops = 0;
        place.OnDrop.AddListener(() => drops++);
        ((IDropHandler)place).OnDrop(null!);
        Assert.Equal(1, drops);

        var first = new Node("First").Add<PlayerEntity>();
        var second = new Node("Second").Add<PlayerEntity>();
        // A position other than zero, so that the last check can tell whether the token leaves
        // with the position it came with.
        first.Node.LocalPosition = new Vector3(12, 5, 0);
        place.SetPositionData(first);
        // The second token replaces the first, which is detached but not destroyed.
        place.SetPositionData(second);

        Assert.Equal([second.Node], place.Node.Children);
        Assert.Null(first.Node.Parent);
        Assert.Equal(new Vector3(12, 5, 0), first.Node.LocalPosition);
    }

    /// <summary>
    /// Reads each pawn's place from its parent node, in display order.
    /// </summary>
    private static List<string> Places(CricketField field) => [.. field.displayList.Select(pawn => pawn.Node.Parent!.Name)];

    private static bool[] Shown(CricketField field) => [.. field.displayList.Select(pawn => pawn.isShow)];

    private (FormationPopup Popup, CricketField Field) Open()
    {
        Game.SignInClassic();
        var popup = Game.Spawn<FormationPopup>();
        Game.Wait(1);
        return (popup, popup.fieldArea);
    }
}

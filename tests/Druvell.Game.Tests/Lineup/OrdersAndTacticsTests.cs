/*
 * Plays the team section through its own interface and checks what the player sees against the
 * squad that is kept. Each test opens a tab or page, acts through Move, Pick or direct input, then
 * reads labels, Saved (the user's squad data) or both. Copy is the squad manager's working squad,
 * which two tests edit to set up a state that taps would not easily reach. Rows and slots count
 * from one here, while the Item nodes and the saved lists count from zero.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class OrdersAndTacticsTests : TeamSectionTest
{
    private const string BowlingDropdown = "bowlingMentality/Background/Panel_Dropdown/Dropdown";

    [Fact]
    public void TheSeventhBatterMovesToThirdUnlessTheServerRefuses()
    {
        OpenTab("Batting Orders");
        var before = Saved.Batters.ToArray();
        // Makes the first save fail. Row 3 must then show its former batter again, and the
        // equality check after the next move also proves that nothing of the refused order was
        // kept.
        Game.Server.Fail("UpdateSquadData", 1);
        Move(7, 3);
        Assert.Equal(ShortName(before[2]), NameInRow(3));

        // Slot 0 lies one place above the first slot, and a drag to it must leave the order alone.
        Move(7, 0);
        Assert.Equal(before, Saved.Batters);

        Move(7, 3);
        // Batters 1 to 8 become 1, 2, 7, 3, 4, 5, 6, 8: the moved one is inserted and those
        // between shift down, with no swap.
        Assert.Equal([.. before[..2], before[6], .. before[2..6], .. before[7..]], Saved.Batters);
        Assert.Equal(ShortName(before[6]), NameInRow(3));
    }

    [Fact]
    public void TheMouseWheelTurnsTheWheelASlotAtATime()
    {
        OpenTab("Batting Orders");
        var opener = Saved.Batters[0];
        TapAndWait("Values/Item0");
        Input.Wheel(new Vector2(0, -1));
        Game.Frames(2);
        TapAndWait("Button_Done");
        Assert.Equal(opener, Saved.Batters[1]);
    }

    /// <summary>
    /// The expected numbers are rows as they stood before the move. Taking row 3 to slot 8 lets row
    /// 6 into the first five, giving 1, 2, 4, 5, 6. Slot 1 gives the same result as slot 2, because
    /// the opening bowler's row cannot be moved.
    /// </summary>
    [Theory]
    [InlineData(7, 2, new[] { 1, 7, 2, 3, 4 })]
    [InlineData(7, 1, new[] { 1, 7, 2, 3, 4 })]
    [InlineData(3, 8, new[] { 1, 2, 4, 5, 6 })]
    [InlineData(3, 11, new[] { 1, 2, 3, 4, 5 })]
    public void MovingABowlerRewritesThePlanFromTheFirstFive(int row, int slot, int[] expectedRows)
    {
        OpenTab("Bowling Lineup");
        Assert.False(Game.Find("Values/Item0").Require<Button>().Interactable);
        // Names are read before the move, since afterwards the same rows may show other bowlers.
        var pass = expectedRows.Select(NameInRow).ToArray();
        Move(row, slot);
        // Five bowlers in four equal passes make 20 entries, hence the count of 4 in the second
        // row.
        Assert.Equal([.. pass, .. pass, .. pass, .. pass], Saved.Bolwers.Select(ShortName));
        Assert.Equal("4", Game.TextOf("Item1/Background/Overs/OversCount/Count_Text"));
    }

    [Fact]
    public void TheTappedRowMovesEvenWhenItsBowlerFirstBowlsLate()
    {
        OpenTab("Bowling Lineup");
        // Needs a batter who neither bowls yet nor keeps wicket; index 17 then makes the 18th
        // entry his first. The page is shown again to draw the edited copy, and the test relies on
        // row 10 being his.
        var late = Copy.Batters.First(id => !Copy.Bolwers.Contains(id) && !Copy.WicketKeepers.Contains(id));
        Copy.Bolwers[17] = late;
        Game.CurrentPage!.Show(true);
        Game.Frames(2);
        Move(10, 2);
        Assert.Equal(late, Saved.Bolwers[1]);
    }

    [Fact]
    public void ATacticIsSavedAtOnceAndARefusedOneIsTakenBack()
    {
        OpenTab("tactics");
        Game.Server.Fail("UpdateSquadData", 1);
        Pick("Very Offensive");
        Assert.Equal("Normal", Game.TextOf(BowlingDropdown + "/Label"));

        Pick("Very Defensive");
        // Restarting before the page is reopened shows that the choice outlives the running game.
        Game.Restart();
        Game.Open<TeamTacticsPage>();
        Assert.Equal("Very Defensive", Game.TextOf(BowlingDropdown + "/Label"));
        Assert.True(Game.Sees("Give nothing away"));
    }

    [Fact]
    public void AnUnknownStoredTacticIsLoggedAndThePageStillShows()
    {
        Game.SignIn();
        DataManager.Instance.TryGetNewTacticGuid("Bowling Mentalilty", out var id);
        // The lower-case value matches no option, though "Normal" is one, so matching respects
        // case. Exactly one error is expected, and the dropdown shows "Very Offensive".
        Copy.NewTactics[id] = "normal";
        Game.Open<TeamTacticsPage>();
        var error = Assert.Single(Game.TakeErrors());
        Assert.Contains("Wrong option! trying to set option [normal] to tactic [Bowling Mentality]", error.Message);
        Assert.Equal("Very Offensive", Game.TextOf(BowlingDropdown + "/Label"));
    }

    [Fact]
    public void InTheCupTutorialAPickOfTheTossIsReportedOnceHoweverOftenThePageWasShown()
    {
        Game.SignIn(career => career.Count(Activity.Training, 2));
        UserManager.Instance.SquadData.TrainingCount = 2;
        var tutorial = TutorialManager.Instance;
        tutorial.StartTutorial(TutorialType.Cup);
        Game.Wait(2);

        // Shown as from a sibling tab, whose slide-in reports nothing to the tutorial.
        var fromTab = new Dictionary<string, Action>();
        Game.Open<TeamTacticsPage>(fromTab);
        Game.Open<HomePage>();
        Game.Open<TeamTacticsPage>(fromTab);
        // Read after both openings, so that only the pick can account for the change. A handler
        // added again at each showing would advance the tutorial by more than one step.
        var step = tutorial.GetCurrentTutorialStepIndex();
        var toss = Game.Find("tossDecision/Background/Panel_Dropdown/Dropdown");
        toss.Require<OnBehaviourHandler>().OnPointerUp(new PointerEvent());
        toss.At("Dropdown List/Viewport/Content").Children[^1].Require<OnBehaviourHandler>().OnPointerUp(new PointerEvent());
        Game.Frame();

        Assert.Equal((TutorialType.Cup, step + 1), (tutorial.CurrentTutorialType, tutorial.GetCurrentTutorialStepIndex()));
    }

    private string NameInRow(int row) => Game.TextOf($"Values/Item{row - 1}/Background/NameAndNumbers/Text_Name");

    private void Move(int row, int slot)
    {
        TapAndWait($"Values/Item{row - 1}");
        var middle = Game.Find("Select/Scroll").Box.WorldRect.Centre;
        // One slot of travel is the row height less 10. Going from row 7 to slot 3 drags by -4 of
        // these steps, starting at the middle of the wheel.
        var pitch = Game.Find("Scroll/Viewport/Content").Child(0).Box.Height - 10;
        Game.Drag(middle, middle + new Vector2(0, (slot - row) * pitch));
        TapAndWait("Button_Done");
    }

    private void Pick(string option)
    {
        Game.Tap(BowlingDropdown);
        TapAndWait(option);
    }
}

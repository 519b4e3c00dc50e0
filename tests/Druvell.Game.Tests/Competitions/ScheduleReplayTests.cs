/*
 * Walks from a replayed league fixture through its result to the pages behind it, using taps
 * alone. The constructor does the shared journey, and each test goes on from the finished match.
 */
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Tests;

// A finished fixture on the league's schedule, replayed to its report by the pointer alone.
public sealed class ScheduleReplayTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees where another one left the
    /// screens. The two days and the restart come first because the tap needs a fixture already
    /// marked as finished.
    /// </summary>
    public ScheduleReplayTests()
    {
        Game.SignIn();
        Game.MoveClock(TimeSpan.FromDays(2));
        Game.Restart();
        Choose(Game, "MenuButton");
        Choose(Game, "ContentGroup/League");
        Choose(Game, "schedules");
        Game.Tap("Finished on");
        Game.FinishMatch();
    }

    [Fact]
    public void The_result_leads_on_to_a_page_that_closes_home()
    {
        Assert.False(Game.CanTap("CloseButton"));
        Choose(Game, "next");
        Assert.IsType<OverviewPage>(Game.CurrentPage);

        Choose(Game, "CloseButton");
        Assert.IsType<HomePage>(Game.CurrentPage);
    }

    [Fact]
    public void The_scorecard_prints_each_player_of_both_sides_under_a_name_of_his_own()
    {
        Choose(Game, "next");
        Choose(Game, "next");

        // Eleven players a side make 22, and a name used twice would lower the distinct count.
        var names = Game.Find("ScoreCardPage").GetAllInChildren<Label>().Where(label => label.Node.Path.EndsWith("NameGroup/NameText", StringComparison.Ordinal))
            .Select(label => label.PlainText).ToList();
        Assert.Equal(22, names.Distinct().Count());
    }
}

/*
 * Pins down how cup and league data react to the server clock, to stored settings and to server
 * replies, without opening a page. The constructor signs the user in and fixes the season start,
 * which the stored league overview is compared against. The tests then set ServerTime, write raw
 * text into Settings or pass a reply through Answer, and read the result from newly built objects,
 * so whatever a second object knows must have come from storage. Server.Waiting lists the requests
 * still unanswered, which shows whether stored data was used or asked for again.
 */
using Vask.General.Cup;

namespace Quorvane.Druvell.Tests;

public sealed class CompetitionDataTests : LinkTest
{
    private const string OverviewAction = "GetRegularChampionshipOverview";

    private static readonly object Overview = new { RegularChampionshipOverview = new[] { new { GroupName = "Iron" } } };

    public CompetitionDataTests()
    {
        PretendSignedIn();
        User.UserData.LeagueStartTimeStamp = Start;
    }

    /// <summary>
    /// The cup lasts 3600 seconds. Before the start the remaining time runs to the start, so -10
    /// leaves 10; afterwards it runs to the end, so 2700 leaves 900. Calculation begins with
    /// exactly 300 seconds left: 3299 is still ongoing, 3300 is not. Past the end the remainder
    /// stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(-10, CupMatchState.Wait, CupAnimationScenario.Scenario_1, 10)]
    [InlineData(0, CupMatchState.OnGoing, CupAnimationScenario.Scenario_1, 3600)]
    [InlineData(2700, CupMatchState.OnGoing, CupAnimationScenario.Scenario_1, 900)]
    [InlineData(3299, CupMatchState.OnGoing, CupAnimationScenario.Scenario_2, 301)]
    [InlineData(3300, CupMatchState.Calculating, CupAnimationScenario.Scenario_3, 300)]
    [InlineData(3600, CupMatchState.ClaimRewards, CupAnimationScenario.None, 0)]
    [InlineData(4000, CupMatchState.ClaimRewards, CupAnimationScenario.None, 0)]
    public void A_cup_follows_the_server_clock(int seconds, CupMatchState state, CupAnimationScenario scenario, double left)
    {
        // Built before the clock is set, so state, scenario and remaining time have to be worked
        // out when they are read.
        var cup = new CupLobbyProcessedData(new CupData { StartTime = Start, EndTime = Start.AddHours(1) });
        ServerTime = Start.AddSeconds(seconds);

        Assert.Equal((state, scenario, left), (cup.GetState, cup.GetScenario, cup.RemainingTime.TotalSeconds));
    }

    [Fact]
    public void The_start_of_a_cup_match_is_stored_month_first()
    {
        // Day and month are both below 13 here, so a day-first reading would parse too, but give 3
        // July instead of 7 March.
        Settings.SetString(CupMatchData.StartMatchKey, "03/07/2025 14:05:09");
        Assert.Equal(new DateTime(2025, 3, 7, 14, 5, 9), new CupMatchData().StartMatchTime);

        Settings.SetString(CupMatchData.StartMatchKey, "soon");
        Assert.Equal(DateTime.MinValue, new CupMatchData().StartMatchTime);

        // One instance stores the moment and another reads it back. The stored text shown above
        // has whole seconds only, hence the tolerance of one second.
        new CupMatchData().OnCupMatchStarted();
        Assert.Equal(Clock.UtcNow, new CupMatchData().StartMatchTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_overview_is_fetched_once_a_season()
    {
        var completions = 0;
        // Creating the handler already sends the request; the listener is added in time because
        // completion comes only with the answer.
        new LeagueOverviewDataHandler().OnInitializeComplet += () => completions++;
        Answer(OverviewAction, Overview);

        Assert.Equal(1, completions);
        Assert.Equal("Iron", new LeagueOverviewDataHandler().Groups![0].GroupName);
        Assert.Empty(Server.Waiting);

        // A season start 28 days later no longer matches the stored one, so the stored groups are
        // dropped and one new request goes out.
        User.UserData.LeagueStartTimeStamp = Start.AddDays(28);
        Assert.Null(new LeagueOverviewDataHandler().Groups);
        Assert.Equal([OverviewAction], Server.Waiting);
    }

    /// <summary>
    /// The success flag makes no difference: a reply marked as failed is still stored if it holds
    /// the list, and completion is announced once in each case.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Whatever_an_overview_reply_holds_is_stored_and_announced(bool success, bool withList)
    {
        var handler = new LeagueOverviewDataHandler();
        var completions = 0;
        handler.OnInitializeComplet += () => completions++;
        Answer(OverviewAction, withList ? Overview : null, success);
        Game.TakeErrors();

        Assert.Equal(1, completions);
        Assert.Equal(withList, handler.Groups is not null);

        // A reply without the pyramid reads back as nothing, so the next opening asks again.
        Assert.Equal(withList, new LeagueOverviewDataHandler().Groups is not null);
        Assert.Equal(withList ? [] : [OverviewAction], Server.Waiting);
    }

    [Fact]
    public void A_damaged_stored_overview_is_fetched_again()
    {
        // The stored date matches the season, which leaves the cut-off JSON as the only reason to
        // fetch again.
        Settings.SetString(LeagueOverviewDataHandler.LeagueStartDateKey, GameJson.Write(Start));
        Settings.SetString(LeagueOverviewDataHandler.GroupedLeaguesDataKey, "[{\"GroupName\":");

        Assert.Null(new LeagueOverviewDataHandler().Groups);
        Assert.Equal([OverviewAction], Server.Waiting);
    }

    /// <summary>
    /// The day is the elapsed time rounded down, plus one: -0.5 becomes -1 and shows 0, while 0.5
    /// shows 1. It is not capped, so 28 full days show 29 of 28.
    /// </summary>
    [Theory]
    [InlineData(-0.5, "DAY 0/28")]
    [InlineData(0.5, "DAY 1/28")]
    [InlineData(28, "DAY 29/28")]
    public void The_league_label_counts_the_days_of_the_season(double days, string expected)
    {
        var node = new Node("InfoLabelItem");
        var text = new Node("Text_Info", node).Add<Label>();
        ServerTime = Start.AddDays(days);

        new LeagueInfoLabel(node).Load();

        Assert.Equal(expected, text.Text);
    }
}

/*
 * Turns scripted balls into highlights and scorecard rows and compares the text of their labels.
 * ScriptedMatch supplies the events, MatchHighlight.Of picks them out of each ball, and the rows
 * are built as children of one shared list node, from which TextOf reads them back. Labels are
 * joined with a bar, so the expected strings also fix their order and any empty ones.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>What the scorecard and the highlights write for each kind of event.</summary>
public sealed class MatchRowTests : GameTest
{
    private readonly Node _list;

    public MatchRowTests()
    {
        Game.SignIn();
        _list = new Node("List", UIManager.Instance.Canvas);
    }

    [Theory]
    [InlineData("bowled", "b A NO11", "H NO1|b |A NO11")]
    [InlineData("lbw", "lbw|b A NO11", "H NO1|lbw||b |A NO11")]
    [InlineData("caught", "c A NO2|b A NO11", "H NO1|c |A NO2|b |A NO11")]
    [InlineData("stumped", "st A NO5|b A NO11", "H NO1|st |A NO5|b |A NO11")]
    [InlineData("1-run-out", "run out (A NO2)", "H NO1|run out A NO2")]
    [InlineData("1-ns-run-out", "run out (A NO2)", "H NO2|run out A NO2")]
    [InlineData("keeper-caught", "c A NO5|b A NO11", "H NO1|c |A NO5|b |A NO11")]
    public void ADismissalNamesThoseWhoMadeIt(string ball, string onScorecard, string asHighlight)
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, ball).Convert(ScriptedMatch.HomeClub);
        // Single also checks that one delivery gives exactly one notable event, even where a run
        // and a wicket fall together. In the non-striker's run-out the actor is NO2, not the
        // striker NO1.
        var wicket = match.AllBalls.SelectMany(MatchHighlight.Of).Single(highlight => highlight.IsNotable);
        // With one batter in the squad, the path lookup below can only find the row of the one who
        // got out.
        match.HomeTeam.Squad.Batters = [wicket.Actor];

        new LiveGamePage.InningDisplayContent(_list, match.HomeTeam.Squad, match.AwayTeam.Squad)
            .RefreshBatterDisplayedNode(wicket.Actor, default, new(wicket.Kind, wicket.OutMaker, wicket.Bowler));

        Assert.Equal(onScorecard, TextOf(_list.At("ScoreboardPlayerNode/StatusGroup")));
        Assert.Equal("0.1|" + asHighlight, Show(wicket, match));
    }

    [Fact]
    public void OnlyNotableEventsGetARowAndAStrangerHasNoName()
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, "2 . 4 5wd+b2 2 6").Convert(ScriptedMatch.HomeClub);
        // The assignment inside the index names the active jersey and files it under that same key
        // in one step.
        match.AwayTeam.Club.Jerseys[match.AwayTeam.Club.ActiveJersey = "own"] = new ClubJerseyData();
        // The sixth ball of over index 4 completes the fifth over, so its rows start with 5 and
        // not 4.6.
        var plain = new MatchHighlight { Timeline = new(1, 4, 6), Actor = ScriptedMatch.Home(3), Score = 1 };
        MatchHighlight[] events =
        [
            .. match.AllBalls.SelectMany(MatchHighlight.Of),
            plain with { Kind = Event.BATSMAN_DO_1_RUN, Achieved = ActionParams.Fifty },
            plain with { Kind = Event.BATSMAN_DO_MORE_THAN_3_RUN, Achieved = ActionParams.Fifty, Score = 5 },
            plain with { Kind = Event.BATSMAN_DO_MORE_THAN_3_RUN, Score = 5 },
            plain with { Kind = Event.BATSMAN_INJURIES },
            plain with { Kind = Event.PLAYER_OUT, PlayerIn = ScriptedMatch.Away(12) },
            plain with { Kind = Event.PLAYER_OUT },
        ];

        // The four and the six get rows, while the smaller scores and the wide do not. A fifty
        // earns one whatever the runs, but five runs without it earn none, so one of the six
        // made-up events is missing. The last substitute has no player, which leaves his name and
        // number empty.
        Assert.Equal(
            ["0.3|H NO1|4", "1|H NO1|6", "5|H NO3", "5|H NO3", "5|H NO3|Injured", "5|A NO12|Comes on|12", "5||Comes on|"],
            events.Where(highlight => highlight.IsNotable).Select(highlight => Show(highlight, match)));
    }

    [Fact]
    public void ABowlerHasOneRowFromHisFirstBallAndAStrangerIsSkipped()
    {
        var match = new ScriptedMatch().Convert(ScriptedMatch.HomeClub);
        // The plan repeats NO11 and ends in an empty ID, as a bowler may have several overs;
        // neither may produce an extra row.
        match.AwayTeam.Squad.Bolwers = [ScriptedMatch.Away(11), ScriptedMatch.Away(10), ScriptedMatch.Away(11), Guid.Empty];
        var rows = new LiveGamePage.InningDisplayContent(_list, match.HomeTeam.Squad, match.AwayTeam.Squad);
        // The second inning goes into the same list below the first, so a late row of the first
        // has to be inserted and cannot simply be appended.
        var next = new LiveGamePage.InningDisplayContent(_list, match.AwayTeam.Squad, match.HomeTeam.Squad);

        rows.RefreshBowlerDisplayNode(ScriptedMatch.Away(11), new() { BallBowled = 13, RunsLost = 14, ExtraLost = 2, Economy = 7.5f });
        rows.RefreshBowlerDisplayNode(ScriptedMatch.Home(3), default);
        rows.RefreshBatterDisplayedNode(Guid.Empty, default, null);

        var row = Assert.Single(_list.Children, child => child is { Name: "ScoreboardBLPlayerNode", ActiveSelf: true });
        // 13 balls are two overs and one ball, 2.1, and the runs are 14 + 2 extras = 16. The
        // numbers are formatted here rather than typed, so the decimal sign follows the current
        // culture.
        Assert.Equal($"A NO11|{2.1:0.0}|0|16|0|{7.5:0.00}", TextOf(row));

        // One who only finished another's over is outside the plan, and is listed after its bowlers, in his own inning.
        rows.RefreshBowlerDisplayNode(ScriptedMatch.Away(12), new() { BallBowled = 2, RunsLost = 1 });
        int added = _list.Children.ToList().FindIndex(child => child.GetAllInChildren<Label>().Any(label => label.PlainText == "A NO12"));
        Assert.Equal(("ScoreboardBLPlayerNode", "BattingTitleNode"), (_list.Children[added - 1].Name, _list.Children[added + 1].Name));
        next.Dispose();
    }

    private static string TextOf(Node node) => string.Join('|', node.GetAllInChildren<Label>().Select(label => label.PlainText));

    /// <summary>
    /// Reads the last child straight after filling it, so it relies on the new row being added at
    /// the end of the list.
    /// </summary>
    private string Show(MatchHighlight highlight, LiveMatchData match)
    {
        highlight.Fill(new LiveGamePage.ReportHighlightsNode(_list), match);
        return TextOf(_list.Children[^1]);
    }
}

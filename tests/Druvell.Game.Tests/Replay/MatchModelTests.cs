/*
 * Pins down the small rules of the match data on which a replay is built: the order of timelines,
 * reading records with absent parts, the parameters of actions, and finding or adding overs. Most
 * tests build the objects directly and examine them without a scene. The last one converts a
 * scripted match of a single result event, to see who counts as winner and which side bats in
 * which innings.
 */
using Newtonsoft.Json.Linq;
using static Quorvane.Druvell.Tests.ScriptedMatch;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

public sealed class MatchModelTests : GameTest
{
    [Fact]
    public void Timelines_order_by_innings_then_over_then_ball()
    {
        // Written in ascending order, so sorting the reversed list must restore it. Innings
        // outweigh overs: over 19 of the first comes before over 0 of the second.
        MatchTimeLine[] ordered = [new(1, 0, 0), new(1, 0, 1), new(1, 5, 5), new(1, 5, 6), new(1, 19, 6), new(2, 0, 1)];

        Assert.Equal(ordered, ordered.Reverse().Order());
        var (last, same, before) = (new MatchTimeLine(1, 5, 6), new MatchTimeLine(1, 5, 6), new MatchTimeLine(1, 5, 5));
        Assert.True(last <= same && last >= same && before <= last);
        Assert.False(last <= before);
        // Swapping innings and ball gives the same hash, so equality has to compare the fields
        // themselves and may not rest on the hash.
        Assert.Equal(new MatchTimeLine(1, 2, 3).GetHashCode(), new MatchTimeLine(3, 2, 1).GetHashCode());
        Assert.NotEqual(new MatchTimeLine(1, 2, 3), new MatchTimeLine(3, 2, 1));
        Assert.False(new MatchTimeLine(0, 0, 0).Equals(0));
        // Balls count as sixths of an over: 3 + 3/6 = 3.5.
        Assert.Equal(("I1.O0.B3", 3.5f), (new MatchTimeLine(1, 0, 3).ToString(), new MatchTimeLine(2, 3, 3).OverAsFloat));
        // Exactly these three members are written, in this order; the computed OverAsFloat stays
        // out of the JSON.
        var written = GameJson.ToToken(new MatchTimeLine(2, 3, 3)).Children<JProperty>();
        Assert.Equal(["Inning", "Over", "Ball"], written.Select(member => member.Name));
    }

    [Fact]
    public void A_record_reads_without_its_traces_and_its_kinds_fall_into_classes()
    {
        // A missing member and an explicit null both read as an empty collection, so callers can
        // enumerate it without a null check.
        Assert.Empty(GameJson.Read<MatchRecord>("""{ "Events": [] }""")!.BallVisualizationData);
        Assert.Empty(GameJson.Read<MatchRecord>("""{ "BallVisualizationData": null }""")!.BallVisualizationData);
        // The trace ends at -2 + 2 = 0, which makes the total 0 although its duration is 2.
        Assert.Equal(0, new BallVisualizationData { Visualization = [new() { StartTime = -2, Duration = 2 }] }.TotalDuration);
        Assert.True(MatchRecordEvent.IsSystemEvent(Event.PLAYER_IN) && MatchRecordEvent.IsEndGameEvent(Event.TIE_BREAKER));
        Assert.False(MatchRecordEvent.IsSystemEvent(Event.BATSMAN_NOT_HIT_BALL));
        Assert.False(MatchRecordEvent.IsIllegalBallEvent(Event.BOWLER_THROW_BALL));
    }

    [Fact]
    public void An_action_keeps_four_parameters_and_reads_a_missing_one_as_empty()
    {
        var action = new LiveActionData();
        // There are four slots, so the fifth parameter, {catcher}, is dropped without an exception
        // and later reads as Guid.Empty. Asking for a parameter as the wrong type gives that
        // type's empty value: 0 for an ID read as a number, null for a number read as text.
        action.AddParam("{score}", 4);
        action.AddParam("{bowler}", Home(1));
        action.AddParam("{achieved}", "{fifty}");
        action.AddParam("{outMaker}", Away(1));
        action.AddParam("{catcher}", Away(2));

        Assert.Equal(["{score}", "{bowler}", "{achieved}", "{outMaker}"], action.Params().Select(param => param.Key));
        Assert.Equal(0, action.GetNumberParam("{bowler}"));
        Assert.Equal((Guid.Empty, null), (action.GetIDParam("{catcher}"), action.GetTextParam("{score}")));
        // Params() passes over an emptied slot, so the second parameter becomes the first one
        // listed.
        action.param1 = default;
        Assert.Equal("{bowler}", action.Params().First().Key);

        var ball = new LiveBallData { Actions = [action] };
        // A search that finds nothing returns an empty action rather than throwing, recognisable
        // by its null ID or by the UNDEFIND event.
        Assert.Null(ball.GetAction(Event.BALL_HIT_BOUNDARY).ID);
        Assert.Equal(Event.UNDEFIND, ball.GetAction("BatmanOutRun").EventID);
    }

    [Fact]
    public void Overs_are_added_only_when_asked_and_only_once()
    {
        var match = new LiveMatchData();

        // When adding is not asked for, a missing over comes back with null Balls, which the
        // caller must check before using it.
        Assert.Null(match.GetOrAddLiveOverData(1, 4, addOverData: false).Balls);
        Assert.Empty(match.Overs);
        var added = match.GetOrAddLiveOverData(1, 4, addOverData: true);
        added.GetOrAddLiveBallData(2);
        // The lists are compared by reference: a ball added through one returned over has to show
        // up in the match's own.
        Assert.Same(added.Balls, match.GetOrAddLiveOverData(1, 4, addOverData: true).Balls);
        Assert.Equal(new MatchTimeLine(1, 4, 2), Assert.Single(Assert.Single(match.Overs).Balls).Timeline);
    }

    [Fact]
    public void A_draw_counts_as_won_by_the_users_side_and_a_third_innings_is_the_second_sides()
    {
        // The second argument-free fact here is the order of innings: with HomeBatFirst false the
        // away side bats first, and innings 2 and 3 both go to the home side.
        var match = new ScriptedMatch().Add(Event.TEAM_RESULT, AwayClub, "DRAW").Convert(AwayClub);
        match.HomeBatFirst = false;

        Assert.Equal((MatchResult.Draw, AwayClub, false), (match.Result, match.WinningTeam.Club.ID, match.IsHomeWon));
        Assert.Equal([AwayClub, HomeClub, HomeClub], new[] { 1, 2, 3 }.Select(inning => match.GetBattingTeam(inning).Club.ID));
        Assert.Equal(HomeClub, match.GetBowlerTeam(1).Club.ID);
    }
}

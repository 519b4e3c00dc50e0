/*
 * Replays scripted matches from start to finish and compares statistics, scenes and line-ups with
 * values worked out by hand. ShortMatch writes the events, Convert turns them into match data seen
 * from one club, and CheckedReplay.Run moves a cursor through the balls, handing each scene to an
 * optional callback. Tests that need just the opening scene use FirstScene, which drives a
 * LiveMatch2DController directly. The remaining tests feed malformed or unknown events to the
 * conversion.
 */
using static Quorvane.Druvell.Tests.ScriptedMatch;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

public sealed class ReplayTests : GameTest
{
    /// <summary>
    /// In each over the text lists six deliveries, and a wide or no-ball takes one of those places.
    /// The expected figures of several tests are computed from this script, so changing a ball here
    /// means working them out again.
    /// </summary>
    internal static ScriptedMatch ShortMatch() => new ScriptedMatch()
        .Over(1, 0, bowler: 11, "6 6 6 6 wd+6 nb+6")
        .Over(1, 1, bowler: 10, ". 0 bowled lbw stumped caught")
        .Add(Event.FIELDER_INJURIES, Away(3), $"{AwayClub}|{Away(12)}")
        .Add(Event.PLAYER_OUT, Away(3), Away(12).ToString())
        .Add(Event.PLAYER_IN, Away(12))
        .Over(1, 2, bowler: 11, "4 4 2 4-fifty 1 3")
        .Over(1, 3, bowler: 9, "0 0 0 0 0 1-run-out")
        .Over(2, 0, bowler: 11, "1 4")
        .Add(Event.END_GAME_PLAYED_ALL_OVER, Guid.Empty)
        .Add(Event.TEAM_RESULT, HomeClub, "WIN_NORMAL")
        .Add(Event.TEAM_RESULT, AwayClub, "LOSE");

    [Fact]
    public void AShortMatchGivesTheScorecardWorkedOutByHand()
    {
        var match = ShortMatch().Convert(AwayClub);
        var cursor = CheckedReplay.Run(match);

        // Home 1 makes 36 in the first over and 4 + 4 + 2 + 4 + 1 = 15 in the third: 51 from 11
        // balls. Home 6 runs 3, then faces the whole last over for 1 more: 4 from 7.
        Assert.Equal(
            ["51 (11) 3x4 6x6", "0 (3) 0x4 0x6", "0 (1) 0x4 0x6", "0 (1) 0x4 0x6", "0 (1) 0x4 0x6", "4 (7) 0x4 0x6", "0 (0) 0x4 0x6"],
            Enumerable.Range(1, 7).Select(n => match.Stats.GetPlayerStats(Home(n)))
                .Select(s => $"{s.RunsScored} ({s.BallBatted}) {s.Scored4}x4 {s.Scored6}x6"));
        // Bowler 11 gives away 36 + 18 = 54 runs off the bat and 2 extras, so the economy is 56 /
        // 2 = 28 and both count in it. The wide and the no-ball are among the 12 balls. Bowler 9
        // gets no wicket for the run-out.
        Assert.Equal(
            [(6, 0, 1, 0, 0, 1f), (6, 1, 0, 0, 4, 0f), (12, 0, 54, 2, 0, 28f)],
            Enumerable.Range(9, 3).Select(n => match.Stats.GetPlayerStats(Away(n)))
                .Select(s => (s.BallBowled, s.Maiden, s.RunsLost, s.ExtraLost, s.WicketsTaken, s.Economy)));

        var home = match.Stats.HomeStats;
        // 51 + 4 + 2 extras = 57 runs, and over four overs that is a rate of 14.25. The run-out
        // brings the wickets to five.
        Assert.Equal((57, 5, 1, 2, 1, 14.25f), (home.Runs, home.WicketsLost, home.BowlOut, home.Extras, home.Thirties, home.RunRate));
        // The chasing side has 1 + 4 = 5 and needs one more than 57, so 53 are still to get, while
        // the margin of the win is 57 - 5 = 52.
        Assert.Equal((5, 53), (match.Stats.Runs, match.Stats.RunsToWin));
        Assert.Equal((MatchResult.Lose, "Home won by 52 runs"), (match.Result, match.WonByText));
        Assert.Equal((new MatchTimeLine(1, 3, 6), new MatchTimeLine(2, 0, 2)), (match.HomePlayTime, match.AwayPlayTime));
        // The innings has only two recorded balls, yet the cursor still steps to a third position,
        // and the score can be read there.
        Assert.Equal(new MatchTimeLine(2, 0, 3), cursor.MoveToNextBall());
        Assert.Equal(("A NO2", 4), (cursor.GetScore().batsmanAName, cursor.GetScore().batsmanARuns));

        Assert.Equal("{fifty}", match.Overs[2].Balls[3].GetAction("BallHitBoundry").GetTextParam("{achieved}"));
        Assert.Equal(new MatchTimeLine(1, 0, 2), Assert.Single(match.AllBalls, ball => ball.Show).Timeline);

        // The substitute took the hurt fielder's place in the cursor's line-up, and the squad itself is untouched.
        Assert.Equal(Away(12), cursor.CurrentBatsTeamLineUp[2].PlayerID);
        Assert.Equal(Away(3), match.AwayTeam.Squad.LineUp[2].PlayerID);
    }

    [Fact]
    public void ABallsSceneIsKnownBeforeItIsScored()
    {
        var scenes = new Dictionary<MatchTimeLine, LiveMatch2DAnimationData>();
        // The callback files each scene under its timeline as the replay goes, so the checks below
        // can look at them in any order.
        CheckedReplay.Run(ShortMatch().Convert(HomeClub), scene => scenes[scene.timeLine] = scene);

        Assert.Equal((Event.BALL_OUT_OF_FIELD, 6, Home(1), Guid.Empty, Guid.Empty), Result(1, 0, 5));
        Assert.Equal((Event.BATSMAN_OUT_STUMPED, 0, Home(4), Away(5), Guid.Empty), Result(1, 1, 5));
        Assert.Equal((Event.FILDER_CATCH_BALL_ON_GROUND, 3, Home(6), Guid.Empty, Away(2)), Result(1, 2, 6));
        Assert.Equal((Event.BATSMAN_OUT_RUN, 1, Home(6), Away(2), Away(2)), Result(1, 3, 6));
        // The substitution follows the sixth ball of the over in the script, and it is the scene
        // of that ball that carries both players.
        Assert.Equal((Away(3), Away(12)), (scenes[new(1, 1, 6)].playerOut, scenes[new(1, 1, 6)].playerIn));
        Assert.Contains($"outMaker: {Away(2)}(2)\n", scenes[new(1, 3, 6)].ToString());

        (Event, int, Guid, Guid, Guid) Result(int inning, int over, int ball)
        {
            var scene = scenes[new(inning, over, ball)];
            return (scene.eventType, scene.batsmanDoRun, scene.batsManA, scene.outMaker, scene.catcher);
        }
    }

    /// <summary>
    /// Primaries are worn if they differ enough. If they clash, both sides change to their
    /// secondaries; if those clash too, batting primary is set against fielding secondary. When no
    /// pairing works, or a side has no colours, the result is plain red against blue.
    /// </summary>
    [Theory]
    [InlineData("#FF0000 #FFFFFF", "#00FF00 #000000", "FF0000 00FF00")]
    [InlineData("#FF0000 #FFFFFF", "#FA0505 #000000", "FFFFFF 000000")]
    [InlineData("#FF0000 #FFFFFF", "#FA0505 #FFFFFF", "FF0000 FFFFFF")]
    [InlineData("#00FF00 #00FF00", "#00FF00 #00FF00", "FF0000 0000FF")]
    [InlineData("#00FF00 #FFFFFF", null, "FF0000 0000FF")]
    public void TheSidesWearColoursThatDoNotClash(string batting, string? fielding, string worn)
    {
        var match = ShortMatch().Convert(HomeClub);
        Dress(match.HomeTeam.Club, batting);
        Dress(match.AwayTeam.Club, fielding);

        var scene = FirstScene(match);

        Assert.Equal(worn, $"{scene.batsTeamColor.ToHex()} {scene.bowlTeamColor.ToHex()}", ignoreCase: true);

        static void Dress(ClubData club, string? colours)
        {
            // The kit is selected even when no colours are given, which leaves the club naming a
            // jersey that this helper does not add.
            club.ActiveJersey = "kit";
            if (colours?.Split(' ') is [var primary, var secondary])
            {
                club.Jerseys["kit"] = new ClubJerseyData { TeamPrimaryColor = primary, TeamSecondaryColer = secondary };
            }
        }
    }

    /// <summary>
    /// Spaces around numbers and codes are accepted. The refused rows each have one flaw: player 15
    /// missing, no second batter, an unknown code X9, a shirt number 99 that is not in the squad,
    /// or an entry without a number.
    /// </summary>
    [Theory]
    [InlineData(" 15 : SUB ,7:BT1,8:BT2", true)]
    [InlineData("7:BT1,8:BT2", false)]
    [InlineData("15:SUB,7:BT1", false)]
    [InlineData("15:X9,7:BT1,8:BT2", false)]
    [InlineData("99:SUB,7:BT1,8:BT2", false)]
    [InlineData("SUB,7:BT1,8:BT2", false)]
    public void ARecordedLineUpIsTakenWholeOrNotAtAll(string ending, bool taken)
    {
        var scene = FirstScene(ShortMatch().Convert(HomeClub));

        scene.SetLineUpsString(
            "1:I4,2:I1,3:I2,4:I3,5:WK,6:I5,7:I6,8:I7,9:O1,10:O2,11:BL,12:SUB,13:SUB,14:SUB," + ending, assignBatsman: true);

        // An accepted text puts I4 at "Slip 1" and makes number 7, marked BT1, the batter. A
        // refused one must leave both as they were, even though its first fourteen entries are the
        // same.
        Assert.Equal(taken ? ("Slip 1", Home(7)) : (null, Home(1)), (scene.bowlTeamLineUp[0].PowerPlayLineUp, scene.batsManA));
    }

    /// <summary>
    /// The rows cover an absent detail, too few fields, names where IDs belong, and a result in
    /// lower case, although ShortMatch's "WIN_NORMAL" is read. ThrowsAny also accepts exceptions
    /// derived from SystemException.
    /// </summary>
    [Theory]
    [InlineData(Event.BATSMAN_BATS, null)]
    [InlineData(Event.BATSMAN_DO_1_RUN, "1")]
    [InlineData(Event.BATSMAN_OUT_CAUGHT, "|nobody|nobody")]
    [InlineData(Event.TEAM_RESULT, "win_normal")]
    public void AMalformedEventStopsTheConversion(Event kind, string? detail) =>
        Assert.ThrowsAny<SystemException>(() => new ScriptedMatch().Add(kind, HomeClub, detail).Convert(HomeClub));

    /// <summary>
    /// The number 61 is cast to the enum without a check, and the conversion goes through: the over
    /// and its ball exist, with a single action.
    /// </summary>
    [Fact]
    public void AnUnknownEventAddsNoAction() =>
        Assert.Single(new ScriptedMatch().Add((Event)61, Home(1)).Convert(HomeClub).Overs[0].Balls[0].Actions);

    /// <summary>
    /// The order matters: the controller needs its match before it can move, and it has to stand on
    /// a ball before a scene is requested. A new controller on each call keeps the theory rows
    /// apart.
    /// </summary>
    private static LiveMatch2DAnimationData FirstScene(LiveMatchData match)
    {
        var cursor = new LiveMatch2DController();
        cursor.InitData(HomeClub, match, null);
        cursor.MoveToNextBall();
        return cursor.GetAnimationData(processInitAction: true, processThrowBallAction: false, null);
    }
}

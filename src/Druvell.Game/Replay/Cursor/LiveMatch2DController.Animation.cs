/*
 * Packs the current ball into the data its scene plays from, and makes up test deliveries without
 * a recorded ball. Both start from CreateDummyAnimationData, which takes the sides, line-ups and
 * players as they stand at the call. GetCurrentAnimationData then lays over it the outcome and
 * assignments that processing left in the controller's fields, so processing must come first.
 * TestDelivery instead fills in the outcome from its arguments. The random seed depends on the
 * match id alone, so it is the same for every ball of a match.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

public sealed partial class LiveMatch2DController
{
    /// <summary>
    /// Measured on channels that run from 0 to 1, so about 0.059. Shirts clash only if red, green
    /// and blue all differ by less than this; one channel at or beyond it is enough to tell them
    /// apart.
    /// </summary>
    public const float MATCH_COLOR_THRESOLD = 15 / 255f;

    /// <summary>The fielder of the test deliveries.</summary>
    public readonly Guid testFielder = new("a25d7a01-ecd6-4bee-bbad-9b8f4df61c17");

    /// <summary>Whether two shirts are too alike to tell the sides apart.</summary>
    public static bool CheckMatchColor(Color colorA, Color colorB, float thresold = MATCH_COLOR_THRESOLD) =>
        MathF.Abs(colorA.R - colorB.R) < thresold
        && MathF.Abs(colorA.G - colorB.G) < thresold
        && MathF.Abs(colorA.B - colorB.B) < thresold;

    /// <summary>The first pairing of the sides' jersey colours that does not clash; failing that, blue fields and red bats.</summary>
    public void GetTeamColor(out Color bowlTeamColor, out Color batsTeamColor)
    {
        (bowlTeamColor, batsTeamColor) = (Color.Blue, Color.Red);
        // A side without an active jersey leaves blue and red in place. Otherwise like is paired
        // with like before the colours are crossed, and the first pair that doesn't clash wins. If
        // no colour of either club can be read, all four pairs are white on white, and blue and
        // red remain.
        if (JerseyColors(CurrentBowlTeam.Club) is not var (bowlFirst, bowlSecond)
            || JerseyColors(CurrentBatsTeam.Club) is not var (batsFirst, batsSecond))
        {
            return;
        }

        (Color Bowl, Color Bats)[] pairings =
            [(bowlFirst, batsFirst), (bowlSecond, batsSecond), (bowlSecond, batsFirst), (bowlFirst, batsSecond)];
        (bowlTeamColor, batsTeamColor) = pairings
            .Where(pair => !CheckMatchColor(pair.Bowl, pair.Bats))
            .FirstOrDefault((bowlTeamColor, batsTeamColor));
    }

    /// <summary>What the current ball's scene needs; ask for it after the ball's first processing and before moving on.</summary>
    public LiveMatch2DAnimationData GetCurrentAnimationData()
    {
        // The batsmen are those standing now. Scoring the ball may move or replace them, so the
        // data has to be taken before that.
        var data = CreateDummyAnimationData();
        data.eventType = resultEvent;
        data.outActor = outActor;
        data.outMaker = outMaker;
        data.catcher = catcher;
        data.batsmanDoRun = batsmanDoRun;
        data.timeLine = currentTimeLine;
        data.isPowerPlayMode = isPowerplayMode;
        // These are the assignments read ahead of the delivery; an empty id means that nobody
        // takes that place. Batsmen sent to an end after a dismissal or an odd run are kept in
        // other fields and aren't passed on here.
        data.assignBatsmanA = preAssignBatsmanA;
        data.assignBatsmanB = preAssignBatsmanB;
        data.assignBowler = preAssignBowler;
        data.assignWicketkeeper = preAssignWicketkeeper;
        // Holds the last substitution read, whether it came before the first delivery or within
        // one, as after an injury.
        data.playerOut = prePlayerOut;
        data.playerIn = prePlayerIn;
        GetTeamColor(out data.bowlTeamColor, out data.batsTeamColor);
        return data;
    }

    public LiveMatch2DAnimationData GetAnimationData(
        bool processInitAction, bool processThrowBallAction, List<LiveActionData>? illegalBalls)
    {
        // Must run first, since it fills the fields that the next call reads.
        ProcessCurrentTimeLine(processInitAction, processThrowBallAction, illegalBalls);
        return GetCurrentAnimationData();
    }

    /// <summary>The current sides and players on a first ball where nothing happens.</summary>
    public LiveMatch2DAnimationData CreateDummyAnimationData() => new()
    {
        liveMatchData = liveMatchData,
        userClubId = userClubId,
        timeLine = startInning1,
        isPowerPlayMode = true,
        bowlTeamLineUp = CurrentBowlTeamLineUp,
        batsTeamLineUp = CurrentBatsTeamLineUp,
        bowlTeamColor = Color.Blue,
        batsTeamColor = Color.Red,
        bowlTeam = CurrentBowlTeam,
        bowler = currentBowler,
        wicketKeeper = currentWicketKeeper,
        batsTeam = CurrentBatsTeam,
        batsManA = currentBatsManA,
        batsManB = currentBatsManB,
        randomSeed = Create2DAnimationRandSeed(),
    };

    /// <summary>The sum of the hexadecimal digits of the match's id; 0 without a report.</summary>
    public int Create2DAnimationRandSeed() =>
        _currentMatchReportData?.matchID.ToByteArray().Sum(pair => (pair >> 4) + (pair & 0xF)) ?? 0;

    /// <summary>Puts the openers in the middle without playing a ball, so that test deliveries can be made.</summary>
    public void InitTestData()
    {
        // The first team bats and the second fields. The batting squad needs at least two batters,
        // and the fielding squad a bowler and a batter, who keeps wicket.
        var (batting, fielding) = (teamData[0].Squad, teamData[1].Squad);
        currentBatsManA = batting.Batters[0];
        currentBatsManB = batting.Batters[1];
        currentBowler = fielding.Bolwers[0];
        currentWicketKeeper = fielding.Batters[0];
        InitLineUpWhenStartInning(1);
    }

    /// <summary>
    /// No fielder is passed, so the bowler is noted as the one who got the batsman out.
    /// </summary>
    public LiveMatch2DAnimationData CreateTestDataBatsmanOutBowl(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_OUT_BOWL, assignBowler);

    public LiveMatch2DAnimationData CreateTestDataBatsmanOutStumped(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_OUT_STUMPED, assignBowler);

    public LiveMatch2DAnimationData CreateTestDataBatsmanOutLbw(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_OUT_LBW, assignBowler);

    public LiveMatch2DAnimationData CreateTestDataBatsmanNotHitBall(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_NOT_HIT_BALL, assignBowler);

    /// <summary>
    /// The test fielder becomes both the catcher and the maker of the dismissal.
    /// </summary>
    public LiveMatch2DAnimationData CreateTestDataBatsmanOutCaught(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_OUT_CAUGHT, assignBowler, testFielder);

    public LiveMatch2DAnimationData CreateTestDataBatsmanOutRun(bool assignBowler) =>
        TestDelivery(Event.BATSMAN_OUT_RUN, assignBowler, testFielder);

    /// <summary>
    /// Passes no run count, so batsmanDoRun stays 0.
    /// </summary>
    public LiveMatch2DAnimationData CreateTestDataBallHitBoundary(bool assignBowler) =>
        TestDelivery(Event.BALL_HIT_BOUNDARY, assignBowler);

    public LiveMatch2DAnimationData CreateTestDataBallOutOfField(bool assignBowler) =>
        TestDelivery(Event.BALL_OUT_OF_FIELD, assignBowler);

    /// <summary>
    /// The run count goes into the data as given, with no check of its range.
    /// </summary>
    public LiveMatch2DAnimationData CreateTestDataFielderCatchBallOnGround(int numRun, bool assignBowler) =>
        TestDelivery(Event.FILDER_CATCH_BALL_ON_GROUND, assignBowler, testFielder, numRun);

    /// <summary>A club's two colours, white where one cannot be read; null when it has no active jersey.</summary>
    private static (Color, Color)? JerseyColors(ClubData club)
    {
        return club.FindJersey(club.ActiveJersey) is { } jersey ? (Read(jersey.TeamPrimaryColor), Read(jersey.TeamSecondaryColer)) : null;

        // Each colour falls back by itself, so one unreadable colour doesn't cost the club its
        // other one.
        static Color Read(string? text) => Color.TryParse(text, out var color) ? color : Color.White;
    }

    /// <summary>
    /// Team colours, time line and power play keep the dummy's values: blue against red, on the
    /// first ball of the first innings.
    /// </summary>
    private LiveMatch2DAnimationData TestDelivery(Event kind, bool assignBowler, Guid? fielder = null, int runs = 0)
    {
        var data = CreateDummyAnimationData();
        data.eventType = kind;
        data.catcher = fielder ?? Guid.Empty;
        data.batsmanDoRun = runs;
        // Names the bowler who is already on, so the scene gets an assignment without a change of
        // bowler.
        data.assignBowler = assignBowler ? data.bowler : Guid.Empty;
        // The striker is the one given out, whatever the kind of dismissal; for other outcomes
        // both ids stay empty.
        if (MatchDataManager.IsMatchOutReasonEvent(kind))
        {
            data.outActor = data.batsManA;
            data.outMaker = fielder ?? data.bowler;
        }

        return data;
    }
}

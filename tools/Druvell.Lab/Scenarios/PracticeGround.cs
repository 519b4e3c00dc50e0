/*
 * Plays single deliveries of a simulated match on a field spawned for the purpose. BallsOfMatch
 * builds two sides, simulates a match and walks its record ball by ball, and BallEndingIn searches
 * those balls for a wanted result. Play hands a ball to ScenarioLiveManager, after which OnFrame
 * drives it until AnimLiveManager stops reporting Playing. Both managers are shared instances, so
 * playback state lives outside this component.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using Server = Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>Plays deliveries on a field as the live page does, with no game around it.</summary>
public sealed class PracticeGround : Component
{
    /// <summary>Raised once a delivery has played to its end and has been cleared.</summary>
    public event Action? Finished;

    public FieldAreaSprite Field => Require<FieldAreaSprite>();

    public bool IsPlaying => AnimLiveManager.Instance.CurrentStatus == AnimLiveStatus.Playing;

    public static PracticeGround Open()
    {
        Template.Load("Prefabs/JerseyManager").Spawn();
        return Template.Load("Lab/Field").Spawn().At("FieldArea2D").Add<PracticeGround>();
    }

    /// <summary>Every ball of a simulated match between two invented clubs. Use each before asking for the next.</summary>
    public static IEnumerable<LiveMatch2DAnimationData> BallsOfMatch(int seed)
    {
        var chance = new Random(seed);
        // Both sides draw from the one Random, home first, so swapping the calls or adding a draw
        // changes both squads for the same seed.
        var (home, away) = (Side(chance, seed), Side(chance, seed + 1));
        var played = Server.MatchSimulator.Play(Guid.NewGuid(), home.Sheet, away.Sheet, seed);
        // The record goes through its JSON text because the simulator's side writes it and the
        // game reads it back as its own MatchRecord.
        var record = GameJson.Read<MatchRecord>(Server.MatchRecordWriter.ToRecord(played, home.Block, away.Block).ToJsonString())!;
        var match = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, record, null, match, record.HomeTeam.Club.ID);

        var cursor = new LiveMatch2DController();
        // The cursor moves on only when the caller asks for the next ball, since the yield
        // suspends the loop before MoveToNextBall.
        for (cursor.InitData(record.HomeTeam.Club.ID, match, null); !cursor.IsEndTimeLine(cursor.CurrentTimeLine); cursor.MoveToNextBall())
        {
            var ball = cursor.GetAnimationData(processInitAction: true, processThrowBallAction: false, null);
            if (ball.timeLine != cursor.startTimeLine)
            {
                var over = match.GetOrAddLiveOverData(ball.timeLine.Inning, ball.timeLine.Over, addOverData: false);
                ball.SetLineUpsString(over.lineUpString, assignBatsman: false);
                yield return ball;
            }
        }
    }

    /// <summary>The first simulated ball with that result, with the striker and the keeper given their gear.</summary>
    public static LiveMatch2DAnimationData BallEndingIn(Event result, int runs = 0)
    {
        bool isBoundary = result is Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD;
        // Seeds 0 to 49 are simulated lazily, stopping at the first match; First throws if none
        // fits. With runs left at 0, a boundary matches whatever batsmanDoRun holds, while another
        // result needs exactly 0.
        var ball = Enumerable.Range(0, 50).SelectMany(BallsOfMatch)
            .First(ball => ball.eventType == result && (isBoundary || ball.batsmanDoRun == runs));
        (ball.assignBatsmanA, ball.assignWicketkeeper) = (ball.batsManA, ball.wicketKeeper);
        return ball;
    }

    public void Play(LiveMatch2DAnimationData ball, bool isLast = false, Action<ScoreType, float>? onBoundary = null)
    {
        ScenarioLiveManager.Instance.PopulateData(Field, ball, ball.liveMatchData, onBoundary, isObjectActive: false, isLast);
        ScenarioLiveManager.Instance.ShowLiveMatch2DAnimation();
    }

    public void Skip() => ScenarioLiveManager.Instance.ClearData();

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        ScenarioLiveManager.Instance.Update();
        // The status is read again because Update may have ended the delivery. Clearing comes
        // before Finished, so a handler can start the next ball without having it cleared.
        if (!IsPlaying)
        {
            ScenarioLiveManager.Instance.ClearData();
            Finished?.Invoke();
        }
    }

    private static (Server.TeamSheet Sheet, Server.TeamBlock Block) Side(Random chance, int number)
    {
        var jersey = Server.DesignCatalogue.Compose(chance, number, "Practice").Jersey;
        var club = new Server.Club { ID = Guid.NewGuid(), Country = "IND", Jerseys = { [jersey.ID] = jersey }, ActiveJersey = jersey.ID };
        var squad = Server.SquadFactory.Assemble(chance, club, skill: 45, DateTime.UnixEpoch);
        return (Server.TeamSheets.SheetOf(club, squad), Server.TeamSheets.BlockOf(club, squad));
    }
}

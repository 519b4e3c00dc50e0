using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>When things happen in the scene of a ball, and on which clock.</summary>
public sealed class DeliveryTimingTests : GameTest
{
    /// <summary>With the side already out there: a second of fading in, then the run-up, left at 85 % of its two seconds.</summary>
    private const float Release = 2.7f;
    private const float Stroke = Release + ScenarioLiveManager.Settings.Generic.ballThrownToBatterDuration;

    private readonly PracticeGround _ground;

    public DeliveryTimingTests() => _ground = PracticeGround.Open();

    private static AnimLiveManager Keyframes => AnimLiveManager.Instance;

    [Theory]
    [InlineData(Event.BATSMAN_NOT_HIT_BALL, 0, Release + 0.65f, Release + 0.85f)]
    [InlineData(Event.BATSMAN_OUT_BOWL, 0, Release + 0.6f, Release + 0.75f)]
    [InlineData(Event.BATSMAN_OUT_STUMPED, 0, Release + 1.5f, Release + 1.5f)]
    [InlineData(Event.BATSMAN_OUT_LBW, 0, Release + 0.8f, Release + 0.8f)]
    [InlineData(Event.BATSMAN_OUT_CAUGHT, 0, Stroke + 0.5f, Stroke + 3)]
    [InlineData(Event.BALL_HIT_BOUNDARY, 0, Stroke + 3.2f, Stroke + 3.2f)]
    [InlineData(Event.BALL_OUT_OF_FIELD, 0, Stroke + 2.24f, Stroke + 2.24f)]
    [InlineData(Event.BATSMAN_OUT_RUN, 0, Stroke + 0.77f, Stroke + 1.61f)]
    [InlineData(Event.FILDER_CATCH_BALL_ON_GROUND, 2, Stroke + 2.9f, Stroke + 4.4f)]
    public void EachResultHappensAtItsMomentOfTheScene(Event result, int runs, float earliest, float latest)
    {
        var ball = PracticeGround.BallEndingIn(result, runs);
        _ground.Play(ball);
        _ground.Skip();
        for (int take = 0; take < 6; take++)
        {
            var seen = PlayRecordingEvents(ball);
            var ending = result == Event.FILDER_CATCH_BALL_ON_GROUND ? Event.BATSMAN_DO_2_RUN : result;
            Assert.InRange(seen[ending], earliest - 0.001f, latest + 0.001f);

            // The bowler lets go at the same moment whatever follows, and the ball is half way at the stroke's start.
            float arrival = seen.GetValueOrDefault(Event.BATSMAN_HIT_BALL, seen[result]);
            Assert.Equal(Release, seen[Event.BOWLER_THROW_BALL], tolerance: 0.001f);
            if (result != Event.BATSMAN_OUT_STUMPED)
            {
                Assert.Equal((Release + arrival) / 2, seen[Event.BATSMAN_BATS], tolerance: 0.001f);
            }

            // A fielder gathers the ball 45 % of the way from the stroke to the throw's arrival.
            if (seen.TryGetValue(Event.FILDER_CATCH_BALL_ON_GROUND, out float gathered))
            {
                float arrives = seen[ending] - (result == Event.BATSMAN_OUT_RUN ? 0.25f : 0);
                Assert.Equal(0.45f, (gathered - Stroke) / (arrives - Stroke), tolerance: 0.001f);
            }
        }
    }

    [Fact]
    public void APeriodIsActiveWhileTheLastOfItsNameHoldsTheClock()
    {
        var timeline = Keyframes.RegisterSceneObject(_ground.Field.ball.Node);
        var watcher = new PeriodWatcher(timeline);
        new LinearMoveAnimLiveNode(timeline).SetData(0, 5, null, Vector3.Zero);
        Keyframes.RegisterEventPeriod(LiveEventName.ballFly, 1, 2);
        Keyframes.RegisterEventPeriod(LiveEventName.ballFly, 3, 4);
        Keyframes.RegisterScenarioPeriod(Event.BALL_HIT_BOUNDARY, 2);
        Keyframes.Play();
        for (int frame = 0; frame < 12; frame++)
        {
            Game.Frame(0.25f);
        }

        // The clock runs at twice game time: 0, 0.5, 1, ... 5.
        Assert.Equal([0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5], watcher.Times);
        Assert.Equal([3, 3.5f, 4], watcher.TimesActive);
        Assert.Equal(watcher.Times.Where(time => time >= 2), watcher.TimesScored);
        Assert.Equal(AnimLiveStatus.NotStarted, Keyframes.CurrentStatus);

        Keyframes.Stop();
        Assert.Contains(Game.LogEntries, entry => entry is { Level: LogLevel.Warning, Message: "AnimLiveManager: already stopped, do not call Stop() again." });
    }

    [Fact]
    public void AStruckBallStaysDownOnceItHasLandedUntilItIsPickedUp()
    {
        // Heights run on game time, so the delivery's own are still under way when the stroke sends the ball along the ground.
        var ball = _ground.Field.ball;
        _ground.Play(PracticeGround.BallEndingIn(Event.FILDER_CATCH_BALL_ON_GROUND, runs: 1));
        Game.WaitUntil(() => Keyframes.ActiveScenarioPeriods.ContainsKey(Event.BATSMAN_HIT_BALL));
        Game.WaitUntil(() => ball.Height < 0.01f);

        float highest = 0;
        for (Game.Frame(); ball.Node.Parent == _ground.Field.World; Game.Frame())
        {
            highest = Math.Max(highest, ball.Height);
        }

        // No more than the bounce after the first, a third as high as the half of hand height that it was struck to.
        Assert.InRange(highest, 0, 0.5f * 0.33f);
    }

    private Dictionary<Event, float> PlayRecordingEvents(LiveMatch2DAnimationData ball)
    {
        Dictionary<Event, float> seen = [];
        _ground.Play(ball);
        for (int frame = 0; _ground.IsPlaying; frame++)
        {
            Assert.True(frame < 1000, "The delivery never ends.");
            Game.Frame(0.05f);
            foreach (var (matchEvent, time) in Keyframes.ActiveScenarioPeriods)
            {
                seen[matchEvent] = time;
            }
        }

        return seen;
    }

    /// <summary>Notes the clock of every frame, and whether "BallFly" and a scored event were active in it.</summary>
    private sealed class PeriodWatcher(AnimLiveTimeline timeline) : AnimEventNodeBase(timeline)
    {
        public List<float> Times { get; } = [];

        public List<float> TimesActive { get; } = [];

        public List<float> TimesScored { get; } = [];

        public override void Reset()
        {
        }

        public override void UpdateTime(
            float currentTime, IReadOnlyDictionary<string, Vector2> activeEvents, IReadOnlySet<AnimLiveNodeBase> activeAnimNodes, bool isScored)
        {
            Times.Add(currentTime);
            if (activeEvents.ContainsKey(LiveEventName.ballFly))
            {
                TimesActive.Add(currentTime);
            }

            if (isScored)
            {
                TimesScored.Add(currentTime);
            }
        }
    }
}

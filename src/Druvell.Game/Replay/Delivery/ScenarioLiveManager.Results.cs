/*
 * Turns a result into an ordered list of steps, has them laid between the opening and the
 * fade-out, and then tells animLiveManager which periods the scene falls into. The periods come
 * from times that the steps leave in timeMarker, so they can be registered only after the steps
 * have run.
 */
using static Quorvane.Druvell.ScenarioEvent;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

// The steps of each result, and the periods to which the fielders react.
public sealed partial class ScenarioLiveManager
{
    /// <summary>
    /// Order matters: the running step comes before the fielding step, which times the throw by the
    /// last run. Null means the result cannot be shown.
    /// </summary>
    private static ScenarioEvent[]? StepsOf(Event result) => result switch
    {
        Event.BATSMAN_NOT_HIT_BALL => [BallFlyFromBowlerToWK, WKCatchBallFromBowler],
        Event.FILDER_CATCH_BALL_ON_GROUND or Event.BATSMAN_OUT_RUN =>
            [BallFlyFromBowlerToBatter, BatsmanRunSwapAfterHitBall, BallFlyFromBatterToCatcherAndBackToWicket],
        Event.BALL_HIT_BOUNDARY => [BallFlyFromBowlerToBatter, BallFlyFromBatterToGroundAndGoToHitBoundary],
        Event.BALL_OUT_OF_FIELD => [BallFlyFromBowlerToBatter, BallFlyFromBatterToBoundary],
        Event.BATSMAN_OUT_STUMPED =>
        [
            BallFlyFromBowlerToWKDirectly, BatsmanMoveToBat, BatsmanMoveBack,
            WKMoveToCatchBallFront, WKHoldsBallWhileMoveToWicket, WKMoveToWicket,
        ],
        Event.BATSMAN_OUT_CAUGHT => [BallFlyFromBowlerToBatter, BallFlyFromBatterToFielderNoBounce, FielderMovesToCatchBallFly],
        Event.BATSMAN_OUT_BOWL => [BallFlyFromBowlerToWicket],
        Event.BATSMAN_OUT_LBW => [BallFlyFromBowlerToBatsmanLeg, BatsmanMovesToBatWithLeg, BallBounceFromBatsmanLeg],
        _ => null,
    };

    private static bool IsFielded(Event result) => result is Event.FILDER_CATCH_BALL_ON_GROUND or Event.BATSMAN_OUT_RUN;

    private void CreateScenario(LiveMatch2DAnimationData data, List<ScenarioEvent> opening, Action<ScoreType, float>? animationAction)
    {
        // An unsupported result leaves before any step is laid or period registered.
        if (StepsOf(data.eventType) is not { } steps)
        {
            Log.Error($"ScenarioLiveManager: unsupported event type: {data.eventType}");
            return;
        }

        _scoreType = data.eventType switch
        {
            Event.BALL_HIT_BOUNDARY => ScoreType.Score4,
            Event.BALL_OUT_OF_FIELD => ScoreType.Score6,
            _ => ScoreType.None,
        };
        CreateAnimationSequences([.. opening, .. steps, FadeOutEnd], data);

        // The scene counts from 0 when the team is already on the field, otherwise from the end of
        // the fade-in.
        float start = _teamOnField ? 0 : timeMarker.fadeInStartTimeRange.End;
        float end = timeMarker.fadeOutStartTimeRange.Start;
        // Without a stroke there is no flight to divide by, so one period covers the whole scene.
        if (!steps.Contains(BallFlyFromBowlerToBatter))
        {
            animLiveManager.RegisterEventPeriod(LiveEventName.beforeHit, start, end);
            return;
        }

        // Take a start of 1, a flight of 3 to 5 and an end of 10. A four has ballFly from 3 to 10;
        // a fielded ball has it from 3 to 5, then throwBack to 10.
        var struck = timeMarker.ballFlyHitByBatsmanTimeRange;
        bool isBoundary = _scoreType != ScoreType.None;
        animLiveManager.RegisterEventPeriod(LiveEventName.beforeHit, start, struck.Start);
        animLiveManager.RegisterEventPeriod(LiveEventName.ballFly, struck.Start, isBoundary ? end : struck.End);
        if (IsFielded(data.eventType))
        {
            animLiveManager.RegisterEventPeriod(LiveEventName.throwBack, struck.End, end);
        }
        else if (isBoundary)
        {
            // Passes the delay from the scene's start to the stroke, not a time on the timeline.
            animationAction?.Invoke(_scoreType, struck.Start - start);
        }
    }
}

using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Lab;

/// <summary>The field by itself, playing balls of a simulated match. Each is held at its telling moment, and then repeats.</summary>
internal static class FieldScenarios
{
    [Scenario]
    private static void FieldAreaSprite(Rig game) => Show(game, Event.BALL_HIT_BOUNDARY, 4.8f);

    [Scenario("Delivery.Six")]
    private static void Six(Rig game) => Show(game, Event.BALL_OUT_OF_FIELD, 4.8f);

    [Scenario("Delivery.Unplayed")]
    private static void Unplayed(Rig game) => Show(game, Event.BATSMAN_NOT_HIT_BALL, 3.6f);

    [Scenario("Delivery.Bowled")]
    private static void Bowled(Rig game) => Show(game, Event.BATSMAN_OUT_BOWL, 3.5f);

    [Scenario("Delivery.Stumped")]
    private static void Stumped(Rig game) => Show(game, Event.BATSMAN_OUT_STUMPED, 4.1f);

    [Scenario("Delivery.LegBefore")]
    private static void LegBefore(Rig game) => Show(game, Event.BATSMAN_OUT_LBW, 4);

    [Scenario("Delivery.Caught")]
    private static void Caught(Rig game) => Show(game, Event.BATSMAN_OUT_CAUGHT, 4.8f);

    [Scenario("Delivery.RunOut")]
    private static void RunOut(Rig game) => Show(game, Event.BATSMAN_OUT_RUN, 4.3f);

    [Scenario("Delivery.Dot")]
    private static void Dot(Rig game) => Show(game, Event.FILDER_CATCH_BALL_ON_GROUND, 4);

    [Scenario("Delivery.Two")]
    private static void Two(Rig game) => Show(game, Event.FILDER_CATCH_BALL_ON_GROUND, 5.6f, runs: 2);

    private static void Show(Rig game, Event result, float moment, int runs = 0)
    {
        var ground = PracticeGround.Open();
        var ball = PracticeGround.BallEndingIn(result, runs);
        // A first ball played to its end walks the side and the umpires in, as a match's first ball does, so the ball shown
        // finds everyone on their places.
        ground.Play(ball);
        game.WaitUntil(() => !ground.IsPlaying, seconds: 60);
        ground.Play(ball);
        game.WaitUntil(() => AnimLiveManager.Instance.CurrentTime >= moment);
        ground.Finished += () => ground.Play(ball);
        game.HoldsMoment = true;
    }
}

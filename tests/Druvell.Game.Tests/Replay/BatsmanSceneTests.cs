/*
 * Drives the batsman scene in two ways: through the stage, by tapping Play and running frames, and
 * directly, by calling Step on single controllers and emitters with chosen times. Each test signs
 * in and opens its own scene first, and the ball pool's counters show whether balls are taken and
 * given back.
 */
namespace Quorvane.Druvell.Tests;

public sealed class BatsmanSceneTests : GameTest
{
    [Fact]
    public void ThePlayButtonRunsTheEightPhasesAndTheSceneResetsAtTheEnd()
    {
        Game.SignIn();
        var scene = VisualizerScenarios.OpenBatsmanScene(Game);
        Assert.Same(scene, BatmanCustomAnimation.Instance);
        Assert.Equal((20, 0), (scene.PooledBalls, scene.ActiveBalls));
        var finished = 0;
        scene.OnFinished = () => finished++;
        List<BatmanCustomAnimation.Phase> seen = [];

        Game.Tap("BatsmanScene/Play");
        // The limit of 900 frames makes a scene that never finishes fail at the assertion below
        // instead of hanging.
        for (var frame = 0; frame < 60 * 15 && finished == 0; frame++)
        {
            if (seen.Count == 0 || seen[^1] != scene.phase)
            {
                seen.Add(scene.phase);
            }

            if (scene.phase == BatmanCustomAnimation.Phase.BatsmanEnters)
            {
                Assert.True(scene.ActiveBalls > 0 || scene.PooledBalls == 20);
            }

            Game.Frame();
        }

        Assert.Equal(1, finished);
        // The phase is read before each frame, and the loop ends once OnFinished has fired, so the
        // final return to NotStarted is not recorded. Skip(1) leaves that value out of the
        // expected list too.
        Assert.Equal(Enum.GetValues<BatmanCustomAnimation.Phase>().Skip(1), seen);
        Assert.Equal(BatmanCustomAnimation.Phase.NotStarted, scene.phase);
        Assert.Equal(0, scene.ActiveBalls);
        Assert.Equal(scene.mainBallOffScreenPos.LocalPosition, scene.mainBallParent.Node.LocalPosition);
        Assert.Equal(scene.manOffScreenPos.LocalPosition, scene.batsmanParent.Node.LocalPosition);
    }

    [Fact]
    public void ThePoolGrowsByOneAndAnOverrunEmitterLaunchesOnce()
    {
        Game.SignIn();
        var scene = VisualizerScenarios.OpenBatsmanScene(Game);
        // Taking 20 balls empties the pool, so the next call has to supply a ball that is not
        // among them.
        var taken = Enumerable.Range(0, 20).Select(_ => scene.DequeueBall()).ToList();
        Assert.Equal(0, scene.PooledBalls);
        var extra = scene.DequeueBall();
        Assert.DoesNotContain(extra, taken);
        Assert.Equal((21, 0), (scene.ActiveBalls, scene.PooledBalls));
        scene.EnqueueBall(extra);
        Assert.False(extra.Node.ActiveSelf);

        var emitter = scene.ballEmitters[0];
        emitter.SpawnBalls(new Vector2(0.1f, 0.1f), new Vector2(0.2f, 0.3f));
        var before = scene.ActiveBalls;
        // One step of 5 overshoots the emitter's short times many times over, yet may add just one
        // active ball.
        emitter.Step(5);
        Assert.Equal(before + 1, scene.ActiveBalls);
    }

    [Fact]
    public void ControllersScaleAndShakeAsTold()
    {
        Game.SignIn();
        var scene = VisualizerScenarios.OpenBatsmanScene(Game);
        var star = scene.starSmallParent;
        star.StartScaleLerpUniform(new Vector2(0, 1), 0.3f);
        star.Step(0.1f);
        Assert.Equal(1, star.Node.LocalScale.Y);
        // A third of the 0.3 duration has passed, so X is near 0.33 while Y is already 1.
        Assert.InRange(star.Node.LocalScale.X, 0.3f, 0.37f);
        star.Step(0.25f);
        Assert.Equal(new Vector3(1, 1, 1), star.Node.LocalScale);

        var ball = scene.mainBallParent;
        ball.StartShake(null, 3, 2);
        ball.Step(0.016f);
        Assert.NotEqual(Vector3.Zero, ball.ballTransform.LocalPosition);
        ball.StopShake(0.15f);
        // Nine steps of 0.0167 make 0.1503, just past the 0.15 given to StopShake.
        for (var i = 0; i < 9; i++)
        {
            ball.Step(0.0167f);
        }

        Assert.Null(ball.shakeDuration);
        Assert.Equal(new Vector3(0, 0, ball.originLocalPosition.Z), ball.ballTransform.LocalPosition);

        var moves = 0;
        ball.StartMoveToTarget(Vector3.Zero, Vector3.One, 0.1f, moved => moves++);
        // At half speed a step of 0.1 counts as 0.05, half of the move; the second step completes
        // it and fires the callback once.
        ball.TimeFactor = 0.5f;
        ball.Step(0.1f);
        Assert.Equal(0.5f, ball.Node.LocalPosition.X, 3);
        ball.Step(0.1f);
        Assert.Equal((1, Vector3.One), (moves, ball.Node.LocalPosition));
    }
}

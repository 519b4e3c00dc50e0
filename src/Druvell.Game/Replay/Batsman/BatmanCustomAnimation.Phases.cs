/*
 * Scripts the batsman scene as a chain in which each phase sets objects moving and exactly one
 * routine or callback then calls ChangePhase. The routines mix waits with ramps, which count
 * timeCountDown down frame by frame and turn the share left into a time factor, an angle or a
 * shake strength. The ramps share that one field, so two must not run at once. The last phase ends
 * the chain with StopAnimation instead.
 */
namespace Quorvane.Druvell;

// The eight phases in turn: what each starts on entry, and the routine that carries it to the next.
public sealed partial class BatmanCustomAnimation
{
    private void ChangePhase()
    {
        // The order of the Phase values is the order of the scene. A second call within one phase
        // would skip the next.
        phase++;
        OnPhaseEntered();
    }

    private void Run(IEnumerator steps) => _routines.Add(StartRoutine(steps));

    private void OnPhaseEntered()
    {
        switch (phase)
        {
            case Phase.BallRaining:
                // Spawning goes on through the following phases until HitBallHard stops it.
                ballEmitters.ForEach(emitter => emitter.SpawnBalls(new Vector2(0.8f, 1.5f), new Vector2(0.2f, 0.3f)));
                Run(Then(CountDown(1)));
                break;
            case Phase.BatsmanEnters:
                batsmanParent.Node.LocalPosition = manOffScreenPos.LocalPosition;
                batsmanParent.SetRotationImageAroundZ(-30);
                // This phase has no routine: the batsman's arrival after 0.5 seconds moves the
                // scene on.
                batsmanParent.StartMoveToTarget(manOffScreenPos.LocalPosition, manInScreenPos.LocalPosition, 0.5f, OnFinishBatsmanMoved);
                batsmanParent.StartShake(null, 10, 2);
                break;
            case Phase.MainBallComing:
                mainBallParent.Node.LocalPosition = mainBallOffScreenPos.LocalPosition;
                mainBallParent.CurrentDisplaySprite = BallController.DisplaySprite.Blur;
                mainBallParent.RotateRandomOnce();
                mainBallParent.StartRotate(10);
                mainBallParent.StartShake(null, 3, 2);
                mainBallParent.StartMoveToTarget(mainBallOffScreenPos.LocalPosition, mainBallInScreenPos.LocalPosition, 0.4f, OnFinishMainBallMoved);
                Run(MainBallComing());
                break;
            case Phase.ShowWink:
                // Looked up again only while it is null; if the marker isn't found,
                // BallBreakScreen uses leftUpCorner.
                rightDownCorner ??= Scenes.Find(rightDownCornerMarkerName)?.Box;
                var marker = winkOffScreenPos.LocalPosition;
                winkParent.StartMoveToTarget(marker, new Vector3(0, marker.Y, marker.Z), 0.25f, OnFinishWinkMoved);
                winkParent.StartShake(null, 1, 1.3f);
                // The scene is still slowed to 0.06 from the phase before. At that rate the 0.25
                // second slide would take about 4 seconds, longer than the whole wink.
                winkParent.TimeFactor = 1;
                Run(ShowWink());
                break;
            case Phase.HitBallHard:
                // Balls already in flight still finish their move.
                ballEmitters.ForEach(emitter => emitter.StopSpawning());
                Run(HitBallHard());
                break;
            case Phase.BallFlyToCorner:
                OnBallFlyToCorner();
                break;
            case Phase.BallBreakScreen:
                Run(BallBreakScreen());
                break;
            case Phase.BallDrop:
                mainBallParent.StartRotate(-4);
                var at = mainBallParent.Node.LocalPosition;
                // A slow sag of 0.3 in one second, while BallDrop waits the same second before the
                // real fall.
                mainBallParent.StartMoveToTarget(at, at - new Vector3(0, 0.3f, 0), 1, OnBallDropFinishMoved);
                Run(BallDrop());
                break;
        }
    }

    private IEnumerator Then(IEnumerator steps)
    {
        yield return steps;
        ChangePhase();
    }

    private IEnumerator MainBallComing()
    {
        yield return CountDown(0.2f);
        timeCountDown = 0.15f;
        // Lets the frame that set the countdown pass, so the first reduction uses the next frame's
        // time.
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            // Slows from 1 to 0.06: with 0.075 seconds left the factor is 0.53.
            SetTimeFactors(0.06f + (0.94f * (timeCountDown!.Value / 0.15f)));
            yield return null;
        }

        // The loop ends without writing its last value, so the final factor is set here.
        SetTimeFactors(0.06f);
        yield return Wait.Seconds(0.75f);
        ChangePhase();
    }

    private IEnumerator ShowWink()
    {
        yield return CountDown(1.5f);
        // Squeezes the height to nothing; the wait below is as long as the squeeze.
        winkParent.StartScaleLerp(new Vector2(1, 0), 0.2f);
        yield return Wait.Seconds(0.2f);
        ChangePhase();
    }

    private IEnumerator HitBallHard()
    {
        timeCountDown = 0.15f;
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            var share = timeCountDown!.Value / 0.15f;
            // Speeds up from 0.05, close to the 0.06 in force, to 1 while the batsman turns from
            // -30 degrees towards upright. Halfway the factor is 0.525 and the angle -15.
            SetTimeFactors(1 - (0.95f * share));
            batsmanParent.SetRotationImageAroundZ(-30 * share);
            yield return null;
        }

        SetTimeFactors(1);
        // Replaces the spin with a swing over 110 degrees, about 0.05 seconds each way; the squash
        // below takes about 0.17 seconds each way.
        mainBallParent.StartRotateDamping(110, 10);
        mainBallParent.StartScaleDamping(3);
        mainBallParent.StartShake(null, 4.5f, 3);
        // Both flashes open in width at the ball's place and spin in opposite directions.
        foreach (var (flash, spin, seconds) in new[] { (starSmallParent, -15f, 0.3f), (auraParent, 11f, 0.25f) })
        {
            flash.Node.LocalPosition = mainBallParent.Node.LocalPosition;
            flash.StartScaleLerpUniform(new Vector2(0, 1), seconds);
            flash.StartRotate(spin);
        }

        yield return Wait.Seconds(1.5f);
        mainBallParent.StopRotateDamping();
        ChangePhase();
    }

    private void OnBallFlyToCorner() => Run(BallFlyToCorner());

    private IEnumerator BallFlyToCorner()
    {
        foreach (var flash in new[] { starSmallParent, auraParent })
        {
            flash.Node.LocalScale = new Vector3(1, 0, 1);
            flash.StartScaleLerp(Vector2.Zero, 0.3f);
        }

        timeCountDown = 0.3f;
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            var share = timeCountDown!.Value / 0.3f;
            // Restarted each frame to build up: intensity goes from 5 to 8 and speed from 3 to 5
            // as share falls from 1 to 0.
            mainBallParent.StartShake(null, 8 - (3 * share), 5 - (2 * share));
            yield return null;
        }

        mainBallParent.StartMoveToTarget(mainBallParent.Node.LocalPosition, mainBallOffScreenPos2.LocalPosition, 0.25f, OnMainBallOrBatsmanFinishMovedAfterHit);
        batsmanParent.StartMoveToTarget(batsmanParent.Node.LocalPosition, manOffScreenPos2.LocalPosition, 0.25f, OnMainBallOrBatsmanFinishMovedAfterHit);
        // Two objects move and either could arrive first, so this wait, not their empty callback,
        // changes the phase once.
        yield return Wait.Seconds(0.25f);
        ChangePhase();
    }

    private IEnumerator BallBreakScreen()
    {
        var ball = mainBallParent;
        // Ends the squash begun by the hit and restores the picture's scale before the Node starts
        // to grow.
        ball.StopScaleDamping();
        ball.StartShake(null, 4, 2.5f);
        ball.StopRotate();
        var corner = (rightDownCorner ?? leftUpCorner).Node.LocalPosition + new Vector3(-2, 1.2f, 0);
        ball.StartMoveToTarget(ballOffScreenBreakMonitor.LocalPosition, corner, 0.2f, OnBallBreakScreenFinishMoved);
        // Set before StartScaleLerp, which takes the present scale as its start: the width grows
        // from 1 to 1.8 while the height stays at 1.8.
        ball.Node.LocalScale = new Vector3(1, 1.8f, 1);
        ball.StartScaleLerp(new Vector2(1.8f, 1.8f), 0.2f);
        // Outlasts the 0.2 second flight, so the harder shake and the sharp picture come after the
        // ball has landed.
        yield return CountDown(0.3f);
        ball.StartShake(null, 6, 5);
        ball.CurrentDisplaySprite = BallController.DisplaySprite.Normal;
        yield return Wait.Seconds(0.1f);
        ball.StopShake(0.15f);
        yield return Wait.Seconds(0.15f);
        shatterParent.Node.LocalPosition = ball.Node.LocalPosition + new Vector3(0.25f, 1, 0);
        shatterParent.StartScaleLerpUniform(new Vector2(0, 2), 0.2f);
        shatterParent.StartShake(null, 5, 6);
        // StartShake has to come first: it sets the strength and speed, and StopShake then lets
        // them fade over 0.3 seconds.
        shatterParent.StopShake(0.3f);
        ChangePhase();
    }

    private IEnumerator BallDrop()
    {
        yield return CountDown(1);
        mainBallParent.StopRotate();
        // Read again after the sag, so the fast fall continues from where the ball is now.
        var at = mainBallParent.Node.LocalPosition;
        mainBallParent.StartMoveToTarget(at, at - new Vector3(0, 5, 0), 0.25f, OnBallDropFinishMoved);
        yield return Wait.Seconds(1);
        StopAnimation();
    }

    private void OnFinishMainBallMoved(BallController ball)
    {
    }

    private void OnFinishWinkMoved(BallController wink)
    {
    }

    /// <summary>
    /// Of the arrival callbacks here, this one alone changes the phase; the others are empty
    /// because a routine does it.
    /// </summary>
    private void OnFinishBatsmanMoved(BallController batsman) => ChangePhase();

    private void OnMainBallOrBatsmanFinishMovedAfterHit(BallController moved)
    {
    }

    private void OnBallBreakScreenFinishMoved(BallController ball)
    {
    }

    private void OnBallDropFinishMoved(BallController ball)
    {
    }
}

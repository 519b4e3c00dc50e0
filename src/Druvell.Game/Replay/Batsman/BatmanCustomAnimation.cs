namespace Quorvane.Druvell;

/// <summary>
/// The director of the decorative batsman scene: balls rain, the batsman slides in, a big ball comes in slow motion, he
/// winks and hits it, and it flies off, breaks the screen and drops away, in one fixed sequence of eight phases.
/// </summary>
public sealed class BatmanCustomAnimation : Component
{
    public const string rightDownCornerMarkerName = "RightDownCornerMarker";

    public BallController ballParent = null!;
    public Node emittersParent = null!;
    public Node ballsPool = null!;
    public Node ceiling = null!;
    public Node manOffScreenPos = null!;
    public Node manInScreenPos = null!;
    public Node manOffScreenPos2 = null!;
    public Node winkOffScreenPos = null!;
    public Node? winkOffScreenPos2;
    public Node mainBallOffScreenPos = null!;
    public Node mainBallOffScreenPos2 = null!;
    public Node mainBallInScreenPos = null!;
    public Node ballOffScreenBreakMonitor = null!;
    public BallController batsmanParent = null!;
    public BallController winkParent = null!;
    public BallController mainBallParent = null!;
    public BallController starSmallParent = null!;
    public BallController auraParent = null!;
    public BallController shatterParent = null!;
    public Action? OnFinished;
    public Box leftUpCorner = null!;
    public Box? rightDownCorner;
    public List<BallEmitter> ballEmitters = [];
    public int startBallPoolCount = 20;
    public Phase phase;
    public float? timeCountDown;

    private readonly Queue<BallController> _pool = new();
    private readonly HashSet<BallController> _active = [];
    private readonly List<Routine> _routines = [];

    /// <summary>The steps of the sequence.</summary>
    public enum Phase
    {
        NotStarted = 0,
        BallRaining = 1,
        BatsmanEnters = 2,
        MainBallComing = 3,
        ShowWink = 4,
        HitBallHard = 5,
        BallFlyToCorner = 6,
        BallBreakScreen = 7,
        BallDrop = 8,
    }

    public static BatmanCustomAnimation? Instance { get; private set; }

    public Node Ceiling => ceiling;

    public Vector2 LeftUpCorner => leftUpCorner.Node.LocalPosition.XY;

    public Vector2 RightDownCorner => (rightDownCorner ?? leftUpCorner).Node.LocalPosition.XY;

    public Vector2 LeftDownCorner => new(LeftUpCorner.X, RightDownCorner.Y);

    public Vector2 RightUpCorner => new(RightDownCorner.X, LeftUpCorner.Y);

    /// <summary>How many small balls are in flight.</summary>
    public int ActiveBalls => _active.Count;

    /// <summary>How many small balls wait in the pool.</summary>
    public int PooledBalls => _pool.Count;

    public void StartAnimation() => ChangePhase();

    public void StopAnimation()
    {
        phase = Phase.NotStarted;
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
        StopAllRoutines();
        ResetAlls();
        OnFinished?.Invoke();
    }

    public void Finished() => OnFinished?.Invoke();

    public BallController DequeueBall()
    {
        if (_pool.Count == 0)
        {
            _pool.Enqueue(CreateBall());
        }

        var ball = _pool.Dequeue();
        _active.Add(ball);
        ball.Node.SetActive(true);
        return ball;
    }

    public void EnqueueBall(BallController ballController)
    {
        _active.Remove(ballController);
        ballController.Reset(true, true);
        ballController.Node.SetActive(false);
        _pool.Enqueue(ballController);
    }

    protected override void OnCreate()
    {
        Instance = this;
        phase = Phase.NotStarted;
        ballEmitters = [.. emittersParent.Children.Select(child => child.Get<BallEmitter>()).OfType<BallEmitter>()];
        InitializeBallsPool();
    }

    protected override void OnStart() => ResetAlls();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Counts a countdown down by the plain frame time; true once it has run out or there is none.</summary>
    private bool TryReduceToZero(float elapsedTime)
    {
        if (timeCountDown is not { } value)
        {
            return true;
        }

        var left = value - elapsedTime;
        timeCountDown = left <= 0 ? null : left;
        return left <= 0;
    }

    private IEnumerator CountDown(float seconds)
    {
        timeCountDown = seconds;
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            yield return null;
        }
    }

    private void ChangePhase()
    {
        phase++;
        OnPhaseEntered();
    }

    private void Run(IEnumerator steps) => _routines.Add(StartRoutine(steps));

    private void OnPhaseEntered()
    {
        switch (phase)
        {
            case Phase.BallRaining:
                ballEmitters.ForEach(emitter => emitter.SpawnBalls(new Vector2(0.8f, 1.5f), new Vector2(0.2f, 0.3f)));
                Run(Then(CountDown(1)));
                break;
            case Phase.BatsmanEnters:
                batsmanParent.Node.LocalPosition = manOffScreenPos.LocalPosition;
                batsmanParent.SetRotationImageAroundZ(-30);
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
                rightDownCorner ??= Scenes.Find(rightDownCornerMarkerName)?.Box;
                var marker = winkOffScreenPos.LocalPosition;
                winkParent.StartMoveToTarget(marker, new Vector3(0, marker.Y, marker.Z), 0.25f, OnFinishWinkMoved);
                winkParent.StartShake(null, 1, 1.3f);
                winkParent.TimeFactor = 1;
                Run(ShowWink());
                break;
            case Phase.HitBallHard:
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
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            SetTimeFactors(0.06f + (0.94f * (timeCountDown!.Value / 0.15f)));
            yield return null;
        }

        SetTimeFactors(0.06f);
        yield return Wait.Seconds(0.75f);
        ChangePhase();
    }

    private IEnumerator ShowWink()
    {
        yield return CountDown(1.5f);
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
            SetTimeFactors(1 - (0.95f * share));
            batsmanParent.SetRotationImageAroundZ(-30 * share);
            yield return null;
        }

        SetTimeFactors(1);
        mainBallParent.StartRotateDamping(110, 10);
        mainBallParent.StartScaleDamping(3);
        mainBallParent.StartShake(null, 4.5f, 3);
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
            mainBallParent.StartShake(null, 8 - (3 * share), 5 - (2 * share));
            yield return null;
        }

        mainBallParent.StartMoveToTarget(mainBallParent.Node.LocalPosition, mainBallOffScreenPos2.LocalPosition, 0.25f, OnMainBallOrBatsmanFinishMovedAfterHit);
        batsmanParent.StartMoveToTarget(batsmanParent.Node.LocalPosition, manOffScreenPos2.LocalPosition, 0.25f, OnMainBallOrBatsmanFinishMovedAfterHit);
        yield return Wait.Seconds(0.25f);
        ChangePhase();
    }

    private IEnumerator BallBreakScreen()
    {
        var ball = mainBallParent;
        ball.StopScaleDamping();
        ball.StartShake(null, 4, 2.5f);
        ball.StopRotate();
        var corner = (rightDownCorner ?? leftUpCorner).Node.LocalPosition + new Vector3(-2, 1.2f, 0);
        ball.StartMoveToTarget(ballOffScreenBreakMonitor.LocalPosition, corner, 0.2f, OnBallBreakScreenFinishMoved);
        ball.Node.LocalScale = new Vector3(1, 1.8f, 1);
        ball.StartScaleLerp(new Vector2(1.8f, 1.8f), 0.2f);
        yield return CountDown(0.3f);
        ball.StartShake(null, 6, 5);
        ball.CurrentDisplaySprite = BallController.DisplaySprite.Normal;
        yield return Wait.Seconds(0.1f);
        ball.StopShake(0.15f);
        yield return Wait.Seconds(0.15f);
        shatterParent.Node.LocalPosition = ball.Node.LocalPosition + new Vector3(0.25f, 1, 0);
        shatterParent.StartScaleLerpUniform(new Vector2(0, 2), 0.2f);
        shatterParent.StartShake(null, 5, 6);
        shatterParent.StopShake(0.3f);
        ChangePhase();
    }

    private IEnumerator BallDrop()
    {
        yield return CountDown(1);
        mainBallParent.StopRotate();
        var at = mainBallParent.Node.LocalPosition;
        mainBallParent.StartMoveToTarget(at, at - new Vector3(0, 5, 0), 0.25f, OnBallDropFinishMoved);
        yield return Wait.Seconds(1);
        StopAnimation();
    }

    private void SetTimeFactors(float timeFactor)
    {
        ballEmitters.ForEach(emitter => emitter.TimeFactor = timeFactor);
        foreach (var ball in _active)
        {
            ball.TimeFactor = timeFactor;
        }

        batsmanParent.TimeFactor = mainBallParent.TimeFactor = timeFactor;
    }

    private void ResetAlls()
    {
        ballEmitters.ForEach(emitter => emitter.Reset());
        ClearAllActiveBalls();
        foreach (var part in new[] { mainBallParent, batsmanParent, starSmallParent, auraParent, shatterParent })
        {
            part.Reset(true, true);
        }

        winkParent.Reset(false, false);
        mainBallParent.Node.LocalPosition = mainBallOffScreenPos.LocalPosition;
        batsmanParent.Node.LocalPosition = manOffScreenPos.LocalPosition;
        winkParent.Node.LocalPosition = winkOffScreenPos.LocalPosition;
        foreach (var part in new[] { starSmallParent, auraParent, shatterParent })
        {
            part.Node.LocalPosition = manOffScreenPos.LocalPosition;
        }
    }

    private void ClearAllActiveBalls()
    {
        foreach (var ball in _active)
        {
            ball.Reset(true, true);
            ball.Node.SetActive(false);
            _pool.Enqueue(ball);
        }

        _active.Clear();
    }

    private void InitializeBallsPool()
    {
        for (var i = 0; i < startBallPoolCount; i++)
        {
            var ball = CreateBall();
            ball.Node.SetActive(false);
            _pool.Enqueue(ball);
        }
    }

    private BallController CreateBall() => ballParent.Node.Clone(ballsPool).Require<BallController>();

    private void OnFinishMainBallMoved(BallController ball)
    {
    }

    private void OnFinishWinkMoved(BallController wink)
    {
    }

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

/*
 * Runs the decorative batsman scene's shared services: a pool of small balls, a countdown, a
 * common time factor and a reset that puts the parts back at their starting places. OnCreate
 * collects the emitters and fills the pool, OnStart resets the scene, and StartAnimation hands
 * over to ChangePhase. Small balls pass between _pool and _active through DequeueBall and
 * EnqueueBall. StopAnimation halts the routines before it resets, then reports through OnFinished.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The director of the decorative batsman scene: balls rain, the batsman slides in, a big ball comes in slow motion, he
/// winks and hits it, and it flies off, breaks the screen and drops away, in one fixed sequence of eight phases.
/// </summary>
public sealed partial class BatmanCustomAnimation : Component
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
    /// <summary>
    /// Null means that no countdown is running. The scene has this one slot, so a second CountDown
    /// started meanwhile overwrites the time left to the first.
    /// </summary>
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

    /// <summary>
    /// Without its own marker this corner falls back to the upper left one, and the rectangle
    /// shrinks to a point.
    /// </summary>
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
        // Routines stop before the reset; one still running could otherwise move a part after it
        // was put back.
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
        StopAllRoutines();
        ResetAlls();
        // Comes last, so that a listener finds the scene already reset.
        OnFinished?.Invoke();
    }

    /// <summary>
    /// Raises the callback alone; unlike StopAnimation it leaves the phase, the routines and the
    /// parts as they are.
    /// </summary>
    public void Finished() => OnFinished?.Invoke();

    public BallController DequeueBall()
    {
        // An empty pool grows by one clone, so startBallPoolCount is a starting size and not a
        // limit.
        if (_pool.Count == 0)
        {
            _pool.Enqueue(CreateBall());
        }

        var ball = _pool.Dequeue();
        _active.Add(ball);
        ball.Node.SetActive(true);
        return ball;
    }

    /// <summary>
    /// Hand a ball back once per dequeue: a second call would queue it twice, and two later callers
    /// would share it. A new ball that was never active may also come here, as the removal then
    /// does nothing.
    /// </summary>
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
        // Only direct children are searched, and those without an emitter are dropped.
        ballEmitters = [.. emittersParent.Children.Select(child => child.Get<BallEmitter>()).OfType<BallEmitter>()];
        InitializeBallsPool();
    }

    protected override void OnStart() => ResetAlls();

    protected override void OnDestroy()
    {
        // A newer instance may have taken the slot, and it must keep it.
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

        // With 0.05 s left and frames of 0.02 s, the calls leave 0.03, then 0.01, then null, and
        // the third returns true.
        var left = value - elapsedTime;
        timeCountDown = left <= 0 ? null : left;
        return left <= 0;
    }

    private IEnumerator CountDown(float seconds)
    {
        timeCountDown = seconds;
        // Waits a frame before the first subtraction, so the frame that starts the countdown isn't
        // counted and even zero seconds takes one frame.
        yield return null;
        while (!TryReduceToZero(Clock.DeltaTime))
        {
            yield return null;
        }
    }

    private void SetTimeFactors(float timeFactor)
    {
        ballEmitters.ForEach(emitter => emitter.TimeFactor = timeFactor);
        // Reaches the balls in flight at this moment; one dequeued later isn't touched until the
        // next call.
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
        // Repeats the steps of EnqueueBall but leaves _active alone until the loop is over, so the
        // set isn't changed while it is being walked.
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
            EnqueueBall(CreateBall());
        }
    }

    private BallController CreateBall() => ballParent.Node.Clone(ballsPool).Require<BallController>();
}

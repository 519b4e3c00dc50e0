/*
 * Drives a MatchVisualizer from the step and repeat buttons and copies its counters on to labels
 * at each frame. SetMatchData stores the match and shows ball 0; the buttons call ShowBall with an
 * index worked out from currentBallIndex, and ShowBall alone changes that index. Playing a ball
 * goes out to the visualiser, and OnFrame reads the progress and counters back from it, so the
 * panel keeps no counts of its own.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>A developers' panel around the match visualiser: it steps from ball to ball and shows the ball's counters.</summary>
public sealed class MatchVisualizerView : Component
{
    public Button NextBallButton = null!;
    public Button PreviousBallButton = null!;
    public Button RepeatBallButton = null!;
    public Button CloseButton = null!;
    public Label CurrentBallText = null!;
    public Label WideBallText = null!;
    public Label NoBallText = null!;
    public Label WicketKeeperCatchBallText = null!;
    public Label FielderCatchAirText = null!;
    public Label FielderCatchGroundText = null!;
    public Picture BallProgress = null!;
    public MatchVisualizer? Visualizer;
    public float TimeStep = 0.1f;
    public float PlaySpeed = 1;
    public LiveMatchData? MatchData;

    /// <summary>The panel that a visualiser is made on when none is handed over, and its three marks.</summary>
    public Node panel = null!;
    public Node landing = null!;
    public Node topWicket = null!;
    public Node bottomWicket = null!;

    private int currentBallIndex;

    public int CurrentBallIndex => currentBallIndex;

    public void SetMatchData(LiveMatchData liveMatchData)
    {
        MatchData = liveMatchData;
        ShowBall(0);
    }

    protected override void OnCreate()
    {
        // A visualiser assigned before creation is kept, and the panel and its marks are then not
        // read here.
        Visualizer ??= new MatchVisualizer(panel, landing, topWicket, bottomWicket);
        CloseButton.OnClick.AddListener(() => Node.Destroy());
        NextBallButton.OnClick.AddListener(() => ShowBall(currentBallIndex + 1));
        PreviousBallButton.OnClick.AddListener(() => ShowBall(currentBallIndex - 1));
        RepeatBallButton.OnClick.AddListener(() => ShowBall(currentBallIndex));
    }

    protected override void OnFrame()
    {
        if (Visualizer is not { } shown)
        {
            return;
        }

        BallProgress.Fill = shown.BallProgress;
        WideBallText.Text = $"{shown.WideBall}";
        NoBallText.Text = $"{shown.NoBall}";
        WicketKeeperCatchBallText.Text = $"{shown.WicketKeeperCaughtBall}";
        FielderCatchAirText.Text = $"{shown.FielderCatchAir}";
        FielderCatchGroundText.Text = $"{shown.FielderCatchGround}";
    }

    /// <summary>Shows a ball, wrapping round at either end; a match without traces shows that it has none.</summary>
    private void ShowBall(int index)
    {
        var balls = MatchData?.Visualization.VisualizationsData ?? [];
        if (balls.Count == 0)
        {
            // With no balls currentBallIndex stays as it was and the visualiser is not told to
            // play.
            CurrentBallText.Text = Texts.Get("visualizer_no_traces");
            return;
        }

        // An index outside the list goes to the opposite end, not to a remainder: with 6 balls, -1
        // gives 5 and 6 gives 0, as would 8.
        currentBallIndex = index < 0 ? balls.Count - 1 : index >= balls.Count ? 0 : index;
        var ball = balls[currentBallIndex];
        CurrentBallText.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1:0.##}s)", ball.Timeline, ball.TotalDuration);
        // MatchData cannot be null here, since a null one gives the empty list that returned
        // above.
        Visualizer?.PlayBallVisualization(MatchData!, ball, TimeStep, PlaySpeed);
    }
}

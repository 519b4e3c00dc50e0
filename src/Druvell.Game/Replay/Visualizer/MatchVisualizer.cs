/*
 * Turns timed movement records into changes on panel nodes. PlayBall, run as a routine, resets the
 * panel, counts the ball's notable events, then walks through trace time, and VisualizeBall
 * applies the records that touch each slice. One-off records act in the slice where they start,
 * while movements are interpolated to the slice's end. The figures in _players, the ball, the
 * landing mark and the wickets carry over from slice to slice, so slices must be applied in order
 * after a reset. PlayMatch runs the same steps for the balls of a match in list order.
 */
namespace Quorvane.Druvell;

/// <summary>
/// Plays the server's per-ball traces on a small top-down panel: a figure for each player on the field, the ball, its
/// landing mark and the two wickets, stepping through each ball in fixed slices of trace time.
/// </summary>
public sealed class MatchVisualizer
{
    /// <summary>
    /// The template must hold a picture "Image_Cloth" and a label "Text_Position", which Player's
    /// constructor requires.
    /// </summary>
    public const string PlayerTemplate = "StartedResources/UI/Items/LiveGamePage/Item_LivePlayerOnField";

    private readonly Node _root;
    private readonly Node _ball;
    private readonly Node _playersPanel;
    /// <summary>
    /// Holds at most one figure per player id, which AddPlayer ensures and GetPlayer's lookup
    /// relies on.
    /// </summary>
    private readonly List<Player> _players = [];

    /// <param name="root">The panel, holding "Image_Ball" and "Panel_Players".</param>
    /// <param name="landing">The mark where the ball comes down.</param>
    /// <param name="topWicket">The wicket at the bowler's end.</param>
    /// <param name="bottomWicket">The wicket at the striker's end.</param>
    public MatchVisualizer(Node root, Node landing, Node topWicket, Node bottomWicket)
    {
        _root = root;
        _ball = root.At("Image_Ball");
        _playersPanel = root.At("Panel_Players");
        (Landing, TopWicket, BottomWicket) = (landing, topWicket, bottomWicket);
    }

    public Node Landing { get; }

    public Node TopWicket { get; }

    public Node BottomWicket { get; }

    /// <summary>
    /// The share of the ball's trace that has been applied, from 0 to 1, measured at the end of the
    /// latest slice.
    /// </summary>
    public float BallProgress { get; private set; }

    /// <summary>
    /// This and the four counts below cover the whole ball and are set before its first slice, so
    /// they do not grow as the ball plays.
    /// </summary>
    public int WideBall { get; private set; }

    public int NoBall { get; private set; }

    public int WicketKeeperCaughtBall { get; private set; }

    public int FielderCatchAir { get; private set; }

    public int FielderCatchGround { get; private set; }

    /// <summary>
    /// Kept so that the next PlayBallVisualization can stop the ball still playing.
    /// </summary>
    public Routine? CurrentBallRoutine { get; private set; }

    /// <summary>The figures on the field, for whoever needs to read them.</summary>
    public IReadOnlyList<(Guid Id, int Number, Vector2 Position)> Figures =>
        [.. _players.Select(player => (player.Id, player.Number, new Vector2(player.Position.X, player.Position.Y)))];

    public Vector2 BallPosition => _ball.Box.AnchoredPosition;

    public bool IsBallShown => _ball.ActiveSelf;

    /// <summary>
    /// Searches the home squad, then the away squad; a missing squad is skipped, and the result is
    /// null when neither has the id.
    /// </summary>
    public static PlayerData? GetPlayerFromID(Guid id, IMatchReportDataProvider provider) =>
        provider.GetHomeTeamSquad()?.Players.Find(player => player.ID == id)
        ?? provider.GetAwayTeamSquad()?.Players.Find(player => player.ID == id);

    /// <summary>
    /// The provider speaks of user and opponent, so the home squad is the user's own when the user
    /// is at home and the opponent's otherwise. A player of neither squad, or a missing home squad,
    /// gives false.
    /// </summary>
    public static bool IsHomePlayer(PlayerData playerData, IMatchReportDataProvider provider)
    {
        var home = provider.GetIsUserHomeTeam() ? provider.GetPlayerSquad() : provider.GetOpponentTeam().Squad;
        return home?.Players.Exists(player => player.ID == playerData.ID) == true;
    }

    public void PlayBallVisualization(LiveMatchData matchData, BallVisualizationData ballVisualizationData, float timeStep, float playSpeed)
    {
        // Two routines would move the same nodes and reset each other's figures, so the old one
        // stops before the new one starts.
        CurrentBallRoutine?.Stop();
        CurrentBallRoutine = UserManager.Instance.StartRoutine(PlayBall(matchData, ballVisualizationData, timeStep, playSpeed));
    }

    public void PlayMatchVisualization(LiveMatchData matchData, float timeStep, float playSpeed) =>
        UserManager.Instance.StartRoutine(PlayMatch(matchData, timeStep, playSpeed));

    public void CountGameEventsInBall(BallVisualizationData ballVisualizationData)
    {
        // A ball without traces has a null list and counts as zero of everything.
        var records = ballVisualizationData.Visualization ?? [];
        int Count(VisualizationEvent kind) => records.Count(record => record.VisualEvent == kind);
        WideBall = Count(VisualizationEvent.WideBall);
        NoBall = Count(VisualizationEvent.NoBall);
        WicketKeeperCaughtBall = Count(VisualizationEvent.WicketKeeperCatchedBall);
        FielderCatchAir = Count(VisualizationEvent.FielderCatchAir);
        FielderCatchGround = Count(VisualizationEvent.FielderCatchGround);
    }

    public void VisualizeBall(LiveMatchData matchData, BallVisualizationData ball, float fromTime, float toTime)
    {
        // Records are applied in list order, not sorted by time, so when two in one slice place
        // the same node the later in the list wins.
        foreach (var record in ball.Visualization ?? [])
        {
            Log.Debug(FormattableString.Invariant($"{record.VisualEvent} {record.StartTime}-{record.EndTime}"));
            // The slice includes its start but not its end, so neighbouring slices never both fire
            // a one-off record. With steps of 0.5, a record at 1.0 is left out of 0.5-1.0 and
            // fires in 1.0-1.5.
            var starts = fromTime <= record.StartTime && record.StartTime < toTime;
            // True while any part of the record touches the slice, its end time included. A record
            // from 1.0 to 2.0 therefore also counts in the slice starting at 2.0, and one of zero
            // duration still gets a slice.
            var spans = !(record.StartTime >= toTime || record.EndTime < fromTime);
            switch (record.VisualEvent)
            {
                case VisualizationEvent.PlayerEnterField when starts:
                    // An id found in neither squad is ignored, as there is no shirt number to
                    // show.
                    if (GetPlayerFromID(record.ObjectID, matchData) is { } entering)
                    {
                        AddPlayer(entering.ID, entering.ShirtNumber, record.ObjectLocationVector, IsHomePlayer(entering, matchData));
                    }

                    break;
                case VisualizationEvent.PlayerExitField when starts:
                    if (GetPlayerFromID(record.ObjectID, matchData) is { } leaving)
                    {
                        RemovePlayer(leaving.ID);
                    }

                    break;
                case VisualizationEvent.PlayerMove when spans:
                    // A move does not create a figure: until the player has entered, his moves
                    // have no effect.
                    if (GetPlayer(record.ObjectID) is { } moving)
                    {
                        moving.Position = Along(record, toTime);
                    }

                    break;
                case VisualizationEvent.BallStart when starts:
                    _ball.SetActive(true);
                    Place(_ball, record.ObjectLocationVector);
                    break;
                // Moving the ball does not show it; only BallStart does that.
                case VisualizationEvent.BallMoveAir or VisualizationEvent.BallMoveGround when spans:
                    Place(_ball, Along(record, toTime));
                    break;
                // The mark stays where the record puts it, with no interpolation, and remains
                // visible until the next Reset.
                case VisualizationEvent.BallDropLocation when spans:
                    Landing.SetActive(true);
                    Place(Landing, record.ObjectLocationVector);
                    break;
                case VisualizationEvent.BallEnd when starts:
                    _ball.SetActive(false);
                    Place(_ball, Vector3.Zero);
                    break;
                case VisualizationEvent.WicketsReset when starts:
                    TopWicket.SetActive(true);
                    BottomWicket.SetActive(true);
                    break;
                case VisualizationEvent.TopWicketDown when starts:
                    TopWicket.SetActive(false);
                    break;
                case VisualizationEvent.BottomWicketDown when starts:
                    BottomWicket.SetActive(false);
                    break;
            }
        }
    }

    /// <summary>Nothing moves between slices.</summary>
    public void Update()
    {
    }

    private static Vector3 Along(VisualizationData record, float toTime)
    {
        // Measured at the slice's end, so the last slice reaches the target. A record starting at
        // 1.0 and lasting 2.0 has a share of 0.25 at 1.5, which puts a move from X 0 to X 8 at X
        // 2. Zero duration jumps to the target instead of dividing by zero.
        var share = record.Duration > 0 ? Math.Clamp((toTime - record.StartTime) / record.Duration, 0, 1) : 1;
        return record.ObjectLocationVector + ((record.TargetLocationVector - record.ObjectLocationVector) * share);
    }

    /// <summary>
    /// The panel is seen from above, so height is dropped.
    /// </summary>
    private static void Place(Node node, Vector3 position) => node.Box.AnchoredPosition = new Vector2(position.X, position.Y);

    private IEnumerator PlayBall(LiveMatchData matchData, BallVisualizationData ball, float timeStep, float playSpeed)
    {
        // Clears the last ball's figures, so each ball's trace must bring on its own players with
        // PlayerEnterField.
        Reset();
        CountGameEventsInBall(ball);
        var total = ball.TotalDuration;
        // The bound is inclusive, so an empty trace still gets one slice and a record starting
        // exactly at the end is not missed: a total of 1.0 with steps of 0.5 gives slices at 0,
        // 0.5 and 1.0. timeStep must be above zero for time to advance.
        for (var time = 0f; time <= total; time += timeStep)
        {
            VisualizeBall(matchData, ball, time, time + timeStep);
            // The last slice can reach past the end of the trace, hence the clamp; a total of zero
            // counts as finished.
            BallProgress = total > 0 ? Math.Clamp((time + timeStep) / total, 0, 1) : 1;
            // Speed changes only the real wait, not the slices: a step of 0.1 at speed 2 waits
            // 0.05 seconds.
            yield return Wait.Seconds(timeStep / playSpeed);
        }
    }

    private IEnumerator PlayMatch(LiveMatchData matchData, float timeStep, float playSpeed)
    {
        foreach (var ball in matchData.Visualization.VisualizationsData)
        {
            yield return PlayBall(matchData, ball, timeStep, playSpeed);
        }
    }

    private void AddPlayer(Guid playerID, int number, Vector3 position, bool isHomePlayer)
    {
        // A repeated entry keeps the existing figure where it stands and ignores the new position.
        if (GetPlayer(playerID) is null)
        {
            // Position is set after the constructor has run, which it needs, because its setter
            // writes to the box found there.
            _players.Add(new Player(_playersPanel, playerID, number, isHomePlayer) { Position = position });
        }
    }

    private void RemovePlayer(Guid playerID)
    {
        if (GetPlayer(playerID) is { } player)
        {
            player.Dispose();
            _players.Remove(player);
        }
    }

    private Player? GetPlayer(Guid playerID) => _players.Find(player => player.Id == playerID);

    private void Reset()
    {
        // Destroys the nodes before the list is cleared, since the list is what leads to them.
        _players.ForEach(player => player.Dispose());
        _players.Clear();
        _ball.SetActive(false);
        Landing.SetActive(false);
        // Both wickets stand at the start of a ball even if its trace has no WicketsReset.
        TopWicket.SetActive(true);
        BottomWicket.SetActive(true);
        BallProgress = 0;
        WideBall = NoBall = WicketKeeperCaughtBall = FielderCatchAir = FielderCatchGround = 0;
    }

    /// <summary>One player's figure on the panel, with his shirt number.</summary>
    private sealed class Player : IDisposable
    {
        private readonly Node _self;
        private readonly Box _rect;

        public Player(Node panel, Guid id, int number, bool isHomePlayer)
        {
            _self = Template.Load(PlayerTemplate).Spawn(panel);
            _rect = _self.Box;
            Cloth = _self.Require<Picture>("Image_Cloth");
            _self.Require<Label>("Text_Position").Text = $"{number}";
            (Id, Number, IsHomePlayer) = (id, number, isHomePlayer);
        }

        public Guid Id { get; }

        public int Number { get; }

        public bool IsHomePlayer { get; }

        public Picture Cloth { get; }

        public Vector3 Position
        {
            // The box is the only store of the position, so height is lost on writing and reads
            // back as 0.
            get => _rect.AnchoredPosition.WithZ(0);
            set => _rect.AnchoredPosition = new Vector2(value.X, value.Y);
        }

        public void Dispose() => _self.Destroy();
    }
}

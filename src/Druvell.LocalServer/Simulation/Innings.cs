namespace Quorvane.Druvell.LocalServer;

/// <summary>One side's turn to bat, played ball by ball into the match's events and both sides' figures.</summary>
/// <param name="target">The score that wins the match; null in the first innings.</param>
/// <param name="everyCase">Whether the cases that older replays cannot follow may happen, as for <see cref="MatchSimulator.Play"/>.</param>
internal sealed partial class Innings(
    PlayingSide batting,
    PlayingSide fielding,
    int? target,
    double pitch,
    MatchDice dice,
    List<MatchEvent> events,
    bool everyCase)
{
    public const int Overs = 20;
    public const int PowerplayOvers = 6;
    public const int Wickets = 10;

    private const int Balls = Overs * BallNumber.BallsPerOver;
    private const double InjuryChancePerOver = 0.005;
    private const double ChasersDew = 0.15;
    private const int LastOvers = 4;
    private const double LastOversPush = 0.66;
    private const double LastOversPushGrows = 0.22;
    private const double MiddleOversCalm = 0.38;
    private const double ChasersPull = 0.2;

    private readonly SideResult _score = batting.Result;
    private Cricketer _striker = batting.Eleven[0];
    private Cricketer _nonStriker = batting.Eleven[1];
    private BallNumber _at;

    /// <summary>Why the innings is over, or <see cref="MatchEventKind.None"/> while it goes on.</summary>
    private MatchEventKind Ending =>
        _score.Runs >= target ? MatchEventKind.TargetPassed
        : _score.WicketsLost == Wickets ? MatchEventKind.AllOut
        : _at.BallsBowled == Balls ? MatchEventKind.OversCompleted
        : MatchEventKind.None;

    private bool IsOver => Ending != MatchEventKind.None;

    /// <summary>How much the pitch favours the bat in this innings: the dew of the evening helps the side that chases.</summary>
    private double PitchForThisInnings => pitch + (target is null ? 0 : ChasersDew);

    /// <summary>Plays the innings out and says how it ended.</summary>
    public MatchEventKind Play()
    {
        for (int over = 0; !IsOver; over++)
        {
            PlayOver(over);
        }

        _score.LastBall = _at;
        return Ending;
    }

    private void PlayOver(int over)
    {
        FieldSetting field = fielding.SetField(over);
        _at = new BallNumber(target is null ? 1 : 2, over, 1);
        if (over == 0)
        {
            Record(MatchEventKind.AssignKeeper, field.Keeper);
        }
        else
        {
            (_striker, _nonStriker) = (_nonStriker, _striker);
        }

        Record(MatchEventKind.AssignBowler, field.Bowler);
        RecordEnds();
        events.Add(new MatchEvent(_at, MatchEventKind.LineUp, Guid.Empty, Text: field.Describe(_striker, _nonStriker)));

        int concededBefore = Conceded(field.Bowler);
        PlayBall(field);
        while (!IsOver && _at.Ball < BallNumber.BallsPerOver)
        {
            _at = _at with { Ball = _at.Ball + 1 };
            PlayBall(field);
        }

        // Byes and leg-byes are not the bowler's, so they leave a maiden a maiden.
        if (_at.Ball == BallNumber.BallsPerOver && Conceded(field.Bowler) == concededBefore)
        {
            field.Bowler.Figures.Maidens++;
        }

        // Only between overs, so that the line-up recorded for an over holds for all of its balls.
        if (!IsOver && dice.Chance(InjuryChancePerOver))
        {
            Injure(field);
        }
    }

    private static int Conceded(Cricketer bowler) => bowler.Figures.RunsConceded + bowler.Figures.ExtrasConceded;

    /// <summary>How hard the striker goes at this ball: by his orders, the balls and wickets left, and the rate required.</summary>
    private double Intent()
    {
        int ballsLeft = Balls - _at.BallsBowled + 1;
        int wicketsLeft = Wickets - _score.WicketsLost;
        double pace = Math.Clamp(0.4 * Math.Log(wicketsLeft * 9.0 / (ballsLeft + 8)), -0.5, 0.6);

        // The field spreads after the powerplay and the batsmen settle for ones; in the last overs they swing at anything,
        // unless there are few of them left to swing.
        int lastOver = _at.Over - (Overs - LastOvers);
        pace += lastOver >= 0 ? (LastOversPush + (LastOversPushGrows * lastOver)) * Math.Min(1, wicketsLeft / 2.0)
            : _at.Over >= PowerplayOvers ? -MiddleOversCalm : 0;
        if (target is { } runsToWin)
        {
            double asked = Math.Clamp(1.2 * Math.Log((runsToWin - _score.Runs) / ParFromHere(ballsLeft)), -0.25, 1.1);
            pace += ChasersPull * asked;
        }

        double settling = _striker.Figures.BallsFaced < 4 ? -0.2 : 0;
        return pace + settling + (0.2 * batting.Tactics.BattingAggression);
    }

    /// <summary>What a side usually makes of the balls that are left on this pitch, with the last overs the dearest.</summary>
    private double ParFromHere(int ballsLeft)
    {
        int lastOversBalls = Math.Min(ballsLeft, LastOvers * BallNumber.BallsPerOver);
        return ((1.3 * (ballsLeft - lastOversBalls)) + (1.7 * lastOversBalls)) * Math.Exp(0.15 * pitch);
    }

    private void Injure(FieldSetting field)
    {
        Cricketer fielder = dice.Pick(field.Fielders, _ => 1).Player;
        (Cricketer hurt, MatchEventKind kind, PlayingSide side) = dice.Pick([3, 3, 1, 3]) switch
        {
            0 => (_striker, MatchEventKind.BatterInjured, batting),
            1 => (field.Bowler, MatchEventKind.BowlerInjured, fielding),
            2 => (field.Keeper, MatchEventKind.KeeperInjured, fielding),
            _ => (fielder, MatchEventKind.FielderInjured, fielding),
        };

        // Fit players mostly shake a knock off; tired ones do not.
        if (hurt.IsHurt || dice.Chance(hurt.Player.Condition / 200))
        {
            return;
        }

        hurt.Figures.GotInjured = true;
        Cricketer? standIn = kind == MatchEventKind.FielderInjured ? side.Substitute(hurt) : null;
        events.Add(new MatchEvent(_at, kind, hurt.Id, Other: standIn?.Id ?? Guid.Empty, Text: side.Result.ClubId.ToString()));
        if (standIn is not null)
        {
            events.Add(new MatchEvent(_at, MatchEventKind.PlayerOut, hurt.Id, Other: standIn.Id));
            Record(MatchEventKind.PlayerIn, standIn);
        }
    }

    private void RecordEnds()
    {
        Record(MatchEventKind.AssignNonStriker, _nonStriker);
        Record(MatchEventKind.AssignStriker, _striker);
    }

    private void Record(MatchEventKind kind, Cricketer actor) => events.Add(new MatchEvent(_at, kind, actor.Id));
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>How a legal ball can end.</summary>
internal enum BallOutcome
{
    Dot,
    One,
    Two,
    Three,
    Four,
    Six,
    Caught,
    Bowled,
    RunOut,
    LegBefore,
    Stumped,
}

/// <summary>
/// The odds of one ball. An even contest gives the figures of professional Twenty20 cricket; each influence then scales the
/// outcomes that it bears on.
/// </summary>
/// <param name="Over">The over of the innings, from 0.</param>
/// <param name="Intent">How hard the striker is trying to score: 0 is an ordinary pace, 1 a slog, -1 a block.</param>
/// <param name="Pitch">How much the day favours the bat, in deviations from an ordinary pitch.</param>
internal readonly record struct BallOdds(
    Cricketer Striker,
    FieldSetting Field,
    MatchTactics FieldingTactics,
    int Over,
    double Intent,
    double Pitch)
{
    private const int DeepInPowerplay = 2;
    private const int DeepAfterwards = 5;

    /// <summary>A batsman is at his most vulnerable until he has seen this many balls.</summary>
    private const int NewBatterBalls = 6;

    /// <summary>Only two may field in the deep.</summary>
    public bool IsPowerplay => Over < Innings.PowerplayOvers;

    /// <summary>In the order of <see cref="BallOutcome"/>.</summary>
    private static readonly double[] EvenContest = [27.8, 40.9, 7.25, 0.4, 10.8, 5.05, 2.6, 0.68, 0.46, 0.243, 0.115];

    /// <summary>The chance that a delivery is a wide or a no-ball.</summary>
    public double IllegalChance => 0.0385 * Math.Exp((0.12 * FieldingTactics.BowlingAggression) + (0.3 * BatterEdge));

    private double BatterEdge => Math.Clamp(Math.Log(Striker.Batting / Field.Bowler.Bowling), -1.5, 1.5);

    public BallOutcome Roll(MatchDice dice)
    {
        double edge = BatterEdge;
        double hands = Math.Clamp(Math.Log(Field.Skill / Striker.Batting), -1, 1);
        double gaps = (IsPowerplay ? DeepInPowerplay : DeepAfterwards) - Field.InTheDeep;
        double ring = IsPowerplay ? 1 : 0;
        double newBall = Over == 0 ? 0.8 : 0;
        double fresh = Striker.Figures.BallsFaced < NewBatterBalls ? 1 : 0;
        double attack = FieldingTactics.BowlingAggression;
        double hustle = FieldingTactics.FieldingAggression;
        double power = Striker.Player.Speciality switch { "Power Batsman" => 1, "Precision Batsman" => -1, _ => 0 };
        double spin = Field.Bowler.Player.Speciality switch { "Spin Bowler" => 1, "Fast Bowler" => -1, _ => 0 };

        double stuck = (-0.2 * edge) - (0.2 * Intent) - (0.13 * Pitch) + (0.3 * ring) + (0.03 * gaps) + (0.35 * newBall);
        double running = (-0.06 * hands) - (0.06 * hustle) - (0.3 * ring) - (0.03 * gaps);
        double boundary = (0.35 * edge) + (0.18 * Pitch) + (0.045 * attack) - (0.4 * newBall);
        double danger = (-0.55 * edge) + (0.6 * Intent) - (0.13 * Pitch) + (0.09 * attack) - (0.1 * ring) + (0.38 * fresh);

        Span<double> weights =
        [
            stuck,
            running,
            running + (0.15 * Intent) - (0.2 * ring),
            running,
            boundary + (0.25 * Intent) - (0.12 * hands) + (0.3 * ring) + (0.06 * gaps) + (0.07 * hustle) - (0.08 * power),
            (1.5 * boundary) + (0.6 * Intent) - (0.1 * ring) + (0.2 * power),
            danger + (0.25 * hands) + (0.025 * (Field.CloseCatchers - 1)),
            danger - (0.15 * spin),
            (0.6 * Intent) + (0.4 * hands) + (0.35 * hustle) - (0.3 * ring),
            danger - (0.3 * Intent) + (0.15 * spin),
            danger + (0.5 * spin) + (0.5 * Math.Log(Field.Keeper.Fielding / Field.Skill)),
        ];
        for (int i = 0; i < weights.Length; i++)
        {
            weights[i] = EvenContest[i] * Math.Exp(weights[i]);
        }

        return (BallOutcome)dice.Pick(weights);
    }
}

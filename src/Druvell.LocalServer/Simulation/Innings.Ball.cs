namespace Quorvane.Druvell.LocalServer;

// The replay reads a delivery's events by their position, so their order here is part of the wire format.
internal sealed partial class Innings
{
    private const double WideShare = 0.88;
    private const double PlayAndMissShare = 0.4;

    /// <summary>Of the balls that the striker scores nothing from, those that bring byes or leg-byes.</summary>
    private const double ByeShare = 0.048;

    private const double NonStrikerRunOutShare = 0.4;

    /// <summary>Of the catches, those that the keeper takes when he is as good as the rest of the field.</summary>
    private const double KeeperCatchShare = 0.11;

    private static readonly (int Runs, string Key)[] Milestones = [(100, "{century}"), (50, "{fifty}"), (30, "{thirty}")];

    /// <summary>The runs of a wide beyond its own: none, one or two run, or four to the rope.</summary>
    private static readonly (int Runs, double Weight)[] WideRuns = [(0, 91), (1, 5), (2, 0.5), (4, 3.5)];

    /// <summary>The byes or leg-byes of a ball that brings some: run, or four to the rope.</summary>
    private static readonly (int Runs, double Weight)[] ByeRuns = [(1, 75), (2, 7), (3, 1), (4, 17)];

    private void PlayBall(FieldSetting field)
    {
        Cricketer bowler = field.Bowler;

        // Without every case, an extra never wins the match: older replays need a legal delivery to close every ball.
        while ((everyCase || _score.Runs + 1 != target) && dice.Chance(OddsOf(field).IllegalChance))
        {
            Record(MatchEventKind.Delivery, bowler);
            if (dice.Chance(WideShare))
            {
                Wide(bowler);
            }
            else
            {
                NoBall(field);
            }

            // An extra may win the match; otherwise the ball is bowled again, the last of the innings too.
            if (TargetReached)
            {
                return;
            }
        }

        Record(MatchEventKind.Delivery, bowler);
        Face(bowler);
        bowler.Figures.BallsBowled++;
        Resolve(OddsOf(field).Roll(dice), field, legal: true);
    }

    private BallOdds OddsOf(FieldSetting field) =>
        new(_striker, field, fielding.Tactics, _at.Over, Intent(), PitchForThisInnings);

    private void Face(Cricketer bowler)
    {
        events.Add(new MatchEvent(_at, MatchEventKind.Faces, _striker.Id, bowler.Id));
        _striker.Figures.BallsFaced++;
    }

    /// <summary>Every run of a wide is the bowler's, those that the batsmen run and those that reach the rope.</summary>
    private void Wide(Cricketer bowler)
    {
        Record(MatchEventKind.Wide, bowler);
        int more = everyCase ? Pick(WideRuns) : 0;
        if (more < 4)
        {
            more = Math.Min(more, RunsNeeded - 1);
        }

        Extra(1 + more, bowler);
        if (more % 2 == 1)
        {
            ChangeEnds();
        }
    }

    /// <summary>The striker faces a no-ball and may score off it, but cannot be out to it.</summary>
    private void NoBall(FieldSetting field)
    {
        Record(MatchEventKind.NoBall, field.Bowler);
        Extra(1, field.Bowler);
        if (!everyCase || TargetReached)
        {
            return;
        }

        Face(field.Bowler);
        BallOutcome outcome = OddsOf(field).Roll(dice);
        Resolve(outcome >= BallOutcome.Caught ? BallOutcome.Dot : outcome, field, legal: false);
    }

    private void Resolve(BallOutcome outcome, FieldSetting field, bool legal)
    {
        Cricketer bowler = field.Bowler;
        switch (outcome)
        {
            case BallOutcome.Dot when legal && everyCase && dice.Chance(ByeShare):
                Byes(field);
                break;
            case BallOutcome.Dot when dice.Chance(PlayAndMissShare):
                Record(MatchEventKind.Misses, _striker);
                break;
            case BallOutcome.Dot or BallOutcome.One or BallOutcome.Two or BallOutcome.Three:
                Run(Math.Min(outcome - BallOutcome.Dot, RunsNeeded), field);
                break;
            case BallOutcome.Four:
                Record(MatchEventKind.Hits, _striker);
                _striker.Figures.Fours++;
                RecordStroke(MatchEventKind.Four, 4, bowler);
                break;
            case BallOutcome.Six:
                Record(MatchEventKind.Hits, _striker);
                _striker.Figures.Sixes++;
                RecordStroke(MatchEventKind.Six, 6, bowler);
                break;
            case BallOutcome.Caught:
                Cricketer catcher = TakesTheCatch(field);
                catcher.Figures.Catches++;
                Record(MatchEventKind.Hits, _striker);
                Dismiss(MatchEventKind.Caught, _striker, bowler, catcher);
                break;
            case BallOutcome.RunOut:
                RunOut(field);
                break;
            case BallOutcome.Stumped:
                field.Keeper.Figures.RunOutsAndStumpings++;
                Dismiss(MatchEventKind.Stumped, _striker, bowler, field.Keeper);
                break;
            default:
                Dismiss(outcome == BallOutcome.Bowled ? MatchEventKind.Bowled : MatchEventKind.LegBefore, _striker, bowler, bowler);
                break;
        }
    }

    private int RunsNeeded => target - _score.Runs ?? int.MaxValue;

    private bool TargetReached => _score.Runs >= target;

    /// <summary>The more runs a stroke is worth, the likelier it went to the deep.</summary>
    private static double DeepWeight(int runs) => runs switch { 0 => 0.01, 1 => 1.5, _ => 30 };

    private Cricketer PickFielder(FieldSetting field, double deepWeight) =>
        dice.Pick(field.Fielders, post => post.Player.Fielding * (post.IsDeep ? deepWeight : 1)).Player;

    private Cricketer TakesTheCatch(FieldSetting field)
    {
        double keeper = KeeperCatchShare * Math.Clamp(field.Keeper.Fielding / field.Skill, 0.5, 2);
        return everyCase && dice.Chance(keeper) ? field.Keeper : PickFielder(field, deepWeight: 1.5);
    }

    private int Pick((int Runs, double Weight)[] choices)
    {
        Span<double> weights = stackalloc double[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            weights[i] = choices[i].Weight;
        }

        return choices[dice.Pick(weights)].Runs;
    }

    /// <summary>The ball beats the bat, and the keeper too; the batsmen run what they can, and four reach the rope.</summary>
    private void Byes(FieldSetting field)
    {
        int runs = Pick(ByeRuns);
        Record(MatchEventKind.Misses, _striker);
        if (runs < 4)
        {
            runs = Math.Min(runs, RunsNeeded);
            Record(MatchEventKind.Gathered, PickFielder(field, DeepWeight(runs)));
        }

        Extra(runs, bowler: null);
        if (runs % 2 == 1)
        {
            ChangeEnds();
        }
    }

    /// <summary>Runs to the batting side that are nobody's off the bat; a wide's or a no-ball's are charged to its bowler.</summary>
    private void Extra(int runs, Cricketer? bowler)
    {
        for (int run = 0; run < runs; run++)
        {
            Record(MatchEventKind.ExtraRun, _striker);
        }

        _score.Extras += runs;
        _score.Runs += runs;
        if (bowler is not null)
        {
            bowler.Figures.ExtrasConceded += runs;
        }
    }

    private void ChangeEnds()
    {
        (_striker, _nonStriker) = (_nonStriker, _striker);
        RecordEnds();
    }

    private void Run(int runs, FieldSetting field)
    {
        ReadOnlySpan<MatchEventKind> kinds =
            [MatchEventKind.NoRun, MatchEventKind.OneRun, MatchEventKind.TwoRuns, MatchEventKind.ThreeRuns];
        Record(MatchEventKind.Hits, _striker);
        Record(MatchEventKind.Gathered, PickFielder(field, DeepWeight(runs)));
        RecordStroke(kinds[runs], runs, field.Bowler);
        if (runs % 2 == 1)
        {
            ChangeEnds();
        }
    }

    /// <summary>
    /// The runs completed before the wicket are the striker's. Either batsman can be run out, and after an odd number of runs
    /// the two have changed ends; the new man takes the end of the one he replaces.
    /// </summary>
    private void RunOut(FieldSetting field)
    {
        int completed = Math.Min(dice.Pick([65, 30, 5]), RunsNeeded - 1);
        Cricketer thrower = PickFielder(field, DeepWeight(completed + 1));
        thrower.Figures.RunOutsAndStumpings++;
        Record(MatchEventKind.Hits, _striker);
        Credit(completed, field.Bowler);

        Cricketer runOut = everyCase && dice.Chance(NonStrikerRunOutShare) ? _nonStriker : _striker;
        bool crossed = everyCase && completed % 2 == 1;
        if (crossed)
        {
            (_striker, _nonStriker) = (_nonStriker, _striker);
        }

        Dismiss(MatchEventKind.RunOut, runOut, field.Bowler, thrower, completed, bothEnds: crossed);
    }

    private void RecordStroke(MatchEventKind kind, int runs, Cricketer bowler)
    {
        int before = _striker.Figures.Runs;
        string? milestone = Array.Find(Milestones, mark => before < mark.Runs && before + runs >= mark.Runs).Key;
        Credit(runs, bowler);
        events.Add(new MatchEvent(_at, kind, _striker.Id, bowler.Id, Runs: runs, Text: milestone));
    }

    private void Credit(int runs, Cricketer bowler)
    {
        _score.Runs += runs;
        _striker.Figures.Runs += runs;
        bowler.Figures.RunsConceded += runs;
    }

    /// <param name="bothEnds">Whether both batsmen are named afterwards, rather than only the new one.</param>
    private void Dismiss(MatchEventKind kind, Cricketer batter, Cricketer bowler, Cricketer fielder, int runs = 0, bool bothEnds = false)
    {
        var dismissal = new MatchEvent(_at, kind, batter.Id, bowler.Id, fielder.Id, runs);
        events.Add(dismissal);
        batter.Figures.Dismissal = dismissal;
        _score.WicketsLost++;
        if (kind != MatchEventKind.RunOut)
        {
            bowler.Figures.Wickets++;
        }

        if (IsOver)
        {
            return;
        }

        Cricketer next = batting.Eleven[_score.WicketsLost + 1];
        bool onStrike = batter == _striker;
        (_striker, _nonStriker) = onStrike ? (next, _nonStriker) : (_striker, next);
        if (bothEnds)
        {
            RecordEnds();
        }
        else
        {
            Record(onStrike ? MatchEventKind.AssignStriker : MatchEventKind.AssignNonStriker, next);
        }
    }
}

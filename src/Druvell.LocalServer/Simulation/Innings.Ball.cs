namespace Quorvane.Druvell.LocalServer;

// The replay reads a delivery's events by their position, so their order here is part of the wire format.
internal sealed partial class Innings
{
    private const double WideShare = 0.88;
    private const double PlayAndMissShare = 0.4;

    private static readonly (int Runs, string Key)[] Milestones = [(100, "{century}"), (50, "{fifty}"), (30, "{thirty}")];

    private void PlayBall(FieldSetting field)
    {
        var odds = new BallOdds(_striker, field, fielding.Tactics, _at.Over < PowerplayOvers, Intent(), pitch);
        Cricketer bowler = field.Bowler;

        // An extra never wins the match: the replay needs a legal delivery to close every ball.
        while (_score.Runs + 1 != target && dice.Chance(odds.IllegalChance))
        {
            Record(MatchEventKind.Delivery, bowler);
            Record(dice.Chance(WideShare) ? MatchEventKind.Wide : MatchEventKind.NoBall, bowler);
            Record(MatchEventKind.ExtraRun, _striker);
            bowler.Figures.ExtrasConceded++;
            _score.Extras++;
            _score.Runs++;
        }

        Record(MatchEventKind.Delivery, bowler);
        events.Add(new MatchEvent(_at, MatchEventKind.Faces, _striker.Id, bowler.Id));
        bowler.Figures.BallsBowled++;
        _striker.Figures.BallsFaced++;
        Resolve(odds.Roll(dice), field);
    }

    private void Resolve(BallOutcome outcome, FieldSetting field)
    {
        Cricketer bowler = field.Bowler;
        switch (outcome)
        {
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
                Cricketer catcher = PickFielder(field, deepWeight: 1.5);
                catcher.Figures.Catches++;
                Record(MatchEventKind.Hits, _striker);
                Dismiss(MatchEventKind.Caught, bowler, catcher);
                break;
            case BallOutcome.RunOut:
                int completed = Math.Min(dice.Pick([65, 30, 5]), RunsNeeded - 1);
                Cricketer thrower = PickFielder(field, DeepWeight(completed + 1));
                thrower.Figures.RunOutsAndStumpings++;
                Record(MatchEventKind.Hits, _striker);
                Credit(completed, bowler);
                Dismiss(MatchEventKind.RunOut, bowler, thrower, completed);
                break;
            case BallOutcome.Stumped:
                field.Keeper.Figures.RunOutsAndStumpings++;
                Dismiss(MatchEventKind.Stumped, bowler, field.Keeper);
                break;
            default:
                Dismiss(outcome == BallOutcome.Bowled ? MatchEventKind.Bowled : MatchEventKind.LegBefore, bowler, bowler);
                break;
        }
    }

    private int RunsNeeded => target - _score.Runs ?? int.MaxValue;

    /// <summary>The more runs a stroke is worth, the likelier it went to the deep.</summary>
    private static double DeepWeight(int runs) => runs switch { 0 => 0.01, 1 => 1.5, _ => 30 };

    private Cricketer PickFielder(FieldSetting field, double deepWeight) =>
        dice.Pick(field.Fielders, post => post.Player.Fielding * (post.IsDeep ? deepWeight : 1)).Player;

    private void Run(int runs, FieldSetting field)
    {
        ReadOnlySpan<MatchEventKind> kinds =
            [MatchEventKind.NoRun, MatchEventKind.OneRun, MatchEventKind.TwoRuns, MatchEventKind.ThreeRuns];
        Record(MatchEventKind.Hits, _striker);
        Record(MatchEventKind.Gathered, PickFielder(field, DeepWeight(runs)));
        RecordStroke(kinds[runs], runs, field.Bowler);
        if (runs % 2 == 1)
        {
            (_striker, _nonStriker) = (_nonStriker, _striker);
            RecordEnds();
        }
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

    private void Dismiss(MatchEventKind kind, Cricketer bowler, Cricketer fielder, int runs = 0)
    {
        var dismissal = new MatchEvent(_at, kind, _striker.Id, bowler.Id, fielder.Id, runs);
        events.Add(dismissal);
        _striker.Figures.Dismissal = dismissal;
        _score.WicketsLost++;
        if (kind != MatchEventKind.RunOut)
        {
            bowler.Figures.Wickets++;
        }

        if (!IsOver)
        {
            _striker = batting.Eleven[_score.WicketsLost + 1];
            Record(MatchEventKind.AssignStriker, _striker);
        }
    }
}

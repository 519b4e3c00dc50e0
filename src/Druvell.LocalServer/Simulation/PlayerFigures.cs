namespace Quorvane.Druvell.LocalServer;

/// <summary>What one player did in a match.</summary>
internal sealed class PlayerFigures(Guid playerId, bool played)
{
    public Guid PlayerId { get; } = playerId;

    /// <summary>He was in the starting eleven.</summary>
    public bool Played { get; } = played;

    public int Runs { get; set; }

    /// <summary>No-balls count, wides do not.</summary>
    public int BallsFaced { get; set; }

    public int Fours { get; set; }

    public int Sixes { get; set; }

    /// <summary>How he got out; null when he did not.</summary>
    public MatchEvent? Dismissal { get; set; }

    public int BallsBowled { get; set; }

    /// <summary>Runs off the bat, those off a no-ball too; every run of a wide or no-ball is in <see cref="ExtrasConceded"/>.</summary>
    public int RunsConceded { get; set; }

    public int ExtrasConceded { get; set; }

    public int Wickets { get; set; }

    public int Maidens { get; set; }

    public int Catches { get; set; }

    public int RunOutsAndStumpings { get; set; }

    /// <summary>He was hurt during this match.</summary>
    public bool GotInjured { get; set; }

    /// <summary>Runs per hundred balls.</summary>
    public float StrikeRate => BallsFaced == 0 ? 0 : Runs * 100f / BallsFaced;

    /// <summary>Runs conceded per over.</summary>
    public float Economy => BallsBowled == 0 ? 0 : (RunsConceded + ExtrasConceded) / (BallsBowled / 6f);

    /// <summary>His worth to the side, in runs above what an ordinary player makes of the same balls.</summary>
    public double Impact
    {
        get
        {
            double batting = (Runs * 0.6) + ((Runs - (BallsFaced * 1.3)) * 0.6) - (Dismissal is null ? 0 : 6);
            double bowling = (Wickets * 10) + (((BallsBowled * 1.4) - RunsConceded - ExtrasConceded) * 0.8);
            return batting + bowling + ((Catches + RunOutsAndStumpings) * 4);
        }
    }

    /// <summary>His mark out of ten.</summary>
    public float Rating => (float)Math.Round(Math.Clamp(5.5 + (Impact / 14), 3, 10), 1);
}

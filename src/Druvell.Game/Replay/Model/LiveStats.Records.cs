namespace Quorvane.Druvell;

// The server's match report is read into these same records, so their member names are part of the wire format.
public sealed partial class LiveStats
{
    /// <summary>What a player is doing in the match.</summary>
    public enum LivePlayingState
    {
        None,
        Batting,
        HasBowled,
        HasOut,
    }

    /// <summary>One player's figures. Catches, injury, strike rate and dismissal come only with the server's report.</summary>
    public struct PlayerStats
    {
        public bool isHomePlayer;
        public int RunsScored;
        public int BallBatted;
        public int Scored4;
        public int Scored6;
        public int WicketsTaken;

        /// <summary>Runs conceded off the bat; wides and no-balls are in <see cref="ExtraLost"/>.</summary>
        public int RunsLost;
        public int ExtraLost;
        public int BallBowled;
        public int Maiden;
        public int CatchBallMidAir;
        public bool IsInjured;
        public float Economy;
        public float StrikeRate;
        public OutReason? OutReason;

        public void CalculateEconomy() =>
            Economy = BallBowled == 0 ? 0 : (RunsLost + ExtraLost) / (BallBowled / (float)MatchTimeLine.BallsPerOver);
    }

    /// <summary>One side's figures. The result, the players and the last ball come only with the server's report.</summary>
    public sealed class TeamStats
    {
        public int Runs;
        public int Boundry4;
        public int Boundry6;
        public float AvgBattingStrikeRate;
        public float AvgEconomyRate;
        public int WicketsLost;

        /// <summary>How many of the wickets lost were bowled.</summary>
        public int BowlOut;
        public int Extras;
        public int Thirties;
        public int Centuries;
        public float RunRate;
        public MatchResult Result;
        public Dictionary<Guid, PlayerStats> PlayersStats = [];
        public MatchTimeLine playTime;
    }

    /// <summary>How a player got out; the undefined event means that he did not.</summary>
    public sealed class OutReason
    {
        public MatchRecordEvent.Event OutEvent;
        public string? AdditionalActors;
    }
}

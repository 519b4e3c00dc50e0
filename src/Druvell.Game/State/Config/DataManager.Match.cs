namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>How long a match runs, and how long before its start the squad is locked.</summary>
    public sealed class LiveMatchConfig
    {
        public int MatchDurationInMinute;
        public int TutorialMatchDurationInMinute;
        public int TotalBallToShow;
        public int DisableRequestBeforeMatchStartInMinute;

        public int MatchDurationInSeconds => MatchDurationInMinute * 60;
        public int TutorialMatchDurationInSeconds => TutorialMatchDurationInMinute * 60;
        public int DisableRequestBeforeMatchStartInSeconds => DisableRequestBeforeMatchStartInMinute * 60;
    }

    /// <summary>What a club won for its final place.</summary>
    public sealed class TournamentRewardData
    {
        public int Place;
        public int TokenPrice;
        public decimal CashPrice;
    }

    /// <summary>The prizes of a league by final position: a factor of BaseCash, and gold bars.</summary>
    public sealed class TournamentRewardConfig
    {
        public double BaseCash;
        public Dictionary<int, double> Cash = [];
        public Dictionary<int, int> Token = [];

        public bool IsHasReward(int position) => Cash.ContainsKey(position) || Token.ContainsKey(position);
    }
}

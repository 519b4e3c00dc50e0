namespace Quorvane.Druvell;

/// <summary>A match as the report screens read it, whether it is being replayed or came as the server's report.</summary>
/// <remarks>"Player" in these names is the user's side.</remarks>
public interface IMatchReportDataProvider
{
    bool GetHomeBatFirst();
    Guid GetManOfTheMatch();
    TeamData GetHomeTeam();
    TeamData GetAwayTeam();
    bool IsHomeTeamBatting(int inning);
    TeamData GetBattingTeam(int inning);
    bool IsAwayTeamBatting(int inning);
    SquadData GetHomeTeamSquad();
    SquadData GetAwayTeamSquad();
    TeamData GetPlayerTeam();
    TeamData GetOpponentTeam();
    SquadData GetPlayerSquad();
    bool GetIsUserHomeTeam();
    MatchResult GetMatchResult();
    MatchTimeLine HomePlayTime { get; }
    MatchTimeLine AwayPlayTime { get; }
    float GetPlayerMatchRating(Guid playerID);
    float PlayerAverageTrainingBonus { get; }
    float PlayerBestMatchRating { get; }
    int PlayerBowlOutCount { get; }
    int Player4PointersCount { get; }
    int Player6PointersCount { get; }
    int OpponentBowlOutCount { get; }
    int Opponent4PointersCount { get; }
    int Opponent6PointersCount { get; }
    int OpponentOutedBatsMenCount { get; }
    float TeamQualityDifference { get; }
    TeamData WinningTeam { get; }
    TeamData LosingTeam { get; }
    bool IsHomeWon { get; }
    string WonByText { get; }
    int WonByRuns { get; }
    int WonByWickets { get; }

    /// <summary>The player of either squad with this id, the home side's first.</summary>
    PlayerData? FindPlayer(Guid playerID);
}

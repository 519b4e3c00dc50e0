namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// Something the user does that is counted. The numbers below 100 are those by which the client knows a quest's task.
/// </summary>
internal enum Activity
{
    Training = 1,
    CupMatches = 2,
    CompleteCup = 3,
    DailyQuest = 4,
    WinMatch = 5,
    ScoreRuns = 6,
    RenameClub = 7,
    RenameManager = 8,
    LinkAnAccount = 9,
    HomeTutorial = 10,
    TransfersTutorial = 11,
    TeamTutorial = 12,
    TrainingTutorial = 13,
    CupTutorial = 14,
    LeagueTutorial = 15,
    VisitTransferMarket = 16,
    NextOpponent = 17,
    ChangeLineup = 18,
    RechargePlayerCondition = 19,
    FillCompletelyPrepLevelCircle = 20,
    ClaimCupReward = 21,
    BuyPlayer = 100,
    UpgradeFacility = 101,
    WinLeague = 102,
    HitFour = 103,
    HitSix = 104,
    TakeWicket = 105,
}

/*
 * Gives each deed an explicit number, from 1 up with None at -1, so the default value 0 names no
 * deed and reordering the lines changes no number.
 */
namespace Quorvane.Druvell;

/// <summary>The deeds that quest tasks count, under the server's numbers.</summary>
public enum ActivityTypeEnum
{
    None = -1,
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
}

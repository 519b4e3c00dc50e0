/*
 * Builds the screens that the manager owns, apart from the main page, which Init creates itself,
 * and any page handed to AddPage. Both methods are iterators, so a screen's constructor runs only
 * when the loop in Init asks for the next one, and Init registers that screen before it asks
 * again. Pages come first and popups after them, and a new Init runs the iterators afresh and so
 * gets new objects.
 */
using Quorvane.Druvell.CupDailyReward;
using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell;

// The order matters: it is the order of drawing, of Init and of Update, and a lookup by base class finds the first entry.
public sealed partial class UIManager
{
    /// <summary>
    /// Returning a finished list instead would run all the constructors before Init registered any
    /// of these pages, and GetPage would find none of them from inside a constructor.
    /// </summary>
    private static IEnumerable<IUIElement> BuildPages()
    {
        yield return new ArenaPage();
        // While this constructor runs, the manager holds MainPage and ArenaPage. GetPage finds
        // those two, but for QuestsPage, which comes next, it would still return null.
        yield return new HomePage();
        yield return new QuestsPage();
        yield return new CupPage();
        yield return new LoadingPage();
        yield return new EconomyPage();
        yield return new SettingsPage();
        yield return new TransferPage();
        yield return new TrainingOverviewPage();
        yield return new AdvanceTrainingPage();
        yield return new TrainingPhysicalTherapyPage();
        yield return new TrainingReportPage();
        yield return new TrainingSelectDrillsPage();
        yield return new TrainingSelectPlayersPage();
        yield return new TrainingInProgressPage();
        yield return new LeaderboardPage();
        yield return new DailyRewardPage();
        yield return new OverviewPage();
        yield return new HighlightsPage();
        yield return new TopPerformerPage();
        yield return new PerformancePage();
        yield return new ScoreCardPage();
        yield return new ClubPage();
        yield return new LeagueTablePage();
        yield return new LeagueSchedulesPage();
        yield return new LeagueOverviewPage();
        yield return new PlayerDetailsPage();
        yield return new PlayerTransferDetailsPage();
        yield return new TeamLineUpPage();
        yield return new TeamBowlingLineupPage();
        yield return new TeamBattingOrdersPage();
        yield return new TeamPlayersPage();
        yield return new TeamTacticsPage();
        yield return new CupLeaderBoardPage();
        yield return new MatchResultPage();
        yield return new PlayCupMatchPage();
        yield return new StoreResourcesPage();
        yield return new StoreEmblemAndJerseyPage();
        yield return new PreparationLevelPage();
        yield return new LiveGamePage();
        yield return new LiveMatchScoreCardPage();
        yield return new AwayTeamLeaguePage();
        yield return new CupDailyRewardsPage();
        yield return new TutorialPage();
        yield return new DailySpinPage();
    }

    /// <summary>
    /// Popups are built once all the pages above are registered, so a popup's constructor can look
    /// up any of them. The reverse does not hold: during a page's constructor the popup list is
    /// still empty and GetPopup returns null.
    /// </summary>
    private static IEnumerable<IUIPopup> BuildPopups()
    {
        yield return new StartMatchPopup();
        yield return new RenameClubPopup();
        yield return new CupConfirmPopup();
        yield return new NullNotificationPopup();
        yield return new ConfirmationPopup();
        yield return new PurchaseConfirmPopup();
        yield return new BeforeMatchStartPopup();
        yield return new DuringMatchPopup();
        yield return new RenewContractPopup();
        yield return new DuringCupMatchPopup();
        yield return new TeamPositionPopup();
        yield return new NetworkErrorPopup();
        yield return new RestartPopup();
        yield return new BuyConfirmPopup();
        yield return new QuestionPopup();
        yield return new RewardPopup();
        yield return new CoinTossPopup();
        yield return new RedeemCodePopup();
        yield return new InfoPopup();
        yield return new ClientVersionUpdatePopup();
        yield return new AuthenticationPopup();
        yield return new WhatsIncludedPopup();
        yield return new WhatsIncludedPopupForAds();
        yield return new DeleteAccountPopup();
        yield return new DataWarningPopup();
        // PageInfoManager.Init fetches this popup with GetPopup and subscribes to its closing
        // event at once, so that Init depends on this entry.
        yield return new PageInfoPopup();
    }
}

using Quorvane.Druvell.CupDailyReward;

namespace Quorvane.Druvell.Lab;

/// <summary>A way to make the game send one action as a player would: a scenario or a start, then taps on the screen that sends it.</summary>
public sealed record Errand(string Action, Action<Rig> Run)
{
    /// <summary>Every action that the game sends, each with one way to it.</summary>
    public static IReadOnlyList<Errand> All { get; } =
    [
        .. Launch(
            "IsLangUpdate", "ValidateClientVersion", "Authenticate", "GetLeagueStatus", "GetFixture", "GetLeagueStanding",
            "GetHomePageMatchPreview", "ClaimRegularMatchReward", "GetFreeRewards", "GetWheelSpin", "GetManagerQuests",
            "GetAchievements", "GetClubCompare", "GetCupGlobalLeaderboard", "GetCupLobbyInfo", "GetDrills", "GetFinancialRecord",
            "GetPremuimEmblem", "GetPremuimJersey", "GetStoreProducts"),
        new("GetManagerLevelUnclaimedRewardNum", game => game.SignInClassic()),
        .. Opening("CheckFacilityReward", "HomePage"),
        .. Opening("GetLiveMatchResult", "HomePage"),
        .. Opening("GetMatchReport", "HomeLastMatch"),

        // Cups
        new("RequestCupOpponent", PlayCup),
        new("RequestNewCupGameLive", PlayCup),
        .. Opening("GetCupLeaderboard", "CupLeaderBoardPage"),
        new("ClaimDailyCupReward", game =>
        {
            CupScenarios.SignInWithWins(game, today: 2, credited: 2, needed: 2);
            game.Open<CupDailyRewardsPage>();
            CupScenarios.Choose(game, "Button_Claim");
        }),
        new("ClaimUnclaimedReward", game =>
        {
            game.SignIn(career => career.Club.UnclaimedRewards = [new(Guid.NewGuid(), career.Now, "Old Cup", 1, 20, 3)]);
            CupScenarios.Choose(game, "CupButton");
            CupScenarios.Choose(game, "Button_Confirm");
        }),

        // League
        .. Opening("GetRegularChampionshipOverview", "LeagueOverviewPage"),
        .. Opening("GetLeagueGlobalLeaderboard", "LeaderboardPage"),
        .. Opening("GetAllianceLeaderboard", "GlobalLeaderboardPopupAlliance"),
        .. Opening("GetFriendHomeGround", "AwayTeamLeaguePage"),
        .. Opening("UpdateProgressForVisitNextOpponent", "AwayTeamLeaguePage"),
        .. Opening("GetMatchConstraint", "TimePickerPopup"),

        // Ground
        new("UpgradeFacility", game =>
        {
            GroundScenarios.OpenGround(game, 2);
            GroundScenarios.BeginUpgrade(game, "Stadium");
        }),
        new("RushFacility", game =>
        {
            GroundScenarios.OpenGround(game, 2);
            GroundScenarios.BeginUpgrade(game, "Stadium");
            game.Tap("Button_FinishNow");
            game.Tap("Button_PayRush");
        }),
        new("AccelerateBuilingTime", game =>
        {
            GroundScenarios.OpenGround(game, 2);
            GroundScenarios.BeginUpgrade(game, "Therapy");
            game.Tap("Button_AdsSpeedUp");
            game.Tap("Button_Yes");
            game.Wait(6);
        }),
        new("CheckUpgradeFacility", game =>
        {
            GroundScenarios.OpenGround(game, 1);
            GroundScenarios.BeginUpgrade(game, "Therapy");
            game.MoveClock(TimeSpan.FromMinutes(31));
            game.Wait(1);
        }),

        // Market
        .. Opening("GetTransfers", "TransferPage"),
        .. Opening("BuyPremiumTransferPlayer", "TransferPagePremium"),
        .. Opening("GetSquadData", "TransferPagePremium"),
        new("BuyRegularTransferPlayer", game =>
        {
            Scenario.Named("TransferPage").Open(game);
            game.Tap("ContentRowList/Values/Item0/Background/PlayerDetails_Button");
            game.Tap("Sign_Button");
        }),

        // Training
        new("GetTrainingResult", TrainQuickly),
        .. Opening("GetTrainingBonus", "TrainingInProgressPage"),
        new("TrainPlayersAfterWatchAds", game =>
        {
            game.SignIn();
            game.Open<TrainingOverviewPage>();
            game.Tap("CheckboxOff");
            game.Tap("StartButton");
            game.Wait(35);
        }),
        new("UseRestPack", game => Prepare(game, "EnergyField")),
        new("UseMoralePack", game => Prepare(game, "MoraleField")),
        new("UseHealthPack", game => Prepare(game, "HealthField")),
        new("UpdateProgressForFillCompletelyPreparationLevelCircle", game =>
        {
            // Only one player's condition keeps the bars from being full.
            game.SignIn(career =>
            {
                career.Squad.Players.ForEach(player => (player.Condition, player.Morale) = (100, 100));
                (career.Squad.Players[0].Condition, career.Squad.TrainingCount, career.User.RestPacks) = (50, 2, 40);
            });
            game.Open<PreparationLevelPage>();
            game.Tap("EnergyField/Button_Full");
        }),

        // Market
        new("RefreshTransfers", game =>
        {
            Scenario.Named("TransferPage").Open(game);
            game.Tap("StartButton");
            game.Wait(8);
        }),
        new("RefreshTransfersAfterWatchAds", game =>
        {
            Scenario.Named("TransferPage").Open(game);
            game.Tap("CheckboxOff");
            game.Tap("StartButton");
            game.Wait(40);
        }),

        // Squad
        new("ExtendPlayerContract", game =>
        {
            game.SignIn(PlayerScenarios.Worn);
            PlayerScenarios.OpenDetails(game, player => player.IsPreWaning());
            game.Tap("Renew_Button");
            game.Tap("Button_Ok");
        }),
        new("SellPlayer", game =>
        {
            game.SignIn();
            game.Tap("HomeMenuArea/Team");
            game.Wait(2);
            game.Tap("CommonToggleParent/players");
            game.Wait(2);
            var rows = Scenes.Nodes().First(node => node.Path.EndsWith("ContentRowList/Values", StringComparison.Ordinal) && node.Path.Contains("TeamPlayersPage"));
            game.Tap(rows.Child(rows.ChildCount - 1));
            game.Wait(1);
            game.Tap("Sell");
        }),

        // Club
        new("ChangeClubName", game => Rename(game, "Club")),
        new("ChangeManagerName", game => Rename(game, "Manager")),
        new("AddJersey", game => BuyDesign(game, StoreType.Jerseys, "R01")),
        new("AddEmblem", game => BuyDesign(game, StoreType.Emblems, "R02")),
        new("SetAchievementNotified", game =>
        {
            OpenClub(game, "Achievements");
            game.WaitFor("9/25");
            game.Tap("ButtonClaim");
        }),

        // Finance
        new("SetTicketPriceWinBonus", game =>
        {
            game.SignInClassic();
            game.MoveClock(TimeSpan.FromHours(1));
            game.OpenClassic(Page.Finance, "finance_ticket_bonus");
            game.Wait(1);
            game.Tap("Rows/TicketPrice/Value/Decrease");
            game.Tap("Buttons/Confirm");
        }),
    ];

    public static Errand Named(string action) =>
        All.FirstOrDefault(errand => errand.Action == action) ?? throw new LabException($"No errand sends \"{action}\".");

    /// <summary>What a scenario sends on its way to its screen.</summary>
    private static IEnumerable<Errand> Opening(string action, string scenario) =>
        [new(action, game => Scenario.Named(scenario).Open(game))];

    private static void Prepare(Rig game, string field)
    {
        game.SignIn(PlayerScenarios.Worn);
        game.Open<PreparationLevelPage>();
        game.Tap($"{field}/Button_Full");
        game.Wait(2);
        if (game.CanTap("Ok"))
        {
            game.Tap("Ok");
            game.Wait(2);
        }
    }

    private static void OpenClub(Rig game, string tab)
    {
        game.SignIn(ClubScenarios.Established);
        game.Open<ClubPage>();
        game.Tap(tab);
        game.Settle();
    }

    private static void Rename(Rig game, string kind)
    {
        OpenClub(game, "Overview");
        game.Tap("Button_Rename" + kind);
        game.Tap("InputField");
        game.PressKey(Key.End);
        game.Type("Quay Rovers");
        game.Tap("Button_Confirm");
        game.Tap("Button_Yes");
    }

    private static void BuyDesign(Rig game, StoreType shelf, string design)
    {
        game.SignIn(ClubScenarios.Established);
        game.Open<StoreEmblemAndJerseyPage>(shelf);
        game.Tap($"Items/{design}");
        game.Tap("Confirm_Button");
    }

    private static void PlayCup(Rig game)
    {
        game.SignIn();
        CupScenarios.PlayQuickestCup(game);
    }

    private static void TrainQuickly(Rig game)
    {
        game.SignIn();
        game.Tap("TrainingButton");
        game.Tap("StartButton");
        game.WaitFor("Training Report");
    }

    /// <summary>What the start sends on its way to the home page, as a returning guest's.</summary>
    private static IEnumerable<Errand> Launch(params string[] actions) =>
        actions.Select(action => new Errand(action, game => game.SignIn()));
}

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
        new("ChangeMatchTime", game =>
        {
            Scenario.Named("TimePickerPopup").Open(game);
            game.Tap("Hours/Up");
            game.Tap("Confirm");
        }),
        new("UpdateSquadForNextSeason", game => LeagueScenarios.SignInAfter(game, days: 29)),
        new("GetServerTime", game =>
        {
            game.SignIn();
            game.Stage.Pause();
            game.Stage.Resume();
            game.Wait(1);
        }),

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
        new("SetActiveJersey", game =>
        {
            OpenClub(game, "Overview");
            Wear(game, "Jerseys", "JerseyColList");
        }),
        new("SetActiveEmblem", game =>
        {
            game.SignIn(career => career.Club.Emblems["R02"] = LocalServer.DesignCatalogue.PremadeEmblems.First(design => design.ID == "R02") with { Owned = 1 });
            game.Open<ClubPage>();
            Wear(game, "Emblems", "EmblemColList");
        }),
        new("SetActiveAchievementStickers", game =>
        {
            const int TrainerI = 4;
            game.SignInClassic(career => career.User.Achievements[TrainerI] = LocalServer.AchievementStatus.Notified);
            game.OpenClassic(Page.Club, AchievementContent.SubPageKey);
            AchievementContent.instance!.scrollView.VerticalPosition = 0;
            game.Wait(0.2f);
            game.Tap(AchievementContent.instance.Rows.Single(row => row.Data!.ID == TrainerI).Node);
            var popup = (AchievementSettingPopup)Classic.UIManager.inst!.GetPopup("AchievementSettingPopup")!;
            game.Tap(popup.slotTop.Node);
            game.Tap(popup.confirmButton.Node);
        }),
        new("ClaimGiftItem", game =>
        {
            game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
            game.OpenClassic(Page.Club, "club_inventory");
            game.Tap("Inferno");
        }),
        new("SetAchievementNotified", game =>
        {
            OpenClub(game, "Achievements");
            game.WaitFor("9/25");
            game.Tap("ButtonClaim");
        }),

        // Finance
        new("RegisterSponsorship", game => SignContract(game, television: false, "Seasonal")),
        new("RegisterTVRights", game => SignContract(game, television: true, "Stability")),
        new("CancelTVRights", game =>
        {
            SignContract(game, television: true, "Stability");
            game.Wait(5);
            game.Tap("Cards/Stability");
            game.Wait(0.5f);
            game.Tap("Stability/Back/Buttons/Unsign");
        }),
        new("SetTicketPriceWinBonus", game =>
        {
            game.SignInClassic();
            game.MoveClock(TimeSpan.FromHours(1));
            game.OpenClassic(Page.Finance, "finance_ticket_bonus");
            game.Wait(1);
            game.Tap("Rows/TicketPrice/Value/Decrease");
            game.Tap("Buttons/Confirm");
        }),

        // Store
        new("PurchaseTokenPack", game => Buy(game, StoreType.GoldBars, "25 Gold Bars", "Sheet/Pay")),
        new("PurchaseInAppPackage", game => Buy(game, StoreType.Health, "HealthPack1")),
        new("PurchaseInAppPackageByWatchingAds", game => Buy(game, StoreType.Health, "IAPPopup_HealthPack", wait: 8)),
        new("PurchaseSpecialPack", game =>
        {
            game.SignIn();
            StoreScenarios.OpenOffer(game, SpecialPackModel.SuperStarPackName);
            game.Tap("BUY ($14.99)");
            game.Tap("Sheet/Pay");
        }),
        new("ClaimRedeemCode", game =>
        {
            Scenario.Named("RedeemCodePopup").Open(game);
            StoreScenarios.Redeem(game, "WELCOME");
        }),

        // Free rewards
        new("ClaimHourlyAdsReward", game =>
        {
            game.SignIn();
            game.Tap("Hourly reward");
            game.Tap("Watch Ad");
            game.Wait(7);
        }),
        new("ClaimDailyReward", game =>
        {
            game.SignIn();
            game.Open<DailyRewardPage>();
            game.Tap("ClaimDayItem1");
        }),
        .. Opening("ClaimWheelSpinReward", "DailySpinPageAfterSpin"),
        new("ClaimWheelSpinRewardAfterWatchAd", game =>
        {
            Scenario.Named("DailySpinPageAfterSpin").Open(game);
            game.Wait(6);
            game.Tap("Button_AdsSpin");
            game.Wait(8);
        }),
        new("ClaimSponsorshipReward", game => TakeSponsorBundle(game, adverts: 0)),
        new("ClaimSponsorshipRewardAfterWatchAd", game => TakeSponsorBundle(game, adverts: 1)),

        // Quests and the manager
        new("PayRewardForDailyQuestTask", game =>
        {
            game.SignIn(career => career.Count(LocalServer.Activity.Training, 2));
            TrainQuickly(game, signIn: false);
            game.Tap("done");
            game.Wait(1);
            game.Tap("CloseButton");
            game.Wait(1);
            game.Tap("HomeMenuArea/Quests");
            game.Wait(2);
            game.Tap("Button_Claim");
        }),
        .. Opening("GetManagerLevelContent", "Manager"),
        new("ClaimManagerLevelReward", game =>
        {
            game.SignInClassic(career => career.Count(LocalServer.Activity.Training, 2));
            game.Tap("TopBar/Bar/Normal/MenuButton");
            game.Tap("MANAGER");
            game.WaitUntil(() => ManagerContent.instance is { } page && page.Rows.Any());
            game.Wait(1);
            game.Tap(ManagerContent.instance!.Rows.First(row => row.Data?.Type == AssistantActivityType.HoldTrainingSession2Time).actionButton.Node);
        }),

        // The line-up
        new("UpdateSquadData", game =>
        {
            game.SignIn();
            game.Open<TeamLineUpPage>();
            game.Tap("Batting Orders");
            game.Wait(1.2f);
            game.Tap("Values/Item6");
            game.Wait(1.2f);
            var middle = game.Find("Select/Scroll").Box.WorldRect.Centre;
            var pitch = game.Find("Scroll/Viewport/Content").Child(0).Box.Height - 10;
            game.Drag(middle, middle + new Vector2(0, -4 * pitch));
            game.Tap("Button_Done");
        }),

        // Accounts
        new("LinkGoogleAccount", game => Link(game, "GoogleAccount")),
        new("LinkFacebookAccount", game => Link(game, "FacebookAccount")),
        new("ClaimDiscordReward", game =>
        {
            game.SignInClassic();
            var page = (Option)game.OpenClassic(Page.Option);
            game.Tap(page.discordButton.Node);
            game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
            game.Wait(0.5f);
            game.Tap("DiscordRewardPopup/Overlay/Panel/Claim");
        }),
        new("DeleteUserAccount", game =>
        {
            OpenSettings(game);
            game.Tap("DeleteAccountButton");
            game.Wait(0.5f);
            game.Tap("ButtonConfirm");
        }),

        // A client's error is reported as it is logged, here a refused rush.
        new("LogClientError", game =>
        {
            GroundScenarios.OpenGround(game, 2);
            GroundScenarios.BeginUpgrade(game, "Stadium");
            game.Server.Fail("RushFacility", times: 1);
            game.Tap("Button_FinishNow");
            game.Tap("Button_PayRush");
            game.Wait(1);
        }),

        // Screens that only the lab opens
        .. Opening("IsClubNameExist", "RegisterUITaken"),
        new("GetLeaderboard", game =>
        {
            Scenario.Named("ClubFameTopMenu").Open(game);
            game.Tap(Scenes.Find<ClubFameTopMenu>()!.leaderboardButton.Node);
        }),

        // The tutorials
        .. Walking(
            TutorialWalk.Play, "UpdateProgressForTutorialHome", "UpdateProgressForTutorialLeague", "UpdateProgressForTutorialTraining",
            "BuyRegularTransferPlayerForTutorial", "UpdateProgressForTutorialTransfer", "UpdateProgressForTutorialTeam",
            "UpdateProgressForTutorialCup", "PayRewardForExtraQuestTask"),
    ];

    /// <summary>The actions of the link that no screen sends, with the reason.</summary>
    public static IReadOnlyDictionary<string, string> Unsent { get; } = new Dictionary<string, string>
    {
        ["Debug_Reset"] = "nothing calls it; the server refuses it",
        ["GetTutorialHomePageMatchPreview"] = "nothing asks for the tutorial's preview; the server refuses it",
        ["GetTutorialMatchResult"] = "nothing loads the tutorial's match",
        ["GetPromoterData"] = "nothing asks the cache for the promoter",
        ["GetTrainingReward"] = "nothing asks the cache for the training prizes",
        ["ClaimTrainingReward"] = "only the older sponsor card claims a prize, and no screen opens it",
        ["JoinToLeague"] = "it is sent only for a club in no league, and the server founds every club in one",
        ["CheckWorkRankWeeklyCalibration"] = "the classic fame badge asks at its weekly date, which no errand reaches yet",
        ["PurchaseStoreItem"] = "the store sells only gold bars and offer packs, which have actions of their own",
        ["LinkAppleAccount"] = "the Apple sign-in is offered on iOS only, and the rig plays Android",
        ["LinkDeviceAccount"] = "only Facebook, Google and Apple accounts are linked; a device signs in as itself",
        ["PayRewardForWeeklyQuestTask"] = "the same request and button as the daily one",
        ["PayRewardForMonthlyQuestTask"] = "the same request and button as the daily one",
    };

    public static Errand Named(string action) =>
        All.FirstOrDefault(errand => errand.Action == action) ?? throw new LabException($"No errand sends \"{action}\".");

    /// <summary>What a long walk sends on its way.</summary>
    private static IEnumerable<Errand> Walking(Action<Rig> walk, params string[] actions) =>
        actions.Select(action => new Errand(action, walk));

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

    private static void Buy(Rig game, StoreType shelf, string product, string? answer = null, float wait = 1.5f)
    {
        game.SignIn();
        StoreScenarios.OpenShop(game, shelf);
        game.Tap(product);
        game.Tap("Confirm_Button");
        if (answer is not null)
        {
            game.Tap(answer);
        }

        game.Wait(wait);
    }

    private static void TakeSponsorBundle(Rig game, int adverts)
    {
        game.SignIn();
        game.Open<StoreResourcesPage>(StoreType.Deals);
        game.Tap("RewardPoster");
        game.Tap("BottomPanel/Button_Confirm");
        game.Wait(8);
        for (var advert = 0; advert < adverts; advert++)
        {
            game.Tap("InadButton");
            game.Tap("BottomPanel/Button_Confirm");
            game.Wait(40);
        }
    }

    private static void Wear(Rig game, string tab, string list)
    {
        game.Tap(tab);
        game.Settle();
        game.Tap(game.Find($"{list}/Values").Children.Select(cell => cell.Find("Background/NamePanel/Button_Use"))
            .First(button => button is not null && game.CanTap(button.Path))!);
    }

    private static void SignContract(Rig game, bool television, string card)
    {
        game.SignInClassic();
        game.OpenContracts(television);
        game.Tap($"Cards/{card}");
        game.Wait(0.5f);
        game.Tap($"{card}/Back/Buttons/Sign");
    }

    private static void PlayCup(Rig game)
    {
        game.SignIn();
        CupScenarios.PlayQuickestCup(game);
    }

    private static void OpenSettings(Rig game)
    {
        game.SignIn();
        game.Tap("MenuButton");
        game.Wait(1);
        game.Tap("Settings");
        game.Wait(1);
    }

    private static void Link(Rig game, string account)
    {
        OpenSettings(game);
        game.Tap($"{account}/ConnectButton");
        game.Type("Sam");
        game.Tap("Sheet/Continue");
    }

    private static void TrainQuickly(Rig game) => TrainQuickly(game, signIn: true);

    private static void TrainQuickly(Rig game, bool signIn)
    {
        if (signIn)
        {
            game.SignIn();
        }

        game.Tap("TrainingButton");
        game.Tap("StartButton");
        game.WaitFor("Training Report");
    }

    /// <summary>What the start sends on its way to the home page, as a returning guest's.</summary>
    private static IEnumerable<Errand> Launch(params string[] actions) =>
        actions.Select(action => new Errand(action, game => game.SignIn()));
}

namespace Quorvane.Druvell.Lab;

// The errands of the quests, the tutorials and the accounts, and of what only the lab shows.
public sealed partial record Errand
{
    /// <summary>The quests, the manager's tasks and the tutorials.</summary>
    private static IEnumerable<Errand> Progress =>
    [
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
        new("PayRewardForWeeklyQuestTask", game => ClaimQuest(game, "Weekly", trainings: 15)),
        new("PayRewardForMonthlyQuestTask", game => ClaimQuest(game, "Monthly", trainings: 60)),
        .. Opening("GetManagerLevelContent", "Manager"),
        new("ClaimManagerLevelReward", game =>
        {
            game.SignInClassic(career => career.Count(LocalServer.Activity.Training, 2));
            game.Tap("TopBar/Bar/Normal/MenuButton");
            game.Tap("MANAGER");
            game.WaitUntil(() => ManagerContent.instance is { } page && page.Rows.Any());
            game.Wait(1);
            game.Tap(ManagerContent.instance!.Rows.First(row => row.Data?.Type == AssistantActivityType.HoldTrainingSession2Time).actionButton.Node);
            game.Wait(1);
            TakeRewardItems(game);
        }),

        // The tutorials
        .. Walking(
            TutorialWalk.Play, "UpdateProgressForTutorialHome", "UpdateProgressForTutorialLeague", "UpdateProgressForTutorialTraining",
            "BuyRegularTransferPlayerForTutorial", "UpdateProgressForTutorialTransfer", "UpdateProgressForTutorialTeam",
            "UpdateProgressForTutorialCup", "PayRewardForExtraQuestTask"),
    ];

    /// <summary>The accounts, a reported error, and the screens that only the lab opens.</summary>
    private static IEnumerable<Errand> Accounts =>
    [
        // Accounts
        new("LinkGoogleAccount", game => Link(game, "GoogleAccount")),
        new("LinkFacebookAccount", game => Link(game, "FacebookAccount")),
        new("LinkAppleAccount", game =>
        {
            // On an iPhone a guest is reminded at once that the club lives on the device, with a way to link it.
            game.Reboot(Platform.Ios);
            game.SignIn();
            game.Tap("ButtonsContainer/Button_Apple");
            game.Type("Sam");
            game.Tap("Sheet/Continue");
        }),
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
    ];

    /// <summary>Claims a longer list's training task, with the trainings that it needs counted already.</summary>
    private static void ClaimQuest(Rig game, string list, int trainings)
    {
        game.SignIn(career => career.Count(LocalServer.Activity.Training, trainings));
        game.Open<QuestsPage>();
        game.Tap(list);
        game.Wait(1);
        game.Tap("Button_Claim");
    }

    /// <summary>Closes each popup that announces an item of a claimed reward, which credits it.</summary>
    private static void TakeRewardItems(Rig game)
    {
        for (var shown = 0; shown < 8 && Classic.UIManager.inst!.IsPopupActive("RewardItemPopup"); shown++)
        {
            game.Tap("RewardItemPopup/Overlay/Panel/Claim");
            game.Wait(1);
        }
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
}

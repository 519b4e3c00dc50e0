/*
 * Pairs the names of actions on matches, the ground, the market and the squad with the steps that
 * make the game send them. Errand.All gathers the three lists, and the steps run only when an
 * errand's Run is called. Many errands start from a named scenario or from another class's helper
 * and add the last taps; the rest sign in with a career prepared for the action. That career is
 * shaped during the sign-in, before the page that shows it opens. Several actions can share one
 * path, as both cup requests share PlayCup.
 */
using Quorvane.Druvell.CupDailyReward;

namespace Quorvane.Druvell.Lab;

// The errands of the matches, the ground, the squad and its training.
public sealed partial record Errand
{
    /// <summary>The cups and the league.</summary>
    private static IEnumerable<Errand> Matches =>
    [
        // Cups
        new("RequestCupOpponent", PlayCup),
        new("RequestNewCupGameLive", PlayCup),
        .. Opening("GetCupLeaderboard", "CupLeaderBoardPage"),
        new("ClaimDailyCupReward", game =>
        {
            // The wins credited equal the wins needed, 2 of 2, so the reward is ready and can be
            // claimed.
            CupScenarios.SignInWithWins(game, today: 2, credited: 2, needed: 2);
            game.Open<CupDailyRewardsPage>();
            CupScenarios.Choose(game, "Button_Claim");
        }),
        new("ClaimUnclaimedReward", game =>
        {
            // The career's unclaimed rewards are replaced by a single one from an old cup, so that
            // tapping the cup button brings up something to confirm.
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
            // No button asks for the time; the game does so on coming back from a pause, and the
            // last second lets the request go out.
            game.Stage.Pause();
            game.Stage.Resume();
            game.Wait(1);
        }),
    ];

    /// <summary>The ground and its building works.</summary>
    private static IEnumerable<Errand> Ground =>
    [
        // Ground
        new("UpgradeFacility", game =>
        {
            GroundScenarios.OpenGround(game, 2);
            GroundScenarios.BeginUpgrade(game, "Stadium");
        }),
        new("RushFacility", game =>
        {
            // Only an upgrade under way can be rushed, so the steps of UpgradeFacility come first.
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
            // Nothing is tapped after this. The clock passes the end of the works, and the game
            // then checks on the upgrade by itself during the wait.
            game.MoveClock(TimeSpan.FromMinutes(31));
            game.Wait(1);
        }),
    ];

    /// <summary>The market, the training and the line-up.</summary>
    private static IEnumerable<Errand> Squad =>
    [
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
        new("ClaimTrainingReward", game =>
        {
            Scenario.Named("SponsorCardNode").Open(game);
            // The scenario has already signed in, so the career is changed on the running server
            // instead of through a sign-in.
            game.Server.Edit(career => career.Squad.TrainingRewardReadyToClaimed = true);

            // One of the prizes that the server offers, so that the claim is paid.
            var card = Scenes.Find<SponsorCardNode>()!;
            card.SetData("RestPack", 3);
            game.Tap(card.Node);
            game.Wait(1);
        }),
        new("TrainPlayersAfterWatchAds", game =>
        {
            game.SignIn();
            game.Open<TrainingOverviewPage>();
            // This box switches the start to the kind paid for with adverts, so it is tapped
            // before StartButton; the long wait covers the adverts.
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
                // The order matters: everyone is set to 100 first, and then the first player's
                // condition is lowered to 50. The other way round, the 50 would be overwritten and
                // there would be nothing left to fill.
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
            // This tap is what sets the errand apart from RefreshTransfers, which pays no heed to
            // the box and waits 8 seconds instead of 40.
            game.Tap("CheckboxOff");
            game.Tap("StartButton");
            game.Wait(40);
        }),

        // Squad
        new("ExtendPlayerContract", game =>
        {
            game.SignIn(PlayerScenarios.Worn);
            // The renewal needs a player for whom IsPreWaning holds, so the details are opened by
            // that test and not by a fixed player.
            PlayerScenarios.OpenDetails(game, player => player.IsPreWaning());
            game.Tap("Renew_Button");
            game.Tap("Button_Ok");
        }),
        new("SellPlayer", game =>
        {
            game.SignIn();
            PlayerScenarios.SellTheLastPlayer(game);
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
            // One step of the list is taken as the first row's height less 10. A row 110 high
            // gives a step of 100, so the drag below covers 400, or four places.
            var pitch = game.Find("Scroll/Viewport/Content").Child(0).Box.Height - 10;
            game.Drag(middle, middle + new Vector2(0, -4 * pitch));
            game.Tap("Button_Done");
        }),
    ];

    private static void PlayCup(Rig game)
    {
        game.SignIn();
        CupScenarios.PlayQuickestCup(game);
    }

    /// <summary>
    /// Has the single parameter that an errand's Run takes, so it can be passed by name.
    /// </summary>
    private static void TrainQuickly(Rig game) => TrainQuickly(game, signIn: true);

    /// <summary>
    /// Pass false when the caller has signed in with a career of its own, as the daily quest does
    /// with two trainings counted; signing in here would start without them. The game must then be
    /// on the home page, where TrainingButton is.
    /// </summary>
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

    /// <summary>
    /// The field's name picks the bar to fill, so "MoraleField" taps MoraleField/Button_Full. The
    /// Worn career leaves the bars with room to fill.
    /// </summary>
    private static void Prepare(Rig game, string field)
    {
        game.SignIn(PlayerScenarios.Worn);
        game.Open<PreparationLevelPage>();
        game.Tap($"{field}/Button_Full");
        game.Wait(2);
        // The confirmation does not have to appear, so it is answered only if it is there after
        // the wait.
        if (game.CanTap("Ok"))
        {
            game.Tap("Ok");
            game.Wait(2);
        }
    }
}

/*
 * Walks through the guided tutorials as a player would, from the first start as a guest to the
 * last report page of the cup match. Tests start a tutorial through a quest's Go button or
 * directly on the tutorial manager, tap what the guide leaves reachable, and use Next for steps
 * that only show text. The current type and step index tell them where the tutorial stands. Others
 * restart, skip or tap at awkward moments and check that the game is left playable, the reward
 * paid once and the guide's texts true.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class TutorialJourneyTests : GameTest
{
    /// <summary>
    /// Asked for at each use, so after a restart the tests talk to the manager of the new run.
    /// </summary>
    private static ITutorialManager Tutorials => TutorialManager.Instance;

    private void Next() => Game.NextTutorialStep();

    /// <summary>
    /// Counts the paid tasks in the server's own career, so a claim is confirmed there and not just
    /// on the screen. Edit serves only to read here; the value comes out through the captured
    /// local.
    /// </summary>
    private int PaidTutorialTasks()
    {
        var paid = 0;
        Game.Server.Edit(App.DeviceId, career => paid = Quests.ProgressOf(career, QuestList.Extra).Paid.Count);
        return paid;
    }

    /// <summary>
    /// Expects a tutorial to have just ended, which brings up the quests page by itself. Comparing
    /// the count before and after shows that exactly one task was paid.
    /// </summary>
    private void ClaimTutorialReward()
    {
        Game.Wait(2);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        var claimed = PaidTutorialTasks();
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.Equal(claimed + 1, PaidTutorialTasks());
    }

    [Fact]
    public void A_new_manager_is_led_through_the_home_tutorial_and_claims_its_reward()
    {
        Game.StartAsNewGuest();
        // Nothing here starts the tutorial: a new guest's first start does so by itself.
        Assert.Equal(TutorialType.Home, Tutorials.CurrentTutorialType);
        // While the guide is up, buttons other than its target cannot be tapped.
        Assert.False(Game.CanTap("MiddleMenuArea/TrainingButton"));

        Next();
        Next();
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        // Read just before the claim, so the difference of 5 is this reward alone.
        var tokens = UserManager.Instance.userData.goldCoin;
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.Equal(tokens + 5, UserManager.Instance.userData.goldCoin);

        // The claim is not the last step. Closing words follow, and only this Next ends the
        // tutorial.
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        Assert.True(Game.Sees("Let’s see how the league works"));
        Assert.False(Game.Sees("Welcome to Druvell"));
    }

    [Fact]
    public void The_guides_countdown_runs_with_the_home_pages_own()
    {
        Game.StartAsNewGuest();
        Next();
        // Collects the distinct countdowns. Three readings a second apart must give three
        // different texts; a guide that had stopped would fail against the home page's own time.
        var seen = new HashSet<string>();
        for (var second = 0; second < 3; second++)
        {
            var countdown = UIManager.Instance.GetPage<HomePage>().LiveMatchTime;
            // The guide writes the time with no-break spaces, so the home page's plain spaces are
            // replaced before the texts are compared.
            Assert.True(Game.Sees($"It starts in {countdown.Replace(' ', '\u00A0')}"), countdown);
            seen.Add(countdown);
            Game.Wait(1);
        }

        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_guides_time_to_the_league_match_runs_while_the_home_page_is_away()
    {
        Game.SignIn();
        Tutorials.StartTutorial(TutorialType.League);
        Game.Wait(2);
        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        // The tutorial has moved on to another page here, so the guide's time cannot depend on the
        // home page being shown.
        Assert.IsNotType<HomePage>(Game.CurrentPage);
        var before = TimeToTheMatch();

        Game.MoveClock(TimeSpan.FromMinutes(10));
        Game.Frames(2);
        // Compares lengths of time, not texts, because the units change places: ten minutes after
        // "5h 3m" the guide reads "4h 53m".
        Assert.Equal(before - TimeSpan.FromMinutes(10), TimeToTheMatch());

        // The guide's words read "... in 5h 3m." or "... in 45m 10s.": the two largest units of the time left.
        TimeSpan TimeToTheMatch()
        {
            var words = Game.TextOf("Content/GuidTextContainer/Guid_Text");
            // Wants two numbers with units, joined by a no-break space and ending the sentence. If
            // the wording changes, the assertion below prints the words that did not match.
            var time = System.Text.RegularExpressions.Regex.Match(words, @" in (\d+)([dhm])\u00A0(\d+)([hms])\.$");
            Assert.True(time.Success, words);
            return Unit(time.Groups[2].Value, int.Parse(time.Groups[1].Value)) + Unit(time.Groups[4].Value, int.Parse(time.Groups[3].Value));
        }

        // The pattern lets through only d, h, m and s, so what falls to the last case is seconds.
        static TimeSpan Unit(string unit, int count) => unit switch
        {
            "d" => TimeSpan.FromDays(count),
            "h" => TimeSpan.FromHours(count),
            "m" => TimeSpan.FromMinutes(count),
            _ => TimeSpan.FromSeconds(count),
        };
    }

    [Fact]
    public void Quick_taps_on_the_tutorial_claim_pay_the_reward_once_and_show_it_paid()
    {
        Game.StartAsNewGuest();
        Next();
        Next();
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        var tokens = UserManager.Instance.userData.goldCoin;
        // The button's centre is kept as a point, so the later taps land on the same spot whatever
        // the first one did to the button. Single also makes sure that just one claim button takes
        // taps.
        var claim = Rig.Responders().Single(node => node.Name == "Button_Claim").Box.WorldRect.Centre;
        // Three taps without a wait between them, so the second and third come before the claim
        // has had time to finish.
        Game.Tap(claim);
        Game.Tap(claim);
        Game.Tap(claim);
        Game.Wait(3);

        Assert.Equal(tokens + 5, UserManager.Instance.userData.goldCoin);
        // The server and the screen must agree, or a double credit on one side only would go
        // unnoticed.
        Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
        Next();
        Assert.False(Game.Sees("Welcome to Druvell"));
    }

    [Fact]
    public void The_tutorials_follow_one_another_and_each_pays_its_reward()
    {
        Game.StartAsNewGuest();
        // The home tutorial has a test of its own, so here it is only passed through to reach the
        // ones after it.
        Game.FinishHomeTutorial();

        Game.Tap("Button_Go");
        Game.Wait(2);
        Assert.Equal(TutorialType.League, Tutorials.CurrentTutorialType);
        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        Next();
        Assert.True(Game.Sees(UserManager.Instance.ClubData.Name!), "the table shows the user's own row");
        // The guide shows the user's row above its shade by giving it a canvas with its own
        // sorting order. The test therefore looks for a canvas at that order with the club's name
        // somewhere under it.
        Assert.Contains(Scenes.FindAll<Canvas>(), canvas => canvas is { OverrideSorting: true, SortOrder: 26 } && canvas.Node.Descendants().Any(node => node.Get<Label>()?.Text == UserManager.Instance.ClubData.Name));
        Next();
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        ClaimTutorialReward();
        Assert.True(Game.Sees("Train your team"));

        Game.Tap("Button_Go");
        Game.Wait(2);
        Assert.Equal(TutorialType.Training, Tutorials.CurrentTutorialType);
        WalkToTheDrills();
        // ToList copies the first four drills before the first tap, so that drills being moved
        // cannot disturb the loop.
        foreach (var drill in Game.Find("MainPanel/ContentRowList/Values").Children.Take(4).ToList())
        {
            Game.Tap(drill);
            Game.Wait(0.5f);
        }

        Game.Tap("StartButton");
        Game.Wait(1);
        Assert.False(Game.CanTap("MenuButton"), "the side menu waits while the players train");
        // Training takes a while, so time is hurried on until the step with the closing words is
        // reached.
        Game.Hurry(() => Tutorials.GetCurrentTutorialStepIndex() == 8);
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        ClaimTutorialReward();
        Assert.True(Game.Sees("Learn how to add a new superstar to your team"));
        Assert.True(Game.Sees("300K"), "the signing's cash reward is written as cash is everywhere");

        // The ids are copied before the signing, so the new player can be found afterwards as the
        // only one not among them.
        var squad = UserManager.Instance.SquadData.Players.ConvertAll(player => player.ID);
        StartNextTutorial(TutorialType.Transfers);
        Game.Tap("HomeMenuArea/Transfer");
        Game.Wait(2);
        Game.Tap(Game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background/PlayerDetails_Button")!);
        Game.Wait(2);
        Game.Tap("PlayerSignPanel/Sign_Button");
        Game.Wait(2);
        Next();
        // Single fails both when nobody was signed and when the squad gained more than one player.
        var star = Assert.Single(UserManager.Instance.SquadData.Players, player => !squad.Contains(player.ID));
        ClaimTutorialReward();
        Assert.True(Game.Sees("Learn how to set your team to win"));

        // The superstar just signed is the one brought on, and the eleven is the better for it.
        var eleven = UserManager.Instance.SquadData.LineUpPlayers().Average(player => player.CA);
        StartNextTutorial(TutorialType.Team);
        TutorialWalk.SwapInTheFirstSub(Game);
        Next();
        Assert.Contains(star.ID, UserManager.Instance.SquadData.LineUpPlayers().Select(player => player.ID));
        Assert.True(UserManager.Instance.SquadData.LineUpPlayers().Average(player => player.CA) > eleven);
        ClaimTutorialReward();
        Assert.True(Game.Sees("Let’s play one cup match"));

        // The cup waits for a second training.
        Game.Tap("Button_Go");
        Game.Wait(2);
        // Go only explains what is missing and starts no tutorial. The notice has to be closed
        // before the quests page can be left.
        Assert.True(Game.Sees("You need to perform 1 training"));
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        Game.Tap("Container/Button_Close");
        Game.Wait(1);
        Game.Tap("CloseButton");
        Game.Wait(1);
        // An ordinary session outside any tutorial, which makes up the second training the cup
        // asks for.
        Game.Tap("TrainingButton");
        Game.Tap("StartButton");
        Game.WaitFor("Training Report");
        Game.Tap("done");
        Game.Wait(1);
        // The quests page is opened on its tutorial tab again, because StartNextTutorial looks for
        // the Go button there.
        Game.Open<QuestsPage>(QuestsPage.QuestsType.Tutorial);

        StartNextTutorial(TutorialType.Cup);
        Game.Tap("MiddleMenuArea/CupButton");
        Game.Wait(2);
        Game.Tap("Item_SmallCup");
        Game.Wait(2);
        Game.Tap("Container/Button_Play");
        Game.Frames(2);
        // Checked two frames after Play, so the way out must be barred from the outset and not
        // only once the match is on.
        Assert.False(Game.CanTap("CloseButton"));

        // The match is watched live, its own tabs free, and then each report page is explained in turn.
        Game.HurryMatch(() => Game.CurrentPage is LiveGamePage);
        Game.Wait(2);
        Assert.Equal(TutorialType.Cup, Tutorials.CurrentTutorialType);
        Assert.True(Game.CanTap("Panel_TopMenu/Toggle_Scorecard"));
        // The match's own tabs may be used, but neither way out of it, because leaving would
        // strand the tutorial in the middle.
        Assert.False(Game.CanTap("CloseButton") || Game.CanTap("MenuButton"));
        Game.FinishMatch();
        Assert.True(Game.Sees("The match is over!"));
        var reportPages = new List<Type>();
        // Each page's type is noted before moving on, so the list checks their order too. The
        // sixth press of next leads out of the report and ends the tutorial.
        for (var page = 0; page < 6; page++)
        {
            reportPages.Add(Game.CurrentPage!.GetType());
            Assert.False(Game.CanTap("previous"));
            Game.Tap("MatchToggleParent/next");
            Game.Wait(2);
        }

        Assert.Equal(
            [typeof(MatchResultPage), typeof(OverviewPage), typeof(ScoreCardPage), typeof(HighlightsPage), typeof(TopPerformerPage), typeof(PerformancePage)],
            reportPages);
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        ClaimTutorialReward();
        // With the last tutorial paid the guided period is over, and the daily, weekly and monthly
        // tabs open up.
        Assert.False(UIManager.Instance.GetPage<QuestsPage>().IsTutorialPeriod());
        foreach (var tab in new[] { "Daily", "Weekly", "Monthly" })
        {
            Assert.True(Game.CanTap("CommonToggleParent/" + tab), tab);
        }
    }

    /// <summary>Starts the training tutorial for a club that has trained twice and walks it to its drills.</summary>
    private List<Node> StartTheTrainingTutorialAtItsDrills()
    {
        Game.SignIn(career => career.Count(Activity.Training, 2));
        // The squad data on the client holds its own training count, so it is set beside the
        // server's career to agree with it.
        UserManager.Instance.SquadData.TrainingCount = 2;
        Tutorials.StartTutorial(TutorialType.Training);
        Game.Wait(2);
        WalkToTheDrills();
        // A copy of the list: the tests pick drills by index, and the indexes must stay the same
        // while drills are tapped in and out.
        return Game.Find("MainPanel/ContentRowList/Values").Children.ToList();
    }

    /// <summary>Follows the training tutorial from the home page to its drills: an advanced session for every player.</summary>
    private void WalkToTheDrills()
    {
        Game.Tap("MiddleMenuArea/TrainingButton");
        Game.Wait(2);
        Game.Tap("AdvancedTrainingButton");
        Game.Wait(2);
        Game.Tap("CheckButtons/AllButton");
        Game.Wait(1);
        Game.Tap("CommonToggleParent/Done");
        Game.Wait(2);
    }

    /// <summary>
    /// Needs the quests page in view with its due tutorial offering a Go button. Checking the type
    /// here makes a wrong order fail at the start and not at some later tap.
    /// </summary>
    private void StartNextTutorial(TutorialType type)
    {
        Game.Tap("Button_Go");
        Game.Wait(2);
        Assert.Equal(type, Tutorials.CurrentTutorialType);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_tutorial_leaves_a_game_to_play_on()
    {
        Game.StartAsNewGuest();
        Next();
        // A restart in the middle drops the guide but not the task, so the quest is still listed
        // and the menus are free.
        Game.Restart();
        Game.Wait(1);

        Assert.True(Game.CanTap("MiddleMenuArea/TrainingButton"));
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Assert.True(Game.Sees("Welcome to Druvell"));
    }

    [Theory]
    [InlineData(TutorialType.League)]
    [InlineData(TutorialType.Training)]
    [InlineData(TutorialType.Transfers)]
    [InlineData(TutorialType.Team)]
    [InlineData(TutorialType.Cup)]
    public void Each_tutorial_can_be_left_by_a_restart_at_its_second_step(TutorialType type)
    {
        Game.SignIn(career => career.Count(Activity.Training, 2));
        UserManager.Instance.SquadData.TrainingCount = 2;
        Tutorials.StartTutorial(type);
        Game.Wait(2);
        // The guide leaves only its own target reachable, so the first name that can be tapped
        // belongs to the tutorial in hand; with nothing reachable, First would throw.
        var targets = new[] { "HomeMenuArea/Manager", "MiddleMenuArea/TrainingButton", "HomeMenuArea/Transfer", "HomeMenuArea/Team", "MiddleMenuArea/CupButton" };
        Game.Tap(targets.First(Game.CanTap));
        Game.Wait(2);
        // Makes sure the tap really moved the tutorial to its second step, or the restart would be
        // tested from the wrong place.
        Assert.Equal((type, 2), (Tutorials.CurrentTutorialType, Tutorials.GetCurrentTutorialStepIndex()));

        Game.Restart();
        Game.Wait(1);
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        Assert.True(Game.CanTap("MiddleMenuArea/TrainingButton"));
    }

    // Drills are tapped in by index, and a negative index takes the placed copy of that drill out again.
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 2, 3, -3, 2 })]
    [InlineData(new[] { 0, 1, 2, 3, -3, -2, 1, 2 })]
    public void The_training_tutorial_ends_in_its_closing_words_however_the_drills_were_picked(int[] taps)
    {
        var drills = StartTheTrainingTutorialAtItsDrills();
        foreach (var tap in taps)
        {
            // Drop places count from 1 and drills from 0, so with drills 0 to 3 placed in turn, -3
            // empties Drop_3, which holds drill 2, and a following 2 puts that drill back.
            // Child(0) is the copy lying in the place.
            Game.Tap(tap >= 0 ? drills[tap] : Game.Find($"DropPanel/Drop_{-tap}/DropPlace").Child(0));
            Game.Wait(0.5f);
        }

        Game.Tap("StartButton");
        Game.Wait(1);
        Assert.True(Game.Sees("TRAINING IN PROGRESS"));
        Game.Hurry(() => Game.Sees("Great session!"));
        Assert.False(Game.Sees("TRAINING IN PROGRESS"), "the finished run, still showing under the tutorial, no longer claims to train");
        Assert.True(Game.Sees("WELL DONE!"));
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
    }

    // The closing words tell the player that the session just held counts for the daily quest: it must.
    [Fact]
    public void The_guided_training_counts_for_the_daily_quest_as_its_closing_words_say()
    {
        // One training is counted beforehand, so the guided session has to bring the daily count
        // to exactly 2.
        Game.SignIn(career => career.Count(Activity.Training, 1));
        UserManager.Instance.SquadData.TrainingCount = 2;
        Tutorials.StartTutorial(TutorialType.Training);
        Game.Wait(2);
        WalkToTheDrills();
        Game.Find("MainPanel/ContentRowList/Values").Children.Take(4).ToList().ForEach(drill => { Game.Tap(drill); Game.Wait(0.5f); });
        Game.Tap("StartButton");
        Game.Hurry(() => Game.Sees("Great session!"));

        var count = 0;
        // A missing entry reads as 0, so an uncounted session fails at the comparison and not with
        // an exception.
        Game.Server.Edit(App.DeviceId, career => count = Quests.ProgressOf(career, QuestList.Daily).Counts.GetValueOrDefault(Activity.Training));
        Assert.Equal(2, count);
        Assert.True(Game.Sees("counts for your daily quest"));
    }

    [Fact]
    public void The_guide_asks_for_four_drills_again_when_a_placed_one_is_taken_out()
    {
        var drills = StartTheTrainingTutorialAtItsDrills();
        drills.Take(4).ToList().ForEach(drill => { Game.Tap(drill); Game.Wait(0.5f); });
        Assert.True(Game.Sees("All set. Click Start to train."));
        // Remembered as the step that all four drills lead to; the checks below are relative to
        // it, so they do not depend on how many steps come before.
        var shown = Tutorials.GetCurrentTutorialStepIndex();

        // Drop_2 holds the second drill placed, which is why drills[1] is the one tapped to fill
        // the gap again.
        Game.Tap(Game.Find("DropPanel/Drop_2/DropPlace").Child(0));
        Game.Wait(0.5f);
        Assert.False(Game.Sees("All set. Click Start to train."));
        Assert.True(Game.Sees("Pick four drills"));
        Assert.Equal(shown - 1, Tutorials.GetCurrentTutorialStepIndex());

        Game.Tap(drills[1]);
        Game.Wait(0.5f);
        Assert.True(Game.Sees("All set. Click Start to train."));
        Assert.Equal(shown, Tutorials.GetCurrentTutorialStepIndex());
    }

    [Fact]
    public void The_transfer_tutorial_shows_its_player_on_a_market_list_that_was_left_scrolled_down()
    {
        Game.SignIn();
        Game.Tap("HomeMenuArea/Transfer");
        Game.Wait(2);
        var rows = Game.Find("PlayersPanel/ContentRowList/Values");
        // Dragging the last visible row up to the first scrolls the market down, so its first
        // player is no longer where the guide expects it.
        Game.Drag(rows.Children.Last(row => row.ActiveSelf), rows.Child(0));
        Game.Wait(1);
        // Leaves through the side menu and comes back later by the home button, so the tutorial
        // meets the list as it was left.
        Game.Tap("MenuButton");
        Game.Wait(1);
        Game.Tap("ContentGroup/Home");
        Game.Wait(2);

        Tutorials.StartTutorial(TutorialType.Transfers);
        Game.Wait(2);
        Game.Tap("HomeMenuArea/Transfer");
        Game.Wait(2);
        Game.Tap(Game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background/PlayerDetails_Button")!);
        Game.Wait(2);
        // The third step is reached only if the first row was in view and could be tapped through
        // the guide's window.
        Assert.Equal(3, Tutorials.GetCurrentTutorialStepIndex());
    }

    [Fact]
    public void The_tutorials_signing_says_it_is_free_takes_nothing_and_leaves_the_market_while_it_shows_prices()
    {
        Game.SignIn();
        // Taken before the tutorial starts; both the server and the screen are held to this value
        // after the signing.
        var wallet = Game.WalletOnServer();
        Tutorials.StartTutorial(TutorialType.Transfers);
        Game.Wait(2);
        Game.Tap("HomeMenuArea/Transfer");
        Game.Wait(2);
        var star = Game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background")!;
        // Kept to prove later that the signed player is gone from the market.
        var name = star.Require<Label>("Name").PlainText;
        Game.Tap(star.Find("PlayerDetails_Button")!);
        Game.Wait(2);

        var sign = Game.Find("PlayerSignPanel/Sign_Button");
        Assert.Equal("Sign for free", sign.Require<Label>("Line/Text").PlainText, ignoreCase: true);
        // The gold and cash parts must both be hidden, since either one would show a price.
        Assert.False(sign.At("Line/Gold").ActiveSelf || sign.At("Line/Cash").ActiveSelf, "a price is shown for a free signing");
        Game.Tap("PlayerSignPanel/Sign_Button");
        Game.Wait(2);
        Assert.Equal(wallet, Game.WalletOnServer());
        Assert.Equal(wallet, Game.WalletOnScreen());

        // Once the tutorial is over, the same button shows the price of the next player again.
        Next();
        Game.Wait(2);
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        // Opened anew, so that the list and the sign panel are drawn without the tutorial's
        // special terms.
        Game.Open<TransferPage>();
        Game.Settle();
        Assert.DoesNotContain(name, Game.Texts());
        Game.Tap(Game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background/PlayerDetails_Button")!);
        Game.Wait(2);
        sign = Game.Find("PlayerSignPanel/Sign_Button");
        Assert.Equal("Sign", sign.Require<Label>("Line/Text").PlainText, ignoreCase: true);
        Assert.True(sign.At("Line/Cash").ActiveSelf, "the market's price is hidden");
    }

    [Fact]
    public void A_tap_while_a_step_brings_its_page_cannot_lead_away_from_the_window_it_opens()
    {
        Game.SignIn();
        // Kept as a point on the screen, because the button itself goes out of view when the
        // quests page opens.
        var quests = Game.Find("HomeMenuArea/Quests").Box.WorldRect.Centre;
        Game.Tap(quests);
        Game.Wait(2);

        // As the quests' Go button does, the tutorial brings the home page back, where the quests are a tap away.
        Tutorials.StartTutorial(TutorialType.League);
        // Short enough to catch the home page while it is still being brought in, when the tap
        // could otherwise open the quests again.
        Game.Wait(0.3f);
        Game.Tap(quests);
        Game.Wait(2);
        Assert.IsType<HomePage>(Game.CurrentPage);
        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        // The guide still works after the stray tap: its own target is reachable and leads to the
        // second step.
        Assert.Equal(2, Tutorials.GetCurrentTutorialStepIndex());
    }

    [Fact]
    public void A_window_keeps_to_its_target_when_the_target_moves_after_the_window_arrived()
    {
        Game.SignIn();
        Tutorials.StartTutorial(TutorialType.League);
        Game.Wait(2);
        var row = Game.Find("HomeMenuArea");
        // Moves the whole menu row after the window has settled on it. The tap below finds the
        // button at its new place, so it gets through only if the window has followed.
        row.Position += new Vector3(200, 0, 0);
        Game.Frames(2);

        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        Assert.Equal(2, Tutorials.GetCurrentTutorialStepIndex());
    }

    [Fact]
    public void A_window_on_its_way_lets_no_tap_through_even_where_the_last_one_did()
    {
        Game.SignIn(career => career.Count(Activity.Training, 2));
        Tutorials.StartTutorial(TutorialType.League);
        Game.Wait(2);
        // The spot where the first tutorial's window opens; it is used again after that tutorial
        // has been skipped.
        var league = Game.Find("HomeMenuArea/Manager").Box.WorldRect.Centre;
        Tutorials.SkipTutorial(false);
        Game.Wait(1);

        Tutorials.StartTutorial(TutorialType.Training);
        // Just past the page's own slide-in, so the guide is up but its window has not yet arrived
        // at the training button.
        Game.Wait(TutorialPage.AnimationDuration + 0.05f);
        Game.Tap(league);
        Game.Wait(2);
        Assert.IsType<HomePage>(Game.CurrentPage);
        // Still at the first step: the tap opened no page and did not count as progress.
        Assert.Equal((TutorialType.Training, 1), (Tutorials.CurrentTutorialType, Tutorials.GetCurrentTutorialStepIndex()));
    }

    [Fact]
    public void A_guide_text_gets_its_data_when_it_comes_and_a_skip_lowers_what_the_step_lifted()
    {
        Game.SignIn();
        Tutorials.StartTutorial(TutorialType.League);
        Game.Wait(2);
        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        Next();
        Game.Wait(1);

        Assert.True(Game.Sees("You are ranked "), "the table step's guide is shown");
        // The raw placeholder name would show if the text were never filled in after the rank
        // arrived.
        Assert.False(Game.Sees("currently_league_ranked"), "the rank has come in place of its placeholder");
        // A local function and not a stored value, because it has to be asked once while the row
        // is lifted and again after the skip.
        bool Lifted() => Scenes.FindAll<Canvas>().Any(canvas => canvas is { OverrideSorting: true, SortOrder: 26 });
        Assert.True(Lifted(), "the user's row is lifted");

        Tutorials.SkipTutorial(false);
        Game.Wait(1);
        Assert.False(Lifted(), "nothing stays lifted once the tutorial is gone");
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
    }

    /// <summary>
    /// The second unit is written even when it is zero, so 24 hours read "1d 0h". 29 hours make one
    /// day and 5 hours, and 3 hours with 120 seconds make "3h 2m". With no time left, or less than
    /// none, the text is empty.
    /// </summary>
    [Theory]
    [InlineData(29 * 3600, "1d 5h")]
    [InlineData(24 * 3600, "1d 0h")]
    [InlineData((3 * 3600) + 120, "3h 2m")]
    [InlineData(3600, "1h 0m")]
    [InlineData((45 * 60) + 10, "45m 10s")]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    public void The_time_to_the_next_league_match_reads_in_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, TutorialController.NextLeagueTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_tutorial_skipped_while_its_page_slides_in_stays_ended()
    {
        Game.SignIn();
        Tutorials.StartTutorial(TutorialType.Team);
        // Two frames let the page begin to slide in but not arrive. The skip must also stop what
        // is still under way, or the tutorial would come up after it was ended.
        Game.Frames(2);
        Tutorials.SkipTutorial(false);
        Game.Wait(1);

        Assert.Equal((TutorialType.None, 0), (Tutorials.CurrentTutorialType, Tutorials.GetCurrentTutorialStepIndex()));
        Assert.Null(Scenes.Find("TutorialPage"));
        Assert.True(Game.CanTap("HomeMenuArea/Team"));
    }

    [Fact]
    public void A_tutorial_without_steps_ends_at_once_and_one_the_data_lacks_does_not_start()
    {
        Game.SignIn();
        // League is present with an empty list and Cup is missing altogether, which gives the two
        // cases apart.
        var data = new TutorialData { tutorialByType = new() { [TutorialType.League] = [] } };
        // A controller of its own, built on this small data, so the running game's tutorials are
        // left as they are.
        var controller = new TutorialController(new TutorialTexts(), data);
        var finished = new List<TutorialType>();
        controller.TutorialFinishedEvent += finished.Add;

        // A type missing from the data is refused with false, and no finished event is raised for
        // it.
        Assert.False(controller.StartTutorial(TutorialType.Cup));
        Assert.Empty(finished);

        // An empty tutorial does start, and so returns true, then finishes exactly once and goes
        // to the quests page as a played one would.
        Assert.True(controller.StartTutorial(TutorialType.League));
        Game.Wait(2);
        Assert.Equal([TutorialType.League], finished);
        Assert.Equal((TutorialType.None, 0), (controller.TutorialType, controller.TutorialProgressIndex));
        Assert.IsType<QuestsPage>(Game.CurrentPage);
    }
}

/*
 * Plays trainings from the overview page to the report: quick and advanced, doubled by an advert,
 * refused, left midway or stopped by a tired player, and also claims the prize of the second
 * training. Tests set up the career or the server first, tap through the pages, and then read the
 * gains from TrainingManager and the count from the signed-in squad. TrainQuickly and AwaitReport
 * hold the steps that several tests share.
 */
namespace Quorvane.Druvell.Tests;

public class TrainingJourneyTests : GameTest
{
    private static TrainingManager Training => TrainingManager.Instance;

    private static SquadData Squad => UserManager.Instance.SquadData;

    [Fact]
    public void QuickTrainingRunsThreeCardsReportsGainsAndIsCountedAtHome()
    {
        Game.SignIn();
        // The training changes the players of the live squad, so a clone is needed to compare
        // ability and condition afterwards.
        var before = SquadData.Clone(Squad);
        Game.Tap("TrainingButton");
        Game.Tap("StartButton");
        var start = Clock.Time;
        Game.Wait(1);
        // Kept as a list, because the cards are examined again once the report has taken over the
        // screen.
        var cards = Game.Find("TrainingInProgressPage/Container").Children.ToList();
        Assert.Equal(3, cards.DistinctBy(card => card.Name).Count());
        Assert.True(UIManager.Instance.TopMenuController.Locked);

        Game.WaitFor("Training Report");
        Assert.InRange(Clock.Time - start, 9.5f, 11);
        Assert.All(cards, card => Assert.Equal(1, card.At("Checkmark").LocalScale.X));
        // The strip has moved left by 900 a card, so the last of the three ends at 0.
        Assert.Equal([-1800, -900, 0], cards.Select(card => MathF.Round(card.LocalPosition.X)));
        Assert.All(before.Players, old => Assert.True(Squad.GetPlayerData(old.ID) is { } now && now.CA > old.CA && now.Condition < old.Condition));
        Assert.Equal(3, Training.TrainingBonusGains.Values.Sum(group => group.Bonus));
        Game.WaitFor("+0.");
        Game.Wait(0.5f);
        // Each card has two lines for gains. Hidden and empty ones are left out, since the shown
        // sizes are compared below and must all be equal.
        var gains = Game.Find("TrainingReportPage/FrameContainer/Content/ContentRowList/Values").Children
            .SelectMany(card => new[] { "Text_FirstSkill", "Text_SecondSkill" }.Select(line => card.Require<Label>("Background/AddSkillsProcent/" + line)))
            .Where(line => line.Node.ActiveInHierarchy && line.Text.Length > 0).ToList();
        Assert.True(gains.Count > 2);
        Assert.Single(gains.Select(line => line.ShownSize).Distinct());

        Game.Tap("done");
        Game.WaitFor("Quick Training");
        Game.Tap("CloseButton");
        Game.WaitFor("1/2 TRAININGS");
    }

    [Fact]
    public void AdvancedTrainingTrainsTheTickedPlayersWithThePlacedDrills()
    {
        Game.SignIn();
        Game.Open<TrainingSelectPlayersPage>();
        Game.Tap("AllButton");
        Game.Open<TrainingOverviewPage>();
        Game.Tap("AdvancedTrainingButton");
        // Done does not leave the page at this point, in spite of the AllButton tap on the earlier
        // visit. It leads on to the drills once Item2, the squad's second player, is ticked.
        Game.Tap("Done");
        Assert.IsType<TrainingSelectPlayersPage>(Game.CurrentPage);
        Game.Tap("Item2/Background/Toggle");
        Game.Tap("Done");

        Game.Tap("Values/High Catching");
        Game.Tap("Values/Bowling Relay");
        Game.Tap("Physical & Mental");
        Game.Tap("Values/Gym");
        // Tapping a placed drill takes it out and the later ones close up: Bowling Relay and Gym
        // remain, and Gym moves from the third place to the second.
        Game.Tap("Drop_1/DropPlace/High Catching");
        Game.Find("Drop_2/DropPlace/Gym");
        Game.Tap("StartButton");
        Assert.Equal((6.75f, 2), (Training.TotalConditionValue(), Training.TotalDrillTypesCountUsedValue()));
        AwaitReport();

        var result = Assert.Single(Training.PlayerGains!);
        Assert.Equal(Squad.Players[1].ID, result.PlayerID);
        Assert.Equal(["Bowling", "Stamina", "Strength", "Throwing"], result.AttributeGained.Select(gain => gain.AttributeName).Order());
        // The 6.75 of condition that the two drills cost is taken from 100, which leaves 93.25.
        Assert.Equal(93.25f, Squad.Players[1].Condition);
        Assert.Equal(4, Training.GetTrainingPerformanceScore(Squad.Players[1]));
    }

    [Fact]
    public void ARunLeftForAnotherPageStillEndsInTheReportAndFreesTheMenus()
    {
        Game.SignIn();
        Game.Open<TrainingOverviewPage>();
        Game.Tap("StartButton");
        // Two seconds are well short of a whole run, so the page is left while cards are still
        // playing.
        Game.Wait(2);

        // The run has no way out on the screen; a deep link is one.
        Game.Open<HomePage>();
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.Equal(TrainingType.Null, UIManager.Instance.GetPage<TrainingInProgressPage>().CurrentlyTrainingType);

        // The report must open although the running page was left, and both menus must be unlocked
        // by then.
        AwaitReport();
        var main = UIManager.Instance.GetPage<MainPage>();
        Assert.False(main.TopMenuController.Locked || main.SideMenuController.Locked);
    }

    [Fact]
    public void ARunOfNoCardsEndsAtOnce()
    {
        var run = new AnimationTrainingDrills();
        var ends = 0;
        // Attached before the start, because with no cards the event is raised inside
        // StartAnimation itself, without a frame passing.
        run.FinishTrainingDrills += () => ends++;
        run.StartAnimation([]);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ATiredPlayerStopsBothKindsOfTraining()
    {
        Game.SignIn(career => career.Squad.Players[0].Condition = 14.9f);
        // Only a rested player is selected, yet the quick training is still stopped by the tired
        // one, so it looks beyond the selection.
        Training.SelectPlayers([Squad.Players[1]]);
        Game.Open<TrainingOverviewPage>();
        Game.Tap("StartButton");
        Game.WaitFor("need more energy");
        Game.Tap("Button_Ok");

        Game.Tap("AdvancedTrainingButton");
        // This selection includes the tired player, so Done is refused, the selection ends up
        // empty and no training is counted.
        Game.Tap("AllButton");
        Game.Tap("Done");
        Game.WaitFor("need more energy");
        Assert.Equal((0, 0), (Training.SelectedPlayersCount(), Squad.TrainingCount));
    }

    [Fact]
    public void ARefusedTrainingShowsTheErrorAndNotTheEarlierGains()
    {
        Game.SignIn();
        TrainQuickly();
        // Set only after one training has succeeded, so there are earlier gains that could wrongly
        // remain. The refused one still reaches the report page, which TrainQuickly waits for, but
        // leaves the gains null and the count at 1.
        Game.Server.Fail("GetTrainingResult");
        TrainQuickly();

        Game.WaitFor("Error connection");
        Assert.Null(Training.PlayerGains);
        Assert.Equal((1, 0, false), (Squad.TrainingCount, Training.SelectedDrillsCount(), Training.IsBusy));
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndStartsTheDoubledTraining()
    {
        Game.SignIn();
        // With this failure set a plain GetTrainingResult request would not be counted, so the
        // count of 1 at the end has to come from another request.
        Game.Server.Fail("GetTrainingResult");
        Game.Open<TrainingOverviewPage>();
        Game.Tap("CheckboxOff");
        Game.Tap("StartButton");
        Game.Tap("Skip");
        Game.Wait(1);
        Assert.Equal(0, Squad.TrainingCount);

        // This time the advert is not skipped, and the wait for the report covers both the advert
        // and the run.
        Game.Tap("StartButton");
        AwaitReport();
        Assert.Equal(1, Squad.TrainingCount);
    }

    [Fact]
    public void WithEveryDrillTakenOutAgainNoAdvertIsShown()
    {
        Game.SignIn();
        Game.Open<TrainingSelectDrillsPage>();
        Game.Tap("Values/High Catching");
        // The drill is placed and taken out again, so the advert option is ticked with no drills
        // left to train.
        Game.Tap("DropPlace/High Catching");
        Game.Tap("CheckboxOff");
        Game.Tap("StartButton");
        Game.Wait(1);

        // An advert or another page over the button would keep it from being tapped.
        Assert.True(Game.CanTap("StartButton"));
    }

    [Fact]
    public void AShortCatalogueLeavesNoStaleCardsAndAQuickTrainingTakesWhatThereIs()
    {
        Game.SignIn();
        var catalogue = CacheManager.Instance.TrainingDataDrills;
        // The cached catalogue is cut to two drills, of which Gym alone is listed under the second
        // tab.
        catalogue.Drills = [.. catalogue.Drills.Where(drill => drill.Name is "High Catching" or "Gym")];
        Game.Open<TrainingSelectDrillsPage>();
        Game.Tap("Physical & Mental");
        // Only active cards are compared, since cards left over from the first tab may stay in the
        // list as long as they are hidden.
        Assert.Equal(["Gym"], Game.Find("MainPanel/ContentRowList/Values").Children.Where(card => card.ActiveSelf).Select(card => card.Name));

        Game.Open<TrainingOverviewPage>();
        Game.Tap("StartButton");
        Game.Wait(1);
        // A quick training normally draws three drills; here it runs with the two there are.
        Assert.Equal(["Gym", "High Catching"], Game.Find("TrainingInProgressPage/Container").Children.Select(card => card.Name).Order());
        AwaitReport();
        Assert.Equal(Squad.Players.Count, Training.PlayerGains!.Count);
    }

    [Fact]
    public void TheSecondTrainingEarnsOnePrize()
    {
        // One training is already counted, so the next is the second and makes the prize ready.
        Game.SignIn(career => career.Squad.TrainingCount = 1);
        TrainQuickly();
        var answers = new List<bool>();
        // The wrong amount is refused without using up the prize, the right one is granted, and
        // repeating it is refused because the prize is gone.
        Training.ClaimTrainingRewards("RestPack", 99, answers.Add);
        Training.ClaimTrainingRewards("RestPack", 3, answers.Add);
        Training.ClaimTrainingRewards("RestPack", 3, answers.Add);
        Game.Settle();

        Assert.Equal([false, true, false], answers);
        Assert.False(Squad.TrainingRewardReadyToClaimed);
    }

    private void TrainQuickly()
    {
        // Returns once the report page is up, whether the training was accepted or refused.
        Game.Open<TrainingOverviewPage>();
        Game.Tap("StartButton");
        AwaitReport();
    }

    private void AwaitReport()
    {
        // The limit of 30 leaves room for a run of about ten seconds and an advert before it. The
        // extra second lets the report fill in.
        Game.WaitUntil(() => Game.CurrentPage is TrainingReportPage, 30);
        Game.Wait(1);
    }
}

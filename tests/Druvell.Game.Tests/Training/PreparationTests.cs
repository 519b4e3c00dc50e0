namespace Quorvane.Druvell.Tests;

public class PreparationTests : GameTest
{
    public PreparationTests() => Game.SignIn(PlayerScenarios.Worn);

    private static TrainingManager Training => TrainingManager.Instance;

    private static SquadData Squad => UserManager.Instance.SquadData;

    [Fact]
    public void TheLevelWeighsMoraleConditionInjuriesAndTrainingsButNoReserve()
    {
        Squad.Players.ForEach(player => (player.Condition, player.Morale, player.InjuryID) = (0, 0, 1));
        Squad.MatchDayPlayers().ForEach(player => (player.Condition, player.Morale, player.InjuryID) = (100, 50, 0));
        foreach (var (trainings, injured, level) in new[] { (2, 0, 90), (1, 0, 55), (0, 0, 20), (3, 1, 65), (0, 2, 0) })
        {
            Squad.TrainingCount = trainings;
            Squad.MatchDayPlayers()[..injured].ForEach(player => player.InjuryID = 1);
            Assert.Equal(level, Training.CalculatePreparationLevel(Squad));
        }

        Assert.Equal(50f / 80, Training.GetPreparation(ePreparationType.Morale));
    }

    [Fact]
    public void TheSquadsBarsFillUpForThePacksTheyAskFor()
    {
        var wallet = UserManager.Instance.userData;
        (Func<Node, StatItem> Make, Func<int> Held)[] kinds =
        [
            (bar => new StatItemEnergy(bar), () => wallet.recoveryPacks),
            (bar => new StatItemMorale(bar), () => wallet.moralePacks),
            (bar => new StatItemHealth(bar), () => wallet.healthPacks),
        ];
        foreach (var (make, held) in kinds)
        {
            var bar = Template.Load("Kit/StatBar").Spawn(UIManager.Instance.Canvas);
            var item = make(bar);
            var (left, recharges) = (held() - item.PackNeeded, 0);
            item.RechargeEvent += _ => recharges++;
            item.LoadPacksData();

            Game.Tap(bar.At("Button_Full"));
            Game.Settle();

            Assert.Equal((left, 1, true), (held(), recharges, item.IsFull));
            Assert.Equal(1, bar.Require<Picture>("Image_FillBar/Fill").Fill);
        }
    }

    [Fact]
    public void ARefusedRefillCallsBackFalseAndChangesNothing()
    {
        var (condition, packs) = (Squad.AverageCondition, UserManager.Instance.userData.recoveryPacks);
        bool? outcome = null;
        Game.Server.Fail("UseRestPack");

        Training.FullyRestLineupAndSub(success => outcome = success);
        Game.Settle();

        Assert.False(outcome);
        Assert.False(Training.IsBusy);
        Assert.Equal((condition, packs), (Squad.AverageCondition, UserManager.Instance.userData.recoveryPacks));
    }

    [Fact]
    public void AContractThatRunsOutHidesInjuryAndExhaustionAndGrowsUrgentInTheLastWeek()
    {
        Assert.Equal(STATUS.NONE, UIRefStatus.GetStatus(false, 30, false));
        Assert.Equal(STATUS.EXHAUST, UIRefStatus.GetStatus(false, 29.9f, false));
        Assert.Equal(STATUS.INJURY, UIRefStatus.GetStatus(true, 10, false));
        foreach (var (day, status) in new[] { (20, STATUS.PRE_WARNING), (21, STATUS.WARNING) })
        {
            MatchDataManager.Instance.NextMatch = MatchDataManager.Instance.NextMatch with { SeasonDay = day };
            Assert.Equal(status, UIRefStatus.GetStatus(true, 10, true));
        }
    }
}

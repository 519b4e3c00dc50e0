/*
 * Checks how TrainingManager turns morale, condition, injuries and the training count into a
 * preparation level, shares and rest packs, and how its recovery calls answer. Every test begins
 * with SignIn, which gives all players the same morale and condition, and then changes single
 * players or settings before it asks the manager. Training and Squad look up the singletons on
 * each use, so they must be read after signing in.
 */
namespace Quorvane.Druvell.Tests;

public class PreparationRuleTests : GameTest
{
    private static TrainingManager Training => TrainingManager.Instance;

    private static SquadData Squad => UserManager.Instance.SquadData;

    /// <summary>
    /// With morale 50 and nobody hurt each training adds 35, giving 20, 55 and 90. Two injuries
    /// without trainings bring that 20 down to 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 2, 90)]
    [InlineData(50, 0, 1, 55)]
    [InlineData(50, 0, 0, 20)]
    [InlineData(50, 2, 0, 0)]
    [InlineData(100, 1, 2, 75)]
    public void TheLevelWeighsMoraleConditionInjuriesAndTrainings(int morale, int injured, int trainings, float level)
    {
        SignIn(morale, 100, trainings);
        Squad.MatchDayPlayers().Take(injured).ToList().ForEach(player => player.InjuryID = 1);

        Assert.Equal(level, Training.CalculatePreparationLevel(Squad, out _, out _, out _, out _, out var hurt, out _), 0.01f);
        Assert.Equal(injured, hurt);
    }

    /// <summary>
    /// The share is a step and not a slope: 80 gives 1, while 79 gives 0. All players get the same
    /// morale, so the mean is the number given.
    /// </summary>
    [Theory]
    [InlineData(80, 1f)]
    [InlineData(79, 0f)]
    [InlineData(40, 0f)]
    [InlineData(100, 1f)]
    public void TheMoraleShareIsWholeOnlyFromAMeanOfEighty(int morale, float share)
    {
        SignIn(morale, 100, 2);

        Assert.Equal(share, Training.GetPreparation(ePreparationType.Morale), 0.001f);
    }

    [Fact]
    public void TheHealthShareNeverFallsBelowNothing()
    {
        SignIn(100, 100, 2);
        Squad.LineUpPlayers().Take(5).ToList().ForEach(player => player.InjuryID = 1);

        // Injuries count only against health here; the condition share of the same squad stays
        // whole.
        Assert.Equal(0, Training.GetPreparation(ePreparationType.Health));
        Assert.Equal(1, Training.GetPreparation(ePreparationType.Condition));
    }

    /// <summary>
    /// A pack restores 10, and the missing condition is rounded up to whole packs: 95 lacks 5 and
    /// needs one, 89 lacks 11 and needs two.
    /// </summary>
    [Theory]
    [InlineData(95, 1)]
    [InlineData(90, 1)]
    [InlineData(89, 2)]
    [InlineData(100, 0)]
    public void ARestPackRestoresAFixedShareOfCondition(float condition, int packs)
    {
        SignIn(100, 100, 2);
        DataManager.Instance.InAppItemSettings.RestPackEffect = 10;

        Assert.Equal(packs, Training.RestPackRequiredToFullyRecoverFromCondition(condition));
    }

    [Fact]
    public void APlayersRestPacksAreCappedAtWhatHeNeeds()
    {
        // At 85 the player lacks 15, which takes two packs of 10, so asking twice for three still
        // selects two.
        SignIn(100, 85, 2);
        DataManager.Instance.InAppItemSettings.RestPackEffect = 10;
        var player = Squad.Players[0];

        Training.AddRestPacks(player, 3);
        Training.AddRestPacks(player, 3);

        Assert.Equal(2, Training.CountTotalRestPacksSelected());
    }

    [Fact]
    public void ARefusedPackChangesNothingAndIsReportedAsRefused()
    {
        SignIn(60, 60, 2);
        // Copied before the requests go out, because they are compared with the live values
        // afterwards.
        var (morale, packs) = (Squad.Players[0].Morale, UserManager.Instance.userData.moralePacks);
        var answers = new List<bool>();
        Game.Server.Fail("UseMoralePack");
        Game.Server.Fail("UseRestPack");

        Training.FullyRecoverMoraleForPlayer(Squad.Players[0], answers.Add);
        Training.FullyRestForPlayer(Squad.Players[0], answers.Add);
        Game.Settle();

        Assert.Equal([false, false], answers);
        Assert.Equal((morale, 60f, packs), (Squad.Players[0].Morale, Squad.Players[0].Condition, UserManager.Instance.userData.moralePacks));
        Assert.False(Training.IsBusy);
    }

    [Fact]
    public void AFullMoraleSendsNothingAndAFullConditionStillAsks()
    {
        SignIn(100, 100, 2);
        var answers = new List<bool>();

        Training.FullyRecoverMoraleForLineUpAndSub(answers.Add);
        // Counted before Settle lets the answers in: full morale is answered without a request,
        // while full condition still sends one.
        Assert.Equal(0, NetworkController.Instance.PendingCount);
        Training.FullyRestLineupAndSub(answers.Add);
        Assert.Equal(1, NetworkController.Instance.PendingCount);
        Game.Settle();

        Assert.Equal([true, true], answers);
    }

    private void SignIn(int morale, float condition, int trainings) => Game.SignIn(career =>
    {
        // The career is changed inside the sign-in callback, so the signed-in squad already has
        // these values when a test reads it.
        career.Squad.TrainingCount = trainings;
        career.Squad.Players.ForEach(player => (player.Morale, player.Condition) = (morale, condition));
    });
}

/*
 * Plays the preparation screens as a user would: refilling condition with packs, trying it without
 * any, and healing through the classic bar; one test instead feeds a training response straight to
 * TrainingManager. Each result is checked against the screen, the signed-in user or the number of
 * requests still pending.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

public class PreparationTests : GameTest
{
    private const string RefillCondition = "EnergyField/Button_Full";

    private static UserManager User => UserManager.Instance;

    private float Level => Game.Find("PreparationContainer/PreparationButton/Fill").Require<Picture>().Fill;

    [Fact]
    public void RefillingConditionSpendsPacksAndRaisesTheLevel()
    {
        Game.SignIn(PlayerScenarios.Worn);
        Game.Open<PreparationLevelPage>();
        // Level reads the fill of the picture on each use, so the old value must be kept before
        // the tap.
        var before = Level;
        Game.Tap(RefillCondition);
        Game.WaitFor("IS FULL");

        Assert.True(Level > before);
        Assert.InRange(Game.AgreedWallet().RestPacks, 0, 39);
        Assert.All(User.SquadData.MatchDayPlayers(), player => Assert.Equal(100, player.ConditionInt));
    }

    [Fact]
    public void WithoutPacksTheStoreOpensAndNobodyRests()
    {
        Game.SignIn(career => (career.Squad.Players[0].Condition, career.User.RestPacks) = (50, 0));
        Game.Open<PreparationLevelPage>();
        Game.Tap(RefillCondition);
        // Checked right after the tap, before time passes, so a rest request could not already
        // have been answered unseen.
        Assert.Equal(0, NetworkController.Instance.PendingCount);
        Game.Wait(1);

        Assert.IsType<StoreResourcesPage>(Game.CurrentPage);
        Assert.Equal(0, Game.AgreedWallet().RestPacks);
        Assert.Equal(50, User.SquadData.Players[0].Condition);
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void ATrainingThatFillsTheLastBarIsReportedOnceHoweverManyWidgetsWatch()
    {
        Game.SignIn(career =>
        {
            career.Squad.TrainingCount = 2;
            career.Squad.Players.ForEach(player => player.Morale = 100);
        });
        // One more watcher of the level, yet the response below must leave a single request
        // pending.
        _ = new PreparationLevel(Template.Load("Kit/PreparationLevel").Spawn(UIManager.Instance.Canvas));

        // The response carries the squad as it stands, with two trainings and full morale, so no
        // server call is needed to complete the bars.
        TrainingManager.Instance.ParseResponse(true, (JObject)GameJson.ToToken(new { TrainingResult = new { Squad = User.SquadData } }));
        Assert.Equal(1, NetworkController.Instance.PendingCount);

        // A refused training leaves the bars full, and says so once too.
        Game.Settle();
        // The earlier request was settled above, so the count of 1 belongs to this response alone.
        TrainingManager.Instance.ParseResponse(false, []);
        Assert.Equal(1, NetworkController.Instance.PendingCount);
    }

    [Fact]
    public void TheClassicBarHealsTheLineUpAndClosesOnAPressElsewhere()
    {
        TrainingScenarios.PreparationHandler(Game);
        Game.Tap("Health/Confirm/Ok");
        Assert.True(PreparationHandler.Instance.healthConfirmGroup.ActiveSelf);
        Game.WaitUntil(() => !Game.Sees("Some players are injured"));
        Assert.Equal(7, User.userData.healthPacks);

        // This point lies outside the popup, and a press there is what closes it.
        Game.Press(new Vector2(20, 500));
        Game.Frames(2);
        Assert.False(PreparationHandler.Instance.preparationPopup.ActiveSelf);
    }
}

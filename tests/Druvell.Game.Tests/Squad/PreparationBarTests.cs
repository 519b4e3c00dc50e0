/*
 * Checks the health, training and energy bars that summarise how ready the squad is, bound to a
 * spawned template. A StatItem is given its node, computes its figures in LoadPacksData and writes
 * them to the fill, title and button, so that call has to come before anything is read. The first
 * test covers the figures, the second a refill that cannot be paid for.
 */
namespace Quorvane.Druvell.Tests;

public sealed class PreparationBarTests : GameTest
{
    /// <summary>
    /// Each injured match-day player takes 0.35 off the health bar: 1, 0.65, 0.3, and for three 0
    /// and not -0.05. Training is the count over 2 and stops at 2/2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, 0f, "TRAINING 0/2")]
    [InlineData(1, 1, 0.65f, 0.5f, "TRAINING 1/2")]
    [InlineData(2, 2, 0.3f, 1f, "TRAINING 2/2")]
    [InlineData(3, 3, 0f, 1f, "TRAINING 2/2")]
    public void HealthAndTrainingBarsCountOnlyTheMatchDayPlayers(int injured, int trainings, float health, float training, string title)
    {
        Game.SignIn(career =>
        {
            career.Squad.TrainingCount = trainings;
            career.Squad.Players.ForEach(player => (player.RecoveryRemain, player.Condition, player.Morale) = (0, 100, 100));
        });
        var squad = UserManager.Instance.SquadData;
        squad.MatchDayPlayers().Take(injured).ToList().ForEach(player => player.RecoveryRemain = 4);
        // Injures someone outside the match-day squad as well. If he were counted, the case with
        // no injuries would no longer show a full bar.
        squad.Players.Except(squad.MatchDayPlayers()).First().RecoveryRemain = 9;
        var bars = Template.Load("Lab/PlayerBadges").Spawn(UIManager.Instance.Canvas).At("Card/Lines");
        StatItem[] items = [new StatItemHealth(bars.At("Health")), new StatItemTraining(bars.At("Training")), new StatItemEnergy(bars.At("Energy"))];
        Array.ForEach(items, item => item.LoadPacksData());

        Assert.Equal(health, Fill("Health"), tolerance: 0.001);
        Assert.Equal(training, Fill("Training"), tolerance: 0.001);
        Assert.Equal(title, bars.Require<Label>("Training/Image_FillBar/Title").Text);
        Assert.Equal(injured == 0, items[0].IsFull);
        Assert.True(items[2].IsFull);
        Assert.Equal("IS FULL", bars.Require<Label>("Energy/Button_Full/Text_Title").Text);
        Assert.False(bars.Require<Button>("Energy/Button_Full").Interactable);
        Assert.False(bars.At("Energy/Button_Full/Image_Icon").ActiveSelf);

        // Reads the fill from the picture on screen, not from the item's own state.
        float Fill(string bar) => bars.Require<Picture>($"{bar}/Image_FillBar/Fill").Fill;
    }

    [Fact]
    public void ARefillWithoutPacksReportsTheErrorButStillReloadsTheBarAndTellsTheView()
    {
        Game.SignIn(career =>
        {
            career.User.RestPacks = 0;
            career.Squad.Players.ForEach(player => player.Condition = 50);
        });
        var bars = Template.Load("Lab/PlayerBadges").Spawn(UIManager.Instance.Canvas).At("Card/Lines");
        var energy = new StatItemEnergy(bars.At("Energy"));
        var recharged = new List<StatItem>();
        energy.RechargeEvent += recharged.Add;
        energy.LoadPacksData();
        var button = bars.Require<Button>("Energy/Button_Full");
        // The button stays usable without packs, because pressing it is what leads to the store.
        Assert.True(button.Interactable);

        button.OnClick.Invoke();

        Assert.Equal("Error set full pack StatItem", Assert.Single(Game.TakeErrors()).Message);
        // Listeners are told once even though the refill failed, so a view waiting for the event
        // is not left hanging.
        Assert.Equal([energy], recharged);
        Assert.True(button.Interactable);
        Assert.False(energy.IsFull);
        // Condition is still 50 of 100, so the reloaded bar stands at half and the button again
        // asks for the packs needed.
        Assert.Equal(0.5f, bars.Require<Picture>("Energy/Image_FillBar/Fill").Fill, tolerance: 0.001);
        Assert.Equal($"{energy.PackNeeded}", bars.Require<Label>("Energy/Button_Full/Text_Value").Text);
        Assert.IsType<StoreResourcesPage>(Game.CurrentPage);
    }
}

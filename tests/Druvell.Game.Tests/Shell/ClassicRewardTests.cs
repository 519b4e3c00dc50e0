/*
 * Opens the FloatFlying scenario and follows its icons from their spawning under the top bar to
 * the money counter, until icons and pop effects are gone.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicRewardTests : GameTest
{
    [Fact]
    public void AtMostTwentyFiveIconsFlyToTheCounterAndAllEffectsClearUp()
    {
        Scenario.Named("FloatFlying").Open(Game);
        var icons = Scenes.Nodes().Where(node => node.Name == "FlyingIcon").ToArray();
        var flight = Classic.UIManager.inst!.FloatFly;
        var counter = TopMenu.instance!.moneyButton.Node;
        Assert.Equal(25, icons.Length);
        Assert.All(icons, icon => Assert.Same(TopMenu.instance.Node, icon.Parent));
        // The spawn radius grows with the amount: a single icon starts at the centre, and thirty
        // spread to 1.1.
        Assert.Equal([0, 0.2f, 0.68f, 1.1f], new[] { 1, 2, 5, 30 }.Select(count => MathF.Round(flight.GetSpawnRadiusUsingAmount(count), 2)));

        Game.WaitUntil(() => Vector3.Distance(icons[0].Position, counter.Position) < 120);
        Game.Tap("Pop");
        Game.Wait(2);
        Assert.DoesNotContain(Scenes.Nodes(), node => node.Name is "FlyingIcon" or "PopObject");
        Assert.False(flight.isPlay);
    }
}

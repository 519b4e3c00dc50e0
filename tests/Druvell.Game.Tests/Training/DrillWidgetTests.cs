using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

public sealed class DrillWidgetTests : GameTest
{
    [Fact]
    public void EqualGainsBecomeOneRowEachLargestFirstAndTheRevealTakesAFifthOfASecondARow()
    {
        var node = Template.Load("Training/StartDrillNode").Spawn(null).Require<StartTrainingDrillNode>();
        var art = node.drillImage;
        node.SetAllSkillData("Defence Batting", art, ["Diving", "Catching", "Catching"]);
        var rows = node.Content.Node.Children.Select(row => row.Find("Text")!.Require<Label>().Text);
        Assert.Equal(["+2% Catching", "+1% Diving"], rows);
        Assert.Equal(2, node.timeUsedAnimation());
        node.attributeCount = 10;
        Assert.Equal(3, node.timeUsedAnimation(), 3);
    }

    [Fact]
    public void ALogoSplashEndsOnceAfterItsWaitsAndRisesAsItFadesIn()
    {
        var splash = Template.Load("Startup/LogoSplash").Spawn(null).Require<LogoAnimation>();
        var ends = 0;
        splash.OnEndAnim += () => ends++;
        splash.StartRoutine(splash.StartAnim(1));
        Game.Wait(1.9f);
        Assert.Equal(0, ends);
        Game.Wait(0.3f);
        Assert.Equal(1, ends);
        Game.Wait(2);
        Assert.Equal(1, ends);

        splash.StartRoutine(splash.StartAnimLogo(1, 2, 1));
        Game.Wait(3.9f);
        Assert.True(splash.logoCanvas.Node.ActiveSelf);
        Game.Wait(0.3f);
        Assert.Equal(2, ends);
        Assert.False(splash.logoCanvas.Node.ActiveSelf);

        splash.FadeAnim(1);
        Assert.Equal((1f, 119f), (splash.logoCanvas.Alpha, splash.logoRect.AnchoredPosition.Y));
    }
}

/*
 * Checks the training drill widgets and the logo splash on spawned templates, by driving a widget
 * and reading back its labels, colours, positions and callbacks. The start node and the splash
 * come from their own templates, while the card and the chips are looked up by Widget in a Drills
 * sheet that is spawned once and then reused within a test. Timed checks advance the clock in
 * steps, so each wait adds to the ones before it.
 */
namespace Quorvane.Druvell.Tests;

public sealed class DrillWidgetTests : GameTest
{
    [Fact]
    public void EqualGainsBecomeOneRowEachLargestFirstAndTheRevealTakesAFifthOfASecondARow()
    {
        var node = Template.Load("Training/StartDrillNode").Spawn(null).Require<StartTrainingDrillNode>();
        var art = node.drillImage;
        // The two Catching gains merge into one row of +2%, which comes before the single Diving
        // gain although Diving is given first.
        node.SetAllSkillData("Defence Batting", art, ["Diving", "Catching", "Catching"]);
        var rows = node.Content.Node.Children.Select(row => row.Find("Text")!.Require<Label>().Text);
        Assert.Equal(["+2% Catching", "+1% Diving"], rows);
        Assert.Equal(2, node.timeUsedAnimation());

        // The rows built from the template are what is shown and hidden; the template itself stays as it is.
        node.ShowAllSkill();
        Assert.All(node.Content.Node.Children, row => Assert.True(row.ActiveSelf));
        node.HideAllSkill();
        Assert.All(node.Content.Node.Children, row => Assert.False(row.ActiveSelf));
        // Only the count changes here and the two rows stay, so the rise from 2 to 3 shows that
        // the time is worked out from attributeCount, not from the rows present.
        node.attributeCount = 10;
        Assert.Equal(3, node.timeUsedAnimation(), 3);
    }

    [Fact]
    public void ACardTakesItsTextsFromItsRecordKeepsThemWithoutOneAndFlipsWithItsToggle()
    {
        var card = Widget<TrainingDrillCardContent>("BattingCard");
        const string attributes = "Batting, Dexterity, Anticipation, Reaction";
        Assert.Equal(
            ("Defence Batting", attributes, "Intensity", "Light", "Level: Amateur"),
            (card.nameText.Text, card.front_attributesText.Text, card.front_intensityTitleText.Text, card.front_intensityTypeText.Text, card.back_levelText.Text));
        Assert.Equal(
            ("Intensity<color=#4e4e4e> Light</color>", $"Attributes:<color=#4e4e4e> {attributes}</color>"),
            (card.back_intensityText.Text, card.back_attributesText.Text));

        // With this type the card finds no record, so GetKey is null and Localize must leave the
        // hand-set name and the earlier attributes alone.
        card.drillType = TrainingSelectDrillsNode.DrillType.Fielding;
        card.nameText.Text = "From the template";
        card.Localize();
        Assert.Null(card.GetKey);
        Assert.Equal(("From the template", attributes), (card.nameText.Text, card.front_attributesText.Text));

        card.toggle.IsOn = true;
        // The sides are swapped over time, so they are read only after the flip has had 0.3
        // seconds.
        Game.Wait(0.3f);
        Assert.Equal((false, true), (card.Node.Find("Front")!.ActiveSelf, card.Node.Find("Back")!.ActiveSelf));
        // Hiding the card also resets its toggle.
        card.Node.SetActive(false);
        Assert.False(card.toggle.IsOn);
    }

    [Fact]
    public void AChipTakesItsTypesColourAndItsRemoveButtonHandsItBackAndDestroysIt()
    {
        var chip = Widget<TrainingSelectDrillsNode>("Chip1");
        var art = Widget<TrainingSelectDrillsNode>("Chip2").drillImage;
        // A newly made sprite proves that the chip takes its picture from the art passed in, not
        // from its own template.
        art.Sprite = Sprite.FromImage(new RgbaImage(2, 2), "Gym");
        TrainingSelectDrillsNode? removed = null;
        chip.SetDrillData("Gym", art, TrainingSelectDrillsNode.DrillType.PhysicalMental, node => removed = node);
        Assert.Equal(("Gym", chip.physicalMentalColor, art.Sprite), (chip.skillName.Text, chip.drillTypePanel.Color, chip.drillImage.Sprite));
        // A number cast to the type leaves the panel on the colour it already had.
        chip.SetType((TrainingSelectDrillsNode.DrillType)7);
        Assert.Equal(chip.physicalMentalColor, chip.drillTypePanel.Color);

        Game.Tap(chip.closeButton!.Node);
        Game.Frame();
        Assert.Same(chip, removed);
        Assert.False(chip.Node.IsAlive());
    }

    [Fact]
    public void ALogoSplashEndsOnceAfterItsWaitsAndRisesAsItFadesIn()
    {
        var splash = Template.Load("Startup/LogoSplash").Spawn(null).Require<LogoAnimation>();
        var ends = 0;
        // The counter runs on through both animations below, so it reads 1 after the first and 2
        // after the second.
        splash.OnEndAnim += () => ends++;
        splash.StartRoutine(splash.StartAnim(1));
        Game.Wait(1.9f);
        Assert.Equal(0, ends);
        Game.Wait(0.3f);
        Assert.Equal(1, ends);
        Game.Wait(2);
        Assert.Equal(1, ends);

        // The checks fit one second of fading in, two of holding and one of fading out: at 0.5
        // partly shown, at 1.5 full, at 3.5 partly faded, at 3.9 still active, and at 4.2 ended
        // and hidden.
        splash.StartRoutine(splash.StartAnimLogo(1, 2, 1));
        Game.Wait(0.5f);
        Assert.InRange(splash.logoCanvas.Alpha, 0.1f, 0.9f);
        Assert.InRange(splash.logoRect.AnchoredPosition.Y, 60f, 110f);
        Game.Wait(1);
        Assert.Equal((1f, 119f, 1f), (splash.logoCanvas.Alpha, splash.logoRect.AnchoredPosition.Y, splash.bgCanvas.Alpha));
        Assert.Equal(splash.colorStart, splash.logo.Color);
        Game.Wait(2);
        Assert.InRange(splash.logoCanvas.Alpha, 0.1f, 0.9f);
        Game.Wait(0.4f);
        Assert.True(splash.logoCanvas.Node.ActiveSelf);
        Game.Wait(0.3f);
        Assert.Equal(2, ends);
        Assert.False(splash.logoCanvas.Node.ActiveSelf);

        // The logo was hidden by the run before; this call puts it back at full alpha and at its
        // resting height without any wait.
        splash.FadeAnim(1);
        Assert.Equal((1f, 119f), (splash.logoCanvas.Alpha, splash.logoRect.AnchoredPosition.Y));
    }

    /// <summary>A widget of the drills sheet, on the screen and started.</summary>
    private T Widget<T>(string name)
        where T : class
    {
        // The frame after the spawn lets the widgets start before one is used. Inactive nodes are
        // searched too, and the first with the name must carry a T.
        var sheet = Scenes.Find("Drills") ?? Template.Load("Lab/Widgets/Drills").Spawn(null);
        Game.Frame();
        return sheet.Descendants(includeInactive: true).First(node => node.Name == name).Require<T>();
    }
}

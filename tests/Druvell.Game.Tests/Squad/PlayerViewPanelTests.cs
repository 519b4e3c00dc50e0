/*
 * Exercises the tabs of the player popup one component at a time, setting values through their
 * public methods or by tapping and then reading labels, images and active flags. The tests get
 * their component from Panel, which signs in, spawns the popup, selects a tab and returns the
 * component, so no test depends on what another left behind in the popup. Waits of about half a
 * second follow steps that open or close a panel, since the change is not complete at once.
 */
namespace Quorvane.Druvell.Tests;

public sealed class PlayerViewPanelTests : GameTest
{
    [Fact]
    public void TheStarTargetLightsWholeStarsAndStepsByAFifthUpToTheTop()
    {
        var trainer = Panel<PlayerViewTrainerContent>("TrainerTab");
        trainer.starSlider.Value = 2.6f;

        // 2.6 lights two stars fully; the remaining fraction lights none, so it is visible in the
        // text alone.
        Assert.Equal([1f, 1f, 0.5f, 0.5f, 0.5f], trainer.starImages.Select(star => star.Color.A));
        Assert.Equal("(2.60)", trainer.starPoint.Text);
        Assert.True(trainer.increaseButton.Interactable && trainer.decreaseButton.Interactable);

        trainer.starSlider.Value = 4.9f;
        trainer.IncreaseStarPercent();
        // The step from 4.9 stops at 5, and the one from 1.1 further down stops at 1. At either
        // end the button for that direction is switched off.
        Assert.Equal(5, trainer.starValue);
        // The slider has to keep accepting fractions after a step has landed on a whole number.
        Assert.False(trainer.starSlider.Whole);
        Assert.False(trainer.increaseButton.Interactable);

        trainer.starSlider.Value = 1.1f;
        trainer.DecreaseStarPercent();
        Assert.Equal(1, trainer.starValue);
        Assert.False(trainer.decreaseButton.Interactable);
    }

    [Fact]
    public void ACardOfNoKindHidesTheIconButStillCountsAndAnUnknownKindIsRefused()
    {
        var stats = Panel<PlayerViewStatContent>("StatsTab");
        stats.SetCupCard(3, PlayerViewStatContent.CardType.None);
        Assert.False(stats.cupCardImage.Node.ActiveSelf);
        Assert.False(stats.cupCardAmountText.Node.ActiveSelf);
        Assert.Null(stats.cupCardImage.Sprite);
        // The amount is written although its label is hidden, so the text is right even for a card
        // of no kind.
        Assert.Equal("(3)", stats.cupCardAmountText.Text);

        stats.SetLeagueCard(2, PlayerViewStatContent.CardType.RedCard);
        Assert.True(stats.leagueCardImage.Node.ActiveSelf);
        Assert.Same(stats.redCard, stats.leagueCardImage.Sprite);
        Assert.Equal(0.5f, stats.cupGroup.Alpha);
        Assert.False(stats.championLeagueGroup.Interactable);

        // 7 is outside the enum. It must be rejected with the parameter's name and not pass for a
        // card without a picture.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => stats.SetCupCard(1, (PlayerViewStatContent.CardType)7));
        Assert.Equal("type", refused.ParamName);
    }

    [Fact]
    public void A_statistics_group_fills_its_eight_labels_in_order_and_one_with_fewer_is_refused_by_name()
    {
        var stats = Panel<PlayerViewStatContent>("StatsTab");
        stats.SetLeagueStatValue(1, 2, 3, 4, 5, "W L", 7, 8);
        // The sixth value is text while the others are numbers, so a shifted order would show up
        // in the labels.
        Assert.Equal(["1", "2", "3", "4", "5", "W L", "7", "8"], stats.leagueTextList.Take(8).Select(label => label.Text));

        // Leaves the cup list without its eighth label, so the call has more values than places to
        // put them.
        stats.cupTextList.RemoveAt(7);
        var refused = Assert.Throws<ArgumentException>(() => stats.SetCupStatValue(1, 2, 3, 4, 5, "W", 7, 8));
        Assert.Equal("labels", refused.ParamName);
    }

    [Fact]
    public void ASkillTableOfTheWrongLengthKeepsItsRowsAndSaysSo()
    {
        var skills = Panel<PlayerViewSkillContent>("SkillsTab");
        var data = new PlayerViewData { Batting = 61.234f, BattingCAScore = 64.4f, BattingCARating = 3.46f, Catching = 40 };
        // Makes the bowling table one row shorter than the data it is given, while the batting and
        // fielding tables keep their length.
        skills.bowlingTable.nodes.RemoveAt(4);
        // Taken before the call, to prove that the mismatched table is left as it was and not half
        // filled.
        var kept = skills.bowlingTable.nodes[0].node.Child(1).Require<Label>().Text;

        skills.SetSkillsTable(data);

        // One error for the one bad table. The assertions below show that the other tables are
        // still filled.
        Assert.Single(Game.TakeErrors());
        Assert.Equal(kept, skills.bowlingTable.nodes[0].node.Child(1).Require<Label>().Text);
        var batting = skills.battingTable;
        // The header rounds the score to a whole percent and the rating to one decimal, 64.4 to 64
        // and 3.46 to 3.5, whereas a row keeps two decimals.
        Assert.Equal("64% (3.5)", batting.header.node.Child(1).Require<Label>().Text);
        Assert.Equal("61.23%", batting.nodes[0].node.Child(1).Require<Label>().Text);
        Assert.Equal(LocalizationManager.Instance.GetText("fielding").ToUpperInvariant(), skills.fieldingTable.header.node.Child(0).Require<Label>().Text);
    }

    [Fact]
    public void TheRoleAndSpecialityChoicesEnableTheirButtonOnlyWhileSomethingIsChosen()
    {
        // Names the panel as well as the tab, because the role choice has to be activated before
        // its buttons can be tapped.
        var roles = Panel<PlayerViewRoleSelect>("OverviewTab", "RoleSelect");
        Assert.False(roles.selectRoleButton.Interactable);
        Game.Tap("RoleSelect/Panel/Roles/Bowler");
        Assert.Equal(PlayerViewRoleSelect.Bowler, roles.GetSelectedRole());
        Assert.True(roles.selectRoleButton.Interactable && roles.rolesGroup.ActiveSelf);
        // The chosen role is marked by its outline, and its own text label is switched off.
        Assert.True(roles.roleBW.Node.At("Outline").ActiveSelf);
        Assert.False(roles.roleBW.Node.Require<Label>("Text").Enabled);
        Game.Tap("RoleSelect/Panel/Apply");
        Game.Wait(0.5f);
        Assert.False(roles.Node.ActiveSelf, "applying a role closes the choice");
        roles.ResetSelectedRole();
        Assert.Null(roles.GetSelectedRole());
        Assert.False(roles.selectRoleButton.Interactable);
        // Any text would do here; it is there to be cleared, since with no role selected the
        // button must not go on showing an old one.
        roles.roleNameText.Text = "Bowler";
        roles.SetRoleTypeInButton();
        Assert.Equal("", roles.roleNameText.Text);

        // The speciality choice sits beside the role choice and is inactive, hence the search from
        // the parent that includes inactive nodes.
        var specialities = roles.Node.Parent!.GetInChildren<PlayerViewSpecialitySelect>(includeInactive: true)!;
        specialities.Node.SetActive(true);
        Game.Wait(0.5f);
        Assert.Equal("I9", specialities.fieldPositionToggles.Single(toggle => toggle.Node.Name == "Gully").Node.Require<Label>("Key").Text);
        Game.Tap("SpecialitySelect/Panel/Field/Deep Cover");
        Assert.Equal("O8", specialities.pawnButtonText.Text);
        // Deep Cover has an outfield key, O8, so the pawn button takes the outfield colour along
        // with the key.
        Assert.Equal(specialities.outfieldColor, specialities.pawnButtonBG.Color);
        Assert.True(specialities.applySpecialityButton.Interactable);

        // The chosen place gives up its key, so it must still say that it is the one chosen.
        foreach (var toggle in specialities.fieldPositionToggles)
        {
            var chosen = toggle.Node.Name == "Deep Cover";
            Assert.Equal(chosen, toggle.Node.At("Tick").ActiveSelf);
            Assert.Equal(!chosen, toggle.Node.Require<Label>("Key").Enabled);
        }
    }

    [Fact]
    public void TheOffersFoldOneStepIntoTheNextAndShowAsManyClubsAsBid()
    {
        var offers = Panel<PlayerViewOffersContent>("OffersTab");
        Assert.True(offers.noOfferGroup.ActiveSelf);
        offers.SetShowCompetitor(2);
        // Two bids light the first two of the three club buttons, filled from the front.
        Assert.Equal([true, true, false], new[] { offers.competitorButton1, offers.competitorButton2, offers.competitorButton3 }
            .Select(button => button.Node.ActiveSelf));
        Game.Wait(0.5f);
        Assert.False(offers.noOfferGroup.ActiveSelf);

        Game.Tap("Offers/Steps/Auction/Buttons/SetPrice");
        Assert.True(offers.provideOfferGroup.ActiveSelf);
        Game.Tap("Offers/Steps/ProvideOffer/Buttons/Confirm");
        // The next step opens before the previous one has finished folding, so the check that
        // ProvideOffer is gone has to wait.
        Game.Wait(0.5f);
        Assert.True(offers.acceptOfferGroup.ActiveSelf);
        Assert.False(offers.provideOfferGroup.ActiveSelf);
    }

    [Fact]
    public void TheBuildShowsInEveryGroupAndTheFameFormLeavesTheHandsLabelAlone()
    {
        var overview = Panel<PlayerViewOverviewContent>("OverviewTab");
        var group = Assert.Single(overview.physicalGroups);
        // Counts the clicks, so a handler that is attached twice would show as 2.
        var sold = 0;
        overview.OnClickSell = () => sold++;
        Game.Tap(Assert.Single(overview.physicalButtons).Node);
        Assert.Equal(1, sold);

        // Both numbers are rounded to whole units, 77.6 to 78, and the unusual height of 1801.2
        // brings out the thousands separator.
        overview.SetPlayerPhysicalValue(77.6f, 1_801.2f, "left");
        Assert.Equal((LocalizationManager.Instance.GetText("weight") + ":", "78 kg"), (group.weightText.Text, group.weightValueText.Text));
        Assert.Equal("1,801 cm", group.heightValueText.Text);
        Assert.Equal(LocalizationManager.Instance.GetText("hand") + ":", group.handText.Text);

        // Sentinel text: the longer overload, which also takes the fame values, must write the
        // hand's value without touching this label.
        group.handText.Text = "Bats";
        overview.SetPlayerPhysicalValue(80, 190, "right", 40, 0, 100, "Local hero");
        Assert.Equal(("Bats", LocalizationManager.Instance.GetText("right")), (group.handText.Text, group.handValueText.Text));
        Assert.Equal("80 kg", group.weightValueText.Text);
    }

    [Fact]
    public void ThePlayerViewFitsANarrowScreenAndTheTrainersStarsStayClearOfItsButtons()
    {
        // The screen is resized before the popup is spawned, so that it is laid out for the narrow
        // width from the start.
        Screen.Resize(1440, 1080);
        var trainer = Panel<PlayerViewTrainerContent>("TrainerTab");
        var panel = trainer.Node.Parent!.Parent!;
        // The panel is reached by climbing two parents. Checking its name makes a changed
        // hierarchy fail here and not in the measurements below.
        Assert.Equal("Panel", panel.Name);
        var (shown, screen) = (panel.Box.WorldRect, UIManager.Instance.Canvas.Box.WorldRect);
        Assert.True(shown.Left >= screen.Left && shown.Right <= screen.Right, $"{shown} on {screen}");

        // The rectangle of the whole button row, taken from the parent of the confirm button, not
        // that button's own.
        var buttons = trainer.confirmButton.Node.Parent!.Box.WorldRect;
        Assert.All(new[] { trainer.starPoint.Box, trainer.increaseButton.Node.Box }, box => Assert.False(box.WorldRect.Overlaps(buttons)));
    }

    /// <summary>
    /// The order matters: the popup needs a signed-in user, and a tab can be tapped only once the
    /// popup has settled. OverviewTab is not tapped, since the popup is expected to open on it. The
    /// final search includes inactive nodes, and a missing component comes back as null despite the
    /// return type.
    /// </summary>
    private T Panel<T>(string tab, string? panel = null)
        where T : Component
    {
        Game.SignInClassic();
        var popup = Game.Spawn<BasePopup>("PlayerViewPopup");
        Game.Wait(0.5f);
        if (tab != "OverviewTab")
        {
            Game.Tap(tab);
        }

        if (panel is not null)
        {
            popup.Node.Descendants(includeInactive: true).First(node => node.Name == panel).SetActive(true);
            Game.Wait(0.2f);
        }

        return popup.Node.GetInChildren<T>(includeInactive: true)!;
    }
}

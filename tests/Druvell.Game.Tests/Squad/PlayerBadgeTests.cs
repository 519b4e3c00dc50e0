/*
 * Pins down how a player's state, morale, role and speciality turn into badges, icons and text.
 * Tests that need widgets sign in first, then spawn a template or build nodes under the UIManager
 * canvas and feed them a player or plain values. The contract warnings also depend on the season
 * day, which is read from MatchDataManager's NextMatch and not passed in, so those tests replace
 * that match before each call. The same precedence is checked twice, once as a status value and
 * once as the icon drawn.
 */
namespace Quorvane.Druvell.Tests;

public sealed class PlayerBadgeTests : GameTest
{
    [Fact]
    public void AnEndingContractOutranksInjuryWhichOutranksExhaustion()
    {
        Game.SignIn();
        (bool Injured, float Condition, bool Ending, int Day, STATUS Status)[] cases =
        [
            (true, 10, true, 21, STATUS.WARNING),
            (true, 10, true, 20, STATUS.PRE_WARNING),
            (true, 10, false, 21, STATUS.INJURY),
            (false, 29.9f, false, 1, STATUS.EXHAUST),
            (false, 30, false, 1, STATUS.NONE),
        ];
        // The rows sit on the limits: an ending contract is a pre-warning on day 20 and a warning
        // on day 21, and a condition of 29.9 is exhausted while 30 is not.
        foreach (var (injured, condition, ending, day, status) in cases)
        {
            MatchDataManager.Instance.NextMatch = new MatchData { SeasonDay = day };
            Assert.Equal(status, UIRefStatus.GetStatus(injured, condition, ending));
        }
    }

    /// <summary>
    /// The upper limit belongs to the lower band: 80 is still very_good and 81 is superb, so
    /// very_good covers 61 to 80.
    /// </summary>
    [Theory]
    [InlineData(81, "superb")]
    [InlineData(80, "very_good")]
    [InlineData(61, "very_good")]
    [InlineData(60, "good")]
    [InlineData(21, "poor")]
    [InlineData(20, "very_poor")]
    public void MoraleFallsIntoFiveBands(int morale, string key) => Assert.Equal(key, new UIRefMoral().GetText(morale));

    [Fact]
    public void TheCombinedBadgeSpellsTheRoleAndRefusesToTrainAnAllRounder()
    {
        Game.SignIn();
        var badge = Template.Load("Kit/RoleAndSpecBadge").Spawn(UIManager.Instance.Canvas).Require<UINodeSpecAndRole>();
        var letters = badge.Node.Require<Label>("NewRole/Plate/Text");
        // The role is given in lower case and shown in capitals; an empty role, below, shows a
        // question mark.
        badge.SetRoles(new PlayerData { Role = "bl" }.GetRole(), isTraining: false);
        Assert.Equal(("BL", false), (letters.Text, badge.arrow_Fix.ActiveSelf));
        badge.SetRoles(new PlayerData { Role = "" }.GetRole(), isTraining: true);
        Assert.Equal(("?", true), (letters.Text, badge.arrow_Fix.ActiveSelf));

        // Training an all-rounder logs one error, yet the letters still change to AR.
        badge.SetRoles(ROLES.AR, isTraining: true);
        Assert.Equal("AR", letters.Text);
        Assert.Equal("You've already AR role so should't training.", Assert.Single(Game.TakeErrors()).Message);
    }

    [Fact]
    public void ASpecialityInTrainingIsGreyedOnTheSpecialityBadgeAndAbsentFromTheCombinedOne()
    {
        Game.SignIn();
        var learnt = DataManager.Instance.SpecialityData.First();
        // The flag and the ID together describe the training; no learnt speciality is set, so any
        // icon shown must come from CurrentSpecialityTraining.
        var learner = new PlayerData { Role = "BT", IsTrainingSpeciality = true, CurrentSpecialityTraining = learnt.ID };
        var single = Template.Load("Kit/SpecBadge").Spawn(UIManager.Instance.Canvas).Require<UINodeSpec>();
        var combined = Template.Load("Kit/RoleAndSpecBadge").Spawn(UIManager.Instance.Canvas).Require<UINodeSpecAndRole>();

        single.Set(learner);
        combined.SetRoleAndSpec(learner);

        var spec = UIHelper.GetSPECFromSpecialtyString(learnt.Name);
        Assert.NotNull(single.GetIcon(spec, isTraining: true));
        // If both sprites were the same, the next check could not tell the training icon from the
        // normal one.
        Assert.NotEqual(single.GetIcon(spec, isTraining: false), single.GetIcon(spec, isTraining: true));
        Assert.Equal((true, single.GetIcon(spec, isTraining: true)), (single.imageSpec_Fix.Node.ActiveSelf, single.imageSpec_Fix.Sprite));
        Assert.Equal((true, false), (single.newSpec.ActiveSelf, single.oldSpec.ActiveSelf));
        Assert.False(combined.imageSpec_Fix.Node.ActiveSelf);
        Assert.Equal("BT", combined.textRoles_Fix.Text);
    }

    [Fact]
    public void TheStatusIconWarnsOfAnEndingContractBeforeInjuryAndExhaustion()
    {
        Game.SignIn();
        // Spawned only to borrow four sprites, one for each state, so that the sprite on show
        // reveals which state was chosen.
        var art = Template.Load("Kit/SpecBadge").Spawn(UIManager.Instance.Canvas).Require<UINodeSpec>();
        var stat = new Node("Stat", UIManager.Instance.Canvas).Add<UIStat>();
        stat.icon = new Node("Icon", stat.Node).Add<Picture>();
        (stat.iconWarning, stat.iconPreWarning, stat.iconInjury, stat.iconExhaust) =
            (art.iconCatcher, art.iconFastBowler, art.iconPowerBatsman, art.iconSpinBowler);
        (bool Injured, float Condition, bool Ending, int Day, bool Shown, Sprite? Icon)[] cases =
        [
            (true, 10, true, 21, true, stat.iconWarning),
            (true, 10, true, 20, true, stat.iconPreWarning),
            (true, 10, false, 21, true, stat.iconInjury),
            (false, 29.9f, false, 1, true, stat.iconExhaust),
            (false, 30, false, 1, false, stat.iconExhaust),
        ];
        // The order of the rows matters at the end: a fit player only has the icon switched off,
        // so the last row still expects the exhaustion sprite left by the row before it.
        foreach (var (injured, condition, ending, day, shown, icon) in cases)
        {
            MatchDataManager.Instance.NextMatch = new MatchData { SeasonDay = day };
            stat.SetStat(injured, condition, ending);
            Assert.Equal((shown, icon), (stat.icon.Enabled, stat.icon.Sprite));
        }

        stat.SetWarning(3, retireThisSeason: false);
        Assert.False(stat.icon.Enabled);
        // Retirement shows the pre-warning sprite even with a first argument of 0, whereas 3
        // without retirement switches the icon off.
        stat.SetWarning(0, retireThisSeason: true);
        Assert.Equal((true, stat.iconPreWarning), (stat.icon.Enabled, stat.icon.Sprite));
    }

    [Fact]
    public void SpecialitiesGoBetweenNamesAndIdsAndAnUnlistedOneIsNone()
    {
        Game.SignIn();
        // NONE is left out because it has no name to make the round trip with. Two specialities
        // sharing a name or an ID would fail here.
        foreach (var spec in Enum.GetValues<SPEC>().Where(spec => spec != SPEC.NONE))
        {
            Assert.Equal(spec, UIHelper.GetSPECFromSoecialtyGuid(UIHelper.GetSpeciltyGuidFromSPEC(spec)));
            Assert.Equal(spec, UIHelper.GetSPECFromSpecialtyString(UIHelper.GetSpeciltyFromSPEC(spec)));
        }

        Assert.Null(UIHelper.GetSpeciltyFromSPEC(SPEC.NONE));
        Assert.Equal(Guid.Empty, UIHelper.GetSpeciltyGuidFromString("Sweeper"));
        // Null, empty and unlisted names give NONE instead of throwing.
        Assert.Equal([SPEC.NONE, SPEC.NONE, SPEC.NONE], new[] { null, "", "catcher" }.Select(UIHelper.GetSPECFromSpecialtyString));
        Assert.Equal(SPEC.NONE, UIHelper.GetSPECFromSoecialtyGuid(Guid.NewGuid()));
    }

    [Fact]
    public void AnInjuredPlayersRowShortensHisNameAndCountsHisDays()
    {
        Game.SignIn();
        var row = new Node("Row", UIManager.Instance.Canvas).Add<CupInjuredPlayerNode>();
        // The row is built by hand and not from a template, so its labels and stars have to be
        // wired before SetData fills them.
        Label Text(string name) => new Node(name, row.Node).Add<Label>();
        (row.positionText, row.numberText, row.nameText, row.durationText) = (Text("Position"), Text("Number"), Text("Name"), Text("Days"));
        row.qualityLevel = new Node("Stars", row.Node).Add<QualityStarGroup>();
        row.qualityLevel.starObjectList = [.. Enumerable.Range(0, 9).Select(index => new Node($"Star {index}", row.qualityLevel.Node))];

        row.SetData("BT3", 27, "Ravindra", "Wickramasinghe", 0, 4);

        // The surname has 14 letters, so it is cut to nine and three dots, as with a limit of 12.
        Assert.Equal(("BT3", "27", "R WICKRAMAS...", "4 days"), (row.positionText.Text, row.numberText.Text, row.nameText.Text, row.durationText.Text));
        // Quality 0 still lights one of the nine stars.
        Assert.Equal(1, row.qualityLevel.starObjectList.Count(star => star.ActiveSelf));
        row.SetData("BT3", 27, "Ravindra", "Wickramasinghe", 0, 1);
        Assert.Equal("1 day", row.durationText.Text);
    }
}

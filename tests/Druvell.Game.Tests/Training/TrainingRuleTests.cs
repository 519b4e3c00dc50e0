/*
 * Checks training rules that need no full run: rating a training, scaling a player's stars,
 * matching the drill catalogues, showing role progress and sizing the drill area. The first two
 * call static methods of the pages, and the others build or load what they need and read its
 * fields back.
 */
namespace Quorvane.Druvell.Tests;

public class TrainingRuleTests : GameTest
{
    /// <summary>
    /// The first row meets all three conditions, and each of the others breaks just one: too much
    /// condition spent, a third drill type, or only three players.
    /// </summary>
    [Theory]
    [InlineData(2.25f, 2, 4, true)]
    [InlineData(9.8f, 2, 4, false)]
    [InlineData(5, 3, 4, false)]
    [InlineData(5, 2, 3, false)]
    public void AGoodTrainingIsModerateFocusedAndWellAttended(float condition, int types, int players, bool good) =>
        Assert.Equal(good, TrainingReportPage.IsGoodTraining(condition, types, players));

    /// <summary>
    /// Stars are counted out of nine and scaled to the stars shown: 5 of 9 on a row of five is
    /// about 2.8 and lights 3, and 1 is about 0.6 and lights 1.
    /// </summary>
    [Theory]
    [InlineData(5, 9, 5)]
    [InlineData(5, 5, 3)]
    [InlineData(1, 5, 1)]
    [InlineData(9, 5, 5)]
    public void APlayersStarsAreScaledToTheStarsOnTheRow(int stars, int shown, int lit) =>
        Assert.Equal(lit, TrainingSelectPlayersPage.GetStarsProgress(stars, shown));

    [Fact]
    public void TheBuiltInDrillsMatchTheServersAndEachHasItsOwnIcon()
    {
        Game.SignIn();
        var (builtIn, sent) = (new TrainingDataDrills().Drills, CacheManager.Instance.TrainingDataDrills.Drills);

        Assert.Equal(builtIn.Select(Traits), sent.Select(Traits));
        Assert.Equal(15, sent.DistinctBy(drill => drill.Sprite).Count());
        Assert.All(sent.CountBy(drill => drill.Type), group => Assert.Equal(5, group.Value));

        // Tuples compare by value, so drills from two separate lists can be equal; the order of
        // the lists counts as well.
        static object Traits(DrillInfo drill) => (drill.Name, drill.Type, drill.Difficulty, drill.Sprite);
    }

    [Fact]
    public void AnOlderResultNodeShowsTheRolesProgressEvenWithoutAFullMark()
    {
        Game.SignIn();
        var node = Template.Load("Training/PerformanceNode").Spawn(UIManager.Instance.Canvas).Require<UINodePerformance>();
        var player = new PlayerData { RoleTrainingProgress = 75 };
        var result = new TrainingManager.PlayerResult { AttributeGained = [new() { TrainingType = TrainingManager.TrainingType.Role }] };
        node.Set(player, result);
        Assert.Equal(("75%", 0.75f, true), (node.roleProgressText.Text, node.roleBar.Fill, node.rolesGroup.ActiveSelf));

        // A configuration without the role's full mark is not divided by.
        DataManager.Instance.TrainingSettings.MaximumRole = 0;
        // Hidden again, so that the second Set has to show the group by itself.
        node.rolesGroup.SetActive(false);
        node.Set(player, result);
        Assert.True(node.rolesGroup.ActiveSelf);
    }

    /// <summary>
    /// The height is 1000, so the ratio is the width over 1000. Only 2.0 counts as narrow and only
    /// 2.5 as very wide; the margin reaches 140 at 2.436 and stays there.
    /// </summary>
    [Theory]
    [InlineData(2000, 1880, 804.1f, true, false, 0)]
    [InlineData(2400, 2133.5f, 988, false, false, 133.2f)]
    [InlineData(2436, 2156, 988, false, false, 140)]
    [InlineData(2500, 2553.2f, 988, false, true, 140)]
    public void TheDrillAreaFollowsTheShapeOfTheScreen(float screenWidth, float width, float height, bool narrow, bool veryWide, float margin)
    {
        var screen = new Node("Screen");
        screen.Box.SizeDelta = new Vector2(screenWidth, 1000);
        var area = new Node("Area", screen);

        // Both nodes must be assigned before the layout is added, because adding it is what makes
        // it run.
        var layout = new LayoutTraining { trainingContent = screen, selectDrillsContent = area };
        screen.Add(layout);

        Assert.Equal(width, area.Box.Width, 0.1f);
        Assert.Equal(height, area.Box.Height, 0.1f);
        Assert.Equal((screenWidth / 1000, narrow, veryWide), (layout.ratio, layout.isLess16x9, layout.isIPhoneRatio));
        Assert.Equal(margin, layout.test, 0.1f);

        // The results are those of the last layout, not of the content as it is now.
        screen.Box.SizeDelta = new Vector2(1000, 1000);
        Assert.Equal(screenWidth, layout.width);
    }
}

namespace Quorvane.Druvell.Tests;

public class TrainingRuleTests : GameTest
{
    [Theory]
    [InlineData(2.25f, 2, 4, true)]
    [InlineData(9.8f, 2, 4, false)]
    [InlineData(5, 3, 4, false)]
    [InlineData(5, 2, 3, false)]
    public void AGoodTrainingIsModerateFocusedAndWellAttended(float condition, int types, int players, bool good) =>
        Assert.Equal(good, TrainingReportPage.IsGoodTraining(condition, types, players));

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

        static object Traits(DrillInfo drill) => (drill.Name, drill.Type, drill.Difficulty, drill.Sprite);
    }

    [Theory]
    [InlineData(2000, 1880, 804.1f)]
    [InlineData(2400, 2133.5f, 988)]
    [InlineData(2500, 2553.2f, 988)]
    public void TheDrillAreaFollowsTheShapeOfTheScreen(float screenWidth, float width, float height)
    {
        var screen = new Node("Screen");
        screen.Box.SizeDelta = new Vector2(screenWidth, 1000);
        var area = new Node("Area", screen);

        screen.Add(new LayoutTraining { trainingContent = screen, selectDrillsContent = area });

        Assert.Equal(width, area.Box.Width, 0.1f);
        Assert.Equal(height, area.Box.Height, 0.1f);
    }
}

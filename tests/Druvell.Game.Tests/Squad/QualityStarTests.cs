/*
 * Covers the conversion of ability into stars, the grouping of attributes and the row of star
 * nodes that displays the result. The constructor fixes the configuration and the club at level 1,
 * and the later tests rely on it: ability 120 then gives 7 stars.
 */
namespace Quorvane.Druvell.Tests;

public sealed class QualityStarTests : LinkTest
{
    public QualityStarTests()
    {
        PretendSignedIn();
        var data = DataManager.Instance;
        data.SetBaseCAValue(100);
        data.QualityStarPercentRange = 10;
        data.QualityStarPercentIncreasePerLevel = 2;
        User.ClubData.ClubLevel = 1;
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(100, 0)]
    public void MissingConfigurationGivesOneStarRatherThanADivisionByZero(float baseAbility, float starWidth)
    {
        DataManager.Instance.SetBaseCAValue(baseAbility);
        DataManager.Instance.QualityStarPercentRange = starWidth;

        Assert.Equal(1, QualityUtil.GetStarFromCA(120));
        // Only the zero base ability is reported as an error. A zero star width falls back to one
        // star without this message.
        Assert.Equal(baseAbility == 0, Game.TakeErrors().Any(error => error.Message.StartsWith("DataManager.Instance.BaseCAValue ||")));
    }

    [Fact]
    public void AttributesAddUpByGroupAndAMissingOneCountsAsNothing()
    {
        // Numbers the attributes 1, 2, 3 and so on across the three groups: 1 to 5 make 15 and 6
        // to 10 make 40. The removed one would have been 15, so the physical sum is 11 to 14.
        var attributes = QualityUtil.BattingGroup.Concat(QualityUtil.FieldingGroup).Concat(QualityUtil.PhysicalGroup)
            .Select((key, index) => (key, value: (float)index + 1))
            .ToDictionary();
        attributes.Remove("Communication");

        QualityUtil.AttributeGrouping(attributes, out var batting, out var fielding, out var physical);

        Assert.Equal((15f, 40f, 11f + 12 + 13 + 14), (batting, fielding, physical));
    }

    [Fact]
    public void TheStarRowShowsTheFirstStarsAndNeverFewerThanOneForAPlayer()
    {
        var stars = new Node("Stars").Add<QualityStarGroup>();
        stars.starObjectList = [.. Enumerable.Range(0, 9).Select(index => new Node($"Star {index}", stars.Node))];
        int Lit() => stars.starObjectList.Count(star => star.ActiveSelf);

        stars.SetQualityStar(0);
        Assert.Equal(0, Lit());
        Assert.Null(stars.GetLastActiveStar());
        Assert.Equal("QualityStarGroup: unable to GetLastActiveStar().", Assert.Single(Game.TakeErrors()).Message);

        // More stars than there are nodes lights the nine that exist.
        stars.SetQualityStar(20);
        Assert.Equal(9, Lit());

        // SetQuality takes an ability where SetQualityStar takes a count, so even a negative value
        // shows one star, while a count of 0 shows none.
        stars.SetQuality(-50);
        Assert.Equal(1, Lit());
        Assert.Same(stars.starObjectList[0], stars.GetLastActiveStar());

        stars.SetQuality(120);
        Assert.Equal((7, "Star 6"), (Lit(), stars.GetLastActiveStar()!.Name));
    }
}

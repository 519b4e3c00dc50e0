/*
 * Checks which pictures the game picks for jerseys, emblems, flags and fame badges. The
 * constructor signs in before each case, since xUnit makes a new instance for each, and the
 * managers are then read through their static instances. The jersey and badge tests spawn a
 * template on its own through Spawn, call its setter and look at the sprites that result.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClubPictureTests : GameTest
{
    public ClubPictureTests() => Game.SignIn();

    [Fact]
    public void EveryPremadeDesignAndNationHasItsOwnPicture()
    {
        var (emblems, jerseys) = (EmblemManager.inst!, JerseyManager.inst!);

        // The ids are compared in order, so the picture lists must follow the order of the design
        // lists, with no entry missing or extra.
        Assert.Equal(emblems.AllUniqueEmblems!.Select(emblem => emblem.ID), emblems.EmblemUniqueList.Select(entry => entry.Id));
        Assert.Equal(jerseys.AllUniqueJerseys!.Select(jersey => jersey.ID), jerseys.JerseyNonCustomList.Select(entry => entry.Id));
        NationUtil.Init();
        Assert.All(NationUtil.Instance!.CountryList.Select(NationalitiesManager.Instance.FindISOCode),
            code => Assert.Equal(code, FlagManager.GetFlag(code)!.Name));
        Assert.Equal("Default", FlagManager.GetFlag("ind")!.Name);
    }

    /// <summary>
    /// The jersey unlocks at level 10, so 9 is the last locked level and 10 the first open one. The
    /// field template shows the pattern in both cases.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void APremadeJerseyIsLockedBelowItsLevelExceptOnTheField(int level, bool locked)
    {
        UserManager.Instance.ClubData.ManagerLevel = level;
        var jersey = new ClubJerseyData { ID = "P02", JerseyParts = [], ManagerLevelToUnlock = 10 };
        var (page, field) = (Spawn<SetJerseyTemplate>("Kit/Jersey"), Spawn<SetJerseyFor2DTemplate>("Kit/FieldJersey"));

        page.SetShirtPattern(jersey);
        field.SetShirtPattern(jersey);

        Assert.Equal((locked, !locked), (page.ShirtPatternLock.Node.ActiveInHierarchy, page.RegularPremiumPattern.Node.ActiveInHierarchy));
        Assert.False(page.CustomGroup.ActiveSelf);
        Assert.Equal("P02", field.RegularPremiumPattern.Sprite!.Name);
    }

    [Fact]
    public void TheJerseyCacheHoldsAColourAndAGreyPictureWhateverTheId()
    {
        var manager = JerseyManager.inst!;

        manager.PrepareToSaveClubJersey(new() { ID = "../J1", JerseyParts = ["Crew", "Plain", "#ff0000", "#ffffff"] });
        Game.WaitUntil(() => !manager.isBusy);

        // The slash of the id is written as %2F in the file name, so the picture stays in the
        // JerseyImg folder although the id begins with "..".
        Color Middle(string suffix) => RgbaImage.FromPng(DataFolder.ReadBytes($"JerseyImg/..%2FJ1{suffix}")!)![256, 256];
        Assert.Equal(Color.Red, Middle("main.png"));
        Assert.Equal((Middle("gray.png").G, 1), (Middle("gray.png").R, Middle("gray.png").A));

        manager.DeleteCacheJersey();
        Assert.Empty(DataFolder.List("JerseyImg"));
        Assert.NotNull(manager.GetMainJersey());
    }

    /// <summary>
    /// Tier 8 at ranking 100 gets the Small9 picture and its number, while 101 falls back to Small8
    /// without one. A lower tier shows no number even at ranking 5, and a null tier has no picture.
    /// </summary>
    [Theory]
    [InlineData("8", 100, "Small9", "100")]
    [InlineData("8", 101, "Small8", "")]
    [InlineData("7", 5, "Small7", "")]
    [InlineData(null, 5, null, "")]
    public void OnlyTheTopTierWearsItsWorldRanking(string? tier, long ranking, string? picture, string text)
    {
        var badge = Spawn<ClubFameBadge>("Kit/FameBadge");

        badge.SetClubFameBadge(tier, ranking);

        Assert.Equal((picture, text), (badge.Node.GetInChildren<Picture>()?.Sprite?.Name, badge.clubFameText.Text));
    }

    private static T Spawn<T>(string template) where T : Component => Template.Load(template).Spawn(null).Require<T>();
}

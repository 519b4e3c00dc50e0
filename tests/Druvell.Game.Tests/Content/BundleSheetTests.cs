/*
 * Feeds small CSV texts to BundleReceivedData and checks which bundles it offers for a version and
 * a tier. Settings gives the address prefix of each bundle per tier, Versions gives its file name
 * per app version, and an answer holds only bundles for which both are filled in. Entries flattens
 * an answer into an array so that contents and order can be compared together.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The bundle-version and bundle-settings sheets, read into the answer for one version and tier.</summary>
public sealed class BundleSheetTests : GameTest
{
    /// <summary>
    /// Each row tests a rule: the second "scene" is ignored in favour of the first, the platform
    /// may be written in any case or as the number 1, a platform of None drops "items", and a row
    /// of empty cells does no harm.
    /// </summary>
    private const string Settings =
        "BundleName,Platform,ProductionUrl,StagingUrl,DevelopmentUrl\r\n"
        + "scene,android,P/,S/,\r\n"
        + "scene,Android,X/,X/,X/\r\n"
        + "build,1,P/build/,,D/build/\r\n"
        + "items,None,P/,P/,P/\r\n"
        + ",,,,\r\n";

    /// <summary>
    /// The first row lists Development twice and Staging once, the second is for Production alone,
    /// and the last supports no tier, so its build_9 must never turn up in an answer. There is no
    /// column for "sounds", which leads to the warnings about it.
    /// </summary>
    private const string Versions =
        "Version,Support,,,Platform,build,scene,ui_prefabs,ui_anims,ui_sprites,grounds,items,scene_loading,loading\r\n"
        + "1.0.0,Development,Development,Staging,Android,build_3,scene_12,,,,,items_1,,\r\n"
        + "1.0.0,Production,,,Android,build_3,scene_12,,,,,,,\r\n"
        + "1.0.0,,,,Android,build_9,,,,,,,,\r\n";

    [Fact]
    public void TheAnswerJoinsEachListedBundleToItsPrefix()
    {
        var data = new BundleReceivedData(Versions, Settings);
        Assert.True(data.IsDataValid);
        var warnings = Game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        Assert.Single(warnings, text => text.Contains("the bundleName: scene has already existed"));
        Assert.Single(warnings, text => text.Contains("platformBundleType cannot be None"));
        Assert.Single(warnings, text => text.Contains("supportedTierList already has Development"));
        Assert.Single(warnings, text => text.Contains("supportedTierList count is zero"));
        Assert.Equal(2, warnings.Count(text => text.Contains("a version for bundle name: sounds is missing.")));

        Assert.True(data.TryGetBundleCompleteInfo("1.0.0", BundleTierType.Staging, out var staging));
        // Only "scene" is left for Staging: "build" has a version but no staging prefix, and
        // "items" was dropped with its settings row. The address is the prefix and the file name
        // joined, "S/" and "scene_12".
        Assert.Equal([new("scene_12", "scene", "S/scene_12")], Entries(staging!));
        Assert.Equal(PlatformBundleType.Android, staging!.PlatformType);

        Assert.True(data.TryGetBundleCompleteInfo("1.0.0", BundleTierType.Production, out var production));
        Assert.Equal([new("build_3", "build", "P/build/build_3"), new("scene_12", "scene", "P/scene_12")], Entries(production!));
        Assert.True(production!.Contains("scene"));
        // A bundle that is not in the answer gives an entry of empty strings, whereas an unknown
        // version below gives null for the whole answer.
        Assert.False(production.TryGetInfo("items", out var none));
        Assert.Equal(new BundleNameCompleteInfo("", "", ""), none);

        Assert.True(data.TryGetBundleCompleteInfo("1.0.0", BundleTierType.Development, out var development));
        Assert.Equal([new("build_3", "build", "D/build/build_3")], Entries(development!));
        Assert.False(data.TryGetBundleCompleteInfo("1.0.1", BundleTierType.Production, out var unknown));
        Assert.Null(unknown);
    }

    /// <summary>
    /// One unreadable sheet is enough: the first and last cases pair bad settings with good
    /// versions, and the middle one has no versions at all.
    /// </summary>
    [Theory]
    [InlineData("", Versions)]
    [InlineData("Platform,Other\r\nAndroid,x", "")]
    [InlineData("Nothing,Known\r\n", Versions)]
    public void ASheetThatCannotBeReadMakesEveryQuestionFail(string settings, string versions)
    {
        var data = new BundleReceivedData(versions, settings);

        Assert.False(data.IsDataValid);
        Assert.False(data.TryGetBundleCompleteInfo("1.0.0", BundleTierType.Production, out _));
    }

    [Fact]
    public void OnAnotherPlatformTheRowsOfThatPlatformCount()
    {
        // The platform is taken from the running game, so a second one is started for iOS. The
        // sheets spell it "ios" and "iOS", and both must match.
        using var game = new Rig(new StageOptions { Platform = Platform.Ios });
        var data = new BundleReceivedData(
            "Version,Support,,,Platform,scene\r\n2.0.0,Production,,,ios,scene_4\r\n",
            "BundleName,Platform,ProductionUrl,StagingUrl,DevelopmentUrl\r\nscene,iOS,I/,,\r\n");

        Assert.True(data.TryGetBundleCompleteInfo("2.0.0", BundleTierType.Production, out var answer));
        Assert.Equal([new("scene_4", "scene", "I/scene_4")], Entries(answer!));
        Assert.Equal(PlatformBundleType.iOS, BundleReceivedData.GetCurrentPlatformType());
    }

    private static BundleNameCompleteInfo[] Entries(BundleCompleteInfo info) => [.. Enumerable.Range(0, info.Count).Select(info.GetInfo)];
}

/*
 * Runs the supported-version coroutine against sheets served over loopback and checks whether it
 * lets the game go on or shows a popup. The chained constructors fix the order: the sheet server
 * starts first so that its port is known, the network is built for that port, the rig is built on
 * the network, and only then can the network be given the rig's own link. Start points the
 * controller at the pages and launches the coroutine; each test then runs frames until an outcome
 * appears.
 */
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell.Tests;

/// <summary>The supported-version check, against its sheets on a loopback server.</summary>
public sealed class SupportedVersionTests : GameTest
{
    /// <summary>
    /// The first row serves two versions split by a bar. The second row repeats 1.0.1 and must lose
    /// to the first with a logged error, and 2.0.0 has no address at all, so its lookup fails.
    /// </summary>
    private const string ServerInfo = "Versions,Production,Staging,Development\r\n1.0.0|1.0.1,ws://prod/,,ws://dev/\r\n1.0.1,ws://other/,,\r\n2.0.0,,,";

    private readonly SheetServer _sheets;
    private readonly LoopbackNetwork _network;

    public SupportedVersionTests()
        : this(new SheetServer())
    {
    }

    private SupportedVersionTests(SheetServer sheets)
        : this(sheets, new LoopbackNetwork(sheets.Port))
    {
    }

    private SupportedVersionTests(SheetServer sheets, LoopbackNetwork network)
        : base(new StageOptions { Network = network })
    {
        (_sheets, _network) = (sheets, network);
        // The rig's link exists only after the base constructor has run, so it cannot be handed to
        // the network earlier.
        network.Game = Game.Link;
        _sheets.Serve("probe", "ok");
        _sheets.Serve("info.csv", ServerInfo);
    }

    /// <summary>
    /// Cells are the versions, the state for Production, Staging and Development, then popup texts.
    /// States and versions match exactly: "online" counts as closed, and neither " 1.0.0" nor
    /// "1.0.00" is 1.0.0. Blank popup cells fall back to default texts. In the Staging case a sheet
    /// without the game's version still lets it through. A row cut short gives error 4014 even
    /// though its Production cell is there.
    /// </summary>
    [Theory]
    [InlineData("1.0.0|1.0.1,Online,Online,Online", BundleTierType.Production, null, null, null)]
    [InlineData("0.9.0,Offline,Online,Online", BundleTierType.Staging, null, null, null)]
    [InlineData("1.0.0,Offline,Online,Online", BundleTierType.Production, "Maintenance", "Game is currently under maintenance. Please comeback again later.", "Try Again")]
    [InlineData("1.0.0,Online,Online,online,,,Closed,OK", BundleTierType.Development, "Closed", "Game is currently under maintenance. Please comeback again later.", "OK")]
    [InlineData("1.0.0,Online,Online,Offline,Back at six,on,Closed,OK", BundleTierType.Development, "Closed", "Back at six", "OK")]
    [InlineData("0.9.0| 1.0.0,Online,Online,Online", BundleTierType.Production, "Update Required", "Please download and install the latest version of the game.", "Get new version")]
    [InlineData("1.0.00,Online,Online,Online", BundleTierType.Production, "Update Required", "Please download and install the latest version of the game.", "Get new version")]
    [InlineData("1.0.0,Online,Online", BundleTierType.Production, "ERROR!", "An error has occurred! Restart your game to try again!\n(Error Code: 4014)", "RESTART")]
    public void TheSheetDecidesBetweenPlayMaintenanceAndUpdate(string row, BundleTierType tier, string? title, string? message, string? button)
    {
        _sheets.Serve("versions.csv", row + "\r\n");
        var content = Start(tier);
        var finished = 0;
        content.OnFinishedProcessingBundles = () => finished++;

        Game.WaitUntil(() => finished > 0 || content.IsOfflineOrVersionNotSupportedOrError);
        // Extra frames give a second finish the chance to show up in the count.
        Game.Frames(3);

        Assert.Equal(title is null ? 1 : 0, finished);
        // Exactly one request of the whole check asks for a short connect timeout.
        Assert.Equal(1, _network.QuickConnects);
        if (title is not null)
        {
            AssertPopup(title, message!, button!);
            Assert.Equal(title == "Update Required", Popup.ShowStoreLink);
        }

        // The server addresses must be available whatever the verdict, even when a popup is up.
        Assert.True(content.TryGetServerInfoUrlContent("1.0.1", out var urls));
        Assert.Equal(new ServerInfoUrlContent("ws://prod/", "", "ws://dev/"), urls);
        Assert.False(content.TryGetServerInfoUrlContent("2.0.0", out _));
        Assert.Contains(Game.TakeErrors(), entry => entry.Message.Contains("redundant version: 1.0.1"));
    }

    /// <summary>
    /// "nothing" is never served and answers 404, while "empty" answers 200 with no text, so a
    /// failed download and an empty sheet lead to different codes.
    /// </summary>
    [Theory]
    [InlineData("nothing", "info.csv", "No Internet Connection", "(Error Code: 1001)", "Retry")]
    [InlineData("probe", "nothing", "ERROR!", "(Error Code: 4000)", "RESTART")]
    [InlineData("probe", "empty", "ERROR!", "(Error Code: 4005)", "RESTART")]
    public void AnUnreachablePageOrSheetEndsInItsPopup(string probe, string versions, string title, string code, string button)
    {
        _sheets.Serve("empty", "");
        var content = Start(BundleTierType.Production, probe, versions);
        content.OnFinishedProcessingBundles = () => Assert.Fail("The phase must not finish.");
        // In the "empty" case the blank page becomes the server info sheet and the version sheet
        // is a good one, so the error stems from the server info alone.
        content.serverInfoUrl = _sheets.Url(versions == "empty" ? "empty" : "info.csv");
        content.supportedAndroidVersionUrl = _sheets.Url(versions == "empty" ? "ok.csv" : versions);
        _sheets.Serve("ok.csv", "1.0.0,Online,Online,Online");

        Game.WaitUntil(() => Game.Sees(title), seconds: 120);

        var popup = Popup;
        Assert.EndsWith(code, popup.MessageText.Text);
        Assert.Equal(button, popup.ButtonText.Text);
        Game.TakeErrors();
    }

    public override void Dispose()
    {
        // The game goes first, so that it is not left running against a closed server.
        base.Dispose();
        _sheets.Dispose();
    }

    private static NetworkErrorAssetBundlePopup Popup => Scenes.Find<NetworkErrorAssetBundlePopup>()!;

    private DownloadingAssetController Start(BundleTierType tier, string probe = "probe", string versions = "versions.csv")
    {
        Game.SignIn();
        // The controller comes from its static instance, which is read only after signing in.
        var content = instance!;
        content.internetProbeUrl = _sheets.Url(probe);
        content.supportedAndroidVersionUrl = _sheets.Url(versions);
        content.serverInfoUrl = _sheets.Url("info.csv");
        content.bundleTierType = tier;
        content.StartRoutine(content.SupportedVersionRequestCoroutine());
        return content;
    }

    private void AssertPopup(string title, string message, string button)
    {
        var popup = Popup;
        Assert.Equal((title, message, button), (popup.TitleText.Text, popup.MessageText.Text, popup.ButtonText.Text));
        Assert.True(Game.Sees(title));
    }
}

/*
 * Covers the content phase that start-up passes through, the error codes for sheets that fail to
 * load, the retries and the watchdog. After signing in, the tests call single steps of the
 * controller directly and watch the log and the error popup. Those that depend on time wait to
 * just before a limit and then past it, so a step that ends too early fails as well.
 */
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell.Tests;

/// <summary>The content phase as start-up uses it, and the parts of its checks that need no sheet server.</summary>
public sealed class ContentPhaseTests : GameTest
{
    /// <summary>
    /// Compared as a whole message, so any change to the wording, version, tier or platform in the
    /// log breaks the tests that count it.
    /// </summary>
    private const string StartLine = "DownloadingAssetController: start processing asset bundle for version :1.0.0 tier: Development platform: Android";

    [Fact]
    public void StartUpFinishesThePhaseAtOnceAndKeepsTheBuiltInServer()
    {
        Game.SignIn();
        var content = instance!;
        Assert.True(content.IsBusy);
        Assert.Contains(Game.LogEntries, entry => entry.Message == StartLine);
        Assert.False(content.TryGetServerInfoUrlContent(App.Version, out _));
        Assert.Null(Scenes.Find<NetworkErrorAssetBundlePopup>(includeInactive: true));

        var logged = new List<bool>();
        // Records whether the second start line was already logged when the callback ran. The
        // single false means that it ran once, before that line was written and without a frame
        // passing.
        content.OnFinishedProcessingBundles = () => logged.Add(Game.LogEntries.Count(entry => entry.Message == StartLine) > 1);
        content.StartCheckingSupportedVersion();
        Assert.Equal([false], logged);
        Assert.Equal(2, Game.LogEntries.Count(entry => entry.Message == StartLine));
    }

    /// <summary>
    /// The code depends on both sheet and cause: "Connection refused" is not a cause with a code of
    /// its own and gets the sheet's unidentified one. An unknown sheet, "Calendar", gives None and
    /// is the only case that logs an error.
    /// </summary>
    [Theory]
    [InlineData("BundleVersion", "Unknown Error", ErrorCode.BundleVersionCsvUnknownError)]
    [InlineData("ServerInfo", "No Internet Connection", ErrorCode.ServerInfoCsvNoInternetError)]
    [InlineData("SupportedVersion", "Cannot resolve destination host", ErrorCode.VersionCsvDestinationError)]
    [InlineData("BundleSetting", "Unable to complete SSL connection", ErrorCode.BundleSettingsCsvIncompleteSslError)]
    [InlineData("ServerInfo", "Connection refused", ErrorCode.ServerInfoCsvUnidentifiedError)]
    [InlineData("Calendar", "Unknown Error", ErrorCode.None)]
    public void ASheetsFailureHasACodeForTheSheetAndTheCause(string sheet, string error, ErrorCode code)
    {
        Game.SignIn();

        Assert.Equal(code, instance!.GetSuitableCsvErrorCode(sheet, error));
        Assert.Equal(code == ErrorCode.None ? 1 : 0, Game.TakeErrors().Length);
    }

    [Fact]
    public void ASheetThatTheNetworkCannotReachThreeTimesShowsItsCode()
    {
        Game.SignIn();
        var content = instance!;
        Game.Link.IsReachable = false;
        var sheet = new CsvTextContent(ServerInfoSheet, "http://127.0.0.1:9/info.csv", ErrorCode.ErrorRequestServerInfoCsv);

        content.StartRoutine(content.RequestCsvTextCoroutine(sheet, eAnalyticEventsID.First_02_CheckSupportedVersions));
        // The attempts are spread over time, so after 2.5 seconds the request has not yet been
        // given up. Three failed attempts must be in the log by the time the popup shows.
        Game.Wait(2.5f);
        Assert.False(content.IsOfflineOrVersionNotSupportedOrError);
        Game.WaitUntil(() => Game.Sees("ERROR!"));

        Assert.EndsWith("(Error Code: 5052)", Scenes.Find<NetworkErrorAssetBundlePopup>()!.MessageText.Text);
        Assert.Equal(3, Game.LogEntries.Count(entry => entry.Message.Contains("cvsTextRequest ServerInfo fails at Attempt: ")));
    }

    [Fact]
    public void TheWatchdogStopsTheStepAndReportsTheCodeItWasArmedWith()
    {
        Game.SignIn();
        var content = instance!;
        content.timeoutLimit = 3;
        // Keeps the chain waiting at its version and settings step, so that only the watchdog can
        // end it.
        content.IsAllowedToProcessVersionAndSettingsCvs = false;
        content.StartBundleChain();
        content.StartTimeoutCounter(ErrorCode.TimeoutRequestManifestBundle, eAnalyticEventsID.First_03_CheckVersionAndSettingCsv);

        // The limit is 3 seconds: nothing may show at 2.5, and the popup must be there at 3.5.
        Game.Wait(2.5f);
        Assert.False(Game.Sees("ERROR!"));
        Game.Wait(1);
        Assert.EndsWith("(Error Code: 4020)", Scenes.Find<NetworkErrorAssetBundlePopup>()!.MessageText.Text);

        // Lifting the hold after the timeout shows that the step was really stopped: if it were
        // still waiting it would go on and open "classic".
        content.IsAllowedToProcessVersionAndSettingsCvs = true;
        Game.Wait(2);
        Assert.False(content.TryGetAssetBundle("classic", out _));
    }
}

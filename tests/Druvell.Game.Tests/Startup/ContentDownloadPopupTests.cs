/*
 * Checks the two popups seen while content is fetched, LoadingAssetBundlePopup and
 * LoadingAssetPopup, and the progress figures of LoadingAssetsStarter. The popup tests sign in and
 * spawn the prefab under the main canvas through Place, then drive it by calling its animation and
 * progress methods or by tapping and letting game time pass. The progress test is plain arithmetic
 * and needs no scene.
 */
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell.Tests;

public sealed class ContentDownloadPopupTests : GameTest
{
    private const string Popups = "StartedResources/Prefabs/Popups/";

    [Fact]
    public void TheNoticeLeadsToTheDownloadPageWhoseBarAndBallFollowTheProgress()
    {
        var wrapper = Place<LoadingAssetBundleUI>();
        var popup = wrapper.LoadingAssetBundlePopup;
        var started = 0;
        popup.OnStartDownload.AddListener(() => started++);
        popup.Show();
        // The animation callback is fed its halfway value by hand, so alpha and scale can be
        // checked without waiting for frames.
        popup.AnimPlay_ShowPopup(0.5f);
        Assert.Equal((0.5f, 0.95f), (popup.popup_canvas.Alpha, popup.popup_rect.LocalScale.X));
        popup.AnimEnd_ShowPopup();
        popup.SetNoticeInfo(12.3456f);
        Assert.Contains("(size: 12.35 MB)", popup.noticePage_info_text.Text);
        popup.SetActiveNoticePageButton(true);
        Game.Frame();

        Game.Tap("Notice/Ok");
        Assert.False(popup.noticePage_button_ok.Node.ActiveSelf);
        // The page changes in two steps: after half a second the notice is hidden while the state
        // is still NOTICE, and only after a full second does the state become DOWNLOADING and the
        // start event fire, once.
        Game.Wait(0.5f);
        Assert.False(popup.noticePage_rect.ActiveSelf);
        Assert.Equal(LoadingAssetBundlePopup.STATE.NOTICE, popup.GetState());
        Game.Wait(0.5f);
        Assert.Equal((LoadingAssetBundlePopup.STATE.DOWNLOADING, 1, false), (popup.GetState(), started, popup.IsFinished()));

        popup.SetProgressBar(0.5f);
        Assert.Equal("Build your cricket team.", popup.downloadPage_info_text.Text);
        Assert.Equal(481.5f, popup.downloadPage_progressbar.Box.SizeDelta.X, 3);
        Assert.Equal(0, popup.downloadPage_ball_image.Box.AnchoredPosition.X, 3);
        // A full bar has a SizeDelta.X of 0, not twice the 481.5 of the half-filled one.
        popup.SetProgressBar(1);
        Assert.Equal(("Build your cricket team.", 0f), (popup.downloadPage_info_text.Text, popup.downloadPage_progressbar.Box.SizeDelta.X));

        popup.SetLoadingInfo("scene", 1, 3, 1.5f, 12.345f);
        Assert.Equal(("Build your cricket team.", "1.50 / 12.35 MB"), (popup.downloadPage_info_text.Text, popup.downloadPage_datasize_text.Text));
        // With quotes on, the info text keeps its slogan and only the data size changes; with them
        // off, the same call writes the file count.
        popup.isUseQuotes = false;
        popup.SetLoadingInfo("scene", 1, 3, 1.5f, 12.345f);
        Assert.Equal("scene files download 1/3 files", popup.downloadPage_info_text.Text);

        var stripes = popup.tile_anim_field_x;
        Game.Frames(5);
        Assert.NotEqual(stripes, popup.tile_anim_field_x);
        popup.AnimEnd_FinishDownload();
        // Reaching the FINISH state does not yet make IsFinished true.
        Assert.Equal((LoadingAssetBundlePopup.STATE.FINISH, false), (popup.GetState(), popup.IsFinished()));
        Assert.Contains(Game.LogEntries, entry => entry.Message == "OnFinishDownloadAnim");
    }

    [Fact]
    public void TheSplashTurnsItsSlogansAndItsBusyBarRoundAgain()
    {
        var splash = Place<LoadingAssetPopup>();
        Game.Wait(1.5f);
        Assert.Equal(("Please wait a moment...", 1f), (splash.statustext.Text, splash.logo.Node.LocalScale.X));

        for (var i = 0; i < 100; i++)
        {
            splash.FakeLoading();
        }

        // A hundred steps bring the bar back to exactly 0, so the loop count is tied to the step
        // size of FakeLoading.
        Assert.Equal(0, splash.bar.Fill);
        // Select is lazy, so the quotes turn while the assertion reads the sequence. Five turns
        // match the list plus its first entry, which needs exactly four quotes.
        var slogans = Enumerable.Range(0, 5).Select(_ =>
        {
            splash.ShowNextQuote();
            return splash.quote.Text;
        });
        Assert.Equal(splash.statusQuotes.Append(splash.statusQuotes[0]), slogans);
    }

    [Theory]
    [InlineData(LoadingAssetPhase.CheckSupportedVersions, 0.5f, 0.07f, 0.5f)]
    [InlineData(LoadingAssetPhase.FinishLoadingEachCachedBundle, 0.5f, 0.64f, 0.64f)]
    [InlineData(LoadingAssetPhase.FinishGettingHeaderEachUncachedBundle, 0.5f, 0.5f, 0.5f)]
    [InlineData(LoadingAssetPhase.StartChangeScene, 0.5f, 0.99f, 0.99f)]
    public void TheStarterFollowsTheRootsTableButForTheVersionCheck(LoadingAssetPhase phase, float before, float root, float starter)
    {
        // For CheckSupportedVersions the root falls from 0.5 to 0.07 while the starter stays at
        // 0.5; in the other rows both agree.
        Assert.Equal(root, LoadingAssetsStarter.ProgressAfter(phase, 0.5f, before, movesOnVersionCheck: true), 4);
        Assert.Equal(starter, LoadingAssetsStarter.ProgressAfter(phase, 0.5f, before, movesOnVersionCheck: false), 4);
    }

    /// <summary>
    /// The prefab must bear the name of its component type, since the path is made from it.
    /// </summary>
    private T Place<T>()
        where T : Component
    {
        Game.SignIn();
        return Template.Load(Popups + typeof(T).Name).Spawn<T>(Game.Find("Main Canvas"));
    }
}

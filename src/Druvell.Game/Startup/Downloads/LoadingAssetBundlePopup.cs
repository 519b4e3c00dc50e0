/*
 * Drives a popup of two pages, a notice and a download view, that share one frame, popup_rect. The
 * state field says which page counts as current: ShowNoticePage sets NOTICE, ShowDownloadPage sets
 * DOWNLOADING and AnimEnd_FinishDownload sets FINISH. AnimPlay methods draw one moment of a
 * transition from a running value, and AnimEnd methods settle its final state, so an AnimEnd must
 * follow its AnimPlay. StartDownload runs the page change as a tween, whose end raises
 * OnStartDownload. Progress arrives from outside through SetProgressBar and SetLoadingInfo, while
 * the stripes move on the fixed step.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Asks before content is downloaded (the notice page), then shows the download with a bar and a running ball.</summary>
public sealed class LoadingAssetBundlePopup : Component
{
    public const float FrameScale = 0.9f;

    /// <summary>
    /// The page change runs on a scale from 0 to 2.5, which is not in seconds:
    /// AnimPlay_ToDownloadPage splits it at 1 and 1.5, and the whole scale is played in 0.8
    /// seconds. Changing the end value without those split points leaves the frame short of its
    /// full size.
    /// </summary>
    private const float ToDownloadPageEnd = 2.5f;
    private const float ToDownloadPageSeconds = 0.8f;

    public bool isShow;
    public bool isFinished;
    public STATE state;
    public Node popup_rect = null!;
    public Fader popup_canvas = null!;
    public Node noticePage_rect = null!;
    public Fader noticePage_canvas = null!;
    public Button noticePage_button_ok = null!;
    public Label noticePage_info_text = null!;
    public Picture wifiImage = null!;
    public Node downloadPage_rect = null!;
    public Fader downloadPage_canvas = null!;
    public Label downloadPage_info_text = null!;
    public Label downloadPage_datasize_text = null!;
    public Node downloadPage_progressbar_field = null!;
    public Node downloadPage_progressbar_stripes = null!;
    public Picture downloadPage_progressbar = null!;
    public Node downloadPage_ball_image = null!;
    public float tile_anim_field_x;
    /// <summary>
    /// SetProgressBar calculates with this width instead of measuring the bar, so it has to match
    /// the bar's real width or the ball drifts away from the edge.
    /// </summary>
    public float progressbar_size_x = 963;
    /// <summary>
    /// Turns true in AnimEnd_ShowPopup and false in AnimEnd_HidePopup, so it stays false while the
    /// popup is still appearing.
    /// </summary>
    public float stripePeriod = 96;
    public Dictionary<string, string> assetQuotes = [];
    public bool isUseQuotes = true;

    /// <summary>
    /// SetProgressBar picks entries 0 to 3 by fixed index, so the array needs at least four.
    /// </summary>
    public string[] quotes =
    [
        "Start your manager career today!",
        "Build your cricket team.",
        "Compete against managers on daily cup.",
        "Lead your team to the top!",
    ];

    /// <summary>The popup's pages.</summary>
    public enum STATE
    {
        NOTICE,
        DOWNLOADING,
        FINISH,
    }

    public Signal OnStartDownload { get; } = new();

    public Signal OnFinishDownloadAnim { get; } = new();

    public void Show() => Anim_ShowPopup();

    public void Anim_ShowPopup()
    {
        // While the popup is shown, a repeated call must not throw it back to its starting pose.
        if (!isShow)
        {
            ResetUIPopup();
        }
    }

    public void Hide() { }

    public void Anim_HidePopup() { }

    public void PlayFinish() { }

    public void Anim_FinishDownload() { }

    public void StartDownload() => Anim_ToDownloadPage();

    /// <summary>Hides the go-on button and plays the page change: the notice fades, then the frame grows to the download page.</summary>
    public void Anim_ToDownloadPage()
    {
        // Goes before the tween, so the button cannot be pressed again while the page change runs.
        noticePage_button_ok.Node.SetActive(false);
        Tween.Value(0, ToDownloadPageEnd, ToDownloadPageSeconds, AnimPlay_ToDownloadPage).OnComplete(AnimEnd_ToDownloadPage);
    }

    public STATE GetState() => state;

    public bool IsShow() => isShow;

    public bool IsFinished() => state == STATE.FINISH && isFinished;

    public void SetActiveNoticePageButton(bool isActive) => noticePage_button_ok.Node.SetActive(isActive);

    public void SetActiveNoticePageWifiImage(bool isActive) => wifiImage.Node.SetActive(isActive);

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on any device: 12.5 gives "12.50".
    /// </summary>
    public void SetNoticeInfo(float dataRequiredSize) => noticePage_info_text.Text = string.Format(
        CultureInfo.InvariantCulture,
        "New game data required\n(size: {0:0.00} MB)\nRecommend download under stable\nWiFi connection.\n\n<size=80%><color=\"red\">If this is your first time, it might take a while.",
        dataRequiredSize);

    public void SetNoticeInfoText(string text) => noticePage_info_text.Text = text;

    public void SetLoadingHeaderInfo(string text) => downloadPage_info_text.Text = text;

    /// <summary>
    /// An unknown key gives an empty string instead of an exception.
    /// </summary>
    public string GetQuote(string key) => assetQuotes.GetValueOrDefault(key, "");

    public void SetLoadingInfo(string filename, int currentDownloadfiles, int totalDownloadfiles, float currentDownloadSize, float totalDownloadSize)
    {
        // With slogans on, SetProgressBar owns this label, so the file name and the counts are
        // ignored and only the sizes below are shown.
        if (!isUseQuotes)
        {
            downloadPage_info_text.Text = $"{filename} files download {currentDownloadfiles}/{totalDownloadfiles} files";
        }

        SetLoadingSizeInfo(currentDownloadSize, totalDownloadSize);
    }

    public void SetLoadingSizeInfo(float current, float total) =>
        downloadPage_datasize_text.Text = string.Create(CultureInfo.InvariantCulture, $"{current:F2} / {total:F2} MB");

    /// <summary>Fills the bar to the value, with the ball at its leading edge and a slogan for the stretch reached.</summary>
    public void SetProgressBar(float value)
    {
        // At 1 and above the label keeps its text, so a closing message is not overwritten by a
        // slogan.
        if (value < 1 && isUseQuotes)
        {
            // The comparisons are strict: 0.25 still gives the first slogan and 0.75 the third.
            downloadPage_info_text.Text = quotes[value > 0.75f ? 3 : value > 0.5f ? 2 : value > 0.25f ? 1 : 0];
        }

        // The picture is sized to the part not yet done, so it shrinks as the value grows. At 0.25
        // the cover is 0.75 * 963 = 722.25 and the ball stands at 481.5 - 722.25 = -240.75; at 1
        // the cover is 0 and the ball is at 481.5. The value is not clamped here.
        var cover = (1 - value) * progressbar_size_x;
        var box = downloadPage_progressbar.Box;
        box.SizeDelta = new(cover, box.SizeDelta.Y);
        var ball = downloadPage_ball_image.Box;
        ball.AnchoredPosition = new(progressbar_size_x * 0.5f - cover, ball.AnchoredPosition.Y);
    }

    public void SetBall(float value)
    {
        var field = downloadPage_progressbar_field.Box;
        var ball = downloadPage_ball_image.Box;
        // Maps 0 to 1 onto the field's left to right edge, measured from its centre: 0.5 puts the
        // ball at the field's own x.
        ball.AnchoredPosition = new(field.Size.X * value + field.AnchoredPosition.X - field.Size.X * 0.5f, ball.AnchoredPosition.Y);
    }

    /// <summary>
    /// Restores the pose that AnimPlay_ShowPopup has at 0, the notice's size at scale 0.9. It
    /// leaves state, isShow and the alphas alone.
    /// </summary>
    public void ResetUIPopup()
    {
        noticePage_button_ok.Node.SetActive(false);
        noticePage_rect.SetActive(true);
        downloadPage_rect.SetActive(false);
        downloadPage_progressbar_field.SetActive(false);
        TakeSizeOf(noticePage_rect, FrameScale);
    }

    public void ShowNoticePage()
    {
        (noticePage_canvas.Alpha, downloadPage_canvas.Alpha) = (1, 0);
        noticePage_rect.SetActive(true);
        downloadPage_rect.SetActive(false);
        TakeSizeOf(noticePage_rect, 1);
        state = STATE.NOTICE;
    }

    public void ShowDownloadPage()
    {
        (noticePage_canvas.Alpha, downloadPage_canvas.Alpha) = (0, 1);
        noticePage_button_ok.Node.SetActive(false);
        noticePage_rect.SetActive(false);
        downloadPage_rect.SetActive(true);
        TakeSizeOf(downloadPage_rect, 1);
        downloadPage_progressbar_field.SetActive(true);
        state = STATE.DOWNLOADING;
        isFinished = false;
        // Raised last, so listeners already find the state at DOWNLOADING and the page active.
        OnStartDownload.Invoke();
    }

    public void AnimPlay_ShowPopup(float v)
    {
        (popup_canvas.Alpha, noticePage_canvas.Alpha) = (v, v);
        // The 0.1 is what FrameScale lacks to 1, so the two must change together: v = 0.5 gives a
        // scale of 0.95.
        popup_rect.LocalScale = new(FrameScale + 0.1f * v, FrameScale + 0.1f * v, 1);
    }

    public void AnimEnd_ShowPopup()
    {
        ShowNoticePage();
        isShow = true;
    }

    public void AnimPlay_HidePopup(float v)
    {
        popup_canvas.Alpha = v;
        (state == STATE.NOTICE ? noticePage_canvas : downloadPage_canvas).Alpha = v;
        popup_rect.LocalScale = new(FrameScale + 0.1f * v, FrameScale + 0.1f * v, 1);
    }

    public void AnimEnd_HidePopup()
    {
        ResetUIPopup();
        isShow = false;
    }

    /// <summary>Fades the notice out over the first second, then grows the frame to the download page by 2.5.</summary>
    public void AnimPlay_ToDownloadPage(float v)
    {
        if (v < 1)
        {
            noticePage_canvas.Alpha = 1 - v;
        }
        else if (v <= 1.5f)
        {
            // Between 1 and 1.5 neither page is visible. A slow frame may skip this stretch, and
            // ShowDownloadPage then hides the notice at the end.
            noticePage_rect.SetActive(false);
        }
        else
        {
            // The download page fades in while the frame grows to it.
            var share = Math.Clamp(v - 1.5f, 0, 1);
            // At v = 2 the share is 0.5, which puts the frame halfway between the two page sizes.
            popup_rect.Box.SizeDelta = Vector2.Lerp(noticePage_rect.Box.SizeDelta, downloadPage_rect.Box.SizeDelta, share);
            downloadPage_rect.SetActive(true);
            downloadPage_progressbar_field.SetActive(true);
            downloadPage_canvas.Alpha = share;
        }
    }

    public void AnimEnd_ToDownloadPage() => ShowDownloadPage();

    public void AnimPlay_FinishDownload(float v) { }

    public void AnimEnd_FinishDownload()
    {
        state = STATE.FINISH;
        OnFinishDownloadAnim.Invoke();
    }

    /// <summary>The download page starts empty: the first slogan, no megabytes and the ball at the bar's start.</summary>
    protected override void OnCreate()
    {
        SetProgressBar(0);
        SetLoadingSizeInfo(0, 0);
    }

    /// <summary>Scrolls the bar's stripes while a download is shown.</summary>
    protected override void OnFixedStep()
    {
        if (state != STATE.DOWNLOADING || !isShow)
        {
            return;
        }

        // The offset falls from 1 to 0 in about fifty steps, moving the stripes 0.02 * 96 = 1.92
        // units each. The jump back to 1 shifts them by one whole stripePeriod, which goes unseen
        // only if the pattern repeats at that distance.
        tile_anim_field_x -= 0.02f;
        if (tile_anim_field_x < 0)
        {
            tile_anim_field_x = 1;
        }

        var stripes = downloadPage_progressbar_stripes.Box;
        stripes.AnchoredPosition = new(-tile_anim_field_x * stripePeriod, stripes.AnchoredPosition.Y);
    }

    private void TakeSizeOf(Node page, float scale)
    {
        popup_rect.Box.SizeDelta = page.Box.SizeDelta;
        popup_rect.LocalScale = new(scale, scale, 1);
    }
}

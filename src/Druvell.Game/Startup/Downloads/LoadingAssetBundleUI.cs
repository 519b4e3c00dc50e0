/*
 * Controls the alpha of one fader and logs the popup's two signals. The FadeIn and FadeOut
 * methods, with or without the Anim_ prefix, set the alpha at once, while the AnimPlay methods
 * take it from the caller's running value. OnStart makes the shade opaque and attaches the
 * listeners.
 */
namespace Quorvane.Druvell;

/// <summary>The full-screen shade that holds the content-download popup and fades it in and out as a whole.</summary>
public sealed class LoadingAssetBundleUI : Component
{
    public LoadingAssetBundlePopup loadingAssetBundlePopup = null!;
    public Fader fade_canvas = null!;

    public LoadingAssetBundlePopup LoadingAssetBundlePopup => loadingAssetBundlePopup;

    public void OnStartDownload() => Log.Info("OnStartDownload");

    public void OnFinishDownloadAnim() => Log.Info("OnFinishDownloadAnim");

    public void FadeIn() => fade_canvas.Alpha = 1;

    public void Anim_FadeIn() => fade_canvas.Alpha = 1;

    public void FadeOut() => fade_canvas.Alpha = 0;

    public void Anim_FadeOut() => fade_canvas.Alpha = 0;

    public void AnimPlay_FadeIn(float v) => fade_canvas.Alpha = v;

    public void AnimPlay_FadeOut(float v) => fade_canvas.Alpha = v;

    public void AnimEnd_FadeIn() => fade_canvas.Alpha = 0;

    public void AnimEnd_FadeOut() => fade_canvas.Alpha = 1;

    protected override void OnStart()
    {
        fade_canvas.Alpha = 1;
        // The listeners only log, so nothing here starts or ends a download; a signal raised
        // before OnStart leaves no log line.
        loadingAssetBundlePopup.OnStartDownload.AddListener(OnStartDownload);
        loadingAssetBundlePopup.OnFinishDownloadAnim.AddListener(OnFinishDownloadAnim);
    }
}

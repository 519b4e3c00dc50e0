/*
 * Plays the opening as a chain: Show calls Loading, which resets the logo and fades the splash
 * logo in; its end raises MainLogoShowed and brings in the second logo. The progress bar is
 * independent of that chain and stays hidden until AnimateProgress is called. SetProgress and the
 * tween of AnimateProgress write the same fill, so while the tween runs it overwrites values set
 * from outside.
 */
namespace Quorvane.Druvell;

/// <summary>What the player sees until the main page is ready: the splash, then the logo over a progress bar.</summary>
public sealed class LoadingPage : CustomUiElement
{
    private const float SplashSeconds = 4;
    private const float ProgressSeconds = 4.5f;

    private readonly Picture _progressBarImage;
    private readonly Picture _logo;
    private readonly Picture _logoBackground;
    private readonly Picture _mainLogo;
    private readonly Label _status;
    private readonly Label _version;
    private readonly Node _selfPopup;
    private readonly Node _progressBar;
    /// <summary>
    /// Null until AnimateProgress has run, so StopProgress may be called without it.
    /// </summary>
    private Tween? _progress;

    public LoadingPage()
    {
        _selfPopup = SpawnPage("LoadingPage");
        _progressBar = _selfPopup.At("Loading Screen Elements/Loading Bar");
        _progressBarImage = _progressBar.Require<Picture>("Bar Fill");
        _status = _progressBar.Require<Label>("Status");
        _logo = _selfPopup.Require<Picture>("Loading Screen Elements/Logo");
        _logoBackground = _selfPopup.Require<Picture>("LogoBackground_Image");
        _mainLogo = _selfPopup.Require<Picture>("LogoBackground_Image/Logo_Image");
        _version = _selfPopup.Require<Label>("VersionText");
        _version.Text = "beta " + App.Version;
        _progressBar.SetActive(false);
    }

    /// <summary>Raised when the splash logo has faded in.</summary>
    public event Action? MainLogoShowed;

    public override string Title => "";

    public bool IsOpen => _selfPopup.ActiveInHierarchy;

    protected override bool IsExistTopCloseButton => false;

    public override void Show()
    {
        base.Show();
        Loading();
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        Loading();
    }

    /// <summary>
    /// Goes through the overload above, which already calls Loading; calling it here too would
    /// start the splash twice. The data is not used.
    /// </summary>
    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

    public override void Hide()
    {
        base.Hide();
        // The page is switched off only when the fade is over, or it would vanish at once.
        UiManager.FadeScreen(_selfPopup, false, () => _selfPopup.SetActive(false));
    }

    public float Progress => _progressBarImage.Fill;

    public void SetProgress(float value) => _progressBarImage.Fill = value;

    public void SetStatusText(string status) => _status.Text = status;

    /// <summary>
    /// The cast cuts the fraction off, so a fill of 0.456 reads 45%, and 100% appears only when the
    /// bar is full.
    /// </summary>
    public void SetStatusText() => SetStatusText(string.Format("Loading...({0}%)", (int)(_progressBarImage.Fill * 100)));

    /// <summary>Fills the bar in a fixed time; nothing waits for it.</summary>
    public void AnimateProgress()
    {
        _progressBar.SetActive(true);
        _progress = _progressBarImage.TweenFill(1, ProgressSeconds).OnUpdate(SetStatusText);
    }

    /// <summary>Takes the bar away when the start cannot go on, so that it does not promise otherwise.</summary>
    public void StopProgress()
    {
        // Killing the tween first also ends its updates of the status text.
        _progress?.Kill();
        _progressBar.SetActive(false);
    }

    private void Loading()
    {
        UiManager.BottomMenuController.OffToggles();
        _selfPopup.SetActive(true);
        PrepLogoAnim();
        AnimateSplashScreen();
    }

    private void PrepLogoAnim()
    {
        // Sets the values from which AnimateLogo starts, so the logo can grow in again on a later
        // Show.
        _logo.Node.SetActive(false);
        _logo.Color = new Color(1, 1, 1, 0);
        _logo.Node.LocalScale = new Vector3(0.7f);
    }

    /// <summary>
    /// The callback waits for the full four seconds. The fades in it then run side by side, and
    /// listeners of MainLogoShowed are called before the second logo appears.
    /// </summary>
    private void AnimateSplashScreen() => new Sequence(_selfPopup).Append(_mainLogo.TweenAlpha(1, SplashSeconds)).AppendCallback(() =>
    {
        _logoBackground.TweenAlpha(0, 2);
        _mainLogo.TweenAlpha(0, 1);
        MainLogoShowed?.Invoke();
        AnimateLogo();
    });

    private void AnimateLogo()
    {
        _logo.Node.SetActive(true);
        _logo.TweenAlpha(1, 1);
        _logo.Node.TweenScale(1, 1).SetEase(EasingFunction.Ease.EaseOutSine);
    }
}

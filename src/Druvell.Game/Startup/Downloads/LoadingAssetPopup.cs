/*
 * Animates a logo once at start and offers separate calls for the status line, the slogans and the
 * bar. Nothing here repeats by itself, so the caller sets the pace of ShowNextQuote and
 * FakeLoading.
 */
namespace Quorvane.Druvell;

/// <summary>The splash of the content phase: a logo that grows in, rotating slogans and a bar that only looks busy.</summary>
public sealed class LoadingAssetPopup : Component
{
    private const float LogoDelay = 0.2f;
    private const float LogoSeconds = 1;

    public Fader canvas = null!;
    public Picture logo = null!;
    public Picture bar = null!;
    public Label statustext = null!;
    public Label quote = null!;
    public float fakeValue;
    public int currentQuoteIndex;

    public string[] statusQuotes =
    [
        "Start your manager career today!",
        "Build your cricket team.",
        "Compete against managers on daily cup.",
        "Lead your team to the top!",
    ];

    public void ShowStatusText(string text) => statustext.Text = text;

    public void SetStatus(string key) => statustext.Localize(key);

    public void ShowNextQuote()
    {
        quote.Node.SetActive(true);
        // Shows the current slogan before moving on, so the order is 0, 1, 2, 3 and 0 again; an
        // empty array would throw here.
        quote.Text = statusQuotes[currentQuoteIndex];
        currentQuoteIndex = (currentQuoteIndex + 1) % statusQuotes.Length;
    }

    public void FakeLoading()
    {
        fakeValue += 0.01f;
        // Adding 0.01f again and again gathers rounding errors, so the test allows a small margin
        // below 1 instead of expecting it exactly.
        if (fakeValue >= 1 - 1e-4f)
        {
            fakeValue = 0;
        }

        bar.Fill = fakeValue;
    }

    /// <summary>
    /// Leaves fakeValue alone, so the next FakeLoading call overwrites this fill.
    /// </summary>
    public void SetProgress(float value) => bar.Fill = value;

    public void Anim_Fade(bool isFadeIn, float time) { }

    public void AnimPlay_Fade(float v) => canvas.Alpha = v;

    public void AnimEnd_FadeIn() => canvas.Alpha = 1;

    public void AnimEnd_FadeOut() => canvas.Alpha = 0;

    protected override void OnStart()
    {
        statustext.Text = "Please wait a moment...";
        logo.Node.SetActive(false);
        logo.Color = logo.Color with { A = 0.5f };
        logo.Node.LocalScale = new(0.7f, 0.7f, 1);
        After(LogoDelay, () =>
        {
            logo.Node.SetActive(true);
            // Only the alpha is replaced on each update, so the logo keeps its tint while it goes
            // from 0.5 to 1.
            Tween.To(() => logo.Color.A, alpha => logo.Color = logo.Color with { A = alpha }, 1, LogoSeconds).SetEase(EasingFunction.Ease.EaseOutSine);
            logo.Node.TweenScale(1, LogoSeconds).SetEase(EasingFunction.Ease.EaseOutSine);
        });
    }
}

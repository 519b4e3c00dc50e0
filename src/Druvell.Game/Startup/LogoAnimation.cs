namespace Quorvane.Druvell;

/// <summary>
/// A company-logo splash: it shows a logo for a start, hold and end time and then tells its owner, who moves on to the next
/// scene. The game's start-up uses the loading page's own splash, so this one runs only where a scene places and starts it.
/// </summary>
public sealed class LogoAnimation : Component
{
    private const float RestingHeight = 50;
    private const float Rise = 69;

    public Picture logo = null!;
    public Fader logoCanvas = null!;
    public Box logoRect = null!;
    public Fader bgCanvas = null!;
    public Color colorStart = Color.Black;
    public Color colorEnd = Color.White;

    public event Action? OnEndAnim;

    public IEnumerator StartAnimLogo(float startTime, float waitTime, float endTime)
    {
        logoCanvas.Node.SetActive(true);
        StartAnimShowLogo(startTime);
        Tween.Kill(this);
        Tween.Value(0, 1, startTime, value =>
        {
            FadeAnimContent(value);
            FadeAnim(value);
        }).SetTarget(this).OnComplete(EndFadeIn);
        yield return Wait.Seconds(startTime);
        FadeIn(waitTime);
        yield return Wait.Seconds(waitTime);
        StartAnimHideLogo(endTime);
        Tween.Value(1, 0, endTime, value => logoCanvas.Alpha = value).SetTarget(this).OnComplete(EndFadeOut);
        yield return Wait.Seconds(endTime);
        StartScene();
        logoCanvas.Node.SetActive(false);
    }

    public IEnumerator StartAnim(float time)
    {
        yield return Wait.Seconds(time);
        StartRoutine(EndAnim(time));
    }

    public IEnumerator EndAnim(float time)
    {
        yield return Wait.Seconds(time);
        StartScene();
    }

    public void StartScene() => OnEndAnim?.Invoke();

    public void AnimLogo(float time) => (bgCanvas.Alpha, logoCanvas.Alpha) = (1, 0);

    public void EndAnimLogo(float value) => (bgCanvas.Alpha, logoCanvas.Alpha) = (0, 1);

    /// <summary>Fades the logo in as it rises from its resting height.</summary>
    public void FadeAnim(float value)
    {
        logoCanvas.Alpha = value;
        logoRect.AnchoredPosition = new Vector2(0, RestingHeight + (Rise * value));
    }

    public void FadeAnimContent(float value)
    {
        bgCanvas.Alpha = value;
        logo.Color = Color.Lerp(colorEnd, colorStart, value);
    }

    public void EndFadeIn() => logoCanvas.Alpha = 1;

    public void EndFadeOut() => logoCanvas.Alpha = 0;

    /// <summary>The hook at which the logo's entrance starts; the splash's own tweens do the motion.</summary>
    public void StartAnimShowLogo(float time) { }

    /// <summary>The hook at which the logo's exit starts; the splash's own tweens do the motion.</summary>
    public void StartAnimHideLogo(float time) { }

    /// <summary>The hook of the hold's fade in; it has no tween of its own.</summary>
    public void FadeIn(float time) { }

    /// <summary>The hook of a fade out; it has no tween of its own.</summary>
    public void FadeOut(float time) { }

    /// <summary>The hook of the logo's own animation; it has no tween of its own.</summary>
    public void PlayAnimLogo(float value) { }
}

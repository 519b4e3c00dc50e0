namespace Quorvane.Druvell;

/// <summary>A sheet over the whole screen that keeps the pointer from everything below it.</summary>
public sealed class BlockScreen : Component
{
    public Fader canvas = null!;

    public static BlockScreen? instance { get; private set; }

    public void SetActive(bool isActive) => canvas.Node.SetActive(isActive);

    public void ActiveOn()
    {
        SetActive(true);
        SetAlpha(1);
    }

    public void ActiveOff()
    {
        SetActive(false);
        SetAlpha(0);
    }

    /// <summary>Blocks at once; the fade itself is left to a clip.</summary>
    public void FadeIn(float time) => SetActive(true);

    /// <inheritdoc cref="FadeIn"/>
    public void FadeOut(float time) => SetActive(true);

    public void SetAlpha(float newAlpha) => canvas.Alpha = newAlpha;

    protected override void OnCreate() => instance = this;
}

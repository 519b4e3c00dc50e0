namespace Quorvane.Druvell;

/// <summary>Fades a splash in, holds it for a while and fades out into the next scene.</summary>
public sealed class FadeManager : Component
{
    private static readonly string[] SceneOrder = ["Splash", "Game", "MainScene"];

    public float FadeTime = 2;
    public float DelayTime = 5;
    public int NextSceneIndex = 2;
    public Picture faderImage = null!;

    private float m_delayTimer;

    public IEnumerator FadeIn()
    {
        yield return CrossFade(0, ignoreTimeScale: true);
        m_delayTimer = DelayTime;
    }

    public IEnumerator FadeOut()
    {
        yield return CrossFade(1, ignoreTimeScale: false);
        Scenes.Load(SceneOrder[NextSceneIndex]);
    }

    protected override void OnFrame()
    {
        if (m_delayTimer > 0)
        {
            m_delayTimer = Math.Max(0, m_delayTimer - Clock.DeltaTime);
            if (m_delayTimer == 0)
            {
                StartRoutine(FadeOut());
            }
        }
    }

    /// <summary>Only the fade to clear goes on whatever the game's time scale; the fade to the next scene keeps to it.</summary>
    private Wait CrossFade(float alpha, bool ignoreTimeScale)
    {
        var fade = faderImage.TweenAlpha(alpha, FadeTime).SetEase(EasingFunction.Ease.Linear);
        if (ignoreTimeScale)
        {
            fade.SetRealTime();
        }

        return Wait.Seconds(FadeTime);
    }
}

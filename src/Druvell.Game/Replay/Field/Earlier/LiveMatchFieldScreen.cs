/*
 * Shows a big "4", "6" or "W" by driving three text layers with delayed scale and fade tweens.
 * ShowBall4, ShowBall6 and ShowWicket first call ShowText, which makes the layers transparent and
 * resets their size, and then Play, which schedules the steps of one entry of Sets. That order
 * matters, because a scale tween starts from the size it finds. Play only schedules and leaves
 * contents active; EndAnim is the call that switches it off and clears the text.
 */
namespace Quorvane.Druvell;

/// <summary>The earlier field's big-text overlay for fours, sixes and wickets: three copies of the text that grow and fade in turn.</summary>
public sealed class LiveMatchFieldScreen : Component
{
    public Node contents = null!;
    public Fader textScale1_canvas = null!;
    public Fader textScale2_canvas = null!;
    public Fader textScale3_canvas = null!;
    public Label textScale1 = null!;
    public Label textScale2 = null!;
    public Label textScale3 = null!;
    /// <summary>
    /// A Scale step names its target as a level from 1 to 4, and Play looks the size up in these
    /// fields on each call, so a changed value counts from the next Play.
    /// </summary>
    public float scaleLv1 = 1;
    public float scaleLv2 = 2;
    public float scaleLv3 = 3;
    public float scaleLv4 = 4;

    /// <summary>The three animation sets, each a list of steps: layer, scale or fade, delay, duration and the values.</summary>
    private static readonly Step[][] Sets =
    [
        [
            Scale(1, 0, 0.8f, 4), Scale(2, 0.2f, 0.8f, 4), Scale(3, 0.4f, 0.8f, 4),
            Fade(1, 0, 0.2f, 0, 1), Fade(1, 0.2f, 0.6f, 1, 0), Fade(2, 0.2f, 0.2f, 0, 1), Fade(2, 0.4f, 0.6f, 1, 0),
            Fade(3, 0.4f, 0.2f, 0, 1), Fade(3, 0.6f, 0.6f, 1, 0),
            Scale(1, 0.8f, 0.2f, 2), Fade(1, 0.8f, 0.2f, 0, 0.8f), Fade(1, 1.1f, 0.2f, 0.8f, 0),
            Scale(2, 0.9f, 0.2f, 2), Fade(2, 0.9f, 0.1f, 0, 0.5f), Fade(2, 1, 0.1f, 0.5f, 0),
        ],
        [
            Scale(1, 0, 0.4f, 4), Scale(2, 0.1f, 0.4f, 4), Scale(3, 0.2f, 0.4f, 4), .. QuickFades,
            Scale(1, 0.4f, 0.2f, 3), .. SecondFades, Scale(2, 0.9f, 0.2f, 2),
        ],
        [
            Scale(1, 0, 0.4f, 4), Scale(2, 0.1f, 0.4f, 3), Scale(3, 0.2f, 0.4f, 3), .. QuickFades,
            Scale(1, 0.4f, 0.2f, 2), .. SecondFades, Scale(2, 0.9f, 0.2f, 3),
        ],
    ];

    /// <summary>
    /// A property, not a field: Sets is initialised above it in text order, and a static field
    /// declared down here would still be null at that moment. The layers follow each other by 0.1
    /// s: layer 1 is clear again at 0.4, layer 2 at 0.5 and layer 3 at 0.6.
    /// </summary>
    private static Step[] QuickFades =>
    [
        Fade(1, 0, 0.1f, 0, 1), Fade(1, 0.1f, 0.3f, 1, 0), Fade(2, 0.1f, 0.1f, 0, 1), Fade(2, 0.2f, 0.3f, 1, 0),
        Fade(3, 0.2f, 0.1f, 0, 1), Fade(3, 0.3f, 0.3f, 1, 0),
    ];

    /// <summary>
    /// The fainter second showing, without layer 3. Layer 1 rises to 0.8 from 0.4 to 0.6 s, holds,
    /// and fades from 0.7 to 0.9; layer 2 rises to 0.5 by 0.6 s and fades from 0.8 to 0.9.
    /// </summary>
    private static Step[] SecondFades =>
        [Fade(1, 0.4f, 0.2f, 0, 0.8f), Fade(1, 0.7f, 0.2f, 0.8f, 0), Fade(2, 0.5f, 0.1f, 0, 0.5f), Fade(2, 0.8f, 0.1f, 0.5f, 0)];

    /// <summary>
    /// The order is the layer numbering: Play takes layer n from index n - 1.
    /// </summary>
    private Fader[] Groups => [textScale1_canvas, textScale2_canvas, textScale3_canvas];

    public void ShowBall4()
    {
        ShowText("4");
        // Set numbers count from 1. In set 3 layer 1 grows to level 4 by 0.4 s and then shrinks to
        // level 2.
        Play(3);
    }

    public void ShowBall6()
    {
        ShowText("6");
        // Set 2 differs from set 3 only in scale targets: here layer 1 shrinks back to level 3,
        // not 2.
        Play(2);
    }

    public void ShowWicket()
    {
        ShowText("W");
        // The longest set: its last fade starts at 1.1 s and ends at 1.3 s, while the fades of the
        // other two are over by 0.9 s.
        Play(1);
    }

    public void ShowText(string text)
    {
        contents.SetActive(true);
        foreach (var group in Groups)
        {
            // With alpha 0 the new text stays unseen until a layer's first fade step begins.
            group.Alpha = 0;
            SetTextScale_scale(group, scaleLv1);
        }

        textScale1.Text = textScale2.Text = textScale3.Text = text;
    }

    /// <summary>
    /// The inner tween is created only when the delay has run out, so it starts from the size that
    /// earlier steps left. In set 1, layer 1 reaches level 4 at 0.8 s and the next step shrinks it
    /// from there. Scale tweens have this component as target, whereas fades have their group.
    /// </summary>
    public void PlayTextScale(Fader group, float delayTime, float timeScale, float scaleTo) => Tween.After(delayTime, () =>
        Tween.To(() => group.Node.LocalScale.X, scale => SetTextScale_scale(group, scale), scaleTo, timeScale, this)
            .SetEase(EasingFunction.Ease.EaseInOutQuad)).SetTarget(this);

    public void PlayAnimText1(float delayAlpha, float timeAlpha, float alphaFrom, float alphaTo) =>
        PlayFade(textScale1_canvas, delayAlpha, timeAlpha, alphaFrom, alphaTo);

    public void PlayAnimText2(float delayAlpha, float timeAlpha, float alphaFrom, float alphaTo) =>
        PlayFade(textScale2_canvas, delayAlpha, timeAlpha, alphaFrom, alphaTo);

    public void PlayAnimText3(float delayAlpha, float timeAlpha, float alphaFrom, float alphaTo) =>
        PlayFade(textScale3_canvas, delayAlpha, timeAlpha, alphaFrom, alphaTo);

    /// <summary>
    /// One value drives both opacity and size: with the default levels, 0.5 gives alpha 0.5 and
    /// scale 1.5.
    /// </summary>
    public void SetTextScale1(float value, bool isInvert)
    {
        textScale1_canvas.Alpha = value;
        SetTextScale_scale(textScale1_canvas, scaleLv1 + ((scaleLv2 - scaleLv1) * value));
    }

    /// <summary>
    /// Runs from level 2 to level 3, so 0.5 gives scale 2.5 with the default levels.
    /// </summary>
    public void SetTextScale2(float value, bool isInvert)
    {
        textScale2_canvas.Alpha = value;
        SetTextScale_scale(textScale2_canvas, scaleLv2 + ((scaleLv3 - scaleLv2) * value));
    }

    public void SetTextScale3(float value, bool isInvert)
    {
        textScale3_canvas.Alpha = value;
        SetTextScale_scale(textScale3_canvas, scaleLv4 + ((scaleLv4 - scaleLv3) * value));
    }

    public void UpdateAnimScale1(float value) => SetTextScale1(value, false);

    public void UpdateAnimScale2(float value) => SetTextScale2(value, false);

    public void UpdateAnimScale3(float value) => SetTextScale3(value, false);

    public void UpdateAnimScale1Invert(float value) => SetTextScale1(value, true);

    public void UpdateAnimScale2Invert(float value) => SetTextScale2(value, true);

    public void UpdateAnimScale3Invert(float value) => SetTextScale3(value, true);

    public void PlayAnim()
    {
        UpdateAnimScale1(0);
        UpdateAnimScale2(0);
        UpdateAnimScale3(0);
    }

    public void SetTextScale1_alpha(float value) => textScale1_canvas.Alpha = value;

    public void SetTextScale2_alpha(float value) => textScale2_canvas.Alpha = value;

    public void SetTextScale3_alpha(float value) => textScale3_canvas.Alpha = value;

    /// <summary>
    /// All three axes get the same value, which is why PlayTextScale can read back X alone.
    /// </summary>
    public void SetTextScale_scale(Fader group, float scale) => group.Node.LocalScale = new Vector3(scale, scale, scale);

    /// <summary>The sets hold still between their steps.</summary>
    public void AnimWait()
    {
    }

    public void EndAnim()
    {
        contents.SetActive(false);
        foreach (var group in Groups)
        {
            group.Alpha = 0;
        }

        textScale1.Text = textScale2.Text = textScale3.Text = "";
    }

    /// <summary>
    /// From stays 0 and is not read for a scale step. The level travels in To as a float; Play
    /// casts it back to an index.
    /// </summary>
    private static Step Scale(int layer, float delay, float duration, int level) => new(layer, false, delay, duration, 0, level);

    private static Step Fade(int layer, float delay, float duration, float from, float to) => new(layer, true, delay, duration, from, to);

    private static void PlayFade(Fader group, float delay, float seconds, float from, float to) => Tween.After(delay, () =>
    {
        // Set when the delay ends, not when the step is scheduled; otherwise all the fades of a
        // layer would overwrite its alpha at the start.
        group.Alpha = from;
        Tween.Value(from, to, seconds, alpha => group.Alpha = alpha).SetTarget(group);
    }).SetTarget(group);

    /// <summary>Plays one set; each of its steps ends with the layers clear again.</summary>
    private void Play(int set)
    {
        float[] levels = [scaleLv1, scaleLv2, scaleLv3, scaleLv4];
        foreach (var step in Sets[set - 1])
        {
            var group = Groups[step.Layer - 1];
            if (step.IsFade)
            {
                PlayFade(group, step.Delay, step.Duration, step.From, step.To);
            }
            else
            {
                // Level 4 reads levels[3], which is scaleLv4; a level outside 1 to 4 would throw.
                PlayTextScale(group, step.Delay, step.Duration, levels[(int)step.To - 1]);
            }
        }
    }

    /// <summary>
    /// Layer counts from 1. To is a final alpha when IsFade is true, and a level number otherwise.
    /// </summary>
    private readonly record struct Step(int Layer, bool IsFade, float Delay, float Duration, float From, float To);
}

/*
 * Fills a label with a count such as "3/10" and slides it in by one tween, whose steps move the
 * box and raise its opacity together. Set and Show are independent, so the text can change during
 * a slide.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The count of construction-plan tickets, which slides in from the right.</summary>
public sealed class ConstructionPlanLabel : Component
{
    private const float StartX = 100;
    private const float SlideTime = 0.3f;

    public Fader fadingGroup = null!;
    public Label titleText = null!, valueText = null!;

    public void Set(int total, int max)
    {
        titleText.Text = Texts.Get("construction_plan").ToUpper(CultureInfo.CurrentCulture);
        valueText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", total, max);
    }

    /// <summary>Puts the label at its start and slides it in.</summary>
    public void Show()
    {
        // Placed before the tween starts, so that the label isn't seen at its last place first.
        TransitionStart();
        Tween.Kill(this);
        Tween.Value(0, 1, SlideTime, TransitionStep).SetTarget(this).OnComplete(TransitionEnd);
    }

    public void TransitionStart() => Place(StartX, 0);

    /// <summary>
    /// At 0.25 the label stands at X 75 with an opacity of 0.25.
    /// </summary>
    public void TransitionStep(float value) => Place(float.Lerp(StartX, 0, value), value);

    public void TransitionEnd() => Place(0, 1);

    protected override void OnDestroy() => Tween.Kill(this);

    private void Place(float x, float alpha)
    {
        Node.Box.AnchoredPosition = Node.Box.AnchoredPosition with { X = x };
        fadingGroup.Alpha = alpha;
    }
}

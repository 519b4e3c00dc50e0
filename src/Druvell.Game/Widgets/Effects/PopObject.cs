/*
 * Animates one icon and destroys its node at the end. The Spawn overloads lead to Dress, which
 * claims the object and fills in its labels and icon, and then to one of two animations: a rise in
 * place with fades, or a sequence of rise, label fade and flight. Tweens drive the Play methods
 * with a progress value, and both routes finish in EndPopAnim. Positions come from ReadEnds, which
 * has to run before the first step because the steps use the start, end and height it stores.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>An icon, with a name and a number if wanted, that rises and fades, or rises and then flies to a target.</summary>
public sealed class PopObject : Component
{
    /// <summary>The share of a pop in place that each of its two fades takes.</summary>
    private const float FadeShare = 0.1f;

    public Fader canvas = null!;
    public Fader canvas_nameText = null!;
    public Fader canvas_numText = null!;
    public Label nameText = null!;
    public Picture icon = null!;
    public Label numText = null!;

    private Node? startRect;
    private Node? endRect;
    /// <summary>
    /// Half the node's height in world units, as ReadEnds stores it.
    /// </summary>
    private float rectHeight;
    private Vector2 startPos;
    private Vector2 endPos;
    private IconType iconType;
    private Vector2 popEndPos;
    private Vector2 p1;
    private Vector2 p2;
    private float timePop;
    private float fadeTime;
    private float timeToTarget;

    /// <summary>
    /// True from a successful Dress until EndPopAnim; meanwhile further Spawn calls do nothing.
    /// </summary>
    public bool isPlay { get; private set; }

    public static void Draw(Vector3 from, Vector3 to, Color color) => DebugOverlay.Line(from.XY, to.XY, color);

    public static void Draw(Node from, Node to, Color color) => Draw(from.Position, to.Position, color);

    public void Spawn(Sprite? sprite, float lifeTime, Node startRect) => Spawn(null, sprite, null, lifeTime, startRect);

    public void Spawn(string? name, Sprite? sprite, string? number, float lifeTime, Node startRect)
    {
        // Passes no icon type, so the icon manager is not asked for a picture; a null sprite keeps
        // the one the icon already has.
        if (Dress(name, number, null, startRect))
        {
            icon.Sprite = sprite ?? icon.Sprite;
            StartPopAnim(lifeTime);
        }
    }

    public void Spawn(IconType iconType, float lifeTime, Node startRect) => Spawn(null, iconType, null, lifeTime, startRect);

    public void Spawn(string? name, IconType iconType, string? number, float lifeTime, Node startRect)
    {
        if (Dress(name, number, iconType, startRect))
        {
            StartPopAnim(lifeTime);
        }
    }

    public void Spawn(IconType iconType, float popTime, float fadeTime, float floatTime, Node startRect, Node endRect) =>
        Spawn(null, iconType, null, popTime, fadeTime, floatTime, startRect, endRect);

    public void Spawn(
        string? name, IconType iconType, string? number, float popTime, float fadeTime, float floatTime, Node startRect, Node endRect)
    {
        if (Dress(name, number, iconType, startRect))
        {
            // Set only once Dress has accepted the spawn, so a refused call cannot redirect a
            // running flight, and before the start, which reads it.
            this.endRect = endRect;
            StartPopToTargetAnim(popTime, fadeTime, floatTime);
        }
    }

    public void PlayPopAnim(float v)
    {
        // Fades in over the first tenth and out over the last: v = 0.05 gives 0.5, v = 0.1 gives 1
        // and v = 0.95 gives 0.5 again. In between, the quotient is above 1.
        canvas.Alpha = Math.Min(v, 1 - v) / FadeShare;
        PlayPopToTargetAnim(v);
    }

    public void EndPopAnim()
    {
        isPlay = false;
        Node.Destroy();
    }

    /// <summary>
    /// Rises by one full height, since rectHeight is half of it: for a node 80 high, rectHeight is
    /// 40, so v = 0.5 lifts it by 40 and v = 1 by 80. The place is computed from startPos each
    /// time, so steps do not add up.
    /// </summary>
    public void PlayPopToTargetAnim(float v) => Node.Position = new Vector3(startPos.X, startPos.Y + 2 * v * rectHeight, 0);

    /// <summary>The end of the rise; the labels fade next.</summary>
    public void EndPopToTargetAnim()
    {
    }

    public void PlayPopFadeAnim(float v) => canvas_nameText.Alpha = canvas_numText.Alpha = v;

    /// <summary>
    /// Runs between the label fade and the flight: the icon travels without its labels, and its
    /// picture is set again through SetImageIcon in place of the outline that Dress asked for.
    /// </summary>
    public void EndPopFadeAnim()
    {
        nameText.Node.SetActive(false);
        numText.Node.SetActive(false);
        Classic.UIManager.inst?.SetImageIcon(iconType, icon.Node);
    }

    /// <summary>Keeps the ends up to date with a target that moves; the widget's own animation carries it there.</summary>
    public void PlayToTargetAnim(float v) => ReadEnds();

    public void EndToTargetAnim() => EndPopAnim();

    /// <summary>False, with nothing changed, while it is still playing.</summary>
    private bool Dress(string? name, string? number, IconType? type, Node from)
    {
        if (isPlay)
        {
            return false;
        }

        (isPlay, startRect, nameText.Text, numText.Text) = (true, from, name ?? "", number ?? "");
        // Null hides a label, while an empty string leaves it active.
        nameText.Node.SetActive(name is not null);
        numText.Node.SetActive(number is not null);
        if (type is not null)
        {
            iconType = type.Value;
            Classic.UIManager.inst?.SetImageIconOutline(iconType, icon.Node);
        }

        return true;
    }

    private void ReadEnds()
    {
        rectHeight = Node.GetWorldRect().Height / 2;
        // When a node is gone, its last known position stays in use, so a flight can finish after
        // its target has disappeared.
        startPos = startRect.IfAlive()?.Position.XY ?? startPos;
        endPos = endRect.IfAlive()?.Position.XY ?? endPos;
    }

    private void StartPopAnim(float seconds)
    {
        ReadEnds();
        // Applies the first step at once, so the icon is transparent and in place before the
        // tween's first update.
        PlayPopAnim(0);
        Tween.Value(0, 1, seconds, PlayPopAnim).SetEase(EasingFunction.Ease.Linear).SetTarget(Node).OnComplete(EndPopAnim);
    }

    private void StartPopToTargetAnim(float timePop, float fadeTime, float timeToTarget)
    {
        ReadEnds();
        if (startRect is not null && endRect is not null)
        {
            popEndPos = startPos + new Vector2(0, 2 * rectHeight);
            var heading = (endPos - startPos).Normalized;
            var bulge = new Vector2(-heading.Y, heading.X) * Vector2.Distance(popEndPos, endPos) / 2;
            (p1, p2) = (startPos + bulge, endPos - bulge);
        }

        (this.timePop, this.fadeTime, this.timeToTarget) = (timePop, fadeTime, timeToTarget);
        // This route fades only the labels, so the whole is made opaque here, and the labels and
        // the position are set to their starting values.
        canvas.Alpha = 1;
        PlayPopFadeAnim(1);
        PlayPopToTargetAnim(0);

        // The widget's animation: a rise, the labels fading, then the flight from the top of the rise to the target.
        var risen = Vector2.Zero;
        new Sequence()
            .Append(Tween.Value(0, 1, timePop, PlayPopToTargetAnim).OnComplete(() =>
            {
                // Remembered once, because ReadEnds goes on updating startPos during the flight,
                // and the flight must keep a fixed origin.
                risen = Node.Position.XY;
                EndPopToTargetAnim();
            }))
            .Append(Tween.Value(1, 0, fadeTime, PlayPopFadeAnim).OnComplete(EndPopFadeAnim))
            .Append(Tween.Value(0, 1, timeToTarget, v =>
            {
                PlayToTargetAnim(v);
                // Uses the endPos just refreshed by the line above, so v = 1 lands on the target's
                // present position even if it moved.
                Node.Position = Maths.Lerp(risen, endPos, v).WithZ(0);
            }).SetEase(EasingFunction.Ease.EaseInOutQuad))
            .SetTarget(Node)
            .OnComplete(EndToTargetAnim);
    }
}

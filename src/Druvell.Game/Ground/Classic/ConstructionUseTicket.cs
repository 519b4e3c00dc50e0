/*
 * Animates a ticket in two tweens, one after the other: Play puts it over a source box, FlyInStep
 * moves, grows and turns it towards the destination, and FlyOutStep carries it along a curve to
 * the off-screen target. FlyInEnd sets the exact middle state between them, and UseEnd closes the
 * run. Both tweens have this component as their target, so that one kill stops either.
 */
namespace Quorvane.Druvell;

/// <summary>The construction-plan ticket that flies to the middle of the screen when a plan is used, and then away.</summary>
public sealed class ConstructionUseTicket : Component
{
    private const float FlyInTime = 0.5f;
    private const float FlyOutTime = 0.45f;

    public Box ticket = null!;
    public Fader ticketGroup = null!, rayGroup = null!, screenGroup = null!;
    public Box offScreenTarget = null!;
    public Box? source;
    public Box destination = null!;
    public Vector2 scaleMin = new(1, 1);
    public Vector2 scaleMax = new(3, 3);
    public float angelMin;
    public float angelMax = 15;
    public Action? onEndAnim;

    public void Play(Box fromTarget)
    {
        source = fromTarget;
        screenGroup.Alpha = 0;
        ticket.Node.LocalScale = new Vector3(scaleMin.X, scaleMin.Y, 1);
        ticket.Node.Position = fromTarget.Node.Position;
        SetTicketAngel(angelMin);
        rayGroup.Alpha = 0;
        ticketGroup.Alpha = 1;
        Show();
        // A second Play during a flight drops the running one first.
        Tween.Kill(this);
        Tween.Value(0, 1, FlyInTime, FlyInStep).SetTarget(this).OnComplete(() =>
        {
            FlyInEnd();
            Tween.Value(0, 1, FlyOutTime, FlyOutStep).SetTarget(this).OnComplete(UseEnd);
        });
    }

    public void Show()
    {
        screenGroup.Node.SetActive(true);
        ticket.Node.SetActive(true);
    }

    public void Hide()
    {
        screenGroup.Node.SetActive(false);
        ticket.Node.SetActive(false);
    }

    public void SetTicketAngel(float angle) => ticket.Node.LocalAngles = new Vector3(0, 0, angle);

    public void UpdateRayAngel(float rotation) => rayGroup.Node.LocalAngles = new Vector3(0, 0, rotation);

    public void FlyInStep(float value)
    {
        screenGroup.Alpha = value;
        // Size and position use the clamped value, while opacity and angle take it as it comes.
        var t = Math.Clamp(value, 0, 1);
        var scale = Vector2.Lerp(scaleMin, scaleMax, t);
        ticket.Node.LocalScale = new Vector3(scale.X, scale.Y, 1);
        // Without a source the flight starts and ends at the destination, so the ticket only grows
        // and turns.
        var from = (source ?? destination).Node.Position;
        ticket.Node.Position = Vector3.Lerp(from, destination.Node.Position, t) with { Z = 0 };
        SetTicketAngel(float.Lerp(angelMin, angelMax, value));
    }

    public void FlyInEnd()
    {
        screenGroup.Alpha = 1;
        ticket.Node.LocalScale = new Vector3(scaleMax.X, scaleMax.Y, 1);
        ticket.Node.Position = destination.Node.Position;
        SetTicketAngel(angelMax);
        rayGroup.Alpha = 1;
    }

    public void FlyOutStep(float value)
    {
        var (d, o) = (destination.Node.Position, offScreenTarget.Node.Position);
        // The two inner points share the X halfway between the ends: from (0, 0) to (10, 6) they
        // are (5, 0) and (5, 6), so the path leaves and arrives level.
        var midX = d.X + ((o.X - d.X) * 0.5f);
        var point = BezierCurve.GetPoint(new Vector2(d.X, d.Y), new Vector2(midX, d.Y), new Vector2(midX, o.Y), new Vector2(o.X, o.Y), value);
        ticket.Node.Position = new Vector3(point.X, point.Y, 0);
        SetTicketAngel(float.Lerp(angelMax, angelMin, value));
    }

    public void UseEnd()
    {
        // Hides before the callback, so that a callback that calls Play again doesn't have its
        // ticket hidden afterwards.
        Hide();
        onEndAnim?.Invoke();
    }

    protected override void OnDestroy() => Tween.Kill(this);
}

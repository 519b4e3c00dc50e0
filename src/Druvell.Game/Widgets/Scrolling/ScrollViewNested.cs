/*
 * Chooses at the start of a drag whether this view or its ancestors take it, and keeps that choice
 * in routeToParent, so begin, drag and end all reach the same side. OnEndDrag clears the flag. The
 * potential drag comes before any direction is known, so it goes to both.
 */
namespace Quorvane.Druvell;

/// <summary>A scroll view that hands a drag along the axis it does not scroll to the views around it.</summary>
public class ScrollViewNested : ScrollView
{
    private bool routeToParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        DoForParents<IPotentialDragHandler>(pointer, static (parent, drag) => parent.OnPotentialDrag(drag));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var move = Vector2.Abs(pointer.Delta);
        var unusableUpright = !Vertical && move.X < move.Y;
        // In a view that scrolls only sideways, a move of (3, 8) goes to the ancestors and (8, 3)
        // stays here; equal parts stay here whichever axes are on.
        routeToParent = unusableUpright || (!Horizontal && move.X > move.Y);
        if (unusableUpright)
        {
            Velocity = new Vector2(5, 5);
        }

        if (routeToParent)
        {
            DoForParents<IBeginDragHandler>(pointer, static (parent, drag) => parent.OnBeginDrag(drag));
        }
        else
        {
            base.OnBeginDrag(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
        {
            DoForParents<IDragHandler>(pointer, static (parent, drag) => parent.OnDrag(drag));
        }
        else
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
        {
            DoForParents<IEndDragHandler>(pointer, static (parent, drag) => parent.OnEndDrag(drag));
        }
        else
        {
            base.OnEndDrag(pointer);
        }

        routeToParent = false;
    }

    private void DoForParents<T>(PointerEvent pointer, Action<T, PointerEvent> call) where T : class =>
        pointer.SendToAncestors(Node, call);
}

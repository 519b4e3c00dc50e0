namespace Quorvane.Druvell.Engine;

// What automatic layout does to a box.
public sealed partial class Box
{
    private Vector2 _ownSize;

    /// <summary>The size delta given by the template or by code, which layout reads and never overwrites.</summary>
    internal Vector2 OwnSize => _ownSize;

    /// <summary>Takes over another box's anchors, pivot, position and size.</summary>
    public void CopyFrom(Box other)
    {
        (_anchorMin, _anchorMax, _pivot) = (other._anchorMin, other._anchorMax, other._pivot);
        (_anchoredPosition, _sizeDelta, _ownSize) = (other._anchoredPosition, other._sizeDelta, other._ownSize);
        Changed();
    }

    internal void Drive(int axis, float length) =>
        Set(ref _sizeDelta, _sizeDelta.WithElement(axis, length - AnchorSpan[axis]));

    /// <summary>Puts the box at a distance from the parent's left or top edge.</summary>
    internal void Place(int axis, float start, float length)
    {
        // Arranged children are measured from the top left corner, so the anchored position says how far down a list one is.
        if (_anchorMin[axis] == _anchorMax[axis])
        {
            var edge = axis == Axis.X ? 0 : 1;
            _anchorMin = _anchorMin.WithElement(axis, edge);
            _anchorMax = _anchorMax.WithElement(axis, edge);
        }

        Drive(axis, length);
        var parent = Node.Parent!.Box.Rect;
        var low = axis == Axis.X ? parent.Left + start : parent.Top - start - length;
        AnchoredPosition = _anchoredPosition.WithElement(axis, low + length * _pivot[axis] - AnchorPoint[axis]);
    }

    private void SetSizeDelta(Vector2 value)
    {
        _ownSize = new Vector2(value.X == _sizeDelta.X ? _ownSize.X : value.X, value.Y == _sizeDelta.Y ? _ownSize.Y : value.Y);
        Set(ref _sizeDelta, value);
    }
}

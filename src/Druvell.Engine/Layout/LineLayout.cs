namespace Quorvane.Druvell.Engine;

/// <summary>Puts children side by side, from the left and centred in height.</summary>
public sealed class Row : LineLayout
{
    public Row() : base(Axis.X) => Align = Alignment.Left;
}

/// <summary>Puts children one below the other, from the top and centred in width.</summary>
public sealed class Column : LineLayout
{
    public Column() : base(Axis.Y) => Align = Alignment.Top;
}

/// <summary>
/// A row or a column. Along each axis a child keeps the length of its box; with none it takes that of its content, and
/// with anchors that span the line it takes the room that there is.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;
    private readonly List<(LayoutWish Wish, float Length, float Flex)> _slots = [];

    private protected LineLayout(int along) => _along = along;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretch { get; set => SetLayout(ref field, value); }

    /// <summary>Shares the length of the line equally among the children.</summary>
    public bool Equal { get; set => SetLayout(ref field, value); }

    /// <summary>Begins with the last child.</summary>
    public bool Reverse { get; set => SetLayout(ref field, value); }

    /// <summary>Whether the line's length comes from its children, which leaves nothing to share out.</summary>
    private bool HugsChildren => new LayoutWish(Node, _along) is var wish && (wish.Fits || (wish.Yields
        && Node.Parent is { } parent && Layout.Enabled<LineLayout>(parent) is { } line && !line.Sizes(wish, _along)));

    private protected override float Measure(List<Node> members, int axis)
    {
        float sum = 0, longest = 0;
        foreach (var member in members)
        {
            var length = new LayoutWish(member, axis).Length;
            sum += length;
            longest = Math.Max(longest, length);
        }

        return axis == _along ? sum + Gaps(members.Count) : longest;
    }

    private protected override void Arrange(List<Node> members, int axis)
    {
        if (axis == _along)
        {
            ArrangeAlong(members);
            return;
        }

        for (var i = 0; i < members.Count; i++)
        {
            var wish = new LayoutWish(members[i], axis);
            var length = Sizes(wish, axis) ? wish.Limit(Room(axis))
                : wish.Yields ? wish.Limit(Math.Min(wish.Length, Room(axis)))
                : wish.Length;
            Place(members[i], axis, Start(axis, length), length);
        }
    }

    /// <summary>Whether the child's length is taken from the line's room rather than from its own wish.</summary>
    private bool Sizes(LayoutWish wish, int axis) =>
        !wish.Fits && (axis == _along ? (Equal || wish.Flex > 0) && !HugsChildren : Stretch || wish.Stretches);

    private float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private void ArrangeAlong(List<Node> members)
    {
        _slots.Clear();
        float spare = Room(_along) - Gaps(members.Count), shares = 0, yielding = 0;
        foreach (var member in members)
        {
            var wish = new LayoutWish(member, _along);
            var flex = !Sizes(wish, _along) ? 0 : Equal ? 1 : wish.Flex;
            var length = flex > 0 ? 0 : wish.Length;
            _slots.Add((wish, length, flex));
            spare -= length;
            shares += flex;
            yielding += wish.Yields ? length : 0;
        }

        KeepLeastLengths(ref spare, ref shares);

        // Text in a crowded row can shrink, wrap or end in dots; a crowded column just runs over.
        var squeeze = _along == Axis.X && spare < -0.01f && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        var total = Gaps(members.Count);
        for (var i = 0; i < _slots.Count; i++)
        {
            var (wish, length, flex) = _slots[i];
            length = wish.Limit(flex > 0 ? Math.Max(0, spare) * flex / shares : wish.Yields ? length * squeeze : length);
            _slots[i] = (wish, length, flex);
            total += length;
        }

        var start = Start(_along, total);
        for (var i = 0; i < members.Count && i < _slots.Count; i++)
        {
            var index = Reverse ? _slots.Count - 1 - i : i;
            Place(members[index], _along, start, _slots[index].Length);
            start += _slots[index].Length + Gap;
        }
    }

    /// <summary>A child whose share is below its least length takes that length, and the others share what is left.</summary>
    private void KeepLeastLengths(ref float spare, ref float shares)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            var (wish, _, flex) = _slots[i];
            if (flex > 0 && wish.Limit(0) > Math.Max(0, spare) * flex / shares)
            {
                _slots[i] = (wish, wish.Limit(0), 0);
                spare -= wish.Limit(0);
                shares -= flex;

                // Every share has shrunk, so the earlier children are asked again.
                i = -1;
            }
        }
    }
}

namespace Quorvane.Druvell.Engine;

/// <summary>Puts children into equal cells, row by row.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>The size of a cell. A length of 0 shares the grid's own among its columns or rows.</summary>
    public Vector2 Cell { get; set => SetLayout(ref field, value); }

    public Vector2 Gap { get; set => SetLayout(ref field, value); }

    /// <summary>The number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>If set, the grid has that many rows, is filled column by column and grows to the right.</summary>
    public int Rows { get; set => SetLayout(ref field, value); }

    /// <summary>If set, as many columns as fit are narrowed to the fewest that keep the same number of rows, so that the
    /// last row is as full as the others can make it.</summary>
    public bool Balance { get; set => SetLayout(ref field, value); }

    private protected override float Measure(List<Node> members, int axis) =>
        Span(Math.Min(members.Count, Count(members.Count, axis)), Cell[axis], axis);

    private protected override void Arrange(List<Node> members, int axis)
    {
        var count = Count(members.Count, axis);
        var cell = Cell[axis] > 0 ? Cell[axis] : Math.Max(0, Room(axis) - Span(count, 0, axis)) / count;
        var start = Start(axis, Span(Math.Min(members.Count, count), cell, axis));
        var filledFirst = Rows > 0 ? Axis.Y : Axis.X;
        var lineLength = Count(members.Count, filledFirst);
        for (var i = 0; i < members.Count; i++)
        {
            var place = axis == filledFirst ? i % lineLength : i / lineLength;
            Place(members[i], axis, start + place * (cell + Gap[axis]), cell);
        }
    }

    private float Span(int cells, float cell, int axis) => cells * cell + Math.Max(0, cells - 1) * Gap[axis];

    /// <summary>The number of columns or of rows.</summary>
    private int Count(int members, int axis)
    {
        var line = Rows > 0 ? Rows
            : Columns > 0 ? Columns
            : Cell.X > 0 ? Fitting(members)
            : 1;
        return axis == (Rows > 0 ? Axis.Y : Axis.X) ? line : (members + line - 1) / line;
    }

    private int Fitting(int members)
    {
        var fit = Math.Max(1, (int)((Room(Axis.X) + Gap.X + 0.01f) / (Cell.X + Gap.X)));
        if (!Balance || members <= fit)
        {
            return fit;
        }

        var rows = (members + fit - 1) / fit;
        return (members + rows - 1) / rows;
    }
}

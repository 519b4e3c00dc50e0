namespace Quorvane.Druvell.Engine;

/// <summary>Where arranged children gather when there is room to spare.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight,
}

/// <summary>Arranges the children of its node. Hidden and ignored ones take no room.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutElement
{
    private readonly List<Node> _members = [];

    public Padding Padding { get; set => SetLayout(ref field, value); }

    public Alignment Align { get; set => SetLayout(ref field, value); }

    public float PreferredWidth => Measure(Axis.X);

    public float PreferredHeight => Measure(Axis.Y);

    internal float Measure(int axis) => Measure(Members(), axis) + Padding.Size[axis];

    internal void Apply(int axis) => Arrange(Members(), axis);

    private protected abstract float Measure(List<Node> members, int axis);

    private protected abstract void Arrange(List<Node> members, int axis);

    internal float Room(int axis) => Math.Max(0, Box.Size[axis] - Padding.Size[axis]);

    /// <summary>How far from the left or top padding something of that length begins.</summary>
    private protected float Start(int axis, float length) =>
        (Room(axis) - length) * (axis == Axis.X ? (int)Align % 3 : (int)Align / 3) / 2;

    private protected void Place(Node child, int axis, float start, float length) =>
        child.Box.Place(axis, start + (axis == Axis.X ? Padding.Left : Padding.Top), length);

    private List<Node> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is { ActiveSelf: true } child && Layout.Enabled<LayoutItem>(child) is not { Ignore: true })
            {
                _members.Add(child);
            }
        }

        return _members;
    }
}

namespace Quorvane.Druvell.Engine;

/// <summary>What a node asks for along one axis, gathered from its box and its layout components.</summary>
internal readonly struct LayoutWish
{
    private readonly Node _node;
    private readonly int _axis;
    private readonly LayoutItem? _item;
    private readonly float? _given;

    public LayoutWish(Node node, int axis)
    {
        _node = node;
        _axis = axis;
        _item = Layout.Enabled<LayoutItem>(node);
        _given = _item?.Length(axis) >= 0 ? _item.Length(axis) : Layout.Enabled<AspectFit>(node)?.Derive(axis);
        Fits = Layout.Enabled<FitContent>(node)?.Fits(axis) ?? false;
        if (_given is null && !Fits)
        {
            var share = (node.Box.AnchorMax - node.Box.AnchorMin)[axis];
            var own = node.Box.OwnSize[axis] + share * (node.Parent?.Get<LayoutGroup>()?.Room(axis) ?? 0);
            Stretches = share >= 1;
            _given = !Stretches && own > 0 ? own : null;
        }
    }

    /// <summary>The node sizes itself to its content.</summary>
    public bool Fits { get; }

    /// <summary>Its anchors span the parent, so it takes what room there is.</summary>
    public bool Stretches { get; }

    /// <summary>It has no length of its own, so it takes that of its content and gives way when room is short.</summary>
    public bool Yields => _given is null && !Fits;

    public float Flex => _item is { Flex: > 0 } ? _item.Flex : Stretches ? 1 : 0;

    public float Length => Limit(_given ?? Layout.ContentLength(_node, _axis));

    public float Limit(float length) => _item?.Limit(_axis, length) ?? length;
}

namespace Quorvane.Druvell.Engine;

/// <summary>One object of a scene's tree: a name, a box, a pose, components and children drawn in their order.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _dormant;

    /// <summary>Makes an empty node under the parent, or at the top of the active scene.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, dormant: false)
    {
    }

    private Node(string name, Node? parent, bool dormant)
    {
        Name = name;
        Box = new Box(this);
        _dormant = dormant;
        Attach(parent, Scenes.Active);
        ActiveInHierarchy = !dormant && (parent?.ActiveInHierarchy ?? true);
        if (!dormant)
        {
            NotifyParent();
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Box Box { get; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene Scene => Root._scene!;

    /// <summary>The live list: walk it by index where speed matters, and copy it before changing the tree in a loop.</summary>
    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the siblings; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            var index = Math.Clamp(value, 0, Math.Max(0, siblings.Count - 1));
            if (!IsGone && siblings[index] != this)
            {
                siblings.Remove(this);
                siblings.Insert(index, this);
                NotifyParent();
            }
        }
    }

    private Scene? _scene;

    private List<Node> Siblings => Parent?._children ?? _scene!.RootList;

    public Node Child(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Switching a node off hides its subtree, disables its components and ends their routines.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsGone)
        {
            return;
        }

        ActiveSelf = active;
        SyncActive();
        LayoutInputChanged();
    }

    /// <summary>Moves the node to the end of another parent's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsGone || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");
        }

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Box.Size);
        MoveTo(parent, Scene);
        if (keepWorldPose)
        {
            Box.Size = size;
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        SyncActive();
    }

    /// <summary>Makes the node a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (!IsGone)
        {
            SetParent(null);
            MoveTo(null, Scenes.Kept);
        }
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void DestroyChildren()
    {
        while (_children.Count > 0 && !IsGone)
        {
            _children[^1].Destroy();
        }
    }

    /// <summary>Asks for a new frame, if the node can be seen.</summary>
    public void Redraw()
    {
        if (ActiveInHierarchy)
        {
            Changed();
        }
    }

    public override string ToString() => Path;

    /// <summary>Asks for a new frame and notes that this node's picture is among what changed in it.</summary>
    internal void Changed() => Stage.Invalidate(this);

    /// <summary>Starts a subtree whose components stay silent until <see cref="Awaken"/>, so that it can be filled first.</summary>
    internal static Node CreateDormant(string name, Node? parent) => new(name, parent, dormant: true);

    /// <summary>Brings a dormant subtree to life: every component is created, in tree order, before any is enabled.</summary>
    internal void Awaken() => Awaken([this]);

    internal static void Awaken(Node[] roots)
    {
        var nodes = roots.SelectMany(root => root.Descendants(includeInactive: true)).ToArray();
        foreach (var node in nodes)
        {
            node._dormant = false;
            node.ActiveInHierarchy = node.ShouldBeActive;
        }

        var components = nodes.SelectMany(node => node._components).ToArray();
        foreach (var component in components)
        {
            component.Create();
        }

        foreach (var component in components)
        {
            component.SyncRunning();
        }

        Array.ForEach(roots, root => root.NotifyParent());
    }

    internal override void Withdraw()
    {
        Siblings.Remove(this);
        MarkGone();
        NotifyParent();
    }

    internal override void Finish()
    {
        if (IsFinished)
        {
            return;
        }

        IsFinished = true;
        foreach (var component in _components.ToArray())
        {
            component.Finish();
        }

        foreach (var child in _children.ToArray())
        {
            child.Finish();
        }

        ActiveInHierarchy = false;
    }

    internal void SizeChanged()
    {
        Send(Hook.SizeChanged);
        LayoutInputChanged();
    }

    /// <summary>The node's size, activity, children or components changed.</summary>
    partial void LayoutInputChanged();

    private bool ShouldBeActive => ActiveSelf && !_dormant && !IsFinished && (Parent?.ActiveInHierarchy ?? true);

    private void MarkGone()
    {
        IsGone = true;
        _components.ForEach(component => component.MarkGone());
        _children.ForEach(child => child.MarkGone());
    }

    private void MoveTo(Node? parent, Scene scene)
    {
        Siblings.Remove(this);
        NotifyParent();
        Attach(parent, scene);
        Box.Resolve();
        NotifyParent();
    }

    private void Attach(Node? parent, Scene scene)
    {
        Parent = parent;
        _scene = parent is null ? scene : null;
        Siblings.Add(this);
        if (parent is { IsGone: true })
        {
            // Whatever is put under a destroyed node goes with it.
            MarkGone();
            Stage.Current.Lifecycle.FinishAtFrameEnd(this);
        }
    }

    private void NotifyParent()
    {
        Redraw();
        Parent?.Send(Hook.ChildrenChanged);
        Parent?.LayoutInputChanged();
    }

    private void SyncActive()
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // Flags first, so that every hook sees the whole subtree in its new state.
        var changed = new List<Component>();
        SyncActiveFlags(changed);
        Changed();
        if (!ActiveInHierarchy)
        {
            Stage.Shared<RoutineRunner>().StopInactive();
        }

        foreach (var component in changed)
        {
            component.SyncRunning();
        }
    }

    private void SyncActiveFlags(List<Component> changed)
    {
        if (ShouldBeActive != ActiveInHierarchy)
        {
            ActiveInHierarchy = !ActiveInHierarchy;

            // What changed while it was out of sight was not noted.
            BranchStale = true;
            changed.AddRange(_components);
            foreach (var child in _children)
            {
                child.SyncActiveFlags(changed);
            }
        }
    }

    private void Send(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, IsGone: false } component)
            {
                component.Call(hook);
            }
        }
    }
}

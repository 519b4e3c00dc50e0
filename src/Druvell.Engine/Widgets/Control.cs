namespace Quorvane.Druvell.Engine;

/// <summary>A widget that the player operates. It brightens under the pointer, darkens when pressed and dims when disabled.</summary>
public abstract class Control : Component, IHitArea, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    private static readonly Color HoverTint = new(1.16f, 1.16f, 1.16f);
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);

    private bool _hovered;
    private bool _pressed;

    public bool Interactable
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>Whether the control shows its state; off for backdrops and for widgets that are styled by code.</summary>
    public bool Tints
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>
    /// Multiplied into everything in the control while it is not interactable, save what is already translucent and no
    /// more opaque than this.
    /// </summary>
    public Color DisabledTint
    {
        get;
        set => SetLook(ref field, value);
    } = new(0.7f, 0.7f, 0.7f, 0.55f);

    /// <summary>Draws the control in greys while it is not interactable, for a face whose colour still reads as live when dimmed.</summary>
    public bool DisabledGrey
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The graphic that shows hovering and pressing: by default the node's own or, lacking one, all below it.</summary>
    public Graphic? Target { get; set; }

    /// <summary>Running, interactable and under no fader that forbids it.</summary>
    public bool IsUsable => IsRunning && Interactable && FadersAllow(Node);

    public void Select() => Input.Selected = Node;

    public virtual void OnPointerEnter(PointerEvent pointer) => SetLook(ref _hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetLook(ref _hovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => SetLook(ref _pressed, IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetLook(ref _pressed, false);

    protected override void OnEnable() => ShowLook();

    protected override void OnChildrenChanged() => ShowLook();

    protected override void OnDisable()
    {
        _hovered = _pressed = false;
        ShowLook();
        if (Input.Selected == Node)
        {
            Input.Selected = null;
        }
    }

    private static bool FadersAllow(Node? node) =>
        node is null || (node.Get<Fader>() is not { IsRunning: true, Interactable: false } && FadersAllow(node.Parent));

    private void SetLook<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (IsRunning)
            {
                ShowLook();
            }
        }
    }

    private void ShowLook()
    {
        var shows = Tints && IsRunning;
        var tint = !shows ? Color.White
            : !Interactable ? DisabledTint
            : !_hovered ? Color.White
            : _pressed ? PressedTint
            : HoverTint;
        var face = Target ?? (Get<Graphic>() is { Enabled: true, Color.A: > 0 } own ? own : null);
        var dimmed = shows && !Interactable;
        Tint(Node, tint, dimmed, dimmed && DisabledGrey, Interactable ? face : null);
    }

    private static void Tint(Node node, Color tint, bool dimmed, bool grey, Graphic? only)
    {
        if (node.Get<Graphic>() is { } graphic)
        {
            graphic.ShowState(only is null || only == graphic ? tint : Color.White, dimmed, grey);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).Get<Control>() is null)
            {
                Tint(node.Child(i), tint, dimmed, grey, only);
            }
        }
    }
}

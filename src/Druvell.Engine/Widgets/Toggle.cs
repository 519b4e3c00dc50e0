namespace Quorvane.Druvell.Engine;

/// <summary>A control that is on or off: a tick box, a switch or, in a group, a tab.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    /// <summary>By default the group on the parent node, if there is one.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Leave(this);
                field = value;
                if (IsCreated)
                {
                    field?.Join(this);
                }
            }
        }
    }

    /// <summary>Changes the state, and that of the others in the group, without raising anything.</summary>
    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { Enabled: true, AllowNone: false }))
        {
            IsOn = !IsOn;
        }
    }

    internal void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        if (!IsCreated)
        {
            return;
        }

        ShowMarks();
        if (isOn)
        {
            Group?.KeepOnly(this, notify);
        }

        if (notify && _isOn == isOn)
        {
            OnChanged.Invoke(isOn);
        }
    }

    protected override void OnCreate()
    {
        Group ??= Node.Parent?.Get<ToggleGroup>();
        Group?.Join(this);
        ShowMarks();
    }

    protected override void OnDestroy() => Group?.Leave(this);

    private void ShowMarks()
    {
        Mark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}

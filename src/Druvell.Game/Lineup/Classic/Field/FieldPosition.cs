namespace Quorvane.Druvell;

/// <summary>
/// One fielding-position marker of a field drawing: its spot, its forbidden mark, its highlight and its zone, and the player
/// item standing on it. While the older team page drags a player, the marker reports the pointer to the field controller.
/// </summary>
public class FieldPosition
{
    public const float NO_PLACE_SCALE = 0.8f;

    protected Node _selfObject = null!;
    protected OnBehaviourHandler? _onBehaviourHandler;
    protected Node noPlace = null!;
    protected Node position = null!;
    protected Node? glow;
    protected Node? hit;
    protected Node? activePosition;
    protected CricketFieldShape? zone;
    protected CricketFieldShape[] adjacentZone = [];

    protected FieldPosition(Node selfObject)
    {
        _selfObject = selfObject;
        noPlace = selfObject.At("NoPlace");
        position = selfObject.At("Circle");
    }

    public event Action<FieldPosition>? FieldPositionPointerEnterEvent;

    public event Action<FieldPosition>? FieldPositionPointerExitEvent;

    public event Action<FieldPosition>? FieldPositionPointerDownEvent;

    public FieldController? _fieldController { get; private set; }

    public FieldPositionPlayerItem? JerseyPlayer { get; private set; }

    public bool IsForbid { get; private set; }

    /// <summary>The position this marker stands for, found by the marker's name.</summary>
    public DataManager.PositionData Position => DataManager.Instance.GetPositionDataByName(_selfObject.Name);

    public Node SelfObject => _selfObject;

    /// <summary>
    /// Prepares the marker's look, and with a controller wires its pointer events to it. A marker set without a controller
    /// (a preview of a formation) only shows and names its markers.
    /// </summary>
    public void Init(FieldController? controller)
    {
        _fieldController = controller;
        if (position.Get<Picture>() is { } spot)
        {
            spot.Color = new Color(0, 0, 0, 0);
        }

        noPlace.LocalScale = new Vector3(NO_PLACE_SCALE, NO_PLACE_SCALE, 1);
        if (controller is null)
        {
            return;
        }

        _onBehaviourHandler = _selfObject.GetOrAdd<OnBehaviourHandler>();
        _onBehaviourHandler.PointerEntered += OnPointerEnter;
        _onBehaviourHandler.PointerExited += OnPointerExit;
        _onBehaviourHandler.PointerDown += OnPointerDown;
        FieldPositionPointerEnterEvent += controller.FieldPositionPointerEnterEventHandler;
        FieldPositionPointerExitEvent += controller.FieldPositionPointerExitEventHandler;
        FieldPositionPointerDownEvent += controller.FieldPositionPointerDownEventHandler;
    }

    /// <summary>Lights the marker, unless it is forbidden.</summary>
    public void SetGlow(bool show) => glow?.SetActive(show && !IsForbid);

    public void SetHilight(bool enabled) => SetGlow(enabled);

    public void ShowZone(bool show) => zone?.SetShowField(show);

    public void SetVisibleFieldPosition(bool show) => ShowZone(show);

    public void SetHit(bool show) => hit?.SetActive(show);

    public void SetForbidPosition(bool forbid)
    {
        noPlace.SetActive(forbid);
        if (noPlace.Get<Picture>() is { } mark)
        {
            mark.Enabled = forbid;
        }

        IsForbid = forbid;
    }

    /// <summary>The glow is decided before the forbidden flag changes; the hit call comes last and so rules the shared outline.</summary>
    public void SetPositionVisual(bool glow, bool visibleFieldPos, bool forbidPos, bool hit)
    {
        SetGlow(glow);
        ShowZone(visibleFieldPos);
        SetForbidPosition(forbidPos);
        SetHit(hit);
    }

    public void SetColorZone(Color color) => zone?.SetZoneColor(color);

    public bool FindAdjacentZoneColor(Color color) => adjacentZone.Any(shape => shape.GetZoneColor() == color);

    public void SetActivePosition(bool isShow) => activePosition?.SetActive(isShow);

    public void AddPlayer(PlayerData player) => Place(new FieldPositionPlayerItem(_selfObject, player, position.LocalPosition));

    public void AddPlayer(PlayerData player, float x, float y) =>
        Place(new FieldPositionPlayerItem(_selfObject, player, new Vector3(x, y, 0)));

    public void RemovePlayer()
    {
        if (JerseyPlayer is { } item)
        {
            item.SetOnField(false);
            item.Dispose();
        }

        JerseyPlayer = null;
    }

    private void Place(FieldPositionPlayerItem item)
    {
        JerseyPlayer = item;
        item.SetOnField(true);
    }

    private bool IsDragging => _fieldController?.IsDragging == true;

    private void OnPointerEnter(PointerEvent pointer)
    {
        if (IsDragging)
        {
            SetGlow(true);
            FieldPositionPointerEnterEvent?.Invoke(this);
        }
    }

    private void OnPointerExit(PointerEvent pointer)
    {
        if (IsDragging && !_selfObject.Box.Contains(pointer.Position))
        {
            SetGlow(false);
            FieldPositionPointerExitEvent?.Invoke(this);
        }
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (IsDragging)
        {
            FieldPositionPointerDownEvent?.Invoke(this);
        }
    }
}

using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The ghost of the player being dragged on the older team page; it follows the pointer until it is released.</summary>
public sealed class DraggablePlayerData
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/TeamDraggablePlayerItem";

    /// <summary>How far below the ghost's top its shirt's centre lies, as its template places the shirt.</summary>
    private const float GripBelowTop = 54;

    private readonly Node _selfObject;
    private readonly Box _rectTransform;
    private readonly Box _parentRect;
    private bool _dragging = true;

    public DraggablePlayerData(Node parent, PlayerData playerData, bool isFromField)
    {
        PlayerData = playerData;
        IsFromField = isFromField;
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        _rectTransform = _selfObject.Box;
        _parentRect = parent.Box;
        var number = _selfObject.GetLabel("Jersey/Number");
        number.Text = $"{playerData.ShirtNumber}";
        _selfObject.GetComponentByType<SetJerseyTemplate>("Jersey").SetShirtPattern(ClubJerseyHelper.GetCurrentJersey(), number);
        _selfObject.GetLabel("Plate/Name").Text = PlayerUtils.FormatName(playerData.FirstName, playerData.LastName, 12);
        Follow(Input.Position);
    }

    public event Action<DraggablePlayerData>? DragEndedEvent;

    public PlayerData PlayerData { get; }

    /// <summary>Whether the drag began on a card that stands for a player on the field.</summary>
    public bool IsFromField { get; }

    public Node SelfObject => _selfObject;

    /// <summary>Runs every frame: follows the held pointer, and reports the drag's end once it is released.</summary>
    public void Update()
    {
        if (!_dragging)
        {
            return;
        }

        if (Input.IsHeld)
        {
            Follow(Input.Position);
            return;
        }

        _dragging = false;
        DragEndedEvent?.Invoke(this);
    }

    public void Dispose() => _selfObject.Destroy();

    /// <summary>
    /// Holds the ghost by its shirt at a point of the screen, in the plane of the page: a card is picked up by its shirt,
    /// so the ghost's name then lies over the name of the card it is held over, instead of beside it.
    /// </summary>
    private void Follow(Vector2 screenPoint)
    {
        var size = _rectTransform.Size;
        _selfObject.Position = new Vector3(screenPoint - new Vector2(size.X / 2, size.Y - GripBelowTop), _parentRect.Node.Position.Z);
    }
}

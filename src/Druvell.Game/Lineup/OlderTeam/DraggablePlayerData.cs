namespace Quorvane.Druvell;

/// <summary>The ghost of the player being dragged on the older team page; it follows the pointer until release.</summary>
public sealed class DraggablePlayerData
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/TeamDraggablePlayerItem";

    public DraggablePlayerData(Node parent, PlayerData playerData, bool isFromField)
    {
        PlayerData = playerData;
        IsFromField = isFromField;
        // TODO: the ghost's picture and pointer following.
    }

    public event Action<DraggablePlayerData>? DragEndedEvent;

    public PlayerData PlayerData { get; }

    public bool IsFromField { get; }

    public void Update() => DragEndedEvent?.Invoke(this);

    public void Dispose()
    {
    }
}

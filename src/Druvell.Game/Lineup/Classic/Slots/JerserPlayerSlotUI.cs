namespace Quorvane.Druvell;

/// <summary>One shirt slot of the line-up screen's batting order, substitutes and reserves tables.</summary>
public class JerserPlayerSlotUI : LineUpShirtSlot
{
    public const string SUBSTITUTE_NODE_NAME = "JerseyPlayerSlot";
    public const string RESERVE_NODE_NMAE = "ResJerseyPlayerSlot";

    private const int DragCanvasOrder = 22;

    /// <summary>The canvas above the screen on which a dragged shirt is drawn; the first slot to start takes it.</summary>
    public static Canvas? dragCanvas { get; private set; }

    public void SetData(PlayerData? data) => Bind(data, isTestMode: false);

    public void SetHilight(bool enabled) => ShowHilight(enabled);

    public SquadSubsTable.ROLE GetCurrentRole() => GetCurrentRole(GetCurrentPage());

    /// <summary>Only the substitutes tab tells substitutes from reserves, by the slot's name.</summary>
    public SquadSubsTable.ROLE GetCurrentRole(SquadLineUpTable.PAGE page) =>
        page != SquadLineUpTable.PAGE.SUBS ? SquadSubsTable.ROLE.UNDEFINED
        : Node.Name.StartsWith(SUBSTITUTE_NODE_NAME, StringComparison.Ordinal) ? SquadSubsTable.ROLE.SUBSTITUTE
        : Node.Name.StartsWith(RESERVE_NODE_NMAE, StringComparison.Ordinal) ? SquadSubsTable.ROLE.RESERVE
        : SquadSubsTable.ROLE.UNDEFINED;

    protected override SquadSubsTable.ROLE ReportedRole() => GetCurrentRole();

    protected override void OnStart()
    {
        if (dragCanvas is not { IsGone: false } && Classic.UIManager.inst is { } shell)
        {
            dragCanvas = shell.JerseyCanvas;
            dragCanvas.SortOrder = DragCanvasOrder;
        }

        jerseyPlayerUI.SwitchMode(JerseyPlayerUI.Mode.ROLE_MODE);
    }
}

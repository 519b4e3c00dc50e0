namespace Quorvane.Druvell;

/// <summary>
/// The older bowling tab: twenty numbered slots with blue tags, padded to whole rows and followed by the bowling rule.
/// The line-up screen shows it only when the over-by-over table is switched off.
/// </summary>
public sealed class SquadBowlerListTable : NumberedSlotTable
{
    public const int NUM_PLAYERS_BOWLER_LIST = 20;

    public const string EmptyPath = "StartedResources/Prefabs/UI/Squad/EmptySlot";
    public const string WarningPath = "StartedResources/Prefabs/UI/Squad/BowlerWarningText";

    private readonly Grid? layoutGroup;
    private readonly Template emptyObject;
    private readonly Template textWarningObject;

    public SquadBowlerListTable(Node selfObject) : base(selfObject, NUM_PLAYERS_BOWLER_LIST)
    {
        layoutGroup = content.Node.Get<Grid>();
        emptyObject = Template.Load(EmptyPath);
        textWarningObject = Template.Load(WarningPath);
        AutoScrollArea.SetEnable(5, false);
    }

    public override void CreatePlayers()
    {
        if (isCreateAllPlayer)
        {
            return;
        }

        base.CreatePlayers();
        // Enough fillers to complete the last row, so that the rule below starts on a row of its own.
        var columns = Math.Max(1, layoutGroup?.Columns ?? 1);
        for (var i = 0; i < (columns - (NUM_PLAYERS_BOWLER_LIST % columns)) % columns; i++)
        {
            emptyObject.Spawn(content.Node);
        }

        var warning = textWarningObject.Spawn(content.Node);
        warning.GetInChildren<Label>()!.Text = Texts.Get("assign_bl_warning");
    }

    /// <summary>The place among the content's children of the first slot that shows the player; -1 when none does.</summary>
    public int GetBowlerIndex(Guid playerId)
    {
        var children = content.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<JerserPlayerSlotUI>()?.GetData()?.ID == playerId)
            {
                return i;
            }
        }

        return -1;
    }

    public void SetBowlerData(int index, PlayerData data) => content.Node.Child(index).Get<JerserPlayerSlotUI>()?.SetData(data);

    protected override void SetTag(JerserPlayerSlotUI_OrderTag slot) => slot.SetTagBowler();
}

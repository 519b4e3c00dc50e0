namespace Quorvane.Druvell;

/// <summary>One over of the bowling plan: its number and the shirt of the player who bowls it.</summary>
public sealed class BowlerPlayerSlotUI_OrderTag : LineUpShirtSlot, IBowlerOverSlot
{
    /// <summary>Marks every over of the player being dragged.</summary>
    public Node selected = null!;
    public Label numberOrder = null!;

    /// <summary>The over shown, from 1 to 20.</summary>
    public int order;

    public PlayerData? PlayerData => jerseyPlayerUI.playerData;

    public void SetData(PlayerData? data, bool isTestMode) => Bind(data, isTestMode);

    public void ShowBowler(PlayerData player) => SetData(player, isTestMode: false);

    /// <summary>An over behind its grey cover is never marked as a place to drop.</summary>
    public void SetHilight(bool enabled) => ShowHilight(enabled && !grayScaleFilter.Node.ActiveSelf);

    public void SetSamePlayer(bool isSelected) => selected.SetActive(isSelected);

    public void SetOrder(int order)
    {
        this.order = order;
        numberOrder.Text = $"{order}";
    }

    protected override SquadSubsTable.ROLE ReportedRole() => SquadSubsTable.ROLE.UNDEFINED;
}

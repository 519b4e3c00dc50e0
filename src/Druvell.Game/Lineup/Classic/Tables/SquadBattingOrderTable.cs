namespace Quorvane.Druvell;

/// <summary>The batting order tab of the line-up screen: eleven numbered slots with red tags.</summary>
public sealed class SquadBattingOrderTable(Node selfObject) : NumberedSlotTable(selfObject, NUM_PLAYERS_BATSMAN_LIST)
{
    public const int NUM_PLAYERS_BATSMAN_LIST = 11;

    protected override void SetTag(JerserPlayerSlotUI_OrderTag slot) => slot.SetTagBatman();
}

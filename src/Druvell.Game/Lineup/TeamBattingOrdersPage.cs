/*
 * Rebuilds a row for each player that LineUpInBattingOrder yields, showing his place in the order,
 * and opens the position popup for the player whose row is clicked.
 */
namespace Quorvane.Druvell;

/// <summary>The eleven in the order in which they bat.</summary>
public sealed class TeamBattingOrdersPage() : TeamPositionsPage(BattingTab, "ItemRowForBattingPositions")
{
    public override void FillPage()
    {
        CleanUp();
        foreach (var player in LineUpInBattingOrder())
        {
            AddRow(player, player.GetBattingOrder()).OnClick(() => SetNewBattingPosition(player));
        }
    }

    public void SetNewBattingPosition(PlayerData player) =>
        UiManager.DrawPopup<TeamPositionPopup>(new object[] { player, TeamPositionPopup.TeamPositionType.Batters });
}

/*
 * Turns pointer events on a row or its shirt into taps, selection, highlights and player swaps.
 * OnPress and OnLiftOff record the two points that OnTap compares. A long press in the Normal
 * state selects the row and enters the manipulate state, in which hovering marks the row under the
 * pointer and a drop exchanges its player with the selected one. OnRelease returns to the normal
 * state, puts the shirt down and enables the expand panel again.
 */
namespace Quorvane.Druvell;

// The pointer steps of a row and of its shirt on the field.
public sealed partial class TablePage
{
    private const string PlayerViewPopup = "PlayerViewPopup";

    private void OnTap()
    {
        // Needs both points, so the press and the lift must be recorded first; a pointer that
        // moved beyond the threshold counts as a drag and opens nothing.
        if (Vector2.Distance(pointerDown, pointerUp) <= CLICK_DISTANCE_THRESHOLD && currentState == State.Normal)
        {
            Classic.UIManager.inst?.SpawnPopup(PlayerViewPopup);
        }
    }

    private void OnPress(PlayerRow row)
    {
        pointerDown = Input.Position;
        if (currentState == State.Normal)
        {
            row.SetDarker();
            row.playerEntity.SetEnableGlow(false);
            StartDetectDragRightToSetManipulate(row);
        }
    }

    private void OnLiftOff(PlayerRow row)
    {
        pointerUp = Input.Position;
        if (currentState == State.Normal)
        {
            row.UpdateSubSquadHilight();
            row.playerEntity.SetEnableGlow(false);
        }
    }

    private void OnLongPress(PlayerRow row)
    {
        if (currentState != State.Normal)
        {
            return;
        }

        // The selection comes first because ForbidFieldPositions judges each position for the
        // selected player.
        SelectPlayer(row);
        ForbidFieldPositions();
        SetManipulateState();
        // Stays disabled until OnDropOnRow or OnRelease enables it again.
        ExpandPanel?.Enabled = false;
    }

    private void OnTokenLongPress(PlayerRow row)
    {
        if (currentState == State.Normal)
        {
            row.playerEntity.HidePlayerEntity();
            OnLongPress(row);
        }
    }

    private void OnHoverIn(PlayerRow row)
    {
        if (currentState != State.Manipulate || row.ID == selectedPlayer)
        {
            return;
        }

        if (!row.playerEntity.isSpecial)
        {
            row.playerEntity.SetEnableGlow(true);
        }

        row.SetHilight();
    }

    private void OnHoverOut(PlayerRow row)
    {
        if (currentState != State.Manipulate || row.ID == selectedPlayer)
        {
            return;
        }

        if (!row.playerEntity.isSpecial)
        {
            row.playerEntity.SetEnableGlow(false);
        }

        row.UpdateSubSquadHilight();
    }

    private void OnDropOnRow(PlayerRow row)
    {
        // A row's ID is its index in playerRowList, so the selection can index the list directly;
        // a negative value means that no row is lifted.
        if (selectedPlayer >= 0)
        {
            playerRowList[selectedPlayer].playerEntity.DropPlayerEntity();
        }

        if (currentState == State.Normal)
        {
            return;
        }

        if (selectedPlayer >= 0 && selectedPlayer != row.ID)
        {
            var lifted = playerRowList[selectedPlayer];
            SwapPlayerPosition(selectedPlayer, row.ID);
            // Both checks follow the swap, since they read the positions that the two players hold
            // now.
            CheckSpecialPosition(lifted.PlayerData!);
            CheckSpecialPosition(row.PlayerData!);
        }
        else if (selectedPlayer == -1 && row.PlayerData is { } player)
        {
            // With no row selected, the player chosen in the lists is the one exchanged with this
            // row's player.
            Lists?.SwapCurrentSelectedWithPlayer(player);
        }

        row.UpdateSubSquadHilight();
        row.playerEntity.SetEnableGlow(false);
        ExpandPanel?.Enabled = true;
    }

    private void OnRelease(PlayerRow row)
    {
        SetNormalState();
        row.UpdateSubSquadHilight();
        row.playerEntity.SetEnableGlow(false);
        squadField.FieldArea?.SetHilightAllPosition(false);
        if (row.GetRole() == SquadRole.Lineup)
        {
            // Stood on its marker again: a shirt lifted from the field left it.
            row.UpdatePlayerPosition();
        }

        if (selectedPlayer < 0)
        {
            Log.Error("onReleaseHandler - selectedPlayer <= -1");
        }
        else
        {
            playerRowList[selectedPlayer].playerEntity.DropPlayerEntity();
        }

        ExpandPanel?.Enabled = true;
        IsScrollRectOrderUpdated = true;
    }

    private void SelectPlayer(PlayerRow row)
    {
        selectedPlayer = row.ID;
        if (selectedPlayer < 0)
        {
            Log.Error("SelectPlayer - selectedPlayer <= -1");
        }
        else
        {
            row.playerEntity.SelectPlayerEntity();
        }

        ShowTemplate(row.PlayerData!);
    }
}

/*
 * Turns presses, hovers and drops on the list entries into edits of the batting and bowler lists.
 * A long press puts the table into its dragging state and remembers the entry, hovering lights the
 * targets, a drop inserts, moves or swaps, and a release ends the drag. The dragged player comes
 * either from a table row, through SelectedPlayer, or from an entry, through currentSelectedItem.
 * A drop must be handled before the release, which clears the state that the drop reads.
 */
namespace Quorvane.Druvell;

// The pointer steps of an entry. Whether a drag is under way is the table's state, which a long press on a row or on
// an entry starts.
public sealed partial class SubSquadContent
{
    private bool IsDragging => tablePage is { CurrentState: TablePage.State.Manipulate };

    /// <summary>
    /// A player without a line-up record gives a null role, which counts as not in the line-up.
    /// </summary>
    private static bool IsInLineUp(PlayerData player) => ClubSquad.GetLineUp(player.ID)?.Role == SquadRole.Lineup;

    private void OnLongPress(SubSquadItem entry)
    {
        // An empty entry cannot be lifted, and a second long press cannot replace the entry
        // already being dragged.
        if (tablePage is null || IsDragging || entry.PlayerData is not { } player)
        {
            return;
        }

        // Cleared first, so that the field does not light up for the row lifted last.
        tablePage.NullifySelectedPlayer();
        tablePage.SetManipulateState();
        tablePage.ShowTemplate(player);
        currentSelectedItem = entry;
        Log.Info("SubSquadContent: currentSelectedItem is set to " + player.ID);
    }

    private void OnRelease(SubSquadItem entry)
    {
        if (tablePage is null || !IsDragging)
        {
            return;
        }

        tablePage.SetNormalState();
        tablePage.HideTemplate();
        entry.SetBackgroundMaterial(null);
        currentSelectedItem = null;
        Log.Info("SubSquadContent: currentSelectedItem is set to NULL.");
        tablePage.IsScrollRectOrderUpdated = true;
    }

    private void OnPress(SubSquadItem entry)
    {
        if (!IsDragging)
        {
            entry.SetBackgroundMaterial(shadowMaterial);
        }
    }

    private static void OnUnpress(SubSquadItem entry) => entry.SetBackgroundMaterial(null);

    private void OnMoveOver(SubSquadItem entry)
    {
        if (!IsDragging)
        {
            return;
        }

        // SelectedPlayer is none while an entry is dragged, so this test stops only players lifted
        // from a table row.
        if (tablePage!.SelectedPlayer is { } lifted && !IsInLineUp(lifted))
        {
            entry.SetCanSwap(false);
            return;
        }

        entry.SetCanSwap(true);
        if (entry != currentSelectedItem)
        {
            entry.SetBackgroundMaterial(hilightMaterial);
        }
    }

    private void OnMoveOverBackground(Picture? background)
    {
        if (IsDragging && background is not null)
        {
            background.Color = bgHilightColor;
            // Kept so that UpdateState can restore the colour when the drag ends with no move-out.
            currentHoverBG = background;
        }
    }

    private void OnMoveOut(SubSquadItem entry)
    {
        if (IsDragging)
        {
            entry.SetCanSwap(true);
            // The entry being dragged keeps its look while the finger is away from it.
            if (entry == currentSelectedItem)
            {
                return;
            }
        }

        entry.SetBackgroundMaterial(null);
    }

    private void OnMoveOutBackground(Picture? background)
    {
        if (IsDragging && background is not null)
        {
            background.Color = bgNormalColor;
            currentHoverBG = null;
        }
    }

    private void OnDrop(SubSquadItem entry)
    {
        if (!IsDragging)
        {
            return;
        }

        var lifted = tablePage!.SelectedPlayer;
        var firstBowler = bowlerList.Count > 0 ? bowlerList[0].PlayerData : null;
        if (entry.PlayerData is null && entry.type == SubSqaudTypes.BOWLER_LIST && lifted?.ID == firstBowler?.ID)
        {
            return;
        }

        if (lifted is not null && !IsInLineUp(lifted))
        {
            entry.SetCanSwap(false);
            return;
        }

        var wasEmpty = entry.PlayerData is null;
        if (wasEmpty)
        {
            // An empty target gives way to the first empty entry of its list, so no gap opens:
            // with entries 1 to 4 filled, a drop on 7 lands on 5.
            entry = (entry.type == SubSqaudTypes.BOWLER_LIST ? GetNextAvailableBowlerSlot() : GetNextAvailableBatmenSlot()) ?? entry;
        }

        if (lifted is not null)
        {
            // Filling an empty entry with a player already in that list would list him twice, and
            // the club squad's current keeper may not join the bowlers.
            if ((wasEmpty && IsAlreadyInSubSquad(lifted, entry.type))
                || (entry.type == SubSqaudTypes.BOWLER_LIST && lifted.ID == ClubSquad.CurrentWicketKeeper))
            {
                return;
            }

            InsertOrSwapSubSquad(entry, lifted, isIgnoreSwapPlayerPosition: false);
        }
        else if (currentSelectedItem is { } dragged)
        {
            // With an empty target there is nobody to exchange with, so the dragged player moves
            // there instead of going through SwapSubSquad.
            if (wasEmpty && dragged != entry && dragged.PlayerData is not null)
            {
                SwapItemThatHasPlayerWithBlankItem(dragged, entry);
                return;
            }

            if (wasEmpty && dragged.PlayerData is { } player && IsAlreadyInSubSquad(player, entry.type))
            {
                return;
            }

            SwapSubSquad(dragged, entry, isIgnoreSwapPlayerPosition: false);
        }

        // The entry that took the player, which is not the one under the finger when that one was empty.
        entry.SetBackgroundMaterial(null);
    }
}

namespace Quorvane.Druvell;

// The edits of the two lists. The first bowler entry belongs to the player on the bowler's position, so an edit that
// changes it also exchanges places on the table.
public sealed partial class SubSquadContent
{
    public void SetFirstBowler(PlayerData playerData)
    {
        if (bowlerList.Count > 0)
        {
            InsertOrSwapSubSquad(bowlerList[0], playerData, isIgnoreSwapPlayerPosition: true);
        }
    }

    public void SetWicketKeeper(Guid wicketKeeper) => this.wicketKeeper = wicketKeeper;

    /// <summary>Puts a player into an entry; one already in the entry's list changes places with its player instead.</summary>
    public void InsertOrSwapSubSquad(SubSquadItem item, PlayerData playerData, bool isIgnoreSwapPlayerPosition)
    {
        if (item.PlayerData?.ID == playerData.ID)
        {
            return;
        }

        if (Holding(ListOf(item), playerData.ID) is { } filled)
        {
            SwapSubSquad(item, filled, isIgnoreSwapPlayerPosition);
        }
        else
        {
            // An empty first entry has nobody to change places with: it only takes the player.
            if (IsThisItemTheFirstBowlerList(item) && !isIgnoreSwapPlayerPosition && item.PlayerData is { } current)
            {
                tablePage?.SwapPlayerPosition(current, playerData);
            }

            item.PlayerData = playerData;
        }

        UpdatePlayersHilight();
    }

    public void SwapSubSquad(SubSquadItem firstItem, SubSquadItem secondItem, bool isIgnoreSwapPlayerPosition)
    {
        if (firstItem == secondItem)
        {
            return;
        }

        (firstItem.PlayerData, secondItem.PlayerData) = (secondItem.PlayerData, firstItem.PlayerData);
        var touchesFirstBowler = IsThisItemTheFirstBowlerList(firstItem) || IsThisItemTheFirstBowlerList(secondItem);
        if (!isIgnoreSwapPlayerPosition && touchesFirstBowler && firstItem.PlayerData is { } a && secondItem.PlayerData is { } b)
        {
            tablePage?.SwapPlayerPosition(a, b);
        }
    }

    /// <summary>Moves a player into an empty entry and closes the gap he leaves.</summary>
    public void SwapItemThatHasPlayerWithBlankItem(SubSquadItem hasPlayerItem, SubSquadItem blankItem)
    {
        if (hasPlayerItem.PlayerData is not { } player)
        {
            return;
        }

        blankItem.PlayerData = player;
        hasPlayerItem.PlayerData = null;
        var list = ListOf(hasPlayerItem);
        MoveSubSquadItemUpRecursively(list, list.IndexOf(hasPlayerItem));
        if (IsThisItemTheFirstBowlerList(hasPlayerItem) && hasPlayerItem.PlayerData is { } next && next.ID != player.ID)
        {
            tablePage?.SwapPlayerPosition(next, player);
        }

        UpdatePlayersHilight();
    }

    /// <summary>Closes the gaps of a list from a place onwards, keeping the order of the players.</summary>
    public void MoveSubSquadItemUpRecursively(List<SubSquadItem> list, int fromListIndex)
    {
        for (var p = Math.Max(fromListIndex, 0); p < list.Count - 1; p++)
        {
            if (list[p].PlayerData is not null)
            {
                continue;
            }

            if (!TryGetNextItemIndexThatHasPlayerData(list, p + 1, out var next))
            {
                return;
            }

            list[p].PlayerData = list[next].PlayerData;
            list[next].PlayerData = null;
        }
    }

    public bool TryGetNextItemIndexThatHasPlayerData(List<SubSquadItem> list, int fromListIndex, out int resultIndex)
    {
        resultIndex = list.FindIndex(Math.Max(fromListIndex, 0), entry => entry.PlayerData is not null);
        return resultIndex >= 0;
    }

    public void RemoveSubSquad(SubSquadItem item, bool autoMoveTheRestUp, bool triggerSavePanel)
    {
        item.PlayerData = null;
        if (autoMoveTheRestUp)
        {
            var list = ListOf(item);
            MoveSubSquadItemUpRecursively(list, list.IndexOf(item));
            UpdatePlayersHilight();
        }
    }

    /// <summary>The entry's close button.</summary>
    public void RemoveSubSquadItem(SubSquadItem item)
    {
        RemoveSubSquad(item, autoMoveTheRestUp: true, triggerSavePanel: true);
        UpdatePlayersHilight();
    }

    /// <summary>The batting entry that holds one player takes another.</summary>
    public void SwapBatman(PlayerData currentBatman, PlayerData newBatman)
    {
        if (Holding(batmenList, currentBatman.ID) is { } entry)
        {
            InsertOrSwapSubSquad(entry, newBatman, isIgnoreSwapPlayerPosition: true);
        }
    }

    /// <summary>The bowler entries that hold one player take another; a newcomer takes every over of the player he replaces.</summary>
    public void SwapBowler(PlayerData currentBowler, PlayerData newBowler)
    {
        if (Holding(bowlerList, currentBowler.ID) is not { } entry)
        {
            return;
        }

        var isNewcomer = !IsInBowlerList(newBowler);
        InsertOrSwapSubSquad(entry, newBowler, isIgnoreSwapPlayerPosition: true);
        if (!isNewcomer)
        {
            return;
        }

        foreach (var over in bowlerList.Where(over => over.PlayerData?.ID == currentBowler.ID))
        {
            over.PlayerData = newBowler;
        }

        UpdatePlayersHilight();
    }

    /// <summary>The dragged entry takes the player of the table row it is dropped on.</summary>
    public void SwapCurrentSelectedWithPlayer(PlayerData playerData)
    {
        if (currentSelectedItem is not { } dragged
            || ClubSquad.GetLineUp(playerData.ID)?.Role != SquadRole.Lineup
            || (dragged.type == SubSqaudTypes.BOWLER_LIST && playerData.ID == ClubSquad.CurrentWicketKeeper))
        {
            return;
        }

        InsertOrSwapSubSquad(dragged, playerData, isIgnoreSwapPlayerPosition: false);
    }
}

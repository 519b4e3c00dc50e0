/*
 * Exchanges two players' places while keeping the row order, the batting and bowling lists and the
 * squad's line-up in step. The index overload of SwapPlayerPosition does the work: it clears the
 * new keeper's bowling entries, swaps the rows, lets SwapPosition update the lists and then the
 * squad data, and redraws both shirts. CanDropAtPos and ForbidFieldPositions decide which field
 * positions a lifted player may take. The highlight methods darken the rows of the players in
 * whichever list is showing.
 */
namespace Quorvane.Druvell;

// The exchange of two players' places, the field positions a lifted player may take, and the looks of list membership.
public sealed partial class TablePage
{
    private const int LineUpSize = 11;
    /// <summary>
    /// These limits apply to a player entering the outfield from elsewhere: with the powerplay
    /// formation shown, 2 outfielders bar a third; otherwise 5 bar a sixth.
    /// </summary>
    private const int PowerplayOutfieldLimit = 2;
    private const int RegularOutfieldLimit = 5;

    public void SwapPlayerPosition(PlayerData firstPlayer, PlayerData secondPlayer)
    {
        if (firstPlayer == secondPlayer)
        {
            Log.Warning("TablePage (in Squad page): cannot SwapPlayerPosition using the same playerData. Operation cancelled.");
            return;
        }

        // Matches by player ID; if either player has no row, the swap is silently dropped.
        var first = playerRowList.FindIndex(row => row.PlayerData?.ID == firstPlayer.ID);
        var second = playerRowList.FindIndex(row => row.PlayerData?.ID == secondPlayer.ID);
        if (first >= 0 && second >= 0)
        {
            SwapPlayerPosition(first, second);
        }
    }

    public void SwapPlayerPosition(int first, int second)
    {
        if (first == second)
        {
            Log.Warning("TablePage (in Squad page): cannot SwapPlayerPosition using the same playerRow index. Operation cancelled.");
            return;
        }

        // Both indices must name existing rows that hold a player.
        var (a, b) = (playerRowList[first], playerRowList[second]);
        var keeper = ClubSquad.CurrentWicketKeeper;
        // The player about to take over from the keeper must leave the bowler list. The check runs
        // before the swap, while the keeper's ID still tells which of the two is moving in.
        if (a.PlayerData!.ID == keeper)
        {
            TryRemoveFromBowlerSubSquad(b.PlayerData!);
        }
        else if (b.PlayerData!.ID == keeper)
        {
            TryRemoveFromBowlerSubSquad(a.PlayerData);
        }

        // The tuple assignment reads both indices before writing either, so rows at 3 and 8 end at
        // 8 and 3.
        var (nodeA, nodeB) = (a.squadPlayerNode.Node, b.squadPlayerNode.Node);
        (nodeA.SiblingIndex, nodeB.SiblingIndex) = (nodeB.SiblingIndex, nodeA.SiblingIndex);
        // The squad data must change before the two updates below, since they read each player's
        // role and position from it.
        SwapPosition(a.PlayerData, b.PlayerData!);
        a.UpdatePlayerPosition();
        b.UpdatePlayerPosition();
    }

    /// <summary>Gives the player the bowler's place, unless he has it already.</summary>
    public void SetBowler(PlayerData playerData)
    {
        if (IsOnBowlerPosition(playerData))
        {
            return;
        }

        var player = playerRowList.FindIndex(row => row.PlayerData?.ID == playerData.ID);
        // Only rows in use are searched, as a spare row still holds the player it last showed. If
        // no bowler is found, nothing changes.
        var bowler = playerRowList.FindIndex(row => row.IsUseInList() && IsOnBowlerPosition(row.PlayerData!));
        if (player >= 0 && bowler >= 0)
        {
            SwapPlayerPosition(player, bowler);
        }
    }

    /// <summary>Whether the lifted player may be dropped on a position of the shown formation.</summary>
    public bool CanDropAtPos(SquadData squadData, string posID)
    {
        var rowsInUse = playerRowList.Where(row => row.IsUseInList() && row.PlayerData is not null).ToList();
        // An occupied position is open to anyone, because the drop exchanges two players and
        // leaves the number on the field as it was.
        if (rowsInUse.Any(row => ShownPosition(row.PlayerData!) == posID))
        {
            return true;
        }

        if (SelectedPlayer is not { } lifted)
        {
            return true;
        }

        var inLineUp = rowsInUse.Count(row => squadData.GetLineUp(row.PlayerData!.ID)?.Role == SquadRole.Lineup);
        // From here on the position is empty, so a bench player would become the twelfth on the
        // field when the eleven is full.
        if (inLineUp == LineUpSize && squadData.GetLineUp(lifted.ID)?.Role != SquadRole.Lineup)
        {
            return false;
        }

        var liftedPosition = SquadData.PositionNamed(ShownPosition(lifted));
        // A player who already stands in the outfield adds nobody to it, so the limit is tested
        // only for one coming from elsewhere.
        if (SquadData.PositionNamed(posID).IsOutField() && !liftedPosition.IsOutField())
        {
            var limit = IsPowerplayShown ? PowerplayOutfieldLimit : RegularOutfieldLimit;
            if (squadData.OutFieldersCount(IsPowerplayShown) >= limit)
            {
                return false;
            }
        }

        // The bowler and the keeper may not leave for an empty position, which would leave their
        // own places vacant; they move only by an exchange.
        return !liftedPosition.IsBowler() && !liftedPosition.IsWicketKeeper();
    }

    /// <summary>Marks every position of the field that the lifted player may not take.</summary>
    public void ForbidFieldPositions()
    {
        if (squadField.FieldArea is not { } area)
        {
            return;
        }

        foreach (var position in area.AllFieldPositions())
        {
            // The node's name serves as the position ID, so renaming a field position's node
            // changes which position is tested.
            position.SetForbidPosition(!CanDropAtPos(ClubSquad, position.SelfObject.Name));
        }
    }

    /// <summary>Keeps the lists' first bowler and keeper on the bowler's and the keeper's positions.</summary>
    public void CheckSpecialPosition(PlayerData playerData)
    {
        // Reads the position the player holds now, so call it after a swap has reached the squad
        // data.
        var position = SquadData.PositionNamed(ShownPosition(playerData));
        if (position.IsBowler())
        {
            Lists?.SetFirstBowler(playerData);
        }
        else if (position.IsWicketKeeper())
        {
            Lists?.SetWicketKeeper(playerData.ID);
        }
    }

    /// <summary>Takes the player out of the bowler list, from every over he was down to bowl.</summary>
    public bool TryRemoveFromBowlerSubSquad(PlayerData playerData)
    {
        if (Lists is not { } lists || !lists.TryGetBowlerSubSquadItem(playerData.ID, out var entry))
        {
            return false;
        }

        // The player can have several entries. Each pass removes one and looks up the next, so the
        // loop ends only when the lookup finds none.
        do
        {
            lists.RemoveSubSquad(entry, autoMoveTheRestUp: true, triggerSavePanel: false);
        }
        while (lists.TryGetBowlerSubSquadItem(playerData.ID, out entry));

        RefreshHighlightPlayers();
        return true;
    }

    public void UnhilightPlayers()
    {
        foreach (var row in playerRowList)
        {
            row.SetDefault();
        }
    }

    public void HilightSubsquadPlayers()
    {
        if (Lists is not { } lists)
        {
            return;
        }

        if (lists.IsShowingBatmenList())
        {
            HilightPlayersBatmenList();
        }
        else if (lists.IsShowingBowlersList())
        {
            HilightPlayersInBowlerList();
        }
    }

    public void HilightPlayersBatmenList()
    {
        // Lists must be present here; HilightSubsquadPlayers checks that before calling.
        foreach (var row in playerRowList.Where(row => row.PlayerData is { } player && Lists!.IsInBatmenList(player)))
        {
            row.SetDarker();
        }
    }

    public void HilightPlayersInBowlerList()
    {
        // The keeper is darkened along with the listed bowlers, the same rule as in
        // UpdateSubSquadHilight.
        foreach (var row in playerRowList.Where(row => row.IsUseInList() && (Lists!.IsInBowlerList(row.PlayerData!) || row.IsWicketKeeper())))
        {
            row.SetDarker();
        }
    }

    public void RefreshHighlightPlayers()
    {
        // Old marks are cleared first, so with the lists hidden or the table expanded the rows
        // stay in their default look.
        UnhilightPlayers();
        if (Lists is { } lists && lists.Node.ActiveInHierarchy && ExpandPanel is not { IsExpand: true })
        {
            HilightSubsquadPlayers();
        }
    }

    /// <summary>The player's position in the shown formation of the club squad.</summary>
    internal static string? ShownPosition(PlayerData player) => ClubSquad.GetLineUpPosition(player.ID, IsPowerplayShown);

    private static bool IsOnBowlerPosition(PlayerData player) => SquadData.PositionNamed(ShownPosition(player)).IsBowler();

    private void SwapPosition(PlayerData a, PlayerData b)
    {
        if (Lists is { } lists)
        {
            // The lists are updated before the squad data because these tests need the positions
            // from before the swap. An entry changes hands only when the other player has no
            // position in the shown formation; two players who both hold one keep their batting
            // and bowling entries.
            if (lists.IsInBatmenList(a) && string.IsNullOrEmpty(ShownPosition(b)))
            {
                lists.SwapBatman(a, b);
            }
            else if (lists.IsInBatmenList(b) && string.IsNullOrEmpty(ShownPosition(a)))
            {
                lists.SwapBatman(b, a);
            }

            if (lists.IsInBowlerList(a) && string.IsNullOrEmpty(ShownPosition(b)))
            {
                lists.SwapBowler(a, b);
            }
            else if (lists.IsInBowlerList(b) && string.IsNullOrEmpty(ShownPosition(a)))
            {
                lists.SwapBowler(b, a);
            }
        }

        ClubSquad.SwapLineupPosition(a, b, IsPowerplayShown);
        // Roles are exchanged only when both players have a line-up unit; this is what moves one
        // into the eleven and the other to his bench slot.
        if (ClubSquad.GetLineUp(a.ID) is { } unitA && ClubSquad.GetLineUp(b.ID) is { } unitB)
        {
            (unitA.Role, unitB.Role) = (unitB.Role, unitA.Role);
        }
    }

    public sealed partial class PlayerRow
    {
        /// <summary>Darker while the shown list holds the player, or while the bowler list shows and he keeps wicket.</summary>
        public void UpdateSubSquadHilight()
        {
            var lists = Lists;
            // A row without a player, or a page without lists, falls through to the default look.
            var darker = playerData is { } player && lists is not null
                && ((lists.IsShowingBatmenList() && lists.IsInBatmenList(player))
                    || (lists.IsShowingBowlersList() && (lists.IsInBowlerList(player) || IsWicketKeeper())));
            if (darker)
            {
                SetDarker();
            }
            else
            {
                SetDefault();
            }
        }

        /// <summary>
        /// A spare row keeps its last player, so the in-use test stops it from passing for the
        /// keeper's row.
        /// </summary>
        public bool IsWicketKeeper() =>
            isUseInList && playerData is { } player && SquadData.PositionNamed(ShownPosition(player)).IsWicketKeeper();
    }
}

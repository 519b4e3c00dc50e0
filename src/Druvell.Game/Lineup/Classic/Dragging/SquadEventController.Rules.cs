/*
 * Carries out the steps of a drag that SquadEventController's event methods hand over: start,
 * enter, exit and drop. Entering a target only highlights it; the bowling limits are tested at the
 * drop, which may still end in a warning popup. A drop is routed by page and by the types of both
 * ends to one of three helpers, and each helper returns without changes when a player it needs is
 * missing. Bowling checks work on shirt numbers read from the slots on screen, and accepted
 * changes go to the squad manager.
 */
namespace Quorvane.Druvell;

// What each tab allows: batting places and squad roles change between two table slots, an over goes to a grid bowler
// who would not bowl more than four overs or two in a row, and two overs change places under the same rule.
public static partial class SquadEventController
{
    public static void DoStartDrag(Component? obj, SquadLineUpTable.PAGE page)
    {
        ShowMovingIcon(obj);
        // Carrying a shirt to the edge should scroll the tables from here on; Reset turns both
        // groups off again after the drop.
        AutoScrollArea.SetEnable(TableScrollGroup, true);
        AutoScrollArea.SetEnable(BowlerScrollGroup, true);
        if (page == SquadLineUpTable.PAGE.BOWLERLIST && (IsBowlerPlayerSlot(obj) || IsBowlerPlayerUI(obj))
            && GetPlayerData(obj) is { } player)
        {
            BowlerTable?.ShowSamePlayersOnTable(player);
        }
    }

    /// <summary>Marks the target when a drop there would be tried.</summary>
    public static void DoDragEnter(Component? src, Component? des, SquadLineUpTable.PAGE page)
    {
        var (srcPlayer, desPlayer) = (GetPlayerData(src), GetPlayerData(des));
        // Stops a player being offered his own place, for instance a grid bowler over an over he
        // already has. A source without a player passes this test and is left to the type checks
        // below.
        if (srcPlayer is not null && srcPlayer.ID == desPlayer?.ID)
        {
            return;
        }

        switch (page)
        {
            case SquadLineUpTable.PAGE.BOWLERLIST when des is BowlerPlayerSlotUI_OrderTag over
                && ((IsBowlerPlayerSlot(src) && src != des) || IsBowlerPlayerUI(src)):
                Log.Info($"srcId: {srcPlayer?.ID}, destId: {desPlayer?.ID}");
                over.SetHilight(true);
                break;
            case SquadLineUpTable.PAGE.SUBS or SquadLineUpTable.PAGE.BATTING_ORDER
                when des is JerserPlayerSlotUI slot && IsPlayerInTable(src) && src != des:
                slot.SetHilight(true);
                break;
        }
    }

    public static void DoDragExit(Component? src, Component? des, SquadLineUpTable.PAGE page)
    {
        // The page is the one where the drag began, as in DoDragEnter, so the same kind of slot
        // that was marked is cleared.
        if (page == SquadLineUpTable.PAGE.BOWLERLIST)
        {
            (des as BowlerPlayerSlotUI_OrderTag)?.SetHilight(false);
        }
        else
        {
            (des as JerserPlayerSlotUI)?.SetHilight(false);
        }
    }

    public static void DoDrop(Component? src, Component? des, SquadLineUpTable.PAGE page)
    {
        if (src == des || src is null || des is null)
        {
            return;
        }

        (des as JerserPlayerSlotUI)?.SetHilight(false);
        // A release over a target brings no exit call from OnDrop, so the highlight has to be
        // removed here, whether or not the drop is then accepted.
        if (page == SquadLineUpTable.PAGE.BOWLERLIST)
        {
            (des as BowlerPlayerSlotUI_OrderTag)?.SetHilight(false);
        }

        switch (page)
        {
            case SquadLineUpTable.PAGE.SUBS:
                ExchangeInTables(src, des, Manager.SwapPlayerRole);
                break;
            case SquadLineUpTable.PAGE.BATTING_ORDER:
                ExchangeInTables(src, des, Manager.SwapBattingOrder);
                break;
            case SquadLineUpTable.PAGE.BOWLERLIST when src is BowlerPlayerUI bowler && des is BowlerPlayerSlotUI_OrderTag over:
                AssignOver(bowler, over);
                break;
            case SquadLineUpTable.PAGE.BOWLERLIST when src is BowlerPlayerSlotUI_OrderTag from && des is BowlerPlayerSlotUI_OrderTag to:
                ExchangeOvers(from, to);
                break;
        }
    }

    /// <summary>The two slots show each other's player before the squad hears of it.</summary>
    private static void ExchangeInTables(Component src, Component des, Action<Guid, Guid> exchange)
    {
        // Both players are captured before either slot is written. Reading the second one after
        // from.SetData would find the same player in both slots.
        if (src is not JerserPlayerSlotUI from || des is not JerserPlayerSlotUI to
            || GetPlayerData(from) is not { } moved || GetPlayerData(to) is not { } other)
        {
            return;
        }

        from.SetData(other);
        to.SetData(moved);
        exchange(moved.ID, other.ID);
    }

    private static void AssignOver(BowlerPlayerUI bowler, BowlerPlayerSlotUI_OrderTag over)
    {
        if (BowlerTable is not { Table_bowlers: { } overs } table || bowler.playerData is not { } player)
        {
            return;
        }

        var numbers = ShirtNumbers(overs);
        var shirt = player.ShirtNumber;
        // The target over is not counted yet, so a bowler with 3 overs passes and one with 4 is
        // refused.
        if (numbers.Count(number => number == shirt) > SquadBowlerOrderListTable.BOWLER_MAX_NUMBER_OF_OVERS - 1)
        {
            table.ShowWarningPopupMaximumNumberOfOvers();
            return;
        }

        var index = Array.IndexOf(overs, over);
        // The bounds tests come first in each half, so the first and last over look at one
        // neighbour only. An empty neighbour counts as UNDEFINED_SHIRT_NUMBER.
        if ((index < overs.Length - 1 && numbers[index + 1] == shirt) || (index > 0 && numbers[index - 1] == shirt))
        {
            table.ShowWarningPopupCannotBowlInConsecutive(shirt);
            return;
        }

        // A plan that ends early grows to the over that was given.
        var plan = Manager.ManipulateSquadData.Bolwers;
        // With 5 planned overs and a drop on index 9, five empty ids are added, so the plan has an
        // entry at index 9 before the assignment.
        plan.AddRange(Enumerable.Repeat(Guid.Empty, Math.Max(0, index + 1 - plan.Count)));
        Manager.AssignBowlerOrder(player, over, index);
        // Reads the shirts shown in the overs, so it has to follow the assignment.
        table.UpdateTotalBowlsOnTable();
    }

    /// <summary>Two overs change bowlers unless one of them would then bowl two overs in a row.</summary>
    private static void ExchangeOvers(BowlerPlayerSlotUI_OrderTag from, BowlerPlayerSlotUI_OrderTag to)
    {
        // Both overs need a bowler; dragging onto an empty over changes nothing.
        if (BowlerTable is not { Table_bowlers: { } overs } table
            || GetPlayerData(from) is not { } moved || GetPlayerData(to) is not { } other)
        {
            return;
        }

        var numbers = ShirtNumbers(overs);
        var (s, d) = (Array.IndexOf(overs, from), Array.IndexOf(overs, to));
        if (s < 0 || d < 0)
        {
            return;
        }

        (numbers[d], numbers[s]) = (moved.ShirtNumber, other.ShirtNumber);
        var last = numbers.Length - 1;
        // The numbers are already swapped, so neighbours are judged as they would be afterwards.
        // With shirts 4, 9, 7, 7, exchanging the first and third gives 7, 9, 4, 7 and passes; with
        // 7, 9, 4, 7 the same exchange gives 4, 9, 7, 7 and reports shirt 7. The first clash found
        // is the one named in the popup.
        int? clash = d > 0 && numbers[d - 1] == moved.ShirtNumber ? moved.ShirtNumber
            : d < last && numbers[d + 1] == moved.ShirtNumber ? moved.ShirtNumber
            : s > 0 && numbers[s - 1] == other.ShirtNumber ? other.ShirtNumber
            : s < last && numbers[s + 1] == other.ShirtNumber ? other.ShirtNumber
            : null;
        if (clash is { } number)
        {
            table.ShowWarningPopupCannotBowlInConsecutive(number);
            return;
        }

        to.SetData(moved, table.isTestMode);
        from.SetData(other, table.isTestMode);
        // No limit check or recount is needed, since an exchange leaves each bowler with as many
        // overs as before.
        Manager.SwapBowlerOrder(moved.ID, other.ID, s, d);
    }

    /// <summary>
    /// Builds a new array on each call, which lets ExchangeOvers try out a swap without touching
    /// the slots.
    /// </summary>
    private static int[] ShirtNumbers(BowlerPlayerSlotUI_OrderTag[] overs) => [.. overs.Select(GetShirtNumber)];
}

namespace Quorvane.Druvell;

/// <summary>
/// Holds the source and the target of a drag on the line-up screen and applies the rules of the tab shown: it marks
/// where a shirt may go and hands a valid drop to the squad being edited. Nothing here touches the saved squad.
/// </summary>
public static partial class SquadEventController
{
    public const int MAX_OUTTER_PLAYER_POWERPLAY_MODE = 2;
    public const int MAX_OUTTER_PLAYER_REGULAR_MODE = 5;
    public const string BOWLER_POS_NAME = "Bowler A-Left";
    public const string WICKET_KEEPER_POS_NAME = "Wicket Keeper";
    public const int UNDEFINED_SHIRT_NUMBER = 0;

    /// <summary>The edge areas that scroll the tables while a shirt is carried over them.</summary>
    private const int TableScrollGroup = 3;
    private const int FieldScrollGroup = 4;
    private const int BowlerScrollGroup = 5;

    public static Component? srcObj { get; private set; }
    public static SquadLineUpTable.PAGE srcPage { get; private set; }
    public static SquadSubsTable.ROLE srcRole { get; private set; }
    public static Component? desObj { get; private set; }
    public static SquadLineUpTable.PAGE desPage { get; private set; }
    public static SquadSubsTable.ROLE desRole { get; private set; }

    private static SquadContent? Screen => SquadContent.inst;

    private static SquadBowlerOrderListTable? BowlerTable => Screen?.SquadBowlerField;

    private static SquadManager Manager => UserManager.Instance.CurrentSquadManager;

    /// <summary>A tap has no effect on this screen.</summary>
    public static void OnClicked(Component? obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
    }

    public static void OnStartDrag(Component? obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        if (!IsClickOnPlayer(obj))
        {
            SquadEventHandler.ResetLongPress();
            return;
        }

        (obj as JerserPlayerSlotUI)?.SetSelect(true);
        Log.Info($"OnStartDrag: obj ({GetShirtNumber(obj)}), page ({page}), role ({role})");
        DoStartDrag(obj, page);
        SetEnableScrollViews(false);
        Screen?.SetEnabledTabs(false);
        (srcObj, srcPage, srcRole) = (obj, page, role);
    }

    public static void OnDragEnter(Component? obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        Log.Info($"OnDragEnter: obj ({obj?.Node.Name}), page ({page}), role ({role})");
        DoDragEnter(srcObj, obj, ContextOf(page));
        (desObj, desPage, desRole) = (obj, page, role);
    }

    public static void OnDragExit(Component? obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        Log.Info($"OnDragExit: obj ({obj?.Node.Name}), page ({page}), role ({role})");
        DoDragExit(srcObj, obj, ContextOf(page));
        (desObj, desPage, desRole) = (null, SquadLineUpTable.PAGE.UNDEFINED, SquadSubsTable.ROLE.UNDEFINED);
    }

    /// <summary>A release, over a shirt or anywhere else; afterwards the screen is as it was before the drag.</summary>
    public static void OnDrop()
    {
        (srcObj as JerserPlayerSlotUI)?.SetSelect(false);
        if (desObj is { } target)
        {
            Log.Info($"OnDrop: obj ({target.Node.Name}), page ({desPage}), role ({desRole})");
            DoDrop(srcObj, target, ContextOf(desPage));
        }

        Screen?.squadLineUpTable.SetGrayScaleFilter(false);
        Reset();
        AutoScrollArea.SetEnable(FieldScrollGroup, false);
        BowlerTable?.ShowSamePlayersOnTable(null);
        BowlerTable?.SetGrayScaleFilterAllPlayerOnTable(false);
    }

    public static void Reset()
    {
        (srcObj, srcPage, srcRole) = (null, SquadLineUpTable.PAGE.UNDEFINED, SquadSubsTable.ROLE.UNDEFINED);
        (desObj, desPage, desRole) = (null, SquadLineUpTable.PAGE.UNDEFINED, SquadSubsTable.ROLE.UNDEFINED);
        AutoScrollArea.SetEnable(TableScrollGroup, false);
        AutoScrollArea.SetEnable(BowlerScrollGroup, false);
        HideMovingIcon();
        SetEnableScrollViews(true);
        Screen?.SetEnabledTabs(true);
    }

    public static PlayerData? GetPlayerData(Component? obj) => obj switch
    {
        JerserPlayerSlotUI slot => slot.GetJerseyUI().playerData,
        BowlerPlayerSlotUI_OrderTag over => over.GetJerseyUI().playerData,
        BowlerPlayerUI bowler => bowler.playerData,
        _ => null,
    };

    public static bool IsClickOnPlayer(Component? obj) => GetPlayerData(obj) is not null;

    public static bool IsPlayerInTable(Component? obj) => obj is JerserPlayerSlotUI;

    public static bool IsBowlerPlayerSlot(Component? obj) => obj is BowlerPlayerSlotUI_OrderTag;

    public static bool IsBowlerPlayerUI(Component? obj) => obj is BowlerPlayerUI;

    /// <summary>The line-up field beside the tables takes no part in dragging.</summary>
    public static bool IsPlayerInField(Component? obj) => false;

    public static int GetShirtNumber(Component? obj) => GetPlayerData(obj)?.ShirtNumber ?? UNDEFINED_SHIRT_NUMBER;

    public static void ShowMovingIcon(Component? obj)
    {
        if (GetPlayerData(obj) is { } player)
        {
            Screen?.ShowTemplate(player);
        }
    }

    public static void HideMovingIcon() => Screen?.HideTemplate();

    public static void SetEnableScrollViews(bool enabled) => Screen?.SetEnabledScrollViews(enabled);

    /// <summary>Brings the screen in line with the saved squad for one player.</summary>
    public static void CheckPlayerDataDetail(PlayerData data)
    {
        var manager = Manager;
        if (manager.SquadData.GetPlayerData(data.ID) is not { } saved)
        {
            manager.ReverseChange();
            return;
        }

        if (!data.IsDetailDataChanged(saved))
        {
            return;
        }

        if (Screen is { } screen)
        {
            if (!UserManager.Instance.IsAllianceSquadActive())
            {
                screen.SquadTableContent.UpdatePlayerDetail(saved);
            }

            var tables = screen.SquadLineUpTable;
            tables.battingOrderTable.UpdatePlayerDetail(saved);
            tables.bowlerOrderTable.UpdatePlayerDetail(saved);
            tables.subTable.UpdatePlayerDetail(saved);
        }

        manager.UpdatePlayerData(saved);
    }

    /// <summary>The tab where the drag began rules, so that a drop is judged by the table it came from.</summary>
    private static SquadLineUpTable.PAGE ContextOf(SquadLineUpTable.PAGE page) =>
        srcPage != SquadLineUpTable.PAGE.UNDEFINED ? srcPage : page;
}

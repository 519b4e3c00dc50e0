/*
 * Finds the tab tables, toggles and field pictures under one root node and keeps them in step, so
 * that one tab's table shows at a time. There are two ways in: code calls SetPage, which pushes
 * the wanted page out to tables and toggles, while a press on a toggle raises SetSwitchContent,
 * which reads the toggles and works back to the page. Both end in the same recolouring of captions
 * and switching of field pictures. The flag isUseNewBowlerTable decides which toggle stands for
 * the bowling tab.
 */
namespace Quorvane.Druvell;

/// <summary>The three tabbed tables of the line-up screen (batting order, bowling plan, substitutes) and the pictures beside them.</summary>
public sealed partial class SquadLineUpTable
{
    private static readonly Color EnableFontColor = Color.Parse("#00D13C");
    private static readonly Color DisableFontColor = Color.Parse("#F8F8F8");

    private readonly Node _selfObject;

    public readonly SquadBattingOrderTable battingOrderTable;
    public readonly SquadBowlerListTable bowlerListTable;
    public readonly SquadBowlerOrderListTable bowlerOrderTable;
    public readonly SquadSubsTable subTable;
    public readonly Node cricket_field;
    public readonly Node bowler_field;
    public readonly ToggleGroup? tableToggleGroup;
    public readonly Toggle batmanToggle;
    public readonly Toggle bowlerToggle;
    public readonly Toggle bowlerOrderToggle;
    public readonly Toggle subsToggle;
    public readonly Color enableFontColor;
    public readonly Color disableFontColor;
    public readonly Node? grayScaleFilter;
    /// <summary>
    /// Written by SetPage from its argument and by UpdatePage from the tables that are active.
    /// </summary>
    public PAGE page;

    /// <summary>The bowling tab shows the over-by-over table; without it, the older bowler list.</summary>
    public bool isUseNewBowlerTable;

    public SquadLineUpTable(Node root)
    {
        // Must be set before the toggles are wired below, because BowlingToggle reads it. The
        // listener is attached once, so changing the flag later would move BowlingToggle to a
        // toggle that has no listener.
        isUseNewBowlerTable = true;
        _selfObject = root;
        battingOrderTable = new SquadBattingOrderTable(root.At("Table/Body/Contains/Batsman"));
        bowlerListTable = new SquadBowlerListTable(root.At("Table/Body/Contains/BowlerList"));
        bowlerOrderTable = new SquadBowlerOrderListTable(root.At("Table/Body/Contains/BowlerOrderList"), root.At("BowlerListField"));
        subTable = new SquadSubsTable(root.At("Table/Body/Contains/Subs"));
        cricket_field = root.At("Field");
        bowler_field = root.At("BowlerListField");
        tableToggleGroup = root.At("Table/Body/TabBar").Get<ToggleGroup>();
        batmanToggle = root.Require<Toggle>("Table/Body/TabBar/BatsmanToggle");
        bowlerToggle = root.Require<Toggle>("Table/Body/TabBar/BowlerToggle");
        bowlerOrderToggle = root.Require<Toggle>("Table/Body/TabBar/BowlerOrderToggle");
        subsToggle = root.Require<Toggle>("Table/Body/TabBar/SubsToggle");
        grayScaleFilter = root.Find("Table/Body/Contains/GrayScaleFilter");
        (enableFontColor, disableFontColor) = (EnableFontColor, DisableFontColor);

        bowlerOrderToggle.Node.SetActive(isUseNewBowlerTable);
        bowlerToggle.Node.SetActive(!isUseNewBowlerTable);
        batmanToggle.OnChanged.AddListener(SetSwitchContent);
        // Only the bowling toggle in use gets the listener; the other one has just been hidden.
        BowlingToggle.OnChanged.AddListener(SetSwitchContent);
        subsToggle.OnChanged.AddListener(SetSwitchContent);
        // Comes last because it needs the tables, toggles, colours and field nodes all assigned.
        SetPage(PAGE.BATTING_ORDER);
    }

    /// <summary>The tab shown, which is also the context of every press on the screen.</summary>
    public enum PAGE
    {
        /// <summary>
        /// Matches none of the comparisons in SetPage, so passing it asks for all three tables and
        /// toggles to be off. UpdatePage never sets it.
        /// </summary>
        UNDEFINED = 0,
        BATTING_ORDER = 1,
        BOWLERLIST = 2,
        SUBS = 3,
    }

    public Node gameObject => _selfObject;

    private Toggle BowlingToggle => isUseNewBowlerTable ? bowlerOrderToggle : bowlerToggle;

    private Node BowlingTable => isUseNewBowlerTable ? bowlerOrderTable.gameObject : bowlerListTable.gameObject;

    public PAGE GetPage() => page;

    public void SetPage(PAGE page)
    {
        battingOrderTable.gameObject.SetActive(page == PAGE.BATTING_ORDER);
        subTable.gameObject.SetActive(page == PAGE.SUBS);
        bowlerOrderTable.gameObject.SetActive(page == PAGE.BOWLERLIST);
        // The tables are already switched above, so the toggles are only brought into line with
        // them. This has to happen before SetTabContentStatus, which picks colours and field
        // pictures from IsOn.
        BowlingToggle.SetSilently(page == PAGE.BOWLERLIST);
        batmanToggle.SetSilently(page == PAGE.BATTING_ORDER);
        subsToggle.SetSilently(page == PAGE.SUBS);
        SetTabContentStatus();
        this.page = page;
    }

    /// <summary>Any tab changed: each table shows exactly while its tab is on.</summary>
    public void SetSwitchContent(bool isOn)
    {
        // Reads the toggles and not isOn, since one change of tab can raise this twice: once for
        // the toggle going off and once for the one coming on.
        battingOrderTable.gameObject.SetActive(batmanToggle.IsOn);
        BowlingTable.SetActive(BowlingToggle.IsOn);
        subTable.gameObject.SetActive(subsToggle.IsOn);
        SetTabContentStatus();
        SetFields();
        // Has to follow the table switches, as it derives the page from which table is active.
        UpdatePage();
    }

    public void UpdatePage()
    {
        // If no table is active, as between one toggle going off and the next coming on, no branch
        // runs and the previous page stands.
        if (battingOrderTable.gameObject.ActiveSelf)
        {
            page = PAGE.BATTING_ORDER;
        }
        else if (bowlerOrderTable.gameObject.ActiveSelf)
        {
            page = PAGE.BOWLERLIST;
        }
        else if (subTable.gameObject.ActiveSelf)
        {
            page = PAGE.SUBS;
        }
    }

    public void SetTabContentStatus()
    {
        SetToggleState(batmanToggle);
        SetToggleState(BowlingToggle);
        SetToggleState(subsToggle);
        SetFields();
    }

    public void SetToggleState(Toggle toggle)
    {
        // The caption is searched for among inactive children too, so a hidden tab is coloured as
        // well; a toggle without a label is skipped.
        if (toggle.Node.GetInChildren<Label>(includeInactive: true) is { } caption)
        {
            caption.Color = toggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    /// <summary>The field picture beside the batting and substitutes tabs, the bowler grid beside the bowling tab.</summary>
    public void SetFields()
    {
        cricket_field.SetActive(!bowlerOrderToggle.IsOn);
        bowler_field.SetActive(bowlerOrderToggle.IsOn);
    }

    public void SetEnabledTabs(bool enabled)
    {
        // Only blocks presses; the page, the tables and the toggle states stay as they are, and
        // SetPage still works while the tabs are locked.
        batmanToggle.Interactable = enabled;
        BowlingToggle.Interactable = enabled;
        subsToggle.Interactable = enabled;
    }

    public void SetGrayScaleFilter(bool isOn)
    {
        battingOrderTable.SetGrayScaleFilter(isOn);
        subTable.SetGrayScaleFilter(isOn);
        if (!isUseNewBowlerTable)
        {
            bowlerListTable.SetGrayScaleFilter(isOn);
        }
    }
}

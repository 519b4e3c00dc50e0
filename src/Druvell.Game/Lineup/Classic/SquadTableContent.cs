namespace Quorvane.Druvell;

/// <summary>The player table of the line-up screen's table view: one row a player, sorted by a column, with the header bar of the column group chosen.</summary>
public sealed partial class SquadTableContent
{
    private readonly Node _selfObject;

    public readonly Node tableContent;
    public readonly List<SortingButton> tableButtonList = [];
    public readonly Node? generalBar;
    public readonly Node? contractBar;
    public readonly Node? formBar;
    public readonly Node? statBar;
    public readonly Node? fameBar;
    public readonly Node? toolTipObject;
    public readonly Label? toolTipTitleText;
    public readonly List<PlayerData> playerList = [];
    public bool isRequiredPreSorting;
    public SortButtonType sortButtonType;
    public SortingButton? prevSort;
    public int prevPage;
    public bool isIgnoreRecordLastestSelectedDropdown;
    public int? lastestSelectedDropdown;

    public SquadTableContent(Node root)
    {
        _selfObject = root;
        sortButtonType = SortButtonType.Batting;
        tableContent = root.At("ScrollGroup/Content");
        generalBar = root.Find("TitleGroup/ExpandGroup/BarGeneral");
        contractBar = root.Find("TitleGroup/ExpandGroup/BarContract");
        formBar = root.Find("TitleGroup/ExpandGroup/BarForm");
        statBar = root.Find("TitleGroup/ExpandGroup/BarStat");
        fameBar = root.Find("TitleGroup/ExpandGroup/BarFame");
        toolTipObject = root.Find("ToolTipGroup");
        toolTipTitleText = root.Find("ToolTipGroup/TitleText")?.Get<Label>();
        SetupSorting();
        SortPlayer(sortButtonType);
        isRequiredPreSorting = true;
    }

    public Node gameObject => _selfObject;

    public void SetupSorting()
    {
        foreach (var button in tableButtonList)
        {
            button.OnSorting += SortPlayer;
        }
    }

    // TODO: the rows wait for the shared player row of the classic squad screens.
    public void PopulatePlayerTable(List<PlayerData>? players)
    {
    }

    public void SortPlayer(SortButtonType buttontype) => sortButtonType = buttontype;

    public void SortPlayer(SortingButton sortButton)
    {
        sortButtonType = sortButton.buttontype;
        prevSort = sortButton;
    }

    // TODO: the column groups wait for the squad table dropdown.
    public void ChangeSubTable(int index) => prevPage = index;

    public void ResetPage()
    {
        prevSort = null;
        prevPage = 0;
    }

    public void ShowToolTip(string toolTipText, Node mainObject)
    {
        if (toolTipObject is null)
        {
            return;
        }

        toolTipObject.Position = mainObject.Position;
        toolTipObject.LocalPosition += new Vector3(0, 90, 0);
        toolTipTitleText?.Text = toolTipText;
        toolTipObject.SetActive(true);
    }

    public void Update()
    {
        if (isRequiredPreSorting)
        {
            PlayerData.PreSortTable(sortButtonType, tableButtonList, true);
            isRequiredPreSorting = false;
        }
    }
}

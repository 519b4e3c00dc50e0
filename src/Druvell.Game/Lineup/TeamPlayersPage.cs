/*
 * Builds one row for each player of the squad's editing copy and shows one of three column groups
 * in it, picked by the dropdown. FillPage resets the dropdown to General, while Refresh keeps its
 * value; both, like a pick by the user, end in SetTableByType, which destroys the rows and builds
 * them again. GetItemView fills the parts that the three tables share, then the chosen entry of
 * Tables fills its own group. No row outlives a change of table, so nothing may hold on to one.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The whole squad as a table in batting order, with a choice of three sets of columns; a row opens its player.</summary>
public sealed class TeamPlayersPage : TeamSectionPage
{
    private const string NameContainer = "Background/NameAndNumbers/";
    private const string ConditionContainer = "Background/Status_General/Cnd/Image_ConditionBg/";
    private const int NameLength = 9;
    /// <summary>
    /// Morale from 50 up shows the green arrow; anything below, such as 49, shows the red one.
    /// </summary>
    private const int LowestGoodMorale = 50;

    /// <summary>The column sets, in the order of <see cref="TeamTableTypes"/>.</summary>
    private static readonly (string Group, string[] Titles, Action<Node, PlayerData> Fill)[] Tables =
    [
        ("Background/Status_General", ["cnd", "stat", "mrl"], FillGeneral),
        ("Background/Status_Contract", ["years", "wage", "value"], FillContract),
        ("Background/Status_Stats", ["mp", "runs", "wk"], FillStats),
    ];

    private readonly Template _itemRowPrefab = Template.Load("StartedResources/Prefabs/UI/Items/TeamPageRe/TeamTablePage/ItemRow");
    private readonly Node _content;
    private readonly Node _columnTitles;
    private readonly Dropdown _dropdownTableType;

    public TeamPlayersPage() : base(PlayersTab)
    {
        _content = SelfPage.GetChildGameObject("FrameContainer/Content/ContentRowList/Values");
        _columnTitles = SelfPage.GetChildGameObject("FrameContainer/Content/ColumnsTitles/Status");
        _dropdownTableType = SelfPage.GetComponentByType<Dropdown>("FrameContainer/Panel_BottomMenu/SubTitle");
        // Picks by the user reach the table through this listener; FillPage and Refresh call
        // SetTableByType themselves.
        _dropdownTableType.OnChanged.AddListener(SetTableByType);
    }

    /// <summary>
    /// The number of a member is both the dropdown's value and the index into Tables. General is 0
    /// and so picks the first entry; a new member needs a dropdown option and a Tables entry at the
    /// same position.
    /// </summary>
    public enum TeamTableTypes
    {
        General,
        Contract,
        Stats,
    }

    protected override string PrefabName => "TeamPageF/TeamPlayersPage";

    public override void FillPage()
    {
        _dropdownTableType.SetSilently((int)TeamTableTypes.General);
        Refresh();
    }

    public override void Refresh() => SetTableByType(_dropdownTableType.Value);

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UserManager.Instance.SquadManager.ReverseChange();
    }

    /// <summary>
    /// Rebuilds the table for a dropdown value. The old rows go before the value is checked, so a
    /// value outside TeamTableTypes, such as 3, leaves an empty table and the former column titles.
    /// </summary>
    public void SetTableByType(int value)
    {
        _content.DestroyChildren();
        if (!Enum.IsDefined((TeamTableTypes)value))
        {
            return;
        }

        var table = Tables[value];
        foreach (var (index, title) in table.Titles.Index())
        {
            // Title labels are counted from 1 and the array from 0: "cnd" at index 0 goes to
            // Value1, "mrl" at index 2 to Value3.
            _columnTitles.GetLabel($"Value{index + 1}").Text = title;
        }

        // Sorts the editing copy's own list in place, so other readers of EditingCopy.Players meet
        // the batting order too.
        EditingCopy.Players.Sort(PlayerData.BattingComparer);
        foreach (var player in EditingCopy.Players)
        {
            var row = GetItemView(player);
            // A row carries the groups of all three tables. Comparing the paths leaves just the
            // chosen one active; the other two are switched off and left unfilled.
            Array.ForEach(Tables, other => row.GetChildGameObject(other.Group).SetActive(other.Group == table.Group));
            table.Fill(row, player);
        }
    }

    /// <summary>
    /// The details page gets its message by position, so the order of these four entries has to
    /// match what it reads.
    /// </summary>
    public void SetPlayersDetailPage(PlayerData player) =>
        UiManager.SwipePage<PlayerDetailsPage>(true, new object?[] { Guid.Empty, player, null, PlayerDetailPageType.TeamPlayers });

    private static void FillGeneral(Node row, PlayerData player)
    {
        row.GetPicture(ConditionContainer + "Image_ConditionFill").Fill = player.Condition / 100;
        row.GetLabel(ConditionContainer + "Text_Value").Text = $"{player.ConditionInt}%";
        UIRefStatus.SetStatus(row.GetPicture("Background/Status_General/Stats/Image"), player.GetShownStatus(), isFullIcon: false);
        // The two tests are exact opposites, so one arrow is on and the other off.
        row.GetChildGameObject("Background/Status_General/Mrl/Image_GreenArrow").SetActive(player.Morale >= LowestGoodMorale);
        row.GetChildGameObject("Background/Status_General/Mrl/Image_RedArrow").SetActive(player.Morale < LowestGoodMorale);
    }

    private static void FillContract(Node row, PlayerData player)
    {
        row.GetLabel("Background/Status_Contract/Years/Text_Years").Text = $"{player.ContractDurationWithAge}";
        row.GetLabel("Background/Status_Contract/Wage/Text_Wage").Text = player.Wage.FormatNumberToMillions();
        row.GetLabel("Background/Status_Contract/Value/Text_Value").Text = player.MarketValue.FormatNumberToMillions();
    }

    private static void FillStats(Node row, PlayerData player)
    {
        row.GetLabel("Background/Status_Stats/Mp/Text_Mp").Text = $"{player.Stats.MatchesPlayed}";
        row.GetLabel("Background/Status_Stats/Runs/Text_Runs").Text = $"{player.Stats.Runs}";
        row.GetLabel("Background/Status_Stats/Wk/Text_Wk").Text = $"{player.Stats.WicketsDowned}";
    }

    /// <summary>
    /// Spawns a row under the content node and fills what does not depend on the chosen table. The
    /// caller still has to switch the column groups and run the table's Fill.
    /// </summary>
    private Node GetItemView(PlayerData player)
    {
        var row = _itemRowPrefab.Spawn(_content);
        row.Name = "Item";
        // The lambda captures this row's player, so the click needs no lookup by index and still
        // opens the right one after a later sort.
        row.Require<Button>().OnClick.AddListener(() => SetPlayersDetailPage(player));
        row.GetChildGameObject(NameContainer + "Image_IsWicketKeeper").SetActive(player.IsWicketKeeper());
        row.GetLabel(NameContainer + "Bat/Text_Bat").Text = player.GetBattingOrderOrRule();
        row.GetLabel(NameContainer + "Text_TShirtNumber").Text = $"{player.ShirtNumber}";
        row.GetLabel(NameContainer + "Text_Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        row.GetLabel(NameContainer + "Text_Age").Text = $"{player.Age}";
        row.GetPicture("Background/InfoGroup/Role/Image").Sprite = SpriteManager.GetSprite(player.GetRole(), false);
        row.GetPicture("Background/InfoGroup/Spec/Image").ShowIcon(SpriteManager.GetSprite(player.GetShownSpeciality(), false));
        row.GetChildGameObject("Background/Stars").ShowStars(player.Stars);
        return row;
    }
}

/*
 * Holds what the order tabs share: the list of rows, the column titles for the tab and the refill
 * after a failed save. A derived page implements FillPage, where it can call CleanUp, take the
 * players from LineUpInBattingOrder and add each with AddRow.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A team tab that lists the line-up in an order, which a tap on a row changes through the position popup.</summary>
public abstract class TeamPositionsPage : TeamSectionPage
{
    private const string ItemRoot = "StartedResources/Prefabs/UI/Items/TeamPageRe/TeamTablePage/";

    private readonly List<TeamPositionsPagesItem> _rows = [];
    private readonly Template _itemRowPrefab;
    private readonly Node _content;

    protected TeamPositionsPage(string ownTab, string rowTemplate) : base(ownTab)
    {
        _itemRowPrefab = Template.Load(ItemRoot + rowTemplate);
        _content = SelfPage.GetChildGameObject("FrameContainer/Content/ContentRowList/Values");
        SelfPage.GetChildGameObject("FrameContainer/Content/BattingColumnsTitles").SetActive(ownTab == BattingTab);
        SelfPage.GetChildGameObject("FrameContainer/Content/BowlingColumnsTitles").SetActive(ownTab == BowlingTab);
        SaveTeam.OnSaveTeamFinishedEvent += OnSaveFinished;
    }

    protected override string PrefabName => "TeamPageF/TeamPositionsPage";

    /// <summary>
    /// Pairs with the constructor's subscription; without it the SaveTeam event would keep the page
    /// alive and go on calling it.
    /// </summary>
    public override void Dispose() => SaveTeam.OnSaveTeamFinishedEvent -= OnSaveFinished;

    /// <summary>
    /// AddRow just appends, so a refill that skips this would show the old rows as well.
    /// </summary>
    public void CleanUp()
    {
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
    }

    /// <summary>
    /// Sorts the editing copy first, then filters it lazily: the roles are read when the caller
    /// enumerates the result.
    /// </summary>
    protected static IEnumerable<PlayerData> LineUpInBattingOrder()
    {
        SortPlayers(PlayerData.BattingComparer);
        return PlayersWhoseRole(role => role == SquadRole.Lineup);
    }

    protected TeamPositionsPagesItem AddRow(PlayerData player, int order, int? overs = null)
    {
        var item = _itemRowPrefab.Spawn(_content);
        item.Name = "Item" + _rows.Count;
        _rows.Add(new TeamPositionsPagesItem(item, player, order, overs));
        return _rows[^1];
    }

    private void OnSaveFinished(bool success)
    {
        if (!success && SelfPage.ActiveSelf)
        {
            FillPage();
        }
    }
}

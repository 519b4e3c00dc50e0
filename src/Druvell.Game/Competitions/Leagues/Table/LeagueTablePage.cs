/*
 * Loads the standings of the user's league through the cache and shows them as a scrolling list of
 * rows. FillLeaguePage replaces the rows and CreateRow picks the kind of row for each place.
 * GetOwnClubItem returns the node of a place and scrolls to it when it lies below the first rows,
 * so the table must be filled before it is called.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.LeagueStandingContent;

namespace Quorvane.Druvell;

/// <summary>The standings of the user's league.</summary>
public sealed class LeagueTablePage : LeagueTabPage
{
    private const int RowsInView = 8;

    private readonly ScrollView _contentScroll;
    private readonly Node _content;
    private readonly List<BaseLeagueTableItem> _tableItems = [];

    public LeagueTablePage() : base(TableTab)
    {
        _contentScroll = SelfPage.GetComponentByType<ScrollView>(ContentRowListPath);
        _content = _contentScroll.Content;
    }

    protected override string PrefabName => "League/LeagueTablePage";

    /// <summary>How many places the table shows now.</summary>
    public int ShownPlaces => _tableItems.Count;

    public void FillLeaguePage(IReadOnlyList<LeagueStadingEntry> leagueData)
    {
        ClearList();
        foreach (var (index, entry) in leagueData.Index())
        {
            // The kind of row follows the order of the list, so the standings must arrive sorted
            // with the first place at index 0.
            _tableItems.Add(CreateRow(index + 1, new LeagueTableModel(_content, entry)));
        }
    }

    /// <summary>The row of a place, counted from 1, scrolled into view if need be.</summary>
    public Node GetOwnClubItem(int index)
    {
        // Pending layout is applied first, because the scroll position is worked out from the
        // measured boxes. The index must lie between 1 and ShownPlaces, or the list access throws.
        Layout.Flush();
        var ownItem = _tableItems[index - 1].Self;
        if (index > RowsInView)
        {
            SetContainerPosition(ownItem);
        }

        return ownItem;
    }

    protected override void GetData()
    {
        // Without a league id there is nothing to request, and the table stays as it is.
        if (!UserManager.Instance.ClubData.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
        {
            return;
        }

        CacheManager.Instance.GetCachedLeagueStandingData(leagueId, standings =>
        {
            Log.Info("GetCachedLeagueStandingData success");
            FillLeaguePage(standings);
        });
    }

    /// <summary>
    /// The arms are tried in order, so the first three places keep their own rows whether or not
    /// they have a reward.
    /// </summary>
    private static BaseLeagueTableItem CreateRow(int place, LeagueTableModel model) => place switch
    {
        1 => new GoldLeagueTableItem(model),
        2 => new SilverLeagueTableItem(model),
        3 => new BronzeLeagueTableItem(model),
        _ when DataManager.Instance.TournamentRewardSettings.IsHasReward(place) => new GreenLeagueTableItem(model),
        _ => new BlueLeagueTableItem(model),
    };

    /// <summary>Brings a row as near to the top as the list can rest, so that it does not spring back under a pointing hand.</summary>
    private void SetContainerPosition(Node ownItem)
    {
        // This is the distance from the top of the content down to the top of the row. Position 1
        // is the top of the list and 0 the bottom. With content 1000 high and a viewport of 400
        // the range is 600: a row at 150 gives 1 - 0.25 = 0.75, and a row at 900 would give -0.5
        // and is held at 0. Content that fits the viewport stays at 1.
        var rowTop = _content.Box.Rect.Max.Y - _content.ToLocal(ownItem.Box.WorldRect.Max).Y;
        var range = _content.Box.Height - _contentScroll.Viewport.Box.Height;
        _contentScroll.StopMovement();
        _contentScroll.VerticalPosition = range > 0 ? Math.Max(0, 1 - (rowTop / range)) : 1;
    }

    private void ClearList()
    {
        _tableItems.ForEach(item => item.Dispose());
        _tableItems.Clear();
    }
}

/*
 * Shows one row for each of the user's own matches and keeps their countdowns running. GetData
 * asks the cache for the schedule, FillList turns the matches into ScheduleItem rows, and Update
 * passes each tick on to those rows.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The user's own league fixtures of the season.</summary>
public sealed class LeagueSchedulesPage : LeagueTabPage
{
    private readonly Template _itemRowPrefab = Template.Load("StartedResources/Prefabs/UI/Items/SchedulesPage/ItemRow");
    private readonly Sprite? _filled = Assets.Sprite("StartedResources/Sprites/Places/Bg_2");
    private readonly Sprite? _transparent = Assets.Sprite("StartedResources/Sprites/Places/Transparent");
    private readonly Node _contentValues;
    private readonly List<ScheduleItem> _scheduleItems = [];

    public LeagueSchedulesPage() : base(SchedulesTab) => _contentValues = SelfPage.GetChildGameObject(ContentRowListPath + "/Values");

    protected override string PrefabName => "League/LeagueSchedulesPage";

    public override void Update()
    {
        base.Update();
        _scheduleItems.ForEach(static item => item.UpdateTimer());
    }

    public void FillList(IEnumerable<CricketMatchScheduleResponse> myMatchSheduleData)
    {
        // The cache callbacks can fill the page more than once, so the old rows go first, or the
        // matches would be listed twice.
        ClearList();
        foreach (var (index, match) in myMatchSheduleData.Index())
        {
            var row = _itemRowPrefab.Spawn(_contentValues);
            row.Name = $"Item{index}";
            _scheduleItems.Add(new ScheduleItem(row, match, _filled, _transparent));
        }
    }

    protected override void GetData() => CacheManager.Instance.GetCachedMatchSheduleData(schedule =>
    {
        var matches = schedule.MyMatchShedule ?? [];
        // A match whose start has passed without being marked done means the cached copy may be
        // out of date, so a forced update is requested. Its callback fills the list without
        // repeating this test, so a match still in play cannot cause endless requests.
        if (matches.Exists(match => match.UTCTime < DataManager.Instance.ServerTime && !match.MatchDone))
        {
            CacheManager.Instance.GetCachedMatchSheduleData(fresh => FillList(fresh.MyMatchShedule ?? []), forceUpdate: true);
        }
        else
        {
            FillList(matches);
        }
    });

    private void ClearList()
    {
        _scheduleItems.ForEach(item => item.DestroySchedule());
        _scheduleItems.Clear();
    }
}

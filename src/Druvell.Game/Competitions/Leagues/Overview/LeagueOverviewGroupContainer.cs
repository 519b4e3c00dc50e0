/*
 * Creates the data handler, which either has the stored pyramid at once or starts a fetch. The
 * constructor fills the panels straight away in the first case and waits for OnInitializeComplet
 * in the second. Either way InitGroups builds one LeagueOverviewGroup for each LeagueGroup value,
 * and Dispose releases them.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Fills the six panels of the pyramid for one showing of the overview page.</summary>
public sealed class LeagueOverviewGroupContainer : IDisposable
{
    private readonly Node _self;
    private readonly Node _bgShadow;
    private readonly LeagueOverviewDataHandler _leagueOverviewDataHandler = new();
    private readonly List<LeagueOverviewGroup> _leagueOverviewGroups = [];

    public LeagueOverviewGroupContainer(Node page)
    {
        _self = page.GetChildGameObject("FrameContainer/Content");
        _bgShadow = _self.GetChildGameObject("ShadowAnimation");
        if (_leagueOverviewDataHandler.Groups is null)
        {
            _leagueOverviewDataHandler.OnInitializeComplet += InitGroups;
        }
        else
        {
            InitGroups();
        }
    }

    public void Dispose()
    {
        // Stops a reply that arrives after the page has closed from filling panels nobody would
        // dispose of.
        _leagueOverviewDataHandler.OnInitializeComplet -= InitGroups;
        _leagueOverviewGroups.ForEach(group => group.Dispose());
    }

    private void InitGroups()
    {
        // One filling per container: a second event would add every group again. Removing a
        // handler that was not added does nothing, so the direct call is fine too.
        _leagueOverviewDataHandler.OnInitializeComplet -= InitGroups;
        Array.ForEach(Enum.GetValues<LeagueGroup>(), CreateGroup);
    }

    private void CreateGroup(LeagueGroup groupType)
    {
        if (GetGroupDataByType(groupType) is { } group)
        {
            _leagueOverviewGroups.Add(new LeagueOverviewGroup(new LeagueOverviewGroupModel(_self, groupType, group, _bgShadow)));
        }
        else
        {
            Log.Error($"Group not found by type - {groupType}");
        }
    }

    /// <summary>
    /// Matches by text, so GroupName must equal the enum member's name, case included. If the reply
    /// held no pyramid, each type ends in the error above.
    /// </summary>
    private RegularChampionshipOverview? GetGroupDataByType(LeagueGroup type) =>
        _leagueOverviewDataHandler.Groups?.Find(group => group.GroupName == type.ToString());
}

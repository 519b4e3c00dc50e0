namespace Quorvane.Druvell;

/// <summary>The league pyramid, and where the user's club stands in it.</summary>
public sealed class LeagueOverviewPage() : LeagueTabPage(OverviewTab)
{
    private LeagueOverviewGroupContainer? _leagueOverviewGroupContainer;

    protected override string PrefabName => "League/LeagueOverviewPage";

    protected override void GetData() => _leagueOverviewGroupContainer = new LeagueOverviewGroupContainer(SelfPage);

    protected override void OnHidden()
    {
        _leagueOverviewGroupContainer?.Dispose();
        _leagueOverviewGroupContainer = null;
    }
}

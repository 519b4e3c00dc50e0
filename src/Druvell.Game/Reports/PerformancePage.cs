namespace Quorvane.Druvell;

/// <summary>The last report page: how the user's batters and bowlers played, and their ratings.</summary>
public sealed partial class PerformancePage : ReportChainPage
{
    public override string Title => "Performance";

    protected override string PrefabName => "MatchReport/PerformancePage";

    protected override void Receive(object[] message)
    {
        base.Receive(message);
        var (side, stats) = Report.GetIsUserAwayTeam() ? (Report.awayTeam, Report.awayStats) : (Report.homeTeam, Report.homeStats);
        var batters = RatedPlayers(side, stats, side.Squad.Batters);
        var bowlers = RatedPlayers(side, stats, side.Squad.Bolwers);
        var list = SelfPage.Require<ScrollView>(ListPath).Content;
        list.DestroyChildren();
        list.Box.AnchoredPosition = list.Box.AnchoredPosition with { X = 0 };
        for (var index = 0; index < Math.Max(batters.Count, bowlers.Count); index++)
        {
            new PerformancePlayersItem(list, "Item" + index, side.MatchRating)
                .Fill(batters.ElementAtOrDefault(index), bowlers.ElementAtOrDefault(index));
        }
    }

    protected override void PreviousButtonOnClickHandler() => GoBackTo<TopPerformerPage>();

    protected override void NextButtonOnClickHandler()
    {
        if (TutorialManager.Instance.CurrentTutorialType != TutorialType.Cup)
        {
            OnCloseButtonClicked();
            return;
        }

        // The tutorial's next step leads on from here.
        BaseHide();
        TutorialManager.Instance.TargetClicked(TutorialType.Cup);
    }

    /// <summary>Those of the listed players who have a rating, in the order of the ratings and in the user's present jersey.</summary>
    private static List<TopPlayerStats> RatedPlayers(TeamData side, LiveStats.TeamStats stats, List<Guid> listed)
    {
        var jersey = UserManager.Instance.clubData.FindActiveJersey();
        var squad = TopPlayerStats.Of(side, stats).ToLookup(player => player.playerData.ID);
        return [.. side.MatchRating.Keys.Where(listed.Contains).SelectMany(id => squad[id].Take(1))
            .Select(player => player with { clubJersey = jersey })];
    }
}

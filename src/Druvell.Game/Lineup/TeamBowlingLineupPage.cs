namespace Quorvane.Druvell;

/// <summary>Everyone on the field but the keeper, by the over in which he first bowls and with his number of overs.</summary>
public sealed class TeamBowlingLineupPage() : TeamPositionsPage(BowlingTab, "ItemRowForBowlingPositions")
{
    private const int FirstOrder = 1;
    private const int FirstIdleOrder = 6;

    private List<Bowler> _bowlers = [];

    public override void Show(bool isSwipeLeft)
    {
        // The position popup shows the page again to refresh it, which happens in place.
        if (SelfPage.ActiveSelf)
        {
            FillPage();
        }
        else
        {
            base.Show(isSwipeLeft);
        }
    }

    public override void FillPage()
    {
        CleanUp();
        var idleOrder = FirstIdleOrder;
        _bowlers = LineUpInBattingOrder()
            .Where(player => !player.IsWicketKeeper())
            .Select(player => new Bowler(player.GetBowlingOrder() is > 0 and var order ? order : idleOrder++, player.ID))
            .OrderBy(bowler => bowler.Order)
            .ToList();
        SetOvers(EditingCopy.Bolwers);
        foreach (var bowler in _bowlers)
        {
            CreateNewBowler(EditingCopy.GetPlayerData(bowler.PlayerID)!, bowler.Order, bowler.Overs);
        }
    }

    public void SetOvers(List<Guid> plan) => _bowlers.ForEach(bowler => bowler.Overs = plan.Count(id => id == bowler.PlayerID));

    public void CreateNewBowler(PlayerData bowler, int order, int overs)
    {
        var row = AddRow(bowler, order, overs);
        if (order == FirstOrder)
        {
            // The first over belongs to whoever stands in the bowler's slot of the line-up page.
            row.ButtonBattingPosition.Interactable = false;
        }
        else
        {
            // Not his order, which is his first over: that may lie beyond the rows, or be another row's too.
            var place = _bowlers.FindIndex(entry => entry.PlayerID == bowler.ID) + 1;
            row.OnClick(() => SetNewBowlingPosition(place));
        }
    }

    /// <summary>Opens the wheel for the bowler in a row, counted from 1.</summary>
    public void SetNewBowlingPosition(int order) =>
        UiManager.DrawPopup<TeamPositionPopup>(new object[] { order, TeamPositionPopup.TeamPositionType.Bowlers, _bowlers });

    protected override void OnLeaving() => SoundManager.Play("click_newPage");
}

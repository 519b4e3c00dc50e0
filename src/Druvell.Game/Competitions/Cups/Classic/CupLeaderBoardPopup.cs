/*
 * Builds the classic cup table from a leaderboard, refreshes it on demand and shows a countdown.
 * PopulateData starts a routine that clears the old rows, adds one for each participant and then
 * the unclaimed paid places, and finally sets up the scroll optimizer. RefreshCupLeaderBoard asks
 * the cache for the table of the current cup and feeds it back through PopulateData. On each frame
 * the own club's row is compared with the two pinned rows to decide whether one of them shows.
 * Deactivate stops the routines and forgets the cup, so PopulateData must run again before a
 * refresh.
 */
namespace Quorvane.Druvell;

/// <summary>The classic cup table. The own club stays pinned to an edge while its row is scrolled out of view.</summary>
public sealed class CupLeaderBoardPopup : BasePopup
{
    public const string PopupName = "CupLeaderBoardPopup_2021";

    /// <summary>
    /// Time given to the rebuilt layout before the optimizer is initialised from it.
    /// </summary>
    private const float SettleSeconds = 0.3f;

    public Template cupLeaderBoardNode = null!;
    public CupLeaderBoardNode cupLeaderBoardUpNode = null!;
    public CupLeaderBoardNode cupLeaderBoardDownNode = null!;
    public Button refreshButton = null!;
    public Label titleText = null!;
    public Label timer = null!;
    public ScrollView scrollRect = null!;
    public Node scrollRectContent = null!;

    private readonly List<CupLeaderBoardNode> cupLeaderBoardNodes = [];
    /// <summary>
    /// The own club's row in the list, or null while the table is empty or when the club is not in
    /// it.
    /// </summary>
    private CupLeaderBoardNode? userNode;
    private ScrollRectOptimizer? scrollRectOptimizer;
    private Routine? populateDataRoutine;
    private Routine? dateTimeCountDownRoutine;
    private Guid cupId;
    private bool isBusy;

    public void PopulateData(string cupName, Guid cupId, CupLeaderboard cupLeaderboard, bool triggerLoaderPopupShow)
    {
        if (triggerLoaderPopupShow)
        {
            LoaderPopup.Show();
        }

        SetTitleText(cupName);
        this.cupId = cupId;
        // An earlier fill still under way is stopped, otherwise two routines would add rows to the
        // same list.
        populateDataRoutine?.Stop();
        populateDataRoutine = StartRoutine(Populate(cupLeaderboard));
    }

    public void RefreshCupLeaderBoard()
    {
        if (isBusy)
        {
            Log.Warning("CupLeaderBoardPopup: cannot RefreshCupLeaderBoard() because still busy requesting.");
            return;
        }

        // Set before the request, so that a callback running at once still leaves it false. Both
        // outcomes release it, and calls made in between are turned away.
        isBusy = true;
        LoaderPopup.Show();
        CacheManager.Instance.GetCachedCupLeaderboard(cupId, OnRefreshed, onFailed: GiveUp);

        void OnRefreshed(CupLeaderboard table, bool isUpdatedData)
        {
            // The loader is already up from the refresh, so it is not shown again; Populate hides
            // it when the rows are ready.
            PopulateData(titleText.Text, cupId, table, triggerLoaderPopupShow: false);
            isBusy = false;
        }

        void GiveUp()
        {
            LoaderPopup.Hide();
            isBusy = false;
        }
    }

    public void SetTitleText(string title) => titleText.Text = title;

    public void SetDateTimeCountDown(DateTime dateTime)
    {
        dateTimeCountDownRoutine?.Stop();
        dateTimeCountDownRoutine = StartRoutine(CountDown(dateTime));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        scrollRectOptimizer?.ClearPartitions();
        TakeOnce(ref populateDataRoutine)?.Stop();
        TakeOnce(ref dateTimeCountDownRoutine)?.Stop();
        // With no own row, OnFrame hides both pinned rows.
        userNode = null;
        cupId = Guid.Empty;
    }

    protected override void OnStart() => refreshButton.OnClick.AddListener(RefreshCupLeaderBoard);

    protected override void OnFrame()
    {
        // Comparisons with a null height are false, so both pinned rows are hidden when there is
        // no own row. Otherwise the upper one shows once the own row is level with it or above,
        // and the lower one once it is level or below: with the upper at 450, an own row at 500
        // shows it.
        var ownHeight = userNode?.Node.Position.Y;
        cupLeaderBoardUpNode.Node.SetActive(ownHeight >= cupLeaderBoardUpNode.Node.Position.Y);
        cupLeaderBoardDownNode.Node.SetActive(ownHeight <= cupLeaderBoardDownNode.Node.Position.Y);
        if (scrollRectOptimizer is { IsPartitionBoundingBoxCalculated: true })
        {
            scrollRectOptimizer.UpdateSetActiveOrInActiveMembers();
        }
    }

    private IEnumerator Populate(CupLeaderboard table)
    {
        // The optimizer drops its partitions before the rows are destroyed, so it does not go on
        // handling rows that are gone.
        scrollRectOptimizer?.ClearPartitions();
        cupLeaderBoardNodes.ForEach(row => row.Node.Destroy());
        cupLeaderBoardNodes.Clear();
        userNode = null;
        scrollRect.VerticalPosition = 1;
        yield return null;

        var prizes = table.PayoutSpecificationPerCup.PayoutRules;
        // The place is the participant's position in the list plus one, and the prize is taken by
        // the same position. The list must therefore be sorted by place and the payout rules must
        // start at place 1 without gaps. Clubs beyond the last rule get a null prize.
        foreach (var (index, participant) in table.Participants.Index())
        {
            AddClub(participant, index + 1, prizes.ElementAtOrDefault(index)?.Reward);
        }

        // Paid places after the last club get blank rows: with 3 clubs and rules for places 1 to
        // 5, rows 4 and 5 are added. The loop ends at the first place without a rule.
        for (var rank = table.Participants.Count + 1; prizes.Find(rule => rule.Rank == rank) is { } unheld; rank++)
        {
            AddRow().SetBlankData(rank, unheld.Reward);
        }

        Layout.Rebuild(scrollRect.Node);
        yield return Wait.Seconds(SettleSeconds);

        // Comes after the rebuild and the wait, as the optimizer is told not to rebuild the layout
        // itself.
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref scrollRectOptimizer, scrollRect, scrollRectContent, isForceRebuildLayout: false);
        populateDataRoutine = null;
        LoaderPopup.Hide();
    }

    private void AddClub(Participant participant, int rank, int? prize)
    {
        var own = UserManager.Instance.clubData.GetClubInfoData();
        var row = AddRow();
        if (participant.ClubId != own.ID)
        {
            Fill(row, participant.ClubEmblem, participant.ClubName);
            return;
        }

        // The own club takes its emblem and name from the local club data rather than from the
        // table, and the same values go into its row and both pinned copies.
        userNode = row;
        foreach (var ownRow in new[] { row, cupLeaderBoardUpNode, cupLeaderBoardDownNode })
        {
            Fill(ownRow, own.EmblemData, own.Name);
        }

        void Fill(CupLeaderBoardNode node, ClubEmblemData? emblem, string name)
        {
            var points = participant.ClubPoints;
            node.SetData(rank, prize, emblem, name, isFriend: false, points.MP, points.W, participant.NRR, points.L, points.P);
        }
    }

    private CupLeaderBoardNode AddRow()
    {
        var row = cupLeaderBoardNode.Spawn(scrollRectContent).Require<CupLeaderBoardNode>();
        cupLeaderBoardNodes.Add(row);
        return row;
    }

    private IEnumerator CountDown(DateTime end)
    {
        // Measured against the server's time and read anew for each tick, so waits that run long
        // do not add up to an error. An end already past goes straight to the zero clock.
        while (end > DataManager.Instance.ServerTime)
        {
            timer.Text = CupCountdown.AsClock(end - DataManager.Instance.ServerTime);
            yield return Wait.Seconds(1);
        }

        timer.Text = CupCountdown.AsClock(TimeSpan.Zero);
    }
}

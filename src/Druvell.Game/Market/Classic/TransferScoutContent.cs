/*
 * Builds the scouting table from the lists given to SetPlayers and sorts it by the current column.
 * SetPlayers and OnEnable lead to PopulateList, which cancels a running build and starts a
 * coroutine that destroys the old rows, spawns new ones over several frames and then sorts.
 * playerNodes holds the spawned rows, and the sort fields remember the user's choice across
 * rebuilds until the page is next enabled.
 */
namespace Quorvane.Druvell;

/// <summary>The classic scouting list: a sortable table of the players that it is handed.</summary>
public sealed class TransferScoutContent : Component
{
    // Rows are destroyed and made a few a frame, so that a long list does not stall the game.
    private const int PointsPerFrame = 12;
    /// <summary>
    /// With 12 points a frame, six rows are destroyed or four spawned before each yield, so 40
    /// players take ten frames to spawn.
    /// </summary>
    private const int DestroyPoints = 2;
    private const int SpawnPoints = 3;

    public List<SortingButton> sortButtonList = [];
    public Node tableContent = null!;
    public Template node = null!;
    public ScrollView tableScroll = null!;
    public Node preSeasonContent = null!;
    public Label preSeasonContent_text = null!;
    public Node? tutorial;

    private readonly List<TransferScoutNode> playerNodes = [];
    private List<PlayerData> offeredPlayers = [];
    private List<PlayerData> soldPlayers = [];
    private bool isBlueArrowSortButtonShown;
    private bool isDecending;
    private SortButtonType currentSortButtonType;
    private bool isShowingLoaderPopup;

    public static TransferScoutContent? Instance { get; private set; }

    public bool IsBusy { get; private set; }

    private static bool HasLeague => UserManager.Instance.clubData.Competitives.ContainsKey(CompetitiveType.League);

    public void SetPlayers(Transfers transfers)
    {
        soldPlayers = transfers.SoldPlayers;
        // Sold players come after the regular ones; soldPlayers is also kept apart because
        // SpawnRow looks there to mark a row as sold.
        offeredPlayers = [.. transfers.RegularPlayers, .. soldPlayers];
        // While the page is hidden the lists are only stored, and OnEnable builds from them later.
        if (Node.ActiveInHierarchy)
        {
            PopulateList();
        }
    }

    public void ResetScout() => tableContent.Box.AnchoredPosition = Vector2.Zero;

    public void SortPlayer(SortingButton button)
    {
        OperationSortPlayer(button);
        currentSortButtonType = button.buttontype;
        isBlueArrowSortButtonShown = true;
        isDecending = button.sortType == SortType.Descending;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => sortButtonList.ForEach(button => button.OnSorting += SortPlayer);

    protected override void OnEnable()
    {
        tableScroll.Enabled = true;
        // Each opening starts from the token price, ascending, which puts the dearest first, and
        // shows no arrow until the user sorts.
        isBlueArrowSortButtonShown = isDecending = false;
        currentSortButtonType = SortButtonType.TokenPrice;
        // Rows left from the last visit keep the table hidden until the coroutine has destroyed
        // them.
        tableContent.SetActive(playerNodes.Count == 0);
        preSeasonContent.SetActive(!HasLeague);
        preSeasonContent_text.Text = Texts.Get("preseason_text_transfers");
        PopulateList();
    }

    protected override void OnDisable() => StopPopulating();

    protected override void OnDestroy() => Instance = null;

    // A list handed over while the page opens must not be built a second time beside the one under way.
    private void PopulateList()
    {
        StopPopulating();
        // Without a league or players there is nothing to spread over frames, so the table is
        // emptied at once and no loader appears.
        if (!HasLeague || offeredPlayers.Count == 0)
        {
            tableContent.DestroyChildren();
            playerNodes.Clear();
            return;
        }

        LoaderPopup.Show();
        isShowingLoaderPopup = IsBusy = true;
        sortButtonList.ForEach(button => button.ResetToNormal());
        StartRoutine(PopulateListAfterGetTransferPlayersCoroutine(ResetScout));
    }

    private IEnumerator PopulateListAfterGetTransferPlayersCoroutine(Action onFinished)
    {
        Log.Info("<color=red>started to load stuff</color>");
        yield return null;
        var points = 0;
        foreach (var row in playerNodes)
        {
            row.Node.Destroy();
            if ((points += DestroyPoints) >= PointsPerFrame)
            {
                points = 0;
                yield return null;
            }
        }

        tableContent.SetActive(true);
        // Cleared only after the loop, since changing the list while it is enumerated would throw.
        playerNodes.Clear();
        yield return null;
        points = 0;
        foreach (var player in offeredPlayers)
        {
            playerNodes.Add(SpawnRow(player));
            if ((points += SpawnPoints) >= PointsPerFrame)
            {
                points = 0;
                yield return null;
            }
        }

        // Clearing every tag first leaves just one row with the tutorial's tag.
        foreach (var child in tableContent.Children)
        {
            child.Tag = "Untagged";
        }

        tableContent.Children.FirstOrDefault()?.Tag = "ScoutNodeTutorial";
        FinishLoading();
        onFinished();
        yield return null;
        if (sortButtonList.Find(button => button.buttontype == currentSortButtonType) is { } current)
        {
            // The buttons were reset when the build began, so the remembered direction is put back
            // before sorting.
            current.sortType = isDecending ? SortType.Descending : SortType.Ascending;
            OperationSortPlayer(current);
            ShowArrow(current);
        }
    }

    private TransferScoutNode SpawnRow(PlayerData player)
    {
        var row = node.Spawn(tableContent).Require<TransferScoutNode>();
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.LocalScale = Vector3.One;
        row.SetPlayerData(player, soldPlayers.Contains(player), new TransferPlayerData { PlayerID = player.ID });
        return row;
    }

    private void OperationSortPlayer(SortingButton button)
    {
        // Sorts a separate list of players and then orders the rows by it. If a row's player is at
        // index 0 and another's at 3, the difference is -3 and the first row comes earlier.
        var playerList = playerNodes.ConvertAll(row => row.Player);

        // The price column runs the other way round: ascending puts the dearest first.
        var descending = button.sortType == (button.buttontype == SortButtonType.TokenPrice ? SortType.Ascending : SortType.Descending);
        PlayerData.SortUserPlayers(playerList, button.buttontype, descending);
        playerNodes.Sort((a, b) => playerList.IndexOf(a.Player) - playerList.IndexOf(b.Player));
        // Moving each row to the end in turn leaves the siblings in the order of playerNodes.
        playerNodes.ForEach(row => row.Node.SetAsLastSibling());
        sortButtonList.FindAll(other => other != button).ForEach(other => other.ResetToNormal());
    }

    private void ShowArrow(SortingButton button)
    {
        if (isBlueArrowSortButtonShown)
        {
            (isDecending ? button.SetDescending : (Action)button.SetAscending)();
        }
    }

    private void StopPopulating()
    {
        // A stopped coroutine never reaches its own FinishLoading, so it is called here to take
        // down the loader and clear IsBusy.
        StopAllRoutines();
        FinishLoading();
    }

    private void FinishLoading()
    {
        // Hides the loader only if this component showed it, which makes repeated calls harmless.
        if (isShowingLoaderPopup)
        {
            LoaderPopup.Hide();
        }

        isShowingLoaderPopup = IsBusy = false;
    }
}

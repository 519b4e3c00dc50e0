/*
 * Draws ranked lists of clubs or alliances and keeps the user's own place in sight while
 * scrolling. A Populate call leads to a fill that fits the pooled rows to the entries, draws each
 * one, and copies the user's entry into the floating row. UpdateUI then sizes the content and
 * stores the ranks, and UpdateScroll decides whether the floating row shows. That check runs again
 * on each scroll change. It relies on userInLeaderboard, focusRank and maxRank, so a fill must set
 * the first before it calls UpdateUI.
 */
namespace Quorvane.Druvell;

/// <summary>
/// One scrolling ranked list. A floating copy of the user's row stands at the top or bottom of the view while the user's
/// own row is scrolled out of sight.
/// </summary>
public class GlobalLeaderboardContent : Component
{
    public int maxRank;
    /// <summary>
    /// One-based place of the user's row; int.MaxValue stands for a user who is not in the list.
    /// </summary>
    public int focusRank = int.MaxValue;
    public Node content = null!;
    public Node view = null!;
    /// <summary>
    /// The floating row, kept apart from nodeList. Its height also serves as the height of the
    /// list's rows in the layout sums, so both must be equally tall.
    /// </summary>
    public GlobalLeaderboardNode node = null!;
    public Template instanceNode = null!;
    /// <summary>
    /// Rows are reused between fills and may outnumber the entries; the row at index i shows rank i
    /// + 1.
    /// </summary>
    public List<GlobalLeaderboardNode> nodeList = [];
    public ScrollView scrollRect = null!;
    public Label data_unavailableText = null!;
    public float heightView;
    public string debug = "";
    public bool userInLeaderboard;

    public virtual void CreateNode()
    {
        var row = instanceNode.Spawn(content);
        row.Name = $"Row{nodeList.Count + 1}";
        nodeList.Add(row.Require<GlobalLeaderboardNode>());
    }

    /// <summary>The rows in use for a list of <paramref name="count"/> entries; surplus rows of a longer list are hidden.</summary>
    protected void FitRows(int count)
    {
        while (nodeList.Count < count)
        {
            CreateNode();
        }

        // Rows in use are switched on again too, since a shorter list may have hidden them
        // earlier.
        for (var i = 0; i < nodeList.Count; i++)
        {
            nodeList[i].Node.SetActive(i < count);
        }
    }

    protected float RowHeight => node.GetHeight();

    public void UpdateUI(int maxRank, int userRank)
    {
        this.maxRank = maxRank;
        focusRank = userRank;
        // A user outside the list adds one row of space at the end. With 20 entries and rows 100
        // high, the content is 2100 high for a rank of int.MaxValue and 2000 for rank 5.
        var rows = userRank > maxRank ? maxRank + 1 : maxRank;
        var box = content.Box;
        box.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        box.Pivot = new Vector2(0.5f, 1);
        // Only the lower edge moves to fit the rows; the upper edge keeps its offset, so a refill
        // does not by itself shift the scroll position.
        box.SetOffsets(new Vector2(0, box.OffsetMax.Y - (RowHeight * rows)), new Vector2(0, box.OffsetMax.Y));
        UpdateScroll();
    }

    public void UpdateScroll()
    {
        heightView = view.Box.Height;
        // Without a row of the user there is nothing to follow, and the floating row stays as the
        // fill left it, hidden.
        if (userInLeaderboard)
        {
            SetShowFocusNode(focusRank, maxRank, content.Box.Height, RowHeight, heightView, content.Box.AnchoredPosition.Y);
        }
    }

    /// <summary>Keeps the user's row reachable: the floating copy shows when the row itself is out of the view.</summary>
    public void SetShowFocusNode(int focusRank, int maxRank, float contentHeight, float nodeHeight, float viewHeight, float contentPosition)
    {
        // Position at which the floating row rests on the view's lower edge: rows of 100 in a view
        // of 500 give -400.
        var bottom = nodeHeight - viewHeight;
        if (focusRank < 1 || focusRank > maxRank)
        {
            node.Node.SetActive(true);
            node.SetPosition(bottom);
            return;
        }

        // p is the lower edge of the user's row, measured down from the top of the content, and c
        // is how far the content has scrolled. With rows of 100 and a view of 500, rank 3 gives p
        // = 300.
        var p = focusRank * nodeHeight;
        var c = contentPosition;
        debug = FormattableString.Invariant($"{p} {c} {c + viewHeight}");
        // The row must be wholly in view. For p = 300 and a view of 500, c = 0 hides the copy,
        // since 100 <= 300 <= 500, but c = 220 shows it, because the row's top is cut off.
        if (c + nodeHeight <= p && p <= c + viewHeight)
        {
            node.Node.SetActive(false);
            return;
        }

        node.Node.SetActive(true);
        // A row above the view puts the copy in the first row's place. Otherwise the row lies
        // below: rank 8 has p = 800, past the view's end at 500 when c = 0, so the copy goes to
        // the bottom.
        if (p < c + nodeHeight)
        {
            node.SetPositionFromRank(1);
        }
        else if (p > c)
        {
            node.SetPosition(bottom);
        }
    }

    public void GoToStartNode() => scrollRect.VerticalPosition = 1;

    public void SetUnavailbleData(bool isShow) => data_unavailableText.Node.SetActive(isShow);

    public void SetUnavailbleDataText(string text) => data_unavailableText.Text = text;

    public void ClearAllNode()
    {
        // The nodes go first, then the list, so that the next FitRows builds new rows from the
        // template.
        nodeList.ForEach(row => row.Node.Destroy());
        nodeList.Clear();
    }

    protected void ShowUnavailableWhenEmpty(int count)
    {
        SetUnavailbleDataText(Texts.Get("leaderboard_data_unavailable"));
        SetUnavailbleData(count == 0);
    }

    protected static GlobalLeaderboardPopup.RANK ToRank(RankingState state) => state switch
    {
        RankingState.RankUp => GlobalLeaderboardPopup.RANK.UP,
        RankingState.RankDown => GlobalLeaderboardPopup.RANK.DOWN,
        _ => GlobalLeaderboardPopup.RANK.STAY,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollRect.OnChanged.AddListener(_ => UpdateScroll());
    }
}

/// <summary>A list of ranked clubs.</summary>
public sealed class GlobalLeaderboardContentClub : GlobalLeaderboardContent
{
    public Label rankingText = null!;
    public Label teamText = null!;
    public Label scoreText = null!;

    private GlobalLeaderboardClubNode Floating => (GlobalLeaderboardClubNode)node;

    public void Populate(List<LeagueLeaderboardData> list) =>
        Fill(list.ConvertAll(entry => (entry.ClubID, entry.ClubEmblem, entry.ClubName, entry.CurrentScore,
            ToRank(entry.RankingState), entry.IsPlayerFriend, entry.IsPlayerAlliance)), floatingKeepsArrow: true);

    /// <summary>A cup list's arrows compare each club's place with its place in the last list of the same kind.</summary>
    public void Populate(List<CupLeaderboardData>? previous, List<CupLeaderboardData> list)
    {
        // Maps each club to its zero-based place in the previous list. Grouping keeps the first,
        // best place of a club listed twice, where ToDictionary alone would throw on the repeated
        // key.
        var before = previous?.Select((entry, index) => (entry.ClubID, index)).GroupBy(row => row.ClubID)
            .ToDictionary(group => group.Key, group => group.First().index);
        Fill(list.Select((entry, index) => (entry.ClubID, entry.ClubEmblem, entry.ClubName, entry.CurrentScore,
            Movement(before, entry.ClubID, index), entry.IsPlayerFriend, entry.IsPlayerAlliance)).ToList(),
            floatingKeepsArrow: false);
    }

    public void SetTitleText(string ranking, string team, string score)
    {
        rankingText.Text = ranking;
        teamText.Text = team;
        scoreText.Text = score;
    }

    public GlobalLeaderboardPopup.RANK RankingStateToRank(RankingState state) => ToRank(state);

    /// <summary>
    /// A smaller index is a better place: from 4 to 2 is UP, from 2 to 4 is DOWN. A club absent
    /// from the previous list counts as UP, and with no previous list at all each club gets STAY.
    /// </summary>
    private static GlobalLeaderboardPopup.RANK Movement(Dictionary<Guid, int>? before, Guid club, int index) =>
        before is null ? GlobalLeaderboardPopup.RANK.STAY
        : !before.TryGetValue(club, out var was) ? GlobalLeaderboardPopup.RANK.UP
        : was < index ? GlobalLeaderboardPopup.RANK.DOWN
        : was > index ? GlobalLeaderboardPopup.RANK.UP
        : GlobalLeaderboardPopup.RANK.STAY;

    private void Fill(List<(Guid Club, ClubEmblemData? Emblem, string Name, long Score, GlobalLeaderboardPopup.RANK Rank, bool Friend,
        bool Alliance)> list, bool floatingKeepsArrow)
    {
        var own = UserManager.Instance.clubData.ID;
        userInLeaderboard = false;
        var userRank = int.MaxValue;
        (Guid Club, ClubEmblemData? Emblem, string Name, long Score, GlobalLeaderboardPopup.RANK Rank, bool Friend, bool Alliance)? mine = null;
        FitRows(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var row = (GlobalLeaderboardClubNode)nodeList[i];
            row.SetPositionFromRank(i + 1);
            var isUser = entry.Club == own;
            if (isUser)
            {
                // Cleared before the entry is drawn and kept as mine, so neither the row nor its
                // floating copy marks the user's own club as friend or ally.
                entry = entry with { Friend = false, Alliance = false };
            }

            row.Set(i + 1, entry.Emblem, entry.Name, entry.Score, entry.Rank, entry.Friend, entry.Alliance);
            row.SetIsUser(isUser);
            row.button.Interactable = !isUser;
            if (isUser)
            {
                (userInLeaderboard, userRank, mine) = (true, i + 1, entry);
            }
        }

        node.Node.SetActive(userInLeaderboard);
        if (mine is { } me)
        {
            // League rows bring their own ranking state, which the copy repeats. For cup lists the
            // copy shows STAY, even if the row in the list has an arrow.
            var rank = floatingKeepsArrow ? me.Rank : GlobalLeaderboardPopup.RANK.STAY;
            Floating.Set(userRank, me.Emblem, me.Name, me.Score, rank, me.Friend, me.Friend);
            Floating.SetIsUser(true);
        }

        // Comes after the floating row is switched on and filled, because this call hides it again
        // when the user's own row is in view.
        UpdateUI(list.Count, userRank);
        ShowUnavailableWhenEmpty(list.Count);
    }
}

/// <summary>The list of ranked alliances.</summary>
public sealed class GlobalLeaderboardContentAlliance : GlobalLeaderboardContent
{
    public Label rankingText = null!;
    public Label teamText = null!;
    public Label scoreText = null!;
    public GlobalLeaderboardPopup globalLeaderboardPopup = null!;

    public void Populate()
    {
        var popup = globalLeaderboardPopup;
        // Fetches only until one load has succeeded. A failed or unreadable reply leaves the flag
        // unset, so the next call asks again.
        if (!popup.loadedDataStatus[LeaderBoradType.AllianceScore])
        {
            popup.ShowLoading();
            NetworkController.Instance.GetAllianceLeaderboard((success, reply) =>
            {
                if (success && NetworkResponseHelper.GetData<List<AllianceLeaderboardData>>("AllianceLeaderboard", reply) is { } list)
                {
                    Populate(list);
                    popup.loadedDataStatus[LeaderBoradType.AllianceScore] = true;
                }

                // Runs on success and failure alike, otherwise the loading cover would stay up
                // after a failed request.
                popup.HideLoading();
            });
        }

        SetTitleText(Texts.Get("ranking").ToUpperInvariant(), Texts.Get("team").ToUpperInvariant(), Texts.Get("score").ToUpperInvariant());
    }

    public void Populate(List<AllianceLeaderboardData> list)
    {
        var alliance = UserManager.Instance.clubData.AllianceID;
        userInLeaderboard = false;
        var userRank = int.MaxValue;
        AllianceLeaderboardData? mine = null;
        FitRows(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var row = (GlobalLeaderboardAllinaceNode)nodeList[i];
            row.SetPositionFromRank(i + 1);
            row.Set(entry.AllianceID, i + 1, entry.AllianceName, 0, 0, (int)entry.CurrentScore, ToRank(entry.RankingState));
            // The empty id means no alliance, and without this test it would match a row that also
            // has an empty id.
            var isUser = alliance != Guid.Empty && alliance == entry.AllianceID;
            row.SetIsUser(isUser);
            row.button.Interactable = !isUser;
            if (isUser)
            {
                (userInLeaderboard, userRank, mine) = (true, i + 1, entry);
            }
        }

        node.Node.SetActive(userInLeaderboard);
        if (mine is not null)
        {
            ((GlobalLeaderboardAllinaceNode)node).Set(mine.AllianceID, userRank, mine.AllianceName, 0, 0, (int)mine.CurrentScore,
                ToRank(mine.RankingState));
            node.SetIsUser(true);
        }

        UpdateUI(list.Count, userRank);
        // Each fill returns this list to its top. The club lists' Fill does not; for them
        // GlobalLeaderboardContentPair.Populate does it.
        GoToStartNode();
        ShowUnavailableWhenEmpty(list.Count);
    }

    public void SetTitleText(string ranking, string team, string score)
    {
        rankingText.Text = ranking;
        teamText.Text = team;
        scoreText.Text = score;
    }

    public GlobalLeaderboardPopup.RANK RankingStateToRank(RankingState state) => ToRank(state);
}

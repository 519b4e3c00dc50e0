/*
 * Fills and places the rows of the global leaderboard lists. The base row holds what club and
 * alliance rows share: placement by rank, the rank-change icon, and the colours that set the
 * user's own row apart. Each derived row has its own Set, which writes the texts and then calls
 * SetRankSprite, and each hooks its button to a click handler in OnCreate. On a club row Set must
 * run before SetIsUser, because SetIsUser shows the name that Set stored. Rows do no fetching or
 * sorting; the caller supplies the finished values.
 */
namespace Quorvane.Druvell;

/// <summary>One row of a global leaderboard list.</summary>
public class GlobalLeaderboardNode : Component
{
    public Node rect = null!;
    public int ranking;
    public bool isUser;
    public int positionInContent;
    public Button button = null!;
    public Picture nodeBg = null!;
    public Picture scoreBg = null!;
    public Color userBgColor;
    public Color otherBgColor;
    public Color userScoreBgColor;
    public Color otherScoreBgColor;
    public Picture rankImage = null!;
    public Sprite? rankStayIcon;
    public Sprite? rankUPIcon;
    public Sprite? rankDownIcon;

    public float GetHeight() => rect.Box.Height;

    /// <summary>Places the row's top edge <paramref name="y"/> below the top of its list (y is 0 or negative).</summary>
    public void SetPosition(float y)
    {
        // The height is read before the anchors move, because both offsets are then written from
        // it. The anchors stretch the row across the parent's width and pin it to the top edge, so
        // with a height of 80 and y at -160 the row spans -240 to -160.
        var box = rect.Box;
        var height = box.Height;
        box.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        box.Pivot = new Vector2(0.5f, 1);
        box.SetOffsets(new Vector2(0, y - height), new Vector2(0, y));
    }

    /// <summary>
    /// Ranks count from 1, so rank 1 sits at 0 and rank 3 with a height of 80 sits at -160. This
    /// assumes that the rows above have the same height as this one.
    /// </summary>
    public void SetPositionFromRank(int rank) => SetPosition(-GetHeight() * (rank - 1));

    /// <summary>
    /// A value outside the three named ones keeps the sprite already shown. A named one whose icon
    /// is unset assigns null instead.
    /// </summary>
    public void SetRankSprite(GlobalLeaderboardPopup.RANK rank)
    {
        var sprite = rank switch
        {
            GlobalLeaderboardPopup.RANK.STAY => rankStayIcon,
            GlobalLeaderboardPopup.RANK.UP => rankUPIcon,
            GlobalLeaderboardPopup.RANK.DOWN => rankDownIcon,
            _ => rankImage.Sprite,
        };
        rankImage.Sprite = sprite;
    }

    public virtual void SetIsUser(bool isUser)
    {
        this.isUser = isUser;
        nodeBg.Color = isUser ? userBgColor : otherBgColor;
        scoreBg.Color = isUser ? userScoreBgColor : otherScoreBgColor;
    }

    /// <summary>
    /// A ranking of -1 means no place and shows as a dash; other numbers are printed unchanged, in
    /// a form that does not vary with the device's culture.
    /// </summary>
    protected static string RankText(int ranking) =>
        ranking == -1 ? "-" : ranking.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A club's row: its place, emblem, name and score; friends and alliance members are named in their colours.</summary>
public sealed class GlobalLeaderboardClubNode : GlobalLeaderboardNode
{
    public Label rankingText = null!;
    public SetEmblemTemplate? emblem;
    public Label clubNameText = null!;
    public Label clubScoreText = null!;
    public Picture friendIcon = null!;
    public Picture allianceFriendIcon = null!;
    public Color scoreTextColor = Color.White;
    public string friendTextColorCode = "#2967B6FF";
    public string allianceFriendTextColorCode = "#DC483CFF";
    public string clubName = "";

    public void Set(int ranking, ClubEmblemData? emblem, string clubName, long score, GlobalLeaderboardPopup.RANK rank,
        bool isFriend, bool isAllianceFriend)
    {
        this.ranking = ranking;
        rankingText.Text = RankText(ranking);
        // Without an emblem the pattern already on the row stays, so a reused row keeps its
        // previous one.
        if (emblem is not null)
        {
            this.emblem?.SetEmblemPattern(emblem);
        }

        clubScoreText.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        clubScoreText.Color = scoreTextColor;
        SetRankSprite(rank);
        // The name goes into a label that reads colour tags, so it is escaped first; otherwise
        // markup inside a club name would be taken as formatting.
        var shownName = Label.Escape(clubName);
        // Friendship wins over alliance membership: a club that is both gets the friend colour
        // here and only the friend icon below.
        clubNameText.Text = isFriend ? Coloured(friendTextColorCode, shownName)
            : isAllianceFriend ? Coloured(allianceFriendTextColorCode, shownName)
            : shownName;
        friendIcon.Node.SetActive(isFriend);
        allianceFriendIcon.Node.SetActive(!isFriend && isAllianceFriend);
        // The unescaped name is kept for SetIsUser, which shows it literally.
        this.clubName = clubName;
    }

    public override void SetIsUser(bool isUser)
    {
        base.SetIsUser(isUser);
        // The user's own row drops the friend and alliance colouring and icons that Set may have
        // applied. Passing false changes only the backgrounds, so the name and icons stay as they
        // are until Set runs again.
        if (isUser)
        {
            clubNameText.ShowLiteral(clubName);
            friendIcon.Node.SetActive(false);
            allianceFriendIcon.Node.SetActive(false);
        }
    }

    public void OnClick() => Log.Info("OnClick GlobalLeaderboardClubNode");

    protected override void OnCreate()
    {
        base.OnCreate();
        button.OnClick.AddListener(OnClick);
    }

    private static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";
}

/// <summary>An alliance's row: its place, name, members and score.</summary>
public sealed class GlobalLeaderboardAllinaceNode : GlobalLeaderboardNode
{
    public Label rankingText = null!;
    public Label allianceNameText = null!;
    public Label allianceMemberText = null!;
    public Label allianceScoreText = null!;

    public void Set(Guid allianceID, int ranking, string allianceName, int totalMember, int maxMember, int score,
        GlobalLeaderboardPopup.RANK rank)
    {
        this.ranking = ranking;
        rankingText.Text = RankText(ranking);
        // Shown literally, so an alliance name containing tags is not read as markup.
        allianceNameText.ShowLiteral(allianceName);
        allianceMemberText.Text = $"{totalMember}/{maxMember}";
        allianceScoreText.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetRankSprite(rank);
    }

    public void OnClick() => Log.Info("OnClick GlobalLeaderboardAllinaceNode");

    protected override void OnCreate()
    {
        base.OnCreate();
        button.OnClick.AddListener(OnClick);
    }
}

namespace Quorvane.Druvell;

/// <summary>
/// The overview tab of the classic report: up to four verdicts on the match, each with a thumb up or down, and the
/// user's rewards below them. One match always gets the same verdicts.
/// </summary>
public sealed partial class OverviewReportContent : Component
{
    private const int MaxComments = 4;

    public Label moneyText = null!;
    public Label healPackText = null!;
    public Label moralePackText = null!;
    public Label restPackText = null!;
    public Label tokenText = null!;
    public Node commentNode1 = null!;
    public Node commentNode2 = null!;
    public Node commentNode3 = null!;
    public Node commentNode4 = null!;
    public Sprite? positiveIcon;
    public Sprite? negativeIcon;

    /// <summary>The icons of money, health packs, morale packs, rest packs and gold bars.</summary>
    public Node[] itemOverviewReportIcon = [];

    private Node[] CommentNodes => [commentNode1, commentNode2, commentNode3, commentNode4];

    /// <summary>The verdicts that apply, favourable ones first; a surplus over four is dropped by a draw seeded from the start time.</summary>
    public static List<Comment> GetComments(IMatchReportDataProvider provider, MatchData matchData)
    {
        List<Comment> positives = [];
        List<Comment> negatives = [];
        foreach (var criteria in Enum.GetValues<Criteria>())
        {
            var comment = GetComment(provider, criteria);
            (comment.negative ? negatives : comment.positive ? positives : null)?.Add(comment);
        }

        Dice.Reseed(StableHash(DateTimeHelper.ConvertToString(matchData.Time)));
        while (positives.Count + negatives.Count > MaxComments)
        {
            var longer = negatives.Count >= positives.Count ? negatives : positives;
            longer.RemoveAt(Dice.Shared.Range(0, longer.Count));
        }

        return [.. positives, .. negatives];
    }

    public void LoadMatchData(IMatchReportDataProvider provider, MatchData matchData, MatchReward matchRewards)
    {
        var comments = GetComments(provider, matchData);
        foreach (var (index, node) in CommentNodes.Index())
        {
            // A node left over from the previous match must not show that match's verdict.
            node.SetActive(index < comments.Count);
            if (index < comments.Count)
            {
                SetCommentNode(node, comments[index].comment ?? "", comments[index].positive);
            }
        }

        SetInfoBar(matchRewards.Money, matchRewards.HealthPack, matchRewards.MoralePack, matchRewards.RestPack, matchRewards.Tokens);
    }

    public void SetCommentNode(Node commentNode, string comment, bool isPositive)
    {
        commentNode.GetInChildren<Label>(includeInactive: true)?.Text = Texts.Get(comment);
        commentNode.Require<Picture>("ThumbIcon").Sprite = isPositive ? positiveIcon : negativeIcon;
    }

    public void SetComment1Data(string comment, bool isPositive) => SetCommentNode(commentNode1, comment, isPositive);

    public void SetComment2Data(string comment, bool isPositive) => SetCommentNode(commentNode2, comment, isPositive);

    public void SetComment3Data(string comment, bool isPositive) => SetCommentNode(commentNode3, comment, isPositive);

    public void SetComment4Data(string comment, bool isPositive) => SetCommentNode(commentNode4, comment, isPositive);

    /// <summary>Shows each reward with its icon, and neither when it is nothing.</summary>
    public void SetInfoBar(decimal money, int healPacks, int moralePacks, int restPacks, int tokens)
    {
        moneyText.Text = money.FormatNumberToMillions();
        Show(0, moneyText, money != 0);
        (Label Label, int Amount)[] counts = [(healPackText, healPacks), (moralePackText, moralePacks), (restPackText, restPacks), (tokenText, tokens)];
        foreach (var (index, (label, amount)) in counts.Index())
        {
            label.Text = $"{amount}";
            Show(index + 1, label, amount != 0);
        }

        void Show(int icon, Label label, bool shown)
        {
            label.Node.SetActive(shown);
            if (icon < itemOverviewReportIcon.Length)
            {
                itemOverviewReportIcon[icon].SetActive(shown);

                // A reward whose icon and amount stand in a group that holds nothing else hides the group as well, so that
                // the strip keeps no gap for it; a group that holds more keeps its place.
                var mark = itemOverviewReportIcon[icon];
                if (label.Node.Parent is { } group && group == mark.Parent && group != Node
                    && group.Children.All(child => child == label.Node || child == mark))
                {
                    group.SetActive(shown);
                }
            }
        }
    }

    /// <summary>The same on every run and every machine, unlike the runtime's string hash.</summary>
    private static int StableHash(string text) => text.Aggregate(17, (hash, character) => unchecked((hash * 31) + character));
}

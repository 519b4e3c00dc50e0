namespace Quorvane.Druvell;

// Nothing in the game records challenged matches, so the popup lays itself out with sample rows, which are not data.
/// <summary>The matches to which other clubs challenged the user's club, under a header for each day.</summary>
public sealed class ChallengedMatchRecordPopup : BasePopup
{
    public Label titleText = null!;
    public ScrollView scrollrect = null!;
    public Node contents = null!;
    public Template dateNode = null!;
    public Template challengedMatchRecordNode = null!;
    public List<DateNode> dateNodes = [];
    public List<ChallengedMatchRecordNode> challengedMatchRecordNodes = [];

    /// <summary>Sample challenges, to lay the list out by; they are not data. Each challenger wears a badge of its own:
    /// shape, pattern, symbol, symbol colour and the club's two colours.</summary>
    private static readonly (string Date, string Time, string Challenger, string[] Emblem, string OwnScore, string TheirScore, bool Won, string Result)[] Samples =
    [
        ("Today", "18:30", "Harbour Gulls", ["Round", "Hoops", "Bird", "White", "#0f9ba8", "#0a3f52"], "164/6 (20.0)", "151/9 (20.0)", true,
            "lost the challenge by 13 runs"),
        ("Today", "12:05", "Copper Hill", ["Hexagon", "Chevron", "Mountain", "White", "#ee7a16", "#23262e"], "121/10 (18.2)", "125/4 (17.1)",
            false, "won the challenge by 6 wickets"),
        ("Yesterday", "20:45", "Eastmoor Owls", ["Shield", "Sash", "Moon", "Gold", "#7b3fc4", "#3a1a66"], "180/5 (20.0)", "172/8 (20.0)", true,
            "lost the challenge by 8 runs"),
        ("Mon, 21 Dec", "09:15", "Stonebridge", ["Crest", "Quarters", "Castle", "Gold", "#c62f2f", "#6e1414"], "143/7 (20.0)", "139/9 (20.0)",
            true, "lost the challenge by 4 runs"),
    ];

    public void Populate()
    {
        titleText.Text = Texts.Get("challenged_match_record_popup_title");
        ClearAllNode();
        var club = UserManager.Instance.clubData;
        string? shownDate = null;
        foreach (var sample in Samples)
        {
            if (sample.Date != shownDate)
            {
                CreateDateNode().SetDateText(sample.Date);
                shownDate = sample.Date;
            }

            var row = CreateChallengedMatchRecordNode();
            row.SetTime(sample.Time);
            row.userClubInfo(club.GetActiveEmblemData(), club.Name ?? "", sample.OwnScore);
            var emblem = new ClubEmblemData { EmblemParts = sample.Emblem };
            row.SetChallengerClubInfo(emblem, sample.Challenger, sample.TheirScore);
            row.SetResult(emblem, sample.Challenger, sample.Result);
            row.SetResultBg(sample.Won);
        }
    }

    public void ClearAllNode()
    {
        challengedMatchRecordNodes.ForEach(row => row.Node.Destroy());
        challengedMatchRecordNodes.Clear();
        dateNodes.ForEach(header => header.Node.Destroy());
        dateNodes.Clear();
    }

    public DateNode CreateDateNode()
    {
        var header = dateNode.Spawn(contents).Require<DateNode>();
        header.Node.SetAsLastSibling();
        dateNodes.Add(header);
        return header;
    }

    public ChallengedMatchRecordNode CreateChallengedMatchRecordNode()
    {
        var row = challengedMatchRecordNode.Spawn(contents).Require<ChallengedMatchRecordNode>();
        row.Node.SetAsLastSibling();
        challengedMatchRecordNodes.Add(row);
        return row;
    }
}

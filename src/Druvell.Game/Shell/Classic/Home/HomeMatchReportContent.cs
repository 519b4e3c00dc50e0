/*
 * Fills the last-match card on behalf of a caller. The caller picks one of three views (loading, a
 * match or no match) and pushes the result, the remarks and the rewards through separate setters,
 * which write straight to the labels, badges and icons. Choosing a view and filling it are
 * independent steps, so data may be set while the loading view is still up. The reward setters
 * share ShowAmount, which hides whatever was not earned. On creation the fixed texts are set and
 * the report button is tied to the stored match.
 */
namespace Quorvane.Druvell;

/// <summary>The classic home's last match: the competition, both clubs and their score, a few remarks and what it earned.</summary>
public sealed class HomeMatchReportContent : Component
{
    public Label titleText = null!, titleCompetitiveText = null!, matchStatusText = null!;
    public Label homeTeamNameText = null!, awayTeamNameText = null!;
    public SetEmblemTemplate homeTeamBadge = null!, awayTeamBadge = null!;
    public Label scoreText = null!;
    public Node iconBatHome = null!, iconBatAway = null!;
    /// <summary>
    /// Runs parallel to thumbIconImage: the label and the picture at one index belong to the same
    /// remark, so that list needs at least as many entries.
    /// </summary>
    public List<Label> commentTextList = [];
    public List<Picture> thumbIconImage = [];
    public Sprite? iconThumbUp, iconThumbDown;
    public Label cashValueText = null!, healthValueText = null!, moraleValueText = null!, restValueText = null!, tokenValueText = null!;

    /// <summary>Cash, health packs, morale packs, rest packs and tokens.</summary>
    public Node[] itemMatchIcons = [];
    public Button matchReportButton = null!;
    public Button? homeTeamBadgeButton, awayTeamBadgeButton;
    public Node matchExistContent = null!, matchNotExistContent = null!, loadingContent = null!;
    public Label matchReportUnavailableText = null!, incomeTitle = null!;

    private MatchData matchData;

    /// <summary>The match that the report button opens.</summary>
    public MatchData MatchData
    {
        get => matchData;
        set => matchData = value;
    }

    /// <summary>
    /// Leaves the competition title as it was; SetMatchReportMode is what switches it.
    /// </summary>
    public void SetMatchReportLoading()
    {
        matchExistContent.SetActive(false);
        matchNotExistContent.SetActive(false);
        loadingContent.SetActive(true);
    }

    public void SetMatchReportMode(bool isMatchExist)
    {
        matchExistContent.SetActive(isMatchExist);
        matchNotExistContent.SetActive(!isMatchExist);
        titleCompetitiveText.Node.SetActive(isMatchExist);
        loadingContent.SetActive(false);
    }

    public void SetMatchResultData(
        CompetitiveType type,
        string status,
        string homeTeamName,
        ClubEmblemData? homeEmblem,
        int homeTeamScore,
        string awayTeamName,
        ClubEmblemData? awayEmblem,
        int awayTeamScore,
        bool HomeBatFirst)
    {
        titleCompetitiveText.Text = Texts.Get(type.ToString());
        matchStatusText.Text = status;
        homeTeamNameText.ShowLiteral(homeTeamName);
        awayTeamNameText.ShowLiteral(awayTeamName);
        homeTeamBadge.SetEmblemPattern(homeEmblem);
        awayTeamBadge.SetEmblemPattern(awayEmblem);
        scoreText.Text = $"{homeTeamScore} - {awayTeamScore}";
        iconBatHome.SetActive(HomeBatFirst);
        iconBatAway.SetActive(!HomeBatFirst);
    }

    /// <summary>One text and one flag for each comment line; a good line gets the thumb up.</summary>
    public void SetAllComment(IReadOnlyList<string> commentText, IReadOnlyList<bool> isGood)
    {
        // The number of labels decides how many remarks are read, so both lists need at least that
        // many entries, and extra ones are ignored.
        foreach (var (index, label) in commentTextList.Index())
        {
            label.Text = commentText[index];
            thumbIconImage[index].Sprite = isGood[index] ? iconThumbUp : iconThumbDown;
        }
    }

    public void SetMatchRewards(MatchReward? matchReward)
    {
        // Without a reward, a newly built MatchReward goes through the same setters, so amounts
        // left from an earlier match are overwritten.
        var reward = matchReward ?? new MatchReward();
        SetCashValue(reward.Money);
        SetHealthPackValue(reward.HealthPack);
        SetMoralePackValue(reward.MoralePack);
        SetRestPackValue(reward.RestPack);
        SetTokenPackValue(reward.Tokens);
    }

    public void SetCashValue(decimal cash) => ShowAmount(0, cashValueText, cash != 0, cash.FormatNumberToMillions());

    public void SetHealthPackValue(int healthAmount) => ShowAmount(1, healthValueText, healthAmount != 0, $"{healthAmount}");

    public void SetMoralePackValue(int moraleAmount) => ShowAmount(2, moraleValueText, moraleAmount != 0, $"{moraleAmount}");

    public void SetRestPackValue(int restAmount) => ShowAmount(3, restValueText, restAmount != 0, $"{restAmount}");

    public void SetTokenPackValue(int tokenAmount) => ShowAmount(4, tokenValueText, tokenAmount != 0, $"{tokenAmount}");

    public void PrepareLocalization()
    {
        titleText.Text = Texts.Get("previously_comp");
        matchReportUnavailableText.Text = Texts.Get("match_report_unavailable");
        // Blanks the competition name, so calling this again after SetMatchResultData wipes it
        // until the next result is set.
        titleCompetitiveText.Text = "";
        incomeTitle.Text = Texts.Get("income").ConvertCamelCase();
        matchReportButton.Node.GetInChildren<Label>(includeInactive: true)?.Text = Texts.Get("match_report").ToUpper();
    }

    protected override void OnCreate()
    {
        // Reads the field at the moment of the click, so a match set after creation is the one
        // opened.
        matchReportButton.OnClick.AddListener(() => FixtureView.ShowMatchReport(matchData));
        PrepareLocalization();
    }

    /// <summary>
    /// The icon number is a position in itemMatchIcons, and one past the array's end is skipped. A
    /// token amount of 0 still writes "0" but hides both the label and icon 4, while 3 shows both.
    /// </summary>
    private void ShowAmount(int icon, Label label, bool shown, string text)
    {
        label.Text = text;
        label.Node.SetActive(shown);
        itemMatchIcons.ElementAtOrDefault(icon)?.SetActive(shown);
    }
}

/*
 * Writes the caller's match totals into labels and switches one scrolling table between the first
 * and second innings. OnStart shows the first innings and then hooks Switch to the two innings
 * toggles, which come from the base class along with ShowDataForInning. Switch depends on
 * displayedInning and the two saved positions agreeing with the rows in the table. Disabling puts
 * the toggles back on the first innings, and enabling forgets both positions, so the scroll memory
 * lasts while the tab stays open.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The highlights tab of the older match report: both clubs' totals, the result, and the table of highlights, which keeps
/// the scroll position of each innings.
/// </summary>
public sealed class HilightsReportContent : BaseMatchHilightContent
{
    public Label homeTeamNameText = null!, homeRunText = null!, homeWicketOutText = null!, homeOverText = null!;
    public Node homeSuperOverTextGroup = null!;
    public Label homeSuperOverScoreText = null!, homeSuperOverBatsmenOutText = null!;
    public Label awayTeamNameText = null!, awayRunText = null!, awayWicketOutText = null!, awayOverText = null!;
    public Node awaySuperOverTextGroup = null!;
    public Label awaySuperOverScoreText = null!, awaySuperOverBatsmenOutText = null!;
    public Label resultText = null!, statusText = null!, headerText = null!;
    public Color disableFontColor = Color.Grey, enableFontColor = Color.White;
    public Label startMatchNode = null!;
    public ScrollView tableScrollRect = null!;

    /// <summary>
    /// One saved position per innings. A position is normalized, and 1 is the top, so an innings
    /// not yet visited opens at its top.
    /// </summary>
    private float verticalNormalizedPosInning1 = 1;
    private float verticalNormalizedPosInning2 = 1;
    private int displayedInning = 1;

    public int DisplayedInning => displayedInning;

    /// <summary>A side has played its overs out, rather than been bowled out or reached its target, on the last ball.</summary>
    public static bool FullInningPlayed(int runs, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        over == MatchTimeLine.OversPerInning - 1 && ball == MatchTimeLine.BallsPerOver && wicketOut <= 9
        && (inning == 1 || (inning == 2 && runs < opponentRuns));

    /// <summary>
    /// Over counts from zero, so the last ball of an innings would read like an unfinished over;
    /// that case gets the fixed text instead. Over 7, ball 3 in mid-innings gives "(7.3 ov)". A
    /// chasing side that passes its opponent on the last ball keeps the over.ball form.
    /// </summary>
    public static string OversText(int run, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        FullInningPlayed(run, opponentRuns, wicketOut, over, ball, inning) ? "(20 ov)" : $"({over}.{ball} ov)";

    public void SetHomeTeamHeader(string name, int run, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        SetHeader(homeTeamNameText, homeRunText, homeWicketOutText, homeOverText, name, run, opponentRuns, wicketOut, over, ball, inning);

    public void SetAwayTeamHeader(string name, int run, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        SetHeader(awayTeamNameText, awayRunText, awayWicketOutText, awayOverText, name, run, opponentRuns, wicketOut, over, ball, inning);

    public void SetScore(int homeScore, int awayScore) => resultText.Text = $"{homeScore}-{awayScore}";

    public void SetSuperOverEnabled(bool IsSuperOverExist)
    {
        superOverToggle.Node.SetActive(IsSuperOverExist);
        homeSuperOverTextGroup.SetActive(IsSuperOverExist);
        awaySuperOverTextGroup.SetActive(IsSuperOverExist);
    }

    public void SetSuperOverData(int homeScore, int homeBatmenOut, int awayScore, int awayBatmenOut)
    {
        // Passing figures also switches the super over parts on. Hiding them again takes a call to
        // SetSuperOverEnabled(false).
        SetSuperOverEnabled(true);
        (homeSuperOverScoreText.Text, homeSuperOverBatsmenOutText.Text) = ($"{homeScore}", $"{homeBatmenOut}");
        (awaySuperOverScoreText.Text, awaySuperOverBatsmenOutText.Text) = ($"{awayScore}", $"{awayBatmenOut}");
    }

    /// <summary>
    /// The resultText parameter hides the label field of the same name: its text goes to
    /// statusText, while the resultText label is filled by SetScore.
    /// </summary>
    public void SetHeaderData(string competitiveTypeName, CompetitiveType type, string resultText)
    {
        headerText.Text = competitiveTypeName.ToUpper();
        headerText.Color = ColorUtil.GetCompetitiveColor(type);
        statusText.Text = resultText;
    }

    public void SetStartMatchNodeText(string text) => startMatchNode.Text = text;

    public void ScrollToTop() => tableScrollRect.VerticalPosition = 1;

    public void SetTabContentStatus()
    {
        SetToggleState(firstInningToggle);
        SetToggleState(secondInningToggle);
        SetToggleState(superOverToggle);
    }

    public void SetToggleState(Toggle contentToggle)
    {
        // Inactive labels are included, so a hidden tab already has the right colour when it is
        // shown.
        foreach (var label in contentToggle.Node.GetAllInChildren<Label>(true))
        {
            label.Color = contentToggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    public void ResetTableVerticalNormalizedPosition()
    {
        verticalNormalizedPosInning1 = verticalNormalizedPosInning2 = 1;
        ScrollToTop();
    }

    protected override void OnStart()
    {
        // The toggle is set and the rows are shown before the listeners are added, so this first
        // setup does not run Switch.
        firstInningToggle.IsOn = true;
        SetTabContentStatus();
        ShowDataForInning(1);
        displayedInning = 1;
        firstInningToggle.OnChanged.AddListener(isOn => Switch(isOn, 1));
        secondInningToggle.OnChanged.AddListener(isOn => Switch(isOn, 2));
    }

    protected override void OnEnable() => ResetTableVerticalNormalizedPosition();

    protected override void OnDisable()
    {
        firstInningToggle.IsOn = true;
        secondInningToggle.IsOn = superOverToggle.IsOn = false;
    }

    private static void SetHeader(
        Label nameText, Label runText, Label wicketText, Label overText, string name, int run, int opponentRuns, int wicketOut, int over,
        int ball, int inning)
    {
        nameText.ShowLiteral(name);
        (runText.Text, wicketText.Text) = ($"{run}", $"{wicketOut}");
        overText.Text = OversText(run, opponentRuns, wicketOut, over, ball, inning);
    }

    /// <summary>Remembers where the list stood in the innings left, and goes back to where it stood in the one chosen.</summary>
    private void Switch(bool isOn, int inning)
    {
        // A toggle going off also arrives here, and needs no more than the new colours. An innings
        // already shown is skipped too, because going on would store its position in the other
        // innings' slot.
        SetTabContentStatus();
        if (!isOn || displayedInning == inning)
        {
            return;
        }

        if (inning == 1)
        {
            verticalNormalizedPosInning2 = tableScrollRect.VerticalPosition;
        }
        else
        {
            verticalNormalizedPosInning1 = tableScrollRect.VerticalPosition;
        }

        ShowDataForInning(inning);
        displayedInning = inning;
        startMatchNode.Node.SetActive(inning == 1);
        // The new rows can give the content another height, so the layout is rebuilt before the
        // position is restored; set against the old height, the same fraction would land
        // elsewhere.
        Layout.Rebuild(tableScrollRect.Content);
        tableScrollRect.VerticalPosition = inning == 1 ? verticalNormalizedPosInning1 : verticalNormalizedPosInning2;
    }
}

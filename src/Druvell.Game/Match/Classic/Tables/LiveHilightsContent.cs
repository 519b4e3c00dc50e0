/*
 * Fills both clubs' headers and shows the highlight rows of one innings, jumping to the bottom
 * whenever an innings is shown. OnStart shows the first innings and then listens to the two
 * innings toggles; a toggle coming on goes through Chosen to ShowInning, which loads the rows
 * through the base class and has liveHilightsScrollRect hold the bottom for a moment. After that
 * the scroll view moves by itself. No position is remembered between innings.
 */
namespace Quorvane.Druvell;

/// <summary>A live table of highlights under both clubs' headers, with the bat beside the batting club and a list that keeps to its newest rows.</summary>
public sealed class LiveHilightsContent : BaseMatchHilightContent
{
    private const float LongestTeamName = 370;

    public Label? homeTeamNameText;
    public Label homeTeamName = null!;
    public LayoutItem homeTeamNameLayout = null!;
    public SetEmblemTemplate homeBadgeImage = null!;
    public Picture homeBattingIcon = null!;
    public Label? awayTeamNameText;
    public Label awayTeamName = null!;
    public LayoutItem awayTeamNameLayout = null!;
    public SetEmblemTemplate awayBadgeImage = null!;
    public Picture awayBattingIcon = null!;
    public Button? awayBadgeButton;
    public Label headerText = null!;
    public Color disableFontColor = Color.Grey, enableFontColor = Color.White;
    public Node startMatchnode = null!;
    public LiveHilightsScrollRect liveHilightsScrollRect = null!;

    public void SetHomeTeamHeader(string name, ClubEmblemData? emblem, bool isBatting) =>
        SetHeader(homeTeamName, homeTeamNameLayout, homeBadgeImage, homeBattingIcon, name, emblem, isBatting);

    public void SetAwayTeamHeader(string name, ClubEmblemData? emblem, bool isBatting) =>
        SetHeader(awayTeamName, awayTeamNameLayout, awayBadgeImage, awayBattingIcon, name, emblem, isBatting);

    /// <summary>
    /// Sets both icons as a pair, so exactly one is enabled. The header setters touch one side
    /// each, so there the two calls have to agree on who is batting.
    /// </summary>
    public void SetBatIcon(bool forHome)
    {
        homeBattingIcon.Enabled = forHome;
        awayBattingIcon.Enabled = !forHome;
    }

    public void SetSuperOverEnabled(bool IsSuperOverExist) => superOverToggle.Node.SetActive(IsSuperOverExist);

    public void SetHeaderData(CompetitiveType type)
    {
        headerText.Text = type.ToString().ToUpper();
        headerText.Color = ColorUtil.GetCompetitiveColor(type);
    }

    public void ShowDataForInning1() => ShowInning(1);

    public void ShowDataForInning2() => ShowInning(2);

    public Toggle GetSecondInningToggle() => secondInningToggle;

    public override void ResetToggle()
    {
        // The colours are read from each toggle's IsOn, so they are refreshed after the base has
        // done its reset.
        base.ResetToggle();
        SetTabContentStatus();
    }

    public void SetTabContentStatus()
    {
        SetToggleState(firstInningToggle);
        SetToggleState(secondInningToggle);
        SetToggleState(superOverToggle);
    }

    public void SetToggleState(Toggle contentToggle)
    {
        foreach (var label in contentToggle.Node.GetAllInChildren<Label>(true))
        {
            label.Color = contentToggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    protected override void OnStart()
    {
        SetTabContentStatus();
        ShowDataForInning(1);
        liveHilightsScrollRect.ForceScrollRectToBottom(LiveHilightsScrollRect.defaultDurationForceScrollRectToBottom);
        firstInningToggle.OnChanged.AddListener(isOn => Chosen(isOn, ShowDataForInning1));
        secondInningToggle.OnChanged.AddListener(isOn => Chosen(isOn, ShowDataForInning2));
    }

    private static void SetHeader(
        Label name, LayoutItem layout, SetEmblemTemplate badge, Picture batIcon, string clubName, ClubEmblemData? emblem, bool isBatting)
    {
        name.ShowLiteral(clubName);
        layout.Enabled = true;
        // The name has to be set first, because PreferredWidth measures the text now in the label.
        // A name 180 wide gets 180, and one 412 wide is held to 370.
        layout.Width = Math.Min(name.PreferredWidth, LongestTeamName);
        badge.SetEmblemPattern(emblem);
        batIcon.Enabled = isBatting;
    }

    private void Chosen(bool isOn, Action show)
    {
        // Loading is left to the toggle that comes on; one that goes off just needs its colours
        // changed.
        if (isOn)
        {
            show();
        }

        SetTabContentStatus();
    }

    private void ShowInning(int inning)
    {
        ShowDataForInning(inning);
        startMatchnode.SetActive(inning == 1);
        // Comes last, once the chosen innings' rows are loaded, and also ends a pause left over
        // from a drag in the previous innings.
        liveHilightsScrollRect.ForceScrollRectToBottom(LiveHilightsScrollRect.defaultDurationForceScrollRectToBottom);
    }
}

/*
 * Shows a match report by feeding one set of data to the components under the tab bodies.
 * SetMatchReportData finds those components, fills them and decides whether the fans tab appears;
 * without report data it stops before touching anything. Which body is visible follows from the
 * toggles: SetSwitchContent and SetTabContentStatus read them and must both run after a silent
 * change, as in Activate. OnDisable puts the overview tab and the scroll positions back for the
 * next showing, and Deactivate calls the closing callback.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The classic report of a finished match in six tabs: overview, highlights, statistics, tactics, ratings and, after a home
/// match that drew fans, the fans.
/// </summary>
public sealed class MatchReportPopup : BasePopup
{
    public Toggle overviewToggle = null!;
    public Toggle hilightToggle = null!;
    public Toggle statisticToggle = null!;
    public Toggle tacticsToggle = null!;
    public Toggle ratingsToggle = null!;
    public Toggle fansToggle = null!;
    public Node overviewReportContent = null!;
    public Node hilightsReportContent = null!;
    public Node statisticsReportContent = null!;
    public Node tacticsReportContent = null!;
    public Node ratingsReportContent = null!;
    public Node fansReportContent = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public Button sendThankButton = null!;
    public List<SetEmblemTemplate> homeBadgeList = [];
    public List<SetEmblemTemplate> awayBadgeList = [];
    public Button? awayHilightBadgeButton;
    public Button? awayStatisticBadgeButton;
    public Node? matchVisualizer;

    /// <summary>
    /// Found anew by FindTabs for each report, and null before that or when a body has no such
    /// component; hence the conditional calls.
    /// </summary>
    public HilightsReportContent? hilightReport;
    public StatisticsReportContent? statsReport;
    public OverviewReportContent? overviewReport;
    public TacticsReportContent? tacticsReport;
    public RatingsReportContent? ratingsReport;
    public FanContent? fanReport;

    /// <summary>
    /// Keys for Texts.Get, not the words on the tabs.
    /// </summary>
    public readonly string overviewText = "match_overview_tab";
    public readonly string highlightKeyText = "highlights";
    public readonly string statisticsKeyText = "statistics";
    public readonly string tacticsKeyText = "tactics";
    public readonly string ratingsKeyText = "ratings";
    public readonly string fanKeyText = "fan";

    private Action? onClosedCallback;

    /// <summary>
    /// An empty match until SetMatchReportData gets report data; a call without it keeps the former
    /// one.
    /// </summary>
    public MatchData matchData { get; private set; } = new();

    /// <summary>
    /// Built on each read from the fields as they are then. A tab listed here gets its switching,
    /// label colour and text from the loops below, but its content still has to be found in
    /// FindTabs and filled.
    /// </summary>
    private (Toggle Toggle, Node Body, string Key)[] Tabs =>
    [
        (overviewToggle, overviewReportContent, overviewText), (hilightToggle, hilightsReportContent, highlightKeyText),
        (statisticToggle, statisticsReportContent, statisticsKeyText), (tacticsToggle, tacticsReportContent, tacticsKeyText),
        (ratingsToggle, ratingsReportContent, ratingsKeyText), (fansToggle, fansReportContent, fanKeyText),
    ];

    public override void Activate()
    {
        base.Activate();
        foreach (var (toggle, _, _) in Tabs)
        {
            // Selects the overview alone. As the toggles are set silently, bodies and colours are
            // brought into line by the two calls that follow.
            toggle.SetSilently(toggle == overviewToggle);
        }

        SetSwitchContent();
        SetTabContentStatus();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Runs after the base class has deactivated; with no callback set, nothing is called.
        TakeOnce(ref onClosedCallback)?.Invoke();
    }

    public void SetMatchReportData(MatchData matchData, MatchReportData? matchReportData, MatchReward? matchReward)
    {
        if (matchReportData is not { } report)
        {
            Log.Warning("MatchReportPopup: matchReportData is null, fail to LoadMatchDataRoutine(). "
                + "MatchReportPopup will be displayed without any data.");
            return;
        }

        // A missing reward becomes an empty one, so the overview still gets an object to read.
        var reward = matchReward ?? new MatchReward();
        this.matchData = matchData;
        // The lookups must come first: the filling below goes through the fields that they set.
        FindTabs();
        FillHighlightsAndStatistics(report);
        overviewReport?.LoadMatchData(report, matchData, reward);
        tacticsReport?.LoadMatchData(report);
        FillHighlightHeaders(report, matchData);
        ratingsReport?.SetMatchData(report);

        // Both must hold: an away match, or a home match with 0 fans, hides the tab's toggle and
        // leaves fanReport unfilled.
        bool hasFans = report.GetIsUserHomeTeam() && reward.Fans > 0;
        fansToggle.Node.SetActive(hasFans);
        if (hasFans)
        {
            fanReport?.SetAttendenceFinal(null, reward.Fans, report.homeTeam.Club.StadiumCapacity);
        }
    }

    /// <summary>Each body shows while its toggle is on.</summary>
    public void SetSwitchContent()
    {
        foreach (var (toggle, body, _) in Tabs)
        {
            body.SetActive(toggle.IsOn);
        }
    }

    public void SetTabContentStatus()
    {
        foreach (var (toggle, _, _) in Tabs)
        {
            SetToggleState(toggle);
        }
    }

    /// <summary>
    /// Inactive children are searched too, since the fans toggle may be hidden; a toggle without a
    /// label is passed over.
    /// </summary>
    public void SetToggleState(Toggle toggle) =>
        toggle.Node.GetInChildren<Label>(includeInactive: true)?.Color = toggle.IsOn ? enableFontColor : disableFontColor;

    public void RefreshLocalizationDisplayedTexts()
    {
        foreach (var (toggle, _, key) in Tabs)
        {
            RefreshDisplayedTextInChild(toggle.Node, key);
        }
    }

    public void RefreshDisplayedTextInChild(Node trans, string keyText) =>
        trans.GetInChildren<Label>(includeInactive: true)?.Text = Texts.Get(keyText);

    /// <summary>Hiding the overview moves a reader of it on to the highlights first.</summary>
    public void SetActiveOverviewReport(bool isActive)
    {
        // The overview is switched off before the highlights go on. Only a reader of the overview
        // is moved, and showing the tab again does not select it.
        if (!isActive && overviewToggle.IsOn)
        {
            overviewToggle.SetSilently(false);
            hilightToggle.IsOn = true;
        }

        overviewToggle.Node.SetActive(isActive);
    }

    public void SetEnableSendThanksButton(bool isEnable) => sendThankButton.Node.SetActive(isEnable);

    public void SetHomeTeamBadge(ClubEmblemData? teamEmblemData) => homeBadgeList.ForEach(badge => badge.SetEmblemPattern(teamEmblemData));

    public void SetAwayTeamBadge(ClubEmblemData? teamEmblemData) => awayBadgeList.ForEach(badge => badge.SetEmblemPattern(teamEmblemData));

    /// <summary>
    /// A later callback replaces the earlier one; they are not combined.
    /// </summary>
    public void SetOnClosedCallback(Action callback) => onClosedCallback = callback;

    /// <summary>A tab's toggle was switched by the player.</summary>
    public void OnTabChanged()
    {
        SetSwitchContent();
        SetTabContentStatus();
    }

    protected override void OnStart()
    {
        SetTabContentStatus();
        SetSwitchContent();
        sendThankButton.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup("SendThanksPopup"));
        RefreshLocalizationDisplayedTexts();
    }

    protected override void OnDisable()
    {
        // Undoes SetActiveOverviewReport(false), which would otherwise leave the tab hidden for
        // the next report.
        overviewToggle.Node.SetActive(true);
        overviewToggle.SetSilently(true);
        hilightReport?.ScrollToTop();
        hilightReport?.ResetToggle();
        ratingsReport?.ScrollToTop();
    }

    private void FindTabs()
    {
        overviewReport = overviewReportContent.GetInChildren<OverviewReportContent>(includeInactive: true);
        hilightReport = hilightsReportContent.GetInChildren<HilightsReportContent>(includeInactive: true);
        statsReport = statisticsReportContent.GetInChildren<StatisticsReportContent>(includeInactive: true);
        tacticsReport = tacticsReportContent.GetInChildren<TacticsReportContent>(includeInactive: true);
        ratingsReport = ratingsReportContent.GetInChildren<RatingsReportContent>(includeInactive: true);
        fanReport = fansReportContent.GetInChildren<FanContent>(includeInactive: true);
    }

    private void FillHighlightsAndStatistics(MatchReportData report)
    {
        if (hilightReport is { } highlights)
        {
            highlights.SetSuperOverEnabled(false);
            highlights.hilightProvider = report;
            // Must precede the loop that adds the new highlights, or they would be cleared with
            // the old.
            highlights.ClearHilights();
        }

        statsReport?.SetMatchStart(report.homeBatFirst);
        foreach (var hilight in report.hilightData)
        {
            hilightReport?.AddHilight(hilight);
            // The time of each highlight is passed on in the order of the report, between
            // SetMatchStart and SetMatchEnded.
            statsReport?.SetMatchTime(new MatchTimeLine(hilight.inning, hilight.over, hilight.ball));
        }

        hilightReport?.ShowDataForInning(1);
        hilightReport?.EnableSecondInning(true);
        if (statsReport is { } statistics)
        {
            statistics.SetMatchEnded();
            var (home, away) = VersusBar.ColorsOf(report);
            statistics.SetPrimaryColor(home, away);
            statistics.UpdateData(report.homeStats, report.awayStats);
            statistics.SetClubData(report.homeTeam, report.awayTeam);
        }
    }

    private void FillHighlightHeaders(MatchReportData report, MatchData match)
    {
        if (hilightReport is not { } highlights)
        {
            return;
        }

        var (home, away) = (report.homeStats, report.awayStats);
        // Each header takes its own side's runs first and the opponent's second, so home.Runs and
        // away.Runs change places between the two calls.
        highlights.SetHomeTeamHeader(report.homeTeam.Club.Name ?? "", home.Runs, away.Runs, home.WicketsLost, home.playTime.Over,
            home.playTime.Ball, home.playTime.Inning);
        highlights.SetAwayTeamHeader(report.awayTeam.Club.Name ?? "", away.Runs, home.Runs, away.WicketsLost, away.playTime.Over,
            away.playTime.Ball, away.playTime.Inning);
        highlights.SetHeaderData(match.LeagueType.ToString(), match.LeagueType, report.WonByText);
        highlights.SetScore(home.Runs, away.Runs);
    }
}

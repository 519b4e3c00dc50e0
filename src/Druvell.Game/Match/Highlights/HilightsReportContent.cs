/*
 * Spawns a row for each reported event that has a line of its own and keeps it beside its inning
 * number, so changing innings only shows or hides rows that already exist. AddHilight reads player
 * names and the toss from hilightProvider, which must be set first. OnStart ties the two inning
 * toggles to Switch, which recolours their labels and passes the chosen inning to
 * ShowDataForInning. ClearHilights removes the spawned rows, while the toss line, team headers and
 * result texts stay until they are written again.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

// TODO: the older two-halved highlight rows, their super-over group and the remembered scroll position of each innings.
/// <summary>
/// The highlights tab of the classic report: a line for each boundary, wicket, injury and change of a finished match, an
/// innings at a time, under the two sides' scores and the result.
/// </summary>
public sealed class HilightsReportContent : Component
{
    /// <summary>A line, with the children "Over", "Icon" and "Text".</summary>
    public Template hilightsReportNode = null!;
    public Node hilightsTableContent = null!;
    public Toggle firstInningToggle = null!;
    public Toggle secondInningToggle = null!;
    public Toggle? superOverToggle;
    public Label homeTeamNameText = null!;
    public Label homeRunText = null!;
    public Label homeWicketOutText = null!;
    public Label homeOverText = null!;
    public Label awayTeamNameText = null!;
    public Label awayRunText = null!;
    public Label awayWicketOutText = null!;
    public Label awayOverText = null!;
    public Label resultText = null!;
    public Label statusText = null!;
    public Label headerText = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public Label startMatchNode = null!;
    public ScrollView tableScrollRect = null!;
    public Sprite? ballFourSprite;
    public Sprite? ballSixSprite;
    public Sprite? wicketOutSprite;
    public Sprite? injurySprite;
    public Sprite? substutionSprite;

    /// <summary>
    /// While this is null, AddHilight drops the event without a row or an error, so assign it
    /// before adding any.
    /// </summary>
    public IMatchReportDataProvider? hilightProvider;
    /// <summary>
    /// The inning is stored with the row because the spawned node does not carry it, and both the
    /// filter and the clean-up work from this list.
    /// </summary>
    public List<(Node Row, int Inning)> hilights = [];

    public void SetSuperOverEnabled(bool IsSuperOverExist) => superOverToggle?.Node.SetActive(IsSuperOverExist);

    public void ClearHilights()
    {
        // Destroy the rows before emptying the list, which is the only record here of which nodes
        // were spawned.
        hilights.ForEach(hilight => hilight.Row.Destroy());
        hilights.Clear();
    }

    public void AddHilight(HilightNodeData hilightData)
    {
        if (hilightProvider is not { } match)
        {
            return;
        }

        // The toss fills one fixed label instead of a row, so it is not in hilights and
        // ShowDataForInning has to hide it separately.
        if (hilightData.eventType == Event.TEAM_BATS_FIRST)
        {
            var (club, toBat) = TossOf(match);
            startMatchNode.Text = Texts.Get("won_the_toss", club.Name, Texts.Get(toBat ? "bat" : "bowl"));
            return;
        }

        // Gives initial and surname, so Ada Stone becomes "A. Stone". Math.Min keeps the slice
        // valid for an empty first name, and an unknown id yields an empty string.
        string Name(Guid id) => match.FindPlayer(id) is { } player ? $"{player.FirstName[..Math.Min(1, player.FirstName.Length)]}. {player.LastName}" : "";
        // A missing key or an id that does not parse gives an empty name, so the line is still
        // written.
        string Other(string key) =>
            hilightData.additionalActors.TryGetValue(key, out var id) && Guid.TryParse(id, out var guid) ? Name(guid) : "";
        // In the switch below, the first matching arm wins: a boundary scoring 6 takes the six
        // arm, and one scoring 4 falls to the next. A run-out names the player who made it, the
        // other dismissals the bowler. The range arms rely on the numeric order of the Event
        // members, so a member inserted between their ends would be caught by them.
        var main = Name(hilightData.mainActor);
        (Sprite? Icon, string? Text) line = hilightData.eventType switch
        {
            Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD when hilightData.score > 5 => (ballSixSprite, Texts.Get("report_hilight_six", main)),
            Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD => (ballFourSprite, Texts.Get("report_hilight_four", main)),
            Event.BATSMAN_OUT_RUN => (wicketOutSprite, Texts.Get("report_hilight_run_out", main, Other(ActionParams.OutMaker))),
            >= Event.BATSMAN_OUT_STUMPED and <= Event.BATSMAN_OUT_LBW =>
                (wicketOutSprite, Texts.Get("report_hilight_out", main, Other(ActionParams.Bowler))),
            >= Event.FIELDER_INJURIES and <= Event.WICKETKEEPER_INJURIES => (injurySprite, Texts.Get("report_hilight_injury", main)),
            Event.PLAYER_OUT => (substutionSprite, Texts.Get("report_hilight_substitution", Other(ActionParams.PlayerIn), main)),
            _ => (null, null),
        };
        // Events without an arm leave the text null and stop here, before a row is spawned.
        if (line.Text is not { } text)
        {
            return;
        }

        var row = hilightsReportNode.Spawn(hilightsTableContent);
        row.Require<Label>("Over").Text = HighlightRow.GetHilightOverAndBallText(hilightData.over, hilightData.ball);
        row.Require<Picture>("Icon").Sprite = line.Icon;
        row.Require<Label>("Text").Text = text;
        hilights.Add((row, hilightData.inning));
        // A row added while the tab is open must obey the current choice. Inning 2 counts as
        // chosen only when its toggle is on and the first is off; any other combination shows
        // inning 1.
        row.SetActive(hilightData.inning == (secondInningToggle.IsOn && !firstInningToggle.IsOn ? 2 : 1));
    }

    public void ShowDataForInning(int inning)
    {
        hilights.ForEach(hilight => hilight.Row.SetActive(hilight.Inning == inning));
        // The toss sentence belongs above the first inning only.
        startMatchNode.Node.SetActive(inning == 1);
    }

    /// <summary>
    /// ResetToggle locks the second toggle, so call this after it, not before, when there is a
    /// second inning to show.
    /// </summary>
    public void EnableSecondInning(bool enable) => secondInningToggle.Interactable = enable;

    public void ResetToggle()
    {
        firstInningToggle.IsOn = true;
        secondInningToggle.IsOn = false;
        secondInningToggle.Interactable = false;
        SetTabContentStatus();
    }

    /// <summary>
    /// The opponent's runs and the inning are not displayed; they only help decide how the overs
    /// are written.
    /// </summary>
    public void SetHomeTeamHeader(string name, int run, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        SetHeader(
            (homeTeamNameText, homeRunText, homeWicketOutText, homeOverText), name, run, opponentRuns, wicketOut, over, ball, inning);

    public void SetAwayTeamHeader(string name, int run, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        SetHeader(
            (awayTeamNameText, awayRunText, awayWicketOutText, awayOverText), name, run, opponentRuns, wicketOut, over, ball, inning);

    /// <summary>Whether the side batted its twenty overs out, rather than being bowled out or reaching the target.</summary>
    public static bool FullInningPlayed(int runs, int opponentRuns, int wicketOut, int over, int ball, int inning) =>
        over == 19 && ball == MatchTimeLine.BallsPerOver && wicketOut <= 9 && (inning == 1 || (inning == 2 && runs < opponentRuns));

    public void SetScore(int homeScore, int awayScore) => resultText.Text = $"{homeScore}-{awayScore}";

    /// <summary>
    /// The parameter hides the resultText label inside this method: the words go to statusText,
    /// while the label gets its score from SetScore.
    /// </summary>
    public void SetHeaderData(string competitiveTypeName, CompetitiveType type, string resultText)
    {
        headerText.Text = competitiveTypeName.ToUpperInvariant();
        headerText.Color = ColorUtil.GetCompetitiveColor(type);
        statusText.Text = resultText;
    }

    public void ScrollToTop() => tableScrollRect.VerticalPosition = 1;

    public void SetTabContentStatus()
    {
        foreach (var toggle in new[] { firstInningToggle, secondInningToggle })
        {
            // Inactive labels are included so that a hidden tab has the right colour when it
            // appears; a toggle without a label is skipped.
            toggle.Node.GetInChildren<Label>(includeInactive: true)?.Color = toggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    protected override void OnStart()
    {
        // The first state is set up before the listeners are attached, so it is applied by the
        // direct calls here and does not depend on a change being raised.
        firstInningToggle.IsOn = true;
        SetTabContentStatus();
        ShowDataForInning(1);
        firstInningToggle.OnChanged.AddListener(isOn => Switch(isOn, 1));
        secondInningToggle.OnChanged.AddListener(isOn => Switch(isOn, 2));
    }

    private void Switch(bool isOn, int inning)
    {
        SetTabContentStatus();
        // A toggle going off only recolours the labels; the one going on picks the rows and
        // returns the list to the top.
        if (isOn)
        {
            ShowDataForInning(inning);
            ScrollToTop();
        }
    }

    /// <summary>The club that won the toss and whether it chose to bat; a report says so, a replay only who batted first.</summary>
    private static (ClubData Club, bool ToBat) TossOf(IMatchReportDataProvider match)
    {
        var (home, away) = (match.GetHomeTeam().Club, match.GetAwayTeam().Club);
        // Only report data with a non-empty winner id can tell who won the toss and what was
        // chosen.
        if (match is MatchReportData { clubWinCoinToss: var winner, clubWinChoseBatFirst: var toBat } && winner != Guid.Empty)
        {
            // Any winner id other than the away club's counts as the home club.
            return (winner == away.ID ? away : home, toBat);
        }

        // Without that record, the side that batted first is presented as the winner that chose to
        // bat.
        return (match.GetHomeBatFirst() ? home : away, true);
    }

    private static void SetHeader(
        (Label Name, Label Runs, Label Wickets, Label Overs) labels,
        string name, int run, int opponentRuns, int wicketOut, int over, int ball, int inning)
    {
        labels.Name.Text = name;
        labels.Runs.Text = $"{run}";
        labels.Wickets.Text = $"{wicketOut}";
        // An innings stopped at over 12, ball 3 reads "(12.3 ov)"; one that FullInningPlayed
        // accepts reads "(20 ov)" instead of over 19 and its last ball.
        labels.Overs.Text = FullInningPlayed(run, opponentRuns, wicketOut, over, ball, inning) ? "(20 ov)" : $"({over}.{ball} ov)";
    }
}

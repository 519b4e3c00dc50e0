/*
 * Fills one spawned row with a match's clubs and, once the match is done, its scores and result.
 * The constructor sets all of this once; afterwards only UpdateTimer changes the text, and it has
 * to be called repeatedly for the countdown to move. A click on the row runs GetMatchReplay, which
 * opens a confirmation popup and requests the record. OnMatchRecordGeted stores the reply in
 * fields, and WatchReplay, the callback given to the popup, reads them to open the game page or an
 * information popup.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One fixture of the schedules page: a countdown before the match, then its result and the way to its report.</summary>
public sealed class ScheduleItem
{
    private const string InfoTextMessage = "You can only view match reports where you have already led your team as manager.";
    private const int BallsInOver = 6;
    private const int BallsInInnings = 120;
    private const int Wickets = 10;

    private static readonly Color GoldenText = Color.Parse("#FDD96A");

    private readonly Node _selfObject;
    private readonly CricketMatchScheduleResponse _matchData;
    private readonly Label _timeText;
    private readonly Button _watchReplayButton;
    private readonly string _date;
    /// <summary>
    /// The time last written to the label, cut to the units shown. It is null until the first
    /// update, so that one always writes.
    /// </summary>
    private TimeSpan? _shownTime;
    private MatchReportData? _matchReport;
    private MatchRecord? _matchRecord;

    public ScheduleItem(Node selfObject, CricketMatchScheduleResponse matchData, Sprite? filledBg, Sprite? transparentBg)
    {
        _selfObject = selfObject;
        _matchData = matchData;
        _timeText = selfObject.GetLabel("CentralSide/MatchDataTime/Text_Time");
        _watchReplayButton = selfObject.Require<Button>();
        _watchReplayButton.OnClick.AddListener(GetMatchReplay);

        // Some cultures abbreviate months in lower case or with a full stop, so "janv." becomes
        // "Janv" here.
        var month = $"{matchData.UTCTime:MMM}".TrimEnd('.');
        _date = $"{matchData.UTCTime:dd} {char.ToUpper(month[0])}{month[1..]}";
        SetData(filledBg, transparentBg);
        UpdateTimer();
    }

    private bool HasHomeWon => _matchData.HomeScore > _matchData.AwayScore;

    public void UpdateTimer()
    {
        var left = _matchData.UTCTime - DataManager.Instance.ServerTime;
        // The time is cut to the units the label shows, so the text is rebuilt only when it would
        // change. With 1 day, 5 hours and 20 minutes left this gives 1 day and 5 hours, which
        // stays equal until the hour changes. MinValue marks a match whose time has come and
        // cannot be confused with the zero of the last second.
        var shown = left switch
        {
            { Ticks: <= 0 } => TimeSpan.MinValue,
            { Days: > 0 } => new TimeSpan(left.Days, left.Hours, 0, 0),
            { Hours: > 0 } => new TimeSpan(left.Hours, left.Minutes, 0),
            _ => new TimeSpan(0, left.Minutes, left.Seconds),
        };
        if (shown == _shownTime)
        {
            return;
        }

        _shownTime = shown;
        _timeText.Text = left switch
        {
            { Ticks: <= 0 } => "Finished on " + _date,
            { Days: > 0 } => $"Starts in {left.Days}d {left.Hours}h",
            { Hours: > 0 } => $"Starts in {left.Hours}h {left.Minutes}m",
            _ => $"Starts in {left.Minutes}m {left.Seconds}s",
        };
    }

    public void DestroySchedule() => _selfObject.Destroy();

    private void SetData(Sprite? filledBg, Sprite? transparentBg)
    {
        var match = _matchData;
        var (club, ownEmblem) = (UserManager.Instance.ClubData, ClubEmblemHelper.GetCurrentEmblem());
        // Either the name or the id is enough to recognise the user's club as the home side.
        var isUserHome = match.HomeClub.Name == club.Name || match.HomeClub.ClubID == club.ID;
        SetClub("HomePlayer", match.HomeClub, isUserHome ? ownEmblem : match.HomeClub.EmblemData);
        // When the user is not at home, the away side gets the user's current emblem without a
        // further check, so the row must be given one of the user's own matches.
        SetClub("AwayPlayer", match.AwayClub, isUserHome ? match.AwayClub.EmblemData : ownEmblem);
        SetReplayButtonInteractable(match.MatchDone);
        _selfObject.GetPicture("Background").Sprite = match.MatchDone ? filledBg : transparentBg;
        if (match.MatchDone)
        {
            SetScore("HomePlayer", match.HomeScore, match.HomePlayTime, HasHomeWon);
            SetScore("AwayPlayer", match.AwayScore, match.AwayPlayTime, !HasHomeWon);
            SetResult();
        }
    }

    private void SetClub(string side, ClubMatchSheduleInfo club, ClubEmblemData? emblem)
    {
        _selfObject.GetComponentByType<SetEmblemTemplate>(side + "/Emblem").SetEmblemPattern(emblem);
        _selfObject.GetLabel(side + "/Player/Title").ShowLiteral(club.Name);
        SetOptionalLine(side + "/Player/SubTitle", club.AllianceAvatar ?? "");
    }

    private void SetScore(string side, int runs, MatchTimeLine playTime, bool hasWon)
    {
        _selfObject.GetChildGameObject(side + "/Score").SetActive(true);
        var score = _selfObject.GetLabel(side + "/Score/Text_Score");
        score.Text = $"{runs}";
        score.Color = hasWon ? GoldenText : Color.White;
        // The overs bowled, with the balls of an unfinished one, so that they agree with the balls left.
        score.Node.GetLabel("Text_SubScore").Text = $"({ScoreboardSummaryNode.GetOversText(playTime.Over, playTime.Ball)} OV)";
    }

    private void SetResult()
    {
        var match = _matchData;
        // An empty FirstBatsTeam counts as the home side having batted first.
        var homeBattedFirst = match.FirstBatsTeam == Guid.Empty || match.FirstBatsTeam == match.HomeClub.ClubID;
        var (winner, wicketsLost) = HasHomeWon ? (match.HomeClub, match.HomeWicketLost) : (match.AwayClub, match.AwayWicketLost);
        _selfObject.GetChildGameObject("CentralSide/AddInfo").SetActive(true);
        // A side that batted first wins by runs, and a side that chased wins by the wickets it
        // still had. If home bats first and wins 160 to 150, both flags are true and the margin is
        // 10 runs. If away chases that total and wins with 4 wickets lost, the flags differ and
        // the margin is 10 - 4 = 6 wickets.
        _selfObject.GetLabel("CentralSide/AddInfo/Text_InfoWickets").Text = HasHomeWon == homeBattedFirst
            ? Texts.Get("won_by_runs", Label.Escape(winner.Name), Math.Abs(match.HomeScore - match.AwayScore))
            : PluralFormat.Format(CultureInfo.CurrentCulture, "{0} won by <b>{1} {1|wicket|wickets}</b>", Label.Escape(winner.Name), Wickets - wicketsLost);

        var chase = homeBattedFirst ? match.AwayPlayTime : match.HomePlayTime;
        // The balls left are those of the side that batted second, whichever side won. A chase of
        // 18 overs and 2 balls used 6 * 18 + 2 = 110, which leaves 10. A full 20 overs leave 0,
        // and the line is hidden.
        var ballsLeft = BallsInInnings - ((BallsInOver * chase.Over) + chase.Ball);
        SetOptionalLine("CentralSide/AddInfo/Text_InfoBalls", ballsLeft > 0 ? PluralFormat.Format(CultureInfo.CurrentCulture, "({0} {0|ball|balls} left)", ballsLeft) : "");
    }

    /// <summary>An empty line takes no room, which keeps the others in the middle of the row.</summary>
    private void SetOptionalLine(string path, string text)
    {
        var line = _selfObject.GetLabel(path);
        line.Text = text;
        line.Node.SetActive(text.Length > 0);
    }

    /// <summary>
    /// The popup's callback may come after the row was destroyed, so the button is changed only if
    /// IfAlive still returns it.
    /// </summary>
    private void SetReplayButtonInteractable(bool interactable) => _watchReplayButton.IfAlive()?.Interactable = interactable;

    private void GetMatchReplay()
    {
        // The button stays off until WatchReplay turns it on again, so a second click cannot start
        // another request meanwhile. The popup is drawn before the request is sent, so that the
        // reply can find it and report to it.
        SetReplayButtonInteractable(false);
        Action<bool> replayAction = WatchReplay;
        UIManager.Instance.DrawPopup<ConfirmationPopup>(new object[] { replayAction });
        NetworkController.Instance.GetMatchRecord(_matchData.MatchID, forTutorial: false, OnMatchRecordGeted);
    }

    private void OnMatchRecordGeted(bool isSuccess, JObject data)
    {
        // A match pays as it is played, so the balances that come with it may be new to the top bar.
        if (isSuccess)
        {
            UserManager.Instance.UpdateInAppItemsAmount(data);
        }

        // Both parts are stored before the popup is told of the outcome, because WatchReplay takes
        // them from the fields.
        _matchReport = NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, data);
        _matchRecord = NetworkResponseHelper.GetData<MatchRecord>(NetworkKeys.matchResultData, data);
        UIManager.Instance.GetPopup<ConfirmationPopup>()?.Finished(isSuccess);
    }

    private void WatchReplay(bool isSuccess)
    {
        // A successful reply is not enough: if either part could not be read, the information
        // popup is shown instead.
        if (isSuccess && _matchReport is not null && _matchRecord is not null)
        {
            UIManager.Instance.SwipePage<LiveGamePage>(true, new object[] { _matchReport, _matchRecord, true });
        }
        else
        {
            UIManager.Instance.DrawPopup<InfoPopup>(new object?[] { InfoTextMessage, null });
        }

        SetReplayButtonInteractable(true);
    }
}

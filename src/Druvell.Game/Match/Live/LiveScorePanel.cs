using System.Globalization;
using Quorvane.Druvell.Extensions;
using LiveMatchScore = Quorvane.Druvell.LiveMatch2DController.LiveMatchScore;

namespace Quorvane.Druvell;

/// <summary>The score panel of the live page. In its template "home" is the batting side and "away" the bowling side.</summary>
public sealed class LiveScorePanel(Node bottomContainer, Label situationText)
{
    private const int LongestSurname = 12;

    private static readonly Color _defaultColor = Color.FromBytes(227, 172, 20);

    private readonly Label _homeValueText = bottomContainer.GetLabel("HomeValue_Container/Text_HomeValue");
    private readonly Label _homeScoreText = bottomContainer.GetLabel("HomeScore_Container/Text_HomeScore");
    private readonly Label _wicketsText = bottomContainer.GetLabel("HomeValue_Container/Text_Wickets");
    private readonly Label _homeClubNameText = bottomContainer.GetLabel("HomeClub_Container/Text_HomeName");
    private readonly Label _awayClubNameText = bottomContainer.GetLabel("AwayClub_Container/Text_AwayName");
    private readonly Label _resultLineText = bottomContainer.GetLabel("ResultLine_Container/Text_ResultLine");
    private readonly Label _awayPlayerNameText = bottomContainer.GetLabel("AwayPlayer_Container/Name_Text");
    private readonly Label _awayScoreText = bottomContainer.GetLabel("AwayPlayer_Container/Score_Text");
    private readonly Label _awayPlayerPositionText = bottomContainer.GetLabel("Text_AwayPlayerPosition");
    private readonly Label _homePlayerPositionText = bottomContainer.GetLabel("Text_HomePlayerPosition");
    private readonly BatsmanRow _upper = new(bottomContainer.At("HomePlayer_Container/HomePlayerTop_Container"));
    private readonly BatsmanRow _lower = new(bottomContainer.At("HomePlayer_Container/HomePlayerBottom_Container"));
    private readonly Slider _homePositionSlider = bottomContainer.Require<Slider>("HomePlayer_Container/Slider_PositionTarget");
    private LiveMatchData _match = null!;
    private string scoreTickerText = "";

    /// <summary>The total that is being chased; 0 until the second innings.</summary>
    public int FirstInningRuns { get; set; }

    /// <summary>The initial of a name of the form "A DE SILVA"; empty when the name has no blank.</summary>
    public static string GetPlayerFirstName(string name) => name.IndexOf(' ') is >= 0 and var blank ? name[..blank] : "";

    /// <summary>Everything after the first blank, so that a surname of several words stays whole.</summary>
    public static string GetPlayerLastName(string name) => name[(name.IndexOf(' ') + 1)..];

    /// <summary>Shortens a name of the form "A DE SILVA" to fit a row.</summary>
    public static string ShortName(string name) =>
        PlayerUtils.FormatName(GetPlayerFirstName(name), GetPlayerLastName(name), LongestSurname);

    public void Begin(LiveMatchData match) => (_match, FirstInningRuns) = (match, 0);

    public void SetScorePanelActive(bool active) => bottomContainer.SetActive(active);

    /// <param name="ball">The ball to name; by default the one that the score stands at.</param>
    /// <param name="setOverAndBallText">Whether that ball is still to be bowled.</param>
    public void SetLiveMatchScore(LiveMatchScore score, MatchTimeLine? ball, bool switchBatsman, bool setOverAndBallText)
    {
        var at = ball ?? score.timeLine;
        var overs = setOverAndBallText ? LiveMatchScoreBoard.GetOverAndBallText(at.Over, at.Ball) : BowledAfter(at);
        _homeClubNameText.ShowLiteral(score.batsTeamName);
        _homeScoreText.Text = $"{score.run} - {FirstInningRuns}";
        _homeValueText.Text = overs == "0" ? "" : $"Over {overs}";
        _wicketsText.Text = Texts.Get("live_wickets_down", score.wicketLost);
        SetBatsmen(score, switchBatsman);
        SetBowler(score);
    }

    /// <summary>The overs bowled once that ball has been, as a scorer writes them: "8.3" within an over, "9" once it is complete.</summary>
    public string BowledAfter(MatchTimeLine played) =>
        _match.EndsAnOver(played) ? $"{played.Over + 1}" : $"{played.Over}.{played.Ball}";

    public void SetTeamColor(int inning) => SetJerseysColor(GetBatterClubColor(inning), GetBowlerClubColor(inning));

    /// <summary>Draws the batting club's jersey, and gives its colour.</summary>
    public Color GetBatterClubColor(int inning) => Dress(_match.GetBattingTeam(inning).Club, "Jersey_Home");

    /// <summary>Draws the bowling club's jersey, and gives its colour.</summary>
    public Color GetBowlerClubColor(int inning) => Dress(_match.GetBowlerTeam(inning).Club, "Jersey_Away");

    public void SetJerseysColor(Color home, Color away)
    {
        foreach (var path in new[] { "HomePlayer_Image", "HomeTopBorder_Image", "HomeClub_Image", "HomeScore_Image", "HomeValue_Image" })
        {
            bottomContainer.GetPicture(path).Color = home;
        }

        foreach (var path in new[] { "AwayPlayer_Image", "AwayTopBorder_Image", "AwayClub_Image" })
        {
            bottomContainer.GetPicture(path).Color = away;
        }
    }

    /// <summary>Lists the innings up to that ball.</summary>
    public void SetScoreTicker(MatchTimeLine timeLine)
    {
        SoundManager.Play(timeLine.Inning == 2 ? "match_score_opponent" : "match_score");
        AddDataToResult(BallTicker.GetScoreTicker(_match, new MatchTimeLine(timeLine.Inning, 0, 1), timeLine));
    }

    public void AddToTicker(string mark) => AddDataToResult(scoreTickerText + mark);

    public void ClearTicker() => AddDataToResult("");

    public void SetTitleWonAToss(MatchReportData report)
    {
        var winner = report.clubWinCoinToss == _match.HomeTeam.Club.ID ? _match.HomeTeam : _match.AwayTeam;
        situationText.Text = winner.Club.Name + " won the toss and chose to " + (report.clubWinChoseBatFirst ? "bat" : "bowl");
    }

    /// <param name="timeLine">The next ball to be bowled.</param>
    public void SetTitleRunToWin(MatchTimeLine timeLine, int run)
    {
        int ballsLeft = (MatchTimeLine.BallsPerOver * (MatchTimeLine.OversPerInning - timeLine.Over)) - timeLine.Ball + 1;
        situationText.Text = PluralFormat.Format(CultureInfo.CurrentCulture, "{0} need {1} {1|run|runs} to win from {2} {2|ball|balls}!",
            _match.GetBattingTeam(timeLine.Inning).Club.Name, run, ballsLeft);
    }

    /// <summary>
    /// A wide or no-ball being shown takes its runs off the chase at once, as it adds them to the total beside it; it uses up
    /// no ball, so the ball to come is still the one that the snapshot stands at.
    /// </summary>
    public void ShortenChase(LiveMatchScore score)
    {
        if (score.timeLine.Inning == 2 && FirstInningRuns + 1 - score.run is > 0 and var run)
        {
            SetTitleRunToWin(score.timeLine, run);
        }
    }

    public void SetTitleWinner(MatchReportData report) => situationText.Text = Texts.Get("live_match_won", report.WinningTeam.Club.Name);

    private void AddDataToResult(string ticker)
    {
        scoreTickerText = ticker;
        _resultLineText.Text = BallTicker.Colour(BallTicker.ToResultLine(ticker));
    }

    /// <summary>A batsman stays in his row for as long as he bats.</summary>
    private void SetBatsmen(LiveMatchScore score, bool switchBatsman)
    {
        var (a, b) = (score.batsmanAShirtNumber, score.batsmanBShirtNumber);
        bool isStrikerBelow = a != _upper.ShirtNumber && (a == _lower.ShirtNumber || b == _upper.ShirtNumber);
        var (striker, partner) = isStrikerBelow ? (_lower, _upper) : (_upper, _lower);
        striker.Show(score.batsmanAName, a, score.batsmanARuns, score.batsmanABall, isOnStrike: true);
        partner.Show(score.batsmanBName, b, score.batsmanBRuns, score.batsmanBBall, isOnStrike: false);
        _homePlayerPositionText.Text = $"{_upper.ShirtNumber}";
        if (switchBatsman)
        {
            _homePositionSlider.Value = _homePositionSlider.Value == 1 ? 0 : 1;
        }
    }

    private void SetBowler(LiveMatchScore score)
    {
        _awayClubNameText.ShowLiteral(score.bowlTeamName);
        _awayPlayerNameText.Text = ShortName(score.bowlerName);
        _awayPlayerPositionText.Text = $"{score.bowlerShirtNumber}";
        _awayScoreText.Text = $"{score.bowlerWicket} - {score.bowlerRunsLost}";
    }

    /// <summary>A preset jersey, or one whose colour cannot be read, gives the panel's own colour.</summary>
    private Color Dress(ClubData club, string jerseyPath)
    {
        if (club.FindJersey(club.ActiveJersey) is not { } jersey)
        {
            Log.Error("Not find clubJerseyData by ActiveJersey - " + club.ActiveJersey);
            return _defaultColor;
        }

        bottomContainer.Require<SetJerseyTemplate>(jerseyPath).SetShirtPattern(jersey);
        return !jersey.IsPreset && Color.TryParse(jersey.PrimaryColor, out var primary) ? primary : _defaultColor;
    }

    private sealed class BatsmanRow(Node row)
    {
        private readonly Label _name = row.GetLabel("Name_Text");
        private readonly Label _runs = row.GetLabel("ScoreLeft_Text");
        private readonly Label _balls = row.GetLabel("ScoreRight_Text");

        public int ShirtNumber { get; private set; } = -1;

        public void Show(string name, int shirtNumber, int runs, int balls, bool isOnStrike)
        {
            ShirtNumber = shirtNumber;
            (_name.Text, _runs.Text, _balls.Text) = (ShortName(name), $"{runs}", $"{balls}");
            _name.Color = _runs.Color = Theme.Color(isOnStrike ? "white" : "muted");
        }
    }
}

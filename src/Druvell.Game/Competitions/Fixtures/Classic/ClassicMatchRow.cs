namespace Quorvane.Druvell;

/// <summary>
/// What the rows of the classic match lists share: both clubs, the date and time, and the scores of a played match with
/// its winner marked.
/// </summary>
public abstract class ClassicMatchRow : Component
{
    /// <summary>How far the line of names sits above the badges once scores show, leaving room for the details below.</summary>
    public const float ScoreLineRise = 32;

    public Button rowButton = null!;
    public Node scoreLine = null!;
    public Label matchDateText = null!, matchTimeText = null!;
    public Picture iconFriendHome = null!, iconFriendAway = null!;
    public SetEmblemTemplate teamBadgeHome = null!, teamBadgeAway = null!;
    public Label teamHomeName = null!, teamAwayName = null!;
    public Label homeTeamStatus = null!, awayTeamStatus = null!;
    public Node homeWinGroup = null!, awayWinGroup = null!;
    public Label homeScoreText = null!, homeOverText = null!, awayScoreText = null!, awayOverText = null!, resultDetailText = null!;
    public Color normalBGColor = Color.White, nowPlayingBGColor = Color.White, previousBGColor = Color.White;

    /// <summary>The colours of the winner's and the loser's name and score.</summary>
    public Color winnerGradient = Color.White, loserGradient = Color.White;

    protected abstract Picture RowBackground { get; }

    /// <summary>"(20 ov)" for a full over, "(18.2 ov)" within one, "(12 ov)" before its first ball.</summary>
    public static string GetOverAndBallDisplayText(int over, int ball) => ball switch
    {
        6 => $"({over + 1} ov)",
        > 0 => $"({over}.{ball} ov)",
        _ => $"({over} ov)",
    };

    /// <summary>Whether the user's club plays in the match.</summary>
    public static bool IsUserMatch(MatchData match)
    {
        var club = UserManager.Instance.ClubData.ID;
        return match.HomeClub.ID == club || match.AwayClub.ID == club;
    }

    public void SetDateTimeText(DateTime matchDate)
    {
        matchDateText.Text = matchDate.FormatToDateLocale();
        matchTimeText.Text = matchDate.FormatToTimeLocale();
    }

    protected void SetClubs(ClubEmblemData? homeEmblem, ClubEmblemData? awayEmblem, string homeName, string awayName)
    {
        teamBadgeHome.SetEmblemPattern(homeEmblem);
        teamBadgeAway.SetEmblemPattern(awayEmblem);
        teamHomeName.ShowLiteral(homeName);
        teamAwayName.ShowLiteral(awayName);
        iconFriendHome.Node.SetActive(false);
        iconFriendAway.Node.SetActive(false);
    }

    /// <summary>No scores yet: names and figures as before a match.</summary>
    protected void ClearScores()
    {
        RaiseScoreLine(false);
        homeTeamStatus.Node.SetActive(false);
        awayTeamStatus.Node.SetActive(false);
        (teamHomeName.Color, teamAwayName.Color) = (loserGradient, loserGradient);
        homeWinGroup.SetActive(false);
        awayWinGroup.SetActive(false);
        foreach (var label in new[] { homeScoreText, homeOverText, awayScoreText, awayOverText, resultDetailText })
        {
            label.Text = "";
        }
    }

    /// <summary>Both scores with their overs, the winner marked; equal scores count as the away side's win.</summary>
    protected void ShowScores(MatchData match)
    {
        RaiseScoreLine(true);
        RowBackground.Color = previousBGColor;
        homeScoreText.Text = $"{match.HomeScore}/{match.HomeWicketLost}";
        awayScoreText.Text = $"{match.AwayScore}/{match.AwayWicketLost}";
        homeOverText.Text = GetOverAndBallDisplayText(match.HomePlayTime.Over, match.HomePlayTime.Ball);
        awayOverText.Text = GetOverAndBallDisplayText(match.AwayPlayTime.Over, match.AwayPlayTime.Ball);
        var homeWon = match.IsHomeWon;
        var (home, away) = homeWon ? (winnerGradient, loserGradient) : (loserGradient, winnerGradient);
        (teamHomeName.Color, homeScoreText.Color) = (home, home);
        (teamAwayName.Color, awayScoreText.Color) = (away, away);
        homeWinGroup.SetActive(homeWon);
        awayWinGroup.SetActive(!homeWon);
        resultDetailText.Text = match.WonByText;
    }

    /// <summary>Puts the names level with the badges while a match has no score to show under them.</summary>
    protected void RaiseScoreLine(bool raised) => scoreLine.Box.AnchoredPosition = new(0, raised ? 0 : -ScoreLineRise);
}

/*
 * Draws one match row in one of three states. The list calls SetCommonDataMatchRow first for
 * clubs, date and competition colour, then one of SetNormalMatch, SetNowPlayingMatch or
 * SetPassMatch. Rows are reused for other matches, so each state sets its groups again and calls
 * TurnOff to drop the click listener of the match shown before.
 */
namespace Quorvane.Druvell;

/// <summary>One match of the classic league list: before it, while it is played, or with its result.</summary>
public sealed class LeagueMatchRowNode : ClassicMatchRow
{
    public Node normalGroup = null!, nowPlayingGroup = null!;
    public Label resultText = null!;
    public Picture leagueHeader = null!, background = null!;
    public Color normalTextColor = Color.White, friendTextColor = Color.White, homeTextColor = Color.White;

    protected override Picture RowBackground => background;

    public void SetCommonDataMatchRow(MatchData data)
    {
        SetClubs(data.HomeClub.EmblemData, data.AwayClub.EmblemData, data.HomeClub.Name, data.AwayClub.Name);
        leagueHeader.Color = ColorUtil.GetCompetitiveColor(data.LeagueType);
        SetDateTimeText(Clock.ToLocal(data.Time));
        homeTeamStatus.Node.SetActive(false);
        awayTeamStatus.Node.SetActive(false);
    }

    public void SetNormalMatch(MatchData data)
    {
        ShowGroups(playing: false);
        background.Color = normalBGColor;
        ClearScores();
        (teamHomeName.Color, teamAwayName.Color) = (normalTextColor, normalTextColor);
        resultText.Text = "VS";
        TurnOff();
    }

    /// <summary>
    /// Takes no match data, since the clubs and the date were already set by SetCommonDataMatchRow.
    /// </summary>
    public void SetNowPlayingMatch()
    {
        ShowGroups(playing: true);
        RaiseScoreLine(false);
        background.Color = nowPlayingBGColor;
        TurnOff();
    }

    public void SetPassMatch(MatchData data)
    {
        ShowGroups(playing: false);
        resultText.Text = "-";
        ShowScores(data);
        // Must come before the listener is added, as it removes all listeners. It also keeps a
        // second call from stacking another one, which would open the report twice on one click.
        TurnOff();
        // Only the user's own ended matches can be clicked; the other rows stay inert.
        if (IsUserMatch(data))
        {
            rowButton.Interactable = true;
            rowButton.OnClick.AddListener(() =>
            {
                SoundManager.Play("click");
                ShowMatchReport(data);
            });
        }
    }

    public void ShowMatchReport(MatchData matchData) => FixtureView.ShowMatchReport(matchData);

    public void SetMyTeamColor(bool isHome) => (isHome ? teamHomeName : teamAwayName).Color = homeTextColor;

    /// <summary>
    /// Writes both name colours, so SetMyTeamColor has to be called after it for the user's colour
    /// to last.
    /// </summary>
    public void SetFriendColor(bool isTeamHome, bool isTeamAway)
    {
        teamHomeName.Color = isTeamHome ? friendTextColor : normalTextColor;
        teamAwayName.Color = isTeamAway ? friendTextColor : normalTextColor;
        iconFriendHome.Node.SetActive(isTeamHome);
        iconFriendAway.Node.SetActive(isTeamAway);
    }

    private void ShowGroups(bool playing)
    {
        normalGroup.SetActive(!playing);
        nowPlayingGroup.SetActive(playing);
    }

    /// <summary>
    /// Leaves the button without listeners and not clickable; SetPassMatch turns it on again where
    /// needed.
    /// </summary>
    private void TurnOff()
    {
        rowButton.OnClick.RemoveAllListeners();
        rowButton.Interactable = false;
    }
}

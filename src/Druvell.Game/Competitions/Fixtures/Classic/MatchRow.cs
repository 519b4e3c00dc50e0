/*
 * Draws one match of a fixture list and turns presses on the row or its date into callbacks.
 * SetDataMatchRow fills in the clubs, then SetNormal, SetNowPlaying or SetPassed puts the row into
 * its state, overwriting part of what the data call wrote, so the data has to come first. Press
 * callbacks go on last, because SetNormal and SetPassed clear the row button's listeners. Presses
 * pass a league status check before they do anything.
 */
namespace Quorvane.Druvell;

/// <summary>One match of a classic fixture list, with its date, its live mark or its result, and the way to move it.</summary>
public sealed class MatchRow : ClassicMatchRow
{
    public Node dateNormalGroup = null!, datePlayingGroup = null!;
    public Node iconEdit = null!;
    public Picture editIcon = null!;
    public Sprite? editSprite, cancelSprite;
    public Picture leagueColor = null!;
    public Node result = null!;
    public Node nowPlaying = null!;
    public Color normalColor = Color.White, friendColor = Color.White, homeColor = Color.White;
    public Picture bg = null!;

    private bool _isEditable;
    /// <summary>
    /// Follows the last of the three state methods called; a new row reads Normal, the enum's zero
    /// value, even before SetNormal has run.
    /// </summary>
    private MatchRowState _state;
    private Button? timeEditButton;

    /// <summary>Where a row's match stands.</summary>
    public enum MatchRowState
    {
        Normal,
        NowPlaying,
        Played,
    }

    public bool isEditable => _isEditable;

    public MatchRowState State => _state;

    protected override Picture RowBackground => bg;

    /// <summary>
    /// The button is looked up or added on the date group at first use and then kept, so callbacks
    /// are added to and removed from the same one.
    /// </summary>
    private Button TimeEditButton => timeEditButton ??= dateNormalGroup.GetOrAdd<Button>();

    public void SetDataMatchRow(ClubEmblemData? homeEmblem, ClubEmblemData? awayEmblem, string homeName, string awayName, CompetitiveType competitiveType)
    {
        SetClubs(homeEmblem, awayEmblem, homeName, awayName);
        leagueColor.Color = ColorUtil.GetCompetitiveColor(competitiveType);
        SetResultText("VS");
        // A friendly gets the cancel sprite and any other match the edit sprite, matching the two
        // popups, SpawnCancelMatch and SpawnTimePicker.
        editIcon.Sprite = competitiveType == CompetitiveType.Friendly ? cancelSprite : editSprite;
    }

    /// <summary>Alliance matches show no avatars in this list.</summary>
    public void SetAllianceBadge(string? homeAvatar, string? awayAvatar)
    {
    }

    public void SetHomeTeamBadge(ClubEmblemData? emblem) => teamBadgeHome.SetEmblemPattern(emblem);

    public void SetAwayTeamBadge(ClubEmblemData? emblem) => teamBadgeAway.SetEmblemPattern(emblem);

    public void SetEditable(bool editable)
    {
        iconEdit.SetActive(editable);
        _isEditable = editable;
    }

    /// <summary>
    /// Undoes both other states, as a reused row may come from either: the live mark goes, the
    /// scores are cleared and the button loses its listeners. A press callback therefore has to be
    /// added after this call.
    /// </summary>
    public void SetNormal()
    {
        ShowGroups(playing: false);
        nowPlaying.SetActive(false);
        SetResultText("VS");
        bg.Color = normalBGColor;
        _state = MatchRowState.Normal;
        ClearScores();
        rowButton.Interactable = false;
        rowButton.OnClick.RemoveAllListeners();
    }

    public void SetNowPlaying()
    {
        ShowGroups(playing: true);
        RaiseScoreLine(false);
        nowPlaying.SetActive(true);
        // The result stays hidden until SetResultText switches it on again, which SetNormal,
        // SetPassed and SetDataMatchRow all do.
        result.SetActive(false);
        bg.Color = nowPlayingBGColor;
        _state = MatchRowState.NowPlaying;
    }

    public void SetPassed(MatchData match)
    {
        ShowGroups(playing: false);
        iconEdit.SetActive(false);
        nowPlaying.SetActive(false);
        SetResultText("-");
        _state = MatchRowState.Played;
        ShowScores(match);
        // Clearing first keeps listeners from piling up when the row is filled again; with two of
        // them, one press would open the report twice.
        rowButton.OnClick.RemoveAllListeners();
        // Only the user's own matches open a report, so other played rows do not react to a press.
        rowButton.Interactable = IsUserMatch(match);
        if (rowButton.Interactable)
        {
            // The status is checked at the press and not when the row is filled, since the league
            // may change while the list is showing.
            rowButton.OnClick.AddListener(() => UserManager.Instance.CheckLeagueStatusChanged(status =>
            {
                if (status == LeagueStatus.LeagueReady)
                {
                    SoundManager.Play("click");
                    FixtureView.ShowMatchReport(match);
                }
            }));
        }
    }

    /// <summary>
    /// Showing one side's status hides the other's, so of this call and SetAwayTeamWinStatus the
    /// later one stands.
    /// </summary>
    public void SetHomeTeamWinStatus(string text) => ShowWinStatus(homeTeamStatus, awayTeamStatus, text);

    public void SetAwayTeamWinStatus(string text) => ShowWinStatus(awayTeamStatus, homeTeamStatus, text);

    /// <summary>The user's own side is marked by the row's place in the list, not by a colour.</summary>
    public void SetMyTeamColor(bool isHome)
    {
    }

    public void SetFriendColor(bool isTeamHome, bool isTeamAway)
    {
        iconFriendHome.Node.SetActive(isTeamHome);
        iconFriendAway.Node.SetActive(isTeamAway);
    }

    public void ShowMatchReport(MatchData match) => FixtureView.ShowMatchReport(match);

    // The picker is a popup over the whole screen, so it stays in the popup layer rather than inside the masked, scrolled list.
    public void SpawnTimePicker(MatchData match, DateTime limit) => TimePickerPopup.Spawn(match, matchRow: null, limit);

    public void SpawnCancelMatch(MatchData match) => TimePickerPopup.SpawnCancelGroup(match, matchRow: null);

    public void DespawnTimePicker() => TimePickerPopup.Despawn();

    /// <summary>A press on the row runs only once the league is known to be ready, and then clicks.</summary>
    public void SetOnRowPressCallback(Action action) =>
        rowButton.OnClick.AddListener(() => WhenLeagueReady(() =>
        {
            action();
            SoundManager.Play("click");
        }));

    public void SetOnTimeEditCallback(Action action) => TimeEditButton.OnClick.AddListener(() => WhenLeagueReady(action));

    /// <summary>
    /// The two callback setters add to what is there, so a row that is bound again needs this first
    /// or its old actions run as well.
    /// </summary>
    public void ResetAllCallback()
    {
        rowButton.OnClick.RemoveAllListeners();
        TimeEditButton.OnClick.RemoveAllListeners();
    }

    /// <summary>
    /// With any other status the action is dropped, not queued, and the user has to press again.
    /// </summary>
    private static void WhenLeagueReady(Action action) => UserManager.Instance.CheckLeagueStatusChanged(status =>
    {
        if (status == LeagueStatus.LeagueReady)
        {
            action();
        }
    });

    private static void ShowWinStatus(Label shown, Label hidden, string text)
    {
        shown.Text = text;
        shown.Node.SetActive(true);
        hidden.Node.SetActive(false);
    }

    private void SetResultText(string text)
    {
        result.SetActive(true);
        // Inactive labels are searched too, and a result node without a label is passed over.
        result.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    private void ShowGroups(bool playing)
    {
        dateNormalGroup.SetActive(!playing);
        datePlayingGroup.SetActive(playing);
    }
}

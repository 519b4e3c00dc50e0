/*
 * Loads another club's record and arena and hands them to three tab views. Show reads the message,
 * resets the tabs and starts one of two paths: LoadMatchInfo finds the opponent in the cached
 * fixtures, LoadAwayTeamInfo uses a given club id. Both paths request the arena, which only
 * unlocks the Visit Arena tab, and a club comparison, which ends in SetOpponentClub. That method
 * fills the shared fields and raises MatchDataLoadedEvent, on which the views redraw. The page
 * type kept from the message also decides where the close button leads.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Shows another club: the next opponent, or one picked in the league table.</summary>
/// <remarks>Its message is a <see cref="PageType"/>, or [<see cref="PageType"/>, club id]; without one it shows the next opponent.</remarks>
public sealed partial class AwayTeamLeaguePage : CustomUiElement
{
    private const string OverviewTab = "Overview";
    private const string VisitArenaTab = "Visit Arena";

    private readonly Node _selfPage;
    private readonly Dictionary<State, LeagueMenuStateView> _leagueMenuStateView;
    private readonly Dictionary<string, Action> _toggles;
    private State _state;
    private ClubData _opponentClubData = new();
    private SquadData _opponentSquadData = new();
    private ClubMatchSheduleInfo _playerClub = new();
    private ClubMatchSheduleInfo _opponentClub = new();
    private ArenaManager.OtherPlayerArena? _friendArenaData;
    private bool _arenaSuccess;
    private PageType _currentPageType;
    private Guid _opponentClubID;

    public AwayTeamLeaguePage()
    {
        _selfPage = SpawnPage("LeagueOverviewPage");
        _leagueMenuStateView = new()
        {
            [State.Overview] = new LeagueOverviewPage(_selfPage.At("Overview_Panel"), this),
            [State.Shelf] = new AwayTeamShelfView(_selfPage.At("Shelf_Panel"), this),
            [State.Team] = new AwayTeamLineUp(_selfPage.At("Team_Panel"), this),
        };
        _toggles = new()
        {
            [OverviewTab] = () => SetState(State.Overview),
            ["Shelf"] = () => SetState(State.Shelf),
            ["Team"] = () => SetState(State.Team),
            [VisitArenaTab] = VisitArenaButtonOnClickHandler,
        };
    }

    /// <summary>Raised when the other club's record has been taken in.</summary>
    public event Action? MatchDataLoadedEvent;

    public enum State
    {
        /// <summary>
        /// The value before the first showing; it has no view, so the first
        /// SetState(State.Overview) counts as a change and shows the panel.
        /// </summary>
        Unknown,
        Overview,
        Shelf,
        Team,
    }

    public enum PageType
    {
        MatchAwayTeem,
        AwayTeamByTable,
    }

    public override string Title => "Opponent Team";

    protected override bool IsExistTopCloseButton => true;

    private static ClubData PlayerClubData => UserManager.Instance.ClubData;

    public override void Show(bool isSwipeLeft) => Show(isSwipeLeft, PageType.MatchAwayTeem);

    /// <summary>
    /// An array must hold the page type first and the club id second. A bare page type keeps the id
    /// of the last array message, so a bare AwayTeamByTable loads that same club again. A message
    /// of another type, or null, throws at the cast.
    /// </summary>
    public override void Show(bool isSwipeLeft, object data)
    {
        (_currentPageType, _opponentClubID) = data is object[] items ? ((PageType)items[0], (Guid)items[1]) : ((PageType)data, _opponentClubID);
        base.Show(isSwipeLeft);
        // Cleared before the new request, so that the tab does not offer the arena of the club
        // shown before; it stays locked until SetInfoForOpponentArena reports success.
        _arenaSuccess = false;

        // The bar selects the tab only after its slide, and the page would come in on the last one shown.
        SetState(State.Overview);
        UiManager.BottomMenuController.SetToggles(_toggles, OverviewTab, UpdateVisitArenaTab);
        UiManager.ShowPage(_selfPage, isSwipeLeft);
        if (_currentPageType == PageType.AwayTeamByTable)
        {
            LoadAwayTeamInfo(_opponentClubID);
        }
        else
        {
            LoadMatchInfo();
        }
    }

    public override void Hide()
    {
        base.Hide();
        UiManager.HidePage(_selfPage);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(_selfPage, isSwipeLeft);
    }

    /// <summary>
    /// Does nothing when the state is unchanged. A state without a view is skipped on either side:
    /// going from Unknown to Overview hides nothing and shows one panel.
    /// </summary>
    public void SetState(State state)
    {
        if (state != _state)
        {
            _leagueMenuStateView.GetValueOrDefault(_state)?.Hide();
            _state = state;
            _leagueMenuStateView.GetValueOrDefault(_state)?.Show();
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        if (_currentPageType == PageType.AwayTeamByTable)
        {
            SetPage<LeagueTablePage>(false);
        }
        else
        {
            SetPage<HomePage>(false);
        }
    }

    /// <summary>
    /// Only this path reports the visit to the server, and the NextOpponent activity is set once
    /// the server has accepted it; a club opened from the table counts for neither.
    /// </summary>
    private void LoadMatchInfo()
    {
        CacheManager.Instance.GetCachedMatchSheduleData(CachedMatchSheduleData);
        NetworkController.Instance.UpdateProgressForVisitNextOpponent((success, _) =>
        {
            if (success)
            {
                ActivityManager.Instance.SetActivity(ActivityTypeEnum.NextOpponent, 1);
            }
        });
    }

    private void CachedMatchSheduleData(MatchSheduleData schedule)
    {
        // Picks the earliest fixture that starts strictly after the server time: with starts at
        // 10:00, 14:00 and 18:00 and a server time of 11:00, next is the one at 14:00. A missing
        // list and a list with no later fixture both end in the error below, and the page keeps
        // its content.
        var coming = schedule.MyMatchShedule?.Where(match => match.UTCTime > DataManager.Instance.ServerTime).OrderBy(match => match.UTCTime);
        if (coming?.ToList() is not [var next, ..])
        {
            Log.Error("match not found");
            return;
        }

        // The user's club can be on either side of the fixture. Both fields are set before the
        // comparison is requested, because the views read them as soon as its callback runs.
        var isAtHome = next.HomeClub.ClubID == PlayerClubData.ID;
        (_playerClub, _opponentClub) = isAtHome ? (next.HomeClub, next.AwayClub) : (next.AwayClub, next.HomeClub);
        NetworkController.Instance.GetFriendHomeGround(_opponentClub.ClubID, SetInfoForOpponentArena);
        CacheManager.Instance.GetCachedClubComparisonInfo(_playerClub.ClubID, _opponentClub.ClubID, (_, other) => SetOpponentClub(other));
    }

    private void LoadAwayTeamInfo(Guid clubId)
    {
        var own = PlayerClubData;
        NetworkController.Instance.GetFriendHomeGround(clubId, SetInfoForOpponentArena);
        // There is no fixture to take the two sides from, so they are built from the user's own
        // club and the reply. Without a usable reply nothing is replaced and the views are not
        // refilled.
        NetworkController.Instance.GetClubComparisonInfo(own.ID, clubId, (success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<ClubCompareData>("OpponentClub", reply) is { } record)
            {
                _playerClub = new() { ClubID = own.ID, Name = own.Name ?? "", EmblemData = own.GetActiveEmblemData() };
                _opponentClub = new() { ClubID = clubId, Name = record.ClubName, EmblemData = record.ActiveEmblem };
                SetOpponentClub(record);
            }
        });
    }

    private void SetOpponentClub(ClubCompareData record)
    {
        _opponentSquadData = record.Squad ?? new SquadData();
        // A new object for each record, so that no jersey of the previous club is left in it. The
        // active jersey is entered under its own ID, because the views look it up by ActiveJersey.
        _opponentClubData = new ClubData { Country = record.Nationality, ManagerLevel = record.ManagerLevel, City = record.Location };
        if (record.ActiveJersey is { } jersey)
        {
            _opponentClubData.ActiveJersey = jersey.ID;
            _opponentClubData.Jerseys[jersey.ID] = jersey;
        }

        // Must come last: the views read the fields above during this call.
        MatchDataLoadedEvent?.Invoke();
    }

    private void SetInfoForOpponentArena(bool success, JObject reply)
    {
        if (success)
        {
            _friendArenaData = GameJson.Read<ArenaManager.OtherPlayerArena>(reply);
        }

        _arenaSuccess = success;
        UpdateVisitArenaTab();
    }

    /// <summary>
    /// Handed to the bottom menu as a callback and also called when the arena reply is in; it reads
    /// the stored flag, so the tab ends up right whichever of the two comes first.
    /// </summary>
    private void UpdateVisitArenaTab() => UiManager.BottomMenuController.SetInteractableToggle(VisitArenaTab, _arenaSuccess);

    private void VisitArenaButtonOnClickHandler()
    {
        SoundManager.Play("click_newPage");
        UiManager.SwipePage<ArenaPage>(true, new object?[] { _friendArenaData, _currentPageType });
    }
}

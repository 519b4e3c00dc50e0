namespace Quorvane.Druvell;

// The watch on the league season: its phase, and its end, after which the game must restart.
public sealed partial class UserManager
{
    private const float TimeIntervalForCheckingSeasonLeagueStatus = 300;

    /// <summary>A season with no more days left than this is not worth a restart to join.</summary>
    private const int NotJoinSeasonLeagueIfDaysLeft = 1;

    private bool _isBusyRequestingSeasonLeagueStatus;
    private Routine? _checkSeasonLeagueStatusCoroutine;
    private Routine? _spawnNotifyTextCoroutine;

    public enum UserSeasonStatus
    {
        None,
        OffSeasonLeague,
        SeasonLeague,
    }

    /// <summary>The phase that the last <see cref="CheckLeagueStatusChanged"/> found.</summary>
    public UserSeasonStatus SeasonStatus { get; private set; }

    /// <summary>Delivers the league's status, then sends the player home if the phase has changed since the last check.</summary>
    /// <param name="onFailed">Runs instead when the status cannot be fetched.</param>
    public void CheckLeagueStatusChanged(Action<LeagueStatus>? callback = null, Action? onFailed = null) =>
        CacheManager.Instance.GetCachedLeagueData(status => OnLeagueStatus(status, callback), onFailed: onFailed);

    /// <summary>Tells the player when their season is over, and otherwise arms the next check.</summary>
    public void StartUpdateSquadForNextSeasonTimer(LeagueStatusModel statusModel)
    {
        if (_isBusyRequestingSeasonLeagueStatus)
        {
            return;
        }

        var remaining = statusModel.LeagueEndTimeStamp - DataManager.Instance.ServerTime;
        var ownSeason = userData.LeagueStartTimeStamp;
        switch (statusModel.CurrentStatus)
        {
            case LeagueStatus.PreSeason when ownSeason != DateTime.MinValue:
            case LeagueStatus.LeagueReady
                when ownSeason != statusModel.LeagueStartTimeStamp && remaining.TotalDays > NotJoinSeasonLeagueIfDaysLeft:
                StartRoutine(ShowEndSeasonPopup());
                break;
            case LeagueStatus.LeagueReady:
                // A season that has already ended is checked again at the next frame.
                StartCheckSeasonLeagueStatusTimer((float)remaining.TotalSeconds + TimeIntervalForCheckingSeasonLeagueStatus);
                break;
            case LeagueStatus.PreSeason or LeagueStatus.LeagueStarting or LeagueStatus.LeagueEnding:
                StartCheckSeasonLeagueStatusTimer(TimeIntervalForCheckingSeasonLeagueStatus);
                break;
            default:
                Log.Warning("UserManager: undefined statusModel.CurrentStatus: " + statusModel.CurrentStatus);
                break;
        }
    }

    public void StartCheckSeasonLeagueStatusTimer(float delay)
    {
        _checkSeasonLeagueStatusCoroutine?.Stop();
        _checkSeasonLeagueStatusCoroutine = After(delay, CheckSeason);
    }

    public IEnumerator ShowEndSeasonPopup()
    {
        yield return Wait.While(() => Frontend.Current.IsRestartNoticeOpen);
        Frontend.Current.ShowRestartNotice(
            Texts.Get("season_League_end_title"), Texts.Get("season_League_end_message"), Texts.Get("confirm"));
    }

    public void GoToHomeOrRefreshIfPageIsNotInteractable()
    {
        Frontend.Current.GoHomeOrReopenPage();
        _spawnNotifyTextCoroutine?.Stop();
        _spawnNotifyTextCoroutine = StartRoutine(SpawnNotifyTextPopup());
    }

    public IEnumerator SpawnNotifyTextPopup()
    {
        yield return Wait.Until(() => Frontend.Current.CanShowMessage);
        Frontend.Current.ShowMessage(Texts.Get("force_to_home_title"), Texts.Get("force_to_home_message"));
    }

    private static UserSeasonStatus PhaseOf(LeagueStatus status) => status switch
    {
        LeagueStatus.LeagueReady => UserSeasonStatus.SeasonLeague,
        LeagueStatus.PreSeason or LeagueStatus.LeagueStarting or LeagueStatus.LeagueEnding => UserSeasonStatus.OffSeasonLeague,
        _ => UserSeasonStatus.None,
    };

    private void OnLeagueStatus(LeagueStatusModel status, Action<LeagueStatus>? callback)
    {
        StartUpdateSquadForNextSeasonTimer(status);
        var phase = PhaseOf(status.CurrentStatus);
        if (phase == UserSeasonStatus.None)
        {
            Log.Warning("UserManager: unidentified leagueStatus.CurrentStatus: " + status.CurrentStatus);
        }

        callback?.Invoke(status.CurrentStatus);
        var previous = SeasonStatus;
        SeasonStatus = phase;
        if (previous != phase && previous != UserSeasonStatus.None)
        {
            GoToHomeOrRefreshIfPageIsNotInteractable();
        }
    }

    /// <summary>
    /// Asks for the status and arms the following check. A failed request is never answered, so the busy mark stays
    /// and the season is not watched again in this run.
    /// </summary>
    private void CheckSeason()
    {
        _isBusyRequestingSeasonLeagueStatus = true;
        _checkSeasonLeagueStatusCoroutine = null;
        CacheManager.Instance.GetCachedLeagueData(status =>
        {
            _isBusyRequestingSeasonLeagueStatus = false;
            StartUpdateSquadForNextSeasonTimer(status);
        });
    }
}

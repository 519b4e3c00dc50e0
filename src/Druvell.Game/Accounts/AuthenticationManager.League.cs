/*
 * Carries a sign-in from the mapped records to its finished state through a chain of replies.
 * InitLeague joins a league if the club has none, the league status is fetched next, and
 * CompletedDataMapping then repairs the squad, sets IsDataMappingDone and runs the queued actions.
 * A failed join or status request goes straight to CompletedDataMapping, so the chain still ends.
 * MoveSquadToNewSeason follows last and calls _onCompletedDataMapping.
 */
using Newtonsoft.Json.Linq;
using SquadValidation;
using static Quorvane.Druvell.NetworkResponseHelper;

namespace Quorvane.Druvell;

// The stages of a sign-in that wait for further replies: the league, the fixtures, the squad's repair and the new season.
public sealed partial class AuthenticationManager
{
    private static void PrefetchFirstOpponent(MatchSheduleData schedule)
    {
        Log.Info("GetCachedMatchSheduleData success");
        if (schedule.MyMatchShedule is [var match, ..])
        {
            // The own club comes first whichever side it plays on: (home, away) when it hosts,
            // swapped when it travels. An empty schedule never gets here, as the pattern needs a
            // first match.
            var (own, other) = match.HomeClub.ClubID == User.clubData.ID
                ? (match.HomeClub, match.AwayClub)
                : (match.AwayClub, match.HomeClub);
            Cache.GetCachedClubComparisonInfo(own.ClubID, other.ClubID, null);
        }
    }

    /// <summary>
    /// The start stamp in the user data tells which season the squad was last moved to. With A
    /// stored and a ready league that started at B, the server is asked and its reply stores B, so
    /// the next check finds them equal and skips the request. A failed request leaves A in place,
    /// so a later check asks again.
    /// </summary>
    private void MoveSquadToNewSeason(LeagueStatusModel status)
    {
        if (status.CurrentStatus != LeagueStatus.LeagueReady || status.LeagueStartTimeStamp == User.userData.LeagueStartTimeStamp)
        {
            _onCompletedDataMapping?.Invoke();
            return;
        }

        Server.UpdateSquadForNextSeason((success, reply) =>
        {
            if (success)
            {
                User.SquadData = GetData<SquadData>(NetworkKeys.squadData, reply) ?? User.SquadData;
                User.userData.LeagueStartTimeStamp =
                    GetData<DateTime?>(NetworkKeys.leagueStartTimeStamp, reply) ?? User.userData.LeagueStartTimeStamp;
                User.clubData = GetData<ClubData>(NetworkKeys.clubData, reply) ?? User.clubData;
            }

            _onCompletedDataMapping?.Invoke();
        });
    }

    private void InitLeague()
    {
        if (User.clubData.Competitives.ContainsKey(CompetitiveType.League))
        {
            GetCachedLeagueData();
        }
        else
        {
            Server.JoinToLeague(OnJoinToLeague);
        }
    }

    private void OnJoinToLeague(bool isSuccess, JObject newData)
    {
        if (isSuccess && Guid.TryParse(GetData<string>("LeagueId", newData), out var leagueId))
        {
            Log.Info("<color=orange>Join to League Completed</color>");
            // OnLeagueStatus looks this id up to fetch the standings, so it is stored before the
            // status is requested.
            User.clubData.Competitives[CompetitiveType.League] = leagueId;
            GetCachedLeagueData();
        }
        else
        {
            Log.Error("Issue on Join to league: " + GameJson.Write(newData));
            CompletedDataMapping();
        }
    }

    private void GetCachedLeagueData() => Cache.GetCachedLeagueData(OnLeagueStatus, onFailed: CompletedDataMapping);

    private void OnLeagueStatus(LeagueStatusModel status)
    {
        Log.Info("GetCachedLeagueData success");
        if (User.clubData.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
        {
            Cache.GetCachedLeagueStandingData(leagueId, _ => Log.Info("GetCachedLeagueStandingData success"));
        }
        else
        {
            Log.Error("GetCachedLeagueStandingData failed.");
        }

        Cache.GetCachedEconomyData(_ => Log.Info("GetCachedEconomyData success"));
        CompletedDataMapping();
    }

    private void CompletedDataMapping()
    {
        Cache.GetCachedMatchSheduleData(PrefetchFirstOpponent);
        MapLateConfigurations();
        HackFixCorruptSquad();
        User.StartCheckFacilityRewardTimer();
        User.StartMatchEarningsTimer();
        User.GetJerseyAndEmblemParts();
        Settings.SetString(
            "LastLoginDate|" + User.userData.ID, DateTimeHelper.ConvertToString(Data.ServerTime.Date, TimeSpan.Zero));

        // Set before the queue runs, so that an action calling WhenDataMappingDone has its own
        // callback run at once rather than added to a list about to be cleared.
        IsDataMappingDone = true;
        foreach (var callback in _onDataMappingDoneOneTimeCallbackList.ToArray())
        {
            Log.Guard(callback);
        }

        _onDataMappingDoneOneTimeCallbackList.Clear();
        Cache.GetCachedLeagueData(MoveSquadToNewSeason);
    }

    /// <summary>Repairs and saves a line-up that breaks the rules, as one may after injuries or a sale on another device.</summary>
    private void HackFixCorruptSquad()
    {
        var squad = User.squadData;
        // The automatic repair is tried only when the check finds errors, and nothing is saved if
        // it returns false.
        if (ValidationUtil.CheckSquad(squad).Count == 0
            || !AutomatedValidationUtil.ValidateSquad(squad, ErrorRecordUtil.Table[squad.ID]))
        {
            return;
        }

        LockSquadDataForHackFix = true;
        User.SquadManager.UpdateSquadData();
        var subSquad = new Dictionary<string, List<Guid>>
        {
            ["WicketKeeperList"] = squad.WicketKeepers,
            ["BowlerList"] = squad.Bolwers,
            ["BattingList"] = squad.Batters,
        };
        // The lock lifts on a failed reply as well as a good one, since the callback ignores both
        // arguments.
        Server.UpdateSquadData(new(squad.LineUp, subSquad, squad.NewTactics), (_, _) => LockSquadDataForHackFix = false);
    }
}

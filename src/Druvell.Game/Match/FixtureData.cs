namespace Quorvane.Druvell;

/// <summary>The schedules that the server lists for a club.</summary>
public struct FixtureData
{
    public List<MatchData>? MyFixture;
    public List<MatchData>? FriendFixture;
    public List<MatchData>? LeagueFixture;

    /// <summary>The lists of a "GetFixture" reply, as matches.</summary>
    public static FixtureData From(MatchSheduleData schedule) => new()
    {
        MyFixture = schedule.MyMatchShedule?.ConvertAll(MatchDataManager.ToMatchData),
        FriendFixture = schedule.FriendMatchShedule?.ConvertAll(MatchDataManager.ToMatchData),
        LeagueFixture = schedule.LeagueMatchShedule?.ConvertAll(MatchDataManager.ToMatchData),
    };
}

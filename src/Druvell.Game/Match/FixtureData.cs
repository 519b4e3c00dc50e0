namespace Quorvane.Druvell;

/// <summary>The schedules that the server lists for a club.</summary>
public struct FixtureData
{
    public List<MatchData>? MyFixture;
    public List<MatchData>? FriendFixture;
    public List<MatchData>? LeagueFixture;
}

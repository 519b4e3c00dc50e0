/*
 * Holds one arranged match by the ids of its two clubs and flattens it into the object that a
 * schedule lists. The clubs are looked up through the career only when ToWire runs. Result is the
 * one field that MatchDay.Play fills in later.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>A match that has been arranged, with its result once it has been played.</summary>
internal sealed class Fixture
{
    public Guid Id { get; set; }

    public Competition Competition { get; set; }

    public int Round { get; set; }

    public int SeasonDay { get; set; }

    public DateTime Time { get; set; }

    public Guid Home { get; set; }

    public Guid Away { get; set; }

    /// <summary>
    /// Null until the match is played; ToWire then sends MatchDone as false, an empty
    /// FirstBatsTeam, and zeros for the runs and wickets.
    /// </summary>
    public FixtureResult? Result { get; set; }

    public bool Involves(Guid club) => Home == club || Away == club;

    /// <summary>The fixture as a schedule lists it.</summary>
    public object ToWire(Career career) => new
    {
        LeagueType = Competition,
        MatchID = Id,
        HomeClub = career.ClubOf(Home).Summary(),
        AwayClub = career.ClubOf(Away).Summary(),
        FirstBatsTeam = Result is null ? Guid.Empty : Result.HomeBattedFirst ? Home : Away,
        SeasonDay,
        UTCTime = Time,
        MatchDone = Result is not null,
        HomeScore = Result?.Home.Runs ?? 0,
        AwayScore = Result?.Away.Runs ?? 0,
        HomeWicketLost = Result?.Home.Wickets ?? 0,
        AwayWicketLost = Result?.Away.Wickets ?? 0,
        HomePlayTime = Result?.Home.PlayTime(Result.HomeBattedFirst) ?? default,
        AwayPlayTime = Result?.Away.PlayTime(!Result.HomeBattedFirst) ?? default,
    };
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>One season of the league that the user's club plays in.</summary>
internal sealed class Season
{
    public const int Days = 28;

    public int Number { get; set; }

    public Guid LeagueId { get; set; }

    public int Level { get; set; }

    public DateTime Start { get; set; }

    public DateTime End => Start.AddDays(Days);

    public List<Guid> ClubIds { get; set; } = [];

    /// <summary>Every match of the league, in time order.</summary>
    public List<Fixture> Fixtures { get; set; } = [];

    /// <summary>The following season, drawn as soon as this one's table is final so that there is always a next match.</summary>
    public Season? Next { get; set; }

    public Fixture? NextFixture() => Fixtures.Find(fixture => fixture.Result is null);
}

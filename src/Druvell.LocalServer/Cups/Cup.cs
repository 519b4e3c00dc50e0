namespace Quorvane.Druvell.LocalServer;

/// <summary>A size class of cup. One cup of each class is always running, and the next begins as it ends.</summary>
/// <param name="Type">1 big, 2 medium, 3 small.</param>
/// <param name="DailyLimit">The matches a club may play in one cup on one day; zero for any number.</param>
/// <param name="Prizes">The gold bars of each paid place.</param>
internal sealed record CupSize(int Type, string Title, TimeSpan Length, int DailyLimit, int RivalMatches, int[] Prizes)
{
    public static readonly CupSize[] All =
    [
        new(1, "Trophy", TimeSpan.FromHours(20), DailyLimit: 20, RivalMatches: 16, [40, 25, 15, 10, 5]),
        new(2, "Shield", TimeSpan.FromHours(6), DailyLimit: 15, RivalMatches: 10, [20, 12, 8, 4]),
        new(3, "Cup", TimeSpan.FromHours(2), DailyLimit: 0, RivalMatches: 6, [8, 5, 3]),
    ];
}

/// <summary>One cup. Cups follow from the clock alone and are counted from the club's founding, so none is stored.</summary>
internal sealed class Cup(Career career, CupSize size, long number)
{
    /// <summary>No match starts in a cup's last minutes, while the client says that the winners are being worked out.</summary>
    private static readonly TimeSpan Closing = TimeSpan.FromMinutes(5);

    private static readonly string[] Themes =
        ["Sunrise", "Harbour", "Monsoon", "Summit", "Lantern", "Meadow", "Coral", "Thunder", "Willow", "Twilight", "Horizon"];

    public CupSize Size => size;

    public long Number => number;

    public Guid Id { get; } = career.Chance($"cup {size.Type} {number}").NextId();

    public string Name => $"{Themes[(number + (4 * size.Type)) % Themes.Length]} {size.Title}";

    public DateTime Start { get; } = career.User.Created.AddTicks(size.Length.Ticks * number);

    public DateTime End => Start + size.Length;

    public DateTime Closes => End - Closing;

    public static IEnumerable<Cup> Running(Career career) => CupSize.All.Select(size =>
        new Cup(career, size, Math.Max(0, (career.Now - career.User.Created).Ticks / size.Length.Ticks)));

    /// <summary>A running cup, or the one before it, which a client may still be showing.</summary>
    public static Cup Find(Career career, Guid id) => Running(career)
        .SelectMany(cup => new[] { cup, new Cup(career, cup.Size, Math.Max(0, cup.Number - 1)) })
        .FirstOrDefault(cup => cup.Id == id) ?? throw new Refusal("There is no such cup.");

    public int PrizeFor(int place) => size.Prizes.ElementAtOrDefault(place - 1);
}

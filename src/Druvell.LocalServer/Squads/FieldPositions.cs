namespace Quorvane.Druvell.LocalServer;

/// <summary>The twenty-four places on the field, by the names that line-ups use.</summary>
internal static class FieldPositions
{
    public const string Keeper = "Wicket Keeper";
    public const string HeadBowler = "Bowler A-Left";

    private static readonly string[] Inner =
    [
        "Fly Slip", "Short Third Man", "Short Fine Leg", "Slip 1", "Slip 2", "Leg Slip",
        "Backward Point", "Backward Square Leg", "Gully", "Leg Gully", "Point", "Silly Point",
    ];

    private static readonly string[] Outer =
    [
        "Long Stop", "Third Man", "Deep Fine Leg", "Deep Backward Point", "Long Leg",
        "Deep Point", "Deep Square Leg", "Deep Cover", "Deep Mid Wicket", "Deep Extra Cover",
    ];

    /// <summary>The short key of each place: "I1" to "I12", "O1" to "O10", "WK" and "BL".</summary>
    public static readonly IReadOnlyDictionary<string, string> Keys = Inner.Select((name, i) => (name, $"I{i + 1}"))
        .Concat(Outer.Select((name, i) => (name, $"O{i + 1}")))
        .Concat([(Keeper, "WK"), (HeadBowler, "BL")])
        .ToDictionary();

    public static bool IsOuter(string? name) => Outer.Contains(name);
}

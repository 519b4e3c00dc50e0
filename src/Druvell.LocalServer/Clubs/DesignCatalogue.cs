/*
 * Holds the parts and colours that designs are made of, and the premade designs with their prices.
 * Compose builds the first emblem and jersey of a new club from its number, its town and a random
 * source. The two handlers return the premade lists as they stand, the same for each caller.
 * Premade and Coloured are the small builders behind both uses.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The parts of custom emblems and jerseys and the premade ones on sale. The client has a picture for every id.</summary>
internal static class DesignCatalogue
{
    public static readonly string[] EmblemShapes = ["Shield", "Round", "Diamond", "Hexagon", "Pennant", "Crest", "Banner", "Oval"];

    public static readonly string[] EmblemPatterns = ["Plain", "Halves", "Quarters", "Stripes", "Hoops", "Sash", "Chevron", "Border"];

    /// <summary>
    /// Compose steps through these by 7. As 7 and 20 share no factor, 20 clubs in a row get 20
    /// different symbols; a length divisible by 7 would break that.
    /// </summary>
    public static readonly string[] Symbols =
    [
        "Star", "Crown", "Bolt", "Flame", "Anchor", "Ball", "Bat", "Stumps", "Trophy", "Castle",
        "Mountain", "Wave", "Sun", "Moon", "Tree", "Leaf", "Paw", "Bird", "Fish", "Swords",
    ];

    /// <summary>
    /// The third value of each entry in Liveries must be one of these names.
    /// </summary>
    public static readonly string[] SymbolColours = ["White", "Gold", "Navy"];

    public static readonly string[] JerseyShapes = ["Crew", "Collar"];

    /// <summary>
    /// Differs from EmblemPatterns in its last entry, so a pattern can't be passed freely between
    /// emblem and jersey.
    /// </summary>
    public static readonly string[] JerseyPatterns = ["Plain", "Halves", "Quarters", "Stripes", "Hoops", "Sash", "Chevron", "Sleeves"];

    /// <summary>A club's two colours and the symbol colour that reads well on both.</summary>
    private static readonly (string First, string Second, string Symbol)[] Liveries =
    [
        ("#1d5fd1", "#10306b", "Gold"), ("#c62f2f", "#6e1414", "White"), ("#168a4a", "#0b4526", "Gold"),
        ("#f2b61e", "#ffffff", "Navy"), ("#7b3fc4", "#3a1a66", "White"), ("#ee7a16", "#23262e", "White"),
        ("#0f9ba8", "#0a3f52", "White"), ("#d6338a", "#2a1f5c", "White"), ("#ffffff", "#6cb8f0", "Navy"),
        ("#23262e", "#c62f2f", "Gold"), ("#8a1538", "#3689f3", "White"), ("#9bd13a", "#f4f0c8", "Navy"),
        ("#58b7f0", "#ffffff", "Navy"), ("#3689f3", "#f5c93b", "Navy"),
    ];

    /// <summary>
    /// These objects are shared by all careers and Owned can be set, so a club's copy should be
    /// made with "with"; a count set here would show in later replies.
    /// </summary>
    public static readonly IReadOnlyList<Emblem> PremadeEmblems =
    [
        Premade<Emblem>("FREE01", "First Innings", 0),
        Premade<Emblem>("R01", "Harbour Anchor", 20),
        Premade<Emblem>("R02", "Old Oak", 20),
        Premade<Emblem>("R03", "High Peak", 25),
        Premade<Emblem>("R04", "Rising Sun", 25),
        Premade<Emblem>("R05", "Night Watch", 30),
        Premade<Emblem>("P01", "Royal Crown", 60),
        Premade<Emblem>("P02", "Thunderbolt", 60, managerLevel: 3),
        Premade<Emblem>("P03", "Firebird", 80, managerLevel: 5),
        Premade<Emblem>("P04", "Golden Stumps", 100, managerLevel: 8),
    ];

    /// <summary>
    /// Most IDs here also occur among the emblems, such as R01, so an ID names a design only
    /// together with its kind. Premade fills just the common members, which is why each jersey is
    /// wrapped in Coloured.
    /// </summary>
    public static readonly IReadOnlyList<Jersey> PremadeJerseys =
    [
        Coloured(Premade<Jersey>("Free01", "Club Whites", 0), "#ffffff", "#168a4a"),
        Coloured(Premade<Jersey>("R01", "Ocean", 20), "#1d5fd1", "#3cbedc"),
        Coloured(Premade<Jersey>("R02", "Forest", 20), "#168a4a", "#9bd13a"),
        Coloured(Premade<Jersey>("R03", "Sunset", 25), "#ee7a16", "#d6338a"),
        Coloured(Premade<Jersey>("R04", "Cherry", 25), "#c62f2f", "#ffffff"),
        Coloured(Premade<Jersey>("R05", "Lagoon", 30), "#0f9ba8", "#0a3f52"),
        Coloured(Premade<Jersey>("P01", "Royal", 60), "#7b3fc4", "#f2b61e"),
        Coloured(Premade<Jersey>("P02", "Lightning", 60, managerLevel: 3), "#10306b", "#f2b61e"),
        Coloured(Premade<Jersey>("P03", "Inferno", 80, managerLevel: 5), "#6e1414", "#ee7a16"),
        Coloured(Premade<Jersey>("P04", "Black Gold", 100, managerLevel: 8), "#23262e", "#f2b61e"),
    ];

    public const string EmblemSuffix = "Crest";

    public const string JerseySuffix = "Home";

    /// <summary>The name of a design that a club is founded with, which bears the name of its town or club.</summary>
    public static string NameFor(string owner, string suffix) => $"{owner} {suffix}";

    /// <summary>A matching emblem and jersey. Clubs founded one after another get different colours and symbols.</summary>
    public static (Emblem Emblem, Jersey Jersey) Compose(Random chance, int clubNumber, string town)
    {
        // Club number 3 takes livery 3 (yellow and white with a navy symbol) and symbol 21 % 20 =
        // 1, the Crown. With 14 liveries and 20 symbols, the same pair returns after 140 clubs.
        var (first, second, symbolColour) = Liveries[clubNumber % Liveries.Length];
        var symbol = Symbols[clubNumber * 7 % Symbols.Length];
        // The order of EmblemParts carries the meaning, since the entries have no labels: colours
        // come last, after the symbol and its colour.
        var emblem = new Emblem
        {
            ID = chance.NextId().ToString(),
            Name = NameFor(town, EmblemSuffix),
            Owned = 1,
            EmblemParts = [chance.OneOf(EmblemShapes), chance.OneOf(EmblemPatterns), symbol, symbolColour, first, second],
        };
        var jersey = new Jersey
        {
            ID = chance.NextId().ToString(),
            Name = NameFor(town, JerseySuffix),
            Owned = 1,
            JerseyParts = [chance.OneOf(JerseyShapes), chance.OneOf(JerseyPatterns), first, second],
        };
        // The colours stand both in JerseyParts and in the two team colour members; passing the
        // same pair to both keeps them equal.
        return (emblem, Coloured(jersey, first, second));
    }

    [Action("GetPremuimEmblem")]
    private static object GetPremadeEmblems() => new { PremiumEmblems = PremadeEmblems };

    [Action("GetPremuimJersey")]
    private static object GetPremadeJerseys() => new { PremiumJerseys = PremadeJerseys };

    /// <summary>
    /// The ID decides IsPremium: a capital P at the start, as in P01, makes it true, while R01,
    /// FREE01 and Free01 give false.
    /// </summary>
    private static T Premade<T>(string id, string name, int price, int managerLevel = 0)
        where T : Design, new() =>
        new() { ID = id, Name = name, TokenPrice = price, IsPremium = id.StartsWith('P'), ManagerLevelToUnlock = managerLevel };

    /// <summary>
    /// Returns a changed copy and leaves the jersey passed in as it was; ID, name and price carry
    /// over.
    /// </summary>
    private static Jersey Coloured(Jersey jersey, string first, string second) =>
        jersey with { TeamPrimaryColor = first, TeamSecondaryColor = second };
}

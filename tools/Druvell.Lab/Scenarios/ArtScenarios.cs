/*
 * Fills a wall of cells with club art, so that the variants of one kind can be looked over side by
 * side. Wall spawns the grid, Make spawns a manager whose lists say which shapes, patterns and
 * presets exist, and Add spawns one template for each item and hands back the component that is
 * then given its data. The top menu's fame widget stands apart, alone on a classic page.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>Galleries of the emblems, jerseys, flags and badges.</summary>
internal static class ArtScenarios
{
    /// <summary>
    /// First and Second are used by emblems and jerseys alike; Symbol colours the emblem's symbol
    /// and is ignored for jerseys.
    /// </summary>
    private static readonly (string First, string Second, string Symbol)[] Liveries =
    [
        ("#1d5fd1", "#10306b", "Gold"), ("#c62f2f", "#6e1414", "White"), ("#168a4a", "#0b4526", "Gold"),
        ("#f2b61e", "#ffffff", "Navy"), ("#7b3fc4", "#3a1a66", "White"), ("#ee7a16", "#23262e", "White"),
        ("#ffffff", "#6cb8f0", "Navy"),
    ];

    [Scenario("SetEmblemTemplate")]
    private static void Emblems(Rig game)
    {
        var (wall, manager) = (Wall(), Make<EmblemManager>());
        var customs = manager.EmblemCustomList
            .SelectMany(shape => shape.ShapePatternList, (shape, pattern) => (shape.ShapeId, pattern.PatternId))
            .Select((parts, index) =>
            {
                // Liveries repeat after seven, so index 9 takes the third one (9 % 7 = 2). Symbols
                // go round by their own count.
                var (first, second, colour) = Liveries[index % Liveries.Length];
                var symbol = manager.Symbol[index % manager.Symbol.Count].SymbolId;
                // The parts are read by position: shape, pattern, symbol, symbol colour, first
                // colour, second colour.
                return new ClubEmblemData { EmblemParts = [parts.ShapeId, parts.PatternId, symbol, colour, first, second] };
            });
        var premade = manager.EmblemUniqueList.Select(entry => new ClubEmblemData { ID = entry.Id, EmblemParts = [] });
        // The extra entry at the end has no parts and an unlock level of 99, to show an emblem
        // that is neither custom nor premade.
        foreach (var emblem in customs.Concat(premade).Append(new() { EmblemParts = [], ManagerLevelToUnlock = 99 }))
        {
            Add<SetEmblemTemplate>(wall, "Kit/Emblem").SetEmblemPattern(emblem);
        }
    }

    [Scenario("SetJerseyTemplate")]
    private static void Jerseys(Rig game) => ShowJerseys("Lab/Gallery#Jersey");

    [Scenario("SetJerseyFor2DTemplate")]
    private static void FieldJerseys(Rig game) => ShowJerseys("Kit/FieldJersey");

    [Scenario("FlagManager")]
    private static void Flags(Rig game) => ShowSheets(FlagManager.flagPath);

    [Scenario("StickerManager")]
    private static void Stickers(Rig game) => ShowSheets("Club/Stickers", "Icons/StoreTags");

    [Scenario("ClubFameBadge")]
    private static void FameBadges(Rig game)
    {
        Make<ClubFameBadgeManager>();
        var wall = Wall(cell: 240);
        wall.Require<Grid>().Balance = true;
        // Ten badges: tiers 1 to 8 with ranking 0, then tier 8 again with rankings 1 and 100.
        foreach (var (tier, ranking) in Enumerable.Range(1, 8).Select(tier => (tier, 0)).Concat([(8, 1), (8, 100)]))
        {
            var badge = Add<ClubFameBadge>(wall, "Kit/FameBadge");
            badge.IsHighResolutionImage = true;
            badge.SetClubFameBadge(tier, ranking);
        }
    }

    [Scenario("ClubFameTopMenu")]
    private static void FameTopMenu(Rig game)
    {
        // On a card of the classic page it belongs to, shown larger than in a bar so that its parts can be read; the card is
        // no larger than the enlarged widget.
        var (size, larger) = (new Vector2(280, 84), 2.5f);
        // The body measures 700 by 210 (280 × 2.5 by 84 × 2.5), while the holder keeps 280 by 84
        // and leaves the enlarging to ScaleToFit.
        var holder = new Node("Fame", ClassicBench.Body(game, "Club fame", size * larger));
        holder.Box.SizeDelta = size;
        holder.Add<ScaleToFit>().Largest = larger;
        Add<ClubFameTopMenu>(holder, "Club/FameTopMenu").setClubFame(UserManager.Instance.ClubData.ClubFame, 0);
    }

    private static void ShowJerseys(string template)
    {
        var (wall, manager) = (Wall(cell: 190), Make<JerseyManager>());
        var customs = manager.JerseyCustomList
            .SelectMany(shape => shape.ShapePatternList, (shape, pattern) => (shape.ShapeId, pattern.PatternId))
            .Select((parts, index) =>
            {
                var (first, second, _) = Liveries[index % Liveries.Length];
                return new ClubJerseyData
                {
                    JerseyParts = [parts.ShapeId, parts.PatternId, first, second],
                    TeamPrimaryColor = first,
                    TeamSecondaryColer = second,
                };
            });
        var premade = manager.JerseyNonCustomList.Select(entry => new ClubJerseyData { ID = entry.Id, JerseyParts = [] });
        foreach (var jersey in customs.Concat(premade).Append(new() { JerseyParts = [], ManagerLevelToUnlock = 99 }))
        {
            var widget = Add<JerseyWidget>(wall, template);
            widget.SetShirtPattern(jersey);
            if (widget.Node.GetInChildren<Label>() is { } number && !jersey.IsPreset)
            {
                // The widget is already on the wall, so the count includes it and each custom
                // jersey's number follows its place.
                number.Text = $"{wall.ChildCount}";
                manager.SetStyleNumber(number, jersey);
            }
        }
    }

    private static void ShowSheets(params string[] paths)
    {
        var wall = Wall(cell: 150);
        foreach (var sprite in paths.SelectMany(path => Assets.Sheet(path)!.Sprites))
        {
            Add<Picture>(wall, "Lab/Gallery#Picture").Sprite = sprite;
        }
    }

    private static Node Wall(float cell = 124)
    {
        // Returns the node of the cells, not the template's root, so that whatever is added to it
        // lands in the grid.
        var grid = Template.Load("Lab/Gallery").Spawn(null).Require<Grid>("Cells");
        grid.Cell = new(cell);
        return grid.Node;
    }

    /// <summary>
    /// The path comes from the type's name: EmblemManager loads "Prefabs/EmblemManager", so class
    /// and prefab must be renamed together.
    /// </summary>
    private static T Make<T>() where T : Component => Add<T>(null, $"Prefabs/{typeof(T).Name}");

    private static T Add<T>(Node? parent, string template) where T : Component => Template.Load(template).Spawn(parent).Require<T>();
}

/*
 * Spawns the kit's templates with no parent and without signing in, so nothing here may rely on
 * the game's managers. One scenario wires a button to a click counter; the other fills a long
 * league table with made-up rows and scrolls through it. The figures of a row follow from its
 * index alone, while its form marks are drawn by dice.
 */
using System.Globalization;

namespace Quorvane.Druvell.Lab;

/// <summary>The widget kit by itself, without a game behind it.</summary>
internal static class KitScenarios
{
    private const int Rows = 200;
    private const int Matches = 11;

    private static readonly (string Name, string Symbol, string Color)[] Clubs =
    [
        ("Northgate Royals", "Crown", "purple"), ("Harbour Kings", "Anchor", "blue"), ("Sunvale Falcons", "Bird", "orange"),
        ("Redhill Tigers", "Paw", "red"), ("Eastport Blaze", "Fire", "bronze"), ("Millbrook Storm", "LightningBolt", "lit"),
        ("Old Quay Stars", "Star", "grass"), ("Lakeside XI", "Cricket", "inkMuted"),
    ];

    private static readonly string[] PlaceColors = ["gold", "silver", "bronze", "green", "green"];

    [Scenario]
    private static void Kit(Rig game)
    {
        Template.Load("Lab/Kit").Spawn(null);
        // The handler captures this local, so the count lives as long as the button's listener
        // does.
        var clicks = 0;
        game.Find("Confirm").Require<Button>().OnClick.AddListener(() =>
        {
            game.Find("Clicks").Require<Label>().Text = $"Clicked {++clicks}";
            Log.Info($"Kit: clicked {clicks}");
        });
    }

    [Scenario]
    private static void KitList(Rig game)
    {
        var list = Template.Load("Lab/KitList").Spawn(null).GetInChildren<ScrollView>()!;
        for (var index = 0; index < Rows; index++)
        {
            Fill(Template.Load("Lab/KitList#Row").Spawn(list.Content), index);
        }

        // Position 1 is the starting end. The float divisor keeps the fraction: frame 300 gives
        // 0.5 and frame 600 gives 0, after which the value turns negative.
        game.Motion = frame => list.VerticalPosition = 1 - (frame / 600f);
    }

    private static void Fill(Node row, int index)
    {
        var (name, symbol, color) = Clubs[index % Clubs.Length];
        // Wins run from 9 down to 2 over the eight clubs and start again at 9 with the ninth row,
        // so they stay within Matches.
        var won = 9 - (index % Clubs.Length);
        row.Require<Label>("Place/Text").Text = $"{index + 1}";
        // Past the five listed colours the lookup yields null, and the place turns blue.
        row.Require<Picture>("Place").Color = Theme.Color(PlaceColors.ElementAtOrDefault(index) ?? "blue");
        row.Require<Picture>("Crest/Field").Color = Theme.Color(color);
        row.Require<Picture>("Crest/Symbol").Sprite = Assets.Sprite($"icon:{symbol}");
        row.At("Prize").SetActive(index < PlaceColors.Length);

        // Half of the 11 matches is 5.5, so six wins or more give a plus sign and five or fewer a
        // minus; zero cannot occur. The invariant culture keeps the decimal point.
        var rate = ((won - 5.5) * 0.37).ToString("+0.00;-0.00", CultureInfo.InvariantCulture);
        string[] cells = [name, $"{Matches}", $"{won}", $"{Matches - won}", rate, $"{won * 2}"];
        // Cells are paired with texts by position, so this order must match the template's
        // columns; Zip silently drops whatever is left over on either side.
        foreach (var (cell, text) in row.At("Cells").Children.Zip(cells))
        {
            cell.Require<Label>().Text = text;
        }

        for (var match = 0; match < 5; match++)
        {
            Template.Load(Dice.Shared.Range(0, Matches) < won ? "Kit/WinMark" : "Kit/LossMark").Spawn(row.At("Form"));
        }

        if (index == 1)
        {
            var surface = row.Require<Picture>();
            (surface.Color, surface.Border, surface.BorderColor) = (Theme.Color("lit"), 3, Theme.Color("gold"));
        }
    }
}

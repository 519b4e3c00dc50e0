/*
 * Fills the squad to its limit, gives everyone off the field a long name, and opens the line-up
 * page at three screen shapes. At each shape it measures the tiles of both bench lists against the
 * card around them and the name labels against their own width.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

/// <summary>The line-up page's bench with a full squad whose substitutes and reserves carry the longest names there are.</summary>
public sealed class BenchTileTests : GameTest
{
    private static readonly string[] LongNames = ["Weerasinghe", "Gunawardena", "Amarasekara", "Dissanayake", "Edirisinghe", "Nawarathna"];

    [Fact]
    public void EveryBenchNameStandsWholeOnATileInsideItsCardAtEveryShape()
    {
        Game.SignIn(career =>
        {
            var squad = career.Squad;
            var taken = NamesInUse.Of(career, squad);
            // Each pass uses a new seed for a different player and adds exactly one, so the loop
            // ends at the limit.
            for (var seed = 0; squad.Players.Count < LineUpRules.MostPlayers; seed++)
            {
                var player = PlayerFactory.Invent(new Random(seed), squad.Players[0].Role, 50, Names.Countries[0], taken);
                // Takes the lowest shirt number from 1 to 99 that no squad member wears.
                player.ShirtNumber = Enumerable.Range(1, 99).Except(squad.Players.Select(member => member.ShirtNumber)).First();
                squad.Players.Add(player);
                // One above the highest role in use puts each newcomer in a place of his own after
                // the existing units.
                squad.LineUp.Add(new LineUpUnit(player.ID, squad.LineUp.Max(unit => unit.Role) + 1));
            }

            foreach (var (index, unit) in squad.LineUp.Where(unit => !unit.IsPlaying()).Index())
            {
                var player = squad.Players.Find(member => member.ID == unit.PlayerID)!;
                (player.FirstName, player.LastName) = (index % 2 == 0 ? "Wasantha" : "Malinga", LongNames[index % LongNames.Length]);
            }
        });
        Game.Open<TeamLineUpPage>();
        Game.Wait(1);

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Screen.Resize(width, height);
            Game.Wait(0.1f);
            var card = Game.Find("Panel_Players").Box.WorldRect;
            var tiles = new[] { "Subs/Subs/Container/ContentColList/Value", "Reserves/Reserves/Container/ContentColList/Value" }
                .SelectMany(list => Game.Find(list).Children.Where(tile => tile.ActiveSelf)).ToList();
            // Eleven players are on the field, so the two lists together must show all the rest; a
            // missing tile would otherwise go unmeasured.
            Assert.Equal(LineUpRules.MostPlayers - 11, tiles.Count);
            foreach (var tile in tiles)
            {
                var name = tile.Find("JerseyPlayer/Container/Footer/Name/NameText")!.Require<Label>();
                // Half a unit allows for rounding. The size comparison rejects a name that fits
                // only because its text was shrunk.
                Assert.True(name.PreferredWidth <= name.Box.Width + 0.5f && name.ShownSize == name.Size,
                    $"{width}x{height}: \"{name.PlainText}\" needs {name.PreferredWidth} in {name.Box.Width}");
                var rect = tile.Box.WorldRect;
                Assert.True(rect.Left >= card.Left && rect.Right <= card.Right && rect.Bottom >= card.Bottom && rect.Top <= card.Top,
                    $"{width}x{height}: the tile of \"{name.PlainText}\" {rect} leaves the bench {card}");
            }
        }
    }
}

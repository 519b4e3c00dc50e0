/*
 * Plays a round on the current interface and then one on the classic, each on a game of its own,
 * and prints a tally after each. The faults of both rounds are gathered, printed at the end, and
 * make the exit code 1.
 */
using System.Diagnostics;
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Lab;

/// <summary>Lets a random player loose on both generations of the interface, half of the actions each.</summary>
internal static class RandomPlay
{
    internal static int Run(int actions, int seed, PixelSize size, string? shots)
    {
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        foreach (var classic in new[] { false, true })
        {
            using var game = Rig.OfSize(size);
            if (classic)
            {
                game.SignInClassic();
            }
            else
            {
                game.SignIn();
            }

            var player = new RandomPlayer(game, seed + (classic ? 1 : 0)) { ShotFolder = shots };
            // Whole division, so 7 actions give each round 3.
            player.Play(actions / 2);
            faults.AddRange(player.Faults);
            Console.WriteLine($"{(classic ? "classic" : "current")}: {player.Actions} actions, {player.Restarts} restarts, "
                + $"{player.RefusalsLogged} refusals logged, {player.Faults.Count} faults, {clock.Elapsed.TotalSeconds:0} s so far");
        }

        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}

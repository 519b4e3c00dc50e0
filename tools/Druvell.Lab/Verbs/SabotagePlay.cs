using System.Diagnostics;

namespace Quorvane.Druvell.Lab;

/// <summary>Sends each action in turn from the screen that sends it, as asked and then failing in every way, and prints what went wrong.</summary>
internal static class SabotagePlay
{
    private static readonly Sabotage[] Ways = [Sabotage.None, Sabotage.Refuse, Sabotage.LoseRequest, Sabotage.LoseReply];

    /// <summary>Fails each of the actions, all when none is named; the seed steers the play after each failure.</summary>
    internal static int Run(string[] actions, int seed)
    {
        var clock = Stopwatch.StartNew();
        var errands = actions.Length > 0 ? Array.ConvertAll(actions, Errand.Named) : [.. Errand.All];
        var faults = 0;
        foreach (var errand in errands)
        {
            foreach (var way in Ways)
            {
                var (found, seen) = Strike.Run(errand, way, seed);
                faults += found.Count;
                Console.WriteLine($"{errand.Action}, {way} ({seen}): {(found.Count == 0 ? "ok" : string.Join("\n  ", found.Prepend("")))}");
            }
        }

        Console.WriteLine($"{errands.Length} actions, {faults} faults, {clock.Elapsed.TotalSeconds:0} s");
        return faults == 0 ? 0 : 1;
    }
}

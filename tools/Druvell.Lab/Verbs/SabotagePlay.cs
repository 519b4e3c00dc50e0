using System.Diagnostics;

namespace Quorvane.Druvell.Lab;

/// <summary>Makes each action in turn fail in every way, from the screen that sends it, and prints what went wrong.</summary>
internal static class SabotagePlay
{
    private static readonly Sabotage[] Ways = [Sabotage.Refuse, Sabotage.LoseRequest, Sabotage.LoseReply];

    internal static int Run(string[] actions)
    {
        var clock = Stopwatch.StartNew();
        var errands = actions.Length > 0 ? Array.ConvertAll(actions, Errand.Named) : [.. Errand.All];
        var faults = 0;
        foreach (var errand in errands)
        {
            foreach (var way in Ways)
            {
                var found = Strike.Faults(errand, way);
                faults += found.Count;
                Console.WriteLine($"{errand.Action}, {way}: {(found.Count == 0 ? "ok" : string.Join("\n  ", found.Prepend("")))}");
            }
        }

        Console.WriteLine($"{errands.Length} actions, {faults} faults, {clock.Elapsed.TotalSeconds:0} s");
        return faults == 0 ? 0 : 1;
    }
}

using System.Diagnostics;
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// Plays cup matches and turns pages for a long while, and prints how much memory the process holds on the way. It fails
/// when the process holds more than it may, or when what the game keeps grows from the first report of a stretch to its
/// last: a steady game forgets its matches and pages.
/// </summary>
internal static class Soak
{
    /// <summary>The most that the game and its server may hold together.</summary>
    public const long MostResidentMb = 300;

    /// <summary>How far the memory that the game keeps may rise over a stretch, for the collector's slack.</summary>
    public const double MostGrowth = 0.1;

    private static readonly string[] Pages =
        ["HomeMenuArea/Transfer", "HomeMenuArea/Team", "HomeMenuArea/Quests", "HomeMenuArea/Club", "HomeMenuArea/Manager", "HomeMenuArea/Arena"];

    internal static int Run(int matches, int pages)
    {
        using var game = new Rig();
        game.SignIn();
        var faults = new List<string>();
        Report("signed in", faults);
        var stretch = new List<long>();
        PlayMatches(game, matches, match =>
        {
            if (match % 5 == 0)
            {
                stretch.Add(Report($"{match} matches", faults));
            }
        });

        Grows("the matches", stretch, faults);
        stretch.Clear();
        TurnPages(game, pages, page =>
        {
            if (page % 50 == 0)
            {
                stretch.Add(Report($"{page} page changes", faults));
            }
        });

        Grows("the page changes", stretch, faults);
        faults.AddRange(game.TakeErrors().Select(error => $"logged {error}"));
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays the quickest cup match that many times from the home page, back to it each time.</summary>
    internal static void PlayMatches(Rig game, int matches, Action<int>? played = null)
    {
        for (var match = 1; match <= matches; match++)
        {
            PlayQuickestCup(game);
            played?.Invoke(match);
        }
    }

    /// <summary>Opens a page from the bottom bar and closes it again, in turn, waiting a second after each change.</summary>
    internal static void TurnPages(Rig game, int pages, Action<int>? turned = null)
    {
        for (var page = 1; page <= pages; page++)
        {
            game.Tap(page % 2 == 1 ? Pages[page / 2 % Pages.Length] : "CloseButton");
            game.Wait(1);
            turned?.Invoke(page);
        }
    }

    /// <summary>Prints the memory held, notes a fault when the process holds too much, and gives what the game keeps.</summary>
    private static long Report(string stage, List<string> faults)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        var (managed, resident) = (GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64 >> 20);
        Console.WriteLine($"{stage,-20} {managed >> 20,6} MB managed {resident,6} MB resident");
        if (resident > MostResidentMb)
        {
            faults.Add($"after {stage} the process holds {resident} MB, more than {MostResidentMb} MB");
        }

        return managed;
    }

    private static void Grows(string stretch, List<long> managed, List<string> faults)
    {
        if (managed.Count > 1 && managed[^1] > managed[0] * (1 + MostGrowth))
        {
            faults.Add($"over {stretch} the game's memory grew from {managed[0] >> 20} MB to {managed[^1] >> 20} MB");
        }
    }
}

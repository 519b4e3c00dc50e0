using System.Diagnostics;
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// Plays cup matches and turns pages for a long while, drawing each frame as the game's window would, and prints how much
/// memory the process holds on the way. It fails when the process has held more than it may at any moment, or when what
/// the game keeps grows from the first report of a stretch to its last: a steady game forgets its matches and pages.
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
        using var game = Rig.OfSize(Desktop.PixelSize.Default);
        game.DrawFrames();
        game.SignIn();
        var faults = new List<string>();
        Report("signed in");
        var stretch = new List<long>();
        PlayMatches(game, matches, match =>
        {
            if (match % 5 == 0)
            {
                stretch.Add(Report($"{match} matches"));
            }
        });

        Grows("the matches", stretch, faults);
        stretch.Clear();
        TurnPages(game, pages, page =>
        {
            if (page % 50 == 0)
            {
                stretch.Add(Report($"{page} page changes"));
            }
        });

        Grows("the page changes", stretch, faults);
        var peak = PeakResidentMb();
        Console.WriteLine($"{"at the peak",-20} {peak,30} MB resident");
        if (peak > MostResidentMb)
        {
            faults.Add($"the process held {peak} MB at its peak, more than {MostResidentMb} MB");
        }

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

    /// <summary>The most that the process has held in memory at any moment since it started, as the system counts it.</summary>
    internal static long PeakResidentMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    /// <summary>Prints the memory held after a full collection and the most held so far, and gives what the game keeps.</summary>
    private static long Report(string stage)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        var (managed, resident) = (GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64 >> 20);
        Console.WriteLine($"{stage,-20} {managed >> 20,6} MB managed {resident,6} MB resident {PeakResidentMb(),6} MB at most");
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

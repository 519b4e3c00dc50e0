using System.Diagnostics;
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Lab;

/// <summary>Plays cup matches and turns pages for a long while, and prints how much memory the process holds on the way.</summary>
internal static class Soak
{
    private static readonly string[] Pages =
        ["HomeMenuArea/Transfer", "HomeMenuArea/Team", "HomeMenuArea/Quests", "HomeMenuArea/Club", "HomeMenuArea/Manager", "HomeMenuArea/Arena"];

    internal static int Run(int matches, int pages)
    {
        using var game = new Rig();
        game.SignIn();
        Report("signed in");
        PlayMatches(game, matches, match =>
        {
            if (match % 5 == 0)
            {
                Report($"{match} matches");
            }
        });
        TurnPages(game, pages, page =>
        {
            if (page % 50 == 0)
            {
                Report($"{page} page changes");
            }
        });

        return game.TakeErrors().Length == 0 ? 0 : 1;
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

    private static void Report(string stage)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{stage,-20} {GC.GetTotalMemory(forceFullCollection: true) >> 20,6} MB managed {process.WorkingSet64 >> 20,6} MB resident");
    }
}

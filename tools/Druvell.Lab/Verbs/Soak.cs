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
        for (var match = 1; match <= matches; match++)
        {
            PlayQuickestCup(game);
            if (match % 5 == 0)
            {
                Report($"{match} matches");
            }
        }

        for (var page = 1; page <= pages; page++)
        {
            game.Tap(page % 2 == 1 ? Pages[page / 2 % Pages.Length] : "CloseButton");
            game.Wait(1);
            if (page % 50 == 0)
            {
                Report($"{page} page changes");
            }
        }

        return game.TakeErrors().Length == 0 ? 0 : 1;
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

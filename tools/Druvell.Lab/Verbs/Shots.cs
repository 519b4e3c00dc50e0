using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Lab;

/// <summary>Writes a picture of each scenario and reports what is wrong with it.</summary>
internal static class Shots
{
    public static int Run(string folder, IEnumerable<Scenario> scenarios, PixelSize size)
    {
        var failed = false;
        foreach (var scenario in scenarios)
        {
            using var game = Rig.OfSize(size);
            Log.Guard(scenario.Open, game);
            game.Shot(Path.Join(folder, scenario.Name + ".png"));
            foreach (var fault in game.TakeFaults())
            {
                Console.Error.WriteLine($"{scenario.Name}: {fault}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }
}

using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Lab;

/// <summary>Opens a scenario in a real window, with the log on standard output.</summary>
internal static class Show
{
    public static void Run(Scenario scenario, PixelSize? size)
    {
        using var window = new GameWindow($"Druvell lab: {scenario.Name}", size);
        using var game = Rig.OfSize(window.PictureSize);
        Log.Written += entry => Console.WriteLine(entry);
        scenario.Open(game);
        window.FirstFrameShown += () => Log.Info($"Lab: showing {scenario.Name}");
        window.Run(game.Frame);
    }
}

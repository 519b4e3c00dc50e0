using System.Globalization;
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Lab;

/// <summary>Sets up the game that a script drives: from launch or from a scenario, in memory or on a data folder, on any server.</summary>
internal static class DriveSession
{
    /// <summary>Keeps the date that a script has moved on to, so that the next run on the folder does not go back in time.</summary>
    private const string DateFile = "lab-date";

    public static int Run(string? scenario, PixelSize size, Uri? server, string? dataFolder)
    {
        if (scenario is not null && server is not null)
        {
            throw new LabException("A scenario arranges its own server, so it cannot be played with --server.");
        }

        using var home = dataFolder is null ? null : new DataHome(dataFolder);
        var dateFile = home is null || server is not null ? null : Path.Join(home.Files.Folder, DateFile);
        var options = new StageOptions { PixelWidth = size.Width, PixelHeight = size.Height };
        options = options with { Files = home?.Files ?? options.Files, Network = server is null ? options.Network : new PatientNetwork() };
        using var game = new Rig(options, home is null && server is null ? null : StartDate(dateFile))
        {
            ServerFolder = home is null ? null : EmbeddedServer.FolderIn(home.Files.Folder),
        };
        try
        {
            ServerLink.HostAddress = server?.ToString();
            Begin(game, scenario);
            return Drive.Run(game, Console.In, Console.Out);
        }
        finally
        {
            if (dateFile is not null)
            {
                File.WriteAllText(dateFile, game.Date.GetUtcNow().ToString("O"));
            }
        }
    }

    private static void Begin(Rig game, string? scenario)
    {
        if (scenario is null)
        {
            game.Launch();
        }
        else
        {
            Scenario.Named(scenario).Open(game);
        }
    }

    private static DateTimeOffset StartDate(string? dateFile) =>
        File.Exists(dateFile) && DateTimeOffset.TryParse(File.ReadAllText(dateFile), CultureInfo.InvariantCulture, out var reached)
            && reached > DateTimeOffset.UtcNow
            ? reached
            : DateTimeOffset.UtcNow;
}

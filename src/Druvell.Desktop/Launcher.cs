using System.Diagnostics;
using System.Globalization;
using Quorvane.Druvell.Services;
using SDL;

namespace Quorvane.Druvell.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, PixelSize? Size, Platform Platform, Uri? Server, string? Link, string? Scene, bool Verbose = false);

/// <summary>Puts the data folder, the window and the game together, and says in one line why if that fails.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        DataHome? home = null;
        try
        {
            home = new DataHome(options.DataFolder, options.Verbose);
            Play(options, home);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception) when (home is not null)
        {
            Log.Error("The game cannot go on", exception);
            Console.Error.WriteLine($"Druvell has stopped: {exception.Message.ReplaceLineEndings(" ")} The log is in {home.LogFolder}.");
            return 1;
        }
        finally
        {
            home?.Dispose();
        }
    }

    private static void Play(LaunchOptions options, DataHome home)
    {
        using var window = new GameWindow("Druvell", options.Size);
        using var localServer = options.Server is null ? new EmbeddedServer(home.Files.Folder) : null;
        using var stage = new Stage(new StageOptions
        {
            PixelWidth = window.PictureSize.Width,
            PixelHeight = window.PictureSize.Height,
            Files = home.Files,
            Network = localServer ?? (INetwork)SystemNetwork.Default,
            Seed = Random.Shared.Next(),
            Platform = options.Platform,
            Version = typeof(Launcher).Assembly.GetName().Version!.ToString(3),
            Language = LanguageName(CultureInfo.CurrentUICulture),
            OpenUrl = url => SDL3.SDL_OpenURL(url),
        });
        ServerLink.HostAddress = options.Server?.ToString();
        LoadingSceneController.EndsInClassicShell = options.Scene == LoadSceneManager.HOME;
        Phone.Current.Attribution = new LocalAttribution { LaunchLink = options.Link };

        // Building every page takes a while, so the splash's first picture goes up before the game begins.
        Template.Load("Startup/FirstFrame").Spawn();
        window.FirstFrameShown += () =>
        {
            Log.Info($"Launcher: first frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");
            // The game names the address in its log, so it is told the one that the server really took.
            localServer?.Start(address => stage.Post(() => ServerLink.HostAddress = address.ToString()));
            GameManager.Launch();
        };
        window.Run(stage.Tick);
    }

    private static string LanguageName(CultureInfo culture) => culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0];
}

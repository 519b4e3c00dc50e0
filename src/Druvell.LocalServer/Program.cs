/*
 * Reads the port and data folder from the command line and hosts the game server until it is
 * cancelled. Main only builds and invokes the command; Serve owns the server and the host, and
 * disposes the host first.
 */
using System.CommandLine;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Runs the server on its own until it is told to stop.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The loopback port to listen on; 0 takes any free one.",
            DefaultValueFactory = _ => ServerHost.DefaultPort,
        };
        // DoNotVerify yields the path even if the system folder does not exist yet; otherwise it
        // would be empty and the default would become relative to the working directory.
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "DruvellServer"),
        };
        var command = new RootCommand("The local game server of Druvell.") { port, data };
        command.SetAction((line, stop) => Serve(line.GetValue(port), line.GetRequiredValue(data), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, string folder, CancellationToken stop)
    {
        try
        {
            using var server = new GameServer(new ServerOptions { DataFolder = folder });
            using var host = new ServerHost(server, port);
            Console.WriteLine($"Listening on {host.Address}");
            // Only cancellation ends this wait. SuppressThrowing lets it end without an exception,
            // so a requested stop exits with 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}

/*
 * Builds the option whose parser takes only an absolute ws or wss address; left out, it gives
 * null, and the launcher runs the embedded server.
 */
using System.CommandLine;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Desktop;

/// <summary>The option that names a game server to use in place of the built-in one.</summary>
public static class ServerOption
{
    public static Option<Uri?> New() => new("--server")
    {
        Description = $"Plays on another server, such as ws://localhost:{ServerHost.DefaultPort}",
        HelpName = "URL",
        CustomParser = given =>
        {
            if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "ws" or "wss")
            {
                return address.AbsolutePath == "/" ? new Uri(address, ServerHost.GatewayPath) : address;
            }

            given.AddError("--server needs an address that begins with ws:// or wss://.");
            return null;
        },
    };
}

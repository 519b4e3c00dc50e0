/*
 * Answers four requests from the connection and request alone, without a career.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>What a client may ask before it has signed in.</summary>
internal static class Greetings
{
    private static readonly Version OldestClient = new(1, 0);

    /// <summary>
    /// Text that is no version is refused like an old one. Version.TryParse needs at least two
    /// numbers, so "1" fails while "1.0" just passes.
    /// </summary>
    [Action("ValidateClientVersion")]
    private static void ValidateClientVersion(Request request) => Refusal.Unless(
        Version.TryParse(request.Text("ClientVersion"), out var version) && version >= OldestClient,
        "This version of the game is no longer supported.");

    /// <summary>
    /// Echoes the client's own language and version and reports no update.
    /// </summary>
    [Action("IsLangUpdate")]
    private static object IsLangUpdate(Request request) =>
        new { IsUpdate = false, LangID = request.Text("LangID"), Version = request.Text("Version") };

    [Action("GetServerTime")]
    private static object GetServerTime(ServerConnection connection) => new { ServerTime = connection.Server.Now };

    [Action("LogClientError")]
    private static void LogClientError(ServerConnection connection, Request request) => connection.Server.Options.Report(
        $"Client {request.Text("Version")} reports: {request.Text("ErrorMessage")}\n{request.Text("StackTrace")}");
}

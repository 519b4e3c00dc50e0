namespace Quorvane.Druvell.LocalServer;

/// <summary>One client's line to the server, which "Authenticate" binds to a user.</summary>
public sealed class ServerConnection
{
    internal ServerConnection(GameServer server) => Server = server;

    internal GameServer Server { get; }

    internal Guid? UserId { get; set; }

    /// <summary>Answers one request frame with exactly one reply frame, after committing what it changed. Never throws.</summary>
    public byte[] Exchange(byte[] frame) => Server.Answer(this, frame);
}

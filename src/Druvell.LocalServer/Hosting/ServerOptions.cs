namespace Quorvane.Druvell.LocalServer;

/// <summary>What a <see cref="GameServer"/> is given by whoever starts it.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database; without one the world lives in memory and ends with the server.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the clubs, squads and matches of new users the same in every run.</summary>
    public long? Seed { get; init; }

    /// <summary>Receives what the operator should know: a damaged database, a fault in an action, an error a client sent.</summary>
    public Action<string> Report { get; init; } = Console.Error.WriteLine;
}

namespace Quorvane.Druvell.Engine;

/// <summary>The phone that the game is told it runs on.</summary>
public enum Platform
{
    Android,
    Ios,
}

/// <summary>Everything that the host hands to the engine. The defaults touch neither disk nor display, which suits tests.</summary>
public sealed record StageOptions
{
    public int PixelWidth { get; init; } = 1280;

    public int PixelHeight { get; init; } = 720;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public IFileStore Files { get; init; } = new MemoryFileStore();

    public INetwork Network { get; init; } = SystemNetwork.Default;

    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; }

    public string Version { get; init; } = "1.0.0";

    /// <summary>The English name of the user's language.</summary>
    public string Language { get; init; } = "English";

    public Action<string>? OpenUrl { get; init; }
}

namespace Quorvane.Druvell;

/// <summary>Which kind of phone the game runs as.</summary>
public sealed class PlatformInfo
{
    public static PlatformInfo Instance => Stage.Shared<PlatformInfo>();

    public bool IsIOSPlatform { get; } = App.Platform == Platform.Ios;

    public bool IsAndroidPlatform { get; } = App.Platform == Platform.Android;

    /// <summary>Whether the game runs inside an editor, which this engine does not have.</summary>
    public bool IsEnginePlatform => false;
}

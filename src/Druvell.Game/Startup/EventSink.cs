namespace Pellimar.Helpers;

public delegate void PlayerEnabledEventHandler(object? sender, PlayerEnabledEventArgs e);

public delegate void SwitchSceneEventHandler(object? sender, SwitchSceneEventArgs e);

/// <summary>Process-wide events for objects placed in scenes; the handlers outlive a scene change.</summary>
public static class EventSink
{
    public static event PlayerEnabledEventHandler? playerEnabled;

    public static event SwitchSceneEventHandler? switchScene;

    public static void Reset() => (playerEnabled, switchScene) = (null, null);

    public static void InvokePlayerEnabled(object? sender, PlayerEnabledEventArgs e) => playerEnabled?.Invoke(sender, e);

    public static void InvokeSwitchScene(object? sender, SwitchSceneEventArgs e) => switchScene?.Invoke(sender, e);
}

/// <summary>Names the player who has been enabled.</summary>
public sealed class PlayerEnabledEventArgs(int player) : EventArgs
{
    public int Player { get; } = player;
}

/// <summary>Names the scene that is about to replace the open ones.</summary>
public sealed class SwitchSceneEventArgs(string newScene) : EventArgs
{
    public string NewScene { get; } = newScene;
}

namespace Quorvane.Druvell.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, with its movement since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

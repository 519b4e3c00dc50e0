namespace Quorvane.Druvell.Engine;

/// <summary>The keys that mean something to the game; characters arrive as text instead.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, D, H, P, V, X, F1,
}

/// <summary>What is held together with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of the clipboard short cuts, whatever the keyboard calls it.</summary>
    Control = 2,
}

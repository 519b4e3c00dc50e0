namespace Quorvane.Druvell;

/// <summary>The side menu that holds the chat; it adds nothing to its base.</summary>
// TODO: derive from the side-menu controller, once it exists.
public sealed class ChatPopups;

namespace Quorvane.Druvell;

/// <summary>The side menu that holds the chat; it adds nothing to its base.</summary>
public sealed class ChatPopups : SideMenuControllerBase;

namespace Quorvane.Druvell;

/// <summary>The classic help page, which is all template.</summary>
public sealed class Help : BaseContentCanvas;

/// <summary>The classic help drawer, which is all template.</summary>
public sealed class HelpPopup : SideMenuControllerBase;

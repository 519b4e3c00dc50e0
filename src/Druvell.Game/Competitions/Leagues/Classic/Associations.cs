namespace Quorvane.Druvell;

/// <summary>The classic associations page, which has nothing of its own to show.</summary>
public sealed class Associations : BaseContentCanvas;

namespace Quorvane.Druvell;

/// <summary>The classic champion league page, which has nothing of its own to show.</summary>
public sealed class ChampionLeague : BaseContentCanvas;

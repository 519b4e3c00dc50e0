namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// A player's place in the squad: in the eleven with a position in each formation, or in a numbered slot off the field.
/// </summary>
internal sealed record LineUpUnit(Guid PlayerID, int Role, string? RegularLineUp = "", string? PowerPlayLineUp = "")
{
    public const int Playing = 0;
    public const int FirstSubstitute = 12;
    public const int FirstReserve = 16;

    public bool IsPlaying() => Role == Playing;

    public bool IsSubstitute() => Role is >= FirstSubstitute and < FirstReserve;

    public bool IsReserve() => Role >= FirstReserve;
}

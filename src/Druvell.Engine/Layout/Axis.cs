namespace Quorvane.Druvell.Engine;

/// <summary>The two directions, as indices into a vector.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}

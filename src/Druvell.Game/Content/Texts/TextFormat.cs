namespace Quorvane.Druvell;

/// <summary>Writes a place in a table as rich text.</summary>
public static class TextFormat
{
    public static string Position(int place) => place < 1 ? "N/A" : place.FormatNumberToRank();
}

namespace Quorvane.Druvell;

/// <summary>The dashes on both sides of a node of the classic cup road. Each reaches half way; the neighbour draws the rest.</summary>
public sealed class CupDailyRewardLine : Component
{
    public Box prePos_rect = null!;
    public Box nextPos_rect = null!;
    public Box currentPos_rect = null!;

    /// <summary>The dashes towards the previous node.</summary>
    public Box[] lLines = [];

    /// <summary>The dashes towards the next node.</summary>
    public Box[] rLines = [];

    public void DrawLine()
    {
        if (rLines.Length == lLines.Length)
        {
            LayDashes(rLines, nextPos_rect.AnchoredPosition - currentPos_rect.AnchoredPosition);
            LayDashes(lLines, prePos_rect.AnchoredPosition - currentPos_rect.AnchoredPosition);
        }
    }

    protected override void OnStart() => DrawLine();

    private static void LayDashes(Box[] dashes, Vector2 neighbour)
    {
        var step = 0.5f / dashes.Length;
        var leaving = new Vector2(neighbour.X / 2, 0);
        var arriving = new Vector2(neighbour.X / 2, neighbour.Y);
        for (var i = 0; i < dashes.Length; i++)
        {
            BezierCurve.GetPoint(Vector2.Zero, leaving, arriving, neighbour, (i + 0.25f) * step, step, dashes[i]);
        }
    }
}

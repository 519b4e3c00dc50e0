namespace Quorvane.Druvell;

/// <summary>One segment of the classic cup road: its node markers, and the two markers where it joins its neighbours.</summary>
public sealed class CupDailyRewardField : Component
{
    public Box start_points = null!;
    public Box end_points = null!;
    public Box[] points = [];

    public Box? GetNode(int i) => points.ElementAtOrDefault(i);

    public Vector2 GetPoint(int i) => GetNode(i)?.AnchoredPosition ?? Vector2.Zero;

    public int GetMaxNode() => points.Length;

    public Box GetRect() => Box;

    public float GetWidth() => Box.Width;

    public float GetPosX() => Box.AnchoredPosition.X;

    public void SetPosX(float x) => Box.AnchoredPosition = Box.AnchoredPosition with { X = x };

    public float GetPosYPreContinueNode() => start_points.AnchoredPosition.Y;

    public void SetPosYPreContinueNode(float y) => start_points.AnchoredPosition = start_points.AnchoredPosition with { Y = y };

    public float GetPosYNextContinueNode() => end_points.AnchoredPosition.Y;

    public void SetPosYNextContinueNode(float y) => end_points.AnchoredPosition = end_points.AnchoredPosition with { Y = y };

    public float GetPosYStartNode() => GetPoint(0).Y;

    public float GetPosYEndNode() => GetPoint(points.Length - 1).Y;

    /// <summary>Shows the dashes that reach out to the previous and to the next segment, each only where one lies there.</summary>
    public void ShowJoins(bool previous, bool next)
    {
        Show(GetNode(0)?.Node.Get<CupDailyRewardLine>()?.lLines, previous);
        Show(GetNode(points.Length - 1)?.Node.Get<CupDailyRewardLine>()?.rLines, next);
    }

    private static void Show(Box[]? dashes, bool shown)
    {
        foreach (var dash in dashes ?? [])
        {
            dash.Node.SetActive(shown);
        }
    }
}

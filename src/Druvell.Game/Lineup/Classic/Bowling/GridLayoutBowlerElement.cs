namespace Quorvane.Druvell;

/// <summary>One cell of the bowler grid, which asks the grid to lay out again whenever it comes or goes.</summary>
public sealed class GridLayoutBowlerElement : Component
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public Box? rect;
    public bool isCreate;

    public void UpdateLayout() => Node.Parent?.Get<GridLayoutBowlerField>()?.UpdateLayout();

    public void SetRect(float x, float y)
    {
        rect ??= Box;
        rect.Pivot = Centre;
        rect.SetAnchors(Centre, Centre);
        rect.AnchoredPosition = new Vector2(x, y);
    }

    protected override void OnStart() => isCreate = true;

    protected override void OnEnable()
    {
        if (isCreate)
        {
            UpdateLayout();
        }
    }

    protected override void OnDisable() => UpdateLayout();
}

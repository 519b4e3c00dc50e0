/*
 * Describes how many cells a tile spans and asks the GridBlockLayout on its parent to lay out
 * again when the tile starts, is enabled or is disabled. Without such a parent, nothing happens.
 */
namespace Quorvane.Druvell;

/// <summary>A tile of a <see cref="GridBlockLayout"/>, with the number of cells that it spans.</summary>
public sealed class GridBlockElement : Component
{
    /// <summary>
    /// Set after OnStart has requested the first layout; until then, enabling and disabling request
    /// none.
    /// </summary>
    private bool isCreate;

    public int numCol
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public int numRow
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public int GetNumCol() => numCol;

    public int GetNumRow() => numRow;

    public void UpdateLayout() => Node.Parent?.Get<GridBlockLayout>()?.UpdateLayout();

    public void SetRectTopLeft(Vector2 pos, Vector2 oneBlockSize, Padding padding = default)
    {
        Box.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        Box.Pivot = Vector2.UnitY;
        // Two by three cells of 100 by 50 with a padding size of 10 by 10 give 190 by 140.
        Box.SizeDelta = oneBlockSize * new Vector2(numCol, numRow) - padding.Size;
        Box.AnchoredPosition = pos + new Vector2(padding.Left, -padding.Top);
    }

    protected override void OnStart()
    {
        UpdateLayout();
        isCreate = true;
    }

    protected override void OnEnable() => UpdateOnceStarted();

    protected override void OnDisable() => UpdateOnceStarted();

    private void UpdateOnceStarted()
    {
        if (isCreate)
        {
            UpdateLayout();
        }
    }
}

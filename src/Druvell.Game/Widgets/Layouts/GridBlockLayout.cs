/*
 * Lays out the GridBlockElement tiles found under content on a grid of occupied flags.
 * UpdateLayout is the entry point and its order matters: Init makes the sizes valid, CreateGrid
 * clears the flags and maxima, the tiles are collected and placed, and the content height then
 * follows from the lowest row used. CheckCanPlace reads the flags that Mark writes.
 */
namespace Quorvane.Druvell;

/// <summary>Packs tiles that span whole cells into equal columns, first fit from the top left.</summary>
public sealed class GridBlockLayout : SelfLayout
{
    private const float DebugCell = 100;

    public bool isDebug;
    public Padding padding;
    public Vector2 spacing;
    public Axis fixedAxis;
    public int column = 1;
    public int row = 1;

    /// <summary>The shape of a cell; its size follows from the width.</summary>
    public Vector2 oneBlockSize = Vector2.One;
    public Node content = null!;
    public float minSize = 1872;

    private bool[,] gridBlock = new bool[0, 0];
    private GridBlockElement[] blocks = [];
    private bool isReady;

    public enum Axis
    {
        COLUMN,
        ROW,
    }

    /// <summary>
    /// The highest occupied column index, counted from 0; it is also 0 while nothing is placed.
    /// </summary>
    public int iMaxColumn { get; private set; }

    public int iMaxRow { get; private set; }

    public override void UpdateLayout()
    {
        if (!isReady || IsGone)
        {
            return;
        }

        Init();
        CreateGrid();
        blocks = content.GetAllInChildren<GridBlockElement>();
        // Only COLUMN is laid out; with ROW the grid has been cleared by now, but the tiles and
        // the content keep their places and sizes.
        if (fixedAxis != Axis.COLUMN)
        {
            Log.Info(fixedAxis + " Unsupport now");
            return;
        }

        var width = Math.Max(content.Box.Width, minSize);
        // Takes padding and the gaps between columns off the width and shares out the rest. A
        // width of 1872 with 4 columns, a spacing of 24 and no padding gives (1872 - 72) / 4 =
        // 450; a oneBlockSize of 2 by 1 then makes cells 225 high.
        var cellWidth = (width - padding.Size.X - spacing.X * (column - 1)) / column;
        var cellHeight = cellWidth * oneBlockSize.Y / oneBlockSize.X;
        SetBlocks_fixed_col(cellWidth, cellHeight);
        // The row maximum is an index, so 2 means three rows and two gaps. An empty grid still
        // gets the height of one row.
        UpdateContentSize(width, spacing.Y * iMaxRow + cellHeight * (iMaxRow + 1) + padding.Size.Y);
    }

    public void Init()
    {
        content ??= Node;
        (column, row) = (Math.Max(1, column), Math.Max(1, row));
    }

    public void CreateGrid() => (gridBlock, iMaxColumn, iMaxRow) = (new bool[column, row], 0, 0);

    /// <summary>A tile for which there is no room stays as it was.</summary>
    public void SetBlocks_fixed_col(float width, float height)
    {
        var step = new Vector2(width, height) + spacing;
        foreach (var tile in blocks)
        {
            // Each tile searches again from the top left, so a later small tile can fill an
            // earlier gap. In 3 columns, tiles 2, 2 and 1 wide and one row high land at (0, 0),
            // (0, 1) and (2, 0).
            foreach (var (x, y) in Cells(0, 0, column, row).Where(at => CheckCanPlace(at.X, at.Y, tile.numCol, tile.numRow)).Take(1))
            {
                // The tile keeps its anchors; a tile meant for this layout has them at the top left.
                Mark(x, y, tile.numCol, tile.numRow);
                tile.Box.Pivot = Vector2.UnitY;
                tile.Box.AnchoredPosition = new Vector2(padding.Left + x * step.X, -padding.Top - y * step.Y);
                // A step includes one gap, and a tile covers the gaps inside it but not the one
                // after: two cells of 450 with a spacing of 24 give 2 * 474 - 24 = 924.
                tile.Box.Size = step * new Vector2(tile.numCol, tile.numRow) - spacing;
            }
        }
    }

    public void UpdateContentSize(float width, float height)
    {
        if (fixedAxis == Axis.COLUMN)
        {
            content.SetHeightDelta(height);
        }
    }

    /// <summary>
    /// The bounds are tested first, which keeps the flag lookup inside the array. That relies on
    /// CreateGrid having run since column or row last changed.
    /// </summary>
    public bool CheckCanPlace(int startX, int startY, int numCol, int numRow) =>
        startX + numCol <= column && startY + numRow <= row && !Cells(startX, startY, numCol, numRow).Any(at => gridBlock[at.X, at.Y]);

    public void Mark(int startX, int startY, int numCol, int numRow)
    {
        foreach (var (x, y) in Cells(startX, startY, numCol, numRow))
        {
            gridBlock[x, y] = true;
            (iMaxColumn, iMaxRow) = (Math.Max(iMaxColumn, x), Math.Max(iMaxRow, y));
        }
    }

    protected override void OnEnable()
    {
        // Set before the base call, so an UpdateLayout made during it passes the guard.
        isReady = true;
        base.OnEnable();
    }

    protected override void OnChildrenChanged() => UpdateLayout();

    protected override void OnFrame()
    {
        if (!isDebug)
        {
            return;
        }

        // Uses the array's own lengths, as column and row may have changed since it was made.
        foreach (var (x, y) in Cells(0, 0, gridBlock.GetLength(0), gridBlock.GetLength(1)))
        {
            var cell = new Rect(x * DebugCell, Screen.Height - (y + 1) * DebugCell, DebugCell, DebugCell);
            DebugOverlay.Mark(cell, gridBlock[x, y] ? "X" : "");
        }
    }

    /// <summary>
    /// Goes row by row and left to right within a row; first fit depends on this order.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Cells(int startX, int startY, int columns, int rows) =>
        from y in Enumerable.Range(startY, rows)
        from x in Enumerable.Range(startX, columns)
        select (x, y);
}

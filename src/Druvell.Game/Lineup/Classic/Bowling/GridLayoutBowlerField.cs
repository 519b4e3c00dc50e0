namespace Quorvane.Druvell;

/// <summary>Lays the bowler grid out in rows of equal cells, with a last, shorter row centred under the others.</summary>
public sealed class GridLayoutBowlerField : Component, ICellRoom
{
    private const float SizeTolerance = 1e-10f;

    /// <summary>The rectangle laid out; the component's own when none is set.</summary>
    public Box? content;
    public Padding padding;

    /// <summary>Set by the template; the cells share out the room instead.</summary>
    public Vector2 spacing;
    public Vector2 cellSize;

    public bool isReady;
    public List<GridLayoutBowlerElement> elements = [];
    public float width;
    public float height;
    public int fraction;
    public int lastRow;
    public int startFractionIndex;
    public Vector2 content_size_tmp;

    public int maxNumCol
    {
        get;
        set => field = Math.Max(1, value);
    } = 3;

    /// <summary>The cell each bowler stands in at the last layout, a share of the usable size by columns and rows.</summary>
    public Vector2? CellRoom => isReady && width > 0 && height > 0
        ? new Vector2(width / maxNumCol, height / Math.Max(1, lastRow))
        : null;

    public void Init() => content ??= Box;

    public void SetMaxNumCol(int maxNumCol)
    {
        this.maxNumCol = maxNumCol;
        UpdateLayout();
    }

    public void UpdateLayout()
    {
        if (!isReady)
        {
            return;
        }

        Init();
        elements = [.. content!.Node.GetAllInChildren<GridLayoutBowlerElement>().Where(element => element.Node.ActiveInHierarchy)];
        var count = elements.Count;
        width = content.Width - (padding.Left + padding.Right);
        height = content.Height - (padding.Top + padding.Bottom);
        fraction = count % maxNumCol;
        startFractionIndex = count - fraction;
        lastRow = (count / maxNumCol) + (fraction > 0 ? 1 : 0);
        var cw = width / maxNumCol;
        var rh = height / Math.Max(1, lastRow);
        for (var i = 0; i < count; i++)
        {
            var (column, row) = (i % maxNumCol, i / maxNumCol);
            var x = i < startFractionIndex
                ? (cw / 2) + (cw * column) - (width / 2)
                : (cw / 2) + (cw * column) - (cw * fraction / 2);
            var y = (height / 2) - (rh / 2) - (rh * row);
            elements[i].SetRect(x, y);
        }
    }

    protected override void OnEnable()
    {
        isReady = true;
        UpdateLayout();
    }

    protected override void OnChildrenChanged() => UpdateLayout();

    /// <summary>A new size lays the grid out again, as a per-frame look at the size would.</summary>
    protected override void OnSizeChanged()
    {
        if ((Box.Size - content_size_tmp).LengthSquared() >= SizeTolerance)
        {
            UpdateLayout();
            content_size_tmp = Box.Size;
        }
    }
}

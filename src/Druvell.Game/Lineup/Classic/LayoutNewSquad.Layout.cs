namespace Quorvane.Druvell;

// The layout itself, in canvas units.
public sealed partial class LayoutNewSquad
{
    private const float TallRatio = 1.354f;

    /// <summary>What the field leaves free below it, and at its sides, as the table and the switches do.</summary>
    private const float FieldBottomMargin = 24, FieldSideMargin = 32;

    private static readonly Vector2 TopCentre = new(0.5f, 1), TopLeft = new(0, 1), TopRight = new(1, 1);

    public void UpdateLayout()
    {
        FitToWidth();
        if (squadRect.Height == 0 || squadRect.Width == 0)
        {
            return;
        }

        width = Math.Max(squadRect.Width, MinWidth);
        height = squadRect.Height;
        ratio = width / height;

        SetLineUpPage(height);
        SetLineUpPageLineup();
        SetTacticTablePage(height);

        // The bars above the screen leave it a wider room than the window: a window of a tablet's shape is laid out as one.
        isIPadSize = ratio < TallRatio || Screen.Aspect < TallRatio;
        var active = lineUpPageLineUp_table_res_grid.Node.Children.Count(child => child.ActiveSelf);
        var free = height - Math.Abs(lineUpPageLineUp_table_offsetY);
        var grids = new[]
        {
            lineUpPageLineUp_table_batting_grid, lineUpPageLineUp_table_bowler_grid,
            lineUpPageLineUp_table_bowler_order_grid, lineUpPageLineUp_table_subs_grid,
        };
        var reserves = lineUpPageLineUp_table_res_grid;
        float rowBlock;
        if (isIPadSize)
        {
            lineUpPageLineUp_table_height = free - 120;
            lineUpPageLineUp_table_width = lineUpPageLineUp_table_min_width;
            var cellHeight = FittedCellHeight(grid_maxSizeY, 3);
            SetGrids(grids, new(grid_maxSizeX, cellHeight), 3);
            // The shirts are drawn at their largest here, too wide for four reserves a row: they take the substitutes' cells.
            SetGrids([reserves], new(grid_maxSizeX, cellHeight), 3);
            rowBlock = 2 * cellHeight;
        }
        else
        {
            lineUpPageLineUp_table_width = lineUpPageLineUp_table_max_width;
            isDefSize = ratio <= 1.9f;
            lineUpPageLineUp_table_height = Math.Max(
                Math.Min(lineUpPageLineUp_table_max_height, free - 60), lineUpPageLineUp_table_min_height);
            isS9Size = ratio < 2.25f;
            if (isS9Size)
            {
                grid_midSizeX = 357.3f;
                var cellHeight = FittedCellHeight(lineUpPageLineUp_table_height / 4.5f, 3);
                SetGrids(grids, new(grid_midSizeX, cellHeight), 3);
                SetGrids([reserves], new(grid_midSizeX * 3 * 0.25f, cellHeight), 4);
                rowBlock = 2 * lineUpPageLineUp_table_batting_grid.Cell.Y;
            }
            else
            {
                SetGrids(grids, new(grid_minSizeX, grid_minSizeY), 4);
                SetGrids([reserves], new(grid_minSizeX * 4 / 5, grid_minSizeY), 5);
                rowBlock = lineUpPageLineUp_table_batting_grid.Cell.Y;
            }
        }

        SetLineUpPageLineUp_table_subs(lineUpPageLineUp_table_subs_title + rowBlock + reserves.Gap.Y + 10);
        var rows = (active - 1) / reserves.Columns + 1;
        SetLineUpPageLineUp_table_res(2 * lineUpPageLineUp_table_res_title + reserves.Gap.Y + reserves.Cell.Y * rows + 10);

        SetJerseySize(
            lineUpPageLineUp_table_batting_grid.Node, lineUpPageLineUp_table_bowler_grid.Node,
            lineUpPageLineUp_table_subs_grid.Node, reserves.Node, lineUpPageLineUp_table_bowler_order_grid.Node);

        foreach (var grid in grids)
        {
            grid.Align = Alignment.Top;
        }

        reserves.Align = Alignment.TopLeft;

        SetLineUpPageLineUp_table(lineUpPageLineUp_table_width, lineUpPageLineUp_table_height);
        var table = lineUpPageLineUp_table;
        SetLineUpPageLineUp_field(table.Width, table.Height, table.AnchoredPosition.X);
        SetLineUpPageLineUp_bowler_field(table.Width);
        SetContent();
    }

    public void SetLineUpPage(float height)
    {
        lineUpPage.Pivot = TopCentre;
        lineUpPage.SetAnchors(TopCentre, TopCentre);
        lineUpPage.Size = new(lineUpPage.Width, height);
    }

    public void SetLineUpPageLineup()
    {
        lineUpPageLineup.Pivot = TopLeft;
        lineUpPageLineup.SetAnchors(Vector2.Zero, Vector2.One);
        lineUpPageLineup.SizeDelta = Vector2.Zero;
    }

    public void SetTacticTablePage(float height) =>
        tacticTablePage.Size = new(tacticTablePage.Width, Math.Min(height - 20, tacticTablePage_max_height));

    public void SetLineUpPageLineUp_table_subs(float height) =>
        lineUpPageLineUp_table_subs.Size = new(lineUpPageLineUp_table_subs.Width, height);

    public void SetLineUpPageLineUp_table_res(float height) =>
        lineUpPageLineUp_table_res.Size = new(lineUpPageLineUp_table_res.Width, height);

    public void SetLineUpPageLineUp_table(float width, float height)
    {
        var table = lineUpPageLineUp_table;
        table.Pivot = TopRight;
        table.SetAnchors(TopRight, TopRight);
        table.Size = new(width, height);
        table.AnchoredPosition = new(lineUpPageLineUp_table_offsetX, lineUpPageLineUp_table_offsetY);
    }

    /// <summary>
    /// The field picture takes the width the table leaves, below the switches and buttons above it. A short table lets it
    /// grow taller than the table, as far as the bottom of the screen.
    /// </summary>
    public void SetLineUpPageLineUp_field(float width, float height, float top)
    {
        var picture = lineUpPageLineUp_field;
        picture.Pivot = TopLeft;
        picture.SetAnchors(TopLeft, TopLeft);
        var fieldWidth = this.width - width + top - 2 * FieldSideMargin;
        var fieldHeight = squadField_min_height > height
            ? Math.Max(height, Math.Min(height - field_offsetY, this.height + field_offsetY - FieldBottomMargin))
            : height;
        picture.Size = new(fieldWidth, fieldHeight);
        picture.AnchoredPosition = new(FieldSideMargin, field_offsetY);
    }

    public void SetLineUpPageLineUp_bowler_field(float width)
    {
        var grid = lineUpPageLineUp_bowler_field;
        grid.Size = new(this.width - width + lineUpPageLineUp_table.AnchoredPosition.X - grid.AnchoredPosition.X - 10, grid.Height);
    }

    /// <summary>Every shirt grows with the slot cells, from its own size at the smallest cells to half again at the largest.</summary>
    public void SetJerseySize(Node batterTable, Node bowlerTable, Node subsTable, Node resTable, Node bowlerOrderTable)
    {
        var t = Math.Clamp(
            (lineUpPageLineUp_table_batting_grid.Cell.Y - grid_minSizeY) / (grid_maxSizeY - grid_minSizeY), 0, 1);
        JerseyScale = 1 + 0.5f * t;
        Log.Info($"LayoutNewSquad: jersey scale {JerseyScale}");
        foreach (var table in new[] { batterTable, bowlerTable, subsTable, resTable, bowlerOrderTable })
        {
            foreach (var shirt in table.GetAllInChildren<JerseyPlayerUI>())
            {
                shirt.Node.LocalScale = new(JerseyScale, JerseyScale, 1);
            }
        }
    }

    /// <summary>
    /// The line-up page and the tactic page side by side, each as wide as the screen's layout, so that a very wide screen
    /// shows the one page it scrolls to and nothing of the other.
    /// </summary>
    public void SetContent()
    {
        lineUpPage.Size = new(width, lineUpPage.Height);
        tacticTablePage.Node.Parent?.Box.Size = new(width, lineUpPage.Height);
        container?.Size = new(2 * width, lineUpPage.Height);
    }

    /// <summary>
    /// The cell height asked for, or less where the eleven batting places would not stand whole below the tabs: the grids
    /// space their rows apart, so four rows of the asked height can run past the table's bottom.
    /// </summary>
    private float FittedCellHeight(float asked, int columns)
    {
        var room = lineUpPageLineUp_table_height - lineUpPageLineUp_table_tab_height;
        var rows = (11 - 1) / columns + 1;
        return Math.Min(asked, (room - lineUpPageLineUp_table_batting_grid.Gap.Y * (rows - 1)) / rows);
    }

    private static void SetGrids(IEnumerable<Grid> grids, Vector2 cell, int columns)
    {
        foreach (var grid in grids)
        {
            (grid.Cell, grid.Columns) = (cell, columns);
        }
    }

    /// <summary>
    /// Lays the measured root over its parent; a parent narrower than the layout needs gets a root that is scaled down
    /// to fit, and so taller in its own units.
    /// </summary>
    private void FitToWidth()
    {
        if (squadRect.Node.Parent is not { } parent || parent.Box.Width == 0 || parent.Box.Height == 0)
        {
            return;
        }

        var room = parent.Box.Size;
        var scale = Math.Min(1, room.X / MinWidth);
        var middle = new Vector2(0.5f, 0.5f);
        squadRect.SetAnchors(middle, middle);
        squadRect.Pivot = middle;
        squadRect.AnchoredPosition = Vector2.Zero;
        squadRect.Size = room / scale;
        squadRect.Node.LocalScale = new(scale, scale, 1);
    }
}

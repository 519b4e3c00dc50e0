namespace Quorvane.Druvell;

/// <summary>Sizes the squad page's table, tactics and formation areas to the screen's shape once the page has a size.</summary>
public sealed class LayoutSquad : Component
{
    /// <summary>Narrower than this width to height, the tactics page keeps a fixed height.</summary>
    private const float WideRatio = 2.01f;
    private const float FormationMargin = 16;
    private const float TopFormationY = -415;
    private const float CollapsedTableShare = 0.58f;

    public Node squadContent = null!;
    public Node container = null!;
    public Node tablePage = null!;
    public Node tacticPage = null!;
    public Node formation_container = null!;
    public float min_height = 877;

    /// <summary>The table panel, which widens from its share of the container to all of it.</summary>
    public DragExpand? tablePanel;

    private float width;
    private float height;
    private float ratio;
    private bool isLess16x9;
    private bool isAlready;
    private float? fieldGap;

    public float Ratio => ratio;

    public bool IsLess16x9 => isLess16x9;

    public bool IsAlready => isAlready;

    public void SetContainer(float newHeight) => container.Box.Size = new Vector2(container.Box.Size.X, newHeight);

    public void SetFormation(bool isTop)
    {
        var box = formation_container.Box;
        box.Pivot = new Vector2(0.5f, 0.5f);
        var y = isTop ? 1 : 0.5f;
        (box.AnchorMin, box.AnchorMax) = (new Vector2(0, y), new Vector2(1, y));
        box.AnchoredPosition = new Vector2(box.AnchoredPosition.X, isTop ? TopFormationY : 0);
    }

    public void SetFormation(float formationRatio, float formationHeight) =>
        formation_container.Box.AnchoredPosition = new Vector2(
            formation_container.Box.AnchoredPosition.X, (formationHeight * 0.5f) - (formationRatio * formationHeight));

    public IEnumerator WaitSetContentSize()
    {
        while (!Measure())
        {
            yield return null;
        }

        Log.Info($"WaitSetContentSize {width} {height} {ratio} {ratio}");
        Apply();
        Log.Info($"IEnumerator {width} {height} {ratio} {ratio}");
    }

    protected override void OnEnable() => isAlready = false;

    protected override void OnFrame()
    {
        if (isAlready || !Measure())
        {
            return;
        }

        Log.Info($"UpdateLayout {width} {height} {ratio} {ratio}");
        Apply();
    }

    private bool Measure()
    {
        (width, height) = (squadContent.Box.Size.X, squadContent.Box.Size.Y);
        if (width == 0 || height == 0)
        {
            return false;
        }

        ratio = width / height;
        isLess16x9 = ratio < WideRatio;
        return true;
    }

    /// <summary>
    /// Narrows the collapsed table to the end of its last whole column, so that a screen too narrow for the next column
    /// shows no empty strip where that column would be cut; the table keeps its share when every column fits.
    /// </summary>
    private static float FitToWholeColumns(Node panel, float share)
    {
        if (panel.Find("Body") is not { Box: var body } || panel.Find("Body/Header/General") is not { Box: var columns } general)
        {
            return share;
        }

        var lead = body.OffsetMin.X + columns.OffsetMin.X;
        var trail = -body.OffsetMax.X - columns.OffsetMax.X;
        var room = share - lead - trail;
        var whole = 0f;
        for (var i = 0; i < general.ChildCount; i++)
        {
            var column = general.Child(i);
            var width = column.Get<LayoutItem>() is { MinWidth: > 0 } item ? item.MinWidth : column.Box.Width;
            if (whole + width > room)
            {
                return lead + whole + trail;
            }

            whole += width;
        }

        return share;
    }

    private void Apply()
    {
        var tableHeight = container.Box.Size.Y;
        if (tablePanel is not null)
        {
            var room = tablePanel.Node.Parent?.Box.Size.X ?? container.Box.Size.X;
            var collapsed = FitToWholeColumns(tablePanel.Node, room * CollapsedTableShare);
            (tablePanel.MinWidth, tablePanel.MaxWidth) = (collapsed, room);
            tablePanel.InstantClose();
            // The field takes the room that the narrow table leaves, keeping its gap to the table.
            if (tablePanel.Node.Parent?.Find("FieldSide") is { Box: var field })
            {
                fieldGap ??= (field.AnchorMin.X * room) + field.OffsetMin.X - (room * CollapsedTableShare);
                field.SetAnchors(field.AnchorMin with { X = 0 }, field.AnchorMax);
                field.OffsetMin = field.OffsetMin with { X = collapsed + fieldGap.Value };
            }
        }

        tablePage.Box.Size = new Vector2(tablePage.Box.Size.X, tableHeight);
        // The pager places the pages side by side, so only the upright axis is anchored here: to the top.
        var tactic = tacticPage.Box;
        var tacticWidth = tactic.Size.X;
        tactic.Pivot = tactic.Pivot with { Y = 1 };
        tactic.SetAnchors(tactic.AnchorMin with { Y = 1 }, tactic.AnchorMax with { Y = 1 });
        tactic.Size = new Vector2(tacticWidth, isLess16x9 ? min_height : tableHeight);
        tactic.AnchoredPosition = tactic.AnchoredPosition with { Y = 0 };
        var formationHeight = formation_container.Box.Size.Y;
        formation_container.Box.AnchoredPosition = isLess16x9 && tableHeight > 1.5f * formationHeight
            ? new Vector2(0, (tableHeight * 0.5f) - (formationHeight * 0.5f) - FormationMargin)
            : Vector2.Zero;
        isAlready = true;
    }
}

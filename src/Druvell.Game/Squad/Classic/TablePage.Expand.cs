namespace Quorvane.Druvell;

// Widening the table by its button, and the column set that another screen asks it to show.
public sealed partial class TablePage
{
    private void ApplyRedirects()
    {
        var dropdown = SquadTableDropdown.Instance?.Dropdown;
        if (redirectToDropdownOptionText is { } text && Squad.Instance is not { CurrentPage: 2 })
        {
            ExpandPanel?.ToExpand(true);
            var index = dropdown?.Options.FindIndex(option => option.Text == text) ?? -1;
            if (index >= 0)
            {
                dropdown!.Value = index;
                if (!isIgnoreRecordLastestSelectedDropdown)
                {
                    lastestSelectedDropdown = index;
                }
            }
            else
            {
                Log.Warning("TablePage: unable to redirect to dropdownOption using string: " + text
                    + " because it is not available in the drop down options.");
            }

            redirectToDropdownOptionText = null;
        }

        if (redirectToDropdownOptionIndex is { } redirect)
        {
            if (ExpandPanel is { IsExpand: true } && dropdown is not null)
            {
                dropdown.Value = redirect;
                if (!isIgnoreRecordLastestSelectedDropdown)
                {
                    lastestSelectedDropdown = redirect;
                }
            }
            else
            {
                lastestSelectedDropdown = null;
            }

            redirectToDropdownOptionIndex = null;
        }
    }

    /// <summary>The expand button's arrows point the way a press moves the table's edge.</summary>
    private void PointExpandArrows(bool expanded)
    {
        if (expandButton.Node.Find("Icon")?.Get<Picture>() is not { } arrows || expanded == arrowsPointBack)
        {
            return;
        }

        arrowsPointBack = expanded;
        arrows.Sprite = Assets.Sprite(expanded ? "icon:ChevronDoubleLeft" : "icon:ChevronDoubleRight");
    }

    /// <summary>
    /// Covers the table's right end from the first column that the panel cuts, while the shown column set runs on past
    /// it, so that no column is shown in part and the whole columns keep their colours.
    /// </summary>
    private void ShadeCutColumns()
    {
        if (edgeFade?.Parent is not { } panel || ShownBar() is not { Parent: { } header } bar)
        {
            return;
        }

        // Runs every frame, so it walks the columns without allocating.
        var edge = header.Box.WorldRect.Right;
        var cut = float.NaN;
        for (var i = 0; i < bar.ChildCount; i++)
        {
            var column = bar.Child(i);
            if (column.ActiveSelf && column.Box.WorldRect is var rect && rect.Right > edge + 1 && (float.IsNaN(cut) || rect.X < cut))
            {
                cut = rect.X;
            }
        }

        var shades = !float.IsNaN(cut);
        if (edgeFade.ActiveSelf != shades)
        {
            edgeFade.SetActive(shades);
        }

        EndRowsAt(shades ? cut : float.NaN);

        if (shades)
        {
            var reach = panel.ToLocal(new Vector2(edge, 0)).X - panel.ToLocal(new Vector2(cut, 0)).X;
            var width = Math.Max(0, reach);
            var box = edgeFade.Box;
            if (Math.Abs(box.Width - width) > 0.5f)
            {
                box.OffsetMin = box.OffsetMin with { X = box.OffsetMax.X - width };
            }
        }
    }

    /// <summary>
    /// Ends each row's light band at the cut, so that it keeps its rounded corners there as at its other end; the column
    /// groups keep their place under the header, and what lies past the band is masked away.
    /// </summary>
    private void EndRowsAt(float cut)
    {
        for (var i = 0; i < tableContent.ChildCount; i++)
        {
            var row = tableContent.Child(i);
            if (!row.ActiveSelf || row.Get<SquadPlayerNode>() is not { SquadPlayer: { } band } widget)
            {
                continue;
            }

            var inset = float.IsNaN(cut) ? 0 : Math.Max(0, row.Box.Rect.Right - row.ToLocal(new Vector2(cut, 0)).X);
            if (Math.Abs(-band.Box.OffsetMax.X - inset) <= 0.5f)
            {
                continue;
            }

            band.Box.OffsetMax = band.Box.OffsetMax with { X = -inset };
            KeepUnderHeader(generalBar, widget.playerNodeGeneral, inset);
            KeepUnderHeader(contractBar, widget.playerNodeContract, inset);
            KeepUnderHeader(formBar, widget.playerNodeForm, inset);
            KeepUnderHeader(statBar, widget.playerNodeStat, inset);
            KeepUnderHeader(fameBar, widget.playerNodeFame, inset);
        }

        static void KeepUnderHeader(Node header, Node cells, float inset) =>
            cells.Box.OffsetMax = cells.Box.OffsetMax with { X = header.Box.OffsetMax.X + inset };
    }

    private Node? ShownBar() =>
        generalBar.ActiveSelf ? generalBar
        : contractBar.ActiveSelf ? contractBar
        : formBar.ActiveSelf ? formBar
        : statBar.ActiveSelf ? statBar
        : fameBar.ActiveSelf ? fameBar
        : null;

    private void OnExpandButtonDown()
    {
        ExpandPanel?.isDragExpandLocked = false;
        timeCounterExpandButtonPressed = 0;
    }

    private void OnExpandButtonUp()
    {
        if (ExpandPanel is not { } panel)
        {
            return;
        }

        panel.isDragExpandLocked = true;
        if (timeCounterExpandButtonPressed is not null)
        {
            panel.ToExpand(!panel.IsExpand);
            timeCounterExpandButtonPressed = null;
        }
    }
}

namespace Quorvane.Druvell;

// Widening the table by its button, and the column set that another screen asks it to show.
public sealed partial class TablePage
{
    private void ApplyRedirects()
    {
        var dropdown = SquadTableDropdown.Instance?.Dropdown;
        if (redirectToDropdownOptionText is { } text && Squad.Instance is { SubPageIndex: not 2 })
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
    /// Shades the table's right end from the first column that the panel cuts, while the shown column set runs on past
    /// it, so that no column ends in a hard edge and the whole columns keep their colours.
    /// </summary>
    private void ShadeCutColumns()
    {
        if (edgeFade?.Parent is not { } panel)
        {
            return;
        }

        var bar = new[] { generalBar, contractBar, formBar, statBar, fameBar }.FirstOrDefault(static bar => bar.ActiveSelf);
        var edge = bar?.Parent?.Box.WorldRect.Right ?? float.MaxValue;
        var cut = bar?.Children.Where(column => column.ActiveSelf && column.Box.WorldRect.Right > edge + 1)
            .Select(column => column.Box.WorldRect.X).DefaultIfEmpty(float.NaN).Min() ?? float.NaN;
        var shades = !float.IsNaN(cut);
        if (edgeFade.ActiveSelf != shades)
        {
            edgeFade.SetActive(shades);
        }

        if (shades)
        {
            var reach = panel.ToLocal(new Vector2(edge, 0)).X - panel.ToLocal(new Vector2(cut, 0)).X;
            var width = Math.Max(MinimumFadeWidth, reach + FadeLeadIn);
            var box = edgeFade.Box;
            if (Math.Abs(box.Width - width) > 0.5f)
            {
                box.OffsetMin = box.OffsetMin with { X = box.OffsetMax.X - width };
            }
        }
    }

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

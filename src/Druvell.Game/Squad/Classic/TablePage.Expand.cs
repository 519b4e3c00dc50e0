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

/*
 * Shows a building's level, places its tab to the right or left, and counts down in an extra part.
 * ShowConstructionTab stores IsBuilding and switches that part; UpdateTimer then refreshes the
 * countdown only while it is on. BuildingArea passes levels in, and SteadBuildingTab reads
 * IsBuilding to find the tab under construction.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The level tab that floats over a building of the flat ground view, with the time left while it is built.</summary>
public class BuildingTab : Component
{
    public Label levelText = null!;
    public Label dayText = null!, hourText = null!, minuteText = null!;
    public Node extendTab = null!;
    public Button? tabButton;
    public Vector2 offset;
    public Box tabRect = null!;
    public Node? diagonalLine;
    public Node? area;
    public float angelLine = 45;
    public float flipAngelLine = 135;
    public float tabOffSetX = 67.5f;

    private Box? _rect;
    private bool isSetToRight;

    public bool IsBuilding { get; set; }

    public DateTime CompletionDate { get; private set; }

    public void SetMaxLV() => levelText.Text = "MAX";

    public void SetLV(int lv) => levelText.Text = lv.ToString(CultureInfo.InvariantCulture);

    public void SetTabToRight()
    {
        if (tabRect.AnchoredPosition.X != tabOffSetX)
        {
            tabRect.AnchoredPosition = tabRect.AnchoredPosition with { X = tabOffSetX };
        }

        diagonalLine?.LocalAngles = new Vector3(0, 0, angelLine);
        isSetToRight = true;
    }

    public void SetTabToLeft()
    {
        // Takes off the tab's width as well as the offset: with an offset of 67.5 and a width of
        // 100, X becomes -167.5, against 67.5 on the right.
        tabRect.AnchoredPosition = tabRect.AnchoredPosition with { X = -tabOffSetX - tabRect.Width };
        diagonalLine?.LocalAngles = new Vector3(0, 0, flipAngelLine);
        isSetToRight = false;
    }

    public bool IsSetToRight() => isSetToRight;

    /// <summary>
    /// OnStart fills the cached box; a call before that gets the node's box directly.
    /// </summary>
    public Box GetRect() => _rect ?? Node.Box;

    public void SetPos(float x, float y, float z) => Node.Box.AnchoredPosition = new Vector2(x, y);

    public void SetPos3D(float x, float y, float z)
    {
        Node.Box.AnchoredPosition = new Vector2(x, y);
        Node.LocalPosition = Node.LocalPosition with { Z = z };
    }

    public void SetLocalPos(float x, float y, float z) => Node.LocalPosition = new Vector3(x, y, z);

    public void ShowConstructionTab(bool isBuilding)
    {
        IsBuilding = isBuilding;
        UpdateConstructionTab();
    }

    public void UpdateConstructionTab() => extendTab.SetActive(IsBuilding);

    public void SetTimer(DateTime completionDate)
    {
        CompletionDate = completionDate;
        // The labels take the parts of this span, not totals: 26 hours and 30 minutes read as 1, 2
        // and 30. Seconds are dropped.
        var left = completionDate - DataManager.Instance.ServerTime;
        dayText.Text = left.Days.ToString(CultureInfo.InvariantCulture);
        hourText.Text = left.Hours.ToString(CultureInfo.InvariantCulture);
        minuteText.Text = left.Minutes.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateTimer(DateTime completionDate)
    {
        // While the extra part is off, CompletionDate keeps its old value too.
        if (extendTab.ActiveSelf)
        {
            SetTimer(completionDate);
        }
    }

    protected override void OnStart()
    {
        area?.SetActive(false);
        // Clears a flag set before the start, so ShowConstructionTab must come later for
        // IsBuilding to last.
        IsBuilding = false;
        _rect = Node.Box;
    }
}

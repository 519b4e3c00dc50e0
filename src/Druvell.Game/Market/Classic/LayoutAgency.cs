/*
 * Places the promoting group on creation, enabling and start, and every frame while isUpdateEditor
 * is set.
 */
namespace Quorvane.Druvell;

/// <summary>Hangs the agency's promoting group from the top right corner, no taller than the table beside it.</summary>
public sealed class LayoutAgency : Component
{
    public Box agencyContent = null!, tableContainer = null!, lineUpGroup = null!, promotingGroup = null!;
    public float min_promotingGroup_height = 869;
    public bool isUpdateEditor;

    protected override void OnCreate() => Place();

    protected override void OnEnable() => Place();

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            Place();
        }
    }

    private void Place()
    {
        // Despite its name, min_promotingGroup_height is an upper limit. At 869, a table 600 high
        // gives 598 and one 1000 high gives 867; the width stays as it was.
        var size = new Vector2(promotingGroup.Size.X, Math.Min(min_promotingGroup_height, tableContainer.Height) - 2);
        promotingGroup.Pivot = promotingGroup.AnchorMin = promotingGroup.AnchorMax = Vector2.One;
        promotingGroup.AnchoredPosition = new Vector2(0, -4);
        promotingGroup.SizeDelta = size;
    }
}

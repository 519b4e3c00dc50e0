namespace Quorvane.Druvell;

/// <summary>A building of the flat ground view, which passes its level to its tab.</summary>
public sealed class BuildingArea : Component
{
    public int LV;
    public BuildingTab buildingTab = null!;

    public void UpdateLV(int lv, int nextLv)
    {
        LV = lv;
        if (lv == nextLv)
        {
            buildingTab.SetMaxLV();
        }
        else
        {
            buildingTab.SetLV(lv);
        }
    }

    /// <summary>Kept for the views that call it; an upgrade has no animation of its own here.</summary>
    public void PlayAnimUpgrade() { }
}

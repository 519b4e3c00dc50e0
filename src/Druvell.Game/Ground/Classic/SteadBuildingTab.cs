namespace Quorvane.Druvell;

/// <summary>The tab of a plot that holds several buildings; it knows which of them is being built.</summary>
public sealed class SteadBuildingTab : BuildingTab
{
    public BuildingTab[] buildingTabs = [];
    public BuildingTab? currentBuildingTab;

    /// <summary>The position of the tab under construction, −1 for none.</summary>
    public int iBuilding = -1;

    public void ShowStead() => iBuilding = Array.FindLastIndex(buildingTabs, tab => tab.IsBuilding);

    public void SetBuildingTab(BuildingTab tab) => currentBuildingTab = tab;
}

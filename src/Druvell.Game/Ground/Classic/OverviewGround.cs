namespace Quorvane.Druvell;

/// <summary>
/// The controls of a flat overview of a home ground: a layer that blocks it, and whether a visit to a building opens its
/// popup. Zooming and going to a building are left to the ground's own camera, so those calls do nothing here.
/// </summary>
public sealed class OverviewGround : Component
{
    public FacilityType currentFacility;
    public bool isBuilding;
    public DateTime timeEnd;
    public bool isBusy;
    public Action? onUpgradeFacilityFinish;
    public bool isShowPopupWhenVisitBuilding = true;
    public Node? blockObject;

    private bool _isStart;

    public void SetShowPopupWhenVisitBuilding(bool isShow) => isShowPopupWhenVisitBuilding = isShow;

    public bool SettingIsReady() => _isStart;

    public void SetBlockGround(bool isBlock) => blockObject?.SetActive(isBlock);

    public void UpdateGround()
    {
    }

    public void AutoClickZoomOutButton()
    {
    }

    public void AutoClickFullViewButton()
    {
    }

    public void ShowPopup()
    {
    }

    public void HidePopup()
    {
    }

    public void GoToHome(float time)
    {
    }

    public void GoToStdiumInStadiumArea(float time)
    {
    }

    public void GotoBuildingArea(FacilityType facilityType, float time)
    {
    }

    protected override void OnStart() => _isStart = true;
}

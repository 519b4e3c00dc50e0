namespace Quorvane.Druvell;

/// <summary>
/// The classic club shop: premade jerseys and emblems, the deals (offer packs, resource packs and the sponsor's bundle) and the
/// alliance tab. It shows and leads on; designs are not bought here and packs are bought in the popups it opens.
/// </summary>
public sealed class ClubShop : BaseContentCanvas
{
    public Toggle jerseyToggle = null!, emblemToggle = null!, dealsToggle = null!, allianceToggle = null!;
    public bool isBackButtonDisplayed;
    public bool isHaveAlliance;

    public enum ITEMTYPE
    {
        JERSEY,
        EMBLEM,
        SHOP,
        ALLIANCE,
    }

    public void Open(ITEMTYPE type)
    {
        var toggle = type switch
        {
            ITEMTYPE.JERSEY => jerseyToggle,
            ITEMTYPE.EMBLEM => emblemToggle,
            ITEMTYPE.SHOP => dealsToggle,
            ITEMTYPE.ALLIANCE => allianceToggle,
            _ => null,
        };
        toggle?.IsOn = true;
    }

    public void DisplayBackButtonToClubInventory()
    {
        if (!Node.ActiveInHierarchy)
        {
            Log.Error("ClubShop: do not call DisplayBackButtonToClubInventory() while ClupShop is not yet diaplyed.");
            return;
        }

        isBackButtonDisplayed = true;
        if (TopMenu.instance is { } bar)
        {
            bar.SetSubtitleMode(true);
            bar.SetBackTitleText(Texts.Get("back_to_club_inventory"));
            bar.RegisterOnBackButtonPressedCallback(OnBackButtonPressed);
        }
    }

    public void OnBackButtonPressed() => TopMenu.instance?.mainMenu.OpenPage(Page.Club, "club_inventory");

    protected override void OnEnable()
    {
        base.OnEnable();
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        TopMenu.instance?.mainMenu.OnClubShopEnabled();
        isHaveAlliance = true;
        allianceToggle.Node.SetActive(isHaveAlliance);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isBackButtonDisplayed)
        {
            TopMenu.instance?.UnregisterOnbackButtonPressedCallback(OnBackButtonPressed);
            isBackButtonDisplayed = false;
        }
    }
}

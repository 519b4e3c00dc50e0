/*
 * Shows one in-app package as a two-sided card and reports when the buyer turns back without
 * buying. SetPackage stores the package and fills the amount and cost labels. The toggle drives
 * the card: a change of it runs Flip, which triggers the matching animation, and the cancel button
 * only switches the toggle off. Turning to the back also stops the popup from closing on an
 * outside tap. OnDisable puts the front up again for the next showing.
 */
using InAppItemType = Quorvane.Druvell.DataManager.InAppItemType;

namespace Quorvane.Druvell;

/// <summary>One package of the item pack popup: its front shows what it holds, its back asks to confirm the purchase.</summary>
public sealed class ItemPackageDetail : Component
{
    public DataManager.InAppPackage Package;
    public Label Amount = null!, Cost = null!;
    public Toggle cardToggle = null!;

    public Node frontGroup = null!;

    /// <summary>The back side; bought icons fly from there.</summary>
    public Node backGroup = null!;
    public Button cancelButton = null!, confirmButton = null!;
    public Label confirmHeaderText = null!;
    public Classic.UIManager.IconType type;
    public int flyAmount = 5;
    public Animator animator = null!;

    public void SetPackage(DataManager.InAppPackage package)
    {
        Package = package;
        UpdatePackageDisplay();
    }

    public void UpdatePackageDisplay()
    {
        if (Package.ItemType == InAppItemType.Cash)
        {
            var data = DataManager.Instance;
            // Cash scales with the club: an amount of 3 with base money 1000 and BaseCashPerLevel
            // 2 gives 3 * 1000 * 2 = 6000 before formatting.
            var cash = Package.Amount * data.GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel) * data.InAppItemSettings.BaseCashPerLevel;
            Amount.Text = ((decimal)cash).FormatNumberToMillions();
        }
        else
        {
            Amount.Text = $"{Package.Amount}";
        }

        Cost.Text = $"{Package.Cost}";
    }

    /// <summary>Turns off tap-outside-to-close on the open item pack popup.</summary>
    public void DisableCloseItemPackPopup() => Classic.UIManager.inst?.SetIsClick(ItemPackPopup.PopupName, false);

    public void FlyIcons() => Classic.UIManager.inst?.SetFlyObject(type, backGroup, Package.Amount, flyAmount);

    protected override void OnCreate()
    {
        var texts = LocalizationManager.Instance;
        confirmHeaderText.Text = texts.GetText("iap_confirmation");
        cardToggle.OnChanged.AddListener(Flip);
        cancelButton.OnClick.AddListener(() => cardToggle.IsOn = false);
    }

    protected override void OnDisable()
    {
        // Set silently so that Flip does not run: closing the popup would otherwise trigger an
        // animation and report a return without a purchase.
        cardToggle.SetSilently(false);
        frontGroup.SetActive(true);
        frontGroup.LocalScale = Vector3.One;
        backGroup.SetActive(false);
    }

    private void Flip(bool toBack)
    {
        animator.SetTrigger(toBack ? "FlipToBack" : "FlipToFront");
        if (toBack)
        {
            DisableCloseItemPackPopup();
            return;
        }

        if (Classic.UIManager.inst?.GetPopup(ItemPackPopup.PopupName) is not ItemPackPopup { popupActive: true } popup)
        {
            Log.Error("ItemPackageDetail: unable to find ItemPackPopup. ItemsSelectedAndNotBuy analytic will not be reported.");
        }
        else if (!popup.HasAlreadyPurchasedItemWhileActive)
        {
            // Reached on a turn to the front while the popup is active and nothing was bought in
            // it.
            AnalyticManager.Instance?.ItemsSelectedAndNotBuy(Package.ItemType, Package.PackageName ?? "");
        }
    }
}

/*
 * Checks the pictures and popups that BundleUIManager hands to the interface. The sprite tests
 * build bare slots with Slot(), let the manager fill them and compare sprite names. The currency
 * test goes further and compares pixels of a rendered screenshot, and the last test creates popups
 * by name.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell.Tests;

public class BundleUIManagerTests : GameTest
{
    public BundleUIManagerTests() => Game.SignIn();

    [Fact]
    public void IconsRolesAndPlatesComeFromThePlayerIconSheet()
    {
        var shell = new Node("Shell").Add<BundleUIManager>();
        var (icon, outline) = (Slot("Icon"), Slot("Outline"));
        // Only the end of a sprite's name is compared in this test, so the sheet's own prefix does
        // not matter.
        string? Drawn(Node slot) => slot.GetInChildren<Picture>()!.Sprite?.Name;

        shell.SetImageIcon(IconType.Fund, icon);
        shell.SetImageIconOutline(IconType.Money, outline);
        Assert.EndsWith("icon_alliance_money", Drawn(icon));
        Assert.EndsWith("icon_money_outline", Drawn(outline));

        // ConstructionPlan has no outlined picture, so the slot keeps the money outline drawn
        // before.
        shell.SetImageIconOutline(IconType.ConstructionPlan, outline);
        Assert.EndsWith("icon_money_outline", Drawn(outline));

        Assert.EndsWith("roles_bw_dark", shell.GetRoleImage("Bowler", isTrainingPause: true)!.Name);
        // Role names are matched with their case: "bowler" is unknown and gets the fielder
        // picture, as null does, even during a training pause.
        Assert.EndsWith("roles_fd", shell.GetRoleImage("bowler")!.Name);
        Assert.EndsWith("roles_fd", shell.GetRoleImage(null, isTrainingPause: true)!.Name);
        Assert.EndsWith("bg_roles_bl", shell.GetNewRoleImage("BL")!.Name);
        Assert.EndsWith("bg_roles_training", shell.GetNewRoleImage("AR", isTrainingPause: true)!.Name);
        // An unknown role gets the training plate even without the pause, the same plate that the
        // pause gives to a known role.
        Assert.EndsWith("bg_roles_training", shell.GetNewRoleImage("XX")!.Name);
    }

    /// <summary>An outlined icon flies over busy scenes: it must still show its currency, not a bare ring.</summary>
    [Fact]
    public void EachOutlinedCurrencyShowsThatCurrency()
    {
        var shell = new Node("Shell").Add<BundleUIManager>();
        var sheet = new Node("Sheet").Add<Canvas>();
        // Puts the sheet above the other canvases, so that the sampled pixels are those of the
        // icons.
        sheet.SortOrder = 999;
        IconType[] types = [IconType.Money, IconType.Morale, IconType.Rest, IconType.Health, IconType.Xp, IconType.Favour, IconType.Fund];
        // Select is lazy. The ToList at its end places all the icons before the screenshot is
        // taken.
        var pairs = types.Select((type, index) =>
        {
            var (icon, outline) = (Place(0), Place(1));
            shell.SetImageIcon(type, icon);
            shell.SetImageIconOutline(type, outline);
            return (icon, outline);

            Node Place(int row)
            {
                var slot = Slot($"{type}{row}");
                slot.SetParent(sheet.Node, keepWorldPose: false);
                // With both anchors at zero, positions count from the lower left corner: icons in
                // the lower row, outlines 200 above, one column for each type.
                slot.Box.AnchorMin = slot.Box.AnchorMax = Vector2.Zero;
                (slot.Box.Size, slot.Box.AnchoredPosition) = (new Vector2(128), new Vector2(100 + (index * 200), 200 + (row * 200)));
                slot.At("Image").Box.Fill();
                return slot;
            }
        }).ToList();
        var shot = Renderer.Screenshot();
        // Box positions rise from the bottom while image rows count from the top, hence the
        // subtraction from the height.
        Color Middle(Node slot) =>
            shot[(int)(slot.Box.WorldRect.Centre.X * Screen.PixelsPerUnit), shot.Height - (int)(slot.Box.WorldRect.Centre.Y * Screen.PixelsPerUnit)];

        Assert.All(pairs, pair => Assert.Equal(Middle(pair.icon), Middle(pair.outline)));
        // Equal middles alone would also pass if every icon were the same picture, so the seven
        // colours must differ too.
        Assert.Equal(types.Length, pairs.Select(pair => Middle(pair.outline)).Distinct().Count());
    }

    [Fact]
    public void APopupComesFromTheRegistryByName()
    {
        var shell = new Node("Shell").Add<BundleUIManager>();
        var first = shell.CreatePopup("ConfirmPopup");
        var second = shell.CreatePopup("ConfirmPopup");

        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Equal("ConfirmPopup", first.Node.Name);
        // An unknown name yields null and does not throw.
        Assert.Null(shell.CreatePopup("NoSuchPopup"));
        first.Node.Destroy();
        second!.Node.Destroy();
    }

    private static Node Slot(string name)
    {
        // The picture sits in a child that must be called "Image", the name by which the currency
        // test stretches it over the slot.
        var slot = new Node(name);
        new Node("Image", slot).Add<Picture>();
        return slot;
    }
}

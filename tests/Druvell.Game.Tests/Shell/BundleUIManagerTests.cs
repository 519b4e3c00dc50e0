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
        string? Drawn(Node slot) => slot.GetInChildren<Picture>()!.Sprite?.Name;

        shell.SetImageIcon(IconType.Fund, icon);
        shell.SetImageIconOutline(IconType.Money, outline);
        Assert.EndsWith("icon_alliance_money", Drawn(icon));
        Assert.EndsWith("icon_money_outline", Drawn(outline));

        shell.SetImageIconOutline(IconType.ConstructionPlan, outline);
        Assert.EndsWith("icon_money_outline", Drawn(outline));

        Assert.EndsWith("roles_bw_dark", shell.GetRoleImage("Bowler", isTrainingPause: true)!.Name);
        Assert.EndsWith("roles_fd", shell.GetRoleImage("bowler")!.Name);
        Assert.EndsWith("roles_fd", shell.GetRoleImage(null, isTrainingPause: true)!.Name);
        Assert.EndsWith("bg_roles_bl", shell.GetNewRoleImage("BL")!.Name);
        Assert.EndsWith("bg_roles_training", shell.GetNewRoleImage("AR", isTrainingPause: true)!.Name);
        Assert.EndsWith("bg_roles_training", shell.GetNewRoleImage("XX")!.Name);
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
        Assert.Null(shell.CreatePopup("NoSuchPopup"));
        first.Node.Destroy();
        second!.Node.Destroy();
    }

    private static Node Slot(string name)
    {
        var slot = new Node(name);
        new Node("Image", slot).Add<Picture>();
        return slot;
    }
}

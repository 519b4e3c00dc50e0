/*
 * Covers the finance page's parts without completing a contract: which contents open first, how a
 * card looks in each mode, what its buttons raise, and how the layout sizes its contents. The
 * first test opens the real page with a failing request. The others build a card or a layout from
 * bare nodes, so they depend only on the fields assigned here. Card supplies the card and its
 * known starting text and colours.
 */
using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell.Tests;

public sealed class FinanceCanvasTests : GameTest
{
    private static readonly Color Disabled = Color.Red, Enabled = Color.White, SignedTint = Color.Black;

    [Fact]
    public void ThePageShowsTheOverviewAndTheTicketEditorAndLetsGoOfTheLoaderWhenTheRecordFails()
    {
        Game.SignInClassic();
        // The failure is set after sign-in and before the page opens, so that the page's own
        // request for the record meets it.
        Game.Server.Fail("GetFinancialRecord", times: 1);
        var finance = (Finance)Game.OpenClassic(Page.Finance);
        Game.Wait(1);

        Assert.False(LoaderPopup.IsActive());
        Assert.Equal(
            (true, false, false, true),
            (finance.financeOverviewContent.Node.ActiveSelf, finance.financeTVRightContent.Node.ActiveSelf,
                finance.financeSponsorContent.Node.ActiveSelf, finance.financeTicketBonusContent.Node.ActiveSelf));
        Assert.True(Game.Sees("OVERVIEW"));
    }

    /// <summary>
    /// "before" is the text that Card puts on the label, so those rows show that Lock and Signed
    /// leave the text alone. Lock and Signed look the same and differ only in isLock. The last two
    /// modes differ only in the unsign button.
    /// </summary>
    [Theory]
    [InlineData(Mode.Unsigned, false, "Enabled", 1f, false, true, "Sign", false, true)]
    [InlineData(Mode.Lock, true, "Disabled", 0.8f, false, false, "before", false, true)]
    [InlineData(Mode.Signed, true, "Disabled", 0.8f, false, false, "before", false, true)]
    [InlineData(Mode.SignedWithUnsignButton, false, "Signed", 1f, true, false, "Signed", true, false)]
    [InlineData(Mode.SignedNormal, false, "Signed", 1f, true, false, "Signed", false, false)]
    public void ACardShowsItsMode(
        Mode mode, bool locked, string tint, float alpha, bool signature, bool canSign, string signText, bool unsign, bool backAndSign)
    {
        var card = Card();
        card.SetContent(mode);

        // Attribute arguments must be constants, which a Color is not, so the rows name a tint and
        // this table supplies the colour.
        var tints = new Dictionary<string, Color> { ["Enabled"] = Enabled, ["Disabled"] = Disabled, ["Signed"] = SignedTint };
        // backAndSign stands twice because the back and sign buttons are shown and hidden
        // together.
        Assert.Equal(
            (locked, tints[tint], alpha, signature, canSign, signText, unsign, backAndSign, backAndSign, mode == Mode.Lock),
            (card.lockIcon.ActiveSelf, card.tintImage.Color, card.badgeGroup.Alpha, card.signatureImage.ActiveSelf,
                card.signButton.Interactable, card.signText.Text, card.unsignButton.Node.ActiveSelf, card.backButton.Node.ActiveSelf,
                card.signButton.Node.ActiveSelf, card.isLock));
    }

    [Fact]
    public void SigningTurnsTheCardToItsFrontFirstAndAnUnknownModeChangesNothing()
    {
        var card = Card();
        card.SetContent(Mode.Unsigned);
        // 7 is no known mode. The card was set to Unsigned just before, so any change would show
        // against that tint and text.
        card.SetContent((Mode)7);
        Assert.Equal((Enabled, "Sign"), (card.tintImage.Color, card.signText.Text));

        // Each entry records the toggle at the moment the event is raised. False shows that the
        // card had already turned when its listeners heard of it.
        var faces = new List<string>();
        card.OnSigned += signed => faces.Add($"signed {signed == card} {card.cardToggle.IsOn}");
        card.OnUnsigned += unsigned => faces.Add($"unsigned {unsigned == card} {card.cardToggle.IsOn}");
        card.cardToggle.IsOn = true;
        card.signButton.OnClick.Invoke();
        // Each click turns the card, so it has to be turned back before the next button is tried.
        card.cardToggle.IsOn = true;
        card.unsignButton.OnClick.Invoke();
        card.cardToggle.IsOn = true;
        card.backButton.OnClick.Invoke();

        // There are two entries for three clicks: Back turns the card but raises neither event.
        Assert.Equal(["signed True False", "unsigned True False"], faces);
        Assert.False(card.cardToggle.IsOn);
    }

    /// <summary>
    /// A container 600 high leaves 596, four less. At 1000 the same rule would give 996, but the
    /// height stops at 870.
    /// </summary>
    [Theory]
    [InlineData(600, 596)]
    [InlineData(1000, 870)]
    public void TheOverviewAndTelevisionContentsFitTheContainer(float available, float expected)
    {
        Game.SignIn();
        var root = new Node("Layout", UIManager.Instance.Canvas);
        Box Child(string name, float width, float height)
        {
            var box = new Node(name, root).Box;
            box.SizeDelta = new Vector2(width, height);
            return box;
        }

        // The layout sits on an inactive node and is run by hand, once its four boxes are
        // assigned.
        var holder = new Node("Holder", root);
        holder.SetActive(false);
        var layout = holder.Add<LayoutFinance>();
        (layout.financeContent, layout.container, layout.overviewContent, layout.tvRightContent) =
            (root.Box, Child("Container", 1300, available), Child("Overview", 1200, 10), Child("TVRights", 300, 10));
        layout.UpdateLayout();

        Assert.Equal(new Vector2(1200, expected), layout.overviewContent.Size);
        // The television content began 300 wide and must take the overview's 1200.
        Assert.Equal(new Vector2(1200, expected), layout.tvRightContent.Size);
    }

    /// <summary>
    /// Builds a card from plain nodes in a signed-in game. Its parts and colours are assigned
    /// before it joins the root, and one frame passes before it is returned, so a test receives a
    /// card that is already running. A field that the card comes to need must be assigned here too.
    /// </summary>
    private FinanceContentNode Card()
    {
        Game.SignIn();
        var root = new Node("Card", UIManager.Instance.Canvas);
        T Part<T>(string name) where T : Component, new() => new Node(name, root).Add<T>();
        var card = new FinanceContentNode();
        card.cardToggle = Part<Toggle>("Flip");
        card.backButton = Part<Button>("Back");
        card.signButton = Part<Button>("Sign");
        card.unsignButton = Part<Button>("Unsign");
        card.badgeGroup = Part<Fader>("Badge");
        card.tintImage = Part<Picture>("Tint");
        card.signText = Part<Label>("SignText");
        card.descriptionText = Part<Label>("Description");
        card.signText.Text = "before";
        (card.lockIcon, card.signatureImage) = (new Node("Lock", root), new Node("Signature", root));
        (card.disableColor, card.enableColor, card.signedColor) = (Disabled, Enabled, SignedTint);
        root.Add(card);
        Game.Frame();
        return card;
    }
}

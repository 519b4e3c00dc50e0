/*
 * Checks the way to recover a club from the register panel. The form checks its two names locally
 * and sends nothing; with both filled in it leads to the failure popup, then to the contact popup,
 * which opens a mail link. The last test checks the escaping used for such links on its own.
 */
namespace Quorvane.Druvell.Tests;

public sealed class RecoverAccountTests : GameTest
{
    [Fact]
    public void MissingNamesAreMarkedAndTypingClearsOnlyItsOwnMarker()
    {
        var panel = RegisterScenarios.OpenRegisterPanel(Game);
        Game.Tap("Recover my club");
        var popup = panel.submitInfoPopup;
        Game.Tap("SubmitInfo/Panel/ClubName");
        // Three spaces count as a missing name, so both borders light up.
        Game.Type("   ");
        Game.Tap("Submit");
        Assert.True(popup.clubNameRedBorder.ActiveSelf && popup.managerNameRedBorder.ActiveSelf);
        Assert.True(Game.Sees("Please fill in both names."));

        Game.Tap("SubmitInfo/Panel/ManagerName");
        Game.Type("Alex");
        Assert.False(popup.managerNameRedBorder.ActiveSelf);
        Assert.True(popup.clubNameRedBorder.ActiveSelf);
        // The warning text stays while one of the two names is still missing.
        Assert.True(Game.Sees("Please fill in both names."));
        Assert.False(panel.recoveryFailPopup.Node.ActiveSelf);
    }

    [Fact]
    public void BothNamesLeadToSupportWhoseMailCarriesEveryCharacterEscaped()
    {
        var panel = RegisterScenarios.OpenRegisterPanel(Game);
        Game.Tap("Recover my club");
        Assert.False(Game.CanTap("Play as guest"));
        Game.Tap("SubmitInfo/Panel/ClubName");
        Game.Type("Harbour Kings");
        Game.Tap("SubmitInfo/Panel/ManagerName");
        Game.Type("Alex Bell");
        Game.Tap("Submit");
        Assert.False(LoaderPopup.IsShowing(), "nothing is sent, so nothing is awaited");
        Assert.True(Game.Sees("Club not found"));

        Game.Tap("RecoveryFail/Panel/Buttons/Contact");
        Assert.False(panel.recoveryFailPopup.Node.ActiveSelf);
        Game.Tap("Write e-mail");
        var url = Assert.Single(Game.OpenedUrls);
        Assert.StartsWith("mailto:support@druvell.example?subject=Recover%20user%20data&body=Recover%20user%20data%0A%0APlease%20give", url);
        // Form encoding would write a space as a plus sign, which a mail program may show
        // literally, so %20 is required.
        Assert.DoesNotContain("+", url);
        Assert.DoesNotContain(" ", url);
        Assert.Contains("%0Auser%3A%20%0Aversion%3A%20", url);
        Assert.False(panel.contactUsPopup.Node.ActiveSelf);

        Game.Tap("SubmitInfo/Panel/Buttons/Close");
        Assert.True(Game.CanTap("Play as guest"));
    }

    /// <summary>
    /// Letters, digits and - . _ ~ stay; the rest becomes its UTF-8 bytes in hex, so é turns into
    /// %C3%A9 and a line break into %0A.
    /// </summary>
    [Theory]
    [InlineData("a b+c", "a%20b%2Bc")]
    [InlineData("é&x=1?\n", "%C3%A9%26x%3D1%3F%0A")]
    [InlineData("Line 1.~_-", "Line%201.~_-")]
    public void EscapingKeepsOnlyUnreservedCharacters(string text, string expected) =>
        Assert.Equal(expected, RecoverAccountContactUsPopup.MyEscapeURL(text));
}

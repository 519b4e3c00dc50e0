/*
 * Checks the paged register panel and its compact form. OpenLocation brings a test through the
 * guest button and the name page to the location page, where the country and club fields are
 * tried; other tests go to the Facebook sign-in or open the compact form on the same panel. The
 * two country lists differ by one entry, as only the compact form puts a placeholder at the front,
 * which shifts its row numbers.
 */
namespace Quorvane.Druvell.Tests;

public sealed class RegisterPanelTests : GameTest
{
    private RegisterLocationPanel OpenLocation(List<string>? turns = null)
    {
        var panel = RegisterScenarios.OpenRegisterPanel(Game);
        // The handler is added before the first tap, so the list also catches the turn to the name
        // page; without a list nothing is recorded.
        panel.OnNextPage += page => turns?.Add(page.Name);
        Game.Tap("Play as guest");
        Assert.False(panel.CurrentPage.Require<RegisterNamePanel>().nextButton.Interactable);
        Game.Tap("Pages/Name/Input");
        Game.Type("Alex Bell");
        Game.Tap("Next");
        Game.Frame();
        return panel.CurrentPage.Require<RegisterLocationPanel>();
    }

    [Fact]
    public void TheLocationPageStartsFromTheDeviceLanguagesCountryAndMarksWhatIsMissing()
    {
        List<string> turns = [];
        var page = OpenLocation(turns);
        Assert.Equal(["Name", "Location"], turns);
        Assert.Equal("England", page.playerCountryDropdown.Caption!.Text);
        Assert.Equal("England, London", page.cityInputField.Text);
        Assert.Equal("London", page.clubCityInputfield.Text);
        // The empty club name is outlined from the start, and filling it in is enough to free the
        // register button, as the other fields already have defaults.
        Assert.True(page.nameInputField.Node.Require<Outline>().Enabled);
        Assert.True(page.warningText.ActiveSelf);
        Assert.False(page.registerButton.Interactable);

        Game.Tap("Pages/Location/ClubName");
        Game.Type("Harbour Kings");
        Assert.False(page.nameInputField.Node.Require<Outline>().Enabled);
        Assert.True(page.registerButton.Interactable);

        Game.Tap("Back");
        Assert.Equal(["Name", "Location", "Name"], turns);
        var name = RegisterPanel.Instance!.CurrentPage.Require<RegisterNamePanel>();
        // Going back empties the name typed earlier, so Next is locked again.
        Assert.Equal("", name.nameInputField.Text);
        Assert.False(name.nextButton.Interactable);
    }

    [Fact]
    public void AFacebookSignInTakesTheLoaderAwayAndGivesTheButtonsBackWhateverItsOutcome()
    {
        var panel = RegisterScenarios.OpenRegisterPanel(Game);
        var signIn = panel.registerSignInPanel;
        Game.Tap("Continue with Facebook");
        Assert.False(signIn.guestButton.Interactable);
        // Cancelling has to undo both effects of the tap, the loader and the locked buttons, and
        // leave the sign-in page in place.
        Game.Tap("Sheet/Cancel");
        Game.Wait(0.6f);
        Assert.False(LoaderPopup.IsActive());
        Assert.True(signIn.guestButton.Interactable && signIn.facebookButton.Interactable);
        Assert.Same(signIn.Node, panel.CurrentPage);

        panel.FacebookRegisterRecoverAccount();
        Game.Tap("Sheet/Cancel");
        Game.Wait(0.6f);
        Assert.False(LoaderPopup.IsActive());

        Game.Tap("Continue with Facebook");
        Game.Type("Sam Reed");
        Game.Tap("Sheet/Continue");
        Game.Wait(0.6f);
        Assert.False(LoaderPopup.IsActive());
        // The full name typed in the sheet is cut to its first word, which fills the name field
        // and frees Next.
        Assert.Equal("Sam", panel.Data.Name);
        var name = panel.CurrentPage.Require<RegisterNamePanel>();
        Assert.Equal("Sam", name.nameInputField.Text);
        Assert.True(name.nextButton.Interactable);
    }

    [Fact]
    public void TheOpenCountryListDrawsItsSeparatorBehindZimbabwe()
    {
        var page = OpenLocation();
        var line = Sprite.FromImage(new RgbaImage(2, 2), "Line");
        page.lineSprite = line;
        Game.Tap("Pages/Location/PlayerCountry");
        Game.Frame();
        // This list has no placeholder, so Zimbabwe is item 11; item 10 just above it must stay
        // without the line.
        var row = page.playerCountryDropdown.Node.At("Dropdown List/Viewport/Content/Item 11: Zimbabwe");
        Assert.Same(line, row.At("Item Background").Require<Picture>().Sprite);
        Assert.Null(page.playerCountryDropdown.Node.At("Dropdown List/Viewport/Content/Item 10: West Indies").At("Item Background").Require<Picture>().Sprite);
    }

    [Fact]
    public void AProhibitedClubNameIsEmptiedWithItsWarning()
    {
        var page = OpenLocation();
        ProhibitedWordManager.Instance.words = ["rotten"];
        Game.Tap("Pages/Location/ClubName");
        Game.Type("rotten Eggs ");
        Game.Tap("Register");
        Assert.Equal("", page.nameInputField.Text);
        Assert.True(Game.Sees("*Club name must not contain prohibited words"));
        // Nothing is pending because the word check runs on the client and refuses the name before
        // a request is sent.
        Assert.Equal(0, NetworkController.Instance.PendingCount);
    }

    [Fact]
    public void TheCompactFormKeepsItsPlaceholderFirstAndRefusesIt()
    {
        var panel = RegisterScenarios.OpenRegisterPanel(Game);
        panel.OpenRegisterField();
        Game.Wait(0.5f);
        var form = panel.registerField;
        Assert.True(form.isOpen);
        Assert.Equal("Select your country", form.countryDropdown.Options[0].Text);
        // Index 0 is the placeholder, so real countries start at 1 and Zimbabwe sits at 12 instead
        // of 11. Choosing item 0 again counts as no country and locks the register button.
        Assert.Equal(4, form.countryDropdown.Value);
        Game.Tap("Field/Contents/Inputs/ManagerName");
        Game.Type("Alex");
        Game.Tap("Field/Contents/Inputs/ClubName");
        Game.Type("Harbour Kings");
        Assert.True(form.registerButton.Interactable);

        form.lineSprite = Sprite.FromImage(new RgbaImage(2, 2), "Line");
        Game.Tap("Field/Contents/Inputs/Country");
        Game.Frame();
        Assert.Same(form.lineSprite, form.countryDropdown.Node.At("Dropdown List/Viewport/Content/Item 12: Zimbabwe/Item Background").Require<Picture>().Sprite);
        Game.Tap("Dropdown List/Viewport/Content/Item 0: Select your country");
        Assert.False(form.registerButton.Interactable);

        form.Node.SetActive(false);
        panel.OpenRegisterField();
        Game.Wait(0.5f);
        // Opening the form a second time must not append to the options: the count stays at the
        // countries plus one placeholder.
        Assert.Equal(NationalitiesManager.Instance.GetCountryList().Count + 1, form.countryDropdown.Options.Count);
    }
}

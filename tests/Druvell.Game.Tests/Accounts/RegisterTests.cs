/*
 * Checks the register screen with its form, country picker and Facebook sign-in. OpenForm taps
 * through to the form, and Pick chooses a country as a player would, by opening the list and
 * tapping a row. A register attempt first passes the local check for prohibited words and then
 * asks the server whether the club name is free, so the number of pending requests tells the two
 * refusals apart.
 */
namespace Quorvane.Druvell.Tests;

public sealed class RegisterTests : GameTest
{
    private RegisterUI OpenForm()
    {
        var screen = RegisterScenarios.OpenRegister(Game);
        Game.Tap("Play as guest");
        Game.Wait(0.5f);
        return screen;
    }

    private void Pick(string country)
    {
        Game.Tap("Form/Panel/Country");
        Game.Frame();
        // Row names end in a colon, a space and the country. Matching the separator too keeps out
        // a country whose name merely ends in the same letters, and Single fails if no row or
        // several match.
        var row = Game.Find("Form/Panel/Country/List/Viewport/Content").Children.Single(row => row.Name.EndsWith(": " + country, StringComparison.Ordinal));
        Game.Tap(row);
        Game.Frame();
    }

    [Fact]
    public void NamesAreCleanedAsTheyAreTypedAndTrimmedOnRegister()
    {
        var screen = OpenForm();
        Game.Tap("Form/Panel/ManagerName");
        // Leading spaces, the double space, the exclamation marks and é go while typing. One space
        // at the end stays until register trims it.
        Game.Type("  Alex  Bell!! é");
        Assert.Equal("Alex Bell ", screen.managername.Text);
        Game.Tap("Form/Panel/ClubName");
        // The club name stops at 15 characters, so only the X of XI Plus gets in.
        Game.Type("Harbour Kings XI Plus");
        Assert.Equal("Harbour Kings X", screen.clubname.Text);
        Pick("India");
        Game.Tap("Register");
        Game.Settle();
        Game.Frame();
        Assert.Equal("Alex Bell", screen.managername.Text);
        Assert.False(screen.register_btn.Interactable, "a free name leaves register for what follows");
        // SetData fills Data from the form; the nation code and the city are not typed but follow
        // from the country, India giving IND and New Delhi.
        screen.SetData();
        Assert.Equal(("Alex Bell", "Harbour Kings X", "India", "IND", "New Delhi"), (screen.Data.Name, screen.Data.ClubName, screen.Data.Country, screen.Data.Nation, screen.Data.City));
        Assert.True(screen.ValidateData());
    }

    [Fact]
    public void TheCountryPickerChoosesWithATapAndCountsClosingsWithoutAChoice()
    {
        var screen = OpenForm();
        Assert.False(screen.countryDropdown.GetIsSelectCountry());
        Assert.True(Game.Sees("Select your country"));
        for (var i = 0; i < 3; i++)
        {
            Game.Tap("Form/Panel/Country");
            Game.Frame();
            Assert.True(Game.Find("Form/Panel/Country/List").ActiveInHierarchy);
            // This point lies outside the list, so the tap closes it without a choice and adds one
            // to the fail count.
            Game.Tap(new Vector2(40, 700));
            Game.Frame();
        }

        Assert.Equal(3, screen.SelectCountryFailCount);

        Pick("Zimbabwe");
        Assert.Equal("Zimbabwe", screen.countryDropdown.value);
        Assert.True(Game.Sees("Zimbabwe"));
        Assert.Equal(11, screen.countryDropdown.Items.ToList().FindIndex(toggle => toggle.IsOn));
        Assert.False(screen.countryDropdown.dropdownList.ActiveSelf);

        screen.countryDropdown.SetCurrentCountry("IND");
        Assert.Equal(["India"], screen.countryDropdown.Items.Where(toggle => toggle.IsOn).Select(toggle => CountryDropdown.GetItemCountryName(toggle.Node)));
        screen.countryDropdown.ResetToInitValue();
        Assert.False(screen.countryDropdown.GetIsSelectCountry());
        Assert.True(Game.Sees("Select your country"));
    }

    [Fact]
    public void OnlyTheRowsNearTheWindowStayActive()
    {
        var screen = OpenForm();
        Game.Tap("Form/Panel/Country");
        Game.Frame();
        var picker = screen.countryDropdown;
        var inView = picker.GetNumItemInView();
        // At the top, rows 0 to inView + 1 are active: with 6 in view, that is rows 0 to 7.
        Assert.Equal(Enumerable.Range(0, inView + 2), picker.Items.Index().Where(row => row.Item.Node.ActiveSelf).Select(row => row.Index));
        // Zero is the bottom of the scroll range; the frames that follow let the picker swap its
        // active rows.
        Game.Find("Form/Panel/Country/List").Require<ScrollView>().VerticalPosition = 0;
        Game.Frames(3);
        Assert.True(picker.Items[^1].Node.ActiveSelf);
        Assert.False(picker.Items[0].Node.ActiveSelf);
        Assert.InRange(picker.Items.Count(toggle => toggle.Node.ActiveSelf), inView - 2, inView + 2);
    }

    [Fact]
    public void AProhibitedOrTakenClubNameIsRefused()
    {
        var screen = RegisterScenarios.OpenRegister(Game);
        ProhibitedWordManager.Instance.words = ["rotten"];
        Game.Server.Edit(App.DeviceId, career => career.Clubs.First().Name = "Taken Club");
        Game.Tap("Play as guest");
        Game.Wait(0.5f);
        Game.Tap("Form/Panel/ManagerName");
        Game.Type("Alex");
        Pick("India");
        Game.Tap("Form/Panel/ClubName");
        // The capitals show that the word check ignores case, and the words around them that it
        // looks inside the name.
        Game.Type("The ROTTEN Eggs");
        Game.Tap("Register");
        Assert.Equal("", screen.clubname.Text);
        Assert.True(Game.Sees("That name contains a word that isn't allowed."));
        Assert.Equal(0, NetworkController.Instance.PendingCount);

        Game.Tap("Form/Panel/ClubName");
        Game.Type("Taken Club");
        // The handler is called twice before the network settles, so two name checks wait at once.
        // Both come back refused and the fail count ends at 2, which leaves out the prohibited
        // name before them.
        screen.OnRegisterButtonClicked();
        Assert.True(screen.register_btn.Interactable, "the button stays as it was while the check waits");
        screen.OnRegisterButtonClicked();
        Assert.Equal(2, NetworkController.Instance.PendingCount);
        Game.Settle();
        Game.Frame();
        Assert.True(Game.Sees("Another club already has this name. Please choose another."));
        Assert.False(screen.register_btn.Interactable);
        Assert.Equal(2, screen.RegisterFailCount);
    }

    [Fact]
    public void AFacebookSignInTakesTheLoaderAwayWhateverItsOutcome()
    {
        var screen = RegisterScenarios.OpenRegister(Game);
        Game.Tap("Continue with Facebook");
        Game.Tap("Sheet/Cancel");
        Game.Wait(0.6f);
        Assert.False(LoaderPopup.IsActive());
        Assert.Equal(RegisterUI.CurrentRegisterStatus.DuringRegisterPage1, screen.Status);

        Game.Tap("Continue with Facebook");
        Game.Type("Sam Reed");
        Game.Tap("Sheet/Continue");
        Game.Wait(0.6f);
        Assert.False(LoaderPopup.IsActive());
        // Signing in leads straight to the second page, with the first word of the full name
        // filled in as the manager's name. Club name and country are still needed before register
        // is free.
        Assert.Equal((RegisterUI.RegisterMethod.Facebook, "Sam"), (screen.Method, screen.Data.Name));
        Assert.Equal((RegisterUI.CurrentRegisterStatus.DuringRegisterPage2, "Sam"), (screen.Status, screen.managername.Text));
        Assert.True(screen.fb_logo.Node.ActiveInHierarchy);
        Game.Tap("Form/Panel/ClubName");
        Game.Type("Harbour Kings");
        Pick("India");
        Assert.True(screen.register_btn.Interactable);
    }
}

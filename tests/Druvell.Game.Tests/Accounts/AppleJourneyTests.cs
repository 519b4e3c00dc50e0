/*
 * Takes an iOS player through linking an Apple ID from the data warning, which stays open, then
 * signing out, cancelling once and signing in again to the same club.
 */
namespace Quorvane.Druvell.Tests;

public class AppleJourneyTests() : AccountJourney(Platform.Ios)
{
    [Fact]
    public void AnAppleIdLinkedFromTheDataWarningLeadsBackToTheClub()
    {
        Game.SignIn();
        var club = UserManager.Instance.clubData.ID;
        var warning = Game.Draw<Popups.DataWarningPopup>();
        Choose("Button_Apple", "Sam");
        Assert.True(User.IsAppleAccountLinked && warning.Self.ActiveSelf);
        GoToSettings();
        Assert.False(Game.CanTap("AppleAccount/ConnectButton"));

        SignOut();
        Cancel("Button_Apple");
        Assert.True(Game.Sees("did not work"));
        Choose("Button_Apple", "Sam");
        Game.WaitForHome();

        Assert.Equal(club, UserManager.Instance.clubData.ID);
        // No AppleManager may be left in the scenes once the sign-in is over.
        Assert.Null(Scenes.Find<AppleManager>());
    }
}

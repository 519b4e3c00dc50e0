/*
 * Plays the account journeys of an Android player through the real buttons: signing in as a guest
 * or with a provider, linking, signing out and deleting. Steps shared with other journeys come
 * from AccountJourney, and results are read from the screen, the managers, the stored settings and
 * the log. The club's ID serves as the mark of identity: the same ID means that the player came
 * back to the same account.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell.Tests;

public class AccountJourneyTests() : AccountJourney(Platform.Android)
{
    [Fact]
    public void ACancelledProviderStoresNothingAndTheGuestStillGetsIn()
    {
        Game.Launch();
        WaitForSignInPopup();
        Assert.False(Game.CanTap("Button_Apple"));

        Cancel("Button_Google");
        // A cancelled Google sign-in passes in silence, while a cancelled Facebook one tells the
        // player.
        Assert.False(Game.Sees("did not work"));
        Cancel("Button_Facebook");
        Assert.True(Game.Sees("did not work"));
        Assert.False(Settings.Has("AuthenticationUid"));

        Game.Tap("Play as Guest");
        Game.WaitForHome();
        Assert.Equal(1, Reports("af_complete_registration"));
        Assert.Equal(0, Reports("af_facebook_logout"));

        var club = UserManager.Instance.clubData.ID;
        Game.Restart();
        // The restart must find the guest's stored sign-in, or a new club would turn up here.
        Assert.Equal(club, UserManager.Instance.clubData.ID);
    }

    [Fact]
    public void ALinkedAccountLeadsBackToTheClubAndTheMutesSurviveTheSignOut()
    {
        Game.SignIn();
        var club = UserManager.Instance.clubData.ID;
        Game.Tap("MenuButton");
        Game.Wait(1);
        Game.Tap("Settings");
        Game.Wait(1);
        Game.Tap("BackgroundMusic/Toggle");
        Choose("GoogleAccount/ConnectButton", "Sam");
        Assert.True(Game.Sees("Linked") && !Game.CanTap("GoogleAccount/ConnectButton"));

        SignOut();
        // The name differs from the linked one in case and spaces and must still lead to the same
        // test account.
        Choose("Button_Google", " sam ");
        GoToSettings();

        Assert.Equal(club, UserManager.Instance.clubData.ID);
        Assert.False(Game.CanTap("GoogleAccount/ConnectButton"));
        Assert.False(Game.Find("BackgroundMusic/Toggle").Require<Toggle>().IsOn);
        // The one music toggle mutes the ambience as well and leaves the sound effects on.
        Assert.True(SoundManager.Instance is { BGMMuted: true, AmbienceMuted: true, SFXMuted: false });
    }

    [Fact]
    public void LinkingFacebookCompletesTheTaskAndLeavesTheIdNeitherInTheSettingsNorInTheLog()
    {
        Game.SignIn();
        GoToSettings();
        Choose("FacebookAccount/ConnectButton", "Sam Reed");

        QuestData? quests = null;
        // The callback has to run before this call returns, as quests is read on the next line.
        CacheManager.Instance.GetCachedManagerQuests(cached => quests = cached);
        var task = quests!.Tutorial!.Tasks.Single(task => task.ActivityType.Id == (int)ActivityTypeEnum.LinkAnAccount);
        var id = new TestAccount("Facebook", "Sam Reed").Id;
        Assert.True(User.BindFBID && task.Reward.IsUnlocked && Settings.Has("FACEBOOK_ID"));
        Assert.Equal((id, "Sam"), (FacebookHelper.Instance!.FacebookID, FacebookHelper.Instance.FirstName));
        Assert.Equal(1, Reports("af_guest_to_facebook"));
        // The key FACEBOOK_ID is present, yet no stored string may contain the id in readable
        // form.
        Assert.DoesNotContain(Settings.Keys, key => Settings.GetString(key).Contains(id));

        SignOut();
        Game.Tap("Button_Guest");
        Assert.Equal(1, Reports("af_facebook_logout"));
        Assert.Null(Phone.Current.Facebook.AccessToken);
        // Checked last, so that the log of linking, signing out and the new guest sign-in is all
        // covered.
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains(id));
    }

    [Fact]
    public void AnotherPlayersIdentityCannotBeLinked()
    {
        Game.SignIn();
        GoToSettings();
        SignOut();
        // Choosing Google at the sign-in popup, with nothing linked yet, gives this identity an
        // account apart from the guest's, which the guest then tries to link.
        Choose("Button_Google", "Sam");
        GoToSettings();
        SignOut();
        Game.Tap("Button_Guest");
        GoToSettings();

        Choose("GoogleAccount/ConnectButton", "Sam");

        Assert.True(Game.Sees("already an account associated with that Google ID"));
        Assert.False(User.IsGoogleAccountLinked);
    }

    [Fact]
    public void OnlyAConfirmedAndAcceptedDeletionEndsTheClub()
    {
        Game.SignIn();
        var club = UserManager.Instance.clubData.ID;
        GoToSettings();
        // Only one request will fail. Cancelling must send none, so the failure is still there for
        // the first confirmation, which leaves the player on the settings page; the second
        // confirmation goes through.
        Game.Server.Fail("DeleteUserAccount", 1);

        Delete("ButtonCancel");
        Assert.Empty(Game.TakeErrors());
        Delete("ButtonConfirm");
        Assert.Contains(Game.TakeErrors(), error => error.Message.Contains("Server response is not success"));
        Assert.IsType<SettingsPage>(Game.CurrentPage);

        Delete("ButtonConfirm");
        WaitForSignInPopup();
        Game.Tap("Button_Guest");
        Game.WaitForHome();
        Assert.NotEqual(club, UserManager.Instance.clubData.ID);

        void Delete(string answer)
        {
            Game.Tap("DeleteAccountButton");
            Game.Wait(0.5f);
            Game.Tap(answer);
            Game.Wait(0.5f);
        }
    }

    [Fact]
    public void EachLinkOpensItsOwnAddress()
    {
        Game.SignIn();
        GoToSettings();
        string[] buttons =
            ["JoinButton", "LikeUsButton", "Twitter/FollowButton", "Instagram/FollowButton", "SubscribeButton", "TermsButton", "ContactButton"];

        Array.ForEach(buttons, Game.Tap);

        // Seven different addresses are needed, so a button that opens nothing or repeats
        // another's fails the test. The Uri constructor also throws on an address that is not
        // absolute.
        Assert.Equal(buttons.Length, Game.OpenedUrls.Select(url => new Uri(url)).Distinct().Count());
    }
}

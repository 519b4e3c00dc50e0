/*
 * Checks what a lost connection or a restart does to the running game: which notices appear, how
 * the player gets home again, and what is wiped, kept or released. The tests cut the link through
 * Game.Link or call the restart directly, then compare the state after the game has come back with
 * the state before.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Druvell.Tests;

public class RestartTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerOutOfReachEndsOnTheNoticeWhoseButtonLeadsHomeOnceItIsBack(bool wasSignedIn)
    {
        // The link fails in one of two places: under a game already signed in, or before the
        // launch of one that has an account remembered.
        if (wasSignedIn)
        {
            Game.SignIn();
            Game.Link.IsReachable = false;
            Game.Link.Drop();
        }
        else
        {
            Game.Remember();
            Game.Link.IsReachable = false;
            Game.Launch();
        }

        Game.Hurry(() => Game.Sees("(Error Code: 1002)"));
        // A tap in the corner, away from the button, and a second's wait come before Retry to show
        // that the notice stays up.
        Game.Tap(new Vector2(20, 20));
        Game.Wait(1);
        Game.Tap("Retry");
        Assert.False(Game.Sees("(Error Code: 1002)"));
        // The server is still away, so the first Retry closes the notice only until the next
        // attempt fails.
        Game.Hurry(() => Game.Sees("(Error Code: 1002)"));

        Game.Link.IsReachable = true;
        Game.Tap("Retry");
        Game.WaitForHome();

        Assert.False(Game.Sees("(Error Code: 1002)"));
        Assert.True(UserManager.Instance.IsLogin);
    }

    [Fact]
    public void ALostConnectionGivesTheCodeToThePopupAndLeavesTheClassicNoticeAsItsTemplateHasIt()
    {
        Game.SignIn();
        Game.Link.Drop();
        Game.Frame();

        // Both UI managers get the notice, but only the newer popup has the error code added to
        // its text.
        var notice = Assert.IsType<Classic.NetworkErrorPopup>(Classic.UIManager.inst!.GetPopup(Classic.NetworkErrorPopup.PopupName));
        Assert.Equal(Texts.Get("lost_connection_message"), notice.MessageText.Text);
        var popup = UIManager.Instance.GetPopup<NetworkErrorPopup>()!;
        Assert.Equal(
            Texts.Get("lost_connection_message") + "\n(Error Code: 1002)",
            popup.Self.Require<Label>("Container/PanelMain/TextMain").Text);
    }

    [Fact]
    public void RestartsInARowPileUpNoNodesRequestsOrListeners()
    {
        Game.SignIn();
        // The first census reads the log from its beginning, so it covers the sign-in that each
        // restart is measured against.
        var first = Census(from: 0);
        var pages = new List<WeakReference>();
        for (var restart = 0; restart < 3; restart++)
        {
            pages.Add(WatchMainPage());
            // Taken just before the restart so that the census counts only the responses this
            // restart causes.
            var from = Game.LogEntries.Count;
            // The middle round restarts through a dropped link and Retry, the others through the
            // controller, and all must leave the same census.
            if (restart == 1)
            {
                Game.Link.Drop();
                Game.Tap("Retry");
            }
            else
            {
                new RestartController().Restart(isResetCache: false);
            }

            Game.WaitForHome();
            Assert.Equal(first, Census(from));
        }

        // A listener left on anything that outlives a restart would keep the pages of every earlier game alive.
        Game.Tap(Vector2.One);
        GC.Collect();
        // Each entry is the page that was open before its restart. The last one is left out, so
        // the pages of the first two rounds must have been collected.
        Assert.DoesNotContain(pages.SkipLast(1), page => page.IsAlive);

        (int Nodes, string Requests) Census(int from) => (
            Scenes.Nodes(includeInactive: true).Count(),
            string.Join(' ', Game.LogEntries.Skip(from).Where(entry => entry.Message.StartsWith("Response: "))
                .Select(entry => entry.Message.Split(' ')[1]).Where(action => action is "Authenticate" or "ValidateClientVersion")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyOneRestartPopupWipesTheSettingsAndBothSpareTheDeviceIdAndThePurchaser(bool wipes)
    {
        Game.SignIn();
        var device = App.DeviceId;
        var (purchaser, other) = (new Node("Purchaser"), new Node("Other"));
        // Both nodes are kept across scenes, so the difference between them at the end comes from
        // the restart sparing the purchaser and destroying the other.
        purchaser.KeepAcrossScenes();
        other.KeepAcrossScenes();
        object[] texts = ["Title", "Text", "Go again"];
        _ = wipes ? Game.Draw<RestartPopup>(texts) : (IUIPopup)Game.Draw<NetworkErrorPopup>(texts);

        Game.Tap("Go again");

        Assert.IsType<LoadingPage>(Game.CurrentPage);
        Assert.Equal(!wipes, Settings.Has(CacheManager.AuthenticationUidKey));
        Assert.Equal((device, true, false), (App.DeviceId, purchaser.IsAlive(), other.IsAlive()));
    }

    /// <summary>
    /// Without inlining, the strong reference to the controller ends with this method's frame;
    /// inlined, it could linger in the test's own frame and keep the object alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchMainPage() => new(UIManager.Instance.GetPage<MainPage>().TopMenuController);
}

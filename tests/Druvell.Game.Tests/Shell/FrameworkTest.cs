/*
 * Signs in before each framework test and gives the subclasses shared access to the menus, their
 * locks and the page title.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Starts on the home page of a signed-in game.</summary>
public abstract class FrameworkTest : GameTest
{
    protected FrameworkTest() => Game.SignIn();

    protected static IUIManager Ui => UIManager.Instance;

    protected static SideMenuController SideMenu => Ui.GetPage<MainPage>().SideMenuController;

    protected static bool[] Locks => [Ui.TopMenuController.Locked, SideMenu.Locked, Ui.BottomMenuController.Locked];

    protected string Title => Game.TextOf("MainPage/TopMenu/PageTitle_text");

    protected static void AssertRestingOn<TPage>()
    {
        // The order counts: MainPage comes first, with the tested page after it and nothing else
        // open.
        Assert.Equal([typeof(MainPage), typeof(TPage)], Ui.CurrentPages.Select(page => page.GetType()));
        Assert.DoesNotContain(true, Locks);
    }

    protected void TapAndRest(string target)
    {
        Game.Tap(target);
        Game.Settle();
        // The extra second lets a closing run out after the tap.
        Game.Wait(1);
    }
}

namespace Quorvane.Druvell.Tests;

public class ClassicMenuTests : GameTest
{
    [Fact]
    public void TheMenuOpensEachPageWithItsTitleDotsAndBadge()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        var bar = TopMenu.instance!;
        var shown = menu.mainButtonList.Where(button => button.Node.ActiveSelf && button.PageName != Page.Home).ToList();
        Assert.True(shown.Count >= 10, $"{shown.Count} pages in the menu");

        foreach (var button in shown)
        {
            var key = button.PageName;
            menu.SetWarningNotification(key);
            Assert.True(button.Node.Find("Notification")!.ActiveSelf, $"the badge of \"{key}\"");

            Game.Tap("TopBar/Bar/Normal/MenuButton");
            Game.Wait(0.6f);
            Game.Tap(button.Node);
            Game.WaitUntil(() => menu.CurrentPage == key, 10);
            Game.Wait(0.3f);

            Assert.Equal(Texts.Get(key).ToUpper(), bar.titleText.Text);
            var page = button.Content!;
            Assert.True(page.Node.ActiveInHierarchy, $"the page \"{key}\"");
            var dots = PaginationPanel.inst!.paginationGroup.Count(dot => dot.Node.ActiveInHierarchy);
            Assert.Equal(page.pageNames.Count > 1 ? page.pageNames.Count : 0, dots);
        }

        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(menu.GetMainMenuButton(Page.Home)!.Node);
        Game.WaitUntil(() => menu.CurrentPage == Page.Home, 10);
        Assert.Equal(2, PaginationPanel.inst!.paginationGroup.Count(dot => dot.Node.ActiveInHierarchy));
        Assert.True(Home.Instance!.MatchPreviewContent.IsMatchExist() || Home.Instance.MatchPreviewContent.loadingContent.ActiveSelf);
    }
}

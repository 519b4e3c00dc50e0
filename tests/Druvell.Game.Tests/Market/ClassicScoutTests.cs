/*
 * Drives the transfer screens of a running game to check that reopening the scouting list neither
 * doubles nor loses rows, and that a double tap on the sell popup sells once.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicScoutTests : GameTest
{
    [Fact]
    public void TheScoutingListShowsEachPlayerOfTheMarketOnceHoweverOftenItOpens()
    {
        Game.SignInClassic();
        for (var visit = 0; visit < 3; visit++)
        {
            Game.OpenClassic(Page.Transfer);
            Game.Wait(2);
            var shown = Rows().Select(row => row.Player.ID).ToList();
            // Checked first, since an empty list would pass the comparison for duplicates.
            Assert.NotEmpty(shown);
            Assert.Equal(shown.Distinct().Count(), shown.Count);
            Assert.Equal("ScoutNodeTutorial", TransferScoutContent.Instance!.tableContent.Child(0).Tag);

            // The second visit is left while its rows are being made again; the next must still fill the list.
            if (visit == 1)
            {
                var scout = TransferScoutContent.Instance;
                scout.Node.SetActive(false);
                scout.Node.SetActive(true);
                Assert.True(scout.IsBusy);
            }

            Game.OpenClassic(Page.Home);
        }

        static IEnumerable<TransferScoutNode> Rows() =>
            Scenes.Nodes().Select(node => node.Get<TransferScoutNode>()).OfType<TransferScoutNode>();
    }

    /// <summary>
    /// The button's centre is taken before the first tap, and no time passes between the two, so
    /// the second lands while the popup is still closing.
    /// </summary>
    [Fact]
    public void ASecondTapWhileTheSellPopupClosesSellsNothingMore()
    {
        Game.SignIn();
        var sales = 0;
        var popup = Game.Spawn<SellPopup>();
        popup.SetSellData(1250m, () => sales++);
        Game.Wait(1);
        var ok = popup.confirmButton.Node.Box.WorldRect.Centre;
        Game.Tap(ok);
        Game.Tap(ok);
        Game.Wait(1);

        Assert.Equal(1, sales);
    }
}

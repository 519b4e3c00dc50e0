namespace Quorvane.Druvell.Tests;

public sealed class ClassicScoutTests : GameTest
{
    [Fact]
    public void TheScoutingListShowsEachPlayerOfTheMarketOnceHoweverOftenItOpens()
    {
        Game.SignInClassic();
        for (var visit = 0; visit < 2; visit++)
        {
            Game.OpenClassic(Page.Transfer);
            Game.Wait(2);
            var shown = Scenes.Nodes().Select(node => node.Get<TransferScoutNode>()).OfType<TransferScoutNode>()
                .Select(row => row.Player.ID).ToList();
            Assert.NotEmpty(shown);
            Assert.Equal(shown.Distinct().Count(), shown.Count);
            Game.OpenClassic(Page.Home);
        }
    }
}

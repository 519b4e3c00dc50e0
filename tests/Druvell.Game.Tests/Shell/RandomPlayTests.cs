namespace Quorvane.Druvell.Tests;

// A short form of the lab's random run; "random --actions 100000" plays the long one.
public sealed class RandomPlayTests : GameTest
{
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void RandomPlayLogsNoErrorAndNeverStrandsThePlayer(bool classic, int seed)
    {
        if (classic)
        {
            Game.SignInClassic();
        }
        else
        {
            Game.SignIn();
        }

        var player = new RandomPlayer(Game, seed);
        player.Play(500);
        Assert.True(player.Faults.Count == 0, string.Join('\n', player.Faults));
        Assert.Equal(500, player.Actions);
    }
}

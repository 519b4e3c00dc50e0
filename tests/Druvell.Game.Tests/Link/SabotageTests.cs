namespace Quorvane.Druvell.Tests;

// Every request that a stretch of random play sends is made in turn to be refused, or to lose its connection before or
// after the server has acted on it. The game must carry on or say that the connection is lost, and after a restart the
// wallet on the screen must be the server's: nothing lost and nothing paid twice.
public sealed class SabotageTests
{
    private const int Seed = 21;
    private const int Actions = 800;
    private const int ActionsAfter = 25;

    [Fact]
    public void EachRequestOfAStretchOfPlayMayFailOrLoseItsLineWithoutHarm()
    {
        var sent = Sent();
        Assert.True(sent.Count >= 10, $"the stretch of play sends too little to prove anything: {string.Join(", ", sent)}");

        var failures = new List<string>();
        foreach (var action in sent)
        {
            foreach (var sabotage in new[] { Sabotage.Refuse, Sabotage.LoseRequest, Sabotage.LoseReply })
            {
                failures.AddRange(Strike(action, sabotage).Select(failure => $"{action}, {sabotage}: {failure}"));
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures.Take(10)));
    }

    /// <summary>The actions that the stretch of play sends after signing in, in the order they are first sent.</summary>
    private static List<string> Sent()
    {
        using var game = new Rig();
        game.SignIn();
        var sent = new List<string>();
        game.Link.Saboteur = action =>
        {
            if (!sent.Contains(action))
            {
                sent.Add(action);
            }

            return Sabotage.None;
        };
        new RandomPlayer(game, Seed).Play(Actions);
        game.TakeErrors();
        return sent;
    }

    private static List<string> Strike(string target, Sabotage sabotage)
    {
        using var game = new Rig();
        game.SignIn();
        var struck = false;
        game.Link.Saboteur = action => !struck && action == target && (struck = true) ? sabotage : Sabotage.None;
        var player = new RandomPlayer(game, Seed);
        player.Play(Actions, until: () => struck);

        var failures = new List<string>();
        game.Wait(1);
        if (sabotage != Sabotage.Refuse && !game.Sees(Texts.Get("lost_connection_title")))
        {
            failures.Add("the lost connection goes unmentioned");
        }

        player.Play(ActionsAfter);
        failures.AddRange(player.Faults);
        game.Link.Saboteur = null;
        game.Restart();
        if (!game.WalletOnScreen().SequenceEqual(game.WalletOnServer()))
        {
            failures.Add($"after a restart the top bar shows {string.Join(" ", game.WalletOnScreen())} "
                + $"where the server holds {string.Join(" ", game.WalletOnServer())}");
        }

        failures.AddRange(game.TakeErrors().Where(error => error.Exception is not null).Select(error => error.ToString()));
        return failures;
    }
}

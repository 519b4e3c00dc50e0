namespace Quorvane.Druvell.Lab;

/// <summary>
/// Makes the action of one errand fail on its way, or lets it through, and tells what went wrong for the player: the game
/// must say that the connection is lost or carry on, leave no loader standing and no menu locked, log no exception, keep
/// the wallet, the squad, the designs and the ground as the server keeps them, before and after a restart, and not have
/// an action done twice on the way back.
/// </summary>
public static class Strike
{
    /// <summary>How long the game may take to answer a failure, with a popup or by going on.</summary>
    private const float AnswerSeconds = 4;

    private const int ActionsAfter = 20;

    public static List<string> Faults(Errand errand, Sabotage sabotage, int seed = 1) => Run(errand, sabotage, seed).Faults;

    /// <summary>What went wrong, and what the player saw when the failure had been answered.</summary>
    public static Outcome Run(Errand errand, Sabotage sabotage, int seed = 1)
    {
        using var game = new Rig();
        var struck = false;
        game.Link.Saboteur = action => !struck && action == errand.Action && (struck = true) ? sabotage : Sabotage.None;

        // Carried out as asked, the errand goes on to its end; made to fail, it stops where the player must answer.
        game.Halt = sabotage == Sabotage.None ? null : () => struck;
        try
        {
            errand.Run(game);
        }
        catch (LabException) when (struck)
        {
            // From here on the player is the one who answers the failure.
        }

        game.Halt = null;
        if (!struck)
        {
            return new(["the errand never sends it"], "");
        }

        game.Link.Saboteur = null;
        var faults = new List<string>();
        game.Wait(AnswerSeconds);
        for (var waited = AnswerSeconds; waited < RandomPlayer.Patience && !IsAtRest(game); waited++)
        {
            game.Wait(1);
        }

        var seen = Sight();
        if (sabotage is Sabotage.Refuse or Sabotage.None)
        {
            faults.AddRange(WaysOn());

            // A screen may ask again after a refusal, or show a reward before it credits it; it has that long to catch up.
            for (var waited = 0f; waited < AnswerSeconds && Books(game, "").Any(); waited++)
            {
                game.Wait(1);
            }

            faults.AddRange(Books(game, sabotage == Sabotage.None ? "when it is done" : "after the refusal"));
        }
        else if (!game.Sees(Texts.Get("lost_connection_title")))
        {
            faults.Add("the lost connection goes unmentioned");
        }
        else
        {
            faults.AddRange(WayBack(game, errand.Action, sabotage));
        }

        if (sabotage == Sabotage.None || game.HoldingsOnServer() is null)
        {
            // What was done as asked has been compared already; an account that is gone leaves nothing to compare.
            return new([.. faults, .. Exceptions(game)], seen);
        }

        var player = new RandomPlayer(game, seed);
        player.Play(ActionsAfter);
        faults.AddRange(player.Faults);
        game.Restart();
        faults.AddRange(Books(game, "after a restart"));
        if (!game.WalletOnScreen().SequenceEqual(game.WalletOnServer()))
        {
            faults.Add($"after a restart the top bar shows {string.Join(" ", game.WalletOnScreen())} "
                + $"where the server holds {string.Join(" ", game.WalletOnServer())}");
        }

        faults.AddRange(Exceptions(game));
        return new(faults, seen);
    }

    private static IEnumerable<string> Exceptions(Rig game) =>
        game.TakeErrors().Where(error => error.Exception is not null).Select(error => $"logged {error}");

    /// <summary>The popups open on the screen, or that the game has carried on.</summary>
    private static string Sight()
    {
        var popups = Scenes.Nodes().Select(node => node.Name).Where(name => name.EndsWith("Popup", StringComparison.Ordinal))
            .Distinct().ToList();
        return popups.Count == 0 ? "carries on" : string.Join(", ", popups);
    }

    /// <summary>
    /// Takes the lost connection's way back to the home page. After a lost reply the server has done the action once, so
    /// that on the way back a request for it again must leave the books alone: nothing is paid twice.
    /// </summary>
    private static List<string> WayBack(Rig game, string action, Sabotage sabotage)
    {
        var faults = new List<string>();
        decimal[]? before = null;
        if (sabotage == Sabotage.LoseReply)
        {
            game.Link.Saboteur = sent =>
            {
                before = sent == action ? game.HoldingsOnServer() : null;
                return Sabotage.None;
            };
            game.Link.Exchanged = done =>
            {
                if (done == action && before is not null && game.HoldingsOnServer() is { } after && !after.SequenceEqual(before))
                {
                    faults.Add($"on the way back {action} was done again, and the server's books went from "
                        + $"{string.Join(" ", before)} to {string.Join(" ", after)}");
                }
            };
        }

        game.Tap(Texts.Get("lost_connection_button"));
        game.WaitForHome();
        game.Wait(AnswerSeconds);
        (game.Link.Saboteur, game.Link.Exchanged) = (null, null);
        return faults;
    }

    /// <summary>Whether the game has said that the line is lost, or waits for nothing and offers something to tap.</summary>
    private static bool IsAtRest(Rig game) => game.Sees(Texts.Get("lost_connection_title"))
        || (NetworkController.Instance is not { PendingCount: > 0 } && Rig.Responders().Length > 0);

    /// <summary>A refusal may be told in a popup, but nothing may wait for ever.</summary>
    private static IEnumerable<string> WaysOn()
    {
        if (NetworkController.Instance is { PendingCount: > 0 } link)
        {
            yield return $"{link.PendingCount} requests are still waiting";
        }

        if (Rig.Responders().Length == 0)
        {
            yield return "the screen offers nothing to tap";
        }

        if (UIManager.Instance is { } shell && shell.BottomMenuController.Locked && !shell.IsAnyPopupOpen())
        {
            yield return "the menus are locked with no popup open";
        }
    }

    private static IEnumerable<string> Books(Rig game, string when)
    {
        var (client, server) = (game.HoldingsOnClient(), game.HoldingsOnServer());
        if (client is not null && server is not null && !client.SequenceEqual(server))
        {
            yield return $"{when} the client holds {string.Join(" ", client)} (gold bars, cash, packs, players, designs, ground) "
                + $"where the server holds {string.Join(" ", server)}";
        }
    }
}

/// <summary>What one failed action left: the faults found, and the popups that answered it.</summary>
public sealed record Outcome(List<string> Faults, string Seen);

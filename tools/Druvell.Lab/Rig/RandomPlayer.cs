namespace Quorvane.Druvell.Lab;

/// <summary>
/// A player who does anything at all: a seeded run of taps, drags, long presses, scrolls, typing and waits over whatever
/// the screen offers. It notes every exception logged, and every time the player is left without a way on: nothing on the
/// screen to tap, menus locked, or a request that never gets its reply.
/// </summary>
public sealed class RandomPlayer(Rig game, int seed)
{
    /// <summary>How long the screen may offer nothing to tap, as while a loader stands, before the player counts as stuck.</summary>
    public const float Patience = 30;

    /// <summary>How many actions in a row may find the menus locked, or a request unanswered, before the player counts as stuck.</summary>
    public const int MostActionsHeld = 60;

    private const int MostFaults = 10;
    private const int Remembered = 12;

    private static readonly string[] Words = ["a", "Ravi 7", "", "ÿ€ 0", "-1", "99999999999", "<b>x</b>", "  "];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();
    private int _lockedFor;
    private int _pendingFor;

    public List<string> Faults { get; } = [];

    /// <summary>Where a picture of the screen is kept at each fault, when set.</summary>
    public string? ShotFolder { get; init; }

    public int Actions { get; private set; }

    /// <summary>How many errors the game logged about things it refused or that failed by design.</summary>
    public int RefusalsLogged { get; private set; }

    /// <summary>How often the game asked to quit and was started again, as a player would.</summary>
    public int Restarts { get; private set; }

    /// <summary>Plays that many actions, or until the condition holds or enough faults have been seen to be worth a look.</summary>
    public void Play(int actions, Func<bool>? until = null)
    {
        for (var i = 0; i < actions && Faults.Count < MostFaults && until?.Invoke() != true; i++)
        {
            Act();
            Actions++;
            Look();
        }
    }

    private void Act()
    {
        var responders = Rig.Responders();
        var roll = _random.NextDouble();
        if (roll < 0.6 && responders.Length > 0)
        {
            var node = responders[_random.Next(responders.Length)];
            Remember($"tap {node.Path}");
            game.Tap(node.Box.WorldRect.Centre);
        }
        else if (roll < 0.7)
        {
            var point = AnyPoint();
            Remember($"tap at {point}");
            game.Tap(point);
        }
        else if (roll < 0.85)
        {
            var from = responders.Length > 0 && _random.Next(2) == 0 ? responders[_random.Next(responders.Length)].Box.WorldRect.Centre : AnyPoint();
            var (to, hold) = (AnyPoint(), _random.Next(3) == 0 ? 0.8f : 0);
            Remember($"drag {from} to {to} after {hold} s");
            game.Drag(from, to, hold);
        }
        else if (roll < 0.9)
        {
            var point = AnyPoint();
            Remember($"scroll at {point}");
            Input.Move(point);
            Input.Wheel(new Vector2(0, _random.Next(2) == 0 ? -1 : 1));
            game.Frames(2);
        }
        else if (roll < 0.93)
        {
            var word = Words[_random.Next(Words.Length)];
            Remember($"type \"{word}\"");
            game.Type(word);
        }
        else
        {
            var seconds = 0.2f + (float)_random.NextDouble() * 4;
            Remember($"wait {seconds:0.0} s");
            game.Wait(seconds);
        }

        game.Wait(0.1f + (float)_random.NextDouble() * 0.4f);
    }

    private void Look()
    {
        // A refused code or a cancelled sign-in is logged as an error by design; a thrown exception, or a fault of the
        // server's, never is.
        foreach (var error in game.TakeErrors())
        {
            if (error.Exception is not null || error.Message.StartsWith("Server:", StringComparison.Ordinal))
            {
                Fault($"logged {error}");
            }
            else
            {
                RefusalsLogged++;
            }
        }

        if (game.Stage.QuitRequested)
        {
            Remember("start again after quitting");
            Restarts++;
            game.Reboot();
            game.Launch();
            game.WaitForHome();
            return;
        }

        for (var waited = 0f; !HasAWayOn(); waited++)
        {
            if (waited >= Patience)
            {
                Fault("the screen has offered nothing to tap for half a minute");
                return;
            }

            game.Wait(1);
        }

        _lockedFor = UIManager.Instance is { } shell && shell.BottomMenuController.Locked ? _lockedFor + 1 : 0;
        _pendingFor = NetworkController.Instance is { PendingCount: > 0 } ? _pendingFor + 1 : 0;
        if (_lockedFor > MostActionsHeld || _pendingFor > MostActionsHeld)
        {
            Fault(_lockedFor > MostActionsHeld ? "the menus have stayed locked" : "a request has gone unanswered");
            (_lockedFor, _pendingFor) = (0, 0);
        }
    }

    // A backdrop that closes its menu or popup when tapped is a way on too.
    private static bool HasAWayOn() => Rig.Responders().Length > 0;

    private Vector2 AnyPoint() => new((float)_random.NextDouble() * Screen.Size.X, (float)_random.NextDouble() * Screen.Size.Y);

    private void Remember(string action)
    {
        _recent.Enqueue(action);
        if (_recent.Count > Remembered)
        {
            _recent.Dequeue();
        }
    }

    private void Fault(string fault)
    {
        Faults.Add($"After {Actions + 1} actions, {fault}.\n  Last actions: {string.Join("; ", _recent)}");
        if (ShotFolder is not null)
        {
            game.Shot(Path.Combine(ShotFolder, $"fault-{seed}-{Faults.Count}.png"));
        }
    }
}

using System.Text.Json;
using Google.Protobuf;

namespace Quorvane.Druvell.LocalServer;

/// <summary>The game's rules over one database. It needs no socket: <see cref="ServerHost"/> puts it on the network.</summary>
public sealed class GameServer : IDisposable
{
    private readonly Lock _turn = new();
    private readonly Dictionary<string, int> _failures = [];

    /// <exception cref="IOException">Another server holds the database, or it cannot be opened.</exception>
    public GameServer(ServerOptions options)
    {
        Options = options;
        Store = new DocumentStore(options.DataFolder is { } folder ? Database.Open(folder, options.Report) : Database.InMemory());
    }

    internal ServerOptions Options { get; }

    internal DocumentStore Store { get; }

    internal DateTime Now => Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The user who signed in last, whose career <see cref="Edit(Action{Career})"/> opens.</summary>
    internal Guid? LatestUser { get; set; }

    public ServerConnection Connect() => new(this);

    /// <summary>The CSV text published at a path such as "/sheets/offers.csv", or null when there is none.</summary>
    public string? ReadSheet(string path) => Sheets.Read(path, Now);

    /// <summary>Makes the next requests for an action fail, for tests and scenarios; zero times puts it right again.</summary>
    public void Fail(string action, int times = int.MaxValue)
    {
        lock (_turn)
        {
            _failures[action] = times;
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            Store.Dispose();
        }
    }

    /// <summary>Reads or changes the career of the user who signed in last, for tests and scenarios.</summary>
    internal T Edit<T>(Func<Career, T> change)
    {
        lock (_turn)
        {
            var user = LatestUser ?? throw new InvalidOperationException("Nobody has signed in.");
            return Store.Transact(() => change(OpenCareer(user)));
        }
    }

    internal void Edit(Action<Career> change) => Edit(career =>
    {
        change(career);
        return true;
    });

    /// <summary>Changes a guest's career before the client signs in with that device token; the club is founded if need be.</summary>
    internal void Edit(string deviceToken, Action<Career> change)
    {
        lock (_turn)
        {
            LatestUser = Store.Transact(() => Accounts.FindOrRegister(this, AuthProvider.Device, deviceToken));
            Edit(change);
        }
    }

    /// <summary>A user's career, brought up to the present.</summary>
    internal Career OpenCareer(Guid userId)
    {
        var career = new Career(Store, userId, Now);
        _ = career.User;
        career.SettleUntil(career.Now);
        return career;
    }

    internal byte[] Answer(ServerConnection connection, byte[] frame)
    {
        if (!TryRead(frame, out var action, out var values))
        {
            return new Envelope(action, Reply.Failure("The request cannot be read.")).Encode();
        }

        lock (_turn)
        {
            var signedIn = connection.UserId;
            try
            {
                return new Envelope(action, Store.Transact(() => Run(connection, new Request(action, values)))).Encode();
            }
            catch (Exception error)
            {
                connection.UserId = signedIn;
                if (error is not Refusal)
                {
                    Options.Report($"{action} failed: {error}");
                }

                return new Envelope(action, Reply.Failure(error is Refusal ? error.Message : "The server failed.")).Encode();
            }
        }
    }

    private static bool TryRead(byte[] frame, out string action, out JsonElement values)
    {
        action = "Unknown";
        values = default;
        try
        {
            (action, var json) = Envelope.Decode(frame);
            values = JsonElement.Parse(json);
        }
        catch (Exception error) when (error is InvalidProtocolBufferException or JsonException or InvalidOperationException)
        {
            return false;
        }

        return values.ValueKind == JsonValueKind.Object;
    }

    private byte[] Run(ServerConnection connection, Request request)
    {
        Refusal.Unless(ActionHandler.All.TryGetValue(request.Action, out var handler), "There is no such action.");
        if (_failures.GetValueOrDefault(request.Action) > 0)
        {
            _failures[request.Action]--;
            throw new Refusal("The server cannot do this now.");
        }

        var career = handler.NeedsSignIn && connection.UserId is { } user ? OpenCareer(user) : null;
        var answer = handler.Answer(connection, career, request);
        return Reply.Success(career is null ? answer : Achievements.Attach(career, request.Action, answer));
    }
}

namespace Quorvane.Druvell.Tests;

/// <summary>Gives a test the link, the cache and the user state without any screens, connected to a scripted server.</summary>
public abstract class LinkTest : GameTest
{
    protected static readonly DateTime Start = new(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc);
    protected static readonly Guid UserId = new("00000000-0000-0000-0000-00000000000a");
    protected static readonly Guid ClubId = new("00000000-0000-0000-0000-00000000000c");
    protected static readonly Guid SquadId = new("00000000-0000-0000-0000-00000000000d");

    protected LinkTest()
        : this(new ScriptedServer())
    {
    }

    private LinkTest(ScriptedServer server)
        : base(new StageOptions { Network = server })
    {
        Server = server;
        Launch();
    }

    protected static NetworkController Link => NetworkController.Instance;

    protected static CacheManager Cache => CacheManager.Instance;

    protected static UserManager User => UserManager.Instance;

    protected static DateTime ServerTime
    {
        get => DataManager.Instance.ServerTime;
        set => DataManager.Instance.ServerTime = value;
    }

    protected ScriptedServer Server { get; }

    protected List<string> Shown => ((RecordingFrontend)Frontend.Current).Shown;

    /// <summary>Makes the managers that the game makes at its start, and starts connecting.</summary>
    public static void MakeManagers()
    {
        Frontend.Current = new RecordingFrontend();
        var node = new Node("Managers");
        node.Add<UserManager>().Init();
        node.Add<CacheManager>().Init();
        node.Add<AuthenticationManager>().Init();
        node.Add<NetworkController>().Init();
        Link.StartNewConnection();
    }

    /// <summary>Puts in place what a sign-in would, with an empty squad.</summary>
    protected static void PretendSignedIn()
    {
        ServerTime = Start;
        DataManager.Instance.SetBaseCAValue(500);
        User.userData = new UserData { ID = UserId };
        User.clubData = new ClubData { ID = ClubId, Name = "Own Club", ClubLevel = 3 };
        User.SquadData = new SquadData { ID = SquadId };
    }

    /// <summary>Starts the game again on the same files; nobody is signed in.</summary>
    protected void Relaunch()
    {
        Game.Reboot();
        Launch();
    }

    /// <summary>Answers the oldest waiting request, which must be this action, without letting time pass.</summary>
    protected void Answer(string action, object? values = null, bool success = true)
    {
        Assert.Equal(action, Server.Waiting.FirstOrDefault());
        Server.Answer(values, success);
        Game.Frame(0);
    }

    private void Launch()
    {
        MakeManagers();
        Server.Client.Opened();
        Game.Frame(0);
    }
}

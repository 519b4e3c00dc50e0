using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

// The whole game on its real start-up road, with a local server of its own.
public sealed partial class Rig
{
    private const long ServerSeed = 5;

    /// <summary>Long frames hurry through the splash, where nothing is to be seen or tapped.</summary>
    private const float LongFrame = 0.25f;

    private const int MostLongFrames = 160;

    /// <summary>Long enough for a page's slide or fade and a popup's bounce.</summary>
    private const float TransitionSeconds = 0.8f;

    private static readonly Activity[] Tutorials =
    [
        Activity.HomeTutorial, Activity.TransfersTutorial, Activity.TeamTutorial,
        Activity.TrainingTutorial, Activity.CupTutorial, Activity.LeagueTutorial,
    ];

    private const string ClientReport = "Client ";

    private GameServer? _server;

    /// <summary>
    /// Seeded and on the rig's clock. A fault inside it is logged as an error; what the client reports to it is in the
    /// log already, in the client's own words.
    /// </summary>
    public GameServer Server => _server ??= new GameServer(new ServerOptions
    {
        DataFolder = ServerFolder,
        Clock = Date,
        Seed = ServerSeed,
        Report = Report,
    });

    /// <summary>Where the server keeps its database; in memory when there is none.</summary>
    public string? ServerFolder { get; init; }

    private static void Report(string line)
    {
        if (line.StartsWith(ClientReport, StringComparison.Ordinal))
        {
            Log.Info("Server: " + line);
        }
        else
        {
            Log.Error("Server: " + line);
        }
    }

    /// <summary>The line to <see cref="Server"/>, which can be dropped or made unreachable.</summary>
    public DirectNetwork Link { get; }

    /// <summary>The page on top, once the game has been launched.</summary>
    public IUIElement? CurrentPage => UIManager.Instance.CurrentPages.LastOrDefault();

    /// <summary>Plays the first frame of a real start.</summary>
    public void Launch()
    {
        GameManager.Launch();
        Frame();
    }

    /// <summary>Ends the process and starts a new one on the same files and server, as far as the home page.</summary>
    public void Restart()
    {
        Reboot();
        Launch();
        WaitForHome();
    }

    /// <summary>A first start, by pointer, as far as the home page of a new guest, where the home tutorial begins.</summary>
    public void StartAsNewGuest()
    {
        Launch();
        Hurry(() => Clock.Time > 10);
        Tap("Button_Guest");
        WaitForHome();
        Wait(1);
    }

    /// <summary>Walks the home tutorial to its end by pointer, claiming its quest's reward on the way.</summary>
    public void FinishHomeTutorial()
    {
        NextTutorialStep();
        NextTutorialStep();
        Tap("HomeMenuArea/Quests");
        Wait(2);
        Tap("Button_Claim");
        Wait(3);
        NextTutorialStep();
    }

    /// <summary>Taps the tutorial's next button and lets the step change.</summary>
    public void NextTutorialStep()
    {
        Tap("Next_Button");
        Wait(1);
    }

    /// <summary>Hurries a start that is under way, or a restart in place, to the home page at rest.</summary>
    public void WaitForHome()
    {
        Hurry(() => UIManager.Instance.CurrentPages.Any(page => page is HomePage) || Home.Instance is { IsHomeReady: true });
        Rest();
    }

    /// <summary>Plays long frames until the condition holds.</summary>
    public void Hurry(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        do
        {
            Frame(LongFrame);
        }
        while (!condition() && ++frames < MostLongFrames);

        WaitUntil(condition, seconds: 0, what);
    }

    /// <summary>Plays until every request has its reply.</summary>
    public void Settle() => WaitUntil(() => NetworkController.Instance.PendingCount == 0);

    /// <summary>Slides a page in as the game would, and waits for its replies.</summary>
    /// <summary>
    /// Takes the pages off the screen for a gallery that covers it whole, as a page put in their place would, so that
    /// nothing moves unseen beneath it.
    /// </summary>
    public void ClearPages()
    {
        UIManager.Instance.HideAllPages();
        Rest();
    }

    public TPage Open<TPage>(object? message = null)
        where TPage : class, IUIElement
    {
        UIManager.Instance.SwipePage<TPage>(true, message, false, null);
        Rest();
        return UIManager.Instance.GetPage<TPage>();
    }

    public TPopup Draw<TPopup>(object? message = null)
        where TPopup : class, IUIPopup
    {
        UIManager.Instance.DrawPopup<TPopup>(message, false);
        Rest();
        return UIManager.Instance.GetPopup<TPopup>();
    }

    /// <summary>
    /// Opens a page that the registry does not hold, as the older team pages: it is handed to the framework, and as it places
    /// itself among the tabs laid side by side, the top bar's first tab brings it in front.
    /// </summary>
    public TPage OpenUnregistered<TPage>()
        where TPage : class, IUIElement, new()
    {
        UIManager.Instance.AddPage(new TPage());
        var page = Open<TPage>();
        UIManager.Instance.UpdateCurrentMenuTabIndex(0);
        Wait(0.3f);
        return page;
    }

    /// <summary>Opens a classic popup, by its class's name unless another is given.</summary>
    public TPopup Spawn<TPopup>(string? name = null)
        where TPopup : BasePopup =>
        Classic.UIManager.inst?.SpawnPopup<TPopup>(name) ?? throw new LabException($"There is no classic popup {name ?? typeof(TPopup).Name}.");

    /// <summary>Starts the game as a returning guest whose tutorials are done, as far as the home page at rest.</summary>
    /// <param name="arrange">Changes the guest's career on the server beforehand.</param>
    internal void SignIn(Action<Career>? arrange = null)
    {
        Remember(arrange);
        Launch();
        WaitForHome();
    }

    /// <summary>Makes this device a returning guest's, without starting the game.</summary>
    internal void Remember(Action<Career>? arrange = null)
    {
        Server.Edit(App.DeviceId, career =>
        {
            var progress = Quests.ProgressOf(career, QuestList.Extra);
            foreach (var tutorial in Tutorials)
            {
                progress.Counts[tutorial] = 1;
                progress.Paid.Add(tutorial);
            }

            arrange?.Invoke(career);
        });
        var node = new Node("Cache");
        node.Add<CacheManager>().SaveAuthenticationModel(new AuthenticationData { AuthToken = App.DeviceId });
        node.DestroyNow();
    }

    private void Rest()
    {
        Settle();
        Wait(TransitionSeconds);
        Settle();
    }
}

namespace Quorvane.Druvell;

/// <summary>The game's one link to the server. Replies carry no id: each answers the oldest request still pending.</summary>
public sealed partial class NetworkController : ServerLink
{
    private const int LostConnectionCode = 1002;

    /// <summary>The longest pause after which the game goes on without a restart.</summary>
    public int sleepTimeoutInSecond = 300;

    public bool isWebSocketRequestTimeoutEnabled;
    public float timeoutDuration = 60;

    private readonly Queue<BaseRequestObject> _requestObjectList = new();
    private bool _hasInvokedOnNetworkOpened;
    private bool _lossIsKnown;
    private DateTime _onPausedTime;
    private Routine? _timeoutCoroutine;

    public delegate void OnNetworkListener();

    public delegate void ErrorCommunicationCallback(string errorDetail);

    public event OnNetworkListener? OnNetworkOpen;

    /// <summary>Raised on a connection error, after the player has been told.</summary>
    public event ErrorCommunicationCallback? OnError;

    public enum ServerSelect
    {
        Production,
        Staging,
        Development,
        LocalServer,
    }

    public static NetworkController Instance { get; private set; } = null!;

    /// <summary>How many requests still wait for their reply.</summary>
    public int PendingCount => _requestObjectList.Count;

    private static Guid UserId => UserManager.Instance.userData.ID;

    private static Guid ClubId => UserManager.Instance.clubData.ID;

    private static Guid SquadId => UserManager.Instance.squadData.ID;

    private static int ClubLevel => UserManager.Instance.clubData.ClubLevel;

    public static void Terminate()
    {
        Instance.CloseCommunication();
        Instance.Node.Destroy();
    }

    public void Init()
    {
        Instance = this;
        _onPausedTime = Clock.UtcNow;
        Log.Info("NetworkController.init()");

        if (DownloadingAssetController.instance?.TryGetServerInfoUrlContent(App.Version, out var published) == true)
        {
            OverwriteAddresses(published.productionUrl, published.stagingUrl, published.developementUrl);
        }

        ChooseAddress();
        Log.Info("NetworkController.init() Select Staging Server: " + serverSelect);
    }

    /// <summary>Opens the connection. Nothing reopens it: a lost one ends in a restart, which makes a new link.</summary>
    public void StartNewConnection()
    {
        // The host may have learnt meanwhile where its own server listens.
        ChooseAddress();
        Log.Info("NetworkController.initWebsocketAndBindingEvent() Server URL: " + serverUrl);
        Log.Info("NetworkController, calling webSocket.Open() after binding event.");
        Connect();
    }

    /// <summary>Sends a request now, or as soon as the connection opens.</summary>
    public void Request(BaseRequestObject request)
    {
        Log.Info("NetworkController.Request() with ActionName: " + request.ActionName);
        _requestObjectList.Enqueue(request);
        if (!isInitSuccess)
        {
            Log.Info("NetworkController: still not finish initing, the request will be executed when socket is opened.");
            return;
        }

        if (!IsOpen)
        {
            Log.Warning("NetworkController: ");
        }

        SendWaiting();
    }

    public override void CloseCommunication()
    {
        _lossIsKnown = true;
        base.CloseCommunication();
    }

    protected override void OnSocketOpen()
    {
        Log.Info("NetworkController.OnSocketOpen() Init success");
        isInitSuccess = true;
        if (!_hasInvokedOnNetworkOpened)
        {
            _hasInvokedOnNetworkOpened = true;
            Log.Guard(() => OnNetworkOpen?.Invoke());
        }

        SendWaiting();
    }

    protected override void OnSocketMessage(byte[] message)
    {
        // The request leaves the list first, so that nothing which goes wrong below can shift later replies onto it.
        if (IsGone || !_requestObjectList.TryDequeue(out var request))
        {
            Log.Info("NetworkController: a message is dropped because nothing is pending.");
            return;
        }

        _timeoutCoroutine?.Stop();
        var (success, reply) = ReadReply(message);
        Log.Guard(() => request.ResultResponse?.Invoke(success, reply.Values));
        SendWaiting();
    }

    protected override void OnSocketError(string error)
    {
        Log.Info("NetworkController.OnSocketError() Message: " + error);
        Log.Info($"NetworkController: webSocket.State is {webSocket?.State}. webSocket.IsOpen is {IsOpen}");
        ShowLostConnection();
        OnError?.Invoke(error);
    }

    protected override void OnSocketClosed(int closeCode, string? closeReason)
    {
        base.OnSocketClosed(closeCode, closeReason);
        ShowLostConnection();
    }

    // In UTC, so that a change of zone or of summer time during the pause does not count as time away.
    protected override void OnPause()
    {
        if (webSocket is not null)
        {
            _onPausedTime = Clock.UtcNow;
        }
    }

    protected override void OnResume()
    {
        if (webSocket is null)
        {
            return;
        }

        Log.Info($"NetworkController: On app resumed from pause, WebSocket state: {webSocket.State} IsOpen: {IsOpen}");
        isInitSuccess &= IsOpen;
        if (webSocket.State == SocketState.Closed)
        {
            ShowLostConnection();
        }

        if ((Clock.UtcNow - _onPausedTime).TotalSeconds > sleepTimeoutInSecond)
        {
            Frontend.Current.ShowRestartNotice(
                Texts.Get("timeout_title"),
                Texts.Get("timeout_message"),
                Texts.Get("timeout_button"),
                () => AnalyticManager.Instance?.ReportAnalyticEvent(eAnalyticEventsID.Popup_Timeout_Comeback));
        }
    }

    /// <summary>Takes the addresses published for this version of the game; an empty one leaves the template's.</summary>
    internal void OverwriteAddresses(string? production, string? staging, string? development)
    {
        Log.Info($"NetworkController: found ServerInfoUrlContent for app version: {App.Version} to overwrite server urls.");
        Overwrite(ref productionServer, production, "NetworkController: overwrite production url with: ");
        Overwrite(ref stagingServer, staging, "NetworkController: overwrite staging url with: ");
        Overwrite(ref developmentServer, development, "NetworkController: overwrite development url with: ");

        static void Overwrite(ref string address, string? published, string logLine)
        {
            if (!string.IsNullOrEmpty(published))
            {
                address = published;
                Log.Info(logLine + published);
            }
        }
    }

    private void SendWaiting()
    {
        var unsent = _requestObjectList.Where(request => request.RequestCurrentStatus == BaseRequestObject.RequestStatus.Idle);
        foreach (var request in unsent)
        {
            request.AddDefaultParameters();
            Log.Info("NetworkController.Request() execute request object of ActionName: " + request.ActionName);
            Write(request);
            if (isWebSocketRequestTimeoutEnabled)
            {
                _timeoutCoroutine?.Stop();
                _timeoutCoroutine = After(timeoutDuration, ShowLostConnection);
            }
        }
    }

    private void ShowLostConnection()
    {
        if (_lossIsKnown || IsGone)
        {
            return;
        }

        _lossIsKnown = true;
        Frontend.Current.ShowLostConnection(
            Texts.Get("lost_connection_title"),
            Texts.Get("lost_connection_message") + $"\n(Error Code: {LostConnectionCode})",
            Texts.Get("lost_connection_button"));
    }
}

/*
 * Sends requests under ids chosen by the caller and routes each reply to the request filed under
 * its id. OnStart picks the address, StartNewConnection connects, and OnNetworkOpen tells
 * listeners that the socket is open. Request files the request in _requests, and OnSocketMessage
 * takes it out again and invokes its callback.
 */
namespace Quorvane.Druvell;

/// <summary>A link for load tests: it pairs replies by the "RequestID" they carry, queues nothing and shows no popups.</summary>
public sealed class StressTestNetworkController : ServerLink
{
    private readonly Dictionary<string, BaseRequestObject> _requests = [];

    public event NetworkController.OnNetworkListener? OnNetworkOpen;

    public event NetworkController.ErrorCommunicationCallback? OnError;

    public static StressTestNetworkController? Instance { get; private set; }

    public static void Terminate()
    {
        Instance?.CloseCommunication();
        Instance?.Node.Destroy();
    }

    public void StartNewConnection() => Connect();

    /// <exception cref="ArgumentException">A request with this id is still pending.</exception>
    public void Request(string requestId, BaseRequestObject request)
    {
        // Filed before sending, so the reply finds its entry, and a duplicate id throws before
        // anything is written. The id serves only as the lookup key here; it is not added to the
        // request.
        _requests.Add(requestId, request);
        Write(request);
    }

    public override void CloseCommunication()
    {
        // Does nothing before the socket has opened or after a first close.
        if (isInitSuccess)
        {
            base.CloseCommunication();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ChooseAddress();
        Log.Info("AsyncNetworkController.init() Select Staging Server: " + serverSelect);
    }

    protected override void OnSocketOpen()
    {
        Log.Info("AsyncNetworkController.OnSocketOpen() Init success");
        // Set before the event, so a listener may already call CloseCommunication and have it take
        // effect.
        isInitSuccess = true;
        OnNetworkOpen?.Invoke();
    }

    protected override void OnSocketMessage(byte[] message)
    {
        var (success, reply) = ReadReply(message);
        var id = NetworkResponseHelper.GetData<string>("RequestID", reply.Values) ?? "";
        // Remove finds and takes the entry in one step, so a second reply with the same id lands
        // in the error branch, and the callback may reuse the id.
        if (_requests.Remove(id, out var request))
        {
            request.ResultResponse?.Invoke(success, reply.Values);
        }
        else
        {
            Log.Error("AsyncNetworkController: Unable to ProcessResponseData for callback request "
                + "because the requestedID cannot be found in lookup: " + id);
        }
    }

    protected override void OnSocketError(string error)
    {
        Log.Info("AsyncNetworkController.OnSocketError() Message: " + error);
        OnError?.Invoke(error);
    }
}

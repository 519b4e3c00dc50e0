/*
 * Holds one socket to the game server and the steps that its subclasses share. A subclass calls
 * ChooseAddress and then Connect, which wires the socket's events to the handlers below. Write
 * serializes and sends a request, and ReadReply decodes the bytes that arrive, while matching a
 * reply to its request is left to the subclass. The base only ever clears isInitSuccess, so a
 * subclass must set it once its link is ready.
 */
using Common.Serializers;
using NetworkCommunicationData;
using static Quorvane.Druvell.NetworkController;

namespace Quorvane.Druvell;

/// <summary>A connection to the game server of the chosen environment; subclasses pair its replies with their requests.</summary>
public abstract class ServerLink : Component
{
    private const string DefaultAddress = "ws://localhost:8322/PublicGatewayWS/";

    protected static ServerSelect serverSelectStatic;

    public string productionServer = DefaultAddress;
    public string stagingServer = DefaultAddress;
    public string developmentServer = DefaultAddress;
    public string localServer = DefaultAddress;
    /// <summary>
    /// Copied from the static choice when the instance is built, so a later SetNetworkEnvironment
    /// does not move an existing link.
    /// </summary>
    public ServerSelect serverSelect = serverSelectStatic;

    protected SocketLink? webSocket;
    protected string serverUrl = "";

    /// <summary>Whether requests may be written.</summary>
    protected bool isInitSuccess;

    /// <summary>The address that the host has chosen; it holds over every environment's own.</summary>
    public static string? HostAddress { get; set; }

    /// <summary>
    /// With no socket the comparison is against null and gives false.
    /// </summary>
    protected bool IsOpen => webSocket?.State == SocketState.Open;

    /// <summary>Chooses the environment of links made from now on whose template names none.</summary>
    public static void SetNetworkEnvironment(ServerSelect environment) => serverSelectStatic = environment;

    public virtual void CloseCommunication()
    {
        // Cleared before the socket closes, so a handler that runs during Close already finds the
        // link not ready.
        isInitSuccess = false;
        webSocket?.Close();
    }

    public void DebugForceRestartApp() =>
        Frontend.Current.ShowRestartNotice("DEBUG FORCE RESTART!", "THIS IS DEBUG FORCE RESTART!", "Restart");

    /// <summary>Decodes a reply; one that cannot be read or judged becomes a failure without values.</summary>
    protected static (bool Success, NetworkCommunicationModel Reply) ReadReply(byte[] message)
    {
        // Only decoding errors are absorbed; other exceptions reach the caller. A reply that
        // decodes but lacks a usable success field also ends at the last return, and its values
        // are dropped.
        try
        {
            var reply = NetworkSerialization.Deserialize(message);
            if (BaseRequestObject.TryReadSuccess(reply.Values, out var success))
            {
                Log.Info($"Response: {reply.ActionName} - IsSuccess = {success}");
                return (success, reply);
            }

            Log.Error($"NetworkController: the reply {reply.ActionName} has no usable {BaseRequestObject.IS_SUCCESS_FIELD}.");
        }
        catch (Exception exception) when (NetworkSerialization.IsDecodingFailure(exception))
        {
            Log.Error("NetworkController: a reply could not be decoded.", exception);
        }

        return (false, new NetworkCommunicationModel());
    }

    /// <summary>
    /// The switch binds tighter than ??, so it is evaluated only when HostAddress is null. An
    /// environment without an arm of its own gets productionServer.
    /// </summary>
    protected void ChooseAddress() => serverUrl = HostAddress ?? serverSelect switch
    {
        ServerSelect.Staging => stagingServer,
        ServerSelect.Development => developmentServer,
        ServerSelect.LocalServer => localServer,
        _ => productionServer,
    };

    protected void Connect()
    {
        // A bad address is reported through OnSocketError, the same route as a socket failure, and
        // webSocket keeps its earlier value.
        if (!Uri.TryCreate(serverUrl, UriKind.Absolute, out var address))
        {
            OnSocketError($"\"{serverUrl}\" is not a server address.");
            return;
        }

        webSocket = Network.Connect(address);
        webSocket.Opened += OnSocketOpen;
        webSocket.Received += OnSocketMessage;
        webSocket.Failed += OnSocketError;
        webSocket.Closed += OnSocketClosed;
    }

    protected void Write(BaseRequestObject request)
    {
        // Serialized first: if that throws, ExecuteRequest is not called and nothing is sent.
        var message = NetworkSerialization.Serialize(request.CommunicationData);
        request.ExecuteRequest();
        webSocket?.Send(message);
    }

    protected abstract void OnSocketOpen();

    protected abstract void OnSocketMessage(byte[] message);

    protected abstract void OnSocketError(string error);

    protected virtual void OnSocketClosed(int closeCode, string? closeReason) =>
        Log.Info("webSocket closed: " + closeCode + " , message: " + closeReason);

    /// <summary>
    /// Closes the socket directly, so an override of CloseCommunication that declines to act cannot
    /// keep it open.
    /// </summary>
    protected override void OnDestroy() => webSocket?.Close();
}

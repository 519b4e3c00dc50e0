/*
 * Keeps the chat's shared access point: Instance is set on creation and cleared on destruction, so
 * callers must allow for null. One message callback is held at a time, while Disconnected may have
 * several subscribers and is raised by OnClientDisconnected. Sending just writes the channel ID to
 * the log.
 */
namespace Quorvane.Druvell;

/// <summary>The chat's end of the network: it holds the listeners, but no message is ever sent or received.</summary>
public sealed class ChatNetworkManager : Component
{
    private Action<string>? _receivedMessageCallback;

    public static ChatNetworkManager? Instance { get; private set; }

    public event Action? Disconnected;

    public void DoSendGlobalMessage(string text, Guid globalChannelID) =>
        Log.Info("ChatNetworkManager: send global message to channelID: " + globalChannelID);

    /// <summary>
    /// Refuses null and keeps the callback already held; clearing goes through
    /// UnsetOnReceivedMessageCallback. A second callback replaces the first after a warning; the
    /// two are not combined.
    /// </summary>
    public void SetOnReceivedMessageCallback(Action<string>? callback)
    {
        if (callback is null)
        {
            Log.Warning("ChatNetworkManager: SetReceivedMessageCallback() does not accept null.");
            return;
        }

        if (_receivedMessageCallback is not null)
        {
            Log.Warning("ChatNetworkManager: receivedMessageCallback is not null and it is going to be overriden by the new "
                + "coming callback. Make sure that something is not wrong.");
        }

        _receivedMessageCallback = callback;
    }

    public void UnsetOnReceivedMessageCallback()
    {
        if (_receivedMessageCallback is null)
        {
            Log.Warning("ChatNetworkManager: receivedMessageCallback is already null. Cannot UnsetReceivedMessageCallback().");
        }

        _receivedMessageCallback = null;
    }

    public void OnClientDisconnected() => Disconnected?.Invoke();

    /// <summary>Nothing follows from the server hanging up.</summary>
    public void OnServerDisconnected()
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;
}

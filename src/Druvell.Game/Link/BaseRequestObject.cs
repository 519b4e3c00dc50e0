using NetworkCommunicationData;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>One call to the game server: the envelope to send and the callback that gets the reply.</summary>
public abstract class BaseRequestObject
{
    public const string IS_SUCCESS_FIELD = "IsSuccess";

    protected const string DefaultUserKey = "default_userID";

    public RequestStatus RequestCurrentStatus = RequestStatus.Idle;
    public NetworkCommunicationModel CommunicationData;
    public ResultCallback? ResultResponse;

    /// <param name="action">The server action's name.</param>
    /// <param name="callback">Gets the reply; without one the reply is dropped.</param>
    /// <param name="values">The named values, in the order in which they travel.</param>
    protected BaseRequestObject(string action, ResultCallback? callback, params (string Key, object? Value)[] values)
    {
        CommunicationData = new NetworkCommunicationModel(action);
        foreach (var (key, value) in values)
        {
            CommunicationData.AddValueData(key, value);
        }

        SetupCallback(callback);
    }

    /// <summary>Gets a reply's success flag and its values; a reply that could not be read is a failure without values.</summary>
    public delegate void ResultCallback(bool success, JObject data);

    public enum RequestStatus
    {
        Idle,
        Start,
        Finish,
    }

    public string? ActionName => CommunicationData.ActionName;

    /// <summary>Reads a reply's success flag; false when it has none that converts to a truth value.</summary>
    public static bool TryReadSuccess(JObject data, out bool success)
    {
        success = false;
        var flag = data[IS_SUCCESS_FIELD];
        switch (flag?.Type)
        {
            case JTokenType.Boolean or JTokenType.Integer or JTokenType.Float:
                success = (bool)flag;
                return true;
            case JTokenType.String:
                return bool.TryParse((string?)flag, out success);
            default:
                return false;
        }
    }

    public void SetupCallback(ResultCallback? callback) => ResultResponse = callback;

    /// <summary>Names the signed-in user, if there is one yet; the link calls this just before it writes the request.</summary>
    public void AddDefaultParameters()
    {
        if (UserManager.Instance?.userData is { } user && !CommunicationData.Values.ContainsKey(DefaultUserKey))
        {
            CommunicationData.AddValueData(DefaultUserKey, user.ID);
        }
    }

    public void ExecuteRequest() => RequestCurrentStatus = RequestStatus.Start;

    /// <summary>Finishes the request with a reply that did not come through the link.</summary>
    public void RecieveResponse(JObject data)
    {
        TryReadSuccess(data, out var success);
        RequestCurrentStatus = RequestStatus.Finish;
        ResultResponse?.Invoke(success, data);
    }
}

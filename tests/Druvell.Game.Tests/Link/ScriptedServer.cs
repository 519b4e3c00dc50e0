using Common.Serializers;
using NetworkCommunicationData;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

/// <summary>The far end of the link, played by the test: it collects the requests and says only what it is told to.</summary>
public sealed class ScriptedServer : INetwork, ISocketLine
{
    private int _answered;

    public ISocketListener Client { get; private set; } = null!;

    public List<NetworkCommunicationModel> Requests { get; } = [];

    /// <summary>The actions that wait for a reply, oldest first.</summary>
    public string[] Waiting => [.. Requests.Skip(_answered).Select(request => request.ActionName!)];

    /// <summary>The bytes of a reply with the members of an anonymous object.</summary>
    public static byte[] Encode(object? values, bool success = true)
    {
        var reply = new NetworkCommunicationModel { Values = (JObject)GameJson.ToToken(values ?? new { }) };
        reply.AddValueData("IsSuccess", success);
        return NetworkSerialization.Serialize(reply);
    }

    public void Answer(object? values, bool success)
    {
        _answered++;
        Client.Received(Encode(values, success));
    }

    ISocketLine INetwork.Connect(Uri address, ISocketListener listener)
    {
        Client = listener;
        _answered = Requests.Count;
        return this;
    }

    void INetwork.Get(Uri address, TimeSpan timeout, Action<HttpResult> done) => done(new HttpResult(404, [], "Not found"));

    void ISocketLine.Send(byte[] message) => Requests.Add(NetworkSerialization.Deserialize(message));

    void ISocketLine.Close()
    {
    }
}

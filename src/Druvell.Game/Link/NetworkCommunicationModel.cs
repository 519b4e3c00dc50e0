using Newtonsoft.Json.Linq;
using Quorvane.Druvell;

namespace NetworkCommunicationData;

/// <summary>The one message of the server link, in both directions: an action's name and its named values.</summary>
public class NetworkCommunicationModel(string? actionName = "Unknown")
{
    public JObject Values = [];

    public string? ActionName { get; set; } = actionName;

    /// <exception cref="ArgumentException">The name is already present.</exception>
    public void AddValueData(string key, object? value) => Values.Add(key, GameJson.ToToken(value));

    public void SetActionName(string? action) => ActionName = action;
}

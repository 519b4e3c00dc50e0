namespace Quorvane.Druvell;

/// <summary>A request for an action that has no class of its own.</summary>
public sealed class GenericRequestObject(
    string actionConstant, ResultCallback? callback, params (string Key, object? Value)[] values)
    : BaseRequestObject(actionConstant, callback, values)
{
    public void AddValueData(string key, object? value) => CommunicationData.AddValueData(key, value);
}

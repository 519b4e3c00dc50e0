namespace Quorvane.Druvell.Services;

/// <summary>The service that counts named events with typed parameters.</summary>
public interface ICustomEvents
{
    void Send(string name, IReadOnlyDictionary<string, object?> parameters);
}

namespace Quorvane.Druvell;

/// <summary>One provider's way to the stored sign-in record.</summary>
public interface IAuthenticationStrategy : IDisposable
{
    /// <summary>Runs one attempt; the callback hears whether a record was stored.</summary>
    void Authentication(Action<bool>? callback);
}

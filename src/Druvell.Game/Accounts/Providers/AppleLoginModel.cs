namespace Quorvane.Druvell;

/// <summary>The outcome of an Apple login; it is a failure unless it is made with a token.</summary>
public sealed class AppleLoginModel()
{
    public AppleLoginModel(string token) : this() => (IsSuccess, Token) = (true, token);

    public bool IsSuccess { get; }

    public string Token { get; } = "";
}

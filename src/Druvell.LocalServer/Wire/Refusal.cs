using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Ends a request with a failure reply; whatever its action had changed so far is undone.</summary>
internal sealed class Refusal(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
        {
            throw new Refusal(message);
        }
    }
}

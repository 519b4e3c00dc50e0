namespace Quorvane.Druvell.LocalServer;

/// <summary>Asks for the user's matches to be recorded with the ball traces, for the developers' match visualiser.</summary>
internal sealed class BallTraceWish
{
    public bool Wanted { get; set; }
}

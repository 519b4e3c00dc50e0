namespace Quorvane.Druvell.LocalServer;

/// <summary>The kinds of competition that the client knows and this server has a use for.</summary>
internal enum Competition
{
    League = 0,
    ChampionLeague = 1,
    Cup = 3,
    Friendly = 5,
}

/// <summary>One mark of a club's form.</summary>
internal enum FormMark
{
    Win = 0,
    WinOnTieBreaker = 1,
    Loss = 4,
}

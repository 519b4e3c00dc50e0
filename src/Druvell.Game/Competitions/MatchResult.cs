namespace Quorvane.Druvell;

/// <summary>How a match ended for one club.</summary>
public enum MatchResult
{
    WinNormal,
    WinTie,
    WinBye,
    Draw,
    Lose,
    None = 10,
}

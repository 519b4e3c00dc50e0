namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Club
{
    /// <summary>The latest league results, oldest first; they carry over from season to season.</summary>
    [ServerOnly]
    public FormMark[] Form { get; set; } = [];

    /// <summary>The seasons that the club finished top of its league.</summary>
    [ServerOnly]
    public int LeagueTitles { get; set; }

    [ServerOnly]
    public int WinningStreak { get; set; }

    /// <summary>Zero until the club has finished a season.</summary>
    [ServerOnly]
    public int LastSeasonPosition { get; set; }

    public void NoteLeagueResult(FormMark mark)
    {
        Form = [.. Form.TakeLast(Standing.MatchesOfForm - 1), mark];
        WinningStreak = mark == FormMark.Loss ? 0 : WinningStreak + 1;
    }
}

namespace Quorvane.Druvell;

/// <summary>The lines that say how a match ended.</summary>
internal static class ResultText
{
    public static string ScoresTied => LocalizationManager.GetText("scores_tied");

    /// <summary>A side that set the target wins by runs, one that chased it by wickets.</summary>
    public static string Won(string club, bool battedFirst, int runs, int wickets) => battedFirst
        ? string.Format(LocalizationManager.GetText("won_by_runs"), club, runs)
        : string.Format(LocalizationManager.GetText("won_by_wickets"), club, wickets);

    public static string WonTieBreaker(string club) => string.Format(LocalizationManager.GetText("won_tie_breaker"), club);

    public static string BallsLeft(int balls) => string.Format(LocalizationManager.GetText("balls_left"), balls);
}

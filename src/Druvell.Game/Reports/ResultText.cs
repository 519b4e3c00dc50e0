namespace Quorvane.Druvell;

/// <summary>The lines that say how a match ended.</summary>
internal static class ResultText
{
    public static string ScoresTied => Texts.Get("scores_tied");

    /// <summary>A side that set the target wins by runs, one that chased it by wickets.</summary>
    public static string Won(string club, bool battedFirst, int runs, int wickets) => battedFirst
        ? Texts.Get("won_by_runs", club, runs)
        : Texts.Get("won_by_wickets", club, wickets);

    public static string WonTieBreaker(string club) => Texts.Get("won_tie_breaker", club);

    public static string BallsLeft(int balls) => Texts.Get("balls_left", balls);
}

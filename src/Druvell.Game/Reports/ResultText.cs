namespace Quorvane.Druvell;

/// <summary>The lines that say how a match ended.</summary>
internal static class ResultText
{
    public static string ScoresTied => Texts.Get("scores_tied");

    /// <summary>A side that set the target wins by runs, one that chased it by wickets.</summary>
    /// <remarks>The lines are shown in labels that read tags, so the club's name goes in escaped and shows as it was chosen.</remarks>
    public static string Won(string club, bool battedFirst, int runs, int wickets) => battedFirst
        ? Texts.Get("won_by_runs", Label.Escape(club), runs)
        : Texts.Get("won_by_wickets", Label.Escape(club), wickets);

    public static string WonTieBreaker(string club) => Texts.Get("won_tie_breaker", Label.Escape(club));

    public static string BallsLeft(int balls) => Texts.Get("balls_left", balls);
}

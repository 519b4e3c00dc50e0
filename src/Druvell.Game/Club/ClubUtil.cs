namespace Quorvane.Druvell;

/// <summary>Helpers for showing a club.</summary>
public static class ClubUtil
{
    /// <summary>Draws results, oldest first, on a strip of marks: the newest comes last, and spare marks at the front stay blank.</summary>
    public static void SetMatchHistory(IReadOnlyList<MatchResult> history, Node formGroup)
    {
        foreach (var (place, mark) in formGroup.Children.Index())
        {
            var index = history.Count - formGroup.ChildCount + place;
            WinLoseItem.Dress(mark, index < 0 ? MatchResult.None : history[index]);
        }
    }

    /// <summary>
    /// Draws results, oldest first, on a strip of classic form marks, each a picture with a label: the newest comes last,
    /// a result that is neither a win, a draw nor a loss leaves its mark as it was, and spare marks at the front get the
    /// fourth letter. The letters and the form colours go win, draw, loss, none.
    /// </summary>
    public static void SetFormMarks(IReadOnlyList<MatchResult> history, Node formGroup, IReadOnlyList<string> letters)
    {
        foreach (var (place, mark) in formGroup.Children.Index())
        {
            var index = history.Count - formGroup.ChildCount + place;
            int? look = index < 0 ? 3 : history[index] switch
            {
                MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => 0,
                MatchResult.Draw => 1,
                MatchResult.Lose => 2,
                _ => null,
            };
            if (look is { } at)
            {
                mark.Get<Picture>()?.Color = ColorPalette.form[at];
                mark.GetInChildren<Label>(includeInactive: true)?.Text = letters[at];
            }
        }
    }

    public static Sprite GetClubBadge(int badgeID) => GlobalSettings.Instance.ClubBadgeList[badgeID];
}

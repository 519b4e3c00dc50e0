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

    public static Sprite GetClubBadge(int badgeID) => GlobalSettings.Instance.ClubBadgeList[badgeID];
}

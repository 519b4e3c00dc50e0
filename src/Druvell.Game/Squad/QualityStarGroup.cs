namespace Quorvane.Druvell;

/// <summary>A row of up to nine stars that shows a player's quality.</summary>
public sealed class QualityStarGroup : Component
{
    public List<Node> starObjectList = [];

    public void SetQualityStar(int starCount)
    {
        foreach (var (index, star) in starObjectList.Index())
        {
            star.SetActive(index < starCount);
        }
    }

    /// <summary>Shows an ability at a club's level, the user's own unless one is given.</summary>
    public void SetQuality(float CA, ClubData? club = null) => SetQualityStar(QualityUtil.GetStarFromCA(CA, club));

    public Node? GetLastActiveStar()
    {
        var last = starObjectList.FindLast(star => star.ActiveSelf);
        if (last is null)
        {
            Log.Error("QualityStarGroup: unable to GetLastActiveStar().");
        }

        return last;
    }
}

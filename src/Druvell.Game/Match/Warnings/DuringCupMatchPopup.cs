namespace Quorvane.Druvell;

/// <summary>Counts down to the end of a cup match that had begun when the game came up.</summary>
public sealed class DuringCupMatchPopup()
    : BaseMatchPopup("Your team is currently finishing your cup match.", "Finishes in", MatchTimeController.MatchSeconds)
{
    public override void Show()
    {
        base.Show();
        SetMatchScheduleTime(CacheManager.Instance.CupMatchData.StartMatchTime);
    }
}

namespace Quorvane.Druvell;

/// <summary>Counts down to the end of a league match that had begun when the game came up.</summary>
public sealed class DuringMatchPopup()
    : BaseMatchPopup("Your team is currently finishing your league match.", "Finishes in", MatchTimeController.MatchSeconds)
{
    protected override void SetTimeValue(int sequenceNumber, List<CricketMatchScheduleResponse> matchScheduleData)
    {
        if (sequenceNumber >= 1)
        {
            SetMatchScheduleTime(matchScheduleData[sequenceNumber - 1].UTCTime);
        }
    }
}

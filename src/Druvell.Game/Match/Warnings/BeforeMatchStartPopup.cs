/*
 * Hands the base popup the start time of the schedule entry at the given sequence number, with no
 * seconds added.
 */
namespace Quorvane.Druvell;

/// <summary>Counts down to the next league match.</summary>
public sealed class BeforeMatchStartPopup() : BaseMatchPopup("Your team is preparing for match.", "Starts in", secondsAfterStart: 0)
{
    protected override void SetTimeValue(int sequenceNumber, List<CricketMatchScheduleResponse> matchScheduleData) =>
        SetMatchScheduleTime(matchScheduleData[sequenceNumber].UTCTime);
}

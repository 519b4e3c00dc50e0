using Newtonsoft.Json;

namespace Quorvane.Druvell;

// Every window is measured on the server's clock, never the device's.
public partial struct MatchData
{
    public static DateTime CurrentTime => DataManager.Instance.ServerTime.ToUniversalTime();

    [JsonIgnore]
    public readonly DateTime LockedTime => Shifted(-DataManager.Instance.LiveMatchSettings.DisableRequestBeforeMatchStartInMinute);

    [JsonIgnore]
    public readonly DateTime EndTime => Shifted(DataManager.Instance.LiveMatchSettings.MatchDurationInMinute);

    [JsonIgnore]
    public readonly TimeSpan TimeUntilMatch => Time - CurrentTime;

    [JsonIgnore]
    public readonly TimeSpan RemainingLiveTime => EndTime - CurrentTime;

    [JsonIgnore]
    public readonly bool IsLive => CurrentTime >= Time && CurrentTime <= EndTime;

    [JsonIgnore]
    public readonly bool MatchLocked => CurrentTime >= LockedTime;

    [JsonIgnore]
    public readonly bool MatchEnded => CurrentTime >= EndTime;

    /// <summary>The result line of a played match, with the balls that the chasing side did not use.</summary>
    [JsonIgnore]
    public readonly string WonByText
    {
        get
        {
            if (HomeScore == AwayScore)
            {
                return ResultText.ScoresTied;
            }

            string text = ResultText.Won(WinningTeam.Name, battedFirst: HomeBatFirst == IsHomeWon, WonBy, WonByWickets);
            var chase = HomeBatFirst ? AwayPlayTime : HomePlayTime;
            int ballsLeft = ((MatchTimeLine.OversPerInning - chase.Over) * MatchTimeLine.BallsPerOver) - chase.Ball;
            return ballsLeft > 0 ? $"{text} ({ResultText.BallsLeft(ballsLeft)})" : text;
        }
    }

    // "No match" starts at the zero date, before which there is no time to move to.
    private readonly DateTime Shifted(int minutes) =>
        new(Math.Max(0, Time.Ticks + (minutes * TimeSpan.TicksPerMinute)), Time.Kind);
}

/*
 * Checks two things a match works out from its own fields: which time windows it is in, and the
 * line that names the winner and the margin. The windows depend on the server time and live match
 * settings held by DataManager, so these are set before the match is read.
 */
namespace Quorvane.Druvell.Tests;

public sealed class MatchDataTests : GameTest
{
    [Theory]
    [InlineData(-301, false, false, false)]
    [InlineData(-300, true, false, false)]
    [InlineData(0, true, true, false)]
    [InlineData(600, true, true, true)]
    [InlineData(601, true, false, true)]
    public void WindowsFollowTheServersClock(int secondsAfterStart, bool locked, bool live, bool ended)
    {
        // The offset must be applied: 20:00 at +02:00 is 18:00 UTC, the moment the seconds are
        // counted from. Locking starts 5 × 60 = 300 seconds before it, and at 600 seconds the
        // match is both live and ended, since both limits are inclusive.
        var match = GameJson.Read<MatchData>("""{ "UTCTime": "2031-03-05T20:00:00+02:00" }""");
        DataManager.Instance.LiveMatchSettings = new() { DisableRequestBeforeMatchStartInMinute = 5, MatchDurationInMinute = 10 };
        DataManager.Instance.ServerTime = new DateTime(2031, 3, 5, 18, 0, 0, DateTimeKind.Utc).AddSeconds(secondsAfterStart);

        Assert.Equal((locked, live, ended), (match.MatchLocked, match.IsLive, match.MatchEnded));
        Assert.True(default(MatchData) is { MatchLocked: true, IsLive: false });
    }

    [Theory]
    [InlineData(true, 150, 140, 19, 6, "Home won by 10 runs")]
    [InlineData(true, 150, 140, 17, 2, "Home won by 10 runs (16 balls left)")]
    [InlineData(true, 150, 149, 19, 5, "Home won by 1 run (1 ball left)")]
    [InlineData(false, 141, 140, 18, 4, "Home won by 7 wickets (8 balls left)")]
    [InlineData(false, 120, 140, 20, 0, "Away won by 20 runs")]
    [InlineData(true, 140, 140, 20, 0, "The scores are tied")]
    [InlineData(false, 140, 140, 20, 0, "The scores are tied")]
    public void TheResultLineNamesTheMargin(bool homeFirst, int home, int away, int over, int ball, string text)
    {
        // Only the side batting second gets a play time, from which the balls left follow: 17
        // overs and 2 balls make 104 of 120, leaving 16. A chasing winner's margin is ten less the
        // wickets lost, here 10 - 3 = 7.
        var match = new MatchData
        {
            HomeClub = new() { ID = ScriptedMatch.HomeClub, Name = "Home" },
            AwayClub = new() { ID = ScriptedMatch.AwayClub, Name = "Away" },
            FirstBatsTeam = homeFirst ? Guid.Empty : ScriptedMatch.AwayClub,
            HomeScore = home,
            AwayScore = away,
            HomeWicketLost = 3,
            HomePlayTime = homeFirst ? default : new(2, over, ball),
            AwayPlayTime = homeFirst ? new(2, over, ball) : default,
        };

        Assert.Equal(text, match.WonByText);
    }
}

/*
 * Run advances a LiveMatch2DController and the match's own LiveStats side by side, one ball per
 * pass, until the cursor reaches the end of the timeline. Both count the same balls separately, so
 * a difference in any figure stops the replay at the ball that caused it. The finished cursor is
 * returned for further checks.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>
/// Replays a match as the live page does, and holds the score panel to the scorecard after every ball: the total, the wickets,
/// both batsmen and the bowler. The scorecard's own batters and extras must add up to its total.
/// </summary>
internal static class CheckedReplay
{
    public static LiveMatch2DController Run(LiveMatchData match, Action<LiveMatch2DAnimationData>? onBall = null)
    {
        var cursor = new LiveMatch2DController();
        cursor.InitData(match.PlayerTeam.Club.ID, match, null);
        while (!cursor.IsEndTimeLine(cursor.CurrentTimeLine))
        {
            // The ball is fetched before the cursor moves, because the statistics and the checks
            // below still need it afterwards.
            var ball = cursor.GetCurrentBallData();
            cursor.ProcessCurrentTimeLine(processInitAction: true, processThrowBallAction: false);
            // The callback sees the ball's animation data before the statistics have counted that
            // ball.
            onBall?.Invoke(cursor.GetCurrentAnimationData());
            match.Stats.ProcessBallData(ball, match.IsHomeTeamBatting(ball.Timeline.Inning));
            cursor.MoveToNextBall();
            // The entry at the start timeline is processed but not compared.
            if (ball.Timeline != cursor.startTimeLine)
            {
                AssertAgree(cursor, match.Stats);
                // The innings comes from the ball just played, as the cursor may already stand in
                // the next one.
                AssertAddsUp(match, ball.Timeline.Inning);
            }
        }

        return cursor;
    }

    private static void AssertAddsUp(LiveMatchData match, int inning)
    {
        bool home = match.IsHomeTeamBatting(inning);
        var side = home ? match.Stats.HomeStats : match.Stats.AwayStats;
        int batters = match.Stats.playerStats.Values.Where(stats => stats.isHomePlayer == home).Sum(stats => stats.RunsScored);
        Assert.True(
            side.Runs == batters + side.Extras,
            $"After {match.Stats.CurrentTimeLine} the side has {side.Runs}, its batters {batters} and its extras {side.Extras}");
    }

    private static void AssertAgree(LiveMatch2DController cursor, LiveStats stats)
    {
        var score = cursor.GetScore();
        // The cursor has moved on by now, so these are the batsmen and bowler at its new position.
        var players = cursor.CreateDummyAnimationData();
        var (a, b) = (stats.GetPlayerStats(players.batsManA), stats.GetPlayerStats(players.batsManB));
        var bowler = stats.GetPlayerStats(players.bowler);
        // Both arrays must keep the same order, since they are compared by position. The bowler's
        // runs and extras are added together to match the single figure the cursor shows.
        int[] counted =
        [
            stats.Runs, stats.WicketsTaken, a.RunsScored, a.BallBatted, b.RunsScored, b.BallBatted,
            bowler.WicketsTaken, bowler.RunsLost + bowler.ExtraLost,
        ];
        int[] shown =
        [
            score.run, score.wicketLost, score.batsmanARuns, score.batsmanABall, score.batsmanBRuns, score.batsmanBBall,
            score.bowlerWicket, score.bowlerRunsLost,
        ];
        if (!counted.SequenceEqual(shown))
        {
            Assert.Fail($"After {stats.CurrentTimeLine} the statistics have {string.Join(' ', counted)}, and the cursor\n{score}");
        }
    }
}

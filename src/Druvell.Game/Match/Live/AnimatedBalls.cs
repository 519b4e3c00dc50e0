using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>Chooses the deliveries that are played on the field: each innings' first and last, and three to five between.</summary>
public static class AnimatedBalls
{
    private const int PicksPerInning = 3;

    public static List<MatchTimeLine> GetSelectedAnimationTimeLines(LiveMatchData match) =>
        [.. LiveMatch2DController.CreateInningsData(match).SelectMany(OfInning)];

    /// <summary>The boundaries, topped up at random from the other balls when they are few.</summary>
    public static List<MatchTimeLine> SelectFreeBall(List<MatchTimeLine> free, List<MatchTimeLine> boundary, int numFreeBallPerInning)
    {
        List<MatchTimeLine> picks = [.. boundary];
        var others = free.FindAll(ball => !boundary.Contains(ball));
        while (picks.Count <= numFreeBallPerInning && others.Count > 0)
        {
            picks.Add(Dice.Shared.Pick(others));
            others.Remove(picks[^1]);
        }

        picks.Sort();
        return picks;
    }

    private static IEnumerable<MatchTimeLine> OfInning(List<LiveOverData> overs)
    {
        // Ball 0 is the toss.
        var balls = overs.SelectMany(over => over.Balls).Where(ball => ball.Timeline.Ball > 0).ToList();
        if (balls.Count < 2)
        {
            return balls.Select(ball => ball.Timeline);
        }

        var shown = balls[1..^1].FindAll(ball => ball.Show);
        var boundaries = shown.FindAll(ball => ball.HasAction(Event.BALL_HIT_BOUNDARY) || ball.HasAction(Event.BALL_OUT_OF_FIELD));
        var picks = SelectFreeBall(shown.ConvertAll(ball => ball.Timeline), boundaries.ConvertAll(ball => ball.Timeline), PicksPerInning);
        int stride = Math.Max(1, picks.Count / PicksPerInning);
        return [balls[0].Timeline, .. picks.Where((_, index) => index % stride == 0), balls[^1].Timeline];
    }
}

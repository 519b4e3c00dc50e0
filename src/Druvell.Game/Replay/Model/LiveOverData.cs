namespace Quorvane.Druvell;

/// <summary>One over. Copies share the list of balls; a changed ball is written back whole.</summary>
public struct LiveOverData
{
    /// <summary>The innings and over, with ball 0.</summary>
    public MatchTimeLine Timeline;
    public Guid Bowler;
    public List<LiveBallData> Balls;

    /// <summary>Who stood where in this over, when the record says so.</summary>
    public string? lineUpString;

    public readonly LiveBallData GetOrAddLiveBallData(int ball)
    {
        var timeline = Timeline with { Ball = ball };
        if (IndexOf(timeline) < 0)
        {
            Balls.Add(new LiveBallData { Timeline = timeline, Actions = [] });
        }

        return Balls[IndexOf(timeline)];
    }

    public readonly void ReplaceLiveBallData(LiveBallData ballData)
    {
        if (IndexOf(ballData.Timeline) is >= 0 and var index)
        {
            Balls[index] = ballData;
        }
    }

    private readonly int IndexOf(MatchTimeLine timeline) => Balls.FindIndex(ball => ball.Timeline == timeline);
}

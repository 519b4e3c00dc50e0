namespace Quorvane.Druvell;

// A scorer counts overs, not balls over six: a bowler who bowls an over that an umpire made seven balls long has bowled one
// over, and one who finishes another's over is credited with the balls that he bowled of it.
public sealed partial class LiveStats
{
    /// <summary>Each bowler's overs bowled whole, and his legal balls of overs that he shared or that did not end.</summary>
    private readonly Dictionary<Guid, (int Whole, int Balls)> oversBowled = [];

    /// <summary>The legal balls of the over in hand, by bowler.</summary>
    private readonly Dictionary<Guid, int> overInHand = [];
    private MatchTimeLine overInHandAt;

    /// <summary>A bowler's overs as a scorecard writes them: 3.2 is three overs and two balls.</summary>
    public float GetOversBowled(Guid bowler)
    {
        var (whole, balls) = oversBowled.GetValueOrDefault(bowler);
        balls += overInHand.GetValueOrDefault(bowler);
        return whole + (balls / MatchTimeLine.BallsPerOver) + (balls % MatchTimeLine.BallsPerOver / 10f);
    }

    private void CountTowardsOver(MatchTimeLine ball, Guid bowler)
    {
        // An over that stopped short, as the last of an innings can, counts by its balls.
        if (ball with { Ball = 0 } != overInHandAt)
        {
            CloseOver(ended: false);
            overInHandAt = ball with { Ball = 0 };
        }

        overInHand[bowler] = overInHand.GetValueOrDefault(bowler) + 1;
    }

    /// <summary>Every legal ball of the over in hand was this bowler's.</summary>
    private bool BowledWholeOverInHand(Guid bowler) => overInHand.Count == 1 && overInHand.ContainsKey(bowler);

    private void CloseOver(bool ended)
    {
        bool bowledWhole = ended && overInHand.Count == 1;
        foreach (var (bowler, balls) in overInHand)
        {
            var (whole, loose) = oversBowled.GetValueOrDefault(bowler);
            oversBowled[bowler] = bowledWhole ? (whole + 1, loose) : (whole, loose + balls);
        }

        overInHand.Clear();
    }
}

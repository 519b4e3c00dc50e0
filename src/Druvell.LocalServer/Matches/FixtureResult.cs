namespace Quorvane.Druvell.LocalServer;

/// <summary>What one side made of its innings.</summary>
internal sealed record Score(int Runs, int Wickets, int Balls)
{
    private const int FullInnings = LineUpRules.Overs * BallNumber.BallsPerOver;

    public static Score Of(SideResult side) => new(side.Runs, side.WicketsLost, side.LastBall.BallsBowled);

    /// <summary>For the net run rate, a side that is bowled out has used all of its overs.</summary>
    public int BallsCharged() => Wickets == LineUpRules.SideSize - 1 ? FullInnings : Balls;

    public PlayTime PlayTime(bool battedFirst) =>
        new(battedFirst ? 1 : 2, Balls / BallNumber.BallsPerOver, Balls % BallNumber.BallsPerOver);
}

/// <summary>How long an innings lasted in completed overs and further balls: a full one is over 20, ball 0.</summary>
internal readonly record struct PlayTime(int Inning, int Over, int Ball);

/// <summary>The little that tables and schedules keep of a match.</summary>
internal sealed record FixtureResult(Score Home, Score Away, bool HomeBattedFirst, bool HomeWon)
{
    public static FixtureResult Of(PlayedMatch match) =>
        new(Score.Of(match.Home), Score.Of(match.Away), match.HomeBattedFirst, match.HomeWon);

    public FormMark MarkOf(bool home) =>
        home != HomeWon ? FormMark.Loss : Home.Runs == Away.Runs ? FormMark.WinOnTieBreaker : FormMark.Win;
}

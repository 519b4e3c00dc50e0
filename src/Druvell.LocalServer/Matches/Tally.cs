/*
 * Adds up one club's results, one Add per match, and derives losses and net run rate from the sums
 * when they are read.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>A club's results in one competition, added up.</summary>
internal class Tally(Guid clubId)
{
    private int _ballsFaced;
    private int _runsConceded;
    private int _ballsBowled;

    public Guid ClubId => clubId;

    public int Played { get; private set; }

    public int Won { get; private set; }

    public int Lost => Played - Won;

    public int Runs { get; private set; }

    /// <summary>
    /// With six-ball overs, 160 off 120 balls against 150 off 120 gives 8.0 - 7.5 = 0.5. No matches
    /// give 0 instead of dividing by zero.
    /// </summary>
    public float NetRunRate => Played == 0
        ? 0
        : MathF.Round(BallNumber.BallsPerOver * (((float)Runs / _ballsFaced) - ((float)_runsConceded / _ballsBowled)), 3);

    public virtual void Add(FixtureResult result, bool home)
    {
        var (own, other) = home ? (result.Home, result.Away) : (result.Away, result.Home);
        Played++;
        Won += home == result.HomeWon ? 1 : 0;
        Runs += own.Runs;
        _ballsFaced += own.BallsCharged();
        _runsConceded += other.Runs;
        _ballsBowled += other.BallsCharged();
    }
}

/*
 * Holds the match stage, the batting order and the two side colours, and turns pairs of home and
 * away figures into split bars. UpdateData hands each pair to a setter: counts go through
 * SetCount, which may scale them, while rates and averages skip the scaling; both paths end in
 * Paint, which has VersusBar draw the group. SetMatchStart, SetMatchTime and SetMatchEnded only
 * store state, so they must run before the UpdateData that should reflect them.
 */
namespace Quorvane.Druvell;

/// <summary>Ten home-versus-away bars; during a chase the first side's counts are brought down to the same stage of the match.</summary>
public class BaseMatchStatisticContent : Component
{
    public Node statRuns = null!;
    public Node statBoundaryFour = null!;
    public Node statBoundarySix = null!;
    public Node statAvgBattingStrikeRate = null!;
    public Node statAvgEconomyRate = null!;
    public Node statWicketsTaken = null!;
    public Node statExtras = null!;
    public Node statThirties = null!;
    public Node statCenturies = null!;
    public Node statRunRate = null!;

    protected MatchTimeLine currentTime;
    protected bool matchOver;
    protected bool homeBatFirst;

    /// <summary>The largest over index seen so far.</summary>
    protected int overCount;

    protected Color homeColor = ColorUtil.Brand.ciBlue;
    protected Color awayColor = ColorUtil.Brand.ciRed;

    /// <summary>
    /// The over number starts low again in a new innings while overCount keeps the maximum, which
    /// gives PointScale its divisor during the chase.
    /// </summary>
    public virtual void SetMatchTime(MatchTimeLine timeLine) => (currentTime, overCount) = (timeLine, Math.Max(overCount, timeLine.Over));

    public virtual void SetMatchStart(bool isHomeBatFirst) => (matchOver, homeBatFirst) = (false, isHomeBatFirst);

    public virtual void SetMatchEnded() => matchOver = true;

    /// <summary>
    /// The zero test guards the division in PointScale, and a finished match shows full totals.
    /// </summary>
    public bool ShoudlScale() => !matchOver && currentTime.Inning != 1 && overCount != 0;

    public float HomePointScale() => PointScale(battedFirst: homeBatFirst);

    public float AwayPointScale() => PointScale(battedFirst: !homeBatFirst);

    /// <summary>Takes effect with the next painting.</summary>
    public void SetPrimaryColor(string? home, string? away) => (homeColor, awayColor) = VersusBar.ParseColors(home, away);

    public void UpdateData(LiveStats.TeamStats homeTeam, LiveStats.TeamStats awayTeam)
    {
        SetStatRuns(homeTeam.Runs, awayTeam.Runs);
        SetStatBoundaryFour(homeTeam.Boundry4, awayTeam.Boundry4);
        SetStatBoundarySix(homeTeam.Boundry6, awayTeam.Boundry6);
        SetStatWicketsLost(homeTeam.WicketsLost, awayTeam.WicketsLost);
        SetStatExtras(homeTeam.Extras, awayTeam.Extras);
        SetStatThirties(homeTeam.Thirties, awayTeam.Thirties);
        SetStatCenturies(homeTeam.Centuries, awayTeam.Centuries);
        SetStatRunRate(homeTeam.RunRate, awayTeam.RunRate);
        // The casts drop the fraction, so 131.9 is shown as 131.
        SetStatAvgBattingStrikeRates((int)homeTeam.AvgBattingStrikeRate, (int)awayTeam.AvgBattingStrikeRate);
        SetStatAvgEconomyRate(homeTeam.AvgEconomyRate, awayTeam.AvgEconomyRate);
    }

    public void SetStatRuns(int home, int away) => SetCount(statRuns, home, away);

    public void SetStatBoundaryFour(int home, int away) => SetCount(statBoundaryFour, home, away);

    public void SetStatBoundarySix(int home, int away) => SetCount(statBoundarySix, home, away);

    public void SetStatWicketsLost(int home, int away) => SetCount(statWicketsTaken, home, away, lessIsBetter: true);

    public void SetStatExtras(int home, int away) => SetCount(statExtras, home, away);

    public void SetStatThirties(int home, int away) => SetCount(statThirties, home, away);

    public void SetStatCenturies(int home, int away) => SetCount(statCenturies, home, away);

    public void SetStatRunRate(float home, float away) => SetStatDataSpecial(statRunRate, home, away, lessIsBetter: false);

    public void SetStatAvgBattingStrikeRates(int home, int away) => SetStatData(statAvgBattingStrikeRate, home, away, lessIsBetter: false);

    public void SetStatAvgEconomyRate(float home, float away) => SetStatDataSpecial(statAvgEconomyRate, home, away, lessIsBetter: true);

    /// <summary>
    /// Midpoints round to the even number, so a scaled 2.5 is written as 2.
    /// </summary>
    public void SetStatData(Node group, float home, float away, bool lessIsBetter) =>
        Paint(group, home, away, lessIsBetter, value => $"{MathF.Round(value):0}");

    /// <summary>
    /// The cast on home picks the float overload; without it this method would call itself without
    /// end.
    /// </summary>
    public void SetStatData(Node group, int home, int away, bool lessIsBetter) => SetStatData(group, (float)home, away, lessIsBetter);

    public void SetStatDataSpecial(Node group, float home, float away, bool lessIsBetter) =>
        Paint(group, home, away, lessIsBetter, value => $"{value:n2}");

    /// <summary>
    /// With overCount 20 and the chase in over 5, the side that batted first gets 5 / 20 = 0.25, so
    /// its 160 runs count and print as 40; the chasing side keeps 1.
    /// </summary>
    private float PointScale(bool battedFirst) => battedFirst && ShoudlScale() ? currentTime.Over / (float)overCount : 1;

    private void SetCount(Node group, int home, int away, bool lessIsBetter = false) =>
        SetStatData(group, home * HomePointScale(), away * AwayPointScale(), lessIsBetter);

    private void Paint(Node group, float home, float away, bool lessIsBetter, Func<float, string> write)
    {
        // Two zeros share the bar equally. Where less is better only the fill is turned round: 2
        // wickets lost against 6 give a share of 0.25 and a home fill of 0.75, while each figure
        // stays on its own side.
        float share = VersusBar.HomeShare(home, away);
        VersusBar.Paint(group, lessIsBetter ? 1 - share : share, (write(home), homeColor), (write(away), awayColor));
    }
}

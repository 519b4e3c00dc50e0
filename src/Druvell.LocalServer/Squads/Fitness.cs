/*
 * Condition, morale and injuries of the user's squad change here by three routes. Settle adds
 * condition after each rest period, with NextDue reckoning the next one from the stamp that Settle
 * leaves on the squad. OnNewDay moves injuries and morale by one step, and OnMatchPlayed takes the
 * toll of a match.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>How matches wear the user's players out and how time restores them. Computer squads are always fresh.</summary>
internal sealed class Fitness : Feature
{
    public const int RegainedPerRest = 10;
    public const int LongestInjuryDays = 5;

    /// <summary>The client holds a squad with more injured players than this to be broken.</summary>
    private const int MostInjured = 4;
    private const int LowestMorale = 20;

    public static readonly TimeSpan RestPeriod = TimeSpan.FromHours(3);

    /// <summary>
    /// Settle must move this stamp forward, or the same rest would stay due.
    /// </summary>
    public override DateTime? NextDue(Career career) => career.Squad.LastUpdatedCondition + RestPeriod;

    public override void Settle(Career career)
    {
        career.Squad.LastUpdatedCondition = career.Now;
        foreach (var player in career.Squad.Players)
        {
            player.Condition = Math.Min(100, player.Condition + RegainedPerRest);
        }
    }

    public override void OnNewDay(Career career)
    {
        foreach (var player in career.Squad.Players)
        {
            player.SetRecovery(player.RecoveryRemain - 1, career.Now);
            // Morale drifts one point a day towards 70 from either side: 64 becomes 65, 81 becomes
            // 80, and 70 stays.
            player.Morale += Math.Sign(70 - player.Morale);
        }
    }

    public override void OnMatchPlayed(Career career, OwnMatch match)
    {
        var squad = career.Squad;
        var chance = career.Chance($"wear {match.Played.Id}");
        var isLeague = match.Competition == Competition.League;
        foreach (var figures in match.Own.Players.Where(figures => figures.Played))
        {
            var player = squad.PlayerOf(figures.PlayerId);
            // Effort is 12 plus a quarter of the balls: 24 bowled and 16 faced make 22. A league
            // match takes 22 off his condition, another takes 22 / 3, rounded to 7.
            var effort = 12 + ((figures.BallsBowled + figures.BallsFaced) / 4f);
            player.Condition = Math.Max(0, player.Condition - MathF.Round(isLeague ? effort : effort / 3));
            // Anything but a win costs as much morale as a win gives.
            player.Morale = Math.Clamp(player.Morale + ((match.Won ? 1 : -1) * (isLeague ? 6 : 2)), LowestMorale, 100);
            // The count is taken afresh for each player, so injuries given earlier in this loop
            // use up the limit too. Max keeps a longer injury from being shortened by a new one.
            if (figures.GotInjured && squad.Players.Count(mate => mate.RecoveryRemain > 0) < MostInjured)
            {
                player.SetRecovery(Math.Max(player.RecoveryRemain, chance.Next(1, LongestInjuryDays + 1)), career.Now);
            }
        }
    }
}

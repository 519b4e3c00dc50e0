namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Club
{
    public int ManagerLevel { get; set; } = 1;

    /// <summary>The experience gained within the present level.</summary>
    public int ManagerXp { get; set; }

    public int ManagerXpRange => ManagerLevels.XpToComplete(ManagerLevel);
}

/// <summary>The manager's experience and levels.</summary>
internal sealed class ManagerLevels : Feature
{
    private static readonly Band[] Bands = [new(1, 5, 150), new(6, 10, 300), new(11, 20, 600), new(21, 40, 1000), new(41, 999, 2000)];

    public static int XpToComplete(int level) => Bands.Last(band => band.Lower <= level).Xp;

    /// <summary>What reaching a level pays.</summary>
    public static Bundle LevelReward(int level) => new(Cash: 100 * level, Tokens: 5);

    /// <summary>
    /// Adds experience to the user's club and rolls it over into levels, just as the client does with its own copy. Each
    /// level reached pays its reward into the balances at once, whatever brought the experience, so the next reply that
    /// carries them shows it. Gives what was paid.
    /// </summary>
    public static Bundle Gain(Career career, int xp)
    {
        var club = career.Club;
        var paid = new Bundle();
        club.ManagerXp += xp;
        while (club.ManagerXp >= club.ManagerXpRange)
        {
            club.ManagerXp -= club.ManagerXpRange;
            club.ManagerLevel++;
            paid += LevelReward(club.ManagerLevel);
        }

        career.Wallet.Grant(paid, LedgerLine.ManagerLevel);
        return paid;
    }

    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["ManagerLevelConfig"] = new { ManagerXpLevel = Bands };
        reply["ManagerLevelProgressResult"] = Array.Empty<object>();
    }

    private sealed record Band(int Lower, int Upper, int Xp);
}

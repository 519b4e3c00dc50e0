/*
 * Runs a weighted prize wheel whose outcome is drawn on the server. Get shows the sectors and the
 * spins left; the two claim actions each check and use up their own allowance in WheelSpins, then
 * share Spin, which draws a sector, grants its reward and reports the new balance. The allowance
 * is changed before Spin is called because the reply reads it back. OnFounded opens the first free
 * spin, and OnNewDay restores the advert spins.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The reward wheel: one free spin a day and a few more for adverts.</summary>
internal sealed class Wheel : Feature
{
    /// <summary>
    /// An allowance for each day, not a stock: OnNewDay sets the used count to 0, so unused spins
    /// are not carried over.
    /// </summary>
    private const int AdvertSpinsPerDay = 3;

    /// <summary>In slot order. A jackpot holds several currencies; the client would demote one that holds a single one.</summary>
    private static readonly Sector[] Sectors =
    [
        Numbered(1, weight: 2, new Bundle(Cash: 1000, Tokens: 25, RestPacks: 20), isJackpot: true),
        Numbered(2, weight: 18, new Bundle(Cash: 100)),
        Numbered(3, weight: 16, new Bundle(RestPacks: 5)),
        Numbered(4, weight: 12, new Bundle(Tokens: 2)),
        Numbered(5, weight: 12, new Bundle(MoralePacks: 4)),
        Numbered(6, weight: 4, new Bundle(RestPacks: 15, HealthPacks: 6, MoralePacks: 10), isJackpot: true),
        Numbered(7, weight: 10, new Bundle(Cash: 250)),
        Numbered(8, weight: 12, new Bundle(HealthPacks: 2)),
        Numbered(9, weight: 6, new Bundle(Tokens: 5)),
        Numbered(10, weight: 8, new Bundle(RestPacks: 10)),
    ];

    public override void OnFounded(Career career) => career.State<WheelSpins>().NextFree = career.User.Created;

    public override void OnNewDay(Career career) => career.State<WheelSpins>().AdvertSpinsUsed = 0;

    /// <summary>
    /// The slot number is padded to twelve digits to form the last group of the Guid, so slot 10
    /// ends in 000000000010. Ids built this way stay the same from run to run, and Spin names the
    /// winner by them.
    /// </summary>
    private static Sector Numbered(int slot, int weight, Bundle reward, bool isJackpot = false) =>
        new(new Guid($"00000000-0000-0000-0000-{slot:D12}"), isJackpot, reward) { Weight = weight };

    [Action("GetWheelSpin", "userId", "clubLevel")]
    private static object Get(Career career)
    {
        var spins = career.State<WheelSpins>();
        return new { WheelSpin = new { spins.AvailableSpinsUsingAd, NextAvailableFreeSpin = spins.NextFree, Sectors } };
    }

    [Action("ClaimWheelSpinReward", "userId", "clubLevel")]
    private static object SpinForFree(Career career)
    {
        var spins = career.State<WheelSpins>();
        Refusal.Unless(spins.NextFree <= career.Now, "Today's free spin has been used.");
        // The next free spin comes at midnight, not after 24 hours: one taken at 23:00 is followed
        // by another an hour later.
        spins.NextFree = career.Now.Date.AddDays(1);
        return Spin(career, spins);
    }

    [Action("ClaimWheelSpinRewardAfterWatchAd", "userId", "clubLevel")]
    private static object SpinForAdvert(Career career)
    {
        var spins = career.State<WheelSpins>();
        Refusal.Unless(spins.AvailableSpinsUsingAd > 0, "Today's spins have been used.");
        spins.AdvertSpinsUsed++;
        return Spin(career, spins);
    }

    private static object Spin(Career career, WheelSpins spins)
    {
        // Each sector is put in the draw as often as its weight. The weights add up to 100, so
        // slot 1 has 2 chances in 100 and slot 2 has 18; changing one weight alone shifts the odds
        // of all the others.
        var winner = career.FreshChance().OneOf([.. Sectors.SelectMany(sector => Enumerable.Repeat(sector, sector.Weight))]);
        career.Wallet.Grant(winner.Reward);
        return new
        {
            WheelSpin = new
            {
                SectorId = winner.Id,
                spins.AvailableSpinsUsingAd,
                NextAvailableFreeSpin = spins.NextFree,
                Balance = career.Wallet.CurrentInAppItem,
            },
        };
    }

    private sealed record Sector(Guid Id, bool IsJackpot, Bundle Reward)
    {
        /// <summary>How many spins in a hundred end here.</summary>
        [ServerOnly]
        public int Weight { get; init; }
    }

    private sealed class WheelSpins
    {
        public DateTime NextFree { get; set; }

        public int AdvertSpinsUsed { get; set; }

        /// <summary>
        /// Worked out from the used count on each read, so it needs no resetting of its own: after
        /// 2 advert spins it gives 3 - 2 = 1.
        /// </summary>
        public int AvailableSpinsUsingAd => AdvertSpinsPerDay - AdvertSpinsUsed;
    }
}

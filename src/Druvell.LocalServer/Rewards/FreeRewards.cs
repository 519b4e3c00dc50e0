namespace Quorvane.Druvell.LocalServer;

/// <summary>What is on offer for nothing or for an advert: the hourly reward, the daily calendar and the sponsor's bundle.</summary>
internal sealed class FreeRewards : Feature
{
    public const int HoursBetweenAdverts = 1;

    public static readonly Bundle HourlyBundle = new(Cash: 50, Tokens: 2, RestPacks: 2);

    public static readonly Bundle SponsorBundle = new(Cash: 120, Tokens: 1, RestPacks: 3, HealthPacks: 1, MoralePacks: 2);

    /// <summary>One currency a day, by the client's name for it; the fifteenth day is the highlight.</summary>
    public static readonly (string Reward, int Amount)[] CalendarDays =
    [
        ("Cash", 200), ("RestPack", 10), ("MoralePack", 5), ("HealthPack", 3), ("Token", 5),
        ("Cash", 400), ("RestPack", 15), ("MoralePack", 8), ("HealthPack", 5), ("Token", 10),
        ("Cash", 800), ("RestPack", 25), ("MoralePack", 12), ("HealthPack", 8), ("Token", 40),
    ];

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["VideoAdsConfig"] = new
    {
        AccelerateBuildingHour = 1,
        DailyRewardMultiplyChance = new { },
        SponsorPackMultiply = new { },
        HomeCashReward = 0.25,
        HomeCashRewardMultiply = new[] { 1, 1.5, 2 },
        CupRewardMultiplier = 1,
        TrainingAdsMultiplier = 2,
        TrainingRewardMultiply = new { },
    };

    public override void OnFounded(Career career)
    {
        // The client shows an empty calendar unless it knows of an earlier claim.
        var user = career.User;
        user.DailyRewardLastClaimDate = career.Now.Date.AddDays(-1);
        user.NextAvailableHomeScreenAdsReward = user.Created;
        user.SponsorReward = user.SponsorReward with { NextAvailableSponsorReward = user.Created };
    }

    [Action("GetFreeRewards", "LeagueLevel")]
    private static object Get(Career career) => new
    {
        HourlyAdsReward = new
        {
            HourlyBundle.Tokens,
            HourlyBundle.Cash,
            RestPack = HourlyBundle.RestPacks,
            HealthPack = HourlyBundle.HealthPacks,
            MoralePack = HourlyBundle.MoralePacks,
            HoursUntilNextReward = HoursBetweenAdverts,
        },
        DailyReward = CalendarDays.Index().ToDictionary(day => day.Index, day => new { day.Item.Reward, day.Item.Amount }),
        SponsorshipReward = career.User.SponsorReward,
    };
}

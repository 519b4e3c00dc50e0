/*
 * Hands out three kinds of gift, each guarded by state kept on the User: a next-available time for
 * the hourly reward, a day counter and last claim date for the calendar, and a stored SponsorOffer
 * for the sponsor's bundle. OnFounded sets these so that all three can be claimed at the start.
 * Each claim checks the state, moves it on and grants through the wallet, and Get shows what is on
 * offer. OnSignIn rewinds a finished calendar.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>What is on offer for nothing or for an advert: the hourly reward, the daily calendar and the sponsor's bundle.</summary>
internal sealed class FreeRewards : Feature
{
    /// <summary>
    /// Used for both the wait shown to the client and the one enforced by ClaimHourly, so the two
    /// stay equal.
    /// </summary>
    public const int HoursBetweenAdverts = 1;
    public const int HoursBetweenSponsorBundles = 4;

    public static readonly Bundle HourlyBundle = new(Cash: 50, Tokens: 2, RestPacks: 2);

    public static readonly Bundle SponsorBundle = new(Cash: 120, Tokens: 1, RestPacks: 3, HealthPacks: 1, MoralePacks: 2);

    /// <summary>One currency a day, by the client's name for it; the fifteenth day is the highlight.</summary>
    public static readonly (string Reward, int Amount)[] CalendarDays =
    [
        ("Cash", 200), ("RestPack", 10), ("MoralePack", 5), ("HealthPack", 3), ("Token", 5),
        ("Cash", 400), ("RestPack", 15), ("MoralePack", 8), ("HealthPack", 5), ("Token", 10),
        ("Cash", 800), ("RestPack", 25), ("MoralePack", 12), ("HealthPack", 8), ("Token", 40),
    ];

    /// <summary>
    /// These figures are only told to the client here. The calendar's multiplier chances are left
    /// empty, in keeping with ClaimDay, which accepts no multiplier but 1.
    /// </summary>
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
        // Yesterday rather than today, because ClaimDay refuses a second claim on the same date
        // and the first day would otherwise have to wait.
        user.DailyRewardLastClaimDate = career.Now.Date.AddDays(-1);
        user.NextAvailableHomeScreenAdsReward = user.Created;
        user.SponsorReward = user.SponsorReward with { NextAvailableSponsorReward = user.Created };
    }

    /// <summary>A finished calendar begins again on a later day; only a sign-in tells the client of it.</summary>
    public override void OnSignIn(Career career)
    {
        var user = career.User;
        // The counter reaches 15 with the last claim and stays there for the rest of that date.
        // Until a later sign-in resets it, ClaimDay refuses, since 15 is not a valid index.
        if (user.DailyRewardLastClaimDay >= CalendarDays.Length && user.DailyRewardLastClaimDate.Date < career.Now.Date)
        {
            user.DailyRewardLastClaimDay = 0;
        }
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

    [Action("ClaimHourlyAdsReward", "LeagueLevel")]
    private static object ClaimHourly(Career career)
    {
        var user = career.User;
        Refusal.Unless(user.NextAvailableHomeScreenAdsReward <= career.Now, "The hourly reward is not ready yet.");
        // The hour runs from this claim, not from when the reward became ready, so missed hours do
        // not pile up.
        user.NextAvailableHomeScreenAdsReward = career.Now.AddHours(HoursBetweenAdverts);
        user.HomePageRewardClaimCount++;
        career.Wallet.Grant(HourlyBundle);
        return new { NextAvailableDate = user.NextAvailableHomeScreenAdsReward };
    }

    [Action("ClaimDailyReward", "userId", "clubLevel")]
    private static object ClaimDay(Career career, Request request)
    {
        var (user, day) = (career.User, request.Int("rewardIndex"));
        // Whole dates are compared, not 24 hours: a claim at 23:50 allows the next at 00:10.
        Refusal.Unless(user.DailyRewardLastClaimDate.Date < career.Now.Date, "Today's reward has been claimed.");
        // The index must equal the number of days claimed so far, so a date without a claim delays
        // the calendar but skips no reward.
        Refusal.Unless(day == user.DailyRewardLastClaimDay && day < CalendarDays.Length, "That is not the next day of the calendar.");
        Refusal.Unless(request.Read<float>("multiplier") == 1, "No multiplier is on offer.");
        // Moves on only after all the checks have passed; the payment below uses day, which still
        // holds the claimed index.
        user.DailyRewardLastClaimDay++;
        user.DailyRewardLastClaimDate = career.Now;

        var (reward, amount) = CalendarDays[day];
        // Rest packs are the fallback, so a new currency name in CalendarDays needs its own case
        // here or it is paid as rest packs.
        career.Wallet.Grant(reward switch
        {
            "Cash" => new Bundle(Cash: amount),
            "Token" => new Bundle(Tokens: amount),
            "HealthPack" => new Bundle(HealthPacks: amount),
            "MoralePack" => new Bundle(MoralePacks: amount),
            _ => new Bundle(RestPacks: amount),
        });
        return new { ClaimedSuccess = true };
    }

    [Action("ClaimSponsorshipReward", "userId")]
    private static object ClaimSponsorBundle(Career career)
    {
        Refusal.Unless(career.User.SponsorReward.NextAvailableSponsorReward <= career.Now, "The sponsor's bundle is not ready yet.");
        // Prepares the following offer while the stored one is paid. A claim at 10:00 sets the
        // next free bundle to 14:00 and opens one extra; an extra left unused is not added to the
        // next.
        return PaySponsorBundle(career, new(SponsorBundle, career.Now.AddHours(HoursBetweenSponsorBundles), CanClaimAfterWatchAds: true));
    }

    [Action("ClaimSponsorshipRewardAfterWatchAd", "userId")]
    private static object ClaimExtraSponsorBundle(Career career)
    {
        var offer = career.User.SponsorReward;
        Refusal.Unless(offer.CanClaimAfterWatchAds, "There is one extra bundle after each free one.");
        // The free bundle's time is carried over unchanged, so taking the extra at 10:05 still
        // leaves the next free one at 14:00.
        return PaySponsorBundle(career, offer with { CanClaimAfterWatchAds = false });
    }

    private static object PaySponsorBundle(Career career, SponsorOffer next)
    {
        // Pays the offer that was stored, so this must come before next replaces it.
        career.Wallet.Grant(career.User.SponsorReward.Rewards, LedgerLine.Sponsorship);
        career.User.SponsorReward = next;
        return new { SponsorshipReward = next };
    }
}

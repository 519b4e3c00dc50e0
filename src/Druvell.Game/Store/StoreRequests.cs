using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Fetches the store's catalogue for the club's level.</summary>
public sealed class ProductRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetStoreProducts", callback, ("LeagueLevel", UserManager.Instance.clubData.ClubLevel));

/// <summary>Buys a package.</summary>
public sealed class PurchasePackageRequestObject(string packageName, int leagueLevel, ResultCallback? callback)
    : BaseRequestObject("PurchaseInAppPackage", callback, ("PackageName", packageName), ("LeagueLevel", leagueLevel));

/// <summary>Takes a package in return for a watched advert.</summary>
public sealed class PurchasePackageByAdsRequestObject(string packageName, int leagueLevel, ResultCallback? callback)
    : BaseRequestObject("PurchaseInAppPackageByWatchingAds", callback, ("PackageName", packageName), ("LeagueLevel", leagueLevel));

/// <summary>Cashes a redeem code.</summary>
public sealed class RedeemCodeRequestObject(Guid userId, string redeemCode, ResultCallback? callback)
    : BaseRequestObject("ClaimRedeemCode", callback, ("userId", userId), ("redeemCode", redeemCode));

/// <summary>Fetches the daily, advert and sponsor rewards on offer.</summary>
public sealed class GetFreeRewardsRequestObject(int leagueLevel, ResultCallback? callback)
    : BaseRequestObject("GetFreeRewards", callback, ("LeagueLevel", leagueLevel));

/// <summary>Claims the home page's reward for a watched advert.</summary>
public sealed class ClaimHourlyAdsRewardRequestObject(int leagueLevel, ResultCallback? callback)
    : BaseRequestObject("ClaimHourlyAdsReward", callback, ("LeagueLevel", leagueLevel));

/// <summary>Reports an order, which the server grants once however often it hears of it. A free pack has no payment.</summary>
public sealed class ReportPurchaseRequestObject(string action, string productId, string storeType, Order? payment, ResultCallback? callback)
    : BaseRequestObject(
        action, callback, ("productId", productId), ("storeType", storeType),
        ("transactionId", payment?.TransactionId ?? ""), ("receipt", payment?.Receipt ?? ""))
{
    public const string GoldBars = "PurchaseTokenPack";
    public const string OfferPack = "PurchaseSpecialPack";
    public const string OtherItem = "PurchaseStoreItem";

    /// <summary>The reply's flag for a payment that had been reported before.</summary>
    public const string AlreadyGranted = "AlreadyGranted";
}

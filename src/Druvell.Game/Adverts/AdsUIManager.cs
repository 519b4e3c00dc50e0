/*
 * Combines one master switch with one switch for each kind of screen: a screen may offer an advert
 * only while both are on. The properties are worked out anew at each read, so a changed field
 * counts from the next one.
 */
namespace Quorvane.Druvell;

/// <summary>The switches that say which screens may offer an advert.</summary>
public static class AdsUIManager
{
    public static bool enableAllAds = true;
    public static bool enableAdsOnCup = true;
    public static bool enableAdsOnTraning = true;
    public static bool enableAdsOnGround = true;
    public static bool enableAdsOnShop = true;
    public static bool enableAdsOnPreparetionBar = true;
    public static bool enableAdsOnDailyReward = true;

    public static bool IsAdsOnCupEnable => enableAllAds && enableAdsOnCup;

    public static bool IsAdsOnTraningEnable => enableAllAds && enableAdsOnTraning;

    public static bool IsAdsOnGroundEnable => enableAllAds && enableAdsOnGround;

    public static bool IsAdsOnShopEnable => enableAllAds && enableAdsOnShop;

    public static bool IsAdsOnPreparetionBarEnable => enableAllAds && enableAdsOnPreparetionBar;

    public static bool IsAdsOnDailyRewardEnable => enableAllAds && enableAdsOnDailyReward;

    /// <summary>
    /// Leaves the single switches as they are, so turning adverts back on restores each screen's
    /// own setting.
    /// </summary>
    public static void SetEnableAllAds(bool enable) => enableAllAds = enable;
}

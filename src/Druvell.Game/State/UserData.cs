using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A user's account and wallet, as the server sends them at sign-in.</summary>
public class UserData
{
    public Guid ID;

    [Obsolete("The manager's name is in the club record.")]
    public string? Name;

    [JsonProperty("nationality")]
    public string? Nationality;

    [JsonProperty("dateCreated")]
    public DateTime JoinDate;

    [Obsolete("The server still sends it; nothing depends on it.")]
    public string? Style;

    public string? TutorialCheckPoint;
    public string? VendorID;
    public bool BindFBID;
    public bool IsClaimFbLoginReward;
    public bool isClaimDiscordReward;
    public int TotalFbShare;
    public DateTime NextAvailableHomeScreenAdsReward;
    public bool IsGoogleAccountLinked;
    public bool IsAppleAccountLinked;

    /// <summary>Cash, counted in thousands.</summary>
    public decimal money;

    /// <summary>Gold bars.</summary>
    public int goldCoin;

    public int healthPacks;
    public int moralePacks;

    /// <summary>Rest packs.</summary>
    public int recoveryPacks;

    public Dictionary<int, AchievementStatus> Achievements = [];

    /// <summary>Shelf slot to achievement id.</summary>
    public Dictionary<int, int> ActiveAchievementSticker = [];

    public Dictionary<int, int> AchievementProgressData = [];
    public SponsorRewardData? SponsorReward;
    public int HomePageRewardClaimCount;

    /// <summary>The start of the season that the user belongs to; the zero date when there is none.</summary>
    public DateTime LeagueStartTimeStamp;

    public Dictionary<string, int> SpecialOfferBought = [];
    public string? CountryCode;
    public int CountryTier;
    public string? IpAddress;
    public int ConstructionPlanTicket;
    public Dictionary<Guid, DateTime> FriendsConstructionCoolDownStartTime = [];
    public int DailyRewardLastClaimDay;
    public DateTime DailyRewardLastClaimDate;

    /// <summary>How many of the user's achievements the configuration knows, whatever their status.</summary>
    [JsonIgnore]
    public int TotalAchievementUnlock =>
        Achievements.Keys.Count(id => DataManager.Instance.Achievements.Exists(known => known.ID == id));
}

/*
 * Gives typed access to the general alliance settings, a map from string key to whole number held
 * by the DataManager instance. One nested class holds the keys and the other offers a getter per
 * setting; the getters pass their key to one private lookup. Nothing is cached here, so each call
 * sees the map as it is at that moment. The getters neither check ranges nor convert units, which
 * leaves both to the caller.
 */
namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The keys of the general alliance settings.</summary>
    public static class AllianceConfigKeys
    {
        /// <summary>
        /// Each string has to match the key in the settings map exactly. A mistyped one raises no
        /// error; its getter just returns 0, as for a setting that was not sent.
        /// </summary>
        public const string minManagerLevel = "AllianceMinManagerLevel";
        public const string creatingFee = "AllianceCreatingFee";
        public const string penaltyPeriod = "AlliancePenaltyPeriod";
        /// <summary>
        /// The prefix is not doubled: the constant's own name already begins with it, so the key is
        /// that name with a capital A.
        /// </summary>
        public const string alliancePerChannel = "AlliancePerChannel";
        public const string minCharacterName = "AllianceMinCharacterName";
        public const string maxCharacterName = "AllianceMaxCharacterName";
        public const string tokenForChangeName = "AllianceTokenForChangeName";
        public const string recruitMessageLimit = "AllianceRecruitMessageLimit";
        /// <summary>
        /// The spelling "Convertion" is part of the key; correcting it on this side alone would
        /// make the lookup miss and the rate read as 0.
        /// </summary>
        public const string convertionRateOfFund = "AllianceConvertionRateOfFund";
        public const string donationRangeA = "AllianceDonationRangeA";
        public const string donationRangeB = "AllianceDonationRangeB";
        public const string donationRangeC = "AllianceDonationRangeC";
        public const string donationRangeD = "AllianceDonationRangeD";
        /// <summary>
        /// This key and the next leave out the word Channel that their constants carry, so a key
        /// cannot be derived from its constant's name by rule.
        /// </summary>
        public const string channelPopulationPercentLow = "AlliancePopulationPercentLow";
        public const string channelPopulationPercentHigh = "AlliancePopulationPercentHigh";
        public const string activePeriod = "AllianceActivePeriod";
        public const string maxMessageHistory = "AllianceMaxMessageHistory";
        public const string defaultItemRequest = "AllianceDefaultItemRequest";
        public const string defaultItemGivenPerTime = "AllianceDefaultItemGivenPerTime";
        public const string defaultFavourEarnByItemGiven = "AllianceDefaultFavourEarnByItemGiven";
        public const string defaultWicketkeeper = "AllianceDefaultWicketkeeper";
        public const string defaultBatter = "AllianceDefaultBatter";
        public const string defaultBowler = "AllianceDefaultBowler";
        public const string defaultLineup = "AllianceDefaultLineup";
        public const string defaultSquad = "AllianceDefaultSquad";
        public const string defaultTeamMatch = "AllianceDefaultTeamMatch";
        public const string defaultMorningMatchStart = "AllianceDefaultMorningMatchStart";
        public const string defaultEveningMatchStart = "AllianceDefaultEveningMatchStart";
        public const string defaultMatchSlot = "AllianceDefaultMatchSlot";
        /// <summary>
        /// The unit is part of the name: a value of 90 means an hour and a half.
        /// </summary>
        public const string matchDurationInMinute = "AllianceMatchDurationInMinute";
        public const string itemRequestNotificationKeepDay = "AllianceItemRequestNotificationKeepDay";
        public const string defaultNotificationKeepDay = "AllianceDefaultNotificationKeepDay";
        public const string itemExpiredDay = "AllianceItemExpiredDay";
        public const string giveItemPerDay = "AllianceGiveItemPerDay";
        public const string allianceDisableTimeBeforeMatchStartInMinute = "AllianceDisableTimeBeforeMatchStartInMinute";
    }

    /// <summary>Reads the general alliance settings; one that the server did not send is 0.</summary>
    public static class AllianceConfigHelper
    {
        /// <summary>
        /// With the setting absent the minimum is 0, so a plain "level &gt;= minimum" test passes
        /// for every level from 0 up.
        /// </summary>
        public static int GetMinManagerLevel() => Get(AllianceConfigKeys.minManagerLevel);
        public static int GetCreateFee() => Get(AllianceConfigKeys.creatingFee);
        public static int GetPenaltyPeriod() => Get(AllianceConfigKeys.penaltyPeriod);
        public static int GetMaxAlliancePerChannel() => Get(AllianceConfigKeys.alliancePerChannel);
        public static int GetMinCharacterName() => Get(AllianceConfigKeys.minCharacterName);
        /// <summary>
        /// An absent maximum reads as 0 and can lie below the minimum; with a minimum of 3 and no
        /// maximum, no length satisfies both.
        /// </summary>
        public static int GetMaxCharacterName() => Get(AllianceConfigKeys.maxCharacterName);
        public static int GetTokenForChangeName() => Get(AllianceConfigKeys.tokenForChangeName);
        public static int GetRecruitMessageLimit() => Get(AllianceConfigKeys.recruitMessageLimit);
        /// <summary>
        /// A caller that divides by this rate has to handle 0 first, since an integer division by
        /// it throws.
        /// </summary>
        public static int GetConvertionRateOfFund() => Get(AllianceConfigKeys.convertionRateOfFund);
        /// <summary>
        /// The four ranges are separate settings, and nothing here checks that they are in
        /// ascending order or all present.
        /// </summary>
        public static int GetDonationRangeA() => Get(AllianceConfigKeys.donationRangeA);
        public static int GetDonationRangeB() => Get(AllianceConfigKeys.donationRangeB);
        public static int GetDonationRangeC() => Get(AllianceConfigKeys.donationRangeC);
        public static int GetDonationRangeD() => Get(AllianceConfigKeys.donationRangeD);
        /// <summary>
        /// Returned as the whole number stored, not as a fraction; the low and high marks are not
        /// compared with each other.
        /// </summary>
        public static int GetChannelPopulationPercentLow() => Get(AllianceConfigKeys.channelPopulationPercentLow);
        public static int GetChannelPopulationPercentHigh() => Get(AllianceConfigKeys.channelPopulationPercentHigh);
        public static int GetActivePeriod() => Get(AllianceConfigKeys.activePeriod);
        public static int GetMaxMessageHistory() => Get(AllianceConfigKeys.maxMessageHistory);
        /// <summary>
        /// Reads the defaultItemRequest key; only the method's name adds Amount.
        /// </summary>
        public static int GetDefaultItemRequestAmount() => Get(AllianceConfigKeys.defaultItemRequest);
        public static int GetDefaultItemGivenPerTime() => Get(AllianceConfigKeys.defaultItemGivenPerTime);
        public static int GetDefaultFavourEarnByItemGiven() => Get(AllianceConfigKeys.defaultFavourEarnByItemGiven);
        public static int GetDefaultTeamMatch() => Get(AllianceConfigKeys.defaultTeamMatch);
        public static int GetDefaultMorningMatchStart() => Get(AllianceConfigKeys.defaultMorningMatchStart);
        public static int GetDefaultEveningMatchStart() => Get(AllianceConfigKeys.defaultEveningMatchStart);
        public static int GetDefaultMatchSlot() => Get(AllianceConfigKeys.defaultMatchSlot);
        /// <summary>
        /// Minutes, unconverted, so it suits TimeSpan.FromMinutes directly.
        /// </summary>
        public static int GetMatchDurationInMinute() => Get(AllianceConfigKeys.matchDurationInMinute);
        public static int GetItemRequestNotificationKeepDay() => Get(AllianceConfigKeys.itemRequestNotificationKeepDay);
        public static int GetDefaultNotificationKeepDay() => Get(AllianceConfigKeys.defaultNotificationKeepDay);
        public static int GetItemExpiredDay() => Get(AllianceConfigKeys.itemExpiredDay);
        public static int GetGiveItemPerDay() => Get(AllianceConfigKeys.giveItemPerDay);
        /// <summary>
        /// Also minutes. A result of 0 leaves no span before the match start, whether it was sent
        /// as 0 or is absent.
        /// </summary>
        public static int GetAllianceDisableTimeBeforeMatchStartInMinute() =>
            Get(AllianceConfigKeys.allianceDisableTimeBeforeMatchStartInMinute);

        /// <summary>
        /// The one place where the map is read. It needs the DataManager instance and its settings
        /// map to exist already, so a getter called before then throws instead of returning 0. A
        /// caller cannot tell an absent key from a stored 0.
        /// </summary>
        private static int Get(string key) => Instance.AllianceSettings.GetValueOrDefault(key);
    }
}

/*
 * Reports club business such as training, player care, signings, cups and rewards, each as one
 * event with named values passed to Send. Figures go out as the caller gives them, except that the
 * lists of a training become comma-joined text and that SignPlayer looks up the balances and the
 * speciality name itself. The methods keep no state of their own and check nothing, so the caller
 * answers for the values and for the moment of the call.
 */
using System.Globalization;

namespace Quorvane.Druvell;

public sealed partial class AnalyticManager
{
    /// <summary>
    /// Drills, conditions and bonuses become three separate texts, and nothing here checks that
    /// they have the same length or order. None of the three may be null, though an empty one gives
    /// an empty text.
    /// </summary>
    public void StartTraining(
        int playersCount, IEnumerable<string> drills, IEnumerable<float> conditions, float totalCondition,
        IEnumerable<float> bonusesGained, bool isQuickTrain, bool skippedTiredPlayers) =>
        Send(
            eAnalyticEventsID.Start_Training,
            ("playersCount", playersCount),
            ("drillsSelected", string.Join(',', drills)),
            ("drillsCND", JoinFigures(conditions)),
            ("totalCND", totalCondition),
            ("tbonusExp", JoinFigures(bonusesGained)),
            ("isQuickTrain", isQuickTrain),
            ("skipTiredPlayer", skippedTiredPlayers));

    public void QuickTrain(string intensity) => Send(eAnalyticEventsID.Quick_Train, ("intensity", intensity));

    public void TrainRole(string roleSelected) => Send(eAnalyticEventsID.Train_a_Role, ("roleSelected", roleSelected));

    public void TrainSpeciality(string specialitySelected) =>
        Send(eAnalyticEventsID.Train_a_Special_Ability, ("saSelected", specialitySelected));

    public void TrainingReward(string selectedRewardName) =>
        Send(eAnalyticEventsID.Training_Reward, ("selectedItem", selectedRewardName));

    public void ChangeClubInfo(bool didPay) => Send(eAnalyticEventsID.Change_Information, ("didPay", didPay));

    /// <summary>
    /// Both balances are read from User at the moment of the call, so a report made after payment
    /// shows what is left. A player without a speciality is reported with empty text, and a
    /// speciality that is not found with null.
    /// </summary>
    public void SignPlayer(PlayerData playerData) => Send(
        eAnalyticEventsID.Sign_a_Contract_in_Scout,
        ("priceGBars", playerData.TokenPrice),
        ("priceCash", playerData.MarketValue),
        ("currentGBars", User.goldCoin),
        ("currentCash", User.money),
        ("age", playerData.Age),
        ("specialAbility", playerData.HasSpeciality ? DataManager.Instance.GetSpecialityByID(playerData.SpecialityID)?.Name : ""),
        ("role", playerData.Role));

    public void Player25thAdded(int starLevel) => Send(eAnalyticEventsID.Player_25th_Added, ("starLevel", starLevel));

    public void HealPlayer(int packsUsed, int injuryDays) =>
        Send(eAnalyticEventsID.Heal_Players, ("hpackSpend", packsUsed), ("injuryDuration", injuryDays));

    /// <summary>
    /// The caller must note the condition before the packs are used, since nothing here reads the
    /// player.
    /// </summary>
    public void RestPlayer(int packsUsed, float conditionBefore, float conditionAfter) => Send(
        eAnalyticEventsID.Rest_Each_Player,
        ("rpackSpend", packsUsed),
        ("beforeCND", conditionBefore),
        ("afterCND", conditionAfter));

    public void BoostMorale(int packsUsed, int moraleBefore) =>
        Send(eAnalyticEventsID.Morale_Boost_Specific_Player, ("mboostSpend", packsUsed), ("beforeMorale", moraleBefore));

    /// <summary>
    /// Takes the token balance from the caller, unlike SignPlayer, so whether it dates from before
    /// or after payment is settled there.
    /// </summary>
    public void RushFacilityUpgrade(FacilityType facility, int level, double minsLeft, int tokensCost, int currentTokens) => Send(
        eAnalyticEventsID.Speed_Up_Upgrade_Time,
        ("facilityName", facility),
        ("facilityLevel", level),
        ("minsLeft", minsLeft),
        ("priceGBars", tokensCost),
        ("currentGBars", currentTokens));

    public void PlayCup(string cupName, bool liveSkip, bool skipTiredPlayer, bool winMatch) => Send(
        eAnalyticEventsID.Play_Cup,
        ("cupType", cupName),
        ("liveSkip", liveSkip),
        ("skipTiredPlayer", skipTiredPlayer),
        ("winMatch", winMatch));

    public void ClaimDailyRewards(
        int winCount, bool isBig, int healthPackGain, int restPackGain, int mBoosterGain, decimal cashGain, int tokenGain) =>
        Send(
            eAnalyticEventsID.Claim_Daily_Rewards,
            ("winCount", winCount),
            ("isBig", isBig),
            ("healthPackGain", healthPackGain),
            ("restPackGain", restPackGain),
            ("mBoosterGain", mBoosterGain),
            ("cashGain", cashGain),
            ("gbarGain", tokenGain));

    public void ClaimManagerAssignmentReward(int assignmentID, string assignmentName) => Send(
        eAnalyticEventsID.Manager_Claim_AssignmentReward,
        ("assignmentID", assignmentID),
        ("assignmentName", assignmentName));

    public void WatchVideoAds() => Send(eAnalyticEventsID.Watch_Video_Ads);

    public void LocalNotificationReceived(string notificationName) =>
        Send(eAnalyticEventsID.Check_Local_Notification, ("notiName", notificationName));

    /// <summary>
    /// Writes two decimals with a point in any locale: 0.5 and 12.25 give 0.50,12.25. Under a
    /// culture with a decimal comma, that comma could not be told from the one between figures.
    /// </summary>
    private static string JoinFigures(IEnumerable<float> figures) =>
        string.Join(',', figures.Select(figure => figure.ToString("N2", CultureInfo.InvariantCulture)));
}

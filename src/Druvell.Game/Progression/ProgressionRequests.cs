namespace Quorvane.Druvell;

/// <summary>Claims a day of the reward calendar.</summary>
public sealed class ClaimDailyRewardRequestObject(
    Guid userId, int rewardIndex, float multiplier, int clubLevel, ResultCallback? callback)
    : BaseRequestObject(
        "ClaimDailyReward",
        callback,
        ("userId", userId),
        ("rewardIndex", rewardIndex),
        ("multiplier", multiplier),
        ("clubLevel", clubLevel));

/// <summary>Fetches the reward wheel.</summary>
public sealed class GetWheelSpinRequestObject(Guid userId, int clubLevel, ResultCallback? callback)
    : BaseRequestObject("GetWheelSpin", callback, ("userId", userId), ("clubLevel", clubLevel));

/// <summary>Takes the wheel's free spin.</summary>
public sealed class ClaimWheelSpinRewardRequestObject(Guid userId, int clubLevel, ResultCallback? callback)
    : BaseRequestObject("ClaimWheelSpinReward", callback, ("userId", userId), ("clubLevel", clubLevel));

/// <summary>Spins the wheel in return for a watched advert.</summary>
public sealed class ClaimWheelSpinRewardAfterWatchAdRequestObject(Guid userId, int clubLevel, ResultCallback? callback)
    : BaseRequestObject("ClaimWheelSpinRewardAfterWatchAd", callback, ("userId", userId), ("clubLevel", clubLevel));

/// <summary>Asks how many manager-level rewards wait to be claimed.</summary>
public sealed class GetManagerLevelUnclaimedRewardNumRequestObject(Guid clubId, ResultCallback? callback)
    : BaseRequestObject("GetManagerLevelUnclaimedRewardNum", callback, ("clubId", clubId));

/// <summary>Fetches the manager-level tasks.</summary>
public sealed class GetManagerLevelContentRequestObject(Guid clubId, ResultCallback? callback)
    : BaseRequestObject("GetManagerLevelContent", callback, ("clubId", clubId));

/// <summary>Claims the reward of a manager-level task.</summary>
public sealed class ClaimManagerLevelRewardRequestObject(
    ClaimManagerLevelRewardRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("ClaimManagerLevelReward", callback, ("clubId", args.ClubID), ("rewardId", args.RewardID))
{
    public readonly record struct Params(Guid ClubID, Guid RewardID);
}

/// <summary>Reports that the player has been told of an achievement.</summary>
public sealed class AchievementUnlockNotifiedRequestObject(int achievement, ResultCallback? callback)
    : BaseRequestObject("SetAchievementNotified", callback, ("Achievement", achievement));

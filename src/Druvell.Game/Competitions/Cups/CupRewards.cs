namespace Quorvane.Druvell;

/// <summary>A prize of a finished cup that waits to be claimed.</summary>
public sealed class UnclaimedCupReward
{
    public Guid RewardId;
    public DateTime AddedTime;
    public DateTime ClaimTime;
    public string CupName = "";
    public int Place;
    public int Cash;
    public int Tokens;
    public int EnergyCards;
    public int HealthCards;
    public int MoraleCards;
    public int NumPayout;
}

/// <summary>The size of a daily cup reward.</summary>
public enum CupRewardType
{
    SmallDailyReward,
    BigDailyReward,
}

/// <summary>One step of the track that rewards a day's cup wins.</summary>
public sealed class DailyCupReward
{
    public Guid id;
    public CupRewardType RewardType;
    public DateTime ValidDate;
    public int CurrentWin;
    public int WinsNeeded;
    public int Tokens;
    public int EnergyCards;
    public int MoraleCards;
    public int HealthCards;
    public int Cash;
}

/// <summary>A news line about a club's daily cup reward.</summary>
public sealed class CupFeedEntry
{
    public DateTime DateTime;
    public Guid ClubID;
    public ClubEmblemData? ClubEmblem;
    public string ClubName = "";
    public int DailyWinCount;
    public DailyCupReward DailyCupReward = new();

    /// <summary>2 marks a doubled reward.</summary>
    public int Multiply = 1;
}

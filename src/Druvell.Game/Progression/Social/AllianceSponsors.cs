namespace Quorvane.Druvell;

/// <summary>A sponsor of an alliance and the terms of its contract.</summary>
public class AllianceSponsorData
{
    public Guid ID;
    public string Description = "";
    public RewardModel Reward;
    public int GeneratedTime;
    public int UpKeep;
    public int UnlockedLevel;
    public DateTime GiveRewardTime;
    public DateTime SignedTime;
    public DateTime UnsignedTime;
}

/// <summary>A sponsor as a row of the alliance's sponsor list.</summary>
public sealed class AllianceSponsorContentItem : AllianceSponsorData;

/// <summary>An alliance's sponsors and the rewards they have piled up.</summary>
public sealed class AllianceSponsorContent
{
    public int AllianceLevel;
    public string AllianceName = "";
    public AllianceRole Role = AllianceRole.Undefined;
    public List<AllianceSponsorContentItem> Sponsors = [];
    public Dictionary<string, double> Rewards = [];
    public DateTime LastRewardUpdate;
}

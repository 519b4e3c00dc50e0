namespace Quorvane.Druvell;

/// <summary>A member's rank in an alliance.</summary>
public enum AllianceRole
{
    Undefined = -1,
    Captain,
    ViceCaptain,
    Memeber,
}

/// <summary>Whether an assignment is for one member or for the whole alliance.</summary>
public enum AllianceAssignmentType
{
    Undefined = -1,
    Individual,
    Group,
}

/// <summary>The progress made with one alliance assignment.</summary>
public class AllianceAssignmentData
{
    public AllianceAssignmentType Type;
    public int ID;
    public int Number;
    public DateTime ClaimedTime;
    public DateTime UpdatedTime;
}

/// <summary>An alliance assignment with its target and its reward.</summary>
public sealed class AllianceAssignmentContentItem : AllianceAssignmentData
{
    public int RequiredNum;
    public RewardModel Reward;
    public int UnlockedLevel;

    public override string ToString() =>
        $"Type: {Type}, Id: {ID}, Number: {Number}, ClaimedTime: {Describe(ClaimedTime)}, UpdatedTime: {Describe(UpdatedTime)}"
        + $", RequiredNum: {RequiredNum}, Reward {{{Reward.reward}: {Reward.amount}}}, UnlockedLevel: {UnlockedLevel}";

    private static string Describe(DateTime date) => date == default ? "-" : DateTimeHelper.ConvertToString(date, TimeSpan.Zero);
}

/// <summary>All assignments of an alliance, as one member sees them.</summary>
public sealed class AllianceAssignmentContent
{
    public AllianceRole Role;
    public int Level;
    public int TotalFavour;
    public int AllianceFund;
    public List<AllianceAssignmentContentItem> IndividualAssignments = [];
    public List<AllianceAssignmentContentItem> GroupAssignments = [];

    public override string ToString() =>
        $"Role: {Role}\nLevel: {Level}\nTotalFavour: {TotalFavour}\nAllianceFund: {AllianceFund}\n"
        + $"IndividualAssignments:\n{Describe(IndividualAssignments)}GroupAssignments:\n{Describe(GroupAssignments)}";

    private static string Describe(List<AllianceAssignmentContentItem> items) =>
        string.Concat(items.Select((item, index) => $"[{index}]: {item}\n"));
}

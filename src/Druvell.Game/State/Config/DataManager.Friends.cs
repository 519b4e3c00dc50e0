namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>What a referral goal counts.</summary>
    public enum ReferralProgressionType
    {
        HaveTrainees,
        TraineeReachesLevel5,
        TraineeReachesLevel10,
        TraineeGraduates,
        TraineePurchasesTokens,
        HaveMentor,
        ReachLevel,
        None,
    }

    /// <summary>The two sides of a referral.</summary>
    public enum ReferralRole
    {
        Mentor,
        Trainee,
    }

    /// <summary>The limits of the friend list and of the help that friends give each other.</summary>
    public sealed class FriendConfig
    {
        public int MaximumFriends;
        public int MaximumFriendsReturnBySearch;
        public int FriendConstructionCoolDown;
        public int FriendConstructionTicketPerDay;
        public int FriendConstructionDeductTime;
        public int FriendConstructionRestPackReward;
        public int MinimumMentorLevel;
        public int MaximumTraineeSendToClient;
        public List<ReferralGoal> ReferralGoals = [];
    }

    /// <summary>A goal for a mentor or a trainee, with its rewards.</summary>
    public sealed class ReferralGoal
    {
        public string ReferralID = "";
        public ReferralRole Role;
        public ReferralProgressionType Type;
        public int Target;
        public int TokenReward;
        public string? EmblemReward;
        public string? JerseyReward;
    }
}

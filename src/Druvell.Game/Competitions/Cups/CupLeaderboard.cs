namespace Quorvane.Druvell;

/// <summary>The table of one cup, best club first, and its prizes.</summary>
public sealed class CupLeaderboard
{
    public List<Participant> Participants = [];
    public PayoutSpecificationPerCup PayoutSpecificationPerCup = new();
}

/// <summary>One club's row in the table of a cup.</summary>
public sealed class Participant
{
    public Guid ClubId;
    public string ClubName = "";
    public ClubEmblemData? ClubEmblem;
    public ClubPoints ClubPoints = new();
    public float NRR;
    public DateTime DateOfLastGame;
}

/// <summary>A club's matches played, wins, losses, points and runs in a cup.</summary>
public sealed class ClubPoints
{
    public int MP;
    public int W;
    public int L;
    public int P;
    public int Run;
    public int DailyWins;
}

/// <summary>A table of prizes by place.</summary>
public class PayoutSpecification
{
    public List<PayoutRule> PayoutRules = [];
}

/// <summary>The prize table of one cup.</summary>
public sealed class PayoutSpecificationPerCup : PayoutSpecification;

/// <summary>The gold bars paid for one place.</summary>
public sealed class PayoutRule
{
    public int Rank;
    public int Reward;
}

namespace Quorvane.Druvell;

/// <summary>One row of the bowling plan page.</summary>
public sealed class Bowler(int order, Guid playerID)
{
    public int Order = order;
    public Guid PlayerID = playerID;
    public int Overs;
}

namespace Quorvane.Druvell;

/// <summary>What a task or a league place pays, and whether it has been earned and claimed.</summary>
public class Reward
{
    public int Xp;
    public int Token;
    public int Cash;
    public int HealthPack;
    public int MoralePack;
    public int RestPack;
    public bool IsUnlocked;
    public bool IsReceived;
}

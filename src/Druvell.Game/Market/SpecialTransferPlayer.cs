namespace Quorvane.Druvell;

/// <summary>The club's pool of special transfer offers, which grow dearer with each one bought.</summary>
public class SpecialTransferPlayer
{
    public Guid ClubID;
    public List<PlayerData> Players = [];
    public int ResetCount;
    public int BoughtCount;
    public DateTime LastResetDate;
}

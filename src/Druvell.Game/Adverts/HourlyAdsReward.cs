namespace Quorvane.Druvell;

/// <summary>What the home page's recurring advert pays, and how often.</summary>
public sealed class HourlyAdsReward
{
    public int Tokens;
    public float Cash;
    public int RestPack;
    public int HealthPack;
    public int MoralePack;
    public int HoursUntilNextReward;
}

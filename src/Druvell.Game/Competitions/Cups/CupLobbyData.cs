namespace Quorvane.Druvell;

/// <summary>The cups on offer and the prizes of finished cups that wait to be claimed.</summary>
public sealed class CupLobbyData
{
    public List<CupData> CupData = [];
    public List<UnclaimedCupReward> UnclaimedCupReward = [];

    public CupData? GetCupDataByCupName(string cupName) => CupData.Find(cup => cup.Name == cupName);
}

using System.Globalization;

namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    private const string WeekendPackPrefix = "Weekends Pack";

    /// <summary>Every pack of the store's catalogue; null until the store has answered.</summary>
    public List<SpecialPack>? AllSpecialPacks { get; private set; }

    /// <summary>The packs on offer now, at most one of each type.</summary>
    public Dictionary<SpecialPackType, SpecialPack> SpecialPacks { get; private set; } = [];

    public void SetAllSpecialPacksData(List<SpecialPack>? allSpecialPacks)
    {
        AllSpecialPacks = allSpecialPacks;
        SpecialPacks = [];
        if (GetSpecialPacksByType(SpecialPackType.StarterPack) is [var starter, ..])
        {
            SpecialPacks[SpecialPackType.StarterPack] = starter;
        }
    }

    public bool IsContainPack(SpecialPackType specialPackType) => GetSpecialPacksByType(specialPackType).Count > 0;

    public List<SpecialPack> GetSpecialPacksByType(SpecialPackType specialPackType) =>
        AllSpecialPacks?.FindAll(pack => pack.PackType == specialPackType) ?? [];

    /// <summary>Puts a weekend pack on offer; throws when an event pack is on offer already or a pack's number is unreadable.</summary>
    public void SetAvailableWeekendPack(int packNum, DateTime startDate, DateTime endDate) => OfferEventPack(
        name => name.StartsWith(WeekendPackPrefix, StringComparison.Ordinal)
            && int.Parse(name.Split(' ')[^1], CultureInfo.InvariantCulture) == packNum,
        startDate,
        endDate);

    /// <summary>Puts a seasonal pack on offer; throws when an event pack is on offer already.</summary>
    public void SetAvailableEventPack(string packName, DateTime startDate, DateTime endDate) => OfferEventPack(
        name => name.StartsWith(packName, StringComparison.Ordinal)
            && !(packName == SpecialPackConfig.CHRISTMAS_PACK_NAME
                && name.StartsWith(SpecialPackConfig.CHRISTMASBOXING_PACK_NAME, StringComparison.Ordinal)),
        startDate,
        endDate);

    private void OfferEventPack(Predicate<string> isWanted, DateTime startDate, DateTime endDate)
    {
        if (GetSpecialPacksByType(SpecialPackType.EventPack).Find(candidate => isWanted(candidate.Name)) is { } pack)
        {
            pack.StartCampaignDate = startDate;
            pack.TotalCampaignDay = (endDate - startDate).Days;
            SpecialPacks.Add(SpecialPackType.EventPack, pack);
        }
    }
}

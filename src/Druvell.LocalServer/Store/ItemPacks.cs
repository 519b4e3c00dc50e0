namespace Quorvane.Druvell.LocalServer;

/// <summary>The kinds of item that the store sells, numbered as on the wire.</summary>
internal enum ItemType
{
    HealthPack,
    MoralePack,
    Cash,
    RestPack,
}

/// <summary>Items for gold bars. A cash package's amount counts in base money, not in thousands.</summary>
internal sealed record ItemPackage(ItemType ItemType, string PackageName, int Amount, int Cost);

/// <summary>What the packs cost and what they do.</summary>
internal sealed class ItemPacks : Feature
{
    public const int ConditionPerRestPack = 15;
    public const int MoralePerPack = 25;

    public static readonly ItemPackage[] Packages =
    [
        .. Sizes(ItemType.Cash, (2, 10), (6, 25), (15, 55), (40, 130)),
        .. Sizes(ItemType.HealthPack, (5, 8), (15, 20), (40, 48), (100, 110)),
        .. Sizes(ItemType.MoralePack, (10, 8), (30, 20), (80, 48), (200, 110)),
        .. Sizes(ItemType.RestPack, (15, 8), (45, 20), (120, 48), (300, 110)),
    ];

    /// <summary>What one advert is worth on each tab of the store; cash in thousands.</summary>
    public static readonly IReadOnlyDictionary<ItemType, int> AdvertAmounts = new Dictionary<ItemType, int>
    {
        [ItemType.Cash] = 80,
        [ItemType.HealthPack] = 2,
        [ItemType.MoralePack] = 2,
        [ItemType.RestPack] = 3,
    };

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["InAppItemData"] = new
    {
        BaseCashPerLevel = 1,
        InAppItemPackage = Packages.ToDictionary(package => package.PackageName),
        AdsPlacementStringData = AdvertAmounts.ToDictionary(
            advert => $"IAPPopup_{advert.Key}", advert => new { ItemName = advert.Key.ToString(), Amount = advert.Value }),
        RestPackEffect = ConditionPerRestPack,
        RestCircleEffect = ConditionPerRestPack,
        RestPackUsedPerCircle = 1,
        HealthPackEffectValue = Enumerable.Range(1, Fitness.LongestInjuryDays).Select(days => new { Day = days, HealthPackUsed = days }),
        MoralePackEffectValue = Enumerable.Range(1, 100 / MoralePerPack)
            .Select(packs => new { Effect = packs * MoralePerPack, MoralePackUsed = packs }),
    };

    private static IEnumerable<ItemPackage> Sizes(ItemType type, params (int Amount, int Cost)[] sizes) =>
        sizes.Select((size, index) => new ItemPackage(type, $"{type}{index + 1}", size.Amount, size.Cost));
}

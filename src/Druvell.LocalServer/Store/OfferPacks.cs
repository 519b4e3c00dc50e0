namespace Quorvane.Druvell.LocalServer;

/// <summary>A bundle sold for money, perhaps with a premade emblem and jersey and a player.</summary>
internal sealed record OfferPack(
    string Family, string Name, float Price, int BuyLimit, Bundle Items, string? Emblem = null, string? Jersey = null, bool HasPlayer = false)
{
    public string Sku => $"{Purchases.ProductPrefix}{Family}.tier1";

    public string ID => Sku.Replace('.', '_');
}

/// <summary>The offer packs, and which of them a user may buy now.</summary>
internal static class OfferPacks
{
    private const int CampaignDays = 7;

    private static readonly OfferPack Welcome = new("welcomepack", "Welcome Pack", 4.99f, 1, new(6000, 300, 120, 40, 80));

    /// <summary>The game tags every weekend pack with cash, so cash is what each of them is sold for first.</summary>
    private static readonly OfferPack[] Weekends =
    [
        new("weekendpack.1", "Weekends Pack 1", 6.99f, 3, new(Cash: 16000, Tokens: 400)),
        new("weekendpack.2", "Weekends Pack 2", 6.99f, 3, new(Cash: 14000, Tokens: 300, RestPacks: 300)),
        new("weekendpack.3", "Weekends Pack 3", 6.99f, 3, new(Cash: 16000, Tokens: 300, HealthPacks: 100)),
        new("weekendpack.4", "Weekends Pack 4", 6.99f, 3, new(Cash: 12000, Tokens: 300, MoralePacks: 200)),
    ];

    private static readonly OfferPack[] Regulars =
    [
        new("superstarpack", "Super Star Pack", 14.99f, 3, new(Cash: 40000, Tokens: 1200, RestPacks: 300), "P01", "P01", HasPlayer: true),
        new("legendpack", "Legend Pack", 9.99f, 3, new(Cash: 24000, Tokens: 800, MoralePacks: 200), "P04", "P04"),
        new("diamondpack", "Diamond Pack", 7.99f, 5, new(Cash: 12000, Tokens: 600, HealthPacks: 40)),
        new("weeklybooster", "Weekly Booster", 0.99f, 5, new(Tokens: 100, RestPacks: 300, HealthPacks: 100, MoralePacks: 200)),
    ];

    public static OfferPack? Find(string sku) => Weekends.Concat(Regulars).Append(Welcome).FirstOrDefault(pack => pack.Sku == sku);

    /// <summary>The welcome pack in a club's first week, and this week's packs, as far as the user has buys left.</summary>
    public static IEnumerable<object> OnSale(Career career)
    {
        var week = OfferCalendar.WeekOf(career.Now);
        var monday = OfferCalendar.MondayOf(week).ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc);
        return Regulars.Append(Weekends[OfferCalendar.PackNumberOf(week) - 1]).Select(pack => (Pack: pack, Start: monday))
            .Prepend((Pack: Welcome, Start: career.User.Created))
            .Where(offer => career.Now < offer.Start.AddDays(CampaignDays)
                && career.User.SpecialOfferBought.GetValueOrDefault(offer.Pack.ID) < offer.Pack.BuyLimit)
            .Select(offer => Describe(offer.Pack, offer.Start));
    }

    public static void Grant(Career career, OfferPack pack)
    {
        career.Wallet.Grant(pack.Items);
        career.User.SpecialOfferBought[pack.ID] = career.User.SpecialOfferBought.GetValueOrDefault(pack.ID) + 1;
        var club = career.Club;
        if (pack.Emblem is { } emblem)
        {
            club.Emblems[club.ActiveEmblemID = emblem] = DesignCatalogue.PremadeEmblems.First(design => design.ID == emblem) with { Owned = 1 };
        }

        if (pack.Jersey is { } jersey)
        {
            club.Jerseys[club.ActiveJersey = jersey] = DesignCatalogue.PremadeJerseys.First(design => design.ID == jersey) with { Owned = 1 };
        }

        if (pack.HasPlayer)
        {
            GrantPlayer(career);
        }
    }

    private static void GrantPlayer(Career career)
    {
        const int StarLead = 20;
        var (chance, squad) = (career.FreshChance(), career.Squad);
        var star = PlayerFactory.Invent(
            chance, chance.OneOf([Player.Batsman, Player.Bowler]), Pyramid.UsualSkill(career.Club.Level) + StarLead, career.Club.Country,
            NamesInUse.Of(career, squad));
        if (squad.Players.Count >= LineUpRules.MostPlayers)
        {
            // He has been paid for, so a club that has filled its last place since then gets his worth.
            career.Wallet.Accrue(new Bundle(Cash: (int)star.MarketValue), LedgerLine.Investment);
            return;
        }

        // The players on the market keep the shirts they are shown in, so the star takes one that none of them wears.
        var market = career.State<TransferList>();
        star.ShirtNumber = Enumerable.Range(1, 99)
            .Except(squad.Players.Concat(market.RegularPlayers).Concat(market.PremiumPlayers).Select(player => player.ShirtNumber))
            .First();
        var slot = Enumerable.Range(LineUpUnit.FirstReserve, LineUpRules.MostPlayers).Except(squad.LineUp.Select(unit => unit.Role)).First();
        squad.Players.Add(star);
        squad.LineUp.Add(new LineUpUnit(star.ID, slot));
        LineUpRules.Enforce(squad);
    }

    private static Dictionary<string, object?> Describe(OfferPack pack, DateTime start) => new()
    {
        ["ID"] = pack.ID,
        ["Name"] = pack.Name,
        ["PackType"] = pack == Welcome ? 1 : 2,
        ["PackItem"] = new
        {
            Token = pack.Items.Tokens,
            pack.Items.Cash,
            HealthPack = pack.Items.HealthPacks,
            MoralePack = pack.Items.MoralePacks,
            RestPack = pack.Items.RestPacks,
        },
        ["Emblems"] = pack.Emblem is null ? [] : new[] { pack.Emblem },
        ["Jerseys"] = pack.Jersey is null ? [] : new[] { pack.Jersey },

        // The null must travel: to the client, a pack without this member holds a player.
        ["PremiumPlayerConfig"] = pack.HasPlayer ? new { MinAge = 19, MaxAge = 31 } : null,
        ["Price"] = pack.Price,
        ["StartCampaignDate"] = start,
        ["TotalCampaignDay"] = CampaignDays,
        ["BuyLimit"] = pack.BuyLimit,
        ["CountryTier"] = 1,
        ["Active"] = true,
    };
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>The players on offer to the user's club. The list stays as it is until the user has it refreshed.</summary>
internal static class TransferMarket
{
    public const int RefreshCost = 3;

    public static readonly TimeSpan FreeRefreshInterval = TimeSpan.FromHours(6);

    private const int RegularCount = 24;

    private const int TutorialStarLead = 22;

    private static readonly string[] Roles = [Player.Batsman, Player.AllRounder, Player.Bowler];

    [Action("GetTransfers", "ClubId")]
    private static object Get(Career career)
    {
        career.Count(Activity.VisitTransferMarket);
        return new { Transfers = ListOf(career) };
    }

    [Action("RefreshTransfers", "ClubId", "UserId")]
    private static void Refresh(Career career)
    {
        if (career.Now < ListOf(career).CreateAt + FreeRefreshInterval)
        {
            career.Wallet.Charge(new Bundle(Tokens: RefreshCost));
        }

        Restock(career);
    }

    [Action("RefreshTransfersAfterWatchAds", "ClubId")]
    private static void RefreshForAdvert(Career career) => Restock(career);

    [Action("BuyRegularTransferPlayer", "ClubId", "UserId")]
    private static object BuyRegular(Career career, Request request) => Sign(career, request, ListOf(career).RegularPlayers);

    [Action("BuyPremiumTransferPlayer", "ClubId", "UserId")]
    private static object BuyPremium(Career career, Request request) => Sign(career, request, ListOf(career).PremiumPlayers);

    [Action("BuyRegularTransferPlayerForTutorial", "ClubId", "UserId")]
    private static object BuyForTutorial(Career career, Request request)
    {
        var list = ListOf(career);
        Refusal.Unless(!list.IsTutorialPlayerTaken, "Only the first signing is free.");
        list.IsTutorialPlayerTaken = true;
        var signed = Sign(career, request, list.RegularPlayers, isFree: true);

        // The tutorial that follows has the manager bring him on from the bench, so he takes the first substitute's place,
        // in the line-up and in the squad's order, and that player his among the reserves.
        var squad = career.Squad;
        var (star, first) = (request.Id("PlayerId"), squad.LineUp.Find(unit => unit.Role == LineUpUnit.FirstSubstitute)!.PlayerID);
        squad.LineUp = squad.LineUp.ConvertAll(unit => unit with { PlayerID = Exchanged(unit.PlayerID) });
        squad.Players = squad.Players.ConvertAll(player => squad.Players.Find(other => other.ID == Exchanged(player.ID))!);
        return signed;

        Guid Exchanged(Guid id) => id == star ? first : id == first ? star : id;
    }

    [Action("GetPromoterData")]
    private static object GetPromoter(Career career) => new { PromoterData = career.Club.Promoter, career.Squad.SquadFame };

    private static TransferList ListOf(Career career)
    {
        var list = career.State<TransferList>();
        if (list.CreateAt == default)
        {
            Restock(career);
        }

        FreeShirts(career.Squad, list);
        return list;
    }

    /// <summary>
    /// Each player on offer wears a number that no one in the squad and no other offer wears, so that the shirt he is shown
    /// in is the one he keeps when he signs; the squad may have changed since the list was made.
    /// </summary>
    private static void FreeShirts(Squad squad, TransferList list)
    {
        HashSet<int> worn = [.. squad.Players.Select(player => player.ShirtNumber)];
        foreach (var offer in list.RegularPlayers.Concat(list.PremiumPlayers))
        {
            if (!worn.Add(offer.ShirtNumber))
            {
                offer.ShirtNumber = Enumerable.Range(1, 99).First(number => !worn.Contains(number));
                worn.Add(offer.ShirtNumber);
            }
        }
    }

    private static void Restock(Career career)
    {
        var list = career.State<TransferList>();
        var chance = career.FreshChance();
        var usual = Pyramid.UsualSkill(career.Squad.Level);
        var taken = NamesInUse.Of(career, career.Squad);
        list.CreateAt = career.Now;
        list.SoldPlayers = [];
        list.RegularPlayers = [.. Enumerable.Range(0, RegularCount).Select(i => Offer(Roles[i % Roles.Length], chance.Next(-6, 15)))];
        if (!list.IsTutorialPlayerTaken)
        {
            // The transfer tutorial signs the first of the list as a superstar, better than anyone in a new club's eleven.
            list.RegularPlayers[0] = Offer(Roles[0], TutorialStarLead);
        }

        list.PremiumPlayers = [.. Roles.Select(role => Offer(role, chance.Next(18, 26)))];

        // The further a player stands above the league's usual skill, the more gold bars he costs on top of his value.
        Player Offer(string role, int lead)
        {
            var player = PlayerFactory.Invent(chance, role, usual + lead, chance.OneOf(Names.Countries), taken);
            player.ShirtNumber = chance.Next(1, 100);
            player.TokenPrice = 1 + (lead > 0 ? lead * lead / 12 : 0);
            return player;
        }
    }

    private static object Sign(Career career, Request request, List<Player> offers, bool isFree = false)
    {
        var (squad, id) = (career.Squad, request.Id("PlayerId"));
        var player = offers.Find(offer => offer.ID == id) ?? throw new Refusal("He is no longer on the market.");
        Refusal.Unless(squad.Players.Count < LineUpRules.MostPlayers, "The squad is full.");
        if (!isFree)
        {
            career.Wallet.Charge(new Bundle(Cash: player.MarketValue, Tokens: player.TokenPrice), LedgerLine.TransferIn);
        }

        offers.Remove(player);
        ListOf(career).SoldPlayers.Add(player);
        player.ShirtNumber = Enumerable.Range(1, 99).Prepend(player.ShirtNumber)
            .Except(squad.Players.Select(member => member.ShirtNumber))
            .First();
        squad.Players.Add(player);
        squad.LineUp.Add(new LineUpUnit(player.ID, squad.LineUp.Max(unit => unit.Role) + 1));
        LineUpRules.Enforce(squad);
        career.Count(Activity.BuyPlayer);
        return new { Success = true };
    }
}

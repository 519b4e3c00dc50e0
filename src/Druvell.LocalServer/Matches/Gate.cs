namespace Quorvane.Druvell.LocalServer;

/// <summary>What a match brought the club, as its report shows it.</summary>
internal sealed record MatchReward(Guid ID, Guid ClubID)
{
    public int Money { get; init; }

    public int HealthPack { get; init; }

    public int RestPack { get; init; }

    public int MoralePack { get; init; }

    public int TokenForWinMatch { get; init; }

    public int TokenForHomeTeam { get; init; }

    public int TokenForPlayedMatch { get; init; }

    /// <summary>How many wanted to come.</summary>
    public int Fans { get; init; }

    /// <summary>How many found a seat.</summary>
    public int ActualFans { get; init; }
}

/// <summary>
/// The crowd and the money of the user's matches, paid as the match is played. Cup matches draw a crowd, but only league
/// matches earn and cost.
/// </summary>
internal static class Gate
{
    private const int FansPerCar = 3;

    public static MatchReward Take(Career career, Fixture fixture, OwnMatch match)
    {
        var host = career.ClubOf(fixture.Home);
        var price = host.TicketPrice[Competition.League];
        var following = 3000 + (600 * host.Level) + (career.SquadOf(host).Fame / 2)
            + (FansPerCar * Facilities.Effect(host, Facility.ParkingLot));
        var turnout = 1.5 - (0.5 * price / Finances.UsualTicketPrice) + career.Chance($"crowd {fixture.Id}").Spread(0.1);
        var fans = (int)(following * turnout);
        var reward = new MatchReward(fixture.Id, career.Club.ID) { Fans = fans, ActualFans = Math.Min(fans, host.StadiumCapacity) };
        if (fixture.Competition != Competition.League)
        {
            return reward;
        }

        var baseMoney = Finances.BaseMoney(career.Club.Level);
        reward = reward with
        {
            Money = (int)(baseMoney * Finances.MatchPrizeShare),
            RestPack = 2,
            MoralePack = match.Won ? 0 : 1,
            TokenForPlayedMatch = 1,
            TokenForWinMatch = match.Won ? 1 : 0,
        };
        var tickets = match.AtHome ? reward.ActualFans * (price + Facilities.Effect(host, Facility.ClubUtilities)) / 1000 : 0;
        var winBonus = match.Won ? baseMoney * Finances.WinBonusShare * career.Club.WinBonus[Competition.League] : 0;

        var wallet = career.Wallet;
        var tokens = reward.TokenForPlayedMatch + reward.TokenForWinMatch;
        wallet.Accrue(new Bundle(reward.Money, tokens, reward.RestPack, MoralePacks: reward.MoralePack), LedgerLine.CompetitivePrize);
        wallet.Accrue(new Bundle(Cash: (int)tickets), LedgerLine.TicketSale);
        wallet.Accrue(new Bundle(Cash: -career.Squad.Players.Sum(player => player.Wage)), LedgerLine.PlayerWage);
        wallet.Accrue(new Bundle(Cash: -(int)winBonus), LedgerLine.WinBonus);

        // The finance page books a match on the day it is played, so the balance must hold it from then on as well.
        wallet.PayAccrued();
        return reward;
    }
}

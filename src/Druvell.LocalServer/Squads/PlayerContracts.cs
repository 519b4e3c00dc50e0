/*
 * Renew lengthens a contract for a fee and agrees a new wage, while Sell removes a reserve, closes
 * the gap he leaves in the line-up and pays out his price. Both find the player in the career's
 * squad and settle the money through its wallet.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Keeping a player for longer, and letting one go.</summary>
internal static class PlayerContracts
{
    public const int SeasonsAdded = 2;

    [Action("ExtendPlayerContract", "UserId", "SquadId")]
    private static object Renew(Career career, Request request)
    {
        var player = career.Squad.PlayerOf(request.Id("PlayerId"));
        Refusal.Unless(player.ContractDuration <= 1, "A contract is renewed in its last season.");
        Refusal.Unless(player.Age < player.RetireAge, "He retires at the end of the season.");
        // The cast drops any fraction of the discount: a cost of 301 with an effect of 0.25 saves
        // 75, so 226 is charged.
        var saved = (int)(player.ContractRenewCost * Facilities.Effect(career.Club, Facility.AdministrationOffice));
        career.Wallet.Charge(new Bundle(Cash: player.ContractRenewCost - saved), LedgerLine.ContractFee);
        player.ContractDuration += SeasonsAdded;
        // The wage follows his market value of today, so skill gained since the last agreement
        // raises his pay only now.
        player.AgreeWage();
        return new { career.Wallet.ManagerWallet, CricketPlayerData = player };
    }

    [Action("SellPlayer", "SquadID")]
    private static object Sell(Career career, Request request)
    {
        var squad = career.Squad;
        var player = squad.PlayerOf(request.Id("PlayerID"));
        var vacated = squad.UnitOf(player.ID);
        // Reserves appear in no batting order, bowling plan or formation, so the line-up is all
        // that needs mending.
        Refusal.Unless(vacated.IsReserve(), "Only a reserve can be sold.");

        squad.Players.Remove(player);
        squad.LineUp.Remove(vacated);
        // Later reserves move up one slot to keep the numbering unbroken: when 16 leaves, 17
        // becomes 16 and 18 becomes 17.
        squad.LineUp = squad.LineUp.ConvertAll(unit => unit.Role > vacated.Role ? unit with { Role = unit.Role - 1 } : unit);
        // This refuses a sale that leaves fewer than 16 players, and it stands before the grant so
        // that a refused sale pays nothing.
        LineUpRules.Enforce(squad);
        career.Wallet.Grant(new Bundle(Cash: player.SellingPrice), LedgerLine.TransferOut);
        return new { CricketSquadData = squad, career.Wallet.CurrentInAppItem };
    }
}

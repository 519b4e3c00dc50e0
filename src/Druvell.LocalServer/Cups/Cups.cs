/*
 * Runs the user's side of cups, from the lobby to the claimed prize. RequestOpponent enters the
 * user in a cup and arranges a match, PlayMatch plays that arranged match and records it, and
 * Settle ranks the entry when the cup ends and books any prize, which ClaimPrize later pays out.
 * Progress is kept in the CupEntries state, while prizes wait in the club's UnclaimedRewards.
 * Tables are worked out afresh by CupTable whenever a place is needed.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The cup lobby, cup matches, and the prizes when a cup ends.</summary>
internal sealed class Cups : Feature
{
    public override void OnNewDay(Career career)
    {
        var cups = career.State<CupEntries>();
        cups.PlayedToday = 0;
        // An entry outlives its cup by at least a day, longer than Cup.Find can still return that
        // cup, so its table keeps the user's matches. A cup that ended at 18:00 on the 3rd is kept
        // at the next midnight and dropped at the one after.
        cups.Entries.RemoveAll(entry => entry.IsSettled && entry.End.AddDays(1) < career.Now);
    }

    public override DateTime? NextDue(Career career) => FirstToEnd(career)?.End;

    public override void Settle(Career career)
    {
        var entry = FirstToEnd(career)!;
        // Takes the entry out of FirstToEnd, so that NextDue moves on; otherwise
        // Career.SettleUntil would settle the same entry for ever.
        entry.IsSettled = true;
        var cup = new Cup(career, CupSize.All.First(size => size.Type == entry.Type), entry.Number);
        // A club that entered but never played has no row, so FindIndex gives -1 and the place is
        // 0. PrizeFor returns 0 for that, as for places beyond the paid ones, and no prize is
        // booked.
        var place = CupTable.Of(career, cup).FindIndex(row => row.ClubId == career.Club.ID) + 1;
        if (cup.PrizeFor(place) is > 0 and var tokens)
        {
            career.Club.UnclaimedRewards.Add(new CupPrize(cup.Id, career.Now, cup.Name, place, tokens, cup.Size.Prizes.Length));
        }
    }

    private static CupEntry? FirstToEnd(Career career) =>
        career.State<CupEntries>().Entries.Where(entry => !entry.IsSettled).MinBy(entry => entry.End);

    /// <summary>
    /// Counts matches in this one cup by the date they were played, unlike CupEntries.PlayedToday,
    /// which runs across cups. Without an entry the count is 0.
    /// </summary>
    private static int MatchesToday(Career career, Cup cup) =>
        career.State<CupEntries>().In(cup)?.Played.Count(fixture => fixture.Time.Date == career.Now.Date) ?? 0;

    [Action("GetCupLobbyInfo", "clubId")]
    private static object GetLobby(Career career) =>
        new { CupData = Cup.Running(career).Select(cup => Tile(career, cup)), UnClaimedRewards = career.Club.UnclaimedRewards };

    private static object Tile(Career career, Cup cup)
    {
        var table = CupTable.Of(career, cup);
        // Place 0 means that the user has no row yet; the points below are then given as 0 rather
        // than read from index -1.
        var place = table.FindIndex(row => row.ClubId == career.Club.ID) + 1;
        return new
        {
            id = cup.Id,
            cup.Name,
            cup.Size.Type,
            LeaderPlace = 1,
            LeaderPoints = table[0].Points,
            LeaderPrize = cup.PrizeFor(1),
            TopPrice = cup.PrizeFor(1),
            MyPlace = place,
            MyPoints = place == 0 ? 0 : table[place - 1].Points,
            MyPrize = cup.PrizeFor(place),
            StartTime = cup.Start,
            EndTime = cup.End,
            TotalDailyWins = career.Club.CupDailyWin,
            cup.Size.DailyLimit,
            MyDailyGames = MatchesToday(career, cup),
        };
    }

    [Action("GetCupLeaderboard")]
    private static object GetLeaderboard(Career career, Request request)
    {
        var cup = Cup.Find(career, request.Id("cupId"));
        var participants = CupTable.Of(career, cup).Select(row => (row, club: career.ClubOf(row.ClubId))).Select(entry => new
        {
            entry.row.ClubId,
            ClubName = entry.club.Name,
            ClubEmblem = entry.club.Emblem,
            ClubPoints = new
            {
                MP = entry.row.Played,
                W = entry.row.Won,
                L = entry.row.Lost,
                P = entry.row.Points,
                Run = entry.row.Runs,
                DailyWins = entry.club.CupDailyWin,
            },
            NRR = entry.row.NetRunRate,
            DateOfLastGame = entry.row.LastMatch,
        });
        // Prizes are listed by place, so a small cup's 8, 5 and 3 become ranks 1, 2 and 3.
        var payouts = cup.Size.Prizes.Select((tokens, index) => new { Rank = index + 1, Reward = tokens });
        return new { Leaderboard = new { Participants = participants, PayoutSpecificationPerCup = new { PayoutRules = payouts } } };
    }

    [Action("RequestCupOpponent", "clubId")]
    private static object RequestOpponent(Career career, Request request)
    {
        var cup = Cup.Find(career, request.Id("cupId"));
        // Cup.Find may also return the cup before the running one; its closing time has passed, so
        // it is refused here.
        Refusal.Unless(career.Now < cup.Closes, "This cup is closed.");
        Refusal.Unless(cup.Size.DailyLimit == 0 || MatchesToday(career, cup) < cup.Size.DailyLimit, "No matches are left for today.");

        var entry = career.State<CupEntries>().In(cup) ?? Enter(career, cup);
        var chance = career.FreshChance();
        // Asking again keeps the same match id and opponent until the match is played. A new draw
        // leaves out the last opponent played in this cup; before the first match nobody is left
        // out.
        var fixture = entry.Arranged ??= new Fixture
        {
            Id = chance.NextId(),
            Competition = Competition.Cup,
            Home = career.Club.ID,
            Away = chance.OneOf(entry.Rivals.FindAll(id => id != entry.Played.LastOrDefault()?.Away)),
        };
        // Refreshed on every request, because a match arranged earlier may be shown again much
        // later.
        fixture.Time = career.Now;
        // Counted from 1: two days and five hours into the season is day 3.
        fixture.SeasonDay = (career.Now - career.Season.Start).Days + 1;

        var opponent = career.ClubOf(fixture.Away);
        return new
        {
            CupMatchingData = new
            {
                OpponentEmblem = opponent.Emblem,
                MatchInfo = fixture.ToWire(career),
                PlayerCA = career.Squad.CAScore,
                OpponentCA = career.SquadOf(opponent).CAScore,
            },
        };
    }

    private static CupEntry Enter(Career career, Cup cup)
    {
        // The rivals are fixed on entry. CupTable draws the rivals' results from this list, so a
        // new season's clubs would otherwise change the table of a cup under way.
        var entry = new CupEntry { Type = cup.Size.Type, Number = cup.Number, End = cup.End, Rivals = CupTable.RivalsIn(career, cup) };
        career.State<CupEntries>().Entries.Add(entry);
        return entry;
    }

    /// <summary>
    /// Of the match that the client sends back only the id is believed. It may start until the very end of the cup.
    /// </summary>
    [Action("RequestNewCupGameLive", "clubId")]
    private static object PlayMatch(Career career, Request request)
    {
        var cups = career.State<CupEntries>();
        var entry = cups.In(Cup.Find(career, request.Id("cupId")));
        var fixture = entry?.Arranged;
        Refusal.Unless(entry is { IsSettled: false }, "You are not playing in this cup.");
        // With nothing arranged the left side is null, which equals no id, so this also refuses a
        // second start of a match already played.
        Refusal.Unless(fixture?.Id == request.Read<NamedMatch>("matchData").MatchID, "This match has not been arranged.");

        // The time of play, not of arranging, decides on which day the match counts towards the
        // daily limit.
        fixture.Time = career.Now;
        MatchDay.Play(career, fixture);
        // Clearing this lets the next request draw a new opponent.
        entry.Arranged = null;
        entry.Played.Add(fixture);
        cups.Played++;
        cups.PlayedToday++;
        // The user's club is the home side in every match that RequestOpponent arranges, so a home
        // win is the user's win.
        cups.Won += fixture.Result!.HomeWon ? 1 : 0;
        // The amount is 1 for the first match played in a cup and 0 for later ones, so each cup
        // adds one however many matches follow.
        career.Count(Activity.CompleteCup, entry.Played.Count == 1 ? 1 : 0);
        return new
        {
            CupMatchResultData = new
            {
                MatchData = MatchArchive.RecordOf(career, fixture.Id),
                DailyCupReward = career.Club.DailyCupRewardData,
                PlayerSquad = career.Squad,
                career.Club.CupDailyWin,
            },
            MatchReportData = MatchArchive.ReportOf(career, fixture.Id),
        };
    }

    [Action("ClaimUnclaimedReward", "clubId")]
    private static object ClaimPrize(Career career, Request request)
    {
        var id = request.Id("rewardId");
        var prize = career.Club.UnclaimedRewards.Find(waiting => waiting.RewardId == id)
            ?? throw new Refusal("No such prize is waiting.");
        // Removing the prize as it is paid means that a second claim with the same id finds
        // nothing and is refused.
        career.Club.UnclaimedRewards.Remove(prize);
        career.Wallet.Grant(new Bundle(Tokens: prize.Tokens), LedgerLine.CompetitivePrize);
        career.Count(Activity.ClaimCupReward);
        return new { career.Wallet.CurrentInAppItem };
    }

    private sealed record NamedMatch(Guid MatchID);
}

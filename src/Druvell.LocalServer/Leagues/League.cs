namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// Runs the seasons: plays each match when its time comes, then pays the prizes, promotes, relegates and starts anew.
/// </summary>
internal sealed class League : Feature
{
    private const int LeagueReady = 3;

    /// <summary>
    /// The configuration's BaseCash: the client's rules reckon a prize as BaseCash times a place's factor times the base
    /// money of the season's level, so the factors below are counted in base money itself.
    /// </summary>
    private const int PrizeUnit = 1;

    /// <summary>
    /// From first place down: cash in prize units of base money, and gold bars. At the lowest level first place pays 2M,
    /// ten matches' prize money.
    /// </summary>
    private static readonly (double Cash, int Tokens)[] Prizes =
        [(5, 60), (3.5, 45), (2.5, 35), (2, 25), (1.5, 20), (1, 15), (0.75, 10), (0.5, 5)];

    /// <summary>What a place at the end of a season at a level pays: nothing below the last rewarded place.</summary>
    public static Bundle SeasonPrize(int position, int level)
    {
        var (cash, tokens) = Prizes.ElementAtOrDefault(position - 1);
        return new Bundle((int)Math.Round(PrizeUnit * cash * Finances.BaseMoney(level)), tokens);
    }

    /// <summary>A client that has not yet heard of the new season still names the old league, and gets the new one.</summary>
    public static void RefuseOtherLeague(Career career, Guid leagueId) => Refusal.Unless(
        leagueId == career.Season.LeagueId || career.State<PastLeagues>().Ids.Contains(leagueId), "Your club is not in this league.");

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["TournamentRewardConfig"] = new
    {
        BaseCash = PrizeUnit,
        Cash = Prizes.Index().ToDictionary(place => place.Index + 1, place => place.Item.Cash),
        Token = Prizes.Index().ToDictionary(place => place.Index + 1, place => place.Item.Tokens),
    };

    public override DateTime? NextDue(Career career) => career.Season.NextFixture()?.Time ?? career.Season.End;

    public override void Settle(Career career)
    {
        var season = career.Season;
        if (season.NextFixture() is not { } fixture)
        {
            End(career, season);
            return;
        }

        MatchDay.Play(career, fixture);
        career.ClubOf(fixture.Home).NoteLeagueResult(fixture.Result!.MarkOf(home: true));
        career.ClubOf(fixture.Away).NoteLeagueResult(fixture.Result.MarkOf(home: false));
        if (season.NextFixture() is null)
        {
            season.Next = DrawNext(career, season);
        }
    }

    private static Season DrawNext(Career career, Season season)
    {
        var levels = LeagueTable.Of(season).ToDictionary(row => row.ClubId, row => Pyramid.LevelAfter(season.Level, row.Position));
        return SeasonDraw.Draw(
            career, season.Number + 1, season.End, levels[career.Club.ID], club => levels.GetValueOrDefault(club.ID, club.Level));
    }

    private static void End(Career career, Season season)
    {
        var next = season.Next ?? DrawNext(career, season);
        career.State<PastLeagues>().Ids.Add(season.LeagueId);
        career.State<Ledger>().Season.Clear();
        foreach (var row in LeagueTable.Of(season))
        {
            var club = career.ClubOf(row.ClubId);
            club.LastSeasonPosition = row.Position;
            club.LeagueTitles += row.Position == 1 ? 1 : 0;
            career.SquadOf(club).ManagerFame += row.Position == 1 ? Fame.ForTitle : 0;
            Move(club, career.SquadOf(club), Pyramid.LevelAfter(season.Level, row.Position));
        }

        // The clubs have moved up or down by now; the prize is that of the level the season was played at.
        var position = career.Club.LastSeasonPosition;
        career.Wallet.Accrue(SeasonPrize(position, season.Level), LedgerLine.CompetitivePrize);
        career.Count(Activity.WinLeague, position == 1 ? 1 : 0);
        SeasonDraw.Begin(career, next);
        career.Announce(feature => feature.OnNewSeason(career));
    }

    private static void Move(Club club, Squad squad, int level)
    {
        // Computer clubs neither train nor trade, so their players grow or fade with the company they keep.
        var growth = club.IsComputer ? Pyramid.UsualSkill(level) - Pyramid.UsualSkill(club.Level) : 0;
        club.Level = squad.Level = level;
        foreach (var player in squad.Players)
        {
            Array.ForEach(Skills.All, skill => player.Improve(skill, growth));
        }
    }

    [Action("GetLeagueStatus")]
    private static object GetStatus(Career career) => new
    {
        LeagueStatus = new
        {
            Type = Competition.League,
            CurrentStatus = LeagueReady,
            LeagueStartTimeStamp = career.Season.Start,
            LeagueEndTimeStamp = career.Season.End,
        },
    };

    /// <summary>Every club is in a league from its founding, so this only names it.</summary>
    [Action("JoinToLeague", "ClubId", "ClubLevel")]
    private static object Join(Career career) => new { career.Season.LeagueId };

    /// <summary>The squad aged when the season turned; this notes that the client now knows.</summary>
    [Action("UpdateSquadForNextSeason", "SquadID")]
    private static object EnterSeason(Career career)
    {
        career.User.LeagueStartTimeStamp = career.Season.Start;
        return new { CricketSquadData = career.Squad, career.User.LeagueStartTimeStamp, ClubData = career.Club };
    }

    [Action("GetLeagueStanding")]
    private static object GetStanding(Career career, Request request)
    {
        RefuseOtherLeague(career, request.Id("leagueID"));
        var season = career.Season;
        var latestRound = season.Fixtures.FindLast(fixture => fixture.Result is not null)?.Round ?? 0;
        var before = LeagueTable.Of(season, Math.Max(1, latestRound - 1)).ToDictionary(row => row.ClubId, row => row.Position);
        var rows = LeagueTable.Of(season).Select(row => new
        {
            ClubID = row.ClubId,
            ClubName = career.ClubOf(row.ClubId).Name,
            EmblemData = career.ClubOf(row.ClubId).Emblem,
            MatchPlayed = row.Played,
            row.Won,
            Tied = 0,
            row.Lost,
            row.NetRunRate,
            row.Points,
            row.Form,
            CurrentPosition = row.Position,
            PositionChange = row.Position - before[row.ClubId],
        });
        return new { LeagueStandingData = new { ClubDetail = rows } };
    }

    private sealed class PastLeagues
    {
        public List<Guid> Ids { get; set; } = [];
    }
}

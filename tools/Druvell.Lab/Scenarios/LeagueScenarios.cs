namespace Quorvane.Druvell.Lab;

/// <summary>The league's three pages, another club's page, the comparison views and the tier popup.</summary>
internal static class LeagueScenarios
{
    /// <summary>Signs in some days into the season, when there are results.</summary>
    public static void SignInAfter(Rig game, int days)
    {
        game.SignIn();
        game.MoveClock(TimeSpan.FromDays(days));
        game.Restart();
    }

    [Scenario]
    private static void LeagueTablePage(Rig game)
    {
        SignInAfter(game, days: 6);
        game.Open<LeagueTablePage>();
    }

    /// <summary>The two row looks that the table never picks, a plain one and a red one, in place of its last two places.</summary>
    [Scenario]
    private static void LeagueTableItem(Rig game)
    {
        LeagueTablePage(game);
        var list = game.Find("LeagueTablePage").At("FrameContainer/Content/ContentRowList").Require<ScrollView>();
        var content = list.Content;
        var league = UserManager.Instance.ClubData.Competitives[CompetitiveType.League];
        CacheManager.Instance.GetCachedLeagueStandingData(league, standings =>
        {
            Array.ForEach(content.Children.TakeLast(2).ToArray(), row => row.Destroy());
            _ = new Druvell.LeagueTableItem(new LeagueTableModel(content, standings[^2]));
            _ = new RedLeagueTableItem(new LeagueTableModel(content, standings[^1]));
        });
        Layout.Flush();
        list.VerticalPosition = 0;
    }

    [Scenario]
    private static void LeagueSchedulesPage(Rig game)
    {
        SignInAfter(game, days: 3);
        game.Open<LeagueSchedulesPage>();
    }

    [Scenario]
    private static void LeagueOverviewPage(Rig game)
    {
        game.SignIn(career => career.Club.Level = 8);
        game.Open<LeagueOverviewPage>();
    }

    [Scenario]
    private static void AwayTeamLeaguePage(Rig game)
    {
        game.SignIn();
        game.Open<AwayTeamLeaguePage>();
    }

    [Scenario]
    private static void AwayTeamShelfView(Rig game)
    {
        AwayTeamLeaguePage(game);
        game.Tap("CommonToggleParent/Shelf");
    }

    [Scenario]
    private static void AwayTeamLineUp(Rig game)
    {
        AwayTeamLeaguePage(game);
        game.Tap("CommonToggleParent/Team");
    }

    [Scenario]
    private static void OpponentPreviewContent(Rig game)
    {
        // Some rounds in, so that the season's rates have matches behind them; the net run rate is the table's own.
        var (_, club) = CompareWithNextOpponent(game, days: 3);
        var netRunRate = 0f;
        var league = UserManager.Instance.ClubData.Competitives[CompetitiveType.League];
        CacheManager.Instance.GetCachedLeagueStandingData(
            league, standings => netRunRate = MathF.Round(standings.First(row => row.ClubName == club.ClubName).NetRunRate, 2));
        game.Settle();
        var players = club.Squad!.Players;
        var view = Show<OpponentPreviewContent>("League/OpponentPreview");
        // The net run rate is the runs scored an over less the runs conceded an over, and a strike rate is runs in a
        // hundred balls, so the batting rate follows from the table's figure and the bowling one.
        const float economyRate = 8.1f;
        var strikeRate = MathF.Round((economyRate + netRunRate) * 100 / MatchTimeLine.BallsPerOver, 1);
        view.SetData(club.ActiveEmblem, club.Nationality, club.ManagerLevel, club.ClubName, netRunRate, strikeRate, economyRate);
        view.SetStarPlayerButton(players[0], club.ActiveJersey, Guid.Empty, players[0].CA);
        view.SetBestBatsmanButton(players[1], club.ActiveJersey, Guid.Empty, 148.2f);
        view.SetTopRatedButton(players[2], club.ActiveJersey, Guid.Empty, 8.4f);
    }

    [Scenario]
    private static void OverviewClubCompareContent(Rig game)
    {
        // Three rounds in, so that the three results of each form agree with the season's day.
        var (own, other) = CompareWithNextOpponent(game, days: 3);
        own.Form = other.Form = [MatchResult.Lose, MatchResult.Draw, MatchResult.WinNormal];
        Show<OverviewClubCompareContent>("Club/CompareOverview").SetData(Guid.Empty, own, Guid.Empty, other);
    }

    [Scenario]
    private static void ShelfClubCompareContent(Rig game)
    {
        var (_, other) = CompareWithNextOpponent(game);
        Show<ShelfClubCompareContent>("Club/CompareShelf").SetShelfData(other);
    }

    [Scenario]
    private static void ClubTierPopup(Rig game)
    {
        // A club that has just climbed out of the lowest tiers, still far down the world's table.
        game.SignIn(career =>
        {
            career.Squad.ManagerFame = 2_150;
            career.Club.WorldRanking = 1_482;
        });
        game.Spawn<ClubTierPopup>().ShowDataWhenTierUp(getReward: true);
    }

    [Scenario]
    private static void ClubTierPopupTier(Rig game)
    {
        game.SignIn(career =>
        {
            career.Squad.ManagerFame = 1_340;
            career.Club.WorldRanking = 2_317;
        });
        game.Spawn<ClubTierPopup>().ShowDataTierInformation();
    }

    [Scenario]
    private static void ClubTierPopupIntoTop100(Rig game) => InTop100(game).ShowDataWhenWorldRankingUpTop100(getReward: true);

    [Scenario]
    private static void ClubTierPopupStaysTop100(Rig game) => InTop100(game).ShowDataWhenWorldRankingStayTop100();

    [Scenario]
    private static void ClubTierPopupOutOfTop100(Rig game)
    {
        // A club of the top tier that has slipped out of the world's hundred best.
        game.SignIn(career =>
        {
            career.Squad.ManagerFame = 26_000;
            career.Club.WorldRanking = 140;
        });
        game.Spawn<ClubTierPopup>().ShowDataWhenWorldRankingDropFromTop100(loseReward: true);
    }

    private static ClubTierPopup InTop100(Rig game)
    {
        // Only a club of the top tier has the fame to stand among the world's hundred best.
        game.SignIn(career =>
        {
            career.Squad.ManagerFame = 26_000;
            career.Club.WorldRanking = 7;
        });
        return game.Spawn<ClubTierPopup>();
    }

    internal static (ClubCompareData Own, ClubCompareData Other) CompareWithNextOpponent(Rig game, int days = 0)
    {
        if (days > 0)
        {
            SignInAfter(game, days);
        }
        else
        {
            game.SignIn();
        }

        (ClubCompareData Own, ClubCompareData Other) clubs = default;
        var match = MatchDataManager.Instance.NextMatch;
        var ownId = UserManager.Instance.ClubData.ID;
        var otherId = match.HomeClub.ID == ownId ? match.AwayClub.ID : match.HomeClub.ID;
        CacheManager.Instance.GetCachedClubComparisonInfo(ownId, otherId, (own, other) => clubs = (own, other));
        game.Settle();
        clubs.Other!.ActiveAchievementSticker = new() { [1] = 3, [2] = 8, [3] = 13 };
        return clubs;
    }

    internal static T Show<T>(string template) where T : Component
    {
        UIManager.Instance.PageParent.SetActive(false);
        return Template.Load(template).Spawn(UIManager.Instance.Canvas).Require<T>();
    }
}

namespace Quorvane.Druvell.Lab;

/// <summary>The classic cup page and its widgets: the tiles, the feed, the home's cup tile and the cup road.</summary>
internal static class ClassicCupScenarios
{
    public const string RoadTemplate = "StartedResources/Prefabs/Contents/Cup/CupRoad";
    public const string HomeCupTemplate = "StartedResources/Prefabs/Contents/Cup/HomeCup";

    /// <summary>The classic cup page an hour into the cups that began with the club.</summary>
    public static Classic.Cup OpenCups(Rig game)
    {
        game.SignInClassic();
        game.MoveClock(TimeSpan.FromMinutes(70));
        game.RestartClassic();
        var page = (Classic.Cup)game.OpenClassic(Page.Cup);
        game.Wait(0.5f);
        return page;
    }

    /// <summary>The road on the classic content area, set up with the emblem on the point of today's cup wins.</summary>
    public static Node OpenRoad(Rig game, int wins)
    {
        game.SignInClassic(career => career.Club.CupDailyWin = wins);
        MainMenu.Instance.GetMainMenuButton(Page.Home)!.Content!.Node.SetActive(false);
        var road = Template.Load(RoadTemplate).Spawn(MainMenu.Instance.contentGroup);
        game.Frame();
        var strip = road.Require<CupFieldManage>("Window/Strip");
        var emblem = road.Require<CupEmblemNode>("Window/Strip/Emblem");
        var fog = road.Require<FogObject>("Window/Strip/Fog");
        strip.Init();
        strip.CreateInstance(road.Require<CupRewardNode>("Prototypes/Reward"));
        var reward = UserManager.Instance.clubData.DailyCupRewardData[0];
        var big = wins + 2;
        for (var n = 0; n < strip.GetMaxNode(); n++)
        {
            var node = strip.GetRewardNode(n);
            node.SetNodeAtStart(n < wins ? CupRewardNode.TYPE.NODE_PASS
                : n == big ? CupRewardNode.TYPE.REWARD_BIG
                : n % 5 == 0 && n > wins ? CupRewardNode.TYPE.REWARD_NORMAL
                : CupRewardNode.TYPE.REWARD_NOTHING);
            node.SetReward(reward.Tokens, reward.Cash, reward.HealthCards, reward.MoraleCards, reward.EnergyCards);
        }

        var offset = new Vector2(0, 0);
        strip.SetControlFogAndEmblem(fog, emblem, wins, offset);
        strip.SetFieldPos(wins);
        game.Frame();
        emblem.InitNode(strip.GetNodePosition(wins) + offset);
        fog.SetPos(strip.GetNodePosition(wins + 1) + offset);
        game.Wait(0.3f);
        return road;
    }

    [Scenario("Classic.Cup")]
    private static void Cup(Rig game) => OpenCups(game);

    /// <summary>The feed as it reads when clubs of the cups have won their daily rewards, one of them doubled.</summary>
    [Scenario]
    private static void NewsFeedContent(Rig game)
    {
        OpenCups(game);
        var cup = game.RunningCup();
        var entries = new List<CupFeedEntry>();
        CacheManager.Instance.GetCupLeaderboard(cup.cupId, (table, _) => entries.AddRange(table.Participants.Take(6).Select((club, i) =>
            new CupFeedEntry
            {
                ClubID = club.ClubId,
                ClubName = club.ClubName,
                ClubEmblem = club.ClubEmblem,
                Multiply = i == 1 ? 2 : 1,
                DailyCupReward = new DailyCupReward { Tokens = 5 + i, Cash = i % 2 == 0 ? 150 : 0, HealthCards = 2, MoraleCards = i % 3 },
            })));
        game.Settle();
        game.Find("Feed").Require<Druvell.NewsFeedContent>().LoadData(entries);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void HomeCup(Rig game)
    {
        // Ten days into the season, so that the home behind the tile shows both clubs' form.
        game.SignInClassic();
        game.MoveClock(TimeSpan.FromDays(10));
        game.RestartClassic();
        Template.Load(HomeCupTemplate).Spawn(MainMenu.Instance.contentGroup);
        game.Wait(0.5f);
    }

    /// <summary>The road on the day's third win, the big reward waiting at the fifth.</summary>
    [Scenario]
    private static void CupFieldManage(Rig game) => OpenRoad(game, wins: 3);

    [Scenario]
    private static void CupRewardTooltip(Rig game)
    {
        var road = OpenRoad(game, wins: 3);
        var tooltip = road.Require<Druvell.CupRewardTooltip>("Tooltip");
        tooltip.Node.SetActive(true);

        // Just over the big reward's chest, as a press on it would show it, and a little towards the road ahead, clear of
        // the point before it.
        var chest = road.Require<CupFieldManage>("Window/Strip").GetRewardNode(5).Node;
        tooltip.Node.Position = chest.ToWorld(new Vector3(40, 118, 0));
        tooltip.SetReward(tooltip.Box.AnchoredPosition, 12, 250, 2, 1, 3);
        game.Wait(0.3f);
    }

    /// <summary>The pop early in its second amount, slowed down to be seen, rising from the big reward's chest.</summary>
    [Scenario]
    private static void CupRewardPop(Rig game)
    {
        var road = OpenRoad(game, wins: 3);
        var pop = road.Require<Druvell.CupRewardPop>("Pop");
        pop.Node.SetActive(true);

        // Its amounts rise from the bottom of its box, which stands on the chest so that they cross no other point.
        var chest = road.Require<CupFieldManage>("Window/Strip").GetRewardNode(5).Node;
        pop.Node.Position = chest.ToWorld(new Vector3(0, 140, 0));
        pop.timePerReward = 4;
        pop.SetReward(12, 250, 2, 0, 0);
        pop.Play();
        game.Wait(4.5f);
    }

    /// <summary>The global leaderboard's alliance tab, as it reads for a club that belongs to no alliance.</summary>
    [Scenario]
    private static void GlobalLeaderboardPopupAlliance(Rig game)
    {
        game.SignInClassic();
        GlobalLeaderboardScenarios.Open(game);
        game.Tap("Tabs/Alliance");
        game.Settle();
    }
}

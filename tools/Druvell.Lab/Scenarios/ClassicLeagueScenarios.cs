/*
 * Stages the classic league, fixtures and related pages for the lab, along with a playoff bracket
 * and a flat ground filled by hand. Page scenarios sign in to the classic shell, move the date on
 * where results are needed, restart, then open a page and wait for it to settle. The bracket and
 * the ground use the ordinary sign-in instead, and Show puts their template on a backdrop in place
 * of the pages. OpenOwnFixtures also serves the report scenarios, which pick a row from the view
 * it returns.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The classic league and fixtures pages, their rows and popups, the playoff bracket and the ground overview.</summary>
internal static class ClassicLeagueScenarios
{
    /// <summary>Signs in to the classic home some days into the season, when there are results.</summary>
    internal static void SignInClassicAfter(Rig game, int days)
    {
        game.SignInClassic();
        game.Date.Advance(TimeSpan.FromDays(days));
        // The restart follows the move of the date, so that the classic home is built again for
        // the later day.
        game.RestartClassic();
    }

    /// <summary>Opens the classic league page and waits until its table stands.</summary>
    internal static Druvell.League OpenLeague(Rig game)
    {
        var page = (Druvell.League)game.OpenClassic(Page.League);
        // The page is returned before its data has come, so its busy flag is polled first; the
        // half second after it lets the view settle.
        game.WaitUntil(() => !page.IsBusy);
        game.Wait(0.5f);
        return page;
    }

    /// <summary>Opens the classic fixtures page and waits until the user's list is filled.</summary>
    internal static FixtureView OpenOwnFixtures(Rig game)
    {
        var page = (Druvell.Fixtures)game.OpenClassic(Page.Fixtures);
        game.WaitUntil(() => !page.IsBusy);
        game.Wait(0.5f);
        return page.MyFixtureView;
    }

    [Scenario]
    private static void League(Rig game)
    {
        SignInClassicAfter(game, days: 3);
        OpenLeague(game);
    }

    [Scenario]
    private static void LeagueMatchContent(Rig game)
    {
        SignInClassicAfter(game, days: 3);
        OpenLeague(game).OpenPage(1);
        // The static instance must be set by the first check: a null one throws here instead of
        // counting as not ready yet.
        game.WaitUntil(() => Druvell.LeagueMatchContent.instance!.scrollView.Node.ActiveSelf);
        game.Wait(1);
    }

    [Scenario]
    private static void LeagueRulePopup(Rig game)
    {
        game.SignInClassic();
        OpenLeague(game);
        game.Tap("InfoButton");
        game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive(Druvell.LeagueRulePopup.PopupName));
        game.Wait(0.5f);
    }

    [Scenario]
    private static void Fixtures(Rig game)
    {
        SignInClassicAfter(game, days: 3);
        OpenOwnFixtures(game);
    }

    /// <summary>The user's own match being played, in the list of matches being played now.</summary>
    [Scenario]
    private static void FixturesNowPlaying(Rig game)
    {
        game.SignInClassic();
        // Lands twenty seconds after the start: a match three hours away moves the date by
        // 3:00:20, so the match is under way when the shell restarts.
        game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromSeconds(20));
        game.RestartClassic();
        OpenOwnFixtures(game);
        game.Tap("Tabs/Now");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ChampionLeague(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.ChampionLeague);
    }

    [Scenario]
    private static void Associations(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Associations);
    }

    /// <summary>After the semi-finals and the match for third place: the final waiting, the two lower places known.</summary>
    [Scenario]
    private static void PlayoffsBracketMatchUI(Rig game)
    {
        game.SignIn();
        var bracket = Show(game, "League/Classic/PlayoffsBracket", ownHeight: true);
        Layout.Flush();
        // One id stands for one club throughout, so a club keeps its identity from its semi-final
        // to its last match and its place.
        var (a, b, c, d) = (Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        var texts = LocalizationManager.Instance;
        // The flags decide everything below: a beats b here and d beats c in the other semi-final,
        // which makes the final a against d and the third-place match b against c.
        Match(bracket, "SemiA").SetResult(texts.GetText("match_semifinal_a"), a, "Harbour Kings", b, "Northgate Royals", isTeam1Win: true);
        Match(bracket, "SemiB").SetResult(texts.GetText("match_semifinal_b"), c, "Sunvale Falcons", d, "Redhill Tigers", isTeam1Win: false);
        // The final gets teams but no result, which is why the first two places stay blank and
        // show just their rewards.
        Match(bracket, "Final").SetMatchTeams(texts.GetText("match_final"), a, "Harbour Kings", d, "Redhill Tigers", true, false);
        Match(bracket, "Third").SetResult(texts.GetText("match_thirdplace"), b, "Northgate Royals", c, "Sunvale Falcons", isTeam1Win: false);
        // Places are addressed by their order in the template, first to fourth. Team 1 loses the
        // third-place match, so c takes index 2 and b index 3.
        var places = bracket.GetAllInChildren<PlayoffsBracketPlacementUI>().ToList();
        places[0].SetBlank();
        places[0].SetReward(1, 2_500, 40, 10, 10, 5);
        places[1].SetBlank();
        places[1].SetReward(2, 1_200, 20, 0, 5, 0);
        places[2].SetTeam(c, "Sunvale Falcons");
        places[2].SetReward(3, 600, 10, 0, 0, 0);
        places[3].SetTeam(b, "Northgate Royals");
        places[3].SetReward(4, 0, 5, 0, 0, 0);
    }

    /// <summary>The flat ground with each building's square where its layout puts it.</summary>
    [Scenario]
    private static void RefGround2DLayout(Rig game)
    {
        game.SignIn();
        var overview = Show(game, "Ground/Classic/OverviewGround", ownHeight: true);
        var area = overview.Find("Area")!;
        var layout = area.Require<Druvell.RefGround2DLayout>();
        Layout.Flush();
        // Read after the flush, once the layout has given the area its width; every rectangle
        // below is scaled from it.
        var side = area.Box.Width;
        foreach (var facility in Enum.GetValues<FacilityType>())
        {
            // The flat layout's own rectangle wins; the one from the 3D layout is the fallback for
            // a building that has none.
            var rect = Druvell.RefGround2DLayout.GetUISprite2DRect(facility, side) ?? layout.GetUISprite3DRect(facility, side);
            // A building without a rectangle, or centred more than a whole side away across, gets
            // neither a square nor a legend entry.
            if (rect is not { } place || Math.Abs(place.X) > side)
            {
                continue;
            }

            var building = Template.Load("Ground/Classic/OverviewGround#Building").Spawn(area.Find("Buildings")!);
            building.Box.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            // X and Y are the square's centre, measured from the middle of the area because of the
            // anchors above. A centre of (100, 50) with a size of (40, 40) gives corners (80, 30)
            // and (120, 70).
            building.Box.SetOffsets(new Vector2(place.X, place.Y) - (place.Size / 2), new Vector2(place.X, place.Y) + (place.Size / 2));
            var icon = Assets.Sprite(FacilityIcon(facility));
            building.Find("Disc/Icon")!.Require<Picture>().Sprite = icon;
            // The legend grows in the same pass as the squares, so the two match. Several
            // facilities can share the office picture, and the name here tells them apart.
            var key = Template.Load("Ground/Classic/OverviewGround#Key").Spawn(overview.Find("Legend")!);
            key.Find("Disc/Icon")!.Require<Picture>().Sprite = icon;
            key.Find("Name")!.Require<Label>().Text = LocalizationManager.Instance.GetText(facility.ToString());
        }

        overview.Require<OverviewGround>().SetBlockGround(false);
    }

    /// <summary>The picture of a building on the lab's flat grounds.</summary>
    internal static string FacilityIcon(FacilityType facility) => facility switch
    {
        FacilityType.Stadium => "icon:Stadium",
        FacilityType.ParkingLot => "icon:Parking",
        FacilityType.Therapy => "icon:Spa",
        FacilityType.HealthCare => "icon:MedicalBag",
        _ => "icon:OfficeBuilding",
    };

    /// <summary>Puts a view on the backdrop, over the whole screen unless it keeps its own height.</summary>
    private static Node Show(Rig game, string template, bool ownHeight = false)
    {
        // The signed-in page is hidden first, and the backdrop is spawned before the view so that
        // it lies behind it.
        UIManager.Instance.PageParent.SetActive(false);
        Template.Load("Kit/Backdrop").Spawn(UIManager.Instance.Canvas);
        var node = Template.Load(template).Spawn(UIManager.Instance.Canvas);
        if (!ownHeight)
        {
            // Stretches the view over the canvas with 48 units free on each side, so a canvas 1000
            // wide leaves it 904.
            node.Box.SetAnchors(Vector2.Zero, Vector2.One);
            node.Box.SetOffsets(new Vector2(48, 48), new Vector2(-48, -48));
        }

        game.Wait(0.5f);
        return node;
    }

    private static PlayoffsBracketMatchUI Match(Node bracket, string name) => bracket.Find($"Bracket/{name}")!.Require<PlayoffsBracketMatchUI>();
}

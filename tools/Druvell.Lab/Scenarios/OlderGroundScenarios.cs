namespace Quorvane.Druvell.Lab;

/// <summary>The widgets of the flat ground view, the sponsor reward cards and the fans of a home match, which no screen opens.</summary>
internal static class OlderGroundScenarios
{
    [Scenario]
    private static void BuildingArea(Rig game) => Buildings(game, 2, 3, new TimeSpan(1, 5, 42, 0));

    /// <summary>Three buildings on the bench, each with its own picture, the stadium going up to the given level.</summary>
    private static void Buildings(Rig game, int level, int max, TimeSpan left)
    {
        // Wider than the three areas, for the tabs that stand out to their right.
        var size = new Vector2(1640, 400);
        var frame = ClassicBench.Body(game, "Buildings", size);
        var row = new Node("Row", frame);
        var line = row.Add<Row>();
        (line.Gap, line.Align) = (80, Alignment.Centre);
        row.Box.SizeDelta = size;
        row.Add<ScaleToFit>();
        FacilityType[] facilities = [FacilityType.HealthCare, FacilityType.ParkingLot, FacilityType.Stadium];
        var areas = facilities.Select(facility =>
        {
            var area = Template.Load("StartedResources/Prefabs/Arena/Classic/BuildingArea").Spawn(row);
            area.Require<Picture>("Plot/Icon").Sprite = Assets.Sprite(ClassicLeagueScenarios.FacilityIcon(facility));
            return area;
        }).ToArray();
        game.Frame();
        areas[0].Require<BuildingArea>().UpdateLV(3, 4);
        areas[1].Require<BuildingArea>().UpdateLV(5, 5);
        Array.ForEach(areas, area => area.Require<BuildingArea>().buildingTab.SetTabToRight());
        var rising = areas[2].Require<BuildingArea>();
        rising.UpdateLV(level, max);
        rising.buildingTab.ShowConstructionTab(true);
        rising.buildingTab.SetTimer(DataManager.Instance.ServerTime + left);
    }

    /// <summary>The two looks of the tab side by side: the top level reached, and an upgrade under way.</summary>
    [Scenario]
    private static void DetailTabBuilding(Rig game)
    {
        // A little larger than on the ground, so that the pair can be read; the card is no larger than the pair. Each
        // tab stands under its own building's name: the stadium at its top level, the training centre going up to its
        // fourth.
        var (pair, larger) = (new Vector2((2 * 520) + 40, 136), 1.25f);
        var tabs = new Node("Tabs", ClassicBench.Body(game, "Buildings", pair * larger));
        tabs.Box.SizeDelta = pair;
        var scale = tabs.Add<ScaleToFit>();
        (scale.Size, scale.Largest) = (pair, larger);
        var buildings = Template.Load("Lab/BuildingTabs").Spawn(tabs);
        buildings.Box.Fill();
        buildings.At("Stadium/Tab").Require<DetailTabBuilding>().Set("MAX", 0, 0, 0, false);
        buildings.At("Training/Tab").Require<DetailTabBuilding>().Set(4, 2, 7, 15, true);
    }

    [Scenario]
    private static void BuildingInfoPopup(Rig game)
    {
        // The building that the popup tells of goes up behind it.
        Buildings(game, 3, 5, new TimeSpan(1, 4, 20, 0));
        var popup = Template.Load("StartedResources/Prefabs/Arena/Classic/BuildingInfoPopup")
            .Spawn(Dimmer.Over(Classic.UIManager.inst!.Canvas.Node)).Require<BuildingInfoPopup>();
        game.Frame();
        popup.SetTitlebar("Stadium");
        popup.SetUnderConstructionDetail(3, 5, "Grandstand", "Another stand goes up along the boundary: 1,500 more seats.");
        popup.SetUnderConstructionTime("1d 4h 20m", 0.35f);
        popup.Show();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ConstructionPlanLabel(Rig game)
    {
        var label = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionPlanLabel").Spawn(ClassicBench.Body(game, "Construction", PlanLabel));
        label.Box.Fill();
        var plans = label.GetInChildren<ConstructionPlanLabel>()!;
        plans.Set(3, 5);
        plans.Show();
        game.Wait(0.5f);
    }

    /// <summary>Most of the way through the flight from the label to the middle of the screen.</summary>
    [Scenario]
    private static void ConstructionUseTicket(Rig game)
    {
        var frame = ClassicBench.Body(game, "Construction", new Vector2(960, 440));
        var plans = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionPlanLabel").Spawn(frame);
        // At the bench's top-right corner, as the label stands at the ground's.
        plans.Box.SetAnchors(Vector2.One, Vector2.One);
        plans.Box.SetOffsets(-PlanLabel, Vector2.Zero);
        var label = plans.GetInChildren<ConstructionPlanLabel>()!;
        label.Set(2, 5);
        label.TransitionEnd();
        // The ticket's dimming screen lies over the whole screen, as it does over the ground.
        var ticket = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionUseTicket")
            .Spawn(Classic.UIManager.inst!.Canvas.Node).Require<ConstructionUseTicket>();
        game.Frame();
        ticket.Play(label.Node.Box);
        game.Wait(0.3f);
        Tween.Kill(ticket);
        ticket.FlyInStep(0.8f);
    }

    [Scenario]
    private static void SponsorCardNode(Rig game)
    {
        // The row is as large as its four cards, shown a little larger; the bench is no larger than the row, and low enough
        // that the floodlights stand whole above it.
        var (size, larger) = (new Vector2((4 * 320) + (3 * 32), 440), 1.1f);
        var frame = ClassicBench.Body(game, "Sponsors", size * larger);
        var catalogue = Template.Load("StartedResources/Prefabs/Managers/SponsorManager").Spawn(frame).Require<SponsorManager>();
        var row = new Node("Cards", frame);
        var line = row.Add<Row>();
        (line.Gap, line.Align) = (32, Alignment.Centre);
        row.Box.SizeDelta = size;
        row.Add<ScaleToFit>().Largest = larger;
        (string Reward, double Amount)[] rewards = [("Cash", 250), ("Token", 25), ("HealthPack", 3), ("RestPack", 5)];
        var sponsors = SponsorManager.UniqueRandomSponser(catalogue.GetNumberOfSponsers(), rewards.Length);
        var cards = rewards.Select((reward, at) =>
        {
            var card = Template.Load("StartedResources/Prefabs/Contents/Finance/SponsorCard").Spawn(row).Require<SponsorCardNode>();
            var sponsor = catalogue.GetSponsor(sponsors[at]);
            card.SetData(reward.Reward, reward.Amount);
            card.SetSponsorData(sponsor.sponsorLogo, sponsor.name);
            return card;
        }).ToArray();
        game.Frame();
        cards[1].ShowRay();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void FanContent(Rig game)
    {
        game.SignInClassic(career => career.Club.Ground[LocalServer.Facility.ParkingLot] = 1);
        var frame = Template.Load("Kit/Backdrop").Spawn(Classic.UIManager.inst!.Canvas.Node);
        var fans = Template.Load("StartedResources/Prefabs/Contents/Report/FanContent").Spawn(frame).Require<FanContent>();
        game.Frame();
        var seats = (int)DataManager.Instance.GroundConfig.StadiumFacility.Last(row => row.Level == HomeGroundHelper.GetFacilityLevel(FacilityType.Stadium)).Seat;
        fans.SetAttendenceFinal(null, seats, seats);
    }

    /// <summary>The size of the construction-plan label, as its template gives it.</summary>
    private static Vector2 PlanLabel => Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionPlanLabel").Prototype.Box.SizeDelta;
}

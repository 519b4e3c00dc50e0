namespace Quorvane.Druvell.Lab;

/// <summary>The widgets of the flat ground view, the sponsor reward cards and the fans of a home match, which no screen opens.</summary>
internal static class OlderGroundScenarios
{
    [Scenario]
    private static void BuildingArea(Rig game) => Buildings(game, 2, 3, new TimeSpan(1, 5, 42, 0));

    /// <summary>Three buildings on the bench, the last of them going up to the given level.</summary>
    private static void Buildings(Rig game, int level, int max, TimeSpan left)
    {
        var frame = Bench(game, "Buildings");
        var row = new Node("Row", frame);
        var line = row.Add<Row>();
        (line.Gap, line.Align) = (80, Alignment.Centre);
        // Wider than the three areas, for the tabs that stand out to their right.
        row.Box.SizeDelta = new Vector2(1640, 400);
        row.Add<ScaleToFit>();
        var areas = Enumerable.Range(0, 3).Select(_ => Template.Load("StartedResources/Prefabs/Arena/Classic/BuildingArea").Spawn(row)).ToArray();
        game.Frame();
        areas[0].Require<BuildingArea>().UpdateLV(3, 4);
        areas[1].Require<BuildingArea>().UpdateLV(5, 5);
        Array.ForEach(areas, area => area.Require<BuildingArea>().buildingTab.SetTabToRight());
        var rising = areas[2].Require<BuildingArea>();
        rising.UpdateLV(level, max);
        rising.buildingTab.ShowConstructionTab(true);
        rising.buildingTab.SetTimer(DataManager.Instance.ServerTime + left);
    }

    [Scenario]
    private static void DetailTabBuilding(Rig game)
    {
        var tabs = new Node("Tabs", Bench(game, "Stadium"));
        tabs.Add<Column>().Gap = 24;
        tabs.Box.SizeDelta = new Vector2(520, 240);
        // Larger than on the ground, so that the pair fills the card it is shown on.
        var scale = tabs.Add<ScaleToFit>();
        (scale.Size, scale.Largest) = (new Vector2(1000, 460), float.PositiveInfinity);
        Template.Load("StartedResources/Prefabs/Arena/Classic/DetailTabBuilding").Spawn(tabs).Require<DetailTabBuilding>().Set("MAX", 0, 0, 0, false);
        Template.Load("StartedResources/Prefabs/Arena/Classic/DetailTabBuilding").Spawn(tabs).Require<DetailTabBuilding>().Set(4, 2, 7, 15, true);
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
        var label = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionPlanLabel").Spawn(Bench(game, "Construction")).GetInChildren<ConstructionPlanLabel>()!;
        label.Set(3, 5);
        label.Show();
        game.Wait(0.5f);
    }

    /// <summary>Half way through the flight to the middle of the screen.</summary>
    [Scenario]
    private static void ConstructionUseTicket(Rig game)
    {
        var frame = Bench(game, "Construction");
        var label = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionPlanLabel").Spawn(frame).GetInChildren<ConstructionPlanLabel>()!;
        label.Set(2, 5);
        label.TransitionEnd();
        var ticket = Template.Load("StartedResources/Prefabs/Arena/Classic/ConstructionUseTicket").Spawn(frame).Require<ConstructionUseTicket>();
        game.Frame();
        ticket.Play(label.Node.Box);
        game.Wait(0.3f);
        Tween.Kill(ticket);
        ticket.FlyInStep(0.6f);
    }

    [Scenario]
    private static void SponsorCardNode(Rig game)
    {
        var frame = Bench(game, "Sponsors");
        var catalogue = Template.Load("StartedResources/Prefabs/Managers/SponsorManager").Spawn(frame).Require<SponsorManager>();
        var row = new Node("Cards", frame);
        var line = row.Add<Row>();
        (line.Gap, line.Align, line.Stretch) = (32, Alignment.Centre, true);
        // The row is as large as its four cards and grows with them into the room the bench gives it; where the width
        // limits it, the cards grow taller to reach the bench's bottom rather than leave bands above and below.
        row.Box.SizeDelta = new Vector2(4 * 320 + 3 * 32, 440);
        var fit = row.Add<ScaleToFit>();
        (fit.Largest, fit.FillHeight) = (float.PositiveInfinity, true);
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

    /// <summary>A card of the classic ground page, under the classic bars, whose body holds the widgets.</summary>
    private static Node Bench(Rig game, string title)
    {
        var bench = Frame(game);
        bench.Require<Label>("Card/Title").Text = title;
        return bench.At("Card/Body");
    }

    /// <summary>The classic page under its bars, for what covers the whole of it.</summary>
    private static Node Frame(Rig game)
    {
        game.SignInClassic();
        return Template.Load("Lab/ClassicBench").Spawn(MainMenu.Instance.contentGroup);
    }
}

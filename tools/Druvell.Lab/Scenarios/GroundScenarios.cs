/*
 * Opens the home ground with chosen facility levels and takes its upgrade panel through its views.
 * OpenGround has to come first; FlyTo then taps a plot and waits for the panel, and BeginUpgrade
 * goes on from there to a running build. Scenarios stop at, or continue from, whichever of these
 * steps they need.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The home ground at its different sizes, and the views of its upgrade panel.</summary>
internal static class GroundScenarios
{
    /// <summary>Signs in with plenty of money and opens the ground, whose facilities take the given levels in turn.</summary>
    public static void OpenGround(Rig game, params int[] levels)
    {
        game.SignIn(career =>
        {
            (career.User.Cash, career.User.Tokens, career.Club.ManagerLevel) = (12_400, 120, 6);
            // Levels repeat when there are fewer of them than facilities: 3, 2, 4 gives 3, 2, 4,
            // 3, 2 and so on, and a single level goes to all. At least one is needed, since the
            // remainder by zero throws.
            foreach (var (index, facility) in Facilities.Open.Index())
            {
                career.Club.Ground[facility] = levels[index % levels.Length];
            }
        });
        game.Open<ArenaPage>();
    }

    /// <summary>
    /// Projects the point one unit above the plot's Empty node through the ground's camera, so the
    /// result holds only for the camera's present view.
    /// </summary>
    public static Vector2 PlaceOf(Rig game, string plot) =>
        game.Find("GroundCamera").Require<Camera>().WorldToScreen(game.Find($"{plot}/Empty").Position + Vector3.UnitY).XY;

    public static void FlyTo(Rig game, string plot)
    {
        game.Tap(PlaceOf(game, plot));
        game.WaitUntil(() => Scenes.Find("UpgradePanel") is not null);
    }

    /// <summary>
    /// Pays for the build and returns only once the finish button can be tapped, so a caller may
    /// tap it straight away.
    /// </summary>
    public static void BeginUpgrade(Rig game, string plot)
    {
        FlyTo(game, plot);
        game.Tap("Upgrade/Button");
        game.Tap("Button_PayBuild");
        game.WaitUntil(() => game.CanTap("Button_FinishNow"));
    }

    [Scenario]
    private static void ArenaPage(Rig game)
    {
        OpenGround(game, 3, 2, 4);
        BeginUpgrade(game, "Stadium");
        game.Tap("CloseButton");
        game.WaitFor("Time Left:");
    }

    [Scenario]
    private static void ArenaPageOfNewClub(Rig game) => OpenGround(game, 1);

    /// <summary>A ground whose parking lot has not been built, so that its plot lies bare.</summary>
    [Scenario("ArenaPage.UnbuiltParking")]
    private static void ArenaPageUnbuiltParking(Rig game) =>
        OpenGround(game, [.. Facilities.Open.Select(facility => facility == LocalServer.Facility.ParkingLot ? 0 : 2)]);

    [Scenario]
    private static void ArenaPageFullyBuilt(Rig game)
    {
        OpenGround(game, Facilities.TopLevel);
        game.Motion = frame =>
        {
            // The pointer moves before it presses, so the drag starts at (100, 200). It then goes
            // 7 to the right each frame, reaching 170 at frame 10, and is not released here.
            Input.Move(new Vector2(100 + (frame * 7), 200));
            if (frame == 0)
            {
                Input.Press();
            }
        };
    }

    [Scenario]
    private static void UpgradePanel(Rig game)
    {
        OpenGround(game, 2);
        FlyTo(game, "Stadium");
        game.Tap("Upgrade/Button");
    }

    [Scenario]
    private static void UpgradePanelUnderConstruction(Rig game)
    {
        OpenGround(game, 3);
        BeginUpgrade(game, "HealthCare");
        // The clock moves only after the build has begun, so four hours of it have passed.
        game.MoveClock(TimeSpan.FromHours(4));
    }

    [Scenario]
    private static void UpgradePanelFinishNow(Rig game)
    {
        OpenGround(game, 3);
        BeginUpgrade(game, "TraniningCentre");
        game.Tap("Button_FinishNow");
    }

    [Scenario]
    private static void UpgradePanelRefusing(Rig game)
    {
        OpenGround(game, 4);
        FlyTo(game, "Therapy");
        game.Tap("Upgrade/Button");
    }
}

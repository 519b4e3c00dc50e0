namespace Quorvane.Druvell.Lab;

/// <summary>The classic line-up screen, in each of its views and tabs.</summary>
internal static class LineUpScreenScenarios
{
    /// <summary>The line-up view on the batting order tab, as every showing starts.</summary>
    [Scenario]
    private static void SquadContent(Rig game) => Show(game);

    [Scenario("SquadContent.Bowling")]
    private static void Bowling(Rig game)
    {
        Show(game);
        game.Tap("Table/Body/TabBar/BowlerOrderToggle");
        game.Wait(0.3f);
    }

    [Scenario("SquadContent.Subs")]
    private static void Subs(Rig game)
    {
        Show(game);
        game.Tap("Table/Body/TabBar/SubsToggle");
        game.Wait(0.3f);
    }

    /// <summary>The player table view, on its first column group.</summary>
    [Scenario("SquadContent.Table")]
    private static void Table(Rig game)
    {
        var screen = Show(game);
        SwitchToTable(game, screen);
    }

    [Scenario("SquadContent.TableContract")]
    private static void TableContract(Rig game)
    {
        var screen = Show(game);
        SwitchToTable(game, screen);
        SquadTableDropdown.Instance!.Dropdown.Value = 1;
        game.Wait(0.3f);
    }

    /// <summary>Swiped over to the tactic page beside the line-up.</summary>
    [Scenario("SquadContent.Tactics")]
    private static void Tactics(Rig game)
    {
        var screen = Show(game);
        SwipeToTactics(game, screen);
    }

    /// <summary>The screen in its squad-team canvas in the classic shell, shown once so that it fills itself from the squad.</summary>
    internal static Druvell.SquadContent Show(Rig game)
    {
        game.SignInClassic();
        var content = MainMenu.Instance.contentGroup;
        foreach (var page in content.Children)
        {
            page.SetActive(false);
        }

        TopMenu.instance!.SetTitleText(Texts.Get(Page.Squad));
        var canvas = Template.Load("StartedResources/Prefabs/Contents/Squad/SquadTeamContent").Spawn(content);
        canvas.Require<Druvell.SquadTeam>().UpdateData(null, true);
        game.Wait(0.5f);
        return NewSquad.Instance!.squadContent!;
    }

    /// <summary>A quick swipe to the left across the field picture, which turns the page.</summary>
    internal static void SwipeToTactics(Rig game, Druvell.SquadContent screen)
    {
        // The finger goes down in the gap between the view switches and the buttons: lower down it would land on a
        // shirt at some window widths and carry the shirt instead of the page.
        var pages = screen.scrollView.Box.WorldRect;
        var row = screen.viewModeButton.Box.WorldRect.Centre.Y;
        game.Press(new Vector2(pages.X + pages.Width * 0.6f, row));
        game.MoveTo(new Vector2(pages.X + pages.Width * 0.3f, row), frames: 8);
        game.Release();
        game.Wait(0.8f);
    }

    /// <summary>The view switch pushed to its right side, as a finger would.</summary>
    internal static void SwitchToTable(Rig game, Druvell.SquadContent screen)
    {
        var pill = screen.viewModeButton.Box.WorldRect;
        game.Tap(new Vector2(pill.X + pill.Width * 0.75f, pill.Y + pill.Height / 2));
        game.Wait(0.5f);
    }
}

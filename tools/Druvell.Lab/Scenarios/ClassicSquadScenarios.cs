/*
 * Brings the classic squad page into one state after another by driving it as a player would, or
 * by calling the page's own methods. Most scenarios go through OpenSquad, which signs in, opens
 * the page and gives it a second before anything is tapped. ShowColumns builds on that to expand
 * the table and pick a column set, and SortedByQuality builds on ShowColumns in turn. SquadTeam
 * goes its own way and spawns its canvas by hand. The page's static instances are read after the
 * page or canvas is up, so the opening step has to stay first.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The classic squad page: its player table in each column set and sort, and its three notices.</summary>
internal static class ClassicSquadScenarios
{
    [Scenario]
    private static void Squad(Rig game) => OpenSquad(game, intoTheSeason: false);

    private static void OpenSquad(Rig game, bool intoTheSeason)
    {
        game.SignInClassic();
        if (intoTheSeason)
        {
            // The match figures count from the season's first match: ten days in, the columns have something to show.
            game.MoveClock(TimeSpan.FromDays(10));
            // The restart follows the clock change and comes before the page opens, so the page is
            // built by a shell that came up on the later date.
            game.RestartClassic();
        }

        game.OpenClassic(Page.Squad);
        game.Wait(1);
    }

    [Scenario("Squad.Expanded")]
    private static void Expanded(Rig game) => ShowColumns(game, TablePage.NodeType.General);

    [Scenario("Squad.Contract")]
    private static void Contract(Rig game) => ShowColumns(game, TablePage.NodeType.Contract);

    [Scenario("Squad.Fame")]
    private static void Fame(Rig game) => ShowColumns(game, TablePage.NodeType.Fame);

    [Scenario("Squad.Stats")]
    private static void Stats(Rig game) => ShowColumns(game, TablePage.NodeType.Stats);

    /// <summary>Sorted by name, then by quality, which lights every quality arrow.</summary>
    [Scenario("Squad.SortedByName")]
    private static void SortedByName(Rig game)
    {
        Squad(game);
        game.Tap(SortButton(SortButtonType.Name));
        game.Wait(0.5f);
    }

    [Scenario("Squad.SortedByQuality")]
    private static void SortedByQuality(Rig game)
    {
        ShowColumns(game, TablePage.NodeType.Stats);
        // The button is looked up after ShowColumns has switched the set, because SortButton takes
        // only buttons active in the hierarchy, and First throws when the column has none showing.
        game.Tap(SortButton(SortButtonType.Quality));
        game.Wait(0.5f);
    }

    [Scenario("Squad.StatusPopup")]
    private static void StatusPopup(Rig game)
    {
        Squad(game);
        game.Tap("Table/Frame/FieldSide/SquadField/Formation/Regular");
        game.Wait(0.3f);
    }

    [Scenario("Squad.SaveSuccessfulPopup")]
    private static void SaveSuccessfulPopup(Rig game)
    {
        Squad(game);
        Druvell.Squad.Instance!.ShowSaveSuccessfulPopup();
        game.Wait(0.3f);
    }

    [Scenario("Squad.SaveUnavailablePopup")]
    private static void SaveUnavailablePopup(Rig game)
    {
        Squad(game);
        Druvell.Squad.Instance!.ShowSaveUnavailablePopup();
        game.Wait(0.3f);
    }

    [Scenario("Squad.TutorialLineUp")]
    private static void TutorialLineUp(Rig game)
    {
        Squad(game);
        Druvell.Squad.Instance!.OnTutorialButtonPress();
        game.Wait(0.3f);
    }

    /// <summary>The tactics page, which shows the club's four tactics.</summary>
    [Scenario("Squad.Tactics")]
    private static void Tactics(Rig game)
    {
        Squad(game);
        Druvell.Squad.Instance!.OpenPage(2);
        game.Wait(1);
    }

    [Scenario("Squad.TutorialTactics")]
    private static void TutorialTactics(Rig game)
    {
        Squad(game);
        Druvell.Squad.Instance!.OpenPage(2);
        game.Wait(1);
        // This is the same call as in TutorialLineUp. The page open at the time is what differs,
        // so OpenPage(2) and its wait must come first.
        Druvell.Squad.Instance.OnTutorialButtonPress();
        game.Wait(0.3f);
    }

    /// <summary>The line-up screen's canvas, which no menu button opens, with its notice.</summary>
    [Scenario]
    private static void SquadTeam(Rig game)
    {
        game.SignInClassic();
        // The pages already in the content group are hidden, not destroyed, so that the canvas
        // spawned into the same group stands alone.
        foreach (var page in MainMenu.Instance.contentGroup.Children)
        {
            page.SetActive(false);
        }

        // No page is opened through the menu here, so the title is set by hand.
        TopMenu.instance!.SetTitleText(Texts.Get(Page.Squad));
        var canvas = Template.Load("StartedResources/Prefabs/Contents/Squad/SquadTeamContent").Spawn(MainMenu.Instance.contentGroup);
        canvas.Require<Druvell.SquadTeam>().UpdateData(null, true);
        game.Wait(0.5f);
        NewSquad.Instance!.ShowSaveUnavailablePopup();
        game.Wait(0.3f);
    }

    /// <summary>The first shown sort button of a column.</summary>
    internal static Node SortButton(SortButtonType column) =>
        TablePage.Instance!.sortingButtonList.First(button => button.buttontype == column && button.Node.ActiveInHierarchy).Node;

    private static void ShowColumns(Rig game, TablePage.NodeType columns)
    {
        // Only the Stats set asks for the ten days of play. Contract, for example, passes false
        // and opens on the date of sign-in.
        OpenSquad(game, intoTheSeason: columns == TablePage.NodeType.Stats);
        game.Tap("Table/Frame/TablePanel/Expand");
        game.Wait(1);
        // The dropdown's value is a position in Mapping, not the number behind the enum member, so
        // the set is looked up. Reordering Mapping therefore needs no change here.
        var option = SquadTableDropdown.Instance!.Mapping.IndexOf(columns);
        SquadTableDropdown.Instance.Dropdown.Value = option;
        game.Wait(0.5f);
    }
}

/*
 * Walks the classic match report popup through one long session: a home fixture opened with no
 * stored report, its six tabs, an away fixture, then both again after a restart. Fetches are
 * counted from the game's log, so each stage takes a baseline and checks how many responses came
 * after it. AssertFilled compares the tabs with the report handed out by MatchDataManager, once
 * every tab has been tapped. The steps share one running game and build on the tab, toggles and
 * stored reports left by the steps before, so their order matters.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicReportPopupTests : GameTest
{
    /// <summary>
    /// Each name is both a button under "Tabs/" and a content node under "Overlay/Panel/Body/", so
    /// the two must stay in step.
    /// </summary>
    private static readonly string[] Tabs = ["Overview", "Highlights", "Statistics", "Tactics", "Ratings", "Fans"];

    /// <summary>
    /// Counted anew from the log at each read, so a caller has to save the value before the action
    /// it wants to measure.
    /// </summary>
    private int Fetches => Game.LogEntries.Count(entry => entry.Message.StartsWith("Response: GetMatchReport", StringComparison.Ordinal));

    [Fact]
    public void AHomeFixtureFillsAllSixTabsFromOneFetchAndAfterARestartFromTheDevice()
    {
        var (home, away) = ClassicReportScenarios.PlayFixtures(Game);

        // The classic home fetches the report of the last match for its own widget; these two are older, and a device
        // without stored reports has yet to fetch them.
        Assert.NotEqual(MatchDataManager.Instance.LastMatchPlayed.ID, home.ID);
        Assert.NotEqual(MatchDataManager.Instance.LastMatchPlayed.ID, away.ID);
        // Deleted before the restart, so that the new session finds no stored report to read.
        DataFolder.Delete("Fixture/MatchRecord.mhl");
        Game.RestartClassic();
        var before = Fetches;
        var popup = ClassicReportScenarios.OpenFromFixtures(Game, home);
        Assert.Equal(before + 1, Fetches);
        Assert.True(SaveHelper.IsFileExist("Fixture/MatchRecord.mhl"));

        // The report is used right after this call, so the callback has to run before
        // GetMatchReport returns. The unchanged count below shows that it was answered without
        // another fetch.
        MatchReportData report = null!;
        MatchDataManager.Instance.GetMatchReport(home.ID, (_, stored, _) => report = stored!);
        Assert.Equal(before + 1, Fetches);
        foreach (var tab in Tabs)
        {
            Game.Tap("Tabs/" + tab);
            Game.Wait(0.3f);
            Assert.True(popup.Node.At("Overlay/Panel/Body/" + tab).ActiveInHierarchy, tab);
            // The chosen tab must be visible through all its parents, while the others must be
            // switched off themselves, not merely hidden by a parent.
            Assert.All(Tabs.Where(other => other != tab), other => Assert.False(popup.Node.At("Overlay/Panel/Body/" + other).ActiveSelf));
        }

        AssertFilled(popup, report);
        Assert.True(popup.fansToggle.Node.ActiveSelf);
        // Whole numbers are wanted on both sides of the slash: "7500/20000" passes, "7.5K/20.0K"
        // does not.
        Assert.Matches("^[0-9]+/[0-9]+$", popup.fanReport!.attendanceDescriptionText.Text);

        // The second innings is one tap away and holds only its own lines.
        Game.Tap("Tabs/Highlights");
        Game.Tap("Toggles/Second");
        Game.Wait(0.3f);
        var hilights = popup.hilightReport!;
        // Only active rows are checked, since rows of the first innings may stay in the list
        // switched off.
        Assert.All(hilights.Hilights.Where(line => line.Node.ActiveSelf), line => Assert.Equal(2, line.Inning));
        Assert.Equal(
            (hilights.disableFontColor, hilights.enableFontColor),
            (hilights.firstInningToggle.Node.GetInChildren<Label>(includeInactive: true)!.Color,
                hilights.secondInningToggle.Node.GetInChildren<Label>(includeInactive: true)!.Color));

        // The formation switch swaps the field and names the formation now shown.
        Game.Tap("Tabs/Tactics");
        Game.Tap("Formation/Powerplay");
        Game.Wait(0.2f);
        var tactics = popup.tacticsReport!;
        Assert.False(tactics.isPowerPlay);
        Assert.True(Game.Sees("You're currently in REGULAR mode"));
        // An entry that the formation repeats counts once on the field.
        Assert.Equal(tactics.homeFormationRegular.Distinct().Count(), tactics.fieldArea.displayList.Count);
        Game.Tap("Sides/Away");
        Game.Wait(0.2f);
        Assert.All(tactics.awayNodes, row => Assert.True(row.Node.ActiveSelf));
        Assert.All(tactics.homeNodes, row => Assert.False(row.Node.ActiveSelf));

        // The side labels mark the side now shown, not the one shown when the tab first opened.
        Assert.Equal(
            (tactics.disableFontColor, tactics.enableFontColor),
            (tactics.homeTeamToggle.Node.GetInChildren<Label>(includeInactive: true)!.Color,
                tactics.awayTeamToggle.Node.GetInChildren<Label>(includeInactive: true)!.Color));

        // Closing and opening again starts on the overview; an away fixture has no fans tab.
        Game.Tap("Close");
        Game.Wait(0.5f);
        popup = ClassicReportScenarios.OpenFromFixtures(Game, away);
        // One fetch for the home report and one for this away report, which has not been stored
        // yet: two since the baseline.
        Assert.Equal(before + 2, Fetches);
        Assert.True(popup.overviewReportContent.ActiveInHierarchy);
        Assert.False(popup.fansToggle.Node.ActiveSelf);

        Game.Tap("Close");
        Game.RestartClassic();
        // A new baseline after the second restart; both reports must now open without adding to
        // it.
        before = Fetches;
        ClassicReportScenarios.OpenFromFixtures(Game, home);
        Game.Tap("Close");
        Game.Wait(0.5f);
        ClassicReportScenarios.OpenFromFixtures(Game, away);
        Assert.Equal(before, Fetches);
    }

    /// <summary>
    /// Reads the content of five tabs without null checks, so the popup has to have built them
    /// before this is called.
    /// </summary>
    private static void AssertFilled(MatchReportPopup popup, MatchReportData report)
    {
        var overview = popup.overviewReport!;
        var verdicts = OverviewReportContent.GetComments(report, popup.matchData);
        // Shown texts are taken in node order and compared as a whole list: with two verdicts,
        // exactly two comment nodes may be active, in the same order.
        var shown = new[] { overview.commentNode1, overview.commentNode2, overview.commentNode3, overview.commentNode4 }
            .Where(node => node.ActiveSelf).Select(node => node.GetInChildren<Label>()!.Text).ToList();
        Assert.Equal(verdicts.ConvertAll(verdict => Texts.Get(verdict.comment!)), shown);

        var highlights = popup.hilightReport!;
        Assert.NotEmpty(highlights.Hilights);
        Assert.Equal($"{report.homeStats.Runs}-{report.awayStats.Runs}", highlights.resultText.Text);
        Assert.Equal(report.WonByText, highlights.statusText.Text);

        var statistics = popup.statsReport!;
        Assert.Equal($"{report.homeStats.Runs}", statistics.statRuns.Require<Label>("HomeText").Text);
        Assert.Equal($"{report.awayStats.Runs}", statistics.statRuns.Require<Label>("AwayText").Text);
        Assert.Equal(report.homeTeam.Club.Name, statistics.homeClubName.Text);

        var tactics = popup.tacticsReport!;
        Assert.Equal(report.homeTeam.Squad.StartingUnits().Count(), tactics.homeNodes.Count);
        Assert.Equal(report.awayTeam.Squad.StartingUnits().Count(), tactics.awayNodes.Count);

        var ratings = popup.ratingsReport!;
        Assert.Equal(11, ratings.homeNodes.Count);
        // Exactly one row over both sides may have its image enabled; none fails just as two do.
        Assert.Single(ratings.homeNodes.Concat(ratings.awayNodes), row => row.playerMOMImage.Enabled);
    }
}

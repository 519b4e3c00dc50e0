/*
 * Compares the bars of scroll views with the layout they stand for: a bar's size must be the
 * viewport's extent divided by the content's, and its value must match the scroll position. Each
 * test builds its own rig at a window size, opens a named scenario in it, finds one list and reads
 * the view, its bar and both boxes. Expected shares are worked out from the measured boxes, so a
 * change of layout moves both sides of the comparison. After a test moves or resizes a list it
 * waits 0.1 before reading the bar again.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The bars of lists that hold more than they show.</summary>
public sealed class ListBarTests
{
    [Theory]
    [InlineData("MatchReportPopupHighlights", "Body/Highlights/Table/Table", 1280, 720)]
    [InlineData("MatchReportPopupHighlights", "Body/Highlights/Table/Table", 2560, 1080)]
    [InlineData("MatchReportPopupTactics", "Body/Tactics/Players", 1024, 768)]
    [InlineData("GlobalLeaderboardPopup", "Body/CupToday/First/Scroll", 1280, 720)]
    [InlineData("SquadFieldContent.SetBowlers", "TablePanel/Body/Rows", 1280, 720)]
    [InlineData("SquadFieldContent.SetBowlers", "TablePanel/Body/Rows", 1024, 768)]
    [InlineData("SquadBowlerListTable", "Contains/BowlerList/Scroll View", 1280, 720)]
    [InlineData("SquadBowlerListTable", "Contains/BowlerList/Scroll View", 2560, 1080)]
    public void TheBarShowsTheShareInViewAndFollowsTheListToItsEnds(string scenario, string list, int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        var view = game.Find(list).Require<ScrollView>();
        var bar = view.VerticalBar!;
        var (whole, shown) = (view.Content.Box.Height, view.Viewport.Box.Height);

        // Without an overflow there would be no scroll range, and the checks of the ends below
        // would prove nothing about the bar.
        Assert.True(whole > shown, $"{list} shows all it holds: {whole} in {shown}");
        Assert.True(bar.Node.ActiveInHierarchy, $"{list} holds more than it shows but its bar is hidden");
        Assert.Equal(shown / whole, bar.Size, 0.01f);

        // The top comes first and the foot second, because the check of the last entry needs the
        // view left at the bottom.
        foreach (var end in new[] { 1f, 0f })
        {
            view.VerticalPosition = end;
            game.Wait(0.1f);
            Assert.Equal(end, bar.Value, 0.01f);
        }

        // At the bottom, the last entry (a row, or the bowling rule under the overs) stands whole in the window.
        var last = view.Content.Children.Last(child => child.ActiveSelf).Box.WorldRect;
        var window = view.Viewport.Box.WorldRect;
        // World Y grows upwards, so an entry is whole when its bottom is not below the window's
        // bottom and its top not above the window's top, give or take half a unit.
        Assert.True(last.Bottom >= window.Bottom - 0.5f && last.Top <= window.Top + 0.5f, $"the last entry {last} is cut by {window}");
        Assert.Empty(game.TakeFaults());
    }

    /// <summary>The live list keeps itself at its newest rows; there its bar stands at the foot and no row is cut at the top.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheLiveListAtItsNewestRowsShowsItsTopRowWhole(int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("LiveHilightsContent").Open(game);
        var view = game.Find("Table/Table").Require<ScrollView>();
        var bar = view.VerticalBar!;
        Assert.True(bar.Node.ActiveInHierarchy);
        Assert.Equal(view.Viewport.Box.Height / view.Content.Box.Height, bar.Size, 0.01f);
        // Nothing has scrolled the view in this test, so the 0, the foot of the list, has to come
        // from the list itself.
        Assert.Equal(0, bar.Value, 0.01f);
        var window = view.Viewport.Box.WorldRect;
        // Keeps the rows that overlap the window, including those cut by an edge. With a window
        // from 0 to 100, a row from 90 to 120 is kept and fails below, while one from 100 to 130
        // only touches the edge and is left out.
        var rows = view.Content.Children.Where(child => child.ActiveSelf).Select(child => child.Box.WorldRect)
            .Where(rect => rect.Bottom < window.Top && rect.Top > window.Bottom).ToList();

        // Assert.All passes on an empty list, so a filter that kept no row has to fail here.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.True(row.Top <= window.Top + 0.5f && row.Bottom >= window.Bottom - 0.5f,
            $"the row {row} is cut by {window}"));
    }

    [Fact]
    public void TheSubstitutesBarShowsTheShareInViewAsTheReservesGrow()
    {
        using var game = Rig.OfSize(new PixelSize(1280, 720));
        Scenario.Named("SquadSubsTable").Open(game);
        var view = game.Find("Contains/Subs").Require<ScrollView>();
        var bar = view.VerticalBar!;

        // As a full list of ten reserves in rows of three or four does.
        foreach (var reserves in new[] { 400f, 1200f })
        {
            // The height is written straight to the box, so no reserves have to be created. Both
            // heights are read again in every round, because the content is expected to grow with
            // it.
            game.Find("Subs/Contents/View/Content/Reserves").Box.Height = reserves;
            game.Wait(0.1f);
            var (whole, shown) = (view.Content.Box.Height, view.Viewport.Box.Height);
            Assert.Equal(whole > shown + 1, bar.Node.ActiveInHierarchy);
            // The share stops at 1 when the content is shorter than the window: 300 in 600 gives
            // 1, not 2.
            Assert.Equal(Math.Min(1, shown / whole), bar.Size, 0.01f);
        }

        // The loop accepts a hidden bar whenever the list fits, so this makes sure that the last
        // round, with 1200, really overflowed.
        Assert.True(bar.Node.ActiveInHierarchy);
    }

    /// <summary>A sideways strip shows its bar only while it holds more than it shows, and the bar lies clear of its cards.</summary>
    [Theory]
    [InlineData("ClubPage.Emblems", "Content/EmblemColList", 1024, 768, true)]
    [InlineData("ClubPage.Jerseys", "Content/JerseyColList", 1024, 768, true)]
    [InlineData("ClubPage.Jerseys", "Content/JerseyColList", 2560, 1080, false)]
    [InlineData("TrainingReportPage", "FrameContainer/Content/ContentRowList", 1024, 768, true)]
    [InlineData("TrainingReportPage", "FrameContainer/Content/ContentRowList", 2560, 1080, true)]
    [InlineData("Kit", "Rewards", 1280, 720, true)]
    [InlineData("Kit", "Rewards", 2560, 1080, false)]
    [InlineData("WidgetStrips", "Cups", 1024, 768, true)]
    [InlineData("WidgetLayouts", "Drills/Body/Table", 1024, 768, true)]
    [InlineData("WidgetLayouts", "Drills/Body/Table", 2560, 1080, false)]
    [InlineData("WidgetDecorations", "Scrolling/Body/Story", 1280, 720, true)]
    public void ASidewaysBarShowsOnlyWhereTheStripRunsOnAndTouchesNoCard(string scenario, string strip, int width, int height, bool overflows)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        var view = game.Find(strip).Require<ScrollView>();
        var bar = view.HorizontalBar!;
        var (whole, shown) = (view.Content.Box.Width, view.Viewport.Box.Width);

        // Holds the layout to the flag in the test data before the bar is judged by that same
        // flag. A surplus of up to one unit counts as fitting.
        Assert.Equal(overflows, whole > shown + 1);
        Assert.Equal(overflows, bar.Node.ActiveInHierarchy);
        // A strip that fits has no range to scroll and a hidden bar, so only the check for faults
        // is left for it.
        if (overflows)
        {
            Assert.Equal(shown / whole, bar.Size, 0.01f);
            var track = bar.Node.Box.WorldRect;
            Assert.All(view.Content.Children.Where(card => card.ActiveSelf), card =>
                Assert.False(card.Box.WorldRect.Overlaps(track), $"the bar {track} lies on the card {card.Box.WorldRect}"));
            // Here 1 is the far end of the strip and 0 its start.
            foreach (var end in new[] { 1f, 0f })
            {
                view.HorizontalPosition = end;
                game.Wait(0.1f);
                Assert.Equal(end, bar.Value, 0.01f);
            }
        }

        Assert.Empty(game.TakeFaults());
    }
}

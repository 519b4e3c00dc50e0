/*
 * Opens named scenarios in a game window of a given size and compares each list's scroll bar with
 * the heights of its content and viewport. The expected bar size is shown height divided by whole
 * height, and the position runs from 1 at the top to 0 at the bottom. Each test owns its game and
 * disposes of it at the end.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The bars of the classic squad lists that hold more than they show.</summary>
public sealed class SquadListBarTests
{
    [Theory]
    [InlineData("SquadFieldContent.SetBowlers", "TablePanel/Body/Rows", 1280, 720)]
    [InlineData("SquadFieldContent.SetBowlers", "TablePanel/Body/Rows", 1024, 768)]
    [InlineData("SquadBowlerListTable", "Contains/BowlerList/Scroll View", 1280, 720)]
    [InlineData("SquadBowlerListTable", "Contains/BowlerList/Scroll View", 2560, 1080)]
    public void TheBarShowsTheShareInViewAndFollowsTheListToItsLastEntry(string scenario, string list, int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        var view = game.Find(list).Require<ScrollView>();
        var bar = view.VerticalBar!;
        var (whole, shown) = (view.Content.Box.Height, view.Viewport.Box.Height);

        // Without this the scenario could shrink until everything fits, and the checks on the bar
        // would no longer test scrolling.
        Assert.True(whole > shown, $"{list} shows all it holds: {whole} in {shown}");
        Assert.True(bar.Node.ActiveInHierarchy, $"{list} holds more than it shows but its bar is hidden");
        Assert.Equal(shown / whole, bar.Size, 0.01f);

        view.VerticalPosition = 1;
        game.Wait(0.1f);
        Assert.Equal(1, bar.Value, 0.01f);

        // At the bottom, the last entry (a row, or the bowling rule under the overs) stands whole in the window.
        view.VerticalPosition = 0;
        game.Wait(0.1f);
        Assert.Equal(0, bar.Value, 0.01f);
        // Inactive children are passed over because they take no visible place. Heights grow
        // upwards, so the entry is whole when its bottom is not below the window's and its top not
        // above it, give or take half a unit.
        var last = view.Content.Children.Last(child => child.ActiveSelf).Box.WorldRect;
        var window = view.Viewport.Box.WorldRect;
        Assert.True(last.Bottom >= window.Bottom - 0.5f && last.Top <= window.Top + 0.5f, $"the last entry {last} is cut by {window}");
        Assert.Empty(game.TakeFaults());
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
            game.Find("Subs/Contents/View/Content/Reserves").Box.Height = reserves;
            game.Wait(0.1f);
            var (whole, shown) = (view.Content.Box.Height, view.Viewport.Box.Height);
            // The bar must be hidden while the content fits, with one unit of slack for rounding.
            Assert.Equal(whole > shown + 1, bar.Node.ActiveInHierarchy);
            // Content shorter than the viewport would give a share above 1, so the expected size
            // stops at a full bar.
            Assert.Equal(Math.Min(1, shown / whole), bar.Size, 0.01f);
        }

        // The last height tried was 1200. This makes sure that the loop really reached a list too
        // long for its view.
        Assert.True(bar.Node.ActiveInHierarchy);
    }
}

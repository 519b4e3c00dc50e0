/*
 * Writes long names and wide figures on the classic live board at three window sizes and measures
 * whether the text still fits. The test fills both batsman rows and the bowler's place with each
 * name in turn and hands the labels to AssertWhole and AssertApart. AssertWhole weighs the width
 * of a text against its box, and AssertApart compares rectangles, for which InkOf works out the
 * part of a box that the text covers. Layout.Flush has to run between a change of text and its
 * measuring.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The classic live board with the longest names a player can meet, on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class ClassicBoardFitTests
{
    /// <summary>
    /// The smallest size to which a label may be shrunk to fit; a name that fits only below it
    /// counts as a failure.
    /// </summary>
    private const float Least = 20;

    // The longest surnames the server gives, behind wide initials, and one long enough to be shortened.
    private static readonly (string First, string Last)[] LongNames =
    [
        ("Wian", "Weerasinghe"), ("Malin", "Edirisinghe"), ("Malin", "Amarasekara"), ("Wes", "Gunawardena"),
        ("Malin", "Dissanayake"), ("Wian", "Oberholzer"), ("Malin", "Wickramasinghe"),
    ];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheLongestNamesStandWholeBesideTheirFigures(int width, int height)
    {
        // The window size differs from case to case, so each builds and disposes its own game.
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("Classic.Live").Open(game);
        var board = game.Find("Playing/Board").Require<LiveMatchScoreBoard>();
        foreach (var (first, last) in LongNames)
        {
            board.SetBatsman1UI(first, last, "24");
            board.SetBatsman2UI(first, last, "88");
            board.SetBowlerUI(first, last, "77");
            // Three-digit runs and balls leave the names the least room.
            board.SetRunBatsman1UI(188);
            board.SetBallBatsman2UI(120);
            board.SetScoreBowlerUI(5, 188);
            Layout.Flush();

            var what = $"{PlayerUtils.FormatName(first, last)} at {width}x{height}";
            foreach (var row in new[] { "Batsman1", "Batsman2" })
            {
                var name = board.Node.Find($"Content/Batsmen/Rows/{row}/Name")!.Require<Label>();
                AssertWhole(name, what);
                AssertApart(name, board.Node.Find($"Content/Batsmen/Rows/{row}/Number")!.Require<Label>(), what);
                // RunsBg is passed as a node, so its whole box has to stay clear of the name; for
                // the number above only the extent of its text counts.
                AssertApart(name, board.Node.Find($"Content/Batsmen/Rows/{row}/RunsBg")!, what);
            }

            var bowler = board.bowler_name_text;
            AssertWhole(bowler, what);
            AssertApart(bowler, board.bowler_number_text, what);
            AssertApart(board.bowler_number_text, board.bowler_score_text, what);
            Assert.True(board.Node.Find("Content/Batsmen")!.Box.WorldRect.Right <= board.Node.Find("Content/Bowl")!.Box.WorldRect.Left, what);
        }

        foreach (var label in new[] { board.batTeam_Name_text, board.bowlTeam_Name_text, board.batTeam_runAndWicket_Text, board.bowler_score_text })
        {
            AssertWhole(label, $"{label.PlainText} at {width}x{height}");
        }

        // The widest score keeps clear of the grey bat that marks a dismissed striker beside the batsmen.
        board.batTeam_runAndWicket_Text.Text = "199 - 9";
        Layout.Flush();
        Assert.False(board.batTeam_runAndWicket_Text.Overflows, $"199 - 9 at {width}x{height}");
        var score = InkOf(board.batTeam_runAndWicket_Text);
        var bat = board.Node.Find("Content/Batsmen/Bat")!.Box.WorldRect;
        // A tenth of the bat's width has to stay free between them: with a bat 40 wide, the score
        // must end at least 4 before its left edge.
        Assert.True(score.Right + 0.1f * bat.Width <= bat.Left, $"199 - 9 at {width}x{height}: {score} crowds the bat {bat}");

        // Wickramasinghe stands last in LongNames, so his name is still on the board after the
        // loop.
        Assert.Equal("M WICKRAMAS...", board.bowler_name_text.Text);
        Assert.Empty(game.TakeFaults());
    }

    private static void AssertWhole(Label label, string what)
    {
        Assert.True(label.LineCount == 1 && !label.Overflows, $"{what}: \"{label.PlainText}\" takes {label.LineCount} lines");
        // PreferredWidth is scaled from the label's set size to the size shown: 300 at size 30,
        // shown at 24, needs 240. The extra 1 allows for rounding.
        Assert.True(label.PreferredWidth * label.ShownSize / label.Size <= label.Box.Width + 1,
            $"{what}: \"{label.PlainText}\" is cut short: {label.PreferredWidth} at {label.ShownSize} in {label.Box.Width}");
        Assert.True(label.ShownSize >= Least, $"{what}: \"{label.PlainText}\" is shrunk to {label.ShownSize}");
    }

    // The text's own extent, not its box, must keep clear of its neighbour.
    private static void AssertApart(Label name, Label other, string what) => AssertApart(name, other.Node, what, InkOf(other));

    private static void AssertApart(Label name, Node other, string what) => AssertApart(name, other, what, other.Box.WorldRect);

    private static void AssertApart(Label name, Node other, string what, Rect otherInk)
    {
        var ink = InkOf(name);
        // Two rectangles are apart if, on either axis, one ends where the other begins or before
        // it, so touching edges pass. Y grows upwards here: Top is the greater value.
        var apart = ink.Right <= otherInk.Left || otherInk.Right <= ink.Left || ink.Top <= otherInk.Bottom || otherInk.Top <= ink.Bottom;
        Assert.True(apart, $"{what}: \"{name.PlainText}\" {ink} meets {other.Name} {otherInk}");
    }

    /// <summary>
    /// Narrows a label's box to the width of its text; the height stays that of the box. Take a box
    /// from 100 to 300 and a text 160 wide at size 40, shown at 30 with a scale of 1: the text is
    /// 120 wide and starts at 180 if aligned right, at 140 if centred and at 100 otherwise. Min
    /// keeps the result within the box when the text is wider.
    /// </summary>
    private static Rect InkOf(Label label)
    {
        var box = label.Box.WorldRect;
        var scale = label.Node.WorldScale.X;
        var width = Math.Min(box.Width, label.PreferredWidth * label.ShownSize / label.Size * scale);
        var left = label.Align switch
        {
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => box.Right - width,
            TextAlign.Top or TextAlign.Centre or TextAlign.Bottom => box.X + (box.Width - width) / 2,
            _ => box.X,
        };
        return new Rect(left, box.Y, width, box.Height);
    }
}

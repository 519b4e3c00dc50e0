/*
 * Checks rich text and the Label that shows it, from reading and escaping tags through wrapping,
 * balancing, shrinking and cutting to caret places and drawn pixels. Place puts a label in a
 * 300x40 box, and tests then resize the box or change the label and read the layout back. Expected
 * widths are measured from other labels instead of written down, so the cases don't depend on
 * exact glyph sizes. The drawing tests capture an image as large as that box and look for coloured
 * pixels in it.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class LabelTests : StageTest
{
    private const string LongName = "Northgate Royals Cricket Club";

    /// <summary>
    /// Closing tags with nothing to close are removed as well, but an unknown tag, a colour that
    /// can't be read and a tag without its end stay visible as text.
    /// </summary>
    [Theory]
    [InlineData("<b>1<sup>st</sup><br><color=\"red\">place", "1st\nplace")]
    [InlineData("<sprite=24> 2h</color></size>", " 2h")]
    [InlineData("a < b > c <unknown> <color=nonsense> <size=", "a < b > c <unknown> <color=nonsense> <size=")]
    public void OnlyKnownTagsAreTakenOut(string text, string plain)
    {
        Assert.Equal(plain, Place(new Label { Text = text }).PlainText);
        Assert.Equal(text, Place(new Label { Text = text, Rich = false }).PlainText);
    }

    [Theory]
    [InlineData("<color=red>Hawks")]
    [InlineData("<size=200><sprite=3>Big</size>")]
    [InlineData("<lt>, <<b>>, <br/> and <")]
    [InlineData("a > b <unknown> <color=")]
    public void EscapedTextShowsAsItStandsAndTakesTheStyleAroundIt(string name)
    {
        // The escaped name sits between real tags, so the test can see both that its own tags are
        // inert and that it takes the surrounding colour.
        var framed = $"<color=#F5C93B>{Label.Escape(name)}</color> won";
        var text = new RichText(framed, new TextStyle(30, FontWeight.Regular, Italic: false), readTags: true, upper: false);

        Assert.Equal(name + " won", text.Plain);
        // Styles holds one entry per character of the plain text. A size of 30 and no sprite on
        // each character of the name show that "<size=200>" and "<sprite=3>" inside it had no
        // effect.
        Assert.All(text.Styles.Take(name.Length), style => Assert.Equal((Color.Parse("#F5C93B"), 30f, null), (style.Color!.Value, style.Size, style.Sprite)));
        Assert.Equal(name, Place(new Label { Text = Label.Escape(name) }).PlainText);
        // Upper-casing must change the name only, without breaking the escape.
        Assert.Equal(name.ToUpperInvariant(), Place(new Label { Text = Label.Escape(name), Upper = true }).PlainText);
    }

    [Fact]
    public void TagsNestAndHoldToTheEndWhenLeftOpen()
    {
        // The size opened last but the colour closes first, so each kind of tag must keep its own
        // nesting. "a" is red at 50% of 30, which is 15; "b" is half-clear blue at 80; "c" falls
        // back to red and 15.
        const string Source = "<color=red><size=50%>a<color=#0000FF80><size=80>b</color></size>c<alpha=#33>d";
        var styles = new RichText(Source, new TextStyle(30, FontWeight.Regular, Italic: false), readTags: true, upper: false).Styles;

        Assert.Equal([Color.Red, Color.FromBytes(0, 0, 255, 128), Color.Red, Color.Red], styles.Select(style => style.Color));
        Assert.Equal([15, 80, 15, 15], styles.Select(style => style.Size));
        // The alpha tag is kept apart from the colour, which stays plain red: hex 33 is 51, and
        // 51/255 is 0.2.
        Assert.Equal([null, null, null, 0.2f], styles.Select(style => style.Alpha));
    }

    [Fact]
    public void TextWrapsOnlyInABoxNarrowerThanItPrefers()
    {
        var label = Place(new Label { Text = LongName });
        // The width goes first, because the preferred height depends on how the text wraps at that
        // width.
        label.Box.Width = label.PreferredWidth;
        var oneLine = label.Box.Height = label.PreferredHeight;
        Assert.Equal((1, false), (label.LineCount, label.Overflows));

        // Being 5 short forces a second line, and the box is still one line high, so the text now
        // overflows.
        label.Box.Width -= 5;
        Assert.Equal((2, true), (label.LineCount, label.Overflows));
        Assert.Equal(oneLine * 2, label.PreferredHeight, tolerance: 2);
        // Equal X means that "Cricket" begins a line. Only "Club" lacked room, but the word before
        // it comes down to keep it company.
        Assert.Equal(label.CaretAt(0).X, label.CaretAt(LongName.IndexOf("Cricket")).X);
    }

    /// <summary>
    /// The box is just as wide as firstLine, so filling lines greedily would leave one or two words
    /// at the end. Words then come down until the last line has three, unless the first would be
    /// left with fewer than two or the line would grow too wide. "one two three four five" breaks
    /// before "three"; "alpha beta gamma" keeps "gamma" alone, and so does "dddddd", which has no
    /// room for "cc" beside it.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two three", "three")]
    [InlineData("alpha beta gamma", "alpha beta", "gamma")]
    [InlineData("one two three four\nfive", "one two three", "three")]
    [InlineData("aa bb cc dddddd", "aa bb cc", "dddddd")]
    [InlineData("one two three four five", "one two three four", "three")]
    [InlineData("Check your connection and try again.", "Check your connection and", "and")]
    [InlineData("Check your connection and try again.\nThanks", "Check your connection and", "and")]
    public void AParagraphEndsOnFewerThanThreeWordsOnlyWhenNoneCanComeDown(string text, string firstLine, string secondLineStart)
    {
        var label = Place(new Label { Text = text, Align = TextAlign.TopLeft });
        label.Box.Width = Place(new Label { Text = firstLine }).PreferredWidth;
        label.Box.Height = 400;

        // Each paragraph is treated by itself: the first takes two lines, and a newline adds one
        // more for the word after it.
        Assert.Equal(text.Count(c => c == '\n') + 2, label.LineCount);
        Assert.Equal(label.CaretAt(0).X, label.CaretAt(text.IndexOf(secondLineStart)).X);
    }

    /// <summary>
    /// "NorthgateRoyals Club" is wider than the box, and in the second case a newline parts the two
    /// words, so "Club" has to stay alone in both.
    /// </summary>
    [Theory]
    [InlineData("Northgate Royals NorthgateRoyals Club", "Club")]
    [InlineData("Northgate Royals Cricket\nClub", "Club")]
    public void ALastWordKeepsItsLineWhereTheWordBeforeItCannotJoin(string text, string lastLine)
    {
        var label = Place(new Label { Text = text });
        label.Box.Width = Place(new Label { Text = "Northgate Royals" }).PreferredWidth;

        Assert.Equal(label.CaretAt(0).X, label.CaretAt(text.IndexOf(lastLine)).X);
    }

    [Fact]
    public void BalancedLinesKeepTheirCountAndShareTheWords()
    {
        const string Text = "The builders can complete the training ground at once.";
        var label = Place(new Label { Text = Text, Align = TextAlign.TopLeft });
        label.Box.Width = Place(new Label { Text = "The builders can complete the training ground" }).PreferredWidth;
        label.Box.Height = 400;
        // Finds the second line by the first caret whose Y differs from that of the first
        // character.
        var secondLineAt = (Label shown) => Enumerable.Range(1, Text.Length - 1).First(index => shown.CaretAt(index).Y != shown.CaretAt(0).Y);
        // Before balancing, the line takes what fits except "ground", which comes down to make
        // "ground at once." three words.
        Assert.Equal((2, Text.IndexOf("ground at once")), (label.LineCount, secondLineAt(label)));

        label.Balance = true;
        Assert.Equal(2, label.LineCount);
        Assert.InRange(secondLineAt(label), Text.IndexOf("complete"), Text.IndexOf("ground"));
    }

    [Fact]
    public void TextThatIsTooLongShrinksAsFarAsAllowedAndIsThenCut()
    {
        var label = Place(new Label { Text = LongName, MinSize = 20 });
        Assert.False(label.Overflows);
        // Text width grows with size, so the size that fits is the full 30 times 300 over the
        // width preferred at 30: a preferred 400 would give 22.5.
        Assert.Equal(30 * 300 / label.PreferredWidth, label.ShownSize, tolerance: 0.3);

        // 28 is more than the fitting size, so shrinking stops there and the text overflows until
        // the ellipsis cuts it.
        label.MinSize = 28;
        Assert.Equal((28, true), (MathF.Round(label.ShownSize), label.Overflows));

        label.Ellipsis = true;
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
    }

    [Theory]
    [InlineData(TextAlign.TopLeft)]
    [InlineData(TextAlign.Centre)]
    [InlineData(TextAlign.BottomRight)]
    public void EveryCaretPlaceLeadsBackToItsIndex(TextAlign align)
    {
        // The double newline makes an empty line and the text ends in a space, two places where
        // neighbouring carets could fall together. There is one more caret than characters, for
        // the end.
        var label = Place(new Label { Text = "first off\n\nWide one ", Align = align });

        Assert.All(
            Enumerable.Range(0, label.Text.Length + 1),
            index => Assert.Equal(index, label.IndexAt(label.CaretAt(index).Centre)));
    }

    [Fact]
    public void GlyphsAndInlineSpritesAreDrawnWhereTheyAreAligned()
    {
        Label.InlineSprites = index => index == 4 ? Sprite.FromIcon("Square") : null;
        // The text at size 0% must take no room, or the red letters would begin further left than
        // the preferred width says.
        var label = Place(new Label { Text = "<color=red>HH</color><size=0%>hidden</size><sprite=4>", Align = TextAlign.Right });

        var image = Renderer.Capture(label.Node, 300, 40);
        var row = Enumerable.Range(0, 300).Select(x => image[x, 20]).ToList();

        Assert.Equal(300 - label.PreferredWidth, row.IndexOf(Color.Red), tolerance: 5);
        // Column 282 lies within the sprite's advance at the right edge. It's white because the
        // red was closed before the sprite.
        Assert.Equal(Color.White, row[282]);
    }

    /// <summary>A wide icon fills its square, so the square stands inside the sprite's advance with room on either side.</summary>
    [Fact]
    public void AnInlineSpriteKeepsRoomOnEitherSide()
    {
        Label.InlineSprites = index => index == 4 ? Sprite.FromIcon("Square") : null;
        var label = Place(new Label { Text = "<sprite=4>", Size = 30, Align = TextAlign.Left });
        // The advance is 1.4 em, so 42 px at size 30.
        Assert.Equal(30 * 1.4f, label.PreferredWidth, tolerance: 1);

        var image = Renderer.Capture(label.Node, 300, 40);
        var inked = Enumerable.Range(0, 300).Where(x => image[x, 20].A > 0.5f).ToList();
        Assert.NotEmpty(inked);
        // Left alignment starts the advance at column 0. The last inked column ends one pixel
        // further on, hence the +1: ink from 5 to 36 would leave 5 before and 42-37=5 after.
        var (before, after) = (inked[0], label.PreferredWidth - (inked[^1] + 1));
        Assert.True(before >= 3, $"{before} px before the icon");
        Assert.Equal(before, after, tolerance: 1.5);
    }

    /// <summary>Roboto has no full-width forms: they are drawn from their narrow twins, each in the middle of one em.</summary>
    [Fact]
    public void AFullWidthFormTakesAWholeEmWithItsNarrowTwinInTheMiddle()
    {
        var label = Place(new Label { Text = "1\uFF5C1", Size = 30, Align = TextAlign.Left });
        var narrow = Place(new Label { Text = "11", Size = 30 });
        // Beyond the two ones, the bar adds exactly one em, 30 px at this size.
        Assert.Equal(narrow.PreferredWidth + 30, label.PreferredWidth, tolerance: 0.5);

        // The bar stands in the middle of its em, between the two ones.
        var image = Renderer.Capture(label.Node, 300, 40);
        var one = narrow.PreferredWidth / 2;
        // The bar's em starts after the first "1". Starting 2 px in and looking at 26 columns
        // keeps the ink of both ones out of the average.
        var inked = Enumerable.Range((int)one + 2, 26).Where(x => Enumerable.Range(0, 40).Any(y => image[x, y].A > 0.5f)).ToList();
        Assert.NotEmpty(inked);
        Assert.Equal(one + 15, inked.Average(), tolerance: 2);
    }

    /// <summary>
    /// The default box that the tests count on: 300 wide for fitting and alignment, 40 high for a
    /// single line at the default size.
    /// </summary>
    private static Label Place(Label label)
    {
        new Node("Label").Add(label).Box.Size = new Vector2(300, 40);
        return label;
    }
}

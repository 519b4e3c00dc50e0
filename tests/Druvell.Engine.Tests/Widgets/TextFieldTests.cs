/*
 * Types into and drags across the first of two text fields, which the constructor taps so that
 * keys and text go to it. One test runs small scripts of keys and text against a length limit. The
 * others cover a listener that rewrites the text, the caret's place, selection by dragging, and
 * how Tab and Escape end an edit.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class TextFieldTests : InterfaceTest
{
    private readonly TextField _field;

    public TextFieldTests()
    {
        Show("""
            <TextField name="Field {n}" repeat="2" box="top 400x80 0 {i}00">
              <Node name="Area" box="fill 20 0"><Label name="Placeholder" text="Club name" /><Label name="Text" /></Node>
            </TextField>
            """);
        _field = Named<TextField>("Field 1");
        Tap("Field 1");
    }

    // Steps are parted by "|": a key in brackets, with ^ for control and + for shift, or else typed text.
    [Theory]
    [InlineData("ac|[Left]|b|[End]|d", "abcd")]
    [InlineData("a🏏|[Backspace]|[Home]|[Delete]|[Delete]|<b>", "<b>")]
    [InlineData("one two|[^+Left]|[^X]|[Home]|[^V]", "twoone ")]
    [InlineData("old|[^A]|new\nline", "newline")]
    [InlineData("1234567🏏", "1234567")]
    [InlineData("123456|[Home]|abcd", "ab123456")]
    public void KeysEditTheTextWithinItsLimit(string steps, string expected)
    {
        // The limit counts chars. The bat takes two, so after seven digits it would make nine and
        // is left out whole; of four letters put before six digits only the first two fit.
        _field.Limit = 8;
        foreach (var step in steps.Split('|'))
        {
            if (step is ['[', .. var key, ']'])
            {
                var held = (key.Contains('^') ? KeyModifiers.Control : 0) | (key.Contains('+') ? KeyModifiers.Shift : 0);
                Input.KeyDown(Enum.Parse<Key>(key.TrimStart('^', '+')), held);
            }
            else
            {
                Input.Type(step);
            }
        }

        Stage.Tick();

        // The label must show just what the field holds, so typed markup has to appear as plain
        // letters.
        Assert.Equal((expected, expected), (_field.Text, _field.Label.PlainText));
        Assert.False(_field.Placeholder!.Enabled);
    }

    [Fact]
    public void AListenerMayCleanTheTextAsItIsTyped()
    {
        // Setting Text here must carry the caret along: "ab!d" becomes "abd" with the caret after
        // the b, so c lands before d. A caret left at index 3 would give "abdc".
        _field.OnChanged.AddListener(text => _field.Text = text.Replace("!", ""));

        Input.Type("ad");
        Input.KeyDown(Key.Left);
        Input.Type("b!");
        Input.Type("c");
        Stage.Tick();

        Assert.Equal("abcd", _field.Text);
    }

    [Fact]
    public void TheCaretStaysInViewAndADragSelects()
    {
        var text = new string('w', 60);
        Input.Type(text);
        Stage.Tick();
        Assert.True(Named("Area").Box.Contains(CentreOf("Caret")));

        Drag(CentreOf("Field 1"), new Vector2(-3000, 0));

        // The press lands mid-field, some letters before the end, and the selection runs from
        // there back to the start, which must scroll into view.
        Assert.InRange(_field.SelectedText.Length, 45, 55);
        Assert.Equal(Named("Area").Box.WorldRect.Left, _field.Label.Box.WorldRect.Left, 0.01f);
    }

    [Fact]
    public void TheCaretStandsAstrideTheGapAndNotOverTheLetterAfterIt()
    {
        Stage.Tick();
        // CaretAt answers in the label's own coordinates, so the rect's left is taken off before
        // the world position is added. While the field is empty, the placeholder is what gets
        // measured.
        var start = _field.Placeholder!.Box.WorldRect.Left + _field.Placeholder.CaretAt(0).X - _field.Placeholder.Box.Rect.Left;
        Assert.Equal(start, Named("Caret").Box.WorldRect.Centre.X, 0.01f);

        Input.Type("ab");
        Input.KeyDown(Key.Left);
        Stage.Tick();
        var between = _field.Label.Box.WorldRect.Left + _field.Label.CaretAt(1).X - _field.Label.Box.Rect.Left;
        Assert.Equal(between, Named("Caret").Box.WorldRect.Centre.X, 0.01f);
    }

    [Fact]
    public void TabMovesOnAndEscapeEndsEditingWithoutReachingTheGame()
    {
        var ends = 0;
        _field.OnEndEdit.AddListener(_ => ends++);

        Input.KeyDown(Key.Tab);
        Stage.Tick();
        Assert.True(Named<TextField>("Field 2").IsFocused && Input.WantsText);

        Input.KeyDown(Key.Escape);
        Stage.Tick();
        Assert.False(Input.WantsText || Input.WasKeyPressed(Key.Escape));
        // Tab ended the first field's edit; Escape ended the second's, which has no listener.
        Assert.Equal(1, ends);
        AssertAtRest();
    }
}

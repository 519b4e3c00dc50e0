/*
 * Drives the pointer over small scenes and checks which node a hit test finds, which events the
 * nodes hear and in what order, and what polling sees. A test shows its markup, then uses the
 * InterfaceTest helpers, which tick the stage before they return, or sets Input itself to fit
 * several changes into one frame.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    /// <summary>
    /// Left unclosed, so that each case can add attributes before it ends the element.
    /// </summary>
    private const string Cover = """<Picture name="Cover" """;

    private static string Heard => string.Join(", ", PointerProbe.Heard);

    [Theory]
    [InlineData("", Cover + "/>", "Cover")]
    [InlineData("", Cover + "hit='false' />", "Target")]
    [InlineData("", Cover + "Fader.blocksPointer='false' />", "Target")]
    [InlineData("", Cover + "scale='1 1 0' />", "Cover")]
    [InlineData("", Cover + "scale='1 0 1' />", "Target")]
    [InlineData("", "<Mask name='Window' box='left 100'><Picture name='Cover' box='left 1900' /></Mask>", "Target")]
    [InlineData("", "<Button name='Bare' />", "Bare")]
    [InlineData("Canvas.overrideSorting='true' Canvas.sortOrder='1'", Cover + "/>", "Target")]
    [InlineData("Canvas.overrideSorting='true' Canvas.sortOrder='1' Canvas.hit='false'", Cover + "/>", "Cover")]
    public void TheFrontmostThingThatCatchesThePointerIsHit(string target, string inFront, string expected)
    {
        // What comes later in the markup lies in front. The cover lets the pointer through when
        // its hit is off, its fader does not block, its height is scaled to zero or a mask cuts it
        // away; a zero depth changes nothing. A higher sort order lifts the target above the
        // cover, unless the target's canvas has its hit off.
        Show($"""<Picture name="Target" box="200x100" {target} />{inFront}""");

        Assert.Equal(expected, HitTest.At(CentreOf("Target"))?.Name);
    }

    [Fact]
    public void ADragIsDroppedBeforeItIsReleasedAndIsNoClick()
    {
        Show("""<Picture name="A" box="left 200" with="DragProbe" /><Picture name="B" box="right 200" with="PointerProbe" />""");

        Press(CentreOf("A"));
        // Five units are too few to begin a drag, so the release still makes a click.
        MoveTo(CentreOf("A") + new Vector2(5, 0));
        Release();
        Assert.Equal("A enter, A down, A potential, A up, A click", Heard);

        PointerProbe.Heard.Clear();
        // The pointer is still over A, so this press brings no second enter.
        Press(CentreOf("A"));
        MoveTo(CentreOf("B"));
        Release();
        Assert.Equal("A down, A potential, A exit, B enter, A begin, A drag, B drop, A up, A end over B", Heard);
    }

    [Fact]
    public void AClickWithinOneFrameIsStillSeenByPolling()
    {
        Show("""<Button name="A" box="left 200" />""");
        Tap("A");
        Assert.Equal(Named("A"), Input.Selected);

        // Pixels count down from the top and the canvas counts up from the bottom, so pixel (640,
        // 0) becomes (960, 1080), on the top edge and clear of the button.
        Input.Move(Input.FromPixels(640, 0));
        Input.Press();
        Input.Release();
        // Press and release both came before this tick, yet the touch is seen as begun for one
        // frame and as ended for the next before it goes.
        Stage.Tick();
        Assert.Equal(new Touch(new Vector2(960, 1080), Vector2.Zero, TouchPhase.Began), Input.GetTouch(0));
        Assert.Null(Input.Selected);
        Stage.Tick();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Stage.Tick();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void WhatComesUnderAStillPointerIsEnteredAndWhatIsDestroyedHearsNoMore()
    {
        Show("""<Picture name="Back" with="PointerProbe" /><Picture name="Front" with="PointerProbe" />""");

        Press(CentreOf("Front"));
        // Goes while it is held down, so it hears no up, exit or click; Back is entered although
        // the pointer has not moved.
        Named("Front").Destroy();
        Release();

        Assert.Equal("Front enter, Front down, Back enter", Heard);
    }
}

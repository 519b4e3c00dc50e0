using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>
/// A frame drawn only where the picture changed, on a canvas that keeps the frame before, must be the very pixels of a
/// whole redraw. The screen is 320 by 180 pixels, six units to the pixel.
/// </summary>
public sealed class ChangedAreaTests : StageTest
{
    private static readonly SKImageInfo Pixels = new(320, 180);

    private readonly SKSurface _kept = SKSurface.Create(Pixels);
    private readonly Node _page;
    private readonly Picture _panel;
    private readonly Picture _outlined;
    private readonly Node _masked;
    private readonly Label _label;

    public ChangedAreaTests() : base(new StageOptions { PixelWidth = 320, PixelHeight = 180 })
    {
        _page = new Node("Page").Add<Canvas>().Node;
        Place(new Picture { Color = new Color(0.1f, 0.2f, 0.4f) }, new Vector2(1920, 1080), Vector2.Zero, _page);
        _panel = Place(new Picture { Color = new Color(0.9f, 0.5f, 0.1f), Radius = 40, Shadow = 12 }, new Vector2(300, 200), new Vector2(-500, 200), _page);
        _outlined = Place(new Picture { Color = Color.White, Radius = 30 }, new Vector2(200, 120), new Vector2(400, -250), _page);
        _outlined.Node.Add(new Outline { Color = Color.Black, Width = 6, Offset = new Vector2(40, -40) });
        var window = Place(new Picture { Color = new Color(0.2f, 0.6f, 0.3f) }, new Vector2(360, 260), new Vector2(0, 150), _page);
        window.Node.Add(new Mask { Radius = 50 });
        _masked = Place(new Picture { Color = Color.Red, Radius = 20 }, new Vector2(220, 220), new Vector2(150, 80), window.Node).Node;
        _label = Place(new Label { Text = "Druvell 42", Size = 60, Color = Color.White }, new Vector2(500, 100), new Vector2(-300, -300), _page);
    }

    public static TheoryData<string> Changes => [.. Acts.Keys];

    // Each is something that the page goes through between two frames.
    private static readonly Dictionary<string, Action<ChangedAreaTests>> Acts = new()
    {
        ["a node moves"] = test => test._panel.Node.Position += new Vector3(130, -60, 0),
        ["a node shrinks"] = test => test._panel.Box.Size = new Vector2(180, 90),
        ["a node is destroyed"] = test => test._panel.Node.Destroy(),
        ["a node is switched off"] = test => test._panel.Node.SetActive(false),
        ["a branch fades"] = test => test._panel.Node.Add(new Fader { Alpha = 0.4f }),
        ["a masked child moves across its mask's edge"] = test => test._masked.Position += new Vector3(-120, 40, 0),
        ["an outline that overhangs its picture moves"] = test => test._outlined.Node.Position += new Vector3(-60, 30, 0),
        ["a label's text changes"] = test => test._label.Text = "Druvell 43",
        ["a node turns"] = test => test._panel.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f),
        ["a node moves to another layer"] = test =>
        {
            var popup = test.Popup(scrim: false);
            test.Frame();
            test._outlined.Node.SetParent(popup);
        },
        ["a node pulses under a popup"] = test =>
        {
            test.Popup(scrim: true);
            test.Frame();
            test._panel.Node.LocalScale = new Vector3(1.1f, 1.1f, 1);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawnWhereItChangedIsTheWholeRedraw(string change)
    {
        var whole = Pixels.Width * Pixels.Height;
        Frame();
        Acts[change](this);
        Assert.InRange(Frame(), 1, whole / 2);

        // A shape that was resized or turned is drawn sharp in the frame after.
        Assert.InRange(Frame(), 0, whole / 2);
        Assert.Equal(0, Frame());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupsScrimThatChangesDimsThePageBelowAnew(bool fade)
    {
        // The page below is kept once only the popup's card moves over it.
        var popup = Popup(scrim: true);
        var card = popup.Child(1);
        Frame();
        card.Position += new Vector3(30, 0, 0);
        Frame();
        if (fade)
        {
            popup.Add(new Fader { Alpha = 0.5f });
        }
        else
        {
            popup.Child(0).Get<Picture>()!.Color = new Color(0.2f, 0, 0, 0.8f);
        }

        Assert.Equal(Pixels.Width * Pixels.Height, Frame());

        // What then changes below is dimmed as the rest, in that frame and while the card moves on.
        _panel.Color = Color.Green;
        Assert.InRange(Frame(), 1, Pixels.Width * Pixels.Height / 2);
        card.Position += new Vector3(30, 0, 0);
        Assert.InRange(Frame(), 1, Pixels.Width * Pixels.Height / 2);
        Assert.Equal(0, Frame());
    }

    public static TheoryData<string> HiddenChanges => [.. HiddenActs.Keys];

    // Each befalls a row of a list while the row lies outside its window, where its branch is passed over unvisited. The
    // row holds a marker, in a holder of its own, that lies past the window's right edge until it is moved.
    private static readonly Dictionary<string, Action<Node, Node>> HiddenActs = new()
    {
        ["nothing"] = (_, _) => { },
        ["its colour changes"] = (row, _) => row.Get<Picture>()!.Color = Color.Black,
        ["it grows"] = (row, _) => row.Box.Size = new Vector2(560, 260),
        ["a child is added"] = (row, _) => Place(new Picture { Color = Color.Blue }, new Vector2(90, 90), new Vector2(-150, 0), row),
        ["the marker moves into the window"] = (_, marker) => marker.Position -= new Vector3(450, 0, 0),
        ["the marker moves while its branch is switched off"] = (row, marker) =>
        {
            row.SetActive(false);
            marker.Position -= new Vector3(450, 0, 0);
            row.SetActive(true);
        },
    };

    [Theory]
    [MemberData(nameof(HiddenChanges))]
    public void ARowChangedWhileOutOfSightIsDrawnAsItIsWhenItComesBack(string change)
    {
        var window = Place(new Picture { Color = new Color(0.3f, 0.3f, 0.3f) }, new Vector2(600, 400), new Vector2(-600, -250), _page);
        window.Node.Add(new Mask());
        var content = new Node("Content", window.Node);
        var row = Place(new Picture { Color = Color.Yellow, Radius = 20 }, new Vector2(500, 120), new Vector2(0, 60), content).Node;
        var holder = new Node("Holder", row);
        var marker = Place(new Picture { Color = Color.Red }, new Vector2(80, 80), new Vector2(500, 0), holder).Node;
        Frame();

        // Out of the window, whole frames as well as those drawn where they changed pass the row over.
        content.Position += new Vector3(0, 700, 0);
        Frame();
        Stage.Invalidate();
        Frame();
        HiddenActs[change](row, marker);
        Frame();
        Stage.Invalidate();
        Frame();

        content.Position -= new Vector3(0, 700, 0);
        Frame();
        Stage.Invalidate();
        Frame();
    }

    public static TheoryData<string> Kinds => [.. Drawings.Keys];

    // Each kind of drawing, over which a small square passes: those that come out alike however they are clipped are
    // cut to the area drawn, the others drawn whole.
    private static readonly Dictionary<string, Func<Node, Graphic>> Drawings = new()
    {
        ["a square fill"] = page => Place(new Picture { Color = Color.Red }, Box, Off, page),
        ["a see-through square fill, scaled off the pixel grid"] = page =>
            Scaled(Place(new Picture { Color = new Color(1, 0, 0, 0.6f) }, Box, Off, page)),
        ["a rounded gradient"] = page => Place(new Picture { Color = Color.Red, Gradient = Color.Blue, Radius = 120, GradientAngle = 30 }, Box, Off, page),
        ["a sprite"] = page => Place(new Picture { Sprite = Disc, Color = Color.Red }, Box, Off, page),
        ["a sprite, scaled"] = page => Scaled(Place(new Picture { Sprite = Disc, Color = Color.Red }, Box, Off, page)),
        ["a sprite with an outline"] = page => Outlined(Place(new Picture { Sprite = Disc, Color = Color.Red }, Box, Off, page)),
        ["a rounded sprite"] = page => Place(new Picture { Sprite = Disc, Color = Color.Red, Radius = 160, Fit = PictureFit.Cover }, Box, Off, page),
        ["a turned sprite"] = page => Turned(Place(new Picture { Sprite = Disc, Color = Color.Red }, Box, Off, page)),
        ["a see-through sprite and fill within a rounded mask"] = page =>
        {
            var window = Place(new Picture { Color = new Color(0.2f, 0.6f, 0.3f) }, Box, Off, page);
            window.Node.Add(new Mask { Radius = 200 });
            Place(new Picture { Color = new Color(1, 1, 0, 0.5f) }, new Vector2(1400, 300), new Vector2(150, 80), window.Node);
            return Place(new Picture { Sprite = Disc, Color = new Color(1, 0, 0, 0.7f) }, new Vector2(400, 400), Vector2.Zero, window.Node);
        },
        ["outlined text"] = page => Outlined(Place(new Label { Text = "Druvell 42 wag", Size = 150, Color = Color.White }, new Vector2(1800, 300), Off, page)),
        ["outlined letters too large to keep"] = page => Outlined(Place(new Label { Text = "Wg8", Size = 1300, Color = Color.White }, new Vector2(1900, 1080), Off, page)),
        ["text stretched wide past the size of letters kept"] = page =>
            Stretched(Place(new Label { Text = "Wg8", Size = 1000, Color = Color.White }, new Vector2(1900, 1080), Off, page)),
        ["a rounded fill with a border"] = page => Place(new Picture { Color = new Color(0.9f, 0.5f, 0.1f), Radius = 130, Border = 9 }, Box, Off, page),
        ["a rounded, see-through fill"] = page => Place(new Picture { Color = new Color(0.9f, 0.5f, 0.1f, 0.6f), Radius = 70 }, Box, Off, page),
        ["a ring"] = page => Place(new Picture { Color = Color.White, Radius = 250, Ring = 30 }, Box, Off, page),
        ["a bordered square"] = page => Place(new Picture { Color = Color.Red, Border = 24 }, Box, Off, page),
        ["a turned square"] = page => Turned(Place(new Picture { Color = Color.Green }, Box, Off, page)),
        ["a shadow"] = page => Place(new Picture { Color = Color.White, Shadow = 40, ShadowOffset = new Vector2(20, -30) }, Box, Off, page),
        ["a part filled"] = page => Place(new Picture { Color = Color.White, Radius = 90, Fill = 0.63f, FillMode = FillMode.Clockwise }, Box, Off, page),
    };

    private static readonly Vector2 Box = new(1111, 667);
    private static readonly Vector2 Off = new(23.3f, 11.7f);

    private static Sprite Disc => Sprite.FromIcon("icon:Circle")!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindOfDrawingDrawnWhereItChangedIsTheWholeRedraw(string kind)
    {
        Drawings[kind](_page);
        var blip = Place(new Picture { Color = Color.Green }, new Vector2(30, 30), Vector2.Zero, _page).Node;
        Frame();

        // Over every corner and edge of it, and within and beyond it, in steps that do not divide its pixels evenly.
        for (var y = -420f; y <= 420; y += 47)
        {
            for (var x = -640f; x <= 640; x += 53)
            {
                blip.Box.AnchoredPosition = new Vector2(x, y);
                Assert.InRange(Frame(), 1, Pixels.Width * Pixels.Height / 2);
            }
        }
    }

    [Fact]
    public void APageChangedUnderAStillCardIsDimmedAndShadowedAsInAWholeRedraw()
    {
        // The page is kept below the popup, and once the card has stood still for a frame its shadow is laid with the
        // scrim; a square on the page then passes under the card's corners and edges.
        var blip = Place(new Picture { Color = Color.Green }, new Vector2(30, 30), Vector2.Zero, _page).Node;
        Frame();
        Popup(scrim: true);
        Frame();
        for (var y = -420f; y <= 420; y += 47)
        {
            for (var x = -640f; x <= 640; x += 53)
            {
                blip.Box.AnchoredPosition = new Vector2(x, y);
                Assert.InRange(Frame(), 1, Pixels.Width * Pixels.Height / 2);
            }
        }
    }

    [Fact]
    public void TheShadowLaidWithTheScrimLiesUnderTheCardWhenTheHostPlacesTheScreenInAWiderCanvas()
    {
        var dot = Place(new Picture { Color = Color.Red }, new Vector2(30, 30), new Vector2(-700, 0), Popup(scrim: true)).Node;
        using var wider = SKSurface.Create(new SKImageInfo(Pixels.Width + 40, Pixels.Height));
        uint[] Draw()
        {
            Stage.Tick();
            wider.Canvas.Clear(SKColors.Black);
            using var restore = new SKAutoCanvasRestore(wider.Canvas);
            wider.Canvas.Translate(40, 0);
            wider.Canvas.ClipRect(SKRect.Create(Pixels.Width, Pixels.Height));
            Renderer.Draw(wider.Canvas);
            return wider.PeekPixels().GetPixelSpan<uint>().ToArray();
        }

        // The card draws its shadow in the first frame; in the frames after, where it still stands, the shadow is laid
        // with the scrim.
        var first = Draw();
        dot.SetActive(false);
        Draw();
        dot.SetActive(true);
        Assert.Equal(first, Draw());
    }

    private static Graphic Scaled(Graphic graphic)
    {
        graphic.Node.LocalScale = new Vector3(1.37f, 1.21f, 1);
        return graphic;
    }

    private static Graphic Stretched(Graphic graphic)
    {
        graphic.Node.LocalScale = new Vector3(1.6f, 1, 1);
        return graphic;
    }

    private static Graphic Turned(Graphic graphic)
    {
        graphic.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        return graphic;
    }

    private static Graphic Outlined(Graphic graphic)
    {
        graphic.Node.Add(new Outline { Color = Color.Black, Width = 12, Offset = new Vector2(20, -20) });
        return graphic;
    }

    [Fact]
    public void WhatLiesUnderAButtonThatPulsesIsDrawnOnceAndThenCopied()
    {
        var under = Place(new Counted { Color = Color.Blue }, new Vector2(600, 500), new Vector2(-500, 200), _page);
        var button = Place(new Picture { Color = Color.White, Radius = 30, Shadow = 10 }, new Vector2(240, 160), new Vector2(-500, 200), _page).Node;
        Frame();

        // The first frame of the pulse draws the shape below, and the frames after it copy what it drew; the whole redraw
        // that each frame is held against draws it too.
        var drawn = under.Draws;
        foreach (var scale in Pulse)
        {
            button.LocalScale = new Vector3(scale, scale, 1);
            Assert.InRange(Frame(), 1, Pixels.Width * Pixels.Height / 2);
        }

        Assert.Equal(drawn + 1 + Pulse.Length, under.Draws);
    }

    public static TheoryData<string> ChangesUnderAPulse => [.. UnderActs.Keys];

    // Each befalls, in the midst of a pulse, what is drawn before the button (the panel, the label) or the button's place.
    private static readonly Dictionary<string, Action<ChangedAreaTests, Node>> UnderActs = new()
    {
        ["the panel below changes colour"] = (test, _) => test._panel.Color = Color.Green,
        ["the panel below is switched off"] = (test, _) => test._panel.Node.SetActive(false),
        ["the panel below is destroyed"] = (test, _) => test._panel.Node.Destroy(),
        ["a shape is added below the button"] = (test, _) =>
            Place(new Picture { Color = Color.Red, Radius = 25 }, new Vector2(200, 200), new Vector2(-450, 150), test._panel.Node),
        ["the panel below is moved above the button"] = (test, _) => test._panel.Node.SetAsLastSibling(),
        ["a shape below is moved out from under the button"] = (test, button) =>
        {
            var shape = Place(new Picture { Color = Color.Red, Radius = 25 }, new Vector2(200, 200), Vector2.Zero, test._panel.Node).Node;
            test.Frame();
            button.LocalScale = new Vector3(1.05f, 1.05f, 1);
            test.Frame();
            shape.SetParent(button.Parent!.Parent!.Child(button.Parent.SiblingIndex + 1));
        },
        ["the button's holder moves"] = (_, button) => button.Parent!.Position += new Vector3(20, 0, 0),
        ["another button starts to pulse over the outlined box"] = (test, _) =>
            Place(new Picture { Color = Color.Red, Radius = 20, Shadow = 8 }, new Vector2(150, 100), new Vector2(400, -250), test._page)
                .Node.LocalScale = new Vector3(1.1f, 1.1f, 1),
        ["the page below a popup changes"] = (test, _) =>
        {
            test.Popup(scrim: true);
            test._panel.Color = Color.Green;
        },
    };

    [Theory]
    [MemberData(nameof(ChangesUnderAPulse))]
    public void AChangeUnderAPulsingButtonIsDrawn(string change)
    {
        var holder = new Node("Holder", _page);
        var button = Place(new Picture { Color = Color.White, Radius = 30, Shadow = 10 }, new Vector2(240, 160), new Vector2(-500, 200), holder).Node;
        new Node("After", _page);
        Frame();
        foreach (var scale in Pulse)
        {
            button.LocalScale = new Vector3(scale, scale, 1);
            Frame();
        }

        UnderActs[change](this, button);
        foreach (var scale in Pulse)
        {
            button.LocalScale = new Vector3(scale, scale, 1);
            Frame();
        }
    }

    private static readonly float[] Pulse = [1.03f, 1.07f, 1.11f, 1.14f, 1.05f, 0.95f, 1];

    [Fact]
    public void AFrameIsDrawnWholeWhenAskedForWithoutANodeOrOnACanvasThatDoesNotKeepIt()
    {
        Frame();
        Stage.Invalidate();
        Assert.Equal(Pixels.Width * Pixels.Height, Frame());

        _panel.Color = Color.Green;
        Stage.Tick();
        Renderer.Draw(_kept.Canvas);
        Assert.Equal([new SKRectI(0, 0, Pixels.Width, Pixels.Height)], Renderer.Drawn);

        // The canvas's last frame was not drawn on it, so it no longer holds it.
        _panel.Color = Color.Blue;
        Renderer.Screenshot();
        _panel.Color = Color.Red;
        Assert.Equal(Pixels.Width * Pixels.Height, Frame());
    }

    [Fact]
    public void AChangeThatShowsNothingDrawsNothing()
    {
        Frame();
        new Node("Empty", _page);
        Assert.Equal(0, Frame());
    }

    public override void Dispose()
    {
        _kept.Dispose();
        base.Dispose();
    }

    /// <summary>Runs a frame, draws it on the kept canvas, holds it against a whole redraw and tells how many pixels it drew.</summary>
    private int Frame()
    {
        Stage.Tick();
        if (!Stage.NeedsDraw)
        {
            return 0;
        }

        Renderer.Draw(_kept.Canvas, keepsLastFrame: true);
        using var whole = SKSurface.Create(Pixels);
        Assert.True(Renderer.DrawAgain(whole.Canvas));
        Assert.True(
            _kept.PeekPixels().GetPixelSpan<uint>().SequenceEqual(whole.PeekPixels().GetPixelSpan<uint>()),
            $"Drawn in {string.Join(", ", Renderer.Drawn)}, the frame differs from a whole redraw.");
        return Renderer.Drawn.Sum(rect => rect.Width * rect.Height);
    }

    private Node Popup(bool scrim)
    {
        var popup = new Node("Popup").Add(new Canvas { SortOrder = 10 }).Node;
        if (scrim)
        {
            Place(new Picture { Color = new Color(0, 0, 0, 0.5f) }, new Vector2(1920, 1080), Vector2.Zero, popup);
            Place(new Picture { Color = Color.White, Radius = 30, Shadow = 20 }, new Vector2(600, 400), new Vector2(300, 0), popup);
        }

        return popup;
    }

    /// <summary>A rounded box that counts how often it is drawn.</summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        internal override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRounded(Box.Rect.ToSkia(), 60, Color);
        }
    }

    private static T Place<T>(T component, Vector2 size, Vector2 offset, Node parent) where T : Component
    {
        var node = new Node(typeof(T).Name, parent);
        node.Add(component);
        node.Box.Size = size;
        node.Box.AnchoredPosition = offset;
        return component;
    }
}

/*
 * Builds small scenes, draws them with Renderer and reads back colours at chosen points, sometimes
 * asking HitTest about the same points. Place hangs a component on a new node under the shared
 * canvas or a given parent, where later siblings come on top. ColorsAt takes a new screenshot at
 * each call, so the number of calls matters in the tests of what is kept from frame to frame.
 * Those tests use CountingGraphic, whose count rises only when it is really painted, to tell a
 * copy from a redraw. Stage.Tick stands between drawings where a test needs a frame to pass.
 */
using System.Collections;
using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Draws on a square screen of 108 pixels, ten units to the pixel, and reads points measured from its middle.</summary>
public sealed class RendererTests : StageTest
{
    private readonly Node _canvas;

    /// <summary>
    /// The base constructor sets up the stage first; only then can the root canvas that Place falls
    /// back on be made.
    /// </summary>
    public RendererTests() : base(new StageOptions { PixelWidth = 108, PixelHeight = 108 }) =>
        _canvas = new Node("Canvas").Add<Canvas>().Node;

    /// <summary>
    /// The mask reaches 100 from the middle, blue 50 and red 200. Red at 0.6 over black is 0.6 *
    /// 255 = 153, or 99 in hex, and at 150 the mask cuts it off.
    /// </summary>
    [Fact]
    public void ALiftedCanvasIsDrawnOnTopAndKeepsItsFadeButNotItsMask()
    {
        var group = Place(new Mask(), size: 200);
        group.Node.Add(new Fader { Alpha = 0.6f });
        var lifted = Place(new Picture { Color = Color.Red }, parent: group.Node);
        Place(new Picture { Color = Color.Blue }, size: 100);
        Assert.Equal(["0000FF", "990000", "000000"], ColorsAt((0, 0), (80, 0), (150, 0)));

        // Red now comes over blue and lets 0.4 of it through: 0.4 * 255 = 102, or 66. At 150 it
        // shows as well, since the mask no longer holds it.
        lifted.Node.Add(new Canvas { OverrideSorting = true, SortOrder = 26 });
        Assert.Equal(["990066", "990000", "990000"], ColorsAt((0, 0), (80, 0), (150, 0)));
    }

    /// <summary>
    /// Green reaches 20 from the middle, blue 80, and red 150 but for the mask, which ends at 100.
    /// The points 0, 40, 90 and 150 therefore each fall in a different zone.
    /// </summary>
    [Fact]
    public void ARaisedBranchStandsOverItsMaskedNeighboursForTheEyeAndThePointerButStaysInsideTheMask()
    {
        var group = Place(new Mask(), size: 200);
        var red = Place(new Picture { Color = Color.Red }, size: 300, parent: group.Node);
        var blue = Place(new Picture { Color = Color.Blue }, size: 160, parent: group.Node);
        var green = Place(new Picture { Color = Color.Green }, size: 40);
        // The hit test counts from the corner of the screen, where the middle is (540, 540), while
        // ColorsAt counts from the middle.
        Vector2 At(int x) => new(540 + x, 540);
        Assert.Equal(["00FF00", "0000FF", "FF0000", "000000"], ColorsAt((0, 0), (40, 0), (90, 0), (150, 0)));
        Assert.Same(blue.Node, HitTest.At(At(40)));

        // Red passes blue, its neighbour in the group, but not green, which stands outside the
        // group and after it. The pointer must find the same order, and nothing at 150.
        red.Node.Add(new Raised());
        Assert.Equal(["00FF00", "FF0000", "FF0000", "000000"], ColorsAt((0, 0), (40, 0), (90, 0), (150, 0)));
        Assert.Equal([green.Node, red.Node, null], new[] { 0, 40, 150 }.Select(x => HitTest.At(At(x))));
    }

    /// <summary>
    /// The marks stand for top left, top right, bottom right and bottom left, with # for filled.
    /// Right fills from the left side towards the right, so half of it covers both left quarters;
    /// Clockwise starts at the top and covers both right ones.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Right, "#..#")]
    [InlineData(FillMode.Left, ".##.")]
    [InlineData(FillMode.Up, "..##")]
    [InlineData(FillMode.Down, "##..")]
    [InlineData(FillMode.Clockwise, ".##.")]
    [InlineData(FillMode.Anticlockwise, "#..#")]
    public void AHalfFilledPictureCoversTheRightQuarters(FillMode mode, string clockwiseFromTopLeft)
    {
        Place(new Picture { Fill = 0.5f, FillMode = mode });

        // Each point is the middle of one quarter of the 400 unit box, well away from the line
        // where the filling ends.
        var quarters = ColorsAt((-100, 100), (100, 100), (100, -100), (-100, -100));
        Assert.Equal(clockwiseFromTopLeft, string.Concat(quarters.Select(color => color == "FFFFFF" ? '#' : '.')));
    }

    /// <summary>
    /// The point (170, 170) is inside the box, which reaches 200 each way, but about 240 from the
    /// middle and so outside any circle that fits the box. A mask that went by the box alone would
    /// show red there.
    /// </summary>
    [Fact]
    public void AShapedMaskShowsItsChildrenOnlyOverItsPicture()
    {
        var disc = Place(new Picture { Sprite = Sprite.FromIcon("icon:Circle") });
        disc.Node.Add(new Mask { Shaped = true });
        Place(new Picture { Color = Color.Red }, parent: disc.Node);

        Assert.Equal(["FF0000", "000000"], ColorsAt((0, 0), (170, 170)));
    }

    /// <summary>
    /// The 40 unit edges keep their width in a box of 1000, so the middle begins 460 from the
    /// centre: 485 is edge and 445 is middle. Stretched without slicing, the edges would be 333
    /// wide and 445 would be red too. The yellow tint leaves red as it is and turns white yellow.
    /// </summary>
    [Fact]
    public void ASlicedSpriteFromASheetKeepsItsEdgesAndTakesTheTint()
    {
        var sheet = SpriteSheet.FromSvg("Frames", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs><rect id="middle" x="40" y="40" width="40" height="40" fill="#FFF" /></defs>
              <symbol id="Frame" viewBox="0 0 120 120" data-slice="40">
                <rect width="120" height="120" fill="#F00" /><use href="#middle" />
              </symbol>
            </svg>
            """);
        Place(new Picture { Sprite = sheet.Find("frame"), Color = new Color(1, 1, 0) }, size: 1000);

        Assert.Equal(["FF0000", "FFFF00"], ColorsAt((485, 0), (445, 0)));
    }

    [Fact]
    public void ACutOutsWindowFollowsItsNodeForTheEyeAndThePointer()
    {
        var window = Place(new Fader(), size: 100).Node;
        var sheet = Place(new CutOut { Windows = [window] }, size: 1080);
        var filter = sheet.Node.Add(new ClickThrough { Window = window });
        (window.LocalPosition, window.LocalScale) = (new Vector3(300, 200, 0), new Vector3(2, 2, 0));
        Assert.Equal(["FFFFFF", "000000"], ColorsAt((0, 0), (380, 280)));
        Assert.Equal((true, false), (filter.AllowsHit(Vector2.Zero), filter.AllowsHit(new Vector2(380, 280))));

        // A window that is switched off closes the hole for the eye and the pointer alike.
        window.SetActive(false);
        Assert.Equal(["FFFFFF"], ColorsAt((380, 280)));
        Assert.True(filter.AllowsHit(new Vector2(380, 280)));
    }

    /// <summary>
    /// The triangle covers the points whose shares of the box add up to less than 1: (-80, -80) is
    /// at 0.3 and 0.3, inside, and (80, 80) at 0.7 and 0.7, outside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshIsBuiltAnewWhenItsColourChanges(bool textured)
    {
        var corner = Place(new LowerLeftHalf { Texture = textured ? Sprite.FromIcon("Square") : null });
        Assert.Equal(["FFFFFF", "000000"], ColorsAt((-80, -80), (80, 80)));

        // BuildMesh writes the colour into each vertex, so a mesh kept from the first drawing
        // would still be white.
        corner.Color = Color.Red;
        Assert.Equal(["FF0000"], ColorsAt((-80, -80)));
    }

    [Fact]
    public void AStillMeshKeepsItsPlaceWithinAPixel()
    {
        // Two triangles that together fill the box.
        Vector2[] square = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.Zero, Vector2.One, Vector2.UnitY];
        var mesh = Place(new LowerLeftHalf { Corners = square });
        // The left edge goes from 340 to 345 units, which is 34.5 pixels. The second frame draws
        // it unchanged, when a copy snapped to whole pixels would make pixel 34 either full or
        // empty.
        mesh.Node.LocalPosition += new Vector3(5, 0, 0);

        // The left edge falls in the middle of a pixel, which is half covered; the next one is covered whole.
        for (var frame = 0; frame < 2; frame++)
        {
            var image = Renderer.Screenshot();
            Assert.InRange(image[34, 54].R, 0.35f, 0.65f);
            Assert.Equal("FFFFFF", image[35, 54].ToHex());
        }
    }

    /// <summary>
    /// The burst gives 5 and 1.01 seconds at 10 a second give 10 more, hence 15. At 1.5 seconds
    /// none has lived its 2 seconds; by 3.5 the last, born by 1.01, is gone.
    /// </summary>
    [Fact]
    public void AfterConfettiAndAZoomTheStageComesToRest()
    {
        var picture = Place(new Picture { Sprite = Sprite.FromIcon("Trophy") });
        var confetti = Place(new Particles { Burst = 5, Rate = 10, Duration = 1.01f, Lifetime = 2 });
        Stage.RunFor(1.5f);
        Assert.Equal(15, confetti.Count);
        Stage.RunFor(2);
        Renderer.Screenshot();
        Stage.Tick();
        Assert.False(Stage.NeedsDraw || confetti.IsPlaying);

        // The first drawing at a new scale leaves another one owed, so the stage rests only after
        // the second.
        picture.Node.LocalScale *= 1.3f;
        Renderer.Screenshot();
        Assert.True(Stage.NeedsDraw);
        Renderer.Screenshot();
        Assert.False(Stage.NeedsDraw);
    }

    /// <summary>
    /// Red in grey is 0.299 * 255, about 76, or 4C in hex. The radius is more than half the box,
    /// which makes the picture a disc and leaves its corners clear.
    /// </summary>
    [Fact]
    public void AHiddenNodeCanBeCapturedInGreyAndSurvivesAsAPng()
    {
        var disc = Place(new Picture { Color = Color.Red, Radius = 999 });
        disc.Node.SetActive(false);

        var file = Renderer.Capture(disc.Node, 32, 32, grey: true).ToPng();
        var image = RgbaImage.FromPng(file)!;

        Assert.Equal((Color.FromBytes(76, 76, 76), Color.Clear), (image[16, 16], image[0, 0]));
        // A file cut short gives null rather than an exception.
        Assert.Null(Sprite.FromPng("Torn", file[..(file.Length / 2)]));
        Place(new Picture { Sprite = Sprite.FromPng("Disc", file) });
        Assert.Equal(["4C4C4C"], ColorsAt((0, 0)));
    }

    [Fact]
    public void APictureThatTheHostPlacesInsideAWiderCanvasIsDrawnWholeAtItsPlace()
    {
        Place(new Picture { Color = Color.Red }, size: 200);

        var image = RgbaImage.Paint(148, 108, canvas =>
        {
            // Moved first, so that the clip moves too and covers 20 to 128 across. The middle of
            // the frame is then at 20 + 54 = 74 and red spans 64 to 84, which puts 50 and 98 on
            // bare background inside the frame.
            canvas.Translate(20, 0);
            canvas.ClipRect(SKRect.Create(108, 108));
            Renderer.Draw(canvas);
        });

        Assert.Equal(["000000", "FF0000", "000000"], new[] { 50, 74, 98 }.Select(x => image[x, 54].ToHex()));
    }

    /// <summary>
    /// The cover is 1200 wide on a screen of 1080 and opaque, so the graphic below cannot be seen
    /// and its count must stand still from one frame to the next.
    /// </summary>
    [Fact]
    public void WhatAnOpaquePictureHidesIsLeftOutUntilItStopsCoveringTheScreen()
    {
        var below = Place(new CountingGraphic(), size: 200);
        var front = new Node("Front").Add(new Canvas { SortOrder = 5 }).Node;
        var cover = Place(new Picture { Color = Color.Blue }, size: 1200, parent: front);
        Place(new Picture { Color = Color.Green }, size: 100, parent: front);
        Assert.Equal(["00FF00", "0000FF"], ColorsAt((0, 0), (80, 0)));
        var drawn = below.Draws;

        Assert.Equal(["00FF00", "0000FF"], ColorsAt((0, 0), (80, 0)));
        Assert.Equal(drawn, below.Draws);

        // Half see-through, the cover no longer hides what is below: red and blue mix, while green
        // above stays pure.
        cover.Node.Add(new Fader { Alpha = 0.5f });
        Assert.Equal(["00FF00", "7F0080"], ColorsAt((0, 0), (80, 0)));
        cover.Node.Get<Fader>()!.Alpha = 1;
        // The cover's left edge comes to 700 - 600 = 100, so -80 shows the graphic below and 300
        // still shows the cover.
        cover.Node.Position += new Vector3(700, 0, 0);
        Assert.Equal(["00FF00", "FF0000", "0000FF"], ColorsAt((0, 0), (-80, 0), (300, 0)));

        // Once uncovered it is drawn once and then copied, as only the front layer moves.
        Assert.Equal(drawn + 1, below.Draws);
    }

    [Fact]
    public void APopupOverAStillPageCopiesThePageAndMatchesAWholeRedrawWhetherOrNotThePageChanges()
    {
        var page = Place(new CountingGraphic(), size: 600);
        var mark = Place(new Picture { Color = Color.Green }, size: 100);
        var popup = new Node("Popup").Add(new Canvas { SortOrder = 10 }).Node;
        Place(new Picture { Color = new Color(0, 0, 0, 0.5f) }, size: 1080, parent: popup);
        var panel = Place(new Picture { Color = Color.Blue }, size: 300, parent: popup);
        panel.Node.Add(new Fader { Alpha = 0.7f });

        // Drawn whole while the page is new, kept the next time and copied from then on.
        var whole = Renderer.Screenshot().Pixels;
        var drawn = page.Draws;
        Assert.Equal(whole, Renderer.Screenshot().Pixels);
        Assert.Equal(whole, Renderer.Screenshot().Pixels);
        // Three screenshots but one painting after the first: the second frame paints the page to
        // keep it, the third copies it.
        Assert.Equal(drawn + 1, page.Draws);

        // Only the popup changes here, so the page's count must not move.
        panel.Color = Color.White;
        panel.Node.Position += new Vector3(150, 0, 0);
        var copied = Renderer.Screenshot().Pixels;
        Assert.Equal(drawn + 1, page.Draws);
        // Forces the page to be painted again, which gives a true redraw to hold the copied frame
        // against.
        Stage.Invalidate(page.Node);
        Assert.Equal(Renderer.Screenshot().Pixels, copied);
        Assert.Equal(drawn + 2, page.Draws);

        // Where it is known what changed on the page, the page is kept again at once, not a frame later.
        mark.Node.Position += new Vector3(-200, 0, 0);
        // The mark is now clear of the panel and under the half black sheet only, so its green is
        // halved to 7F.
        var moved = Renderer.Screenshot();
        Assert.Equal("007F00", moved[(540 - 200) / 10, 54].ToHex());
        Assert.Equal(drawn + 3, page.Draws);
        Assert.Equal(moved.Pixels, Renderer.Screenshot().Pixels);
        Assert.Equal(moved.Pixels, Renderer.Screenshot().Pixels);
        Assert.Equal(drawn + 3, page.Draws);
    }

    /// <summary>
    /// The camera's yellow must stay hidden while the backdrop covers the screen, and the page must
    /// still be kept although a camera lies under it.
    /// </summary>
    [Fact]
    public void APageThatHidesACameraIsKeptUnderAPopupAndTheCameraShowsOnlyOnceUncovered()
    {
        new Node("Eye").Add(new Camera { Background = Color.Yellow });
        var backdrop = Place(new Picture { Color = Color.Blue }, size: 1200);
        var page = Place(new CountingGraphic(), size: 200);
        var popup = new Node("Popup").Add(new Canvas { SortOrder = 10 }).Node;
        Place(new Picture { Color = Color.Green }, size: 100, parent: popup);

        Assert.Equal(["00FF00", "FF0000", "0000FF"], ColorsAt((0, 0), (80, 0), (300, 0)));
        var drawn = page.Draws;
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(["00FF00", "FF0000", "0000FF"], ColorsAt((0, 0), (80, 0), (300, 0)));
        }

        // One more painting is allowed, for the picture that is kept; a page painted in each of
        // the three frames would exceed it.
        Assert.InRange(page.Draws, drawn, drawn + 1);
        // The backdrop now begins 100 right of the middle, so -300 shows the camera. It is read
        // twice so that the frame after the change is held to the same colours.
        backdrop.Node.Position += new Vector3(700, 0, 0);
        Assert.Equal(["00FF00", "FF0000", "FFEB04", "0000FF"], ColorsAt((0, 0), (80, 0), (-300, 0), (300, 0)));
        Assert.Equal(["00FF00", "FF0000", "FFEB04", "0000FF"], ColorsAt((0, 0), (80, 0), (-300, 0), (300, 0)));
    }

    [Fact]
    public void ACardThatChangesInEveryFrameOverAStillPageIsDrawnAloneUntilSomethingComesOverIt()
    {
        var page = Place(new CountingGraphic(), size: 600);
        var popup = new Node("Popup", _canvas);
        Place(new Picture { Color = new Color(0, 0, 0, 0.5f) }, size: 1080, parent: popup);
        var card = Place(new Picture { Color = Color.Blue }, size: 300, parent: popup);
        card.Node.Add<FrontLayer>();
        // IsLifted is read after a tick, here and below, since the tree has to be looked over
        // before the card can be lifted or put back.
        Stage.Tick();
        Assert.True(card.Node.Get<FrontLayer>()!.IsLifted);

        Renderer.Screenshot();
        var drawn = page.Draws;
        // The card reaches 150 and the page 300, so 200 shows the page through the half black
        // sheet: red at 7F.
        foreach (var color in new[] { Color.White, Color.Blue, Color.White })
        {
            card.Color = color;
            Stage.Tick();
            Assert.Equal([color.ToHex(), "7F0000"], ColorsAt((0, 0), (200, 0)));
        }

        Assert.InRange(page.Draws, drawn, drawn + 1);

        // Anything drawn after the card comes over it, as in its place in the tree.
        Place(new Picture { Color = Color.Green }, size: 100);
        Stage.Tick();
        Assert.False(card.Node.Get<FrontLayer>()!.IsLifted);
        Assert.Equal(["00FF00", "FFFFFF", "7F0000"], ColorsAt((0, 0), (100, 0), (200, 0)));
    }

    /// <summary>
    /// The inner graphic reaches 100 and the card 300, so the two points show one each. The card is
    /// first drawn twice at rest, with a tick between.
    /// </summary>
    [Fact]
    public void ACardThatGoesIsCopiedFromOnePictureOfItselfUntilSomethingOnItChanges()
    {
        var popup = new Node("Popup", _canvas);
        var fader = popup.Add<Fader>();
        var card = Place(new Picture { Color = Color.Blue }, size: 600, parent: popup);
        card.Node.Add<MovesAsOne>();
        var inside = Place(new CountingGraphic(), size: 200, parent: card.Node);
        Assert.Equal(["FF0000", "0000FF"], ColorsAt((0, 0), (200, 0)));
        Stage.Tick();
        Assert.Equal(["FF0000", "0000FF"], ColorsAt((0, 0), (200, 0)));

        // Growing and fading as a popup does when it closes, it is drawn piece by piece once more, for its picture, and then
        // faded as one sheet.
        var drawn = inside.Draws;
        foreach (var step in new[] { 1, 2, 3 })
        {
            (popup.LocalScale, fader.Alpha) = (new Vector3(1 + (0.1f * step)), 1 - (0.2f * step));
            Stage.Tick();
            // As one sheet, red hides the blue under it before the fade, so over black each colour
            // is just multiplied by alpha: at 0.8, red is CC0000.
            Assert.Equal([Dimmed(Color.Red, fader.Alpha), Dimmed(Color.Blue, fader.Alpha)], ColorsAt((0, 0), (200, 0)));
        }

        Assert.Equal(drawn + 1, inside.Draws);

        // A change on the card is drawn at once, piece by piece, each piece faded over the card.
        inside.Node.Box.Size = new Vector2(500);
        popup.LocalScale = new Vector3(1.4f);
        Stage.Tick();
        Assert.Equal(["66003D", "66003D"], ColorsAt((0, 0), (200, 0)));
        Assert.Equal(drawn + 2, inside.Draws);

        static string Dimmed(Color color, float alpha) => (color * new Color(alpha, alpha, alpha)).ToHex();
    }

    [Fact]
    public void ACardThatGoesIsStillCopiedAfterAFrameIsDrawnTwice()
    {
        var popup = new Node("Popup", _canvas);
        var fader = popup.Add<Fader>();
        var card = Place(new Picture { Color = Color.Blue }, size: 600, parent: popup);
        card.Node.Add<MovesAsOne>();
        Place(new CountingGraphic(), size: 200, parent: card.Node);
        ColorsAt((0, 0));
        Stage.Tick();
        ColorsAt((0, 0));

        // A frame drawn again, as a whole redraw after a failed partial one is, leaves the card as it was drawn the first time.
        foreach (var step in new[] { 1, 2 })
        {
            (popup.LocalScale, fader.Alpha) = (new Vector3(1 + (0.1f * step)), 1 - (0.2f * step));
            Stage.Tick();
            var once = ColorsAt((0, 0), (200, 0));
            // No tick comes between these two drawings, so the second must reuse the card's
            // picture as the first left it.
            Assert.Equal(once, ColorsAt((0, 0), (200, 0)));
            // Pure dimmed red shows that the card was still faded as one sheet; piece by piece,
            // blue would come through.
            Assert.Equal((Color.Red * new Color(fader.Alpha, fader.Alpha, fader.Alpha)).ToHex(), once[0]);
        }
    }

    [Fact]
    public void WhatAppearsOverTheCardLateInAFrameIsDrawnOverItInThatFrame()
    {
        Place(new CountingGraphic(), size: 600);
        var card = Place(new Picture { Color = Color.Blue }, size: 300);
        card.Node.Add<FrontLayer>();
        Stage.Tick();
        Assert.True(card.Node.Get<FrontLayer>()!.IsLifted);

        // A routine that waits for the end of the frame runs after every late frame.
        card.StartRoutine(Late());
        // The card was lifted in the tick before. In this one the routine adds green only at the
        // end of the frame, and the very next drawing must already put it on top.
        Stage.Tick();
        Assert.Equal(["00FF00", "0000FF"], ColorsAt((0, 0), (100, 0)));

        IEnumerator Late()
        {
            yield return Wait.EndOfFrame;
            Place(new Picture { Color = Color.Green }, size: 100);
        }
    }

    /// <summary>
    /// The shadow must not darken or tint the box from beneath, though the box is half see-through.
    /// </summary>
    [Fact]
    public void AShadowIsDrawnRoundASeeThroughBoxOnceAndNotUnderIt()
    {
        var box = Place(new Picture
        {
            Color = new Color(1, 1, 1, 0.5f),
            Radius = 100,
            Shadow = 60,
            ShadowOffset = new Vector2(30, 20),
            ShadowColor = Color.Red,
        });

        // The same, drawn in one go in pixels, ten units to the pixel.
        var expected = RgbaImage.Paint(108, 108, canvas =>
        {
            canvas.Clear(SKColors.Black);
            // The 400 unit box is 40 pixels wide and starts at 54 - 20 = 34. The shadow lies 3
            // pixels right and 2 up, at (37, 32), as pixels count downwards.
            var area = SKRect.Create(34, 34, 40, 40);
            using (new SKAutoCanvasRestore(canvas))
            {
                // The hole is a tenth of a pixel smaller than the box on each side, so the shadow
                // runs just under the box's soft edge and leaves no light seam.
                using var hole = new SKRoundRect(SKRect.Inflate(area, -0.1f, -0.1f), 9.9f, 9.9f);
                canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                using var shadow = new SKPaint { Color = new SKColor(255, 0, 0, 128), MaskFilter = blur, IsAntialias = true };
                canvas.DrawRoundRect(SKRect.Create(37, 32, 40, 40), 10, 10, shadow);
            }

            using var body = new SKPaint { Color = new SKColor(255, 255, 255, 128), IsAntialias = true };
            canvas.DrawRoundRect(area, 10, 10, body);
        });

        var image = Renderer.Screenshot();
        Assert.Equal(expected[54, 54], image[54, 54]);
        // Pixel 76 is right of the box, which ends at 74, and shows that there is a shadow at all.
        Assert.True(image[76, 50].R > 0.2f);
        var worst = Enumerable.Range(0, expected.Pixels.Length).Max(i => Math.Abs(expected.Pixels[i] - image.Pixels[i]));
        // Soft edges may differ a little between the two ways of drawing, but the middle, checked
        // above, must match exactly.
        Assert.InRange(worst, 0, 6);
        // After a quarter turn the middle must still show the box alone, so the hole has to turn
        // with it.
        box.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        Assert.Equal(expected[54, 54], Renderer.Screenshot()[54, 54]);
    }

    /// <summary>
    /// The canvas is filled with magenta before each drawing. At offset 0 the cover fills the
    /// screen; at 700 it leaves the left part bare, and the renderer has to wipe that itself.
    /// </summary>
    [Fact]
    public void AFrameUnderACoverLeavesNothingOfWhatTheCanvasHeld()
    {
        var front = new Node("Front").Add(new Canvas { SortOrder = 5 }).Node;
        var cover = Place(new Picture { Color = Color.Blue }, size: 1200, parent: front);
        Place(new Picture { Color = Color.Green }, size: 100, parent: front);
        Renderer.Screenshot();
        var start = cover.Node.Position;

        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        foreach (var offset in new[] { 0, 700 })
        {
            cover.Node.Position = start + new Vector3(offset, 0, 0);
            surface.Canvas.Clear(SkiaSharp.SKColors.Magenta);
            Renderer.Draw(surface.Canvas);
            using var drawn = surface.Snapshot();
            using var pixels = SkiaSharp.SKBitmap.FromImage(drawn);
            Assert.DoesNotContain(SkiaSharp.SKColors.Magenta, pixels.Pixels);
        }
    }

    /// <summary>
    /// A quarter turn anticlockwise brings the red left half to the bottom and the blue right half
    /// to the top. The box spans -100 to 300 across, so -150 is outside. Later frames may use a
    /// kept raster, which must land on the same spot.
    /// </summary>
    [Fact]
    public void ATurnedSpriteStaysInPlaceOnceItsTurnedRasterIsKept()
    {
        var sheet = SpriteSheet.FromSvg("Halves", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="Halves" viewBox="0 0 100 100"><rect width="50" height="100" fill="#F00" /><rect x="50" width="50" height="100" fill="#00F" /></symbol>
            </svg>
            """);
        var halves = Place(new Picture { Sprite = sheet.Find("halves") });
        halves.Node.Position = new Vector3(540 + 100, 540, 0);
        halves.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(["FF0000", "0000FF", "000000"], ColorsAt((100, -100), (100, 100), (-150, 0)));
        }
    }

    [Fact]
    public void ASpriteInTheMidstOfATurnLooksAsItDoesOnceTheTurnStops()
    {
        var sheet = SpriteSheet.FromSvg("Halves", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="Halves" viewBox="0 0 100 100">
                <rect x="10" y="10" width="40" height="80" fill="#F00" /><rect x="50" y="10" width="40" height="80" fill="#00F" />
                <circle cx="50" cy="50" r="20" fill="#FFF" opacity="0.5" />
              </symbol>
            </svg>
            """);
        var halves = Place(new Picture { Sprite = sheet.Find("halves") }, size: 900);
        halves.Node.Position = new Vector3(540 + 30, 540 - 20, 0);
        foreach (var degrees in new[] { 10, 23, 37 })
        {
            halves.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            // The first frame after the angle changes is compared with the third, by when the
            // sprite has been still for two.
            var turning = Renderer.Screenshot();
            Renderer.Screenshot();
            var still = Renderer.Screenshot();

            var differences = turning.Pixels.Zip(still.Pixels, (a, b) => Math.Abs(a - b)).ToArray();
            // Resampling may alter edges: fewer than one value in a hundred may differ by more
            // than 24, and none by 96.
            Assert.True(differences.Count(difference => difference > 24) < differences.Length / 100, $"{degrees}°");
            Assert.True(differences.Max() < 96, $"{degrees}°");
        }

        // Still the right way round and in its place, red on the left.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(37));
        // Points 250 either side of the sprite's centre (30, -20), along its turned axis: about
        // (-169, -170) and (229, 130). At that distance they clear the half white circle, which
        // ends at 180, and stay within the coloured halves, which end at 360.
        var (left, right) = ((30 - (250 * cos), -20 - (250 * sin)), (30 + (250 * cos), -20 + (250 * sin)));
        Assert.Equal(["FF0000", "0000FF"], ColorsAt(((int)left.Item1, (int)left.Item2), ((int)right.Item1, (int)right.Item2)));
    }

    /// <summary>
    /// Turns units from the middle, with y upwards, into pixels from the top left: (80, 100) reads
    /// pixel [62, 44]. Each call draws a frame, so two calls in a row are two frames.
    /// </summary>
    private static string[] ColorsAt(params (int X, int Y)[] points)
    {
        var image = Renderer.Screenshot();
        return [.. points.Select(point => image[(540 + point.X) / 10, (540 - point.Y) / 10].ToHex())];
    }

    /// <summary>
    /// The node keeps its default position, and the tests count on that being the middle of its
    /// parent.
    /// </summary>
    private T Place<T>(T component, float size = 400, Node? parent = null) where T : Component
    {
        new Node(typeof(T).Name, parent ?? _canvas).Add(component).Box.Size = new Vector2(size);
        return component;
    }

    /// <summary>
    /// Painting raises the count and copying a kept picture does not. It paints plain red whatever
    /// its own colour, so the tests look for FF0000.
    /// </summary>
    private sealed class CountingGraphic : Graphic
    {
        public int Draws { get; private set; }

        internal override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRounded(Box.Rect.ToSkia(), 0, Color.Red);
        }
    }

    private sealed class LowerLeftHalf : MeshGraphic
    {
        /// <summary>The corners of the triangles, three by three, as shares of the box.</summary>
        public Vector2[] Corners { get; init; } = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];

        protected override void BuildMesh(FlatMesh mesh)
        {
            foreach (var corner in Corners)
            {
                // A share of 0 is the box's lower left and 1 its upper right. The same share is
                // passed along as the vertex's last argument.
                mesh.AddVertex(Box.Rect.Min + (corner * Box.Size), Color, corner);
            }

            // Takes the corners in threes, so six give triangles starting at 0 and 3; one or two
            // left over at the end make none.
            for (var first = 0; first + 2 < Corners.Length; first += 3)
            {
                mesh.AddTriangle(first, first + 1, first + 2);
            }
        }
    }
}

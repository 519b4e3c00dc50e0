/*
 * Checks how a camera maps between world and screen through WorldToScreen, RayThrough and Pick,
 * and what Renderer draws of its world, afresh or copied from an earlier frame. Tests fill the
 * shared _world through At, seen from (0, 10, -10) towards the origin. Most drawing tests turn a
 * world point into a pixel and read its colour from a screenshot. The order of frames matters,
 * since each one drawn leaves behind the kept picture and the NeedsDraw state that the next step
 * meets.
 */
using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class CameraTests : StageTest
{
    private readonly Node _world;
    private readonly Camera _camera;

    public CameraTests()
    {
        _world = new Node("World");
        _camera = At(0, 10, -10).Add<Camera>();
        _camera.Node.LookAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerPicksTheNearestColliderWhereItIsSeen(bool orthographic)
    {
        (_camera.Orthographic, _camera.Viewport) = (orthographic, new Rect(0.5f, 0.25f, 0.5f, 0.5f));
        var box = At(3, 0, 1).Add<BoxCollider>();
        var point = _camera.WorldToScreen(box.Node.Position).XY;
        // The box is to the right of the origin and beyond it, so it appears right of and above
        // the centre: screen Y grows upwards.
        Assert.True(point.X > _camera.ScreenRect.Centre.X && point.Y > _camera.ScreenRect.Centre.Y);
        Assert.Same(box, _camera.Pick(point));
        Assert.Null(_camera.Pick(_camera.ScreenRect.Centre));

        var ball = At(0, 0, 0).Add<SphereCollider>();
        // A negative distance puts the ball on the same line but behind the ray's origin, where it
        // must not be picked.
        ball.Node.Position = _camera.RayThrough(point).At(-5);
        Assert.Same(box, _camera.Pick(point));
        // The box is about 15 from the camera, so a ball 5 along the ray stands in front of it.
        ball.Node.Position = _camera.RayThrough(point).At(5);
        Assert.Same(ball, _camera.Pick(point));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NearSolidsHideFarOnesAndTheGroundHidesNothing(bool inABox)
    {
        // A solid stands on its position, so this one reaches up to y 3, through the blue slab
        // whose top is at y 1.
        At(0, 0, 0).Add(new Solid { Color = Color.Red, Size = new Vector3(2, 3, 2) });
        At(0, 0, 2).Add(new Solid { Color = Color.Blue, Size = new Vector3(8, 1, 8) });
        // The ground's centre is about 10 from the camera and the red solid's about 14, so
        // nearness would favour the ground; order -1 keeps it underneath.
        At(0, 0, -9).Add(new Solid { Color = Color.Green, Size = new Vector3(500, 0, 500) }).Node.Add(new WorldLayer { Order = -1 });
        At(-6, 0, 0).Add(new Picture()).Box.Size = Vector2.One;
        if (inABox)
        {
            new Node("View", new Node("Canvas").Add<Canvas>().Node).Add(new CameraView { Camera = _camera }).Box.Size = new(900, 600);
        }

        var image = Renderer.Screenshot();
        // WorldToScreen counts units from the bottom and the image counts pixels from the top,
        // hence the scaling and the flipped row.
        Color ColorOf(float x, float y, float z)
        {
            var pixel = _camera.WorldToScreen(new Vector3(x, y, z)) * Screen.PixelsPerUnit;
            return image[(int)pixel.X, image.Height - (int)pixel.Y];
        }

        Assert.Equal(
            [Color.Red, Color.Blue, Color.Green, Color.White],
            [ColorOf(0, 3, 0), ColorOf(3, 1, 2), ColorOf(6, 0, 0), ColorOf(-6, 0, 0)]);
        // This pixel lies outside the 900 by 600 view and stays black there; a camera that fills
        // the screen shows ground.
        Assert.Equal(inABox ? Color.Black : Color.Green, image[5, 700]);
    }

    [Fact]
    public void EdgesAreHardOnlyWhileTheCameraMovesAndSmoothOnceItStops()
    {
        At(0, 0, 0).Add(new Solid { Color = Color.Red, Size = new Vector3(3, 3, 3) });
        int Shades()
        {
            var image = Renderer.Screenshot();
            var shades = new HashSet<Color>();
            for (var y = 0; y < image.Height; y += 2)
            {
                for (var x = 0; x < image.Width; x += 2)
                {
                    shades.Add(image[x, y]);
                }
            }

            return shades.Count;
        }

        // A box shows three lit sides over the black; smoothing blends them along every edge.
        Assert.True(Shades() > 20);
        Assert.False(Stage.NeedsDraw);

        _camera.Node.Position += new Vector3(0.5f, 0, 0);
        // Hard edges leave at most four colours, the black and three sides. NeedsDraw then stays
        // true, which brings on the smooth frame after it.
        Assert.InRange(Shades(), 2, 4);
        Assert.True(Stage.NeedsDraw);

        Assert.True(Shades() > 20);
        Assert.False(Stage.NeedsDraw);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureDeepInALayerOfSolidsIsDrawnInThatLayersTurn(bool moving)
    {
        At(0, 0, 0).Add(new Solid { Color = Color.Green, Size = new Vector3(500, 0, 500) }).Node.Add(new WorldLayer { Order = -2 });
        var flat = At(0, 0, 0);
        flat.Add(new WorldLayer { Order = -1 });
        // The picture hangs two nodes below the layer and must still take its order. It spans x -7
        // to -5 and the red solid covers -7 to -6, so at -5.5 the picture shows alone.
        new Node("Sign", new Node("Post", flat)) { Position = new Vector3(-6, 0, 0) }.Add(new Picture()).Box.Size = new Vector2(2, 2);
        At(-6.5f, 0, 0).Add(new Solid { Color = Color.Red, Size = new Vector3(1, 1, 1) });
        Renderer.Screenshot();
        if (moving)
        {
            // A step of 0.01 makes the next frame one of a moving camera, yet leaves the sampled
            // points on their shapes.
            _camera.Node.Position += new Vector3(0.01f, 0, 0);
        }

        var image = Renderer.Screenshot();
        Color ColorOf(float x, float y, float z)
        {
            var pixel = _camera.WorldToScreen(new Vector3(x, y, z)) * Screen.PixelsPerUnit;
            return image[(int)pixel.X, image.Height - (int)pixel.Y];
        }

        // Over the ground of the order below it and under the solid of the order above.
        Assert.Equal([Color.White, Color.Red, Color.Green], [ColorOf(-5.5f, 0, 0), ColorOf(-6.5f, 1, 0), ColorOf(-9, 0, 0)]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0.5f)]
    public void AFrameShowsNothingOfWhatTheCanvasHeldBeforeWhereverTheCameraDraws(float width, float opacity)
    {
        (_camera.Background, _camera.Viewport) = (new Color(0, 0, 1, opacity), new Rect(1 - width, 0, width, 1));
        // Paints one frame over a canvas filled with the held colour; if any of that shows
        // through, the black and magenta results differ.
        RgbaImage Over(SKColor held) => RgbaImage.Paint(Screen.PixelWidth, Screen.PixelHeight, canvas =>
        {
            canvas.Clear(held);
            Stage.Invalidate();
            Renderer.Draw(canvas, keepsLastFrame: true);
        });

        var (overBlack, overMagenta) = (Over(SKColors.Black), Over(SKColors.Magenta));
        // Two frames of plain black would also be equal, so the blue background is checked first,
        // about 0.5 at half opacity. The viewport touches the right edge at either width, so this
        // pixel is inside it.
        Assert.True(overMagenta[overMagenta.Width - 5, 5].B > 0.3f);
        Assert.Equal(overBlack.ToPng(), overMagenta.ToPng());
    }

    /// <summary>
    /// Each string must match a case of the switch below; one without a case would change nothing
    /// and fail the last assertion.
    /// </summary>
    public static TheoryData<string> ChangesToTheWorld => ["a thing moved", "the camera moved", "the light turned", "the window resized"];

    [Theory]
    [MemberData(nameof(ChangesToTheWorld))]
    public void AStillWorldIsCopiedUntilSomethingInItOrAboutItsCameraChanges(string change)
    {
        var box = new Mesh().AddPrism(Vector3.Zero, new Vector3(3, 3, 3), 4, Vector2.One, Color.Red);
        At(0, 0, 0).Add(new Solid { Mesh = box });
        var other = At(8, 0, 8).Add(new Solid { Color = Color.Blue });
        // The pixel is worked out anew on each call, as a moved camera or a resized window shifts
        // it. Light shades the colours, so green is only weighed against red.
        bool TopIsGreen()
        {
            var image = Renderer.Screenshot();
            var pixel = _camera.WorldToScreen(new Vector3(0, 3, 0)) * Screen.PixelsPerUnit;
            var color = image[(int)pixel.X, image.Height - (int)pixel.Y];
            return color.G > color.R;
        }

        Assert.False(TopIsGreen());

        // A mesh changed in place asks for no frame, so the picture kept goes on showing it as it was.
        for (var i = 0; i < box.Facets.Count; i++)
        {
            box.Facets[i] = box.Facets[i] with { Color = Color.Green };
        }

        // Invalidate makes a frame due without marking the world as changed, so the kept picture
        // is copied, and the second check shows that it can be copied again.
        Stage.Invalidate();
        Assert.False(TopIsGreen());
        Assert.False(TopIsGreen());

        switch (change)
        {
            case "a thing moved":
                // Moving the blue solid must redraw the whole world, since it is the other solid's
                // new colour that is looked for.
                other.Node.Position += Vector3.UnitX;
                break;
            case "the camera moved":
                _camera.Node.Position += new Vector3(0.01f, 0, 0);
                break;
            case "the light turned":
                _camera.Light = new Vector3(-0.4f, -1, 0.25f);
                break;
            case "the window resized":
                Screen.Resize(1024, 768);
                break;
        }

        Assert.True(TopIsGreen());
    }

    [Fact]
    public void AChangeInAWorldSeenThroughAViewRedrawsTheViewAloneAndNothingWhileTheViewIsOff()
    {
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        new Node("Backdrop", canvas).Add(new Picture { Color = Color.Blue }).Box.Size = new Vector2(1920, 1080);
        var view = new Node("View", canvas).Add(new CameraView { Camera = _camera, Radius = 20 });
        (view.Box.Size, view.Box.AnchoredPosition) = (new Vector2(600, 400), new Vector2(-500, 200));
        var thing = At(0, 0, 0).Add(new Solid { Color = Color.Red, Size = new Vector3(3, 3, 3) });
        var info = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        // Returns the number of pixels redrawn, or 0 when the tick leaves no frame due.
        int Frame()
        {
            Stage.Tick();
            if (!Stage.NeedsDraw)
            {
                return 0;
            }

            Renderer.Draw(kept.Canvas, keepsLastFrame: true);
            return Renderer.Drawn.Sum(rect => rect.Width * rect.Height);
        }

        Frame();
        thing.Node.Position += new Vector3(0.5f, 0, 0);
        // The view covers 600 by 400 of a 1920 by 1080 backdrop, less than an eighth, so a limit
        // of a sixth allows some margin but no full redraw.
        Assert.InRange(Frame(), 1, info.Width * info.Height / 6);
        Renderer.Draw(whole.Canvas);
        Assert.True(kept.PeekPixels().GetPixelSpan<uint>().SequenceEqual(whole.PeekPixels().GetPixelSpan<uint>()));

        // Drawn on another canvas, the frame is drawn whole once more on the kept one.
        Stage.Invalidate();
        Frame();
        view.Enabled = false;
        Assert.InRange(Frame(), 1, info.Width * info.Height / 6);
        thing.Node.Position += new Vector3(0.5f, 0, 0);
        _camera.Node.Position += new Vector3(0.5f, 0, 0);
        // With the view off nothing shows this world, so moving its solid or its camera makes no
        // frame due.
        Assert.Equal(0, Frame());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANarrowViewSeesAsFarToTheSidesAsItsWidestRatio(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Viewport = new Rect(0, 0, 0.5f, 1);
        var area = _camera.ScreenRect;
        var aspect = area.Width / area.Height;
        var side = new Vector3(2, 0, 0);
        // Tells how far right the point (2, 0, 0) appears, from 0 at the view's centre to 1 at its
        // edge.
        float Reach() => (_camera.WorldToScreen(side).X - area.Centre.X) / (area.Width / 2);

        var natural = Reach();
        _camera.MinAspect = aspect / 2;
        Assert.Equal(natural, Reach(), 3);

        // A minimum below the actual ratio changed nothing; one of twice the ratio takes in twice
        // the width, so the point comes only half as far out.
        _camera.MinAspect = aspect * 2;
        Assert.Equal(natural / 2, Reach(), 3);
        var ray = _camera.RayThrough(_camera.WorldToScreen(side).XY);
        // The cross product vanishes when the point lies on the ray, so RayThrough must undo
        // WorldToScreen in the widened view too.
        Assert.True(Vector3.Cross(side - ray.Origin, ray.Direction).Length() < 1e-3f);
    }

    private Node At(float x, float y, float z) => new("Thing", _world) { Position = new Vector3(x, y, z) };
}

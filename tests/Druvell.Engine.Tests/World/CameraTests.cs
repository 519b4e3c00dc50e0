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
        Assert.True(point.X > _camera.ScreenRect.Centre.X && point.Y > _camera.ScreenRect.Centre.Y);
        Assert.Same(box, _camera.Pick(point));
        Assert.Null(_camera.Pick(_camera.ScreenRect.Centre));

        var ball = At(0, 0, 0).Add<SphereCollider>();
        ball.Node.Position = _camera.RayThrough(point).At(-5);
        Assert.Same(box, _camera.Pick(point));
        ball.Node.Position = _camera.RayThrough(point).At(5);
        Assert.Same(ball, _camera.Pick(point));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NearSolidsHideFarOnesAndTheGroundHidesNothing(bool inABox)
    {
        At(0, 0, 0).Add(new Solid { Color = Color.Red, Size = new Vector3(2, 3, 2) });
        At(0, 0, 2).Add(new Solid { Color = Color.Blue, Size = new Vector3(8, 1, 8) });
        At(0, 0, -9).Add(new Solid { Color = Color.Green, Size = new Vector3(500, 0, 500) }).Node.Add(new WorldLayer { Order = -1 });
        At(-6, 0, 0).Add(new Picture()).Box.Size = Vector2.One;
        if (inABox)
        {
            new Node("View", new Node("Canvas").Add<Canvas>().Node).Add(new CameraView { Camera = _camera }).Box.Size = new(900, 600);
        }

        var image = Renderer.Screenshot();
        Color ColorOf(float x, float y, float z)
        {
            var pixel = _camera.WorldToScreen(new Vector3(x, y, z)) * Screen.PixelsPerUnit;
            return image[(int)pixel.X, image.Height - (int)pixel.Y];
        }

        Assert.Equal(
            [Color.Red, Color.Blue, Color.Green, Color.White],
            [ColorOf(0, 3, 0), ColorOf(3, 1, 2), ColorOf(6, 0, 0), ColorOf(-6, 0, 0)]);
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
        Assert.InRange(Shades(), 2, 4);
        Assert.True(Stage.NeedsDraw);

        Assert.True(Shades() > 20);
        Assert.False(Stage.NeedsDraw);
    }

    private Node At(float x, float y, float z) => new("Thing", _world) { Position = new Vector3(x, y, z) };
}

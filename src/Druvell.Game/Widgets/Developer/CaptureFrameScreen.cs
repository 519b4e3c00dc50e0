namespace Quorvane.Druvell;

/// <summary>Writes a run of numbered screenshots into the data folder when F1 is pressed.</summary>
public sealed class CaptureFrameScreen : Component
{
    /// <summary>The camera whose picture is taken; without one, the whole screen.</summary>
    public Camera? previewCamera;
    public int iMaxFrame = 1;
    public string folder = "Captures";

    private int iFrame;
    private bool startCapture;

    /// <summary>A part of an image, measured from its bottom left corner.</summary>
    public static RgbaImage Crop(RgbaImage source, int x, int y, int width, int height)
    {
        const int BytesPerPixel = 4;
        var part = new RgbaImage(width, height);
        for (var row = 0; row < height; row++)
        {
            var from = (source.Height - y - height + row) * source.Width + x;
            Array.Copy(source.Pixels, from * BytesPerPixel, part.Pixels, row * width * BytesPerPixel, width * BytesPerPixel);
        }

        return part;
    }

    public void Save(string filename)
    {
        var picture = previewCamera is null ? Renderer.Screenshot() : Renderer.Capture(previewCamera);
        DataFolder.WriteBytes(filename, Crop(picture, 0, 0, Screen.PixelWidth, Screen.PixelHeight).ToPng());
        Log.Info($"Took screenshot to: {filename}");
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.F1))
        {
            (iFrame, startCapture) = (1, true);
        }
    }

    protected override void OnFixedStep()
    {
        if (startCapture)
        {
            var number = iFrame++;
            startCapture = iFrame < iMaxFrame;
            Save($"{folder}/{number}.png");
        }
    }
}

/*
 * Checks how PixelSize fits the default window into a given screen and how it reads a size given
 * on the command line. Both tests call it directly and need no running game.
 */
using System.CommandLine;
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// The screen's tighter side decides: 1024x768 gives 1024 * 9 / 16 = 576 high, and 1280x600
    /// gives 600 * 16 / 9 = 1066.7, cut to 1066. At 320x240 the result stays at 640x360, larger
    /// than the screen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(800, 600, 800, 450)]
    [InlineData(1280, 600, 1066, 600)]
    [InlineData(320, 240, 640, 360)]
    public void TheUsualWindowShrinksToItsOwnShapeOnASmallerScreen(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(new PixelSize(width, height), PixelSize.Default.FittedInto(new PixelSize(screenWidth, screenHeight)));

    [Theory]
    [InlineData("", null)]
    [InlineData("--size 2560x1080", "2560x1080")]
    [InlineData("--size 1280x720", "1280x720")]
    public void OnlyAGivenSizeIsTakenAsItStands(string args, string? expected)
    {
        var size = PixelSize.NewOption();
        var given = new RootCommand { size }.Parse(args);

        Assert.Equal(expected, PixelSize.GivenIn(given, size)?.ToString());
    }
}

/*
 * Tests how a trophy's sprite sheet is cut into frames and how trophies are looked up by place.
 * Sheet paints cells in known shades of red, and Red draws a frame and reads its colour back, so a
 * test can tell which cell a frame was cut from. The registry test signs in first, because the
 * trophies come from the running game.
 */
namespace Quorvane.Druvell.Tests;

public sealed class TrophyTests : GameTest
{
    /// <summary>Eight cells of 128 a side, four to a row, each of its own red.</summary>
    private static Sprite Sheet()
    {
        var image = new RgbaImage(512, 256);
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 512; x++)
            {
                // Pixels take four bytes, with red first and alpha last. Cells are numbered from 1
                // along the rows: x = 130, y = 0 lies in cell 2 and gets red 50. The eighth cell
                // gives 200, which still fits a byte.
                var at = ((y * 512) + x) * 4;
                (image.Pixels[at], image.Pixels[at + 3]) = ((byte)((((y / 128) * 4) + (x / 128) + 1) * 25), 255);
            }
        }

        return Sprite.FromImage(image, "Sheet");
    }

    [Fact]
    public void ASheetIsCutFromTheTopLeftCellOnwardsAndFramesAreClamped()
    {
        var sheet = new TrophyAnimSheet { spriteSheet = Sheet(), col = 4, row = 2 };
        Assert.True(sheet.CreateSprite());
        Assert.Equal(8, sheet.GetMaxKeyFrame());
        Assert.Equal(new Vector2(128, 128), sheet.GetFrame(4)!.Size);
        // Frames count from 0 and cells from 1, so frame 4 is cell 5, the first of the second row.
        // Frame -3 is clamped to 0 and 100 to 7.
        foreach (var (asked, cell) in new[] { (0, 1), (3, 4), (4, 5), (7, 8), (-3, 1), (100, 8) })
        {
            // Neighbouring cells differ by 25/255, about 0.1, so two decimals are enough to tell
            // them apart.
            Assert.Equal(cell * 25 / 255f, Red(sheet.GetFrame(asked)!), 2);
        }
    }

    [Fact]
    public void WithoutAGridThereIsNoFrameAndAnError()
    {
        var sheet = new TrophyAnimSheet { spriteSheet = Sheet() };
        Assert.Null(sheet.GetFrame(0));
        Assert.Contains("This trophy don't have animate sprite sheet", Assert.Single(Game.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 2)]
    public void AGridWithOneSideMissingCutsNoFrameAndDoesNotFail(int col, int row)
    {
        var sheet = new TrophyAnimSheet { spriteSheet = Sheet(), col = col, row = row };
        // Cutting reports success even though no frame results; callers have to look at the frame
        // count or expect a null frame.
        Assert.True(sheet.CreateSprite());
        Assert.Equal(0, sheet.GetMaxKeyFrame());
        Assert.Null(sheet.GetFrame(0));
    }

    [Fact]
    public void TheRegistryFindsTrophiesByPlace()
    {
        Game.SignInClassic();
        var trophies = TrophyManager.inst!;
        Assert.Null(trophies.GetAllianceTrophySprite(AllianceTrophy.None));
        // Place 2 and the named second prize must lead to the very same sprite object, not to an
        // equal copy.
        Assert.Same(trophies.GetAllianceTrophySprite(2), trophies.GetAllianceTrophySprite(AllianceTrophy.SeacondPriceTrophy));
        Assert.NotNull(trophies.GetLeagueTrophySprite(5));
        Assert.Null(trophies.GetLeagueTrophySprite(9));
        Assert.Equal(8, trophies.GetAllianceTrophySpriteSheet(AllianceTrophy.FirstPriceTrophy)!.GetMaxKeyFrame());
    }

    /// <summary>
    /// Renders the frame on a node of its own into an 8 by 8 picture and reads a middle pixel, away
    /// from edges where colours could blend.
    /// </summary>
    private static float Red(Sprite frame)
    {
        var node = new Node("Frame");
        node.Box.Size = new Vector2(128, 128);
        node.Add<Picture>().Sprite = frame;
        return Renderer.Capture(node, 8, 8)[4, 4].R;
    }
}

/*
 * Holds the renderer's partial redraws to its whole ones, pixel for pixel. A table gives each kind
 * of graphic a name, the answer expected from DrawsAlikeWhenCut and a builder, and the theory runs
 * once per name. It builds the graphic over a backdrop, checks the answer and stops there if the
 * answer is no. Otherwise it draws the stage whole, then again under a grid of clips on a second
 * surface, comparing the two inside each clip. Nothing ticks between those drawings, so they show
 * one and the same state.
 */
using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>
/// A frame drawn where it changed draws each graphic that says it draws alike however it is cut under the canvas's clip
/// to that area, and every other graphic whole. Each kind of drawing is held here to what it says: drawn under clips of
/// many places and shapes, a graphic that draws alike gives, within the clip, the very pixels that it gives drawn whole.
/// </summary>
public sealed class CutDrawingTests : StageTest
{
    private const int Width = 320;
    private const int Height = 180;

    private static readonly Vector2 Panel = new(1300, 800);
    /// <summary>
    /// Fractions of a unit, so that edges do not fall neatly on whole pixels. Place gives this
    /// offset to the backdrop too.
    /// </summary>
    private static readonly Vector2 Off = new(13.3f, -7.1f);
    private static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

    public CutDrawingTests() : base(new StageOptions { PixelWidth = Width, PixelHeight = Height })
    {
    }

    /// <summary>
    /// Only the names go to the theory, which looks the builder up again. As it is computed when
    /// read, it does not matter that Cases is initialised further down.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    // Each builds a graphic over a plain backdrop, and tells whether it is to draw alike when cut.
    private static readonly Dictionary<string, (bool Alike, Func<Node, Graphic> Build)> Cases = new()
    {
        ["a square fill"] = (true, page => Place(new Picture { Color = Color.Red }, Panel, page)),
        ["a square fill, scaled off the pixel grid"] = (true, page => Scaled(Place(new Picture { Color = Color.Red }, Panel, page))),
        ["a faded square fill"] = (true, page => Faded(Place(new Picture { Color = Color.Red }, Panel, page))),
        ["a rounded gradient"] = (true, page => Place(new Picture { Color = Color.Red, Gradient = Color.Blue, Radius = 120, GradientAngle = 30 }, Panel, page)),
        ["a sprite"] = (true, page => Place(new Picture { Sprite = Disc, Color = Color.Red }, new Vector2(900, 900), page)),
        ["a sprite, scaled"] = (true, page => Scaled(Place(new Picture { Sprite = Disc, Color = Color.Red }, new Vector2(900, 600), page))),
        ["a sprite filling its box"] = (true, page => Place(new Picture { Sprite = Disc, Color = Color.Red, Fit = PictureFit.Cover }, new Vector2(1500, 500), page)),
        ["a sprite with an outline"] = (true, page => Outlined(Place(new Picture { Sprite = Disc, Color = Color.Red }, new Vector2(900, 900), page))),
        ["text"] = (true, page => Place(new Label { Text = "Druvell 42 wag", Size = 150, Color = Color.White }, new Vector2(1800, 300), page)),
        ["outlined text"] = (true, page => Outlined(Place(new Label { Text = "Druvell 42 wag", Size = 150, Color = Color.White }, new Vector2(1800, 300), page))),
        ["outlined letters too large to keep"] = (true, page => Outlined(Place(new Label { Text = "Wg8", Size = 1000, Color = Color.White }, new Vector2(1900, 1000), page))),
        ["a rounded fill"] = (false, page => Place(new Picture { Color = Color.Red, Radius = 150 }, Panel, page)),
        ["a border"] = (false, page => Place(new Picture { Color = Color.Red, Border = 9 }, Panel, page)),
        ["a ring"] = (false, page => Place(new Picture { Color = Color.Red, Radius = 300, Ring = 30 }, Panel, page)),
        ["a shadow"] = (false, page => Place(new Picture { Color = Color.White, Shadow = 40 }, Panel, page)),
        ["a part filled"] = (false, page => Place(new Picture { Color = Color.White, Fill = 0.63f, FillMode = FillMode.Right }, Panel, page)),
        ["an outlined fill"] = (false, page => Outlined(Place(new Picture { Color = Color.White }, Panel, page))),
        ["a rounded sprite"] = (false, page => Place(new Picture { Sprite = Disc, Color = Color.Red, Radius = 100 }, new Vector2(900, 900), page)),
    };

    /// <summary>
    /// Read only inside the builders, so the icon is fetched once the base constructor has run, not
    /// while the static table is being filled.
    /// </summary>
    private static Sprite Disc => Sprite.FromIcon("icon:Circle")!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AGraphicThatDrawsAlikeWhenCutGivesTheSamePixelsUnderAnyClip(string kind)
    {
        var (alike, build) = Cases[kind];
        var page = new Node("Page").Add<Canvas>().Node;
        // Placed before the graphic under the same page, so it lies beneath and see-through parts
        // have something to blend with.
        Place(new Picture { Color = new Color(0.1f, 0.2f, 0.4f) }, new Vector2(1920, 1080), page);
        var graphic = build(page);
        // Checked for both answers, so a kind that starts or stops drawing alike has to change its
        // flag in the table.
        Assert.Equal(alike, graphic.DrawsAlikeWhenCut);
        if (!alike)
        {
            return;
        }

        var info = new SKImageInfo(Width, Height);
        using var whole = SKSurface.Create(info);
        using var cut = SKSurface.Create(info);
        Stage.Tick();
        Renderer.Draw(whole.Canvas);
        // Copied out, as the span looks straight into the surface's memory. Without a colour type
        // the surface takes the platform's 32-bit one, so one uint is one pixel.
        uint[] expected = [.. whole.PeekPixels().GetPixelSpan<uint>()];

        // Clips of two rectangles, wide, small and narrow, over every part of the screen and beyond its edges.
        for (var y = -20; y < Height; y += 7)
        {
            // 29 rows by 31 columns of places, with three shapes at each, make 2697 clips.
            for (var x = -20; x < Width; x += 11)
            {
                foreach (var clip in new[] { SKRectI.Create(x, y, 30, 20), SKRectI.Create(x, y, 90, 50), SKRectI.Create(x, y, 7, 140) })
                {
                    // Wiped each time, or pixels left by an earlier clip could pass for ones that
                    // this drawing missed.
                    cut.Canvas.Clear(SKColors.Transparent);
                    using (var region = new SKRegion(clip))
                    using (new SKAutoCanvasRestore(cut.Canvas))
                    {
                        // The second rectangle makes the clip more than a plain box. For the 30 by
                        // 20 clip at (2, 1) it spans 35 to 55 across and 6 to 15 down. Only the
                        // first rectangle is compared.
                        region.Op(SKRectI.Create(clip.Right + 3, clip.Top + 5, 20, 9), SKRegionOperation.Union);
                        // A region clips in device pixels and narrows the clip already set.
                        // Without the restore above, the clips would intersect one another until
                        // nothing was left.
                        cut.Canvas.ClipRegion(region);
                        Renderer.DrawAgain(cut.Canvas);
                    }

                    AssertAlikeWithin(expected, cut, clip);
                }
            }
        }
    }

    private static void AssertAlikeWithin(uint[] expected, SKSurface cut, SKRectI clip)
    {
        var pixels = cut.PeekPixels().GetPixelSpan<uint>();
        // Clips hang over the edges, so only the part on the surface is read. The 7 wide clip at x
        // = -20 ends at -13, which leaves nothing to compare.
        var within = SKRectI.Intersect(clip, new SKRectI(0, 0, Width, Height));
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = within.Left; x < within.Right; x++)
            {
                // Rows follow one another without a gap: (5, 2) is at 2 * 320 + 5 = 645.
                var at = (y * Width) + x;
                Assert.True(expected[at] == pixels[at], $"Cut to {clip}, ({x}, {y}) is {pixels[at]:X8}, drawn whole {expected[at]:X8}.");
            }
        }
    }

    /// <summary>
    /// The two sides grow by different shares, so the drawing is stretched as well as enlarged.
    /// </summary>
    private static Graphic Scaled(Graphic graphic)
    {
        graphic.Node.LocalScale = new Vector3(1.37f, 1.21f, 1);
        return graphic;
    }

    private static Graphic Faded(Graphic graphic)
    {
        graphic.Node.Add(new Fader { Alpha = 0.3f });
        return graphic;
    }

    private static Graphic Outlined(Graphic graphic)
    {
        graphic.Node.Add(new Outline { Color = Color.Black, Width = 12, Offset = new Vector2(20, -20) });
        return graphic;
    }

    /// <summary>
    /// Returns the component itself, so that the helpers above can wrap the call and reach its
    /// node.
    /// </summary>
    private static T Place<T>(T component, Vector2 size, Node parent) where T : Component
    {
        var node = new Node(typeof(T).Name, parent);
        node.Add(component);
        node.Box.Size = size;
        node.Box.AnchoredPosition = Off;
        return component;
    }
}

/*
 * Drives the area opened by VisualizerScenarios.OpenEarlierField through its placing of players,
 * its zoom, its umpire signals and its debug lines. The tests first sign in and then open an area
 * of their own, so no zoom or signal carries over from one to the next. Time passes only through
 * Game.Wait and Game.Frame, which lets a signal be examined part of the way through and again
 * after its end. What was drawn is read back from the figures' transforms, sprites and canvas
 * alphas, and for debug lines from the DebugDraw.Drawn event.
 */
using static Quorvane.Druvell.FieldPosRefUI;

namespace Quorvane.Druvell.Tests;

public sealed class EarlierFieldTests : GameTest
{
    [Fact]
    public void TheFieldPlacesByTheTableAndZoomsNoFurtherOutThanItsSize()
    {
        Game.SignIn();
        var area = VisualizerScenarios.OpenEarlierField(Game);
        Assert.Equal(11, area.players.Length);
        area.CreatePlayers();
        // The group ends up with two children more than the eleven entries of the players array.
        Assert.Equal(13, area.playersGroup.ChildCount);

        // A field 200 high centred on the canvas's origin puts the keeper at the table's point times 200.
        area.field.Node.SetParent(null, keepWorldPose: false);
        area.field.SetAnchors(Vector2.Zero, Vector2.Zero);
        area.field.Pivot = new Vector2(0.5f, 0.5f);
        area.field.SizeDelta = new Vector2(200, 200);
        area.field.AnchoredPosition = Vector2.Zero;
        Assert.InRange(Vector3.Distance(new Vector3(7980, 20240, 90), area.GetPos(POSNAME.Wicket_Keeper)), 0, 0.01f);
        Assert.Equal(new Vector2(200, 200), area.GetFieldSize());

        // Asking for 0.5 leaves the field at scale 1, while asking for 2 is granted in full and
        // shrinks the figures to 0.75. The second row runs on the same area, after the first.
        foreach (var (scale, divide, field, figure) in new[] { (0.5f, 0.7f, 1f, 1f), (2f, 0.5f, 2f, 0.75f) })
        {
            area.ZoomField(scale, divide);
            Assert.Equal(new Vector3(field, field, 1), area.field.Node.LocalScale);
            Assert.All(area.players.Append(area.batsman1), player => Assert.Equal(figure, player.Node.LocalScale.X, 4));
        }

        // The number's colour follows the shirt: black on the pale #F4F7FB, white on the dark
        // #14253C.
        var shirt = area.players[0];
        shirt.SetDetail(9, Color.Parse("#F4F7FB"));
        Assert.Equal(shirt.black, shirt.numberText.Color);
        shirt.SetDetail(9, Color.Parse("#14253C"), Guid.Empty);
        Assert.Equal(shirt.white, shirt.numberText.Color);
    }

    [Fact]
    public void AnOutShowsOnlyTheUmpireAndASecondSignalStartsAfresh()
    {
        Game.SignIn();
        var area = VisualizerScenarios.OpenEarlierField(Game);
        var umpire = area.umpire;
        area.ShowAnimEvent(LiveMatch2DUmpire.SIGNAL.OUT);
        Assert.False(area.fieldScreen.contents.ActiveSelf);
        Assert.Equal(umpire.sprite_umpire_out, umpire.image.Sprite);
        // Part of the way through the signal the umpire stands at x = 0, to one decimal place, and
        // is still playing.
        Game.Wait(0.45f);
        Assert.True(umpire.isPlaying);
        Assert.Equal(0, umpire.Node.LocalPosition.X, 1);

        // No frame passes between this call and the next check, so the restart itself must put the
        // umpire back at outside_x while the OUT signal is unfinished.
        area.ShowAnimEvent(LiveMatch2DUmpire.SIGNAL.B4);
        Assert.Equal(umpire.outside_x, umpire.Node.LocalPosition.X);
        Assert.True(area.fieldScreen.contents.ActiveSelf);
        Assert.Equal("4", area.fieldScreen.textScale2.Text);
        Game.Wait(1.3f);
        Assert.False(umpire.isPlaying);
        Assert.Equal(umpire.outside_x, umpire.Node.LocalPosition.X, 1);

        // A set ends with its layers faded out; nothing clears the overlay until the next text.
        var screen = area.fieldScreen;
        Assert.Equal(
            ("4", 0f, 0f, 0f),
            (screen.textScale1.Text, screen.textScale1_canvas.Alpha, screen.textScale2_canvas.Alpha, screen.textScale3_canvas.Alpha));
    }

    [Fact]
    public void TheDebugDrawingOutlinesTheFieldAndCrossesItsPlaces()
    {
        Game.SignIn();
        var area = VisualizerScenarios.OpenEarlierField(Game);
        List<Color> lines = [];
        void Count(Vector3 from, Vector3 to, Color color) => lines.Add(color);
        // The event is reached through the type, so a handler left on it would go on collecting
        // lines after this test; the finally block removes it even if the frame throws.
        DebugDraw.Drawn += Count;
        try
        {
            area.isShowDebug = true;
            Game.Frame();
        }
        finally
        {
            DebugDraw.Drawn -= Count;
        }

        // One frame draws 56 lines, and eight of them are red.
        Assert.Equal(4 + 48 + 4, lines.Count);
        Assert.Equal(8, lines.Count(color => color == Color.Red));
    }
}

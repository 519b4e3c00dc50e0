/*
 * Tests FieldArea and its FieldPosition markers directly, on a panel spawned from a template, with
 * no page or drag involved. The constructor signs in, because Player takes its players from the
 * signed-in user's squad, then hides the pages and builds Field over the panel. The tests change
 * markers through FieldArea or the marker itself and read the outcome from child nodes such as the
 * outline, the ban mark and the "hit" zone. FieldArea finds a marker by its position name, which
 * therefore has to be unique.
 */
namespace Quorvane.Druvell.Tests;

public sealed class FieldMarkerTests : GameTest
{
    private readonly Node _panel;

    public FieldMarkerTests()
    {
        Game.SignIn();
        // Hides the pages so that they cannot take the hit tests meant for the spawned panel.
        UIManager.Instance.PageParent.SetActive(false);
        _panel = Template.Load("Lab/FieldPanel").Spawn(UIManager.Instance.Canvas).At("Card/Panel");
        Field = new FieldArea(_panel.At("FieldContent/Field"), null);
        // Lets frames run before a test reads boxes or positions.
        Game.Wait(0.1f);
    }

    private FieldArea Field { get; }

    /// <summary>
    /// Different indexes give different line-up players; an index past the end throws.
    /// </summary>
    private static PlayerData Player(int index) => UserManager.Instance.SquadData.LineUpPlayers().ElementAt(index);

    [Fact]
    public void EveryMarkerIsMappedOnceInnerThenOuterThenSpecialAndLabelledByItsKey()
    {
        var markers = Field.AllFieldPositions().ToList();
        Assert.Equal(24, markers.Distinct().Count());
        // Compares order as well as content: inner ring, outer ring, then special places.
        Assert.Equal([.. Field.innerFieldList, .. Field.outerFieldList, .. Field.specialPositionList], markers);
        // Looking a marker up by its own name must give back the same object, so two markers
        // sharing a name would fail here.
        Assert.All(markers, marker => Assert.Same(marker, Field.GetPositionBase(marker.Position.Name!)));
        Assert.Equal("WK", Field.GetPositionBase("Wicket Keeper").SelfObject.GetInChildren<Label>(true)!.Text);
        Assert.Equal("BL", Field.GetPositionBase("Bowler A-Left").SelfObject.GetInChildren<Label>(true)!.Text);
        Assert.Matches("^I\\d+$", Field.GetPositionBase("Gully").SelfObject.GetInChildren<Label>(true)!.Text);

        // Top to bottom: the first inner marker stands no lower than any other.
        Assert.All(Field.innerFieldList, marker => Assert.True(marker.SelfObject.LocalPosition.Y <= Field.innerFieldList[0].SelfObject.LocalPosition.Y + 0.5f));
        // Zipping a ring with itself shifted by one compares each marker with its successor, which
        // is enough to prove the order of the whole ring.
        foreach (var ring in new[] { Field.innerFieldList, Field.outerFieldList })
        {
            Assert.All(ring.Zip(ring.Skip(1)), pair =>
            {
                Vector3 a = pair.First.SelfObject.LocalPosition, b = pair.Second.SelfObject.LocalPosition;
                // A successor must stand more than 0.5 lower, or within 0.1 of the same height and
                // no further left. A drop from 100 to 99.7 passes neither test, so rows have to be
                // clearly level or clearly apart.
                Assert.True(a.Y > b.Y + 0.5f || (MathF.Abs(a.Y - b.Y) < 0.1f && a.X <= b.X), $"{pair.First.Position.Name} before {pair.Second.Position.Name}");
            });
        }
    }

    [Fact]
    public void AMarkersCodePlateIsPartOfItAndDrawsBeneathWhateverStandsOnIt()
    {
        // The plate hangs either directly under the marker or under its Pad, so both places are
        // tried.
        static Node Plate(FieldPosition marker) => marker.SelfObject.Find("Tag") ?? marker.SelfObject.At("Pad/Tag");
        // Takes a later place among the descendants as drawn on top. A thing that is not under the
        // marker has index -1, which makes the answer false.
        static bool Beneath(FieldPosition marker, Node thing)
        {
            var order = marker.SelfObject.Descendants(includeInactive: true).ToList();
            return order.IndexOf(Plate(marker)) < order.IndexOf(thing);
        }

        var gully = Field.GetPositionBase("Gully");
        var keeper = Field.GetPositionBase("Wicket Keeper");
        var pawn = new Node("Pawn", _panel);
        // The one pawn goes onto both markers in turn, so the second call also moves it off the
        // first.
        foreach (var marker in new[] { gully, keeper })
        {
            Assert.True(Field.TryPutOnPosition(marker.Position.Name!, pawn));
            Assert.True(Plate(marker).ActiveSelf);
            Assert.True(Beneath(marker, pawn));
        }

        gully.AddPlayer(Player(0));
        Assert.True(Plate(gully).ActiveSelf);
        Assert.True(Beneath(gully, gully.JerseyPlayer!.SelfObject));

        // A forbidden marker's mark stands over its code and covers it.
        gully.SetForbidPosition(true);
        var mark = gully.SelfObject.At("NoPlace");
        Assert.True(Beneath(gully, mark));
        var (over, under) = (mark.Box.WorldRect, Plate(gully).Box.WorldRect);
        // The plate must lie within the mark on all four sides; shared edges are allowed.
        Assert.True(under.X >= over.X && under.Right <= over.Right && under.Y >= over.Y && under.Top <= over.Top, $"the code {under} shows beside the mark {over}");
    }

    [Fact]
    public void EmptyZonesBesideAnOccupiedOneTurnYellowAndTheRestStayRed()
    {
        Field.GetPositionBase("Fly Slip").AddPlayer(Player(0));
        // Recolours the zones after the player has been added, so the colours read below reflect
        // who stands where.
        Field.UpdateColorZones();
        Assert.Equal(ColorPalette.FieldArea.green, Zone("Fly Slip").GetZoneColor());
        Assert.All(["Short Third Man", "Short Fine Leg", "Slip 2"], name => Assert.Equal(ColorPalette.FieldArea.yellow, Zone(name).GetZoneColor()));

        // Yellow does not spread: the neighbours of the yellow zones stay red, and so does the outfield.
        Assert.All(["Slip 1", "Gully", "Leg Slip", "Long Stop"], name => Assert.Equal(ColorPalette.FieldArea.red, Zone(name).GetZoneColor()));
        Assert.Equal(Field.GetPositionBase("Fly Slip"), Field.GetPositionByPlayerId(Player(0).ID));
        // An unknown player gives null here, whereas an unknown position name makes
        // GetPositionBase throw.
        Assert.Null(Field.GetPositionByPlayerId(Guid.NewGuid()));
    }

    [Fact]
    public void AForbiddenMarkerNeverGlowsAndForbiddingTheEmptyOnesSparesTheOccupied()
    {
        var gully = Field.GetPositionBase("Gully");
        gully.SetForbidPosition(true);
        // The glow is asked for after the ban, so the ban has to win.
        gully.SetGlow(true);
        Assert.False(gully.SelfObject.At("outline").ActiveSelf);
        Assert.True(gully.SelfObject.At("NoPlace").ActiveSelf);

        Field.GetPositionBase("Point").AddPlayer(Player(1));
        // Clears the earlier ban on Gully, so the count below comes from the next call alone: 24
        // markers less the occupied Point make 23.
        Field.SetForbidAllPosition(false);
        Field.SetForbidEmptyPosition(true);
        Assert.False(Field.GetPositionBase("Point").IsForbid);
        Assert.Equal(23, Field.AllFieldPositions().Count(marker => marker.IsForbid));

        var point = Field.GetPositionBase("Point");
        // Only the second flag is set: the zone is shown, while the outline and the ban stay off.
        point.SetPositionVisual(false, true, false, false);
        Assert.True(Zone("Point").isShowField);
        Assert.False(point.SelfObject.At("outline").ActiveSelf);
        Assert.False(point.IsForbid);
    }

    [Fact]
    public void AnObjectGoesOnlyOntoAMarkerThatExists()
    {
        var token = new Node("Token", UIManager.Instance.Canvas);
        // A refused token has to keep its parent, which is why the canvas is checked next.
        Assert.False(Field.TryPutOnPosition("Mid On", token));
        Assert.Same(UIManager.Instance.Canvas, token.Parent);
        Assert.True(Field.TryPutOnPosition("Deep Cover", token));
        Assert.Same(Field.GetPositionBase("Deep Cover").SelfObject, token.Parent);
        Assert.Equal(Vector3.Zero, token.LocalPosition);

        // A token sits in the middle of whichever marker it goes on, the keeper's and the bowler's in their corners too.
        foreach (var marker in Field.AllFieldPositions())
        {
            // The same token is moved from marker to marker without being taken off in between.
            Field.PutOnPosition(marker.Position.Name!, token);
            Assert.True(Vector2.Distance(marker.SelfObject.Box.WorldRect.Centre, token.Position.XY) < 0.5f, marker.Position.Name);
        }

        Assert.Throws<KeyNotFoundException>(() => Field.GetPositionBase("Mid On"));
        Assert.False(Field.IsOnField());
    }

    [Fact]
    public void ThePointerFindsTheZoneUnderItAndNothingOnThePitch()
    {
        foreach (var marker in Field.innerFieldList.Concat(Field.outerFieldList))
        {
            var spot = marker.SelfObject.At("Circle").Box.WorldRect.Centre;
            // Aims 30 to the right of the circle's centre. The hit node is a child of the marker,
            // so its parent is compared; a miss gives null and fails.
            var hit = HitTest.At(spot + new Vector2(30, 0));
            Assert.Same(marker.SelfObject, hit?.Parent);
        }

        Assert.NotEqual("hit", HitTest.At(_panel.At("FieldContent/Field").Box.WorldRect.Centre)?.Name);
    }

    [Fact]
    public void ARemovedPlayerLeavesTheFieldAndTheMarker()
    {
        var marker = Field.GetPositionBase("Long Leg");
        marker.AddPlayer(Player(2));
        // Kept because the marker lets go of the item on removal, and the item's own state is
        // still to be checked.
        var item = marker.JerseyPlayer!;
        Assert.True(item.IsOnField);
        Assert.Same(marker.SelfObject, item.SelfObject.Parent);
        marker.RemovePlayer();
        Assert.Null(marker.JerseyPlayer);
        Assert.False(item.IsOnField);
        // Removal destroys the item's node rather than only detaching it.
        Assert.False(item.SelfObject.IsAlive());
    }

    private CricketFieldShape Zone(string name) => Field.GetPositionBase(name).SelfObject.Require<CricketFieldShape>("hit");
}

/*
 * Covers scrolling widgets: pagers that snap to a page, fading edges, lists that scroll while
 * something is carried over an edge, rows shown only in view, sorting and step arrows. Tests on
 * opened scenarios use real pointer input. The pager tests that need exact timing build a pager of
 * three pages and call its drag handlers themselves, in the order begin, drag, end, moving the
 * content by hand in between. Positions are read after a wait that lets the snap finish, except
 * where the state before that is the point.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ScrollingTests : WidgetTest
{
    /// <summary>
    /// Distance and speed decide together: -300 turns the page in 8 frames but not in 40, -850
    /// turns it even when slow, and a quick -90 is too short. Pulling back from the first page
    /// stays there.
    /// </summary>
    [Theory]
    [InlineData(-300, 40, "Batsmen")]
    [InlineData(-850, 40, "Bowlers")]
    [InlineData(-300, 8, "Bowlers")]
    [InlineData(-90, 4, "Batsmen")]
    [InlineData(400, 8, "Batsmen")]
    public void ASidewaysDragOnAnInnerListSnapsThePagerToAPage(float distance, int frames, string page)
    {
        Open("ScrollRectSnap");
        Pull("Batsmen", distance, 20, frames);

        Assert.Equal(CentreOf("Paging/Body/Pager").X, CentreOf(page).X, tolerance: 1);
        // The pull also carries 20 upwards or downwards, which the inner list must ignore once the
        // drag has gone to the pager.
        Assert.Equal(1, At<ScrollView>("Batsmen").VerticalPosition, tolerance: 0.001);
        // SiblingIndex counts from 0 and the dots are named from 1.
        Assert.Equal(Assets.Sprite("Kit/PageDotOn"), At<Picture>($"Dot{Game.Find(page).SiblingIndex + 1}").Sprite);
    }

    /// <summary>
    /// A flick needs more than 100 units, so -100 stays and -101 turns, and it must be brief: -120
    /// turns after 17 frames but not after 19. A slower drag goes to the nearest page, whose border
    /// lies at 150 for pages of 300, so -200 turns and -140 does not.
    /// </summary>
    [Theory]
    [InlineData(-100, 1, 0)]
    [InlineData(-101, 1, 1)]
    [InlineData(101, 1, 0)]
    [InlineData(-299, 1, 1)]
    [InlineData(-120, 17, 1)]
    [InlineData(-120, 19, 0)]
    [InlineData(-200, 30, 1)]
    [InlineData(-140, 30, 0)]
    public void APagerOfWholeUnitsFlicksOnlyWithinItsThresholds(float move, int frames, int page)
    {
        var node = new Node("Pager");
        // The width has a fraction on purpose: the pager must work in whole units, giving content
        // of 900 and pages exactly 300 apart.
        node.Box.Size = new Vector2(300.7f, 200);
        var view = node.Add(new ScrollViewNested { Horizontal = true, Vertical = false });
        view.Content = new Node("Content", node);
        for (var i = 0; i < 3; i++)
        {
            new Node($"Page{i}", view.Content).Box.Size = new Vector2(300, 200);
        }

        var pager = node.Add<ScrollRectSnap>();
        Game.Wait(0.1f);
        Assert.Equal(900, view.Content.Box.Width);
        Assert.Equal([-300, 0, 300], view.Content.Children.Select(child => child.Box.AnchoredPosition.X));
        var start = view.Content.Box.AnchoredPosition.X;
        // The first page sits at -300 within the content, so the content stands at 300 to centre
        // it. Page 1 then belongs to 0, which is the formula used at the end.
        Assert.Equal(300, start, tolerance: 0.5);

        pager.OnBeginDrag(Input.Pointer);
        pager.OnDrag(Input.Pointer);
        // The time between the begin and the end of the drag is what makes it a flick or a slow
        // drag, so the frames are turned into seconds here.
        Game.Wait(frames / 60f);
        view.Content.SetAnchoredX(start + move);
        pager.OnEndDrag(Input.Pointer);
        Game.Wait(2);

        Assert.Equal(page, pager.CurrentPage);
        Assert.Equal(300 - (300 * page), view.Content.Box.AnchoredPosition.X, tolerance: 0.5);
    }

    [Theory]
    [InlineData(-500, 1)]
    [InlineData(500, 0)]
    public void APagerThatSnapsAtRestWaitsForAnUpwardGlideButNotForAFlingBackwards(float velocity, int pageAfterAFrame)
    {
        var node = new Node("Pager");
        node.Box.Size = new Vector2(300, 200);
        var view = node.Add(new ScrollViewNested { Horizontal = false, Vertical = true });
        view.Content = new Node("Content", node);
        for (var i = 0; i < 3; i++)
        {
            new Node($"Page{i}", view.Content).Box.Size = new Vector2(300, 200);
        }

        var pager = node.Add<ScrollRectSnap>();
        pager.isSnapEnd = true;
        Game.Wait(0.1f);
        var start = view.Content.Box.AnchoredPosition.Y;

        pager.OnBeginDrag(Input.Pointer);
        pager.OnDrag(Input.Pointer);
        Game.Wait(1);
        // A full second rules out a flick, and 180 of a page height of 200 is past halfway, so
        // page 1 is the nearest.
        view.Content.Box.AnchoredPosition = view.Content.Box.AnchoredPosition with { Y = start + 180 };
        view.Velocity = new Vector2(0, velocity);
        pager.OnEndDrag(Input.Pointer);
        // One frame only: with a velocity of 500 the pager is still waiting for the glide and
        // reports page 0, while with -500 it has already snapped to 1.
        Game.Frames(1);
        Assert.Equal(pageAfterAFrame, pager.CurrentPage);
    }

    [Fact]
    public void APagerWaitingForItsViewToStopLeavesANewDragAloneAndAnEmptyPagerAnnouncesNothing()
    {
        var node = new Node("Pager");
        node.Box.Size = new Vector2(300, 200);
        var view = node.Add(new ScrollViewNested { Horizontal = true, Vertical = false });
        view.Content = new Node("Content", node);
        var pager = node.Add(new ScrollRectSnap { isSnapEnd = true });
        List<int> pages = [];
        pager.OnPage += pages.Add;
        Game.Wait(0.1f);
        // With no pages, both calls must leave the nearest page at 0 and announce nothing.
        pager.SetPage(1);
        pager.NextScreen();
        Assert.Equal((0, 0), (pager.GetNearestPage(), pages.Count));

        for (var i = 0; i < 3; i++)
        {
            new Node($"Page{i}", view.Content).Box.Size = new Vector2(300, 200);
        }

        // Makes the pager take in the pages added after it was set up.
        pager.UpdateScrollRectSnap();
        pager.OnBeginDrag(Input.Pointer);
        pager.OnDrag(Input.Pointer);
        Game.Wait(0.5f);
        // The speed left at the end of the drag keeps the pager waiting for the view to stop. The
        // second drag begins before that, so the pending snap must not fire under it during the
        // next three seconds.
        view.Velocity = new Vector2(400, 0);
        pager.OnEndDrag(Input.Pointer);
        pager.OnBeginDrag(Input.Pointer);
        pager.OnDrag(Input.Pointer);
        Game.Wait(3);
        Assert.Empty(pages);

        pager.OnEndDrag(Input.Pointer);
        // Ending the second drag announces one page at once, which shows that the earlier snap was
        // dropped and not merely delayed.
        Assert.Single(pages);
    }

    [Fact]
    public void AStripFadesOnlyTheEdgesThatMoreCardsLieBeyond()
    {
        Open("TrainingReportPage");
        const string Strip = "ContentRowList";
        // The pattern makes a missing parent or fade count as not shown.
        bool Shown(string fade) => Game.Find(Strip).Parent?.Find($"Fades/{fade}") is { ActiveInHierarchy: true };
        Assert.Equal((false, true), (Shown("Less"), Shown("More")));

        Pull(Strip, -150);
        Assert.Equal((true, true), (Shown("Less"), Shown("More")));

        // Pulls far beyond the end, so the strip has to come to rest at exactly its last position,
        // where nothing more lies ahead.
        Pull(Strip, -3000);
        Assert.Equal((true, false), (Shown("Less"), Shown("More")));
        Assert.Equal(1, At<ScrollView>(Strip).HorizontalPosition, tolerance: 0.001);
    }

    [Fact]
    public void AnUprightDragStaysWithTheListAndBringsItsUpperShadow()
    {
        Open("ScrollRectSnap");
        Assert.False(At<Picture>("Batsmen/Above").Enabled);
        Pull("Batsmen", -60, 200);

        // Strictly between the ends: the list has moved but still has rows on both sides, which is
        // why the upper shadow appears.
        Assert.InRange(At<ScrollView>("Batsmen").VerticalPosition, 0.1f, 0.9f);
        Assert.Equal(CentreOf("Paging/Body/Pager").X, CentreOf("Batsmen").X, tolerance: 1);
        Assert.True(At<Picture>("Batsmen/Above").Enabled);
    }

    [Fact]
    public void ButtonsAnnounceClampedPagesAndAResizeKeepsThePage()
    {
        Open("ScrollRectSnap");
        var pager = At<ScrollRectSnap>("Paging/Body/Pager");
        List<int> pages = [];
        pager.OnPage += pages.Add;
        Game.Tap("Previous");
        Game.Tap("Next");
        // Page 9 is clamped to the last page, Fielders. This jump is not announced, nor is the
        // resize, so only the two taps are heard: 0 from Previous, already at the first page, and
        // 1 from Next.
        pager.StartRoutine(pager.OpenPageImmediate(9));
        Screen.Resize(1024, 768);
        Game.Wait(1);

        Assert.Equal([0, 1], pages);
        Assert.Equal(CentreOf("Paging/Body/Pager").X, CentreOf("Fielders").X, tolerance: 1);
    }

    [Fact]
    public void AListScrollsOnlyWhileSomethingIsCarriedOverItsEdge()
    {
        Open("ScrollRectSnap");
        var list = At<ScrollView>("Batsmen");
        // Without a hold first, nothing is picked up, so passing over the edge must not scroll the
        // list. The hold of 0.3 below does pick the shirt up.
        Game.Drag(CentreOf("Shirt"), CentreOf("BottomEdge"));
        Game.Press(CentreOf("Shirt"));
        Game.Wait(0.3f);
        Game.MoveTo(CentreOf("Batsmen"));
        // Covers both the quick drag and carrying the shirt over the middle of the list.
        Assert.Equal(1, list.VerticalPosition, tolerance: 0.001);

        Game.MoveTo(CentreOf("BottomEdge"));
        Game.Wait(2);
        Assert.Equal(0, list.VerticalPosition, tolerance: 0.001);
    }

    [Fact]
    public void AGroupOfEdgesIsSwitchedApartFromTheOthers()
    {
        Open("ScrollRectSnap");
        var list = At<ScrollView>("Batsmen");
        list.VerticalPosition = 0.5f;
        // Only the bottom edge joins group 2, so the top edge serves as the control.
        At<AutoScrollArea>("BottomEdge").groupID = 2;
        AutoScrollArea.SetEnable(2, false);
        Game.Press(CentreOf("Shirt"));
        Game.Wait(0.3f);
        // Picking the shirt up turns the general switch on, yet group 2 stays off, as the unmoved
        // list shows next.
        Assert.True(AutoScrollArea.Enable);

        Game.MoveTo(CentreOf("BottomEdge"));
        Game.Wait(0.3f);
        Assert.Equal(0.5f, list.VerticalPosition, tolerance: 0.001);
        Game.MoveTo(CentreOf("TopEdge"));
        Game.Wait(0.3f);
        var raised = list.VerticalPosition;
        Assert.True(raised > 0.6f);

        AutoScrollArea.SetEnable(2, true);
        Game.MoveTo(CentreOf("BottomEdge"));
        Game.Wait(0.3f);
        Assert.True(list.VerticalPosition < raised - 0.1f);
        Game.Release();
        // Letting go turns the general switch off again.
        Assert.False(AutoScrollArea.Enable);
    }

    [Fact]
    public void ALongListShowsJustTheRowsInView()
    {
        Open("ScrollRectOptimizer");
        var list = At<ScrollView>("List");
        Pull("List", 0, 340, frames: 6);

        var rows = list.Content.Children;
        // Shows that the pull was long enough to take the first row out of view. It is the row's
        // child that is switched off; the row itself stays to keep its place.
        Assert.False(rows[0].Child(0).ActiveSelf);
        Assert.Equal(rows.Where(row => row.OverlapsRect(list.Node)), rows.Where(row => row.Child(0).ActiveSelf));
    }

    [Fact]
    public void TheSortButtonTurnsTheRankingOverAndOver()
    {
        Open("ScrollRectOptimizer");
        // The label is fetched once and read after both taps, so the same first row must be given
        // new text.
        var first = Game.Find("List/Viewport/Content").Child(0).Require<Label>("Cells/Place");
        var sort = At<SortingButton>("Sort");
        List<SortType> heard = [];
        sort.OnSorting += button => heard.Add(button.sortType);
        Game.Tap("Sort");
        Assert.Equal(("2000", true), (first.Text, sort.ascendingIcon!.ActiveSelf));
        Game.Tap("Sort");
        Assert.Equal(("1", false), (first.Text, sort.ascendingIcon!.ActiveSelf));
        Assert.Equal([SortType.Ascending, SortType.Descending], heard);
    }

    [Fact]
    public void RowsArePartitionedInFivesAndThePartitionsAreReused()
    {
        Open("ScrollRectOptimizer");
        var list = At<ScrollView>("List");
        var rows = new Node("Twelve", list.Node);
        for (var i = 0; i < 12; i++)
        {
            new Node($"Row{i}", rows).Add<Picture>().Node.Add<Label>();
        }

        var optimizer = new ScrollRectOptimizer(list);
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref optimizer!, list, rows);
        // The partitions are copied before the second call, which may replace or refill the
        // optimizer passed by ref. They are compared as sets, so their order may change but no new
        // partition may appear.
        var made = optimizer.ActivePartitions.ToArray();
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref optimizer!, list, rows);

        Assert.Equal([5, 5, 2], made.Select(partition => partition.Count));
        Assert.Equal(made.ToHashSet(), optimizer.ActivePartitions.ToHashSet());
        Assert.True(optimizer.IsPartitionBoundingBoxCalculated);
    }

    [Fact]
    public void ArrowsStepOneItemAndLeaveAtTheEnds()
    {
        Open("WidgetStrips");
        Assert.False(Game.CanTap("Back"));
        for (var step = 1; step <= 4; step++)
        {
            Game.Tap("Forth");
            // Lets the glide end, so that the next step starts from a whole item of 200.
            Game.Wait(0.4f);
            Assert.Equal(-200 * step, At<ScrollView>("Steps").Content.Box.AnchoredPosition.X, tolerance: 0.1);
        }

        Assert.False(Game.CanTap("Forth"));
        Assert.True(Game.CanTap("Back"));
    }

    /// <summary>
    /// From -400 one item back is -200. From -300, between two stops, the arrow ends at 0, and from
    /// -100, within the first item, it goes there without a glide.
    /// </summary>
    [Theory]
    [InlineData(-400, -200, false)]
    [InlineData(-300, 0, false)]
    [InlineData(-100, 0, true)]
    public void TheLeftArrowStepsBackAWholeItemOrJumpsHomeFromWithinTheFirst(float from, float to, bool atOnce)
    {
        Open("WidgetStrips");
        var content = At<ScrollView>("Steps").Content;
        content.SetAnchoredX(from);
        At<ControlUIHorizentalScroll>("Stepped").SnapToLeft();
        // Read before time passes, when only a jump can have arrived.
        Assert.Equal(atOnce, content.Box.AnchoredPosition.X == to);

        Game.Wait(0.4f);
        Assert.Equal(to, content.Box.AnchoredPosition.X, tolerance: 0.1);
    }

    [Fact]
    public void AGridComesToRestWithAnEnlargedCellInTheMiddle()
    {
        Open("WidgetStrips");
        Pull("Cups", -170);

        Assert.Equal(CentreOf("Cups").X, CentreOf("Cup5").X, tolerance: 0.1);
        // Only the cell in the middle is enlarged, to 1.5; its neighbour is back at 1.
        Assert.Equal((1, 1.5f), (Game.Find("Cup4").LocalScale.X, Game.Find("Cup5").LocalScale.X));
    }
}

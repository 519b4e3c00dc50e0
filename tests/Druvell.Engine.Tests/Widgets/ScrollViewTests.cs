/*
 * Drives a vertical ScrollView, built afresh for each test, by drag, fling, wheel, scrollbar
 * handle and VerticalPosition. Most results are read through Scrolled, which is 0 at the top and
 * reaches 1500 at the bottom. VerticalPosition and the reported Y run the other way, from 1 at the
 * top to 0 at the bottom.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView _view;

    // Twenty rows of 100 behind a window of 500 leave 1500 to scroll.
    public ScrollViewTests()
    {
        Show("""
            <ScrollView name="List" box="600x500" verticalBar="Bar">
              <Column name="Content"><Button name="Row {i}" repeat="20" box="top 100" /></Column>
              <Scrollbar name="Bar" box="right 20" handle="Handle"><Picture name="Handle" /></Scrollbar>
            </ScrollView>
            """);
        _view = Named<ScrollView>("List");
    }

    private float Scrolled => _view.Content.Box.AnchoredPosition.Y;

    [Fact]
    public void ADragScrollsWithoutClickingAndAFlingGlidesToRest()
    {
        var clicks = 0;
        Named<Button>("Row 3").OnClick.AddListener(() => clicks++);

        Drag(CentreOf("Row 3"), new Vector2(40, 200));
        Stage.RunFor(1);
        Assert.Equal((200, 0, 0), (Scrolled, _view.Content.Box.AnchoredPosition.X, clicks));

        Drag(CentreOf("List"), new Vector2(0, 200), fling: true);
        AssertAtRest();
        // The drag adds 200 to the 200 already scrolled, so reaching 600 takes a glide, which must
        // stop by 1500.
        Assert.InRange(Scrolled, 600, 1500);
    }

    /// <summary>
    /// The pull goes 200 past the top: elastic content follows part of the way and clamped content
    /// not at all.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -150, -50)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void ContentPulledPastItsEndComesBack(ScrollMovement movement, float least, float most)
    {
        _view.Movement = movement;

        Press(CentreOf("List"));
        MoveTo(CentreOf("List") - new Vector2(0, 200));
        Assert.InRange(Scrolled, least, most);
        Release();

        AssertAtRest();
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void OverscrollLetsTheContentPassItsEndsByThatRoomAndNoFurther()
    {
        _view.Movement = ScrollMovement.Clamped;
        // Room of 100 above and 50 below widens the range from 0 to 1500 into -100 to 1550.
        _view.Overscroll = new Padding(0, 100, 0, 50);

        _view.VerticalPosition = 1;
        Assert.Equal(-100, Scrolled, 0.5f);
        _view.VerticalPosition = 0;
        Assert.Equal(1550, Scrolled, 0.5f);

        Drag(CentreOf("List"), new Vector2(0, 400));
        AssertAtRest();
        Assert.Equal(1550, Scrolled, 0.5f);
    }

    [Fact]
    public void TheWheelTheBarAndCodeAllMoveItAndAreReported()
    {
        var reported = Vector2.Zero;
        _view.OnChanged.AddListener(position => reported = position);

        MoveTo(CentreOf("List"));
        Input.Wheel(new Vector2(0, -50));
        Stage.RunFor(1);
        Assert.Equal(0, reported.Y, 0.001f);

        // A quarter of the rows is in view, so the handle takes 125 of the bar's 500 and has 375
        // to travel; half of that gives 0.5.
        Drag(CentreOf("Handle"), new Vector2(0, 375 / 2f));
        Assert.Equal(0.5f, reported.Y, 0.001f);

        _view.VerticalPosition = 1;
        Stage.Tick();
        Assert.Equal((1, 1), (reported.Y, _view.VerticalBar!.Value));
    }

    [Fact]
    public void ContentThatShrinksReturnsToTheTopAndHidesTheBar()
    {
        _view.VerticalPosition = 0;
        // Two rows of 100 remain in a window of 500, so nothing is left to scroll.
        Array.ForEach(_view.Content.Children.Skip(2).ToArray(), row => row.Destroy());

        AssertAtRest();

        Assert.Equal(0, Scrolled, 0.02f);
        Assert.False(Named("Bar").ActiveSelf);
    }
}

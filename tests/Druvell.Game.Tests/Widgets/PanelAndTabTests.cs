/*
 * Drives panels, tabs, switches, table rows, press triggers and gestures, and checks what they
 * show and which callbacks they raise. Most tests open a scenario, send pointer input through
 * Game, wait for slides or fades to end and then read the nodes. Others build bare nodes and call
 * the widget directly, which gives them exact control over its state. Listeners are attached
 * before the input, since the order and number of the calls heard is often the result being
 * tested.
 */
namespace Quorvane.Druvell.Tests;

public sealed class PanelAndTabTests : WidgetTest
{
    [Theory]
    [InlineData(150, false)]
    [InlineData(190, true)]
    public void AClosedDrawerOpensWhenDraggedPastHalfItsTravel(float distance, bool opens)
    {
        // The stage whose drawer starts open: a tap on the dimmed page beside it, clear of the handle, shuts it.
        Open("WidgetPanels");
        var drawer = At<SlidePanelBehavior>("Drawn/Drawer");
        var page = drawer.Overlay!.Node.Box.WorldRect;
        // Proves the starting state, so that the shut drawer seen after the tap is the tap's
        // doing.
        AssertOpen(true);
        Game.Tap(new Vector2(page.Right - 20, page.Centre.Y));
        Game.Wait(1);
        AssertOpen(false);
        // The two distances lie on either side of the turning point: 150 leaves the drawer shut
        // and 190 opens it.
        Pull("Drawn/Drawer/Handle", distance);
        AssertOpen(opens);

        // Shut, the drawer lies its own width to the left of where it stands open.
        void AssertOpen(bool open)
        {
            // Position and overlay are checked together: a drawer 300 wide stands at 0 with its
            // overlay active when open, and at -300 with the overlay inactive when shut.
            Assert.Equal(open ? 0 : -drawer.Box.Width, drawer.Box.AnchoredPosition.X, tolerance: 0.1);
            Assert.Equal(open, drawer.Overlay!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void AMenuShownWhileItsShadeFadesOutKeepsTheShadeAndAStoppedMenuStaysShown()
    {
        Open("WidgetPanels");
        var menu = At<SlideContent>("Slide");
        var shade = menu.overlay.Node;
        menu.Show();
        Game.Wait(0.5f);
        // No time passes between hiding and showing again, so the second Show meets a fade that
        // has only just begun.
        menu.Hide();
        menu.Show();
        Game.Wait(0.5f);
        // Half a second is long enough for a fade-out left running to switch the shade off or thin
        // it below its full 0.5.
        Assert.True(shade.ActiveSelf);
        Assert.Equal(0.5f, shade.Require<Picture>().Color.A, 0.01f);

        // With DisableMenu set, Hide must leave both the menu and its shade as they are, even
        // after the time a fade would take.
        menu.DisableMenu = true;
        menu.Hide();
        Game.Wait(0.5f);
        Assert.True(menu.IsShown);
        Assert.True(shade.ActiveSelf);
    }

    /// <summary>
    /// The middle between the widths 240 and 620 is 430. Counted one for one from 240, a pull of
    /// 250 reaches 490 and settles at 620, while 170 reaches 410 and falls back to 240, which still
    /// counts as one report. The third pull is mostly upright, so the width stays and nothing is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 620, 1)]
    [InlineData(170, 0, 240, 1)]
    [InlineData(200, -300, 240, 0)]
    public void AnExpanderGlidesToTheNearerWidthAndReportsOnce(float x, float y, float width, int reports)
    {
        Open("WidgetPanels");
        var reported = 0;
        At<DragExpand>("Expander").OnSizeSettled.AddListener(() => reported++);
        Pull("Expander", x, y);

        Assert.Equal((width, reports), (Game.Find("Expander").Box.Width, reported));
    }

    [Fact]
    public void AResetDuringASidewaysDragLeavesTheNextDragToChooseItsOwnAxis()
    {
        Open("WidgetPanels");
        var panel = At<DragExpand>("Expander");
        var centre = CentreOf("Expander");
        Game.Press(centre);
        Game.MoveTo(centre + new Vector2(200, 0));
        // The reset comes while the pointer is still down and the drag has already taken the
        // sideways axis. The lock then covers the release and is lifted before the panel comes to
        // rest at 620.
        panel.ResetSetting();
        panel.isDragExpandLocked = true;
        Game.Release();
        panel.isDragExpandLocked = false;
        Game.Wait(2);
        Assert.Equal(620, Game.Find("Expander").Box.Width);

        Game.Press(centre);
        // This move is mostly upright. Had the sideways axis of the first drag been kept, the
        // width would follow the -30 and leave 620.
        Game.MoveTo(centre + new Vector2(-30, -300));
        Assert.Equal(620, Game.Find("Expander").Box.Width);
        Game.Release();
    }

    [Fact]
    public void TabsAndSwitchesAnswerThePointer()
    {
        Open("WidgetTabs");
        Game.Tap("Scouting");
        Assert.True(Game.Sees("Footwork"));
        Game.Tap("Bowling");
        Assert.True(Game.Sees("Accuracy"));

        Game.Tap("Packs/Champion");
        // Both halves are needed: the new pack's price must appear and the former one must go.
        Assert.True(Game.Sees("900 gold") && !Game.Sees("120 gold"));

        Game.Tap(CentreOf("ViewSwitch/Right"));
        Assert.Equal("Table", Game.TextOf("ViewSwitch/Line/Handle"));
        Assert.NotNull(Scenes.Find("Faces/Rear"));

        Game.Tap("Flag");
        Game.Tap("Notify");
        // One wait serves both taps: by then the flag must stand at exactly -320 and no Toast may
        // be found.
        Game.Wait(1);
        Assert.Equal(-320, Game.Find("Flag").Box.AnchoredPosition.X);
        Assert.Null(Scenes.Find("Toast"));
    }

    [Fact]
    public void ATabColoursItsTitleByItsStateAndALockedTabAnswersOnlyWithItsLockedCallback()
    {
        // The colours differ only in their red byte, which is enough for an equality check to tell
        // which state painted the title.
        var (on, off, none, locked) = (Color.FromBytes(1, 0, 0), Color.FromBytes(2, 0, 0), Color.FromBytes(3, 0, 0), Color.FromBytes(4, 0, 0));
        var tab = new Node("Tab").Add<TabBarUI>();
        (tab.stateOn_color, tab.stateOff_color, tab.stateNone_color, tab.stateLocked_color) = (on, off, none, locked);
        tab.titleText = new Node("Title", tab.Node).Add<Label>();
        (tab.contents, tab.lockIcon) = (new Node("Contents", tab.Node), new Node("Lock", tab.Node));
        List<string> heard = [];
        tab.onButtonLockedClicked = () => heard.Add("locked");
        tab.OnClickWhenStateON += _ => heard.Add("on");
        tab.OnClickWhenStateOFF += _ => heard.Add("off");
        tab.OnClickWhenInterrupted += _ => heard.Add("interrupted");

        // The lock comes after the state: the title keeps the colour of its state until the next change.
        tab.SetStart(TabBarUI.STATE.ON, isLocked: true);
        Assert.Equal((on, true, true), (tab.titleText.Color, tab.contents.ActiveSelf, tab.lockIcon.ActiveSelf));
        tab.OnClick();
        // The first change of state after locking is what brings the locked colour to the title.
        tab.SetStateOFF();
        Assert.Equal((locked, false), (tab.titleText.Color, tab.contents.ActiveSelf));

        tab.SetLocked(false);
        tab.SetStateON();
        // The interruption hides the contents and repaints the title, but the ON state is kept
        // beneath it: SetToNormal brings back both without another SetStateON.
        tab.SetToInterrupted();
        Assert.Equal((none, false), (tab.titleText.Color, tab.contents.ActiveSelf));
        tab.OnClick();
        tab.SetToNormal();
        Assert.Equal((on, true), (tab.titleText.Color, tab.contents.ActiveSelf));
        tab.OnClick();
        tab.SetStateOFF();
        tab.OnClick();
        // Four clicks give four entries, so a click reaches one callback only: the locked tab does
        // not also report its state, nor does the interrupted one.
        Assert.Equal(["locked", "interrupted", "on", "off"], heard);
    }

    // The quality header's arrow stands just after a short caption, and at most 4 in from the header's right end, where
    // the template puts it, however long the caption.
    [Theory]
    [InlineData("Q", false)]
    [InlineData("The quality of each player, in stars from one to nine", true)]
    public void ASortArrowFollowsItsCaptionButStaysInItsPlace(string text, bool isLong)
    {
        Open("Squad.SortedByQuality");
        var button = TablePage.Instance!.sortingButtonList.First(sort => sort.buttontype == SortButtonType.Quality && sort.Node.ActiveInHierarchy);
        var caption = button.caption!;
        caption.Text = text;
        Game.Wait(0.1f);

        var (header, words) = (button.Box.WorldRect, caption.Box.WorldRect);
        // Single also demands that exactly one of the two arrows is active.
        var arrow = new[] { button.ascendingIcon!, button.descendingIcon! }.Single(icon => icon.ActiveSelf).Box.WorldRect;
        // PreferredWidth is scaled from the label's nominal size to the size it is shown at. A
        // caption that prefers 80 at size 20 but is shown at 16 is 64 wide, so it ends 32 to the
        // right of its centre.
        var textEnd = words.Centre.X + (caption.PreferredWidth * caption.ShownSize / caption.Size / 2);
        Assert.Equal(isLong ? header.Right - 4 - arrow.Width : textEnd + 2, arrow.Left, 0.5f);
    }

    [Fact]
    public void ATableRowNeedsTwoLabelsAndIsRenamedOnlyOnce()
    {
        var (good, bad) = (new Node("Good"), new Node("Bad"));
        // Cells 0 and 1 go to the good row and cell 2 to the bad one, which is thus one label
        // short.
        for (var i = 0; i < 3; i++)
        {
            new Node($"Cell{i}", i < 2 ? good : bad).Add<Label>();
        }

        new TableUI.Row { node = bad }.Set("Pace", "80%");
        // Single requires exactly one error, and taking it here keeps the expected error apart
        // from later ones.
        Assert.Equal("Bad can't set name and value on row in table.", Assert.Single(Game.TakeErrors()).Message);
        Assert.All(bad.Children, cell => Assert.Equal("", cell.Require<Label>().Text));

        var row = new TableUI.Row { node = good };
        row.Set("Pace", "80%");
        row.Set("Swing", "60%");
        // The names come from the first Set and outlive the second, while the texts below follow
        // the latest one. Code that looks a row up by name must therefore use the first name it
        // was given.
        Assert.Equal(["Pace", "Pace_Title", "Pace_Value"], [good.Name, .. good.Children.Select(cell => cell.Name)]);
        Assert.Equal(["Swing", "60%"], good.Children.Select(cell => cell.Require<Label>().Text));
    }

    [Fact]
    public void ASwitchFlippedWhileHiddenKeepsItsFaceAndOneFlippedInSightStartsAfresh()
    {
        Open("WidgetTabs");
        var faces = At<ContentSwitch>("Faces");
        faces.switchContent();
        Assert.True(faces.content2!.ActiveSelf);
        // Going out of sight and back returns a switch that was flipped in sight to its first
        // face.
        faces.Node.SetActive(false);
        faces.Node.SetActive(true);
        Assert.True(faces.content1!.ActiveSelf && !faces.content2.ActiveSelf);

        faces.Node.SetActive(false);
        // Flipped while inactive, the switch must keep the second face when it is shown, so the
        // return to the first face must not undo this flip.
        faces.switchContent();
        faces.Node.SetActive(true);
        Assert.True(faces.content2.ActiveSelf && !faces.content1.ActiveSelf);
    }

    /// <summary>
    /// A hold of 0.1 is short and one of 0.3 is long. Straying by 21 turns a short press into a
    /// move out, with no unpress, but after the long press has fired the same stray changes nothing
    /// and the release is still reported.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, "press unpress")]
    [InlineData(0.1f, 21, "press out")]
    [InlineData(0.3f, 21, "press long release")]
    public void APressIsShortStrayOrLong(float seconds, float stray, string expected)
    {
        Open("ScrollRectSnap");
        var shirt = At<LongPressEventTrigger>("Shirt");
        List<string> heard = [];
        shirt.OnPress.AddListener(() => heard.Add("press"));
        shirt.OnUnpress.AddListener(() => heard.Add("unpress"));
        shirt.OnMoveOut.AddListener(() => heard.Add("out"));
        shirt.OnLongPress.AddListener(() => heard.Add("long"));
        shirt.OnRelease.AddListener(() => heard.Add("release"));
        Game.Press(CentreOf("Shirt"));
        Game.Wait(seconds);
        // The whole stray is made in one frame, so it adds next to nothing to the time held.
        Game.MoveTo(Input.Position + new Vector2(stray, 0), frames: 1);
        Game.Release();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void APitchTabsAFillerAndABlockerAnswerTheMouse()
    {
        Open("TouchGesture");
        Game.Tap("Pitch");
        Game.Tap("Pitch");
        Assert.True(Game.Sees("2 taps"));
        var to = CentreOf("Pitch") + new Vector2(150, -120);
        Game.Drag(CentreOf("Ball"), to);
        // Exact equality: the ball's centre must land on the pointer's last position, with no
        // offset left over.
        Assert.Equal(to, CentreOf("Ball"));
        Assert.True(Game.Sees("Ball on the move"));

        Assert.NotNull(Scenes.Find("CupTab/Notice"));
        Game.Tap("CupTab");
        Assert.True(Game.Sees("Quarter-final") && !Game.Sees("Harbour Kings"));
        Assert.Null(Scenes.Find("CupTab/Notice"));

        var (view, rows, filler) = (Game.Find("Results").Box.WorldRect, Game.Find("Results/Content").Box.WorldRect, Game.Find("Filler").Box.WorldRect);
        // The filler takes up just the gap between the foot of the rows and the foot of the view.
        Assert.Equal((rows.Bottom, view.Bottom), (filler.Top, filler.Bottom));

        Game.Tap("Hold");
        Assert.False(Game.CanTap("LeagueTab"));
        // The blocker lets go by itself, so the same tab can be tapped after two seconds with no
        // further input.
        Game.Wait(2);
        Game.Tap("LeagueTab");
        Assert.True(Game.Sees("Harbour Kings"));
    }

    [Fact]
    public void ADragTurnsTheTrophyAndItsTiltStopsAtTheBounds()
    {
        Open("rotationCamera");
        var trophy = Game.Find("Trophy");
        var yaw = trophy.WorldAngles.Y;
        Pull("Window", 200);
        Assert.True(trophy.WorldAngles.Y > yaw + 30);

        // A long pull drives the tilt into its bound, and the further 300 must then leave it where
        // it is.
        Pull("Window", 0, 1000, frames: 100);
        var top = Tilt();
        Pull("Window", 0, 300);
        Assert.Equal(top, Tilt(), tolerance: 0.01);
        Assert.InRange(top, -40, -34);
        // A small pull back has to act at once. If the distance pulled beyond the bound were
        // stored up, 40 could not make up for the 300 just spent.
        Pull("Window", 0, -40);
        Assert.True(Tilt() > top);

        // Folds the angle into -180 to 180, so that tilts on either side of zero compare in order:
        // 325 becomes 865, then 145, then -35, while 10 stays 10.
        float Tilt() => ((trophy.WorldAngles.X + 540) % 360) - 180;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheShowcaseCameraTakesItsSizeOnAWideOrATallWindow(int width, int height)
    {
        Open("rotationCamera");
        var showcase = Scenes.Find<UICamera>()!;
        Screen.Resize(width, height);
        // Starting from another size shows that the 2.5 is set by SetCameraSize. The window is
        // resized first, so the call meets the new shape.
        showcase.camera_ui.Size = 1;
        showcase.SetCameraSize();

        Assert.Equal(2.5f, showcase.camera_ui.Size);
    }

    [Fact]
    public void GesturesTellTapsDragsAndSpreadsApart()
    {
        var gesture = new Node("Gestures").Add(new TouchGesture { isInUIArea = false });
        var (taps, spread) = (0, 0f);
        gesture.OnTap += () => taps++;
        gesture.OnSpread += delta => spread += delta;
        Game.Tap(new Vector2(100, 100));
        // Held for 0.4 without moving, this must not count as a tap, and neither must the drag
        // after it. Only the first touch does.
        Game.Drag(new Vector2(100, 100), new Vector2(100, 100), holdSeconds: 0.4f);
        Game.Drag(new Vector2(100, 100), new Vector2(200, 100));
        // Two touches are handed straight to Poll, as the pointer gives only one. The second is at
        // 50 after moving 20, so the gap to the touch at zero grew from 30 to 50, a spread of 20.
        gesture.Poll([new(Vector2.Zero, Vector2.Zero, TouchPhase.Stationary), new(new(50, 0), new(20, 0), TouchPhase.Moved)]);

        Assert.Equal((1, 20), (taps, spread));
    }
}

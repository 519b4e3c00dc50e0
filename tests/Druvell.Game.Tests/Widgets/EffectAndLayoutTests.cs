/*
 * Checks layouts and screen effects: scaling, card rows, tiles, popups, fades, frame capture,
 * buttons under a cover and the developer popup. Some tests build bare nodes and call the layout
 * directly, while others open a prepared widget scene and tap or drag in it. Expected sizes follow
 * from the fields set just before, and fades are read after a measured wait.
 */
namespace Quorvane.Druvell.Tests;

public sealed class EffectAndLayoutTests : WidgetTest
{
    [Fact]
    public void AContentWithoutSizeLeavesTheScaleAndAFlatOneTakesTheLargest()
    {
        var holder = new Node("Holder");
        var content = new Node("Content", holder);
        var scaler = holder.Add(new ScaleFromContentRatio { content = content, enableUpdateRect = true, minRatio = 1, maxRatio = 3, maxScale = 2 });
        content.Box.Size = Vector2.Zero;
        scaler.UpdateLayout();
        Assert.Equal((1f, Vector3.One), (scaler.currentScale, holder.LocalScale));

        // A height of zero gives no finite ratio, so the largest scale is used for width and
        // height, while depth stays at 1.
        content.Box.Size = new Vector2(100, 0);
        scaler.UpdateLayout();
        Assert.Equal(new Vector3(2, 2, 1), holder.LocalScale);
    }

    [Fact]
    public void ARowShowingOneCardGetsAFiniteGap()
    {
        var group = new Node("Group", new Node("Table"));
        var row = group.Add<Row>();
        // A single card has no neighbour, so sharing the spare width over the count less one would
        // divide by zero.
        var cards = group.Add(new LayoutTableCards { horizontalLayoutGroup = row, tableGroup = group, content = group, numberOfCardsIsShowed = 1 });
        cards.Set(800, 400);

        Assert.Equal((300f, 504f, 504f), (cards.card_width, cards.card_space, row.Gap));
    }

    [Fact]
    public void DecorationsFollowThePointer()
    {
        Open("WidgetDecorations");
        Game.Tap("Help");
        Assert.NotNull(Scenes.Find("Tip"));
        Game.Tap("Celebrate");
        // The tip is gone after a tap on something else.
        Assert.Null(Scenes.Find("Tip"));
        Assert.True(At<Particles>("Sparks").IsPlaying);

        Pull("Story", -420);
        Assert.Equal(600, Game.Find("Story/Crest").Box.AnchoredPosition.Y);
    }

    [Fact]
    public void TilesTakeTheFirstPlaceThatFitsAndCloseUpWhenOneIsHidden()
    {
        Open("WidgetStrips");
        // A cell is 141 with a gap of 12, so places are 153 apart and a double tile measures 294.
        // Hiding League, two cells wide, moves Quests two places left, from 459 to 153.
        Assert.Equal(new Vector2(459, -153), Game.Find("Blocks/Quests").Box.AnchoredPosition);
        Assert.Equal(new Vector2(294, 141), Game.Find("Blocks/League").Box.Size);
        Assert.Equal(new Vector2(141, 294), Game.Find("Blocks/Cup").Box.Size);
        Game.Find("Blocks/League").SetActive(false);
        Assert.Equal(new Vector2(153, -153), Game.Find("Blocks/Quests").Box.AnchoredPosition);
    }

    /// <summary>
    /// The preview gets the height less 100 above and 300 below: 1200 leaves 800, while 1080 leaves
    /// 680 and is raised to the minimum of 686. The 1600 by 1000 screen is too narrow for that rule
    /// and gets 480.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 686)]
    [InlineData(2600, 1200, 800)]
    [InlineData(1600, 1000, 480)]
    public void TheHomePreviewTakesItsRoomOnlyOnWideScreens(float width, float height, float preview)
    {
        Open("WidgetLayouts");
        var home = Scenes.Find<LayoutHome>()!;
        (home.top, home.matchPreview_bottom, home.homeContent_minsize) = (100, 300, 686);
        home.homeContent.Box.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        home.homeContent.Box.Size = new Vector2(width, height);
        home.UpdateLayout();

        Assert.Equal(preview, Game.Find("Preview").Box.Height, tolerance: 0.01);
        // The report starts 20 below the preview, which itself starts 100 from the top.
        Assert.Equal(-(100 + preview + 20), Game.Find("Report").Box.AnchoredPosition.Y, tolerance: 0.01);
    }

    /// <summary>
    /// The padding of 10 is taken off at both ends, so 800 gives 780; 900 would give 880 and is
    /// held at 840.
    /// </summary>
    [Theory]
    [InlineData(800, 780)]
    [InlineData(900, 840)]
    public void APopupSheetKeepsItsPaddingUpToItsHighest(float content, float sheet)
    {
        Open("WidgetLayouts");
        var popup = Scenes.Find<LayoutPopup>()!;
        popup.popupContent = new Node("Content", popup.Node);
        popup.popupContent.Box.Size = new Vector2(900, content);
        (popup.padding, popup.max_height) = (10, 840);
        popup.UpdateLayout();

        Assert.Equal(sheet, popup.container.Box.Height, tolerance: 0.01);
    }

    [Fact]
    public void ACardRowShrinksItsCardsToANarrowWidth()
    {
        Open("WidgetLayouts");
        var row = Scenes.Find<LayoutTableCards>()!;
        row.card_min_space = 4;
        // With no width given the cards keep 300. Three of them with two gaps of 4 make 908, and
        // all five with four gaps make 1516.
        row.Set(0, 400, 3);
        Assert.Equal((300, 1516, 908), (row.card_width, row.widthOfAllCards, row.widthOfCardsIsShowed));
        // Three cards and two gaps of 4 must fit into 800, so each card shrinks to 264, and the
        // height shrinks with it from 400 to 352.
        row.Set(800, 400);
        Assert.Equal((264, 352), (row.card_width, row.tableGroup.Box.Height));
    }

    [Fact]
    public void TheSplashFadesClearWhateverTheTimeScaleButFadesOutAtIt()
    {
        // Builds a fader over a picture that starts at the given alpha, 1 for covered and 0 for
        // clear.
        FadeManager Splash(string name, float alpha)
        {
            var image = new Node(name).Add<Picture>();
            image.Color = image.Color.WithAlpha(alpha);
            return image.Node.Add(new FadeManager { faderImage = image });
        }

        var (clearing, closing) = (Splash("Clearing", 1), Splash("Closing", 0));
        Clock.TimeScale = 0.5f;
        clearing.StartRoutine(clearing.FadeIn());
        closing.StartRoutine(closing.FadeOut());
        Game.Wait(1);

        // Both fades fit a length of two seconds. After one real second FadeIn is halfway, while
        // FadeOut has seen only half a second at this time scale and stands at a quarter.
        Assert.Equal(0.5f, clearing.faderImage.Color.A, 0.05f);
        Assert.Equal(0.25f, closing.faderImage.Color.A, 0.05f);
        // The time scale is shared by everything on the clock, so it is put back before the test
        // ends.
        Clock.TimeScale = 1;
        clearing.Node.Destroy();
        closing.Node.Destroy();
    }

    [Fact]
    public void OneKeyPressCapturesARunOfFrames()
    {
        new Node("Grabber").Add(new CaptureFrameScreen { iMaxFrame = 3, previewCamera = new Node("Eye").Add<Camera>() });
        Game.PressKey(Key.F1);
        Game.Wait(0.2f);

        // One press with a limit of 3 leaves two captures in the folder.
        Assert.Equal(2, DataFolder.List("Captures").Count);
    }

    [Fact]
    public void ACoveredButtonIsPressedThroughItsOverlapArea()
    {
        Open("WidgetTabs");
        var button = At<Button>("Notify");
        // The cover is added to the root after the button and fills it, so it lies on top and
        // would take the tap.
        new Node("Cover", button.Node.Root).Add<Picture>().Box.Fill();
        button.Node.Add(new ForceOverlapButton { button = button });
        // Tapped as a point on the screen, not as a node, so that the cover really is in the way.
        Game.Tap(CentreOf("Notify"));
        Game.Wait(1);

        Assert.Null(Scenes.Find("Toast"));
    }

    [Fact]
    public void TheDebugButtonOpensTheDeveloperPopupWhichSwitchesTheOverlay()
    {
        Open("DebugPopup");
        Game.Tap("SystemInfo/Switch");
        Game.Wait(1);
        Assert.True(Druvell.TestSystemInfo.isShow);
        Assert.True(Game.Sees("fps"));

        Game.Tap("Close");
        Game.Wait(1);
        var debug = new Node("Debug", Game.Find("TopBar").Parent);
        (debug.Add<Picture>().Box.Size, debug.Box.AnchoredPosition) = (new Vector2(80), Vector2.Zero);
        debug.Add<Button>().Node.Add<DebugButton>();
        Game.Wait(0.1f);
        // The button hides itself soon after it is added, so the test has to show it again before
        // tapping.
        Assert.False(debug.ActiveSelf);
        debug.SetActive(true);
        Game.Tap(debug);
        // The popup was closed above, so the panel found here is the one this tap opened.
        Assert.NotNull(Scenes.Find("DebugPopup/Overlay/Panel"));
    }
}

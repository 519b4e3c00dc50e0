/*
 * Shows the shared widgets one at a time, filled with invented data and wired to listeners so that
 * they respond to input. Most scenarios call Open, which spawns a template from Lab/Widgets
 * without a parent, then look up the widget by type or node name and attach handlers to it. No
 * sign-in is needed for these; only DebugPopup and PlayerIconSheet do one. The local functions
 * hold state in captured variables, so it lasts as long as the handlers do. Node names and child
 * order in the templates must match the lookups here.
 */
using System.Collections;
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell.Lab;

/// <summary>The shared widgets by themselves, each wired so that it can be worked with the mouse.</summary>
internal static class WidgetScenarios
{
    /// <summary>
    /// Sets both the number of rows and the place of the first row when the worst club comes first,
    /// so the two always agree.
    /// </summary>
    private const int RankedClubs = 2000;

    private static readonly string[] Towns = ["Northgate", "Harbour", "Sunvale", "Redhill", "Eastport", "Millbrook", "Lakeside"];
    private static readonly (string Name, string Symbol, string Color)[] Sides =
    [
        ("Royals", "Crown", "purple"), ("Kings", "Anchor", "blue"), ("Falcons", "Bird", "orange"), ("Tigers", "Paw", "red"),
        ("Blaze", "Fire", "bronze"),
    ];

    /// <summary>
    /// Twenty-one names, enough for three pages that start seven apart; a page with more than seven
    /// rows runs on into the next page's names.
    /// </summary>
    private static readonly string[] Surnames =
    [
        "Greyling", "Needham", "Tranter", "Corbin", "Bajpai", "Yardley", "Hartnell", "Dowling", "Inchley", "Elsworth", "Marwood",
        "Cawdrey", "Upfield", "Selwood", "Inamdar", "Quayle", "Dahanayake", "Ashdown", "Pellow", "Okafor", "Rennick",
    ];

    private const string Initials = "ADJKLMNRSTV";

    [Scenario]
    private static void ScrollRectSnap(Rig game)
    {
        var pager = Open("Pager");

        // Each page lists a squad's men in that role, one name a row.
        foreach (var (page, offset) in new[] { ("Batsmen", 0), ("Bowlers", 7), ("Fielders", 14) })
        {
            foreach (var (index, row) in game.Find(page).At("Content").Children.Index())
            {
                // Both lookups wrap round, so any number of rows works. For the bowlers' third
                // row, index 2 and offset 7 give surname 9, Elsworth, and initial 13 % 11 = 2, J:
                // "J Elsworth".
                var name = Surnames[(index + offset) % Surnames.Length];
                row.Require<Label>("Name").Text = $"{Initials[((index * 3) + offset) % Initials.Length]} {name}";
            }
        }

        var shirt = pager.GetInChildren<LongPressEventTrigger>()!;
        shirt.OnLongPress.AddListener(() => shirt.StartRoutine(Carry()));

        // Moves the shirt to the pointer once a frame while the press is held.
        // AutoScrollArea.Enable is static, so it is switched off again on release, and the shirt
        // goes back to its anchor.
        IEnumerator Carry()
        {
            AutoScrollArea.Enable = true;
            while (Input.IsHeld)
            {
                shirt.Node.Position = Input.Pointer.WorldPoint;
                yield return null;
            }

            AutoScrollArea.Enable = false;
            shirt.Box.AnchoredPosition = Vector2.Zero;
        }
    }

    [Scenario]
    private static void ScrollRectOptimizer(Rig game)
    {
        var list = Open("LongList").GetInChildren<ScrollView>()!;
        // The rows have to exist before the sorting and the optimizer are set up: Fill only
        // rewrites the children it finds, and the optimizer is given the filled content.
        for (var index = 0; index < RankedClubs; index++)
        {
            Template.Load("Lab/Widgets/LongList#Row").Spawn(list.Content);
        }

        var sort = game.Find("Sort").Require<SortingButton>();
        // Fill is attached before the first SwitchSortType, so that this switch can already write
        // the rows.
        sort.OnSorting += Fill;
        sort.SwitchSortType();

        ScrollRectOptimizer? optimizer = null;
        Druvell.ScrollRectOptimizer.InitializeScrollRectOptimizer(ref optimizer, list, list.Content);
        list.OnChanged.AddListener(_ => optimizer.UpdateSetActiveOrInActiveMembers());
        // Scrolls evenly from 1 at frame 0 through 0.5 at frame 3000 to 0 at frame 6000.
        game.Motion = frame => list.VerticalPosition = 1 - (frame / 6000f);

        // Sorts without moving a row: each row gets the text of the place it now stands for.
        // Points fall with the place: first has 9000 - 0 - 1 = 8999, second 9000 - 150 - 2 = 8848,
        // and place 2000 still has 294.
        void Fill(SortingButton button)
        {
            var bestFirst = button.sortType == SortType.Descending;
            (bestFirst ? (Action)button.SetDescending : button.SetAscending)();
            foreach (var (index, row) in list.Content.Children.Index())
            {
                // Best first, index 0 is place 1; the other way round, index 0 is place 2000 and
                // index 1999 is place 1. Name, crest and points all come from the place, so a club
                // keeps them in both orders.
                var place = bestFirst ? index + 1 : RankedClubs - index;
                row.Require<Label>("Cells/Place").Text = $"{place}";
                var side = Sides[place % Sides.Length];
                row.Require<Label>("Cells/Club").Text = $"{Towns[place % Towns.Length]} {side.Name}";
                row.Require<Picture>("Cells/Crest/Field").Color = Theme.Color(side.Color);
                row.Require<Picture>("Cells/Crest/Symbol").Sprite = Assets.Sprite($"icon:{side.Symbol}");

                // The gaps close down the table, as they do in a real ranking.
                row.Require<Label>("Cells/Points").Text = $"{9000 - (int)(150 * Math.Sqrt(place - 1)) - place}";
            }
        }
    }

    [Scenario]
    private static void WidgetStrips(Rig game) => Open("Strips");

    [Scenario]
    private static void WidgetTabs(Rig game)
    {
        var screen = Open("Tabs");
        WireTabBar(screen.GetAllInChildren<TabBarUI>(), [.. game.Find("Skills").Children.Select(row => new TableUI.Row { node = row })]);

        var packs = screen.GetAllInChildren<TogglePack>();
        // Packs and contents are paired by their order in the template, and one without a partner
        // is passed over.
        foreach (var (pack, content) in packs.Zip(screen.GetAllInChildren<SpecialPacksContent>()))
        {
            pack.SetToggle(pack.Node.Name);
            pack.SetSpecialPackContent(content);
            pack.OnChanged();
        }

        // Comes after the loop, when each paired pack has its content.
        packs[0].SetFirstPage();

        var (views, faces) = (screen.GetInChildren<SlideButton>()!, screen.GetInChildren<ContentSwitch>()!);
        views.SetNotice(false, true);
        views.onChangeValue = () => faces.switchContent(views.isLeft);

        var toast = screen.GetInChildren<notification_popup>()!;
        // Asks for the opposite of the toast's present state, so the same button shows and hides
        // it.
        game.Find("Notify").Require<Button>().OnClick.AddListener(() => toast.EnableNotification(!toast.Node.ActiveSelf));
    }

    [Scenario]
    private static void WidgetPanels(Rig game)
    {
        foreach (var drawer in Open("Panels").GetAllInChildren<SlidePanelBehavior>())
        {
            // The drawer's transition is carried out here: it slides to its resting position in
            // 0.2 seconds, and OnFinish runs only when the slide is complete.
            drawer.OnStartTransition.AddListener(
                _ => drawer.Node.TweenAnchoredPosition(drawer.RestingPosition, 0.2f).OnComplete(drawer.OnFinish));
        }
    }

    [Scenario]
    private static void WidgetDecorations(Rig game)
    {
        var card = Open("Decorations").GetInChildren<BonusContentSwitch>()!;
        card.Require<Button>().OnClick.AddListener(card.switchContent);
    }

    [Scenario]
    private static void WidgetLayouts(Rig game)
    {
        var cards = Open("Layouts").GetInChildren<LayoutTableCards>()!;
        cards.Set(cards.Box.Width, 290, 3);
    }

    [Scenario]
    private static void TouchGesture(Rig game)
    {
        var screen = Open("Gestures");
        var (pad, ball, said) = (screen.GetInChildren<TouchGesture>()!, game.Find("Ball"), game.Find("Said").Require<Label>());
        var taps = 0;
        // The count is raised before the word is chosen, so the first tap reads "1 tap" and the
        // second "2 taps".
        pad.OnTap += () => said.Text = $"{++taps} {(taps == 1 ? "tap" : "taps")}";
        pad.OnDrag += touch =>
        {
            ball.Position = touch.Position.WithZ(0);
            said.Text = "Ball on the move";
        };

        // Dropping the last three letters of the toggle's name gives its board, so "MapTab" would
        // lead to "MapBoard". ToArray builds the tabs once; without it, each pass would make new
        // objects and the listeners would not share them.
        var tabs = game.Find("Boards/Body/Tabs").Children.Select(tab => tab.Require<Toggle>()).Select(toggle => new ToggleTabUI
        {
            toggle = toggle,
            content = game.Find($"{toggle.Node.Name[..^3]}Board"),
            notice = toggle.Node.At("Notice").Get<Picture>(),
            title = toggle.Node.At("Text").Get<Label>(),
        }).ToArray();
        foreach (var tab in tabs)
        {
            // Refreshes all the tabs on each change, because the tab that was left needs its
            // content and colours updated too.
            tab.toggle.OnChanged.AddListener(_ => Array.ForEach(tabs, Refresh));
            Refresh(tab);
        }

        tabs[1].SetNotice(true);

        // The search includes inactive nodes, so the blocker is found even while it is off. It is
        // then moved under the screen and stretched to cover it.
        var blocker = screen.GetInChildren<BlockScreen>(includeInactive: true)!;
        blocker.Node.SetParent(screen, keepWorldPose: false);
        blocker.Box.Fill();
        // The routine runs on the pad, so it does not hang on the blocker that it switches on and
        // off.
        game.Find("Hold").Require<Button>().OnClick.AddListener(() => pad.StartRoutine(HoldOn()));

        static void Refresh(ToggleTabUI tab)
        {
            tab.SetSwitchContent();
            tab.SetToggleState(Theme.Color("gold"), Theme.Color("white"));
            // Keeps a notice only while its tab is off; turning the tab on clears it.
            tab.SetNotice(tab.isShowNotice() && !tab.toggle.IsOn);
        }

        IEnumerator HoldOn()
        {
            blocker.ActiveOn();
            yield return Wait.Seconds(1.5f);
            blocker.ActiveOff();
        }
    }

    /// <summary>A developer's marks over the cells that a grid of blocks has filled.</summary>
    [Scenario]
    private static void DebugOverlay(Rig game) => Open("Strips").GetInChildren<GridBlockLayout>()!.isDebug = true;

    [Scenario]
    private static void TestSystemInfo(Rig game)
    {
        Open("Strips").Add<TestSystemInfo>();
        Druvell.TestSystemInfo.isShow = true;
    }

    [Scenario]
    private static void rotationCamera(Rig game)
    {
        Open("Turntable");
        var window = game.Find("Showcase/Body/Window");
        // The world is spawned without a parent, apart from the interface, and UICamera ties its
        // Eye camera to the window on the page.
        var world = Template.Load("Lab/Widgets/Turntable#World").Spawn(null);
        world.Add(new UICamera { area_ui = window, camera_ui = world.At("Eye").Require<Camera>() });
    }

    [Scenario]
    private static void DebugPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<DebugPopup>();
    }

    /// <summary>What the registry's classic host draws: each currency, its outline, and the role badges and plates.</summary>
    [Scenario]
    private static void PlayerIconSheet(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        var sheet = Open("PlayerIcons");
        var shell = sheet.GetInChildren<BundleUIManager>()!;
        // Target nodes are found by the enum's number, so a new icon type needs its own node in
        // Icons and, unless it is left out below like ConstructionPlan, in Outlines.
        foreach (var type in Enum.GetValues<IconType>())
        {
            shell.SetImageIcon(type, game.Find($"Icons/Icon{(int)type}/Sprite"));
            if (type != IconType.ConstructionPlan)
            {
                shell.SetImageIconOutline(type, game.Find($"Outlines/Icon{(int)type}/Sprite"));
            }
        }

        string[] roles = ["Batsmen", "Bowler", "Fielder"];
        // The three roles are listed twice: indexes 0 to 2 show them as normal and 3 to 5 in the
        // training-pause form, so index 4 is the paused Bowler.
        foreach (var (index, role) in roles.Concat(roles).Index())
        {
            game.Find($"Roles/Icon{index}/Sprite").Require<Picture>().Sprite = shell.GetRoleImage(role, isTrainingPause: index >= 3);
        }

        // The fourth plate repeats BT in its paused form, and 3 % 3 = 0 gives it the Batsmen badge
        // again, the same as the first plate.
        foreach (var (index, code) in new[] { "BT", "BL", "AR", "BT" }.Index())
        {
            game.Find($"Plates/Icon{index}/Sprite").Require<Picture>().Sprite = shell.GetNewRoleImage(code, isTrainingPause: index == 3);
            game.Find($"Plates/Icon{index}/Sprite/Role").Require<Picture>().Sprite = shell.GetRoleImage(roles[index % 3], isTrainingPause: index == 3);
        }
    }

    private static Node Open(string name) => Template.Load($"Lab/Widgets/{name}").Spawn(null);

    /// <summary>
    /// Needs at least two tabs, as the second gets a notice, and locks the last. The first is
    /// chosen by a direct call, so the rows are filled before any click.
    /// </summary>
    private static void WireTabBar(TabBarUI[] tabs, TableUI.Row[] rows)
    {
        foreach (var tab in tabs)
        {
            tab.SetStart(TabBarUI.STATE.OFF, isLocked: tab == tabs[^1]);
            tab.OnClickWhenStateOFF += Choose;
        }

        tabs[1].SetNotice(true);
        Choose(tabs[0]);

        // Turns all tabs off before the chosen one goes on, so just one is on at a time. The first
        // tab shows batting skills and any other the bowling ones, with new random figures at each
        // choice; rows beyond the fourth stay as they were.
        void Choose(TabBarUI chosen)
        {
            Array.ForEach(tabs, tab => tab.SetStateOFF());
            chosen.SetStateON();
            string[] skills = chosen == tabs[0] ? ["Timing", "Power", "Footwork", "Running"] : ["Pace", "Swing", "Spin", "Accuracy"];
            foreach (var (row, skill) in rows.Zip(skills))
            {
                row.Set(skill, $"{Dice.Shared.Range(45, 95)}%");
            }
        }
    }
}

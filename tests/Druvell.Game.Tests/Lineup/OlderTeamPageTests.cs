/*
 * Works the older team page with taps and drags, and checks the outcome both on its cards and rows
 * and in the squad data. Drops change the editing copy, Save takes it to the saved squad, and
 * Cancel or a refused save brings the copy back to the saved state. Open signs in and then opens
 * the page; two tests call OpenPage themselves because they must alter the bowling plan between
 * the two steps. The order matters, since the copy belongs to the signed-in user. BatterItem and
 * OnScreen translate between places on the screen and players.
 */
namespace Quorvane.Druvell.Tests;

public sealed class OlderTeamPageTests : GameTest
{
    /// <summary>
    /// Serves both as the position stored in the line-up and as the name of the marker node on the
    /// field, so the tests compare it with either.
    /// </summary>
    private const string Keeper = "Wicket Keeper";

    /// <summary>
    /// Read through the manager at each use, so the tests see the current copy even if a save or a
    /// cancel replaces the object.
    /// </summary>
    private static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    private static SquadData Saved => UserManager.Instance.SquadData;

    [Fact]
    public void EachTabBuildsItsListAndOnlyTheSubsShowTheReserves()
    {
        Game.SignIn();
        var substitute = Copy.LineUp.First(unit => SquadData.IsSubstitute(unit.Role)).PlayerID;
        // Gives the eighth over to a substitute before the page opens. He is not among the eleven,
        // so the bowlers' tab must show that over without a player.
        Copy.Bolwers[7] = substitute;
        var page = OpenPage();
        var reserves = page.SelfPage.At("Container/Panel_FieldTab/Panel_Table/Body/Panel_Content/Panel_Group/Contents/View/Content/Reserves");
        var field = page.SelfPage.At("Container/Panel_FieldTab/Panel_Field");
        var fieldCards = page.SelfPage.At("Container/Panel_FieldTab/Panel_MembersList");

        Assert.Equal(["BATSMEN", "BOWLERS", "SUBS"], page.TabItems.OrderBy(tab => tab.SelfObject.SiblingIndex).Select(tab => Label(tab.SelfObject, "Text_Title")));
        // The batsmen's tab also lists the substitutes: whoever is not a reserve appears, in squad
        // order and not in batting order.
        Assert.Equal(Copy.Players.Where(player => !SquadData.IsReserve(Copy.GetLineUp(player.ID)!.Role)), page.MemberItems.Select(item => item.PlayerData));
        Assert.Equal((false, true, false), (reserves.ActiveSelf, field.ActiveSelf, fieldCards.ActiveSelf));

        Game.Tap("BOWLERS");
        Assert.Equal(20, page.MemberItems.Count);
        // The eighth over is left out on both sides, because its card has no player whose ID could
        // be read.
        Assert.Equal(Copy.Bolwers.Where((_, over) => over != 7), page.MemberItems.Where((_, over) => over != 7).Select(item => item.PlayerData!.ID));
        Assert.Null(page.MemberItems[7].PlayerData);
        Assert.Equal(11, page.TeamFieldMemberItems.Count);
        Assert.Equal((false, false, true), (reserves.ActiveSelf, field.ActiveSelf, fieldCards.ActiveSelf));
        foreach (var card in page.TeamFieldMemberItems)
        {
            var marks = card.SelfObject.At("Container/Bowls").Children.Count(mark => mark.At("Check").ActiveSelf);
            // A card has four marks, so a player with five overs in the plan still shows four.
            Assert.Equal(Math.Min(4, Copy.Bolwers.Count(id => id == card.PlayerData!.ID)), marks);
        }

        Game.Tap("SUBS");
        Assert.Equal(
            Copy.Players.Where(player => SquadData.IsReserveOrSubstitute(Copy.GetLineUp(player.ID)!.Role)),
            page.MemberItems.Select(item => item.PlayerData));
        Assert.Equal((true, true, 0), (reserves.ActiveSelf, field.ActiveSelf, page.TeamFieldMemberItems.Count));
    }

    [Fact]
    public void AColumnSortsTheTableEachPressTheOtherWayAndClearsTheOtherArrows()
    {
        var page = Open();
        Game.Tap("Slider_TabSwitch/Right");
        Assert.False(page.SelfPage.At("Container/Panel_FieldTab").ActiveSelf);
        Assert.Equal(Copy.Players, OnScreen(page));

        Game.Tap("BarGeneral/AgeButton");
        var ages = OnScreen(page).Select(player => player.Age).ToList();
        // Compares the ages with a sorted copy of themselves, so players of the same age may stand
        // in any order.
        Assert.Equal(ages.Order(), ages);
        Assert.True(Game.Find("BarGeneral/AgeButton/Up").ActiveSelf);
        Game.Tap("BarGeneral/AgeButton");
        ages = [.. OnScreen(page).Select(player => player.Age)];
        Assert.Equal(ages.OrderDescending(), ages);

        Game.Tap("FixedGroup/NumberButton");
        var age = page.TableSortingRow.RowItems.Single(item => item.SelfObject.Name == "AgeButton");
        // Sorting by another column must clear both arrows of the old one, or two columns would
        // seem to rule the order.
        Assert.False(age.SelfObject.At("Up").ActiveSelf || age.SelfObject.At("Down").ActiveSelf);
        Assert.Equal(OnScreen(page).Select(player => player.ShirtNumber).Order(), OnScreen(page).Select(player => player.ShirtNumber));

        Game.Tap("Dropdown_Table/Dropdown");
        Game.Tap("Contract");
        // Choosing another view drops the sorting: the rows are back in squad order although the
        // last sort was by shirt number.
        Assert.Equal(Copy.Players, OnScreen(page));
        Assert.All(page.MemberTableItems, row => Assert.Equal(TeamPage.MembersTableViewType.Contract, row.ViewType));
        Assert.True(Game.Find("TitleGroup/ExpandGroup/BarContract").ActiveSelf);
        Assert.False(Game.CanTap("BarGeneral/AgeButton"));
    }

    [Fact]
    public void TheViewButtonsTurnTheCardsFromRolesToConditionAndBack()
    {
        var page = Open();
        var card = page.MemberItems[0].SelfObject;
        Assert.True(card.At("Container/Inside/JerseyPlayer/Container/Footer/Roles").ActiveSelf);

        Game.Tap("Panel_Field/Button_SwitchPlayerViewMode/Button");
        Assert.Equal((TeamPage.MemberViewMode.Condition, TeamPage.MemberViewMode.Condition), (page.MembersViewMode, page.FieldController!.MemberViewMode));
        Assert.True(card.At("Container/Inside/JerseyPlayer/Container/Footer/Mrl/Mrl").ActiveSelf);
        Assert.False(card.At("Container/Inside/JerseyPlayer/Container/Footer/Roles").ActiveSelf);

        // The bowlers' tab has a switch button and a mode of its own, FieldTableViewMode. One
        // press there sets it to Role, and the field cards have to follow.
        Game.Tap("BOWLERS");
        Game.Tap("SwitchPlayerViewModeButton/Button");
        Assert.Equal(TeamPage.MemberViewMode.Role, page.FieldTableViewMode);
        Assert.All(page.TeamFieldMemberItems, item => Assert.Equal(TeamPage.MemberViewMode.Role, item.MemberViewMode));
    }

    [Fact]
    public void DraggingOneBatsmanOntoAnotherSwapsThemUntilCancel()
    {
        var page = Open();
        // A copy of the order before the drag, used to prove that the swap stays out of the saved
        // squad and that Cancel undoes it.
        var batters = Saved.Batters.ToList();
        var (a, b) = (BatterItem(page, 0), BatterItem(page, 3));
        var (first, fourth) = (a.PlayerData!, b.PlayerData!);
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));

        // Press, move and release are separate steps, so the dragging state and the grey filter
        // can be checked while the card is still held.
        Game.Press(a.DragHandle!.Box.WorldRect.Centre);
        Game.MoveTo(b.DragHandle!.Box.WorldRect.Centre);
        Assert.True(page.IsDragging);
        Assert.True(page.SelfPage.At("Container/Panel_FieldTab/Panel_Field/FieldContent/GrayScaleFilter").ActiveSelf);
        Game.Release();

        Assert.False(page.IsDragging);
        Assert.False(page.SelfPage.At("Container/Panel_FieldTab/Panel_Field/FieldContent/GrayScaleFilter").ActiveSelf);
        // The cards stay where they are and exchange their players.
        Assert.Equal((fourth, first), (a.PlayerData, b.PlayerData));
        // The batting places must cross over. If the first player batted at index 2 and the fourth
        // at index 6, the fourth is now at 2 and the first at 6.
        Assert.Equal((batters.IndexOf(first.ID), batters.IndexOf(fourth.ID)), (Copy.Batters.IndexOf(fourth.ID), Copy.Batters.IndexOf(first.ID)));
        Assert.Equal(batters, Saved.Batters);

        Game.Tap("Panel_Top/Button_Cancel");
        Game.Settle();
        Assert.Equal(batters, Copy.Batters);
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));
        // After Cancel the cards are in squad order again, so the first batter's card holds the
        // first squad player who is in the batting list.
        Assert.Same(Copy.Players.First(player => Copy.Batters.Contains(player.ID)), BatterItem(page, 0).PlayerData);
    }

    [Fact]
    public void TheLiftedShirtIsHeldByItsShirtAndCoversTheNameOfTheCardBeneathIt()
    {
        var page = Open();
        var (a, b) = (BatterItem(page, 0), BatterItem(page, 5));
        var pointer = b.DragHandle!.Box.WorldRect.Centre;
        Game.Press(a.DragHandle!.Box.WorldRect.Centre);
        Game.MoveTo(pointer);

        // The lifted card is recognised by its parts, a Plate/Name and a Jersey directly under the
        // page. Single fails if there is no such child or if a second one is left behind.
        var ghost = page.SelfPage.Children.Single(child => child.Find("Plate/Name") is not null && child.Find("Jersey") is not null);
        var shirt = ghost.At("Jersey").Box.WorldRect.Centre;
        Assert.True(Vector2.Distance(pointer, shirt) < 1, $"shirt at {shirt}, pointer at {pointer}");
        var beneath = b.SelfObject.At("Container/Inside/JerseyPlayer/Container/Footer/Name/NameText").Box.WorldRect.Centre;
        Assert.True(ghost.At("Plate").Box.WorldRect.Contains(beneath), "the name of the card beneath shows below the lifted one");
        Game.Release();
    }

    [Fact]
    public void ARefusedSaveTakesTheSwapOffTheCardsToo()
    {
        var page = Open();
        // Both local functions read the page and the copy anew at each call, so the same
        // comparison works before and after the save.
        List<Guid> Shown() => [.. page.MemberItems.Select(item => item.PlayerData!.ID)];
        List<Guid> InSquadOrder() => [.. Copy.Players.Where(player => !SquadData.IsReserve(Copy.GetLineUp(player.ID)!.Role)).Select(player => player.ID)];
        Game.Drag(BatterItem(page, 0).DragHandle!, BatterItem(page, 3).DragHandle!);
        // Confirms that the swap did change the cards; otherwise the check after the refused save
        // would prove nothing.
        Assert.NotEqual(InSquadOrder(), Shown());

        // Makes one UpdateSquadData request fail. The page must then drop the edit altogether: the
        // copy equals the saved squad, Save has nothing to offer and the cards are back in order.
        Game.Server.Fail("UpdateSquadData", 1);
        Game.Tap("Panel_Top/Button_Save");
        Game.Settle();
        Assert.Equal(Saved.Batters, Copy.Batters);
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));
        Assert.Equal(InSquadOrder(), Shown());
    }

    [Fact]
    public void ASubstituteDroppedOnAFielderTakesHisPlaceAndTheZoomButtonZooms()
    {
        var page = Open();
        Game.Tap("SUBS");
        var sub = page.MemberItems.First(item => SquadData.IsSubstitute(Copy.GetLineUp(item.PlayerData!.ID)!.Role));
        // Looks for an occupied marker other than the keeper's. Its node name is also the position
        // the substitute has to receive.
        var marker = page.FieldController!.FieldArea.AllFieldPositions().First(position => position.JerseyPlayer is not null && position.SelfObject.Name != Keeper);
        var (substitute, fielder) = (sub.PlayerData!, marker.JerseyPlayer!.PlayerData!);

        Game.Drag(sub.DragHandle!, marker.JerseyPlayer.DragHandle!);
        // One drop changes two things for the substitute, his role and his field position, while
        // the fielder takes over a substitute's role.
        Assert.Equal((SquadRole.Lineup, marker.SelfObject.Name), (Copy.GetLineUp(substitute.ID)!.Role, Copy.GetLineUpPosition(substitute.ID, false)));
        Assert.True(SquadData.IsSubstitute(Copy.GetLineUp(fielder.ID)!.Role));
        Assert.Equal((fielder, substitute), (sub.PlayerData, marker.JerseyPlayer!.PlayerData));
        Assert.False(page.IsDragging);

        Game.Tap("Panel_Field/Button_Zoom");
        Assert.True(page.FieldController.Zooming);
        Game.Tap("Panel_Field/Button_Zoom");
        Assert.False(page.FieldController.Zooming);
    }

    [Fact]
    public void AFielderDroppedOnASubstituteGivesHimHisPlace()
    {
        var page = Open();
        Game.Tap("SUBS");
        var sub = page.MemberItems.First(item => SquadData.IsSubstitute(Copy.GetLineUp(item.PlayerData!.ID)!.Role));
        var marker = page.FieldController!.FieldArea.innerFieldList.First(position => position.JerseyPlayer is not null);
        var (substitute, fielder) = (sub.PlayerData!, marker.JerseyPlayer!.PlayerData!);

        Game.Drag(marker.JerseyPlayer.DragHandle!, sub.DragHandle!);
        Assert.Equal((SquadRole.Lineup, marker.SelfObject.Name), (Copy.GetLineUp(substitute.ID)!.Role, Copy.GetLineUpPosition(substitute.ID, false)));
        Assert.True(SquadData.IsSubstitute(Copy.GetLineUp(fielder.ID)!.Role));
        // Fills the field again from the copy. The substitute must still stand at the marker,
        // which shows that the drop changed the data and not merely the card.
        page.FieldController.PopulateFieldData();
        Assert.Same(substitute, marker.JerseyPlayer!.PlayerData);
    }

    [Fact]
    public void ASubstituteOnTheBatsmensTabHasNoPlaceInTheBattingListToSwap()
    {
        var page = Open();
        var batters = Copy.Batters.ToList();
        // This tab lists substitutes beside the batters, and a substitute has no index in the
        // batting list. Dropping him on a batter must therefore leave the list alone and end the
        // drag normally.
        var sub = page.MemberItems.First(item => !Copy.Batters.Contains(item.PlayerData!.ID));
        Game.Drag(sub.DragHandle!, BatterItem(page, 0).DragHandle!);
        Assert.Equal(batters, Copy.Batters);
        Assert.False(page.IsDragging);
    }

    [Fact]
    public void TheKeeperCannotTakeAnOverWhileABowlerSwapsOversOrTakesOne()
    {
        Game.SignIn();
        var substitute = Copy.LineUp.First(unit => SquadData.IsSubstitute(unit.Role)).PlayerID;
        Copy.Bolwers[7] = substitute;
        var page = OpenPage();
        Game.Tap("BOWLERS");
        var plan = Copy.Bolwers.ToList();

        var keeper = page.TeamFieldMemberItems.Single(card => Copy.GetLineUpPosition(card.PlayerData!.ID, false) == Keeper);
        Game.Press(keeper.DragHandle!.Box.WorldRect.Centre);
        Game.MoveTo(page.MemberItems[3].DragHandle!.Box.WorldRect.Centre);
        // While the keeper's card is held no over accepts a drop, and once it is released they can
        // all be selected again.
        Assert.All(page.MemberItems, item => Assert.False(item.CanBeSelected));
        Game.Release();
        Assert.Equal(plan, Copy.Bolwers);
        Assert.All(page.MemberItems, item => Assert.True(item.CanBeSelected));

        // Finds the first over bowled by someone other than the bowler of the second over, because
        // swapping two overs of the same man would change nothing that can be seen.
        var other = plan.FindIndex(id => id != plan[1]);
        Game.Drag(page.MemberItems[1].DragHandle!, page.MemberItems[other].DragHandle!);
        Assert.Equal((plan[other], plan[1]), (Copy.Bolwers[1], Copy.Bolwers[other]));
        Assert.Equal(20, page.MemberItems.Count);

        // A field card has no over of its own to give, and the empty over no bowler: the over just takes him.
        plan = [.. Copy.Bolwers];
        // Picks a field card whose player bowls somewhere in the plan but not in the sixth over,
        // and who is not the keeper, so the drop is allowed and makes a visible change.
        var card = page.TeamFieldMemberItems.First(item => item.PlayerData!.ID != plan[5] && plan.Contains(item.PlayerData.ID) && item != keeper);
        Game.Drag(card.DragHandle!, page.MemberItems[5].DragHandle!);
        // Index 5 alone may differ. The player's other overs stay his, since the card stands for
        // the man and not for one of his overs.
        Assert.Equal([.. plan[..5], card.PlayerData!.ID, .. plan[6..]], Copy.Bolwers);
        Game.Drag(page.MemberItems[0].DragHandle!, page.MemberItems[7].DragHandle!);
        // The first over keeps its bowler and the empty one takes the same man, so this drop
        // copies where a drop between two filled overs swaps.
        Assert.Equal(Copy.Bolwers[0], Copy.Bolwers[7]);
        Assert.Equal(page.MemberItems[0].PlayerData, page.MemberItems[7].PlayerData);
    }

    [Fact]
    public void ACardShowsItsPlayersStatusAndAGreyedCardRaisesNothing()
    {
        var page = Open();
        var item = (MemberItem)page.MemberItems[0];
        var status = item.SelfObject.Require<Picture>("Container/Inside/JerseyPlayer/Container/Body/StatImage");
        var name = item.SelfObject.Require<Label>("Container/Inside/JerseyPlayer/Container/Footer/Name/NameText");
        // The cases give the precedence of the icons: the warning beats the injury, and an
        // uninjured player is shown as exhausted at 29 but not at 30. In these cases the name
        // leaves white when the player is injured.
        foreach (var (injured, condition, warning, icon, red) in new[]
        {
            (true, 90, true, "icon_pre_warning", true),
            (true, 90, false, "icon_injury", true),
            (false, 29, false, "icon_exhaust", false),
            (false, 30, false, null, false),
        })
        {
            item.SetStat(injured, condition, warning);
            Assert.Equal((icon is not null, icon is null ? null : TeamMemberItemBase.GetIcon(icon)), (status.Node.ActiveSelf, status.Node.ActiveSelf ? status.Sprite : null));
            Assert.Equal(red, name.Color != Color.White);
        }

        // Counts the drag events the card itself raises, so the test shows that a grey card stays
        // silent and not just that the page ignores it.
        var raised = 0;
        item.MemberItemDragStartedEvent += _ => raised++;
        item.SetGrayscale(true);
        Game.Drag(item.DragHandle!, page.MemberItems[2].DragHandle!);
        Assert.Equal((0, false), (raised, page.IsDragging));
        item.SetGrayscale(false);

        Game.Tap("BOWLERS");
        var card = page.TeamFieldMemberItems[0];
        card.SetGrayscale(true);
        // Greying a field card doesn't stop it from being selected.
        Assert.True(card.CanBeSelected);
        card.SetTotalBowl(3);
        Assert.Equal([true, true, true, false], card.SelfObject.At("Container/Bowls").Children.Select(mark => mark.At("Check").ActiveSelf));
        // Five is more than the four marks there are, so the call leaves the three already set.
        card.SetTotalBowl(5);
        Assert.Equal(3, card.SelfObject.At("Container/Bowls").Children.Count(mark => mark.At("Check").ActiveSelf));
    }

    [Fact]
    public void AFielderMovedByADropDoesNotMoveAgainWhenHisCardLaterTakesAnOver()
    {
        var page = Open();
        var markers = page.FieldController!.FieldArea.AllFieldPositions()
            .Where(marker => marker.JerseyPlayer is not null && marker.SelfObject.Name is not (Keeper or "Bowler")).ToList();
        // The IDs are taken before the drag, because afterwards the two markers have exchanged
        // their players.
        var (moved, other) = (markers[0].JerseyPlayer!.PlayerData!.ID, markers[1].JerseyPlayer!.PlayerData!.ID);
        Game.Drag(markers[0].JerseyPlayer!.DragHandle!, markers[1].JerseyPlayer!.DragHandle!);
        Assert.Equal(markers[1].SelfObject.Name, Copy.GetLineUpPosition(moved, false));

        Game.Tap("BOWLERS");
        // Chooses a card that took no part in the first drag, is neither keeper nor bowler and
        // does not already have the fifth over. The drop then has to change that over, and any
        // change of position could only be left over from the earlier drag.
        var card = page.TeamFieldMemberItems.First(item => item.PlayerData!.ID != other && item.PlayerData.ID != moved
            && Copy.GetLineUpPosition(item.PlayerData.ID, false) is not (Keeper or "Bowler") && Copy.Bolwers[4] != item.PlayerData.ID);
        // ToList stores the positions as they are now, to be compared with the line-up after the
        // second drop.
        var positions = Copy.LineUp.Select(unit => (unit.PlayerID, unit.GetPosition(false))).ToList();
        Game.Drag(card.DragHandle!, page.MemberItems[4].DragHandle!);
        Assert.Equal(card.PlayerData!.ID, Copy.Bolwers[4]);
        Assert.Equal(positions, Copy.LineUp.Select(unit => (unit.PlayerID, unit.GetPosition(false))));
    }

    [Fact]
    public void AFielderLetGoOnHisOwnPlaceChangesNothing()
    {
        var page = Open();
        var marker = page.FieldController!.FieldArea.innerFieldList.First(marker => marker.JerseyPlayer is not null);
        // A point a little off the middle of the fielder's own circle, so the release is near his
        // place but not exactly where he was picked up.
        var spot = marker.SelfObject.At("Circle").Box.WorldRect.Centre + new Vector2(24, 24);
        var position = Copy.GetLineUpPosition(marker.JerseyPlayer!.PlayerData!.ID, false);
        Game.Press(marker.JerseyPlayer!.DragHandle!.Box.WorldRect.Centre);
        // Goes 200 units away first and then comes back, so that it is a real drag that ends at
        // home. The page must still name this marker as the one pointed at.
        Game.MoveTo(spot + new Vector2(0, 200));
        Game.MoveTo(spot);
        Assert.Same(marker, page.FieldController.CurrentPointedFieldPosition);
        Game.Release();
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));
        Assert.Equal(position, Copy.GetLineUpPosition(marker.JerseyPlayer!.PlayerData!.ID, false));
    }

    [Fact]
    public void TheAllianceSquadShowsNoContractWarningNorTrainingBadge()
    {
        var page = Open();
        var item = page.MemberItems[0];
        // The values set next make every badge due. One year of contract calls for the warning,
        // full condition leaves the status picture free for it, and the training role brings up
        // the second role.
        var player = item.PlayerData!;
        (player.ContractDuration, player.Condition, player.InjuryID, player.IsTrainingRole) = (1, 100, 0, true);
        var card = item.SelfObject.At("Container/Inside/JerseyPlayer/Container/");
        Game.Tap("Slider_TabSwitch/Right");
        var row = page.MemberTableItems.Single(row => row.PlayerData == player).SelfObject.At("SquadPlayer/Container/");
        (bool, bool, bool, bool) Shown()
        {
            // The values were set directly on the player, so the card and the table row are
            // refreshed by hand. The row is looked up by its player each time, not by its place.
            item.RefreshUI(player, false);
            page.MemberTableItems.Single(row => row.PlayerData == player).RefreshUI(player, false);
            var status = card.Require<Picture>("Body/StatImage");
            var rowStatus = row.Require<Picture>("ExpandNode/PlayerNodeGeneral/StatGroup/StatImage");
            return (
                status.Node.ActiveSelf && status.Sprite == item.GetWarningSprite(),
                rowStatus.Node.ActiveSelf && rowStatus.Sprite == item.GetWarningSprite(),
                card.At("Footer/Roles/RoleContent/Role2").ActiveSelf && card.At("Footer/Roles/RoleContent/Arrow").ActiveSelf,
                row.At("PlayerFixNode/RoleGroup/RoleContent/Role2").ActiveSelf);
        }

        Assert.Equal((true, true, true, true), Shown());
        UserManager.Instance.AllianceSquadData = SquadData.Clone(UserManager.Instance.SquadData);
        // Nothing about the player changes between the two calls of Shown; the current page alone
        // turns the four badges off. The finally block puts the plain Frontend back for whatever
        // runs next.
        Frontend.Current = new AlliancePage();
        try
        {
            Assert.Equal((false, false, false, false), Shown());
        }
        finally
        {
            Frontend.Current = new Frontend();
        }
    }

    [Fact]
    public void ARowRoundsTheConditionAndGivesARetiringPlayerOneYear()
    {
        var page = Open();
        Game.Tap("Slider_TabSwitch/Right");
        var row = page.MemberTableItems[0];
        // With the values set next, 59.6 rounds to 60, so the bar is filled to 0.6, has the colour
        // for 60 and reads 60%. At age 35 with a retiring age of 35, the row shows one year
        // although the contract has three.
        var player = row.PlayerData!;
        (player.Condition, player.Age, player.RetireAge, player.ContractDuration) = (59.6f, 35, 35, 3);
        row.UpdateUI(TeamPage.MembersTableViewType.General);
        var bar = row.SelfObject.Require<Picture>("SquadPlayer/Container/ExpandNode/PlayerNodeGeneral/ConditionGroup/BarBG/Bar");
        Assert.Equal(0.6f, bar.Fill, 3);
        Assert.Equal(ColorPalette.Condition(60), bar.Color);
        Assert.Equal("60%", Label(row.SelfObject, "SquadPlayer/Container/ExpandNode/PlayerNodeGeneral/ConditionGroup/BarBG/ConditionText"));
        Assert.Equal("1", Label(row.SelfObject, "SquadPlayer/Container/ExpandNode/PlayerNodeContract/YearsGroup/YearsText"));
        Assert.False(row.SelfObject.At("SquadPlayer/Container/PlayerFixNode/NameGroup/CPT").ActiveSelf);
    }

    [Theory]
    [InlineData(81, "icon_mrl_01_excellent")]
    [InlineData(80, "icon_mrl_02_good")]
    [InlineData(41, "icon_mrl_03_normal")]
    [InlineData(21, "icon_mrl_04_poor")]
    [InlineData(20, "icon_mrl_05_superpoor")]
    public void MoraleHasFiveFaces(int morale, string icon)
    {
        // 81 and 80 fall on different faces, and so do 21 and 20, so a limit that moves by one is
        // noticed at both places.
        Assert.Equal(icon, TeamMemberItemBase.MoraleIconName(morale));
        Assert.NotNull(TeamMemberItemBase.GetIcon(icon));
    }

    [Fact]
    public void TheBowlersListPutsBowlersFirstThenTheBetterThenTheLowerNumber()
    {
        Game.SignIn();
        PlayerData Player(string role, float ca, int number)
        {
            var player = new PlayerData { Role = role, ShirtNumber = number };
            player.SetCA(ca);
            return player;
        }

        // The highest CA in the saved squad against zero gives a clear difference in ability among
        // the players made here.
        var best = Saved.Players.Max(player => player.CA);
        List<PlayerData> players = [Player("BT", best, 1), Player("AR", 0, 2), Player("BL", 0, 9), Player("BL", 0, 3), Player("BL", best, 7), Player("", best, 4)];
        players.Sort(TeamPage.PlayerComparer);
        // Role comes before ability: the bowlers are 7 for his CA, then 3 and 9 by number,
        // followed by the all-rounder 2. The batter 1 and the player without a role, 4, come after
        // them in spite of having the highest CA.
        Assert.Equal([7, 3, 9, 2, 1, 4], players.Select(player => player.ShirtNumber));
    }

    private static string Label(Node node, string path) => node.Require<Label>(path).Text;

    /// <summary>
    /// Sorted by sibling index, which is the order in which the rows stand on the screen; the order
    /// of MemberTableItems itself need not match it.
    /// </summary>
    private static List<PlayerData> OnScreen(TeamPage page) =>
        [.. page.MemberTableItems.OrderBy(row => row.SelfObject.SiblingIndex).Select(row => row.PlayerData!)];

    /// <summary>
    /// The place counts cards from the top, skipping players who don't bat. It is not a batting
    /// position: place 0 may hold the man who bats seventh.
    /// </summary>
    private static TeamMemberItemBase BatterItem(TeamPage page, int place) =>
        page.MemberItems.Where(item => Copy.Batters.Contains(item.PlayerData!.ID)).ElementAt(place);

    private TeamPage Open()
    {
        Game.SignIn();
        return OpenPage();
    }

    /// <summary>
    /// Needs a signed-in user, so callers sign in first and can change the copy before the page
    /// reads it.
    /// </summary>
    private TeamPage OpenPage() => Game.OpenUnregistered<TeamPage>();

    /// <summary>
    /// Reports "alliance" as the last selected page, which is how the page under test tells the
    /// alliance squad from the club's.
    /// </summary>
    private sealed class AlliancePage : Frontend
    {
        public override string LastSelectedPage => "alliance";
    }
}

/*
 * Follows a squad edit from the working copy, through saving, to the canonical squad. SquadManager
 * changes its copy and announces it; SaveTeam sends the copy's orders, and Answer delivers the
 * server's reply, which settles both squads. The interval between Save and Answer is where several
 * tests make another change, to see what the reply then overwrites. Event names are gathered in
 * one list, so their order can be checked along with the data.
 */
using SquadValidation;
using static Quorvane.Druvell.Tests.Squads;

namespace Quorvane.Druvell.Tests;

public sealed class SquadEditingTests : LinkTest
{
    private const string SaveAction = "UpdateSquadData";

    private readonly List<string> _events = [];

    /// <summary>
    /// The handlers are attached after the squad is set, so the log begins with what the test
    /// itself does.
    /// </summary>
    public SquadEditingTests()
    {
        PretendSignedIn();
        DataManager.Instance.SetBaseCAValue(100);
        User.SquadData = Sound();
        Manager.DataChangedEvent += () => _events.Add("changed");
        Manager.DataReverseEvent += () => _events.Add("reversed");
        SaveTeam.OnSaveTeamFinishedEvent += saved => _events.Add(saved ? "saved" : "failed");
    }

    private static SquadManager Manager => User.SquadManager;

    /// <summary>
    /// Fetched anew at each use, because cancelling or settling a save replaces the copy and a
    /// stored reference would go stale.
    /// </summary>
    private static SquadData Copy => Manager.ManipulateSquadData;

    /// <summary>
    /// The keeper is index 0 and the head bowler index 10. When one of them swaps, the other player
    /// takes over the duty: 8 with the keeper makes 8 the keeper and puts 0 into the bowling slot
    /// that 8 had. Two plain fielders leave keeper and rotation alone.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, 0, new[] { 10, 9, 8, 7, 6 })]
    [InlineData(Keeper, 1, true, 1, new[] { 10, 9, 8, 7, 6 })]
    [InlineData(8, Keeper, true, 8, new[] { 10, 9, 0, 7, 6 })]
    [InlineData(HeadBowler, 1, true, 0, new[] { 1, 9, 8, 7, 6 })]
    [InlineData(7, HeadBowler, true, 0, new[] { 7, 9, 8, 10, 6 })]
    [InlineData(Keeper, HeadBowler, true, 10, new[] { 0, 9, 8, 7, 6 })]
    public void Duties_go_with_the_position_when_fielders_change_places(int a, int b, bool inBoth, int keeper, int[] rotation)
    {
        Manager.SwapRegularFieldPosition(isPowerPlay: true, Id(a), Id(b));

        // Edits touch the copy, so the canonical squad still holds the state before the swap.
        var before = User.SquadData;
        Assert.Equal(before.LineUp[b].PowerPlayLineUp, Copy.LineUp[a].PowerPlayLineUp);
        // A swap that moves a duty also changes the regular field, although the call names the
        // powerplay; otherwise the player keeps his own regular place.
        Assert.Equal(before.LineUp[inBoth ? b : a].RegularLineUp, Copy.LineUp[a].RegularLineUp);
        Assert.Equal([keeper], Places(Copy.WicketKeepers));
        // The bowling order repeats a rotation of five, and the change must reach all of its
        // passes.
        Assert.All(Copy.Bolwers.Chunk(5), pass => Assert.Equal(rotation, Places(pass)));
        Assert.Empty(ValidationUtil.CheckSquad(Copy));
    }

    [Theory]
    [InlineData(Keeper, 11)]
    [InlineData(12, HeadBowler)]
    [InlineData(7, 14)]
    public void A_substitute_takes_over_everything(int a, int b)
    {
        Manager.SwapFieldAndSubsPosition(Id(a), Id(b));

        // The lower index is the player in the eleven and the higher the one from the bench, in
        // whichever order the two are passed. The newcomer must stand in the same batting place.
        Assert.Equal(Id(Math.Max(a, b)), Copy.Batters[Math.Min(a, b)]);
        Assert.Empty(ValidationUtil.CheckSquad(Copy));
    }

    [Fact]
    public void Whoever_gets_the_first_over_becomes_the_head_bowler()
    {
        Manager.SwapBowlerOrder(Id(8), Id(HeadBowler), 2, 0);

        // Just overs 2 and 0 are exchanged. The second pass still begins 10, 9, 8.
        Assert.Equal([8, 9, 10, 7, 6, 10, 9, 8], Places(Copy.Bolwers.Take(8)));
        Assert.Empty(ValidationUtil.CheckSquad(Copy));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Long Leg")]
    public void A_reserve_comes_in_with_the_role_the_place_and_the_positions(string? leftOver)
    {
        // A reserve may still carry the places of an earlier match; he takes the outgoing player's all the same, and
        // the canonical squad is not touched.
        var sent = Sound();
        sent.LineUp[16].RegularLineUp = sent.LineUp[16].PowerPlayLineUp = leftOver;
        User.SquadData = sent;
        // Two steps: the first exchanges the roles and the second the field positions, and the
        // result below needs both.
        Manager.SwapPlayerRole(Id(3), Id(16));
        Copy.SwapLineupPosition(Copy.Players[3], Copy.Players[16]);

        Assert.Equivalent(new UnitLineUp { PlayerID = Id(16), RegularLineUp = "Gully", PowerPlayLineUp = "Gully" }, Copy.LineUp[3]);
        // The outgoing player receives the reserve's role and whatever positions the reserve was
        // carrying, null included.
        Assert.Equivalent(
            new UnitLineUp { PlayerID = Id(3), Role = SquadRole.Reserve2, RegularLineUp = leftOver, PowerPlayLineUp = leftOver },
            Copy.LineUp[16]);
        Assert.Equivalent(Sound().LineUp[3], User.SquadData.LineUp[3]);
        Assert.Equal(leftOver, User.SquadData.LineUp[16].RegularLineUp);
    }

    [Fact]
    public void Edits_stay_in_the_copy_and_are_announced_once_for_each_copy()
    {
        Manager.SwapBattingOrder(Id(0), Id(1));
        Manager.MoveRegularFieldPosition(false, Id(1), "Long Leg");
        Assert.True(SquadSetup.Of(Sound()).IsSetIn(User.SquadData));

        // The two edits above were announced once. Reversing makes a new copy, so the next edit is
        // announced again.
        Manager.ReverseChange();
        Assert.True(SquadSetup.Of(Sound()).IsSetIn(Copy));
        Manager.ChangeTactic(Id(50), "Attack");

        Assert.Equal(["changed", "reversed", "changed"], _events);
    }

    [Fact]
    public void A_save_sends_the_repaired_copy_and_makes_it_canonical()
    {
        Manager.SwapBattingOrder(Id(0), Id(1));
        // Puts a substitute into the bowling order, which is not valid and has to be repaired
        // before sending.
        Copy.Bolwers[3] = Id(12);

        SaveTeam.Save();
        var sent = Server.Requests[^1].Values["SubSquad"]!.ToObject<Dictionary<string, List<Guid>>>()!;
        Answer(SaveAction);

        // The request carries these three orders and nothing else in this value.
        Assert.Equal(["BattingList", "BowlerList", "WicketKeeperList"], sent.Keys);
        Assert.DoesNotContain(Id(12), sent["BowlerList"]);
        Assert.Equal(sent["BowlerList"], User.SquadData.Bolwers);
        Assert.Equal(Id(1), User.SquadData.Batters[0]);
        Assert.False(Manager.IsDataChanged);
        // The reply replaces the copy before success is announced, so a listener to "saved"
        // already sees the settled squad.
        Assert.Equal(["changed", "reversed", "saved"], _events);
    }

    [Fact]
    public void A_refused_save_throws_the_edits_away()
    {
        Manager.SwapBattingOrder(Id(0), Id(1));
        SaveTeam.Save();
        Answer(SaveAction, success: false);

        // The swapped openers are gone from the copy too, not merely kept out of the canonical
        // squad.
        AssertOpeners(canonical: [0, 1], copy: [0, 1], unsaved: false);
        Assert.Equal("failed", _events[^1]);
    }

    [Fact]
    public void Edits_made_while_a_save_is_on_its_way_stay_unsaved()
    {
        Manager.SwapBattingOrder(Id(0), Id(5));
        SaveTeam.Save();
        Manager.SwapBattingOrder(Id(1), Id(6));
        Answer(SaveAction);
        // The reply makes the first swap canonical, while the second, made after sending, survives
        // in the copy and still counts as unsaved.
        AssertOpeners(canonical: [5, 1], copy: [5, 6], unsaved: true);

        SaveTeam.Save();
        Answer(SaveAction);
        AssertOpeners(canonical: [5, 6], copy: [5, 6], unsaved: false);
    }

    [Fact]
    public void A_save_takes_effect_even_when_the_copy_was_made_anew_meanwhile()
    {
        Manager.SwapBattingOrder(Id(0), Id(5));
        SaveTeam.Save();
        // Discards the copy while the request is pending. The sent order must still win, so the
        // reply cannot be settled from the current copy alone.
        Manager.ReverseChange();
        Answer(SaveAction);

        AssertOpeners(canonical: [5, 1], copy: [5, 1], unsaved: false);
    }

    [Fact]
    public void A_save_does_not_bring_back_a_player_who_was_sold_meanwhile()
    {
        SaveTeam.Save();
        // Replaces the squad with one that lacks player 17, as a sale would, before the reply to
        // the older request arrives.
        User.SquadData = Sound(17);
        Answer(SaveAction);

        Assert.Null(User.SquadData.GetLineUp(Id(17)));
    }

    [Fact]
    public void The_reply_settles_the_club_squad_even_on_the_alliance_page()
    {
        User.AllianceSquadData = Sound();
        // An unsaved edit to the alliance squad, there to reveal a reply that is applied to
        // whichever squad the open page suggests.
        User.AllianceSquadManager.SwapBattingOrder(Id(0), Id(9));
        Manager.SwapBattingOrder(Id(0), Id(5));
        Frontend.Current = new AlliancePage();

        SaveTeam.Save();
        Answer(SaveAction);

        AssertOpeners(canonical: [5, 1], copy: [5, 1], unsaved: false);
        Assert.Equal(Id(0), User.AllianceSquadData.Batters[0]);
    }

    [Fact]
    public void The_panel_buttons_save_and_cancel()
    {
        // The panel finds its buttons under this node by name, so they have to exist before it is
        // constructed.
        var node = new Node("Panel");
        var save = new Node("Button_Save", node).Add<Button>();
        var cancel = new Node("Button_Cancel", node).Add<Button>();
        var panel = new SaveTeamPanel(node);
        panel.OnSaveTeamFinishedEvent += saved => _events.Add($"panel {saved}");
        panel.OnReverseTeamEvent += () => _events.Add("panel cancelled");

        save.OnClick.Invoke();
        Answer(SaveAction);
        cancel.OnClick.Invoke();

        // No plain "saved" appears: the panel reports through its own event, not the one the
        // constructor listens to.
        Assert.Equal(["reversed", "panel True", "reversed", "panel cancelled"], _events);
    }

    /// <summary>
    /// Compares the first two batters, which is enough because the swaps in these tests bring 5 or
    /// 6 into those places.
    /// </summary>
    private static void AssertOpeners(int[] canonical, int[] copy, bool unsaved)
    {
        Assert.Equal(canonical, Places(User.SquadData.Batters.Take(2)));
        Assert.Equal(copy, Places(Copy.Batters.Take(2)));
        Assert.Equal(unsaved, Manager.IsDataChanged);
    }

    /// <summary>
    /// Makes the alliance the current page, so that a choice of squad by page would go to the
    /// alliance.
    /// </summary>
    private sealed class AlliancePage : Frontend
    {
        public override string LastSelectedPage => "alliance";
    }
}

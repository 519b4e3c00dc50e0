/*
 * Fills a single player row with chosen values and checks the icons, colours, texts and tooltips
 * that come out. SpawnRow signs in first and then creates the row under the main menu, so the
 * tests read their players from the user's squad only after calling it. A change to a player's
 * data or role is followed by a new SetData before the row's look is checked. The values sit on
 * both sides of the limits where the look changes.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>What one row of a classic player table shows of a player, and the tooltips it offers.</summary>
public sealed class SquadPlayerNodeTests : GameTest
{
    private const string RowTemplate = "StartedResources/Prefabs/UI/Squad/SquadPlayerNode";

    [Fact]
    public void TheRowShowsMoraleFameAndStatusByTheirBands()
    {
        var row = SpawnRow();
        // The values below are changed many times, so the test works on a clone and leaves the
        // squad's own player as he was.
        var player = SquadData.Clone(UserManager.Instance.squadData.Players[0]);
        (player.InjuryID, player.ContractDuration, player.Age, player.RetireAge) = (0, 3, 25, 35);
        player.injuryRecoveryDate = DateTime.MinValue;

        (int Morale, Sprite? Icon)[] moods =
        [
            (20, row.iconMorale_superpoor), (21, row.iconMorale_poor), (60, row.iconMorale_normal), (80, row.iconMorale_good),
            (81, row.iconMorale_excellent),
        ];
        // The limits belong to the lower band: 20 still shows the lowest icon and 21 the next one,
        // while 80 is good and 81 excellent.
        foreach (var (morale, icon) in moods)
        {
            player.Morale = morale;
            row.SetData(player, null);
            Assert.Same(icon, row.imageMorale_General.Sprite);
        }

        (int Fame, int Change, bool Silver, bool Gold, string Shown)[] fames =
        [(300, 0, false, false, "±0"), (700, 5, true, false, "+5"), (701, -5, false, true, "-5")];
        // Silver still holds at 700 and gold starts at 701, while 300 shows neither. The change is
        // written with its sign, and zero as ±0.
        foreach (var (fame, change, silver, gold, shown) in fames)
        {
            (player.PlayerFame, player.PlayerFameChanged) = (fame, change);
            row.SetData(player, null);
            Assert.Equal((silver, gold, shown), (row.silver_Fame.ActiveSelf, row.gold_Fame.ActiveSelf, row.textFameChange_Fame.Text));
        }

        player.Condition = 29;
        row.SetData(player, null);
        Assert.True(row.imageStat_General.Enabled);
        Assert.Same(row.iconExhaust, row.imageStat_General.Sprite);
        Assert.Equal(Texts.Get("exhausted"), row.GetStatsToolTipText(player));
        Assert.Equal("29%", row.textCondition_General.Text);

        // Exhaustion ends at exactly 30: at 29 the icon and tooltip appear, at 30 both are gone.
        player.Condition = 30;
        row.SetData(player, null);
        Assert.False(row.imageStat_General.Enabled);
        Assert.Equal("", row.GetStatsToolTipText(player));

        // The last year of a contract is shown even over an injury, and at the retirement age the contract reads one year.
        (player.ContractDuration, player.InjuryID, player.Age, player.RetireAge) = (1, 3, 35, 35);
        row.SetData(player, null);
        Assert.Same(row.iconPreWarning, row.imageStat_General.Sprite);
        // The injury gives up the icon and the tooltip to the contract warning but still colours
        // the name.
        Assert.Equal(row.injuredNameColor, row.textName_Fix.Color);
        Assert.Equal(Texts.Get("contract_warning"), row.GetStatsToolTipText(player));
        Assert.Equal("1", row.textYears_Contract.Text);
        Assert.True(row.imageWarning_Contract.Node.ActiveSelf);
    }

    [Fact]
    public void EachColumnSetShowsItsOwnGroupAndTheTooltipButtonsNameTheRole()
    {
        var row = SpawnRow();
        var player = UserManager.Instance.squadData.Players[0];
        var shown = new List<string>();
        row.SetData(player, (text, _) => shown.Add(text));

        (TablePage.NodeType Type, Node Group)[] sets =
        [
            (TablePage.NodeType.General, row.playerNodeGeneral), (TablePage.NodeType.Contract, row.playerNodeContract),
            (TablePage.NodeType.Fame, row.playerNodeFame), (TablePage.NodeType.Stats, row.playerNodeStat),
        ];
        foreach (var (type, group) in sets)
        {
            row.SetShowCurrentPage(type);
            // Five groups are compared although four sets are tried, so the form group is also
            // shown to stay hidden.
            Assert.Equal([group], new[] { row.playerNodeGeneral, row.playerNodeStat, row.playerNodeForm, row.playerNodeContract, row.playerNodeFame }
                .Where(node => node.ActiveSelf));
        }

        // The set shown before this was Stats, so the check below means that an unknown value does
        // not fall back to the general group. It is reported as an error instead of throwing.
        row.SetShowCurrentPage((TablePage.NodeType)7);
        Assert.False(row.playerNodeGeneral.ActiveSelf);
        Assert.Contains(Game.TakeErrors(), error => error.Message.Contains("SquadPlayerNode: not supported TablePage.NodeType: 7"));

        player.Role = "BL";
        // No SetData follows the change of role, so the test counts on the tap using the role the
        // player has at that moment.
        Game.Tap(row.roleButton.Node);
        Assert.Equal([Texts.Get("bowlers")], shown);
        // An unknown role gives null, not an empty text, and logs an error.
        Assert.Null(row.GetRoleToolTipText("XX"));
        Assert.Contains(Game.TakeErrors(), error => error.Message.Contains("Tool Tip: unsupported role: XX"));
    }

    [Fact]
    public void OnlyTheHeadTakesTheColourOfTheRoleAndARowLookGivesWayToTheRoleItHasNow()
    {
        var row = SpawnRow();
        var squad = UserManager.Instance.CurrentSquadManager.ManipulateSquadData;
        var starter = squad.LineUp.First(unit => unit.Role == SquadRole.Lineup);
        var substitute = squad.LineUp.First(unit => SquadData.IsSubstitute(unit.Role));
        var player = squad.GetPlayerData(substitute.PlayerID)!;
        var band = row.SquadPlayer.Require<Picture>();
        var bandColour = band.Color;
        // If the two head colours were equal, the comparisons below would pass whatever the row
        // did.
        Assert.NotEqual(row.normalHeaderColor, row.resHeaderColor);

        row.SetData(player, null);
        Assert.Equal(row.resHeaderColor, row.imageHeaderBackground_Fix.Color);
        Assert.Equal(bandColour, band.Color);

        // The highlight is put on while the player is a substitute, and the roles are swapped
        // before it is taken off. Going back to the default look must then give the starter's head
        // colour, not the one in use when the highlight began, and leave the band as it was.
        row.SetHilightBackground();
        (starter.Role, substitute.Role) = (substitute.Role, starter.Role);
        row.SetData(player, null);
        row.SetDefaultBackground();
        Assert.Equal(row.normalHeaderColor, row.imageHeaderBackground_Fix.Color);
        Assert.Equal(bandColour, band.Color);
    }

    /// <summary>
    /// The sign-in has to come first, since it provides the squad that the tests read next. The
    /// short wait lets the row settle at its size before it is tapped or read.
    /// </summary>
    private SquadPlayerNode SpawnRow()
    {
        Game.SignInClassic();
        var holder = MainMenu.Instance.contentGroup;
        var row = Template.Load(RowTemplate).Spawn(holder).Require<SquadPlayerNode>();
        row.Node.Box.Size = new Vector2(1400, 72);
        Game.Wait(0.1f);
        return row;
    }
}

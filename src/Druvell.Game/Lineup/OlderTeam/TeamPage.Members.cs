/*
 * Fills the member list and the line-up cards from the squad copy being edited.
 * SelectMemberTypeTab is the way in: it stores the tab, swaps the field for the card panel or
 * back, and then lets FillMemberItems build the list for the stored tab. Cards and list entries
 * both pass through Subscribe, so they share the same drag and pointer handlers. A switch disposes
 * the old items and builds new ones, and the page makes the same call to redraw after a save or a
 * cancel.
 */
namespace Quorvane.Druvell;

// The member tabs: the batting list, the over-by-over bowling plan with the line-up's field cards, and the substitutes.
public sealed partial class TeamPage
{
    private const int LineUpSize = 11;

    private static SquadData EditingCopy => ClubSquad.ManipulateSquadData;

    /// <summary>Bowlers first, then all-rounders, then batsmen; better players before worse, then by shirt number.</summary>
    public static int PlayerComparer(PlayerData a, PlayerData b)
    {
        // The operands are swapped so that the higher rank sorts first: for a BL against a BT,
        // 1.CompareTo(3) is negative and the BL leads. Stars and shirt numbers count only between
        // equal roles.
        if (a.Role != b.Role)
        {
            return RoleRank(b.Role).CompareTo(RoleRank(a.Role));
        }

        var stars = b.Stars.CompareTo(a.Stars);
        return stars != 0 ? stars : a.ShirtNumber.CompareTo(b.ShirtNumber);
    }

    public void SelectMemberTypeTab(MemberTabType type)
    {
        _currentTabType = type;
        // Line-up cards are built only for the Bowlers tab, so a switch drops them first; choosing
        // Bowlers twice would otherwise double them.
        DisposeAll(_teamFieldMemberItems);
        var bowlers = type == MemberTabType.Bowlers;
        _membersTablePanelObject.SetActive(bowlers);
        if (bowlers)
        {
            _fieldController?.Hide();
            FillFieldMemberItems();
        }
        else
        {
            _fieldController?.Show();
        }

        FillMemberItems();
    }

    private static int RoleRank(string role) => role switch
    {
        "BL" => 3,
        "AR" => 2,
        "BT" => 1,
        _ => 0,
    };

    private static void DisposeAll<T>(List<T> items)
        where T : TeamMemberItemBase
    {
        items.ForEach(item => item.Dispose());
        items.Clear();
    }

    private void FillTabs()
    {
        _tabItems.ForEach(tab => tab.Dispose());
        _tabItems.Clear();
        // Each new tab puts itself first in the bar, so building from Subs back to Batsmen leaves
        // them reading Batsmen, Bowlers, Subs.
        foreach (var type in Enum.GetValues<MemberTabType>().Reverse())
        {
            var tab = new TeamTabItem(_parentOfMembersTypeTabs, type);
            // Attached after the constructor has switched the toggle on, so building the bar
            // selects no list.
            tab.TabItemSelectedEvent += TabItemSelectedEventHandler;
            _tabItems.Add(tab);
        }
    }

    private void FillFieldMemberItems()
    {
        if (_fieldController is not { } field)
        {
            return;
        }

        var squad = EditingCopy;
        foreach (var player in squad.Players)
        {
            // A player without a line-up entry gets no card, nor does a reserve or a substitute.
            if (squad.GetLineUp(player.ID) is not { } unit || SquadData.IsReserveOrSubstitute(unit.Role))
            {
                continue;
            }

            var item = new TeamFieldMemberItem(_parentOfFieldObjectsList, player, field);
            Subscribe(item);
            _teamFieldMemberItems.Add(item);
        }

        _teamFieldMemberItems.ForEach(item => item.RefreshUI(_fieldTableViewMode));
    }

    private void FillMemberItems()
    {
        _memberItems.ForEach(item => item.Dispose());
        // A new list, not a cleared one: whoever took MemberItems earlier still holds the disposed
        // items and must read the property again.
        _memberItems = [];
        var reserves = 0;
        var squad = EditingCopy;
        switch (_currentTabType)
        {
            case MemberTabType.Bowlers:
                squad = Editing.ManipulateSquadData;
                // Entries for which GetPlayerData gives null drop out here, so fewer than eleven
                // may remain.
                var eleven = squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup).Select(unit => unit.PlayerID).Take(LineUpSize)
                    .Select(squad.GetPlayerData).OfType<PlayerData>().ToList();
                eleven.Sort(PlayerComparer);
                // One result per entry of Bolwers, in its order. A bowler with two overs appears
                // twice, and an ID outside the eleven gives null but keeps its row, so later overs
                // do not move up.
                var overs = squad.Bolwers.Select(id => eleven.Find(player => player.ID == id)).ToList();
                foreach (var (over, bowler) in overs.Index())
                {
                    var item = AddMemberItem(_parentOfMembersList, null, reserve: false);
                    // Index counts from 0, so the first entry is shown as over 1.
                    item.SetOver(over + 1);
                    item.RefreshUI(bowler, true);
                }

                break;
            case MemberTabType.Batsmen:
                // Players with no line-up entry are listed too; only reserves are left out, so
                // substitutes appear here as well as under Subs.
                foreach (var player in squad.Players.Where(player => squad.GetLineUp(player.ID) is not { } unit || !SquadData.IsReserve(unit.Role)))
                {
                    AddMemberItem(_parentOfMembersList, player, reserve: false);
                }

                break;
            case MemberTabType.Subs:
                foreach (var player in squad.Players)
                {
                    // Unlike the Batsmen tab, this one skips a player who has no line-up entry.
                    if (squad.GetLineUp(player.ID)?.Role is not { } role || !SquadData.IsReserveOrSubstitute(role))
                    {
                        continue;
                    }

                    var reserve = SquadData.IsReserve(role);
                    reserves += reserve ? 1 : 0;
                    AddMemberItem(reserve ? _parentOfReservesMembersList : _parentOfMembersList, player, reserve);
                }

                break;
        }

        // The count rises only under Subs, so the other two tabs hide the reserves group.
        _reservesFieldTableObject.SetActive(reserves > 0);
        _memberItems.ForEach(item => item.RefreshUI(_fieldViewMode));
        _fieldController?.RefreshMembers(_memberItems);
    }

    private MemberItem AddMemberItem(Node parent, PlayerData? player, bool reserve)
    {
        var item = new MemberItem(parent, player, reserve);
        Subscribe(item);
        _memberItems.Add(item);
        return item;
    }

    private void Subscribe(TeamMemberItemBase item)
    {
        item.MemberItemDragStartedEvent += MemberItemDragStartedEventHandler;
        item.MemberItemPointerEnterEvent += MemberItemPointerEnterEventHandler;
        item.MemberItemPointerExitEvent += MemberItemPointerExitEventHandler;
    }
}

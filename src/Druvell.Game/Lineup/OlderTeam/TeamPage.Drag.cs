namespace Quorvane.Druvell;

// Lifting a card, carrying its ghost over cards and field markers, and what a drop changes in the editing copy.
public sealed partial class TeamPage
{
    private const string WicketKeeperPosition = "Wicket Keeper";

    /// <summary>How strongly the lifted card still shows while its ghost is carried.</summary>
    private const float LiftedAlpha = 0.5f;

    private static SquadManager Editing => UserManager.Instance.CurrentSquadManager;

    public void MemberItemDragStartedEventHandler(TeamMemberItemBase item)
    {
        if (item.PlayerData is not { } player || IsDragging)
        {
            return;
        }

        _currentDraggingTeamMemberItem = item;
        // The card stays in its place, dimmed, so that only the carried ghost reads as the player.
        item.SelfObject.GetOrAdd<Fader>().Alpha = LiftedAlpha;
        _currentDraggablePlayerData = new DraggablePlayerData(_selfPage, player, item.IsOnField);
        _currentDraggablePlayerData.DragEndedEvent += CurrentDraggablePlayerDataDragEndedEventHandler;
        switch (_currentTabType)
        {
            case MemberTabType.Subs:
                ShowAllowedFieldPositions();
                break;
            case MemberTabType.Batsmen when !item.IsOnField:
                _fieldController?.SetGrayScaleFilter(true);
                break;
            case MemberTabType.Batsmen:
                ShowAllowedFieldPositions();
                _memberItems.ForEach(member => member.SetGrayscale(true));
                break;
            case MemberTabType.Bowlers when EditingCopy.GetLineUpPosition(player.ID, false) == WicketKeeperPosition:
                _memberItems.ForEach(member => member.SetGrayscale(true));
                break;
            case MemberTabType.Bowlers:
                _memberItems.Where(member => member.PlayerData?.ShirtNumber == player.ShirtNumber).ToList()
                    .ForEach(member => member.SetSamePlayer(true));
                _teamFieldMemberItems.Where(field => field.PlayerData?.ShirtNumber == player.ShirtNumber).ToList()
                    .ForEach(field => field.SetGrow(true));
                break;
        }
    }

    public void MemberItemPointerEnterEventHandler(TeamMemberItemBase item)
    {
        if (IsDragging && item != _currentDraggingTeamMemberItem)
        {
            item.SetHiglight(true);
            _currentPointedTeamMemberItem = item;
        }
    }

    /// <summary>A finger that is lifted leaves the card too; the drop then still goes to the card it was over.</summary>
    public void MemberItemPointerExitEventHandler(TeamMemberItemBase item)
    {
        if (!IsDragging || !Input.IsHeld)
        {
            return;
        }

        item.SetHiglight(false);
        if (_currentPointedTeamMemberItem == item)
        {
            _currentPointedTeamMemberItem = null;
        }
    }

    private void ShowAllowedFieldPositions()
    {
        _fieldController?.ShowAllFieldPositions();
        _fieldController?.ForbidFieldPositions(_currentDraggablePlayerData!);
    }

    private void CurrentDraggablePlayerDataDragEndedEventHandler(DraggablePlayerData draggable)
    {
        try
        {
            Drop(draggable);
        }
        finally
        {
            EndDrag(draggable);
        }
    }

    private void Drop(DraggablePlayerData draggable)
    {
        var dragged = draggable.PlayerData;
        var pointed = _currentPointedTeamMemberItem;
        var marker = _fieldController?.CurrentPointedFieldPosition;
        var powerplay = _fieldController?.FieldViewMode == FieldViewMode.Powerplay;
        if (draggable.IsFromField && marker is not null)
        {
            var standing = marker.JerseyPlayer?.PlayerData;
            if (standing?.ID == dragged.ID)
            {
                // Let go where he stands: there is nothing to change and nothing to save.
                return;
            }

            if (standing is not null)
            {
                Editing.SwapRegularFieldPosition(powerplay, dragged.ID, standing.ID);
            }
            else
            {
                Editing.MoveRegularFieldPosition(powerplay, dragged.ID, marker.SelfObject.Name);
            }

            _fieldController!.PopulateFieldData();
            return;
        }

        switch (_currentTabType)
        {
            case MemberTabType.Subs when pointed?.PlayerData is { } target:
                // A fielder and a substitute trade places whichever of the two is lifted: an exchange of roles alone
                // would bring the substitute in with no place on the field.
                if (pointed.IsOnField || draggable.IsFromField)
                {
                    Editing.SwapFieldAndSubsPosition(dragged.ID, target.ID);
                }
                else
                {
                    Editing.SwapPlayerRole(dragged.ID, target.ID);
                }

                ExchangeOnScreen(target, dragged);
                break;
            case MemberTabType.Subs when marker is not null:
                Editing.MoveRegularFieldPosition(powerplay, dragged.ID, marker.SelfObject.Name);
                _fieldController!.PopulateFieldData();
                break;
            case MemberTabType.Bowlers:
                _memberItems.ForEach(member => member.SetSamePlayer(false));
                _teamFieldMemberItems.ForEach(field => field.SetGrow(false));
                if (pointed is MemberItem over)
                {
                    DropOnOver(draggable, over);
                }

                break;
            case MemberTabType.Batsmen when pointed is { IsOnField: false, PlayerData: { } target } && BothBat(dragged, target):
                Editing.SwapBattingOrder(dragged.ID, target.ID);
                ExchangeOnScreen(target, dragged);
                break;
        }
    }

    /// <summary>The batting list holds the eleven; a substitute on the batsmen's tab has no place in it to give.</summary>
    private static bool BothBat(PlayerData a, PlayerData b) => EditingCopy.Batters.Contains(a.ID) && EditingCopy.Batters.Contains(b.ID);

    /// <summary>
    /// Two overs of the plan change bowlers. A field card has no over of its own, and an empty over has no bowler to
    /// give back, so there the pointed over just takes the dragged player.
    /// </summary>
    private void DropOnOver(DraggablePlayerData draggable, MemberItem over)
    {
        var slotB = _memberItems.IndexOf(over);
        if (draggable.IsFromField || over.PlayerData is null)
        {
            Editing.AssignBowlerOrder(draggable.PlayerData, over, slotB);
        }
        else
        {
            var slotA = _memberItems.IndexOf(_currentDraggingTeamMemberItem!);
            Editing.SwapBowlerOrder(draggable.PlayerData.ID, over.PlayerData.ID, slotA, slotB);
        }

        SelectMemberTypeTab(MemberTabType.Bowlers);
    }

    /// <summary>The card the drag began on shows the pointed player, and the pointed card the dragged one.</summary>
    private void ExchangeOnScreen(PlayerData pointedPlayer, PlayerData draggedPlayer)
    {
        _currentDraggingTeamMemberItem?.RefreshUI(pointedPlayer, false);
        _currentPointedTeamMemberItem?.RefreshUI(draggedPlayer, false);
    }

    private void EndDrag(DraggablePlayerData draggable)
    {
        draggable.DragEndedEvent -= CurrentDraggablePlayerDataDragEndedEventHandler;
        draggable.Dispose();
        _currentDraggablePlayerData = null;
        if (_currentDraggingTeamMemberItem?.SelfObject.Get<Fader>() is { } lifted)
        {
            lifted.Alpha = 1;
        }

        _currentDraggingTeamMemberItem = null;
        _currentPointedTeamMemberItem?.SetHiglight(false);
        _currentPointedTeamMemberItem = null;

        // A release over a marker leaves it without a pointer-exit; the next drop must not land there too.
        _fieldController?.CurrentPointedFieldPosition = null;
        _fieldController?.SetHilightAllPosition(false);
        _fieldController?.HideAllFieldPositions(false);
        _fieldController?.SetGrayScaleFilter(false);
        _memberItems.ForEach(member => member.SetGrayscale(false));
    }
}

/*
 * Ends a drag and turns the place under the pointer into a change of the squad. Each area's end
 * handler calls Drop with its own source, and Drop tries the field, the substitutes, the reserves
 * and then the keeper and bowler slots until one accepts. The accepting step changes the squad
 * through Manager and refills its own area, after which Drop enables saving and refills the
 * source. The dragged player and the marked anchor come from the fields that lifting and carrying
 * have set.
 */
namespace Quorvane.Druvell;

// What putting a shirt down changes in the editing copy.
public sealed partial class TeamLineUpPage
{
    /// <summary>The area that a shirt is dragged out of.</summary>
    public enum OutDragType
    {
        Field,
        WKTorBL,
        Subs,
        Reserves,
    }

    private void DragFieldEnded(PointerEvent pointer, Node relay) => Drop(OutDragType.Field, pointer, FillOrUpdateField);

    private void DragReservEnded(PointerEvent pointer, Node relay) => Drop(OutDragType.Reserves, pointer, FillOrUpdateReserves);

    private void DragWKTorBLEnded(PointerEvent pointer, Node relay) => Drop(OutDragType.WKTorBL, pointer, FillOrUpdateWKTandBL);

    private void DragSubEnded(PointerEvent pointer, Node relay)
    {
        // Comes before Drop, which may rebuild the field and destroy the very figure whose
        // highlight has to be taken off.
        HighlightTutorialTarget(false);
        Drop(OutDragType.Subs, pointer, FillOrUpdateSubs);
    }

    private void Drop(OutDragType source, PointerEvent pointer, Action refillSource)
    {
        // A refresh or hiding the page may already have cancelled the drag; the late end event
        // must then move nobody.
        if (_dragObj is null)
        {
            return;
        }

        SoundManager.Play("ui_drop");
        // Clears the carried shirt and the markings but leaves _lastSelectedObj and
        // _dragingPlayer, which the swaps below still read.
        CancelDrag();
        var isOnField = SwapWithField(source);
        if (isOnField || SwapWithSubs(source, pointer.Hovered) || SwapWhithReserves(source, pointer.Hovered)
            || SwapWithWKTorBL(source, pointer.Hovered))
        {
            CheckManipulateSquadDataUpdate();
            refillSource();
        }

        if (isOnField && source == OutDragType.Subs)
        {
            _tutorialManager.TargetClicked(TutorialType.Team);
        }
    }

    private bool SwapWithField(OutDragType source)
    {
        // DragUpdated takes this anchor only from the places that were not refused, so the limit
        // on outfielders needs no second check here.
        if (_lastSelectedObj is not { } anchor)
        {
            return false;
        }

        if (FigureOn(anchor) is { } target)
        {
            Exchange(source, OutDragType.Field, target.PlayerInfo);
        }
        else
        {
            // Only a fielder is ever offered an empty place.
            Manager.MoveRegularFieldPosition(_isPowerplay, _dragingPlayer.ID, anchor.Name);
        }

        FillOrUpdateField();
        return true;
    }

    private bool SwapWithSubs(OutDragType source, IReadOnlyList<Node> hovered) =>
        source != OutDragType.Subs && SwapWithHovered(source, OutDragType.Subs, _playersOnSub, hovered, FillOrUpdateSubs);

    private bool SwapWhithReserves(OutDragType source, IReadOnlyList<Node> hovered) =>
        source != OutDragType.Reserves && SwapWithHovered(source, OutDragType.Reserves, _playersOnReserv, hovered, FillOrUpdateReserves);

    /// <summary>
    /// Unlike the two above, this has no test of the source, so that keeper and bowler can change
    /// places with each other.
    /// </summary>
    private bool SwapWithWKTorBL(OutDragType source, IReadOnlyList<Node> hovered) =>
        SwapWithHovered(source, OutDragType.WKTorBL, _playersOnWKTandBL, hovered, FillOrUpdateWKTandBL);

    private bool SwapWithHovered(OutDragType source, OutDragType area, List<Player> figures, IReadOnlyList<Node> hovered, Action refill)
    {
        if (figures.Find(figure => hovered.Contains(figure.PlayerObj)) is not { } target)
        {
            return false;
        }

        Exchange(source, area, target.PlayerInfo);
        refill();
        return true;
    }

    /// <summary>Lets the dragged player and the target change places, in the way that their two areas call for.</summary>
    private void Exchange(OutDragType source, OutDragType area, PlayerData target)
    {
        // A substitute and a reserve swap roles; a reserve and anyone in the line-up go through
        // BringInReserve; a substitute and a line-up player swap field and bench; two line-up
        // players swap positions, in the shown field mode only.
        var hasSubstitute = source == OutDragType.Subs || area == OutDragType.Subs;
        if (source == OutDragType.Reserves || area == OutDragType.Reserves)
        {
            if (hasSubstitute)
            {
                Manager.SwapPlayerRole(_dragingPlayer.ID, target.ID);
            }
            else
            {
                Manager.BringInReserve(_dragingPlayer, target);
            }
        }
        else if (hasSubstitute)
        {
            Manager.SwapFieldAndSubsPosition(target.ID, _dragingPlayer.ID);
        }
        else
        {
            Manager.SwapRegularFieldPosition(_isPowerplay, target.ID, _dragingPlayer.ID);
        }
    }

    private void CheckManipulateSquadDataUpdate() => _buttonSave.Interactable = true;
}

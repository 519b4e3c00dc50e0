namespace Quorvane.Druvell;

public sealed partial class FieldController
{
    private const float PinchSpeed = 0.01f;

    /// <summary>
    /// Whether the dragged player may land on the marker: always on an occupied one (a swap), never from the bench onto an
    /// empty one of a full line-up, never past the outfield limit of the formation, and never away from the keeper's or the
    /// bowler's place.
    /// </summary>
    public bool CanDropAtPos(SquadData squadData, string posID, DraggablePlayerData draggable)
    {
        // A marker with a player on it is judged by what the field shows: the saved Regular place of a player says nothing
        // of who stands where in the Powerplay formation, or after an unsaved move.
        if (_fieldArea.positionMapping.TryGetValue(posID, out var target) && target.JerseyPlayer is not null)
        {
            return true;
        }

        var player = draggable.PlayerData;
        var onField = ItemsOnField().Count(item => item.PlayerData is { } other && squadData.GetLineUp(other.ID)?.Role == SquadRole.Lineup);
        if (onField == 11 && squadData.GetLineUp(player.ID) is { Role: not SquadRole.Lineup })
        {
            return false;
        }

        var current = CurrentLineupPosition(player);
        var from = current is null ? default : DataManager.Instance.GetPositionDataByName(current);
        var to = DataManager.Instance.GetPositionDataByName(posID);
        if (to.IsOutField() && !from.IsOutField())
        {
            var outfielders = squadData.OutFieldersCount(IsPowerplay);
            if (outfielders >= 2 && (IsPowerplay || outfielders >= 5))
            {
                return false;
            }
        }

        return !from.IsBowler() && !from.IsWicketKeeper();
    }

    /// <summary>Runs the pinch zoom; the page calls it once a frame.</summary>
    public void Update() => DragOnField();

    /// <summary>Whether two fingers touch the screen, both over the interface.</summary>
    public bool IsPitchingOnField() => Input.TouchCount == 2 && Input.IsOverInterface;

    private void DragOnField()
    {
        if (IsPitchingOnField())
        {
            Pinch(Input.GetTouch(0), Input.GetTouch(1));
        }
        else if (_fieldAreaScale != 1 || _fieldArea.SelfObject.Box.AnchoredPosition.LengthSquared() < 1e-10f)
        {
            SetScrolling(true);
        }
        else
        {
            ResetField();
            SetScrolling(false);
        }
    }

    /// <summary>Two fingers moving apart zoom in and closing zoom out, between once and twice the size; the field holds still meanwhile.</summary>
    internal void Pinch(Touch first, Touch second)
    {
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float now = Vector2.Distance(first.Position, second.Position);
        Zoom(Math.Clamp(_fieldAreaScale + (now - before) * PinchSpeed, 1, 2));
        SetScrolling(false);
    }

    private void SetScrolling(bool on) => _scrollRect.Enabled = on;
}

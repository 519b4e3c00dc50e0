namespace Quorvane.Druvell;

/// <summary>
/// The squad field's hold zoom, bound to the field: a player lifted from the table and held over the field for a moment
/// zooms it, and dropping him undoes that. Leaving the field before the moment is up cancels the hold, and the keeper's and
/// the bowler's boxes, which stand over its corners, take no hold.
/// </summary>
public sealed class FieldHoldZoom : Component
{
    public SquadFieldContent view = null!;

    private bool holding;

    protected override void OnFrame()
    {
        var wants = TablePage.instance is { CurrentState: TablePage.State.Manipulate } && Input.IsHeld && Box.Contains(Input.Position)
            && !view.FieldArea.specialPositionList.Any(box => box.SelfObject.Box.Contains(Input.Position)) && (holding || !view.isZooming);
        if (wants && !holding)
        {
            view.StartAutoZoom();
        }
        else if (!wants && holding)
        {
            view.CancelAutoZoom();
        }

        holding = wants;
    }

    protected override void OnDisable()
    {
        if (holding)
        {
            view.CancelAutoZoom();
            holding = false;
        }
    }
}

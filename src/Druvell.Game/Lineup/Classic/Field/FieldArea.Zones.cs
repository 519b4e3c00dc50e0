namespace Quorvane.Druvell;

public sealed partial class FieldArea
{
    /// <summary>
    /// Occupied zones turn green, empty ones red, and an empty one beside a green one yellow. The shapes keep the colour
    /// until they are next shown.
    /// </summary>
    public void UpdateColorZones()
    {
        var zoned = innerFieldList.Concat(outerFieldList).ToList();
        foreach (var marker in zoned)
        {
            marker.SetColorZone(marker.JerseyPlayer is null ? ColorPalette.FieldArea.red : ColorPalette.FieldArea.green);
        }

        foreach (var marker in zoned.Where(marker => marker.JerseyPlayer is null))
        {
            if (marker.FindAdjacentZoneColor(ColorPalette.FieldArea.green))
            {
                marker.SetColorZone(ColorPalette.FieldArea.yellow);
            }
        }
    }

    public void SetActivatedWicketKeeper(bool active) =>
        specialPositionList.FirstOrDefault(marker => marker.Position.IsWicketKeeper())?.SetActivePosition(active);

    public void SetActivatedFirstBowler(bool active) =>
        specialPositionList.FirstOrDefault(marker => marker.Position.IsBowler())?.SetActivePosition(active);

    public void ResetZone()
    {
        UpdateColorZones();
        SetActivatedWicketKeeper(false);
        SetActivatedFirstBowler(false);
    }
}

namespace Quorvane.Druvell;

/// <summary>What the field shows while the table has a player lifted.</summary>
public sealed partial class SquadFieldContent
{
    private const int FieldAutoScrollGroup = 1;

    /// <summary>Shows every zone and glows the place of the lifted player's speciality, with its shirt.</summary>
    public void SetManipulateState()
    {
        var player = TablePage.instance?.SelectedPlayer;
        var speciality = player is { HasSpeciality: true } ? DataManager.Instance.GetSpecialityByID(player.SpecialityID) : null;
        foreach (var position in FieldArea.AllFieldPositions())
        {
            position.SetVisibleFieldPosition(true);
            var glows = speciality is not null && position.SelfObject.Name == speciality.Name;
            position.SetGlow(glows);
            if (glows && ShirtOn(position) is { } shirt)
            {
                special = shirt;
                shirt.SetEnableGlow(true, true);
            }
        }

        SetPanning(false);
        AutoScrollArea.SetEnable(FieldAutoScrollGroup, true);
        fieldScrollRect.Content = field;
        SetZonesFollowPointer(true);
    }

    public void SetNormalState()
    {
        foreach (var position in FieldArea.AllFieldPositions())
        {
            position.SetVisibleFieldPosition(false);
            position.SetGlow(false);
        }

        if (special is not null)
        {
            special.SetEnableGlow(true);
            special = null;
        }

        if (isAutoZoomed)
        {
            isAutoZoomed = false;
            ToggleZoom();
        }

        SetPanning(isZooming);
        AutoScrollArea.SetEnable(FieldAutoScrollGroup, false);
        SetZonesFollowPointer(false);
    }

    // The zone under the pointer lights, with the rope, only while a player is carried over the field: a pointer that
    // merely passes over it lights nothing.
    private void SetZonesFollowPointer(bool follow)
    {
        if (fieldZone is not null)
        {
            fieldZone.Enabled = follow;
        }
    }

    private static PlayerEntity? ShirtOn(FieldPosition position) =>
        position.SelfObject.Children.Select(child => child.Get<PlayerEntity>()).FirstOrDefault(shirt => shirt is not null);
}

namespace Quorvane.Druvell;

/// <summary>A player's speciality badge, greyed while he is still learning it.</summary>
public sealed class UINodeSpec : SpecialityBadge
{
    public void Set(PlayerData playerData)
    {
        SwitchSpec();
        SetSpec(playerData.GetShownSpeciality(), playerData.IsTrainingSpeciality);
    }
}

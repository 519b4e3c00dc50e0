namespace Quorvane.Druvell;

/// <summary>The table of speciality icons.</summary>
public sealed class UIRefSPEC : SpecialityIcons
{
    public Sprite? iconCircle;
}

/*
 * Draws a speciality in either of two looks. SwitchSpec shows the newer node and hides the older;
 * SetSpec fills the newer with an icon from GetIcon, and SetOldSpec fills the older with text and
 * a plate colour.
 */
namespace Quorvane.Druvell;

/// <summary>A badge that shows a speciality: as an icon, or in the older look as a text on a coloured plate.</summary>
public abstract class SpecialityBadge : SpecialityIcons
{
    public Picture specialityImage = null!;
    public Label specialityText = null!;
    public Picture imageSpec_Fix = null!;
    public Node newSpec = null!;
    public Node oldSpec = null!;

    /// <summary>
    /// The values index specialityColor, so their order must match that list, which needs five
    /// colours.
    /// </summary>
    private enum Plate
    {
        Plain,
        Outfield,
        Keeper,
        Bowler,
        Training,
    }

    public void SwitchSpec()
    {
        newSpec.SetActive(true);
        oldSpec.SetActive(false);
    }

    public void SetSpec(SPEC spec, bool isTraining) => imageSpec_Fix.ShowIcon(GetIcon(spec, isTraining));

    public void SetOldSpec(string? speciality, DataManager.PositionData posData, bool isTraining = false)
    {
        var isEmpty = string.IsNullOrEmpty(speciality);
        // The first match wins: a bowler in training gets the Training plate, index 4, not Bowler,
        // index 3.
        var plate = isEmpty ? Plate.Plain
            : isTraining ? Plate.Training
            : posData.IsBowler() ? Plate.Bowler
            : posData.IsWicketKeeper() ? Plate.Keeper
            : posData.IsOutField() ? Plate.Outfield
            : Plate.Plain;
        specialityText.Text = speciality ?? "";
        specialityImage.Enabled = !isEmpty;
        specialityImage.Color = specialityColor[(int)plate];
    }
}

/*
 * Uses the name of each toggle's node as the key to its data: PositionOf finds the position that
 * gives the label and colour, and GetSelectedSpeciality finds the speciality. Renaming a node
 * therefore changes what its toggle stands for. SetAllToggleState refreshes the toggles and then
 * the apply button with its pawn.
 */
namespace Quorvane.Druvell;

/// <summary>The choice of a speciality to learn: one toggle for each field position, coloured by inner field or outfield.</summary>
public sealed class PlayerViewSpecialitySelect : Component
{
    public Button applySpecialityButton = null!;

    /// <summary>Each named after a field position.</summary>
    public List<Toggle> fieldPositionToggles = [];

    public ToggleGroup positionToggleGroup = null!;
    public Color infieldColor;
    public Color outfieldColor;
    public Node pawnButtonGroup = null!;
    public Picture pawnButtonBG = null!;
    public Label pawnButtonText = null!;

    private bool AnyOn => fieldPositionToggles.Any(toggle => toggle.IsOn);

    public void SetToggleName()
    {
        foreach (var toggle in fieldPositionToggles)
        {
            var position = PositionOf(toggle);
            toggle.Node.GetInChildren<Label>(includeInactive: true)?.Text = position.PositionKey ?? "";
            // The colour goes to the picture on the first child; the child count is tested first
            // because a toggle may have no children.
            if (toggle.Node.ChildCount > 0 && toggle.Node.Child(0).Get<Picture>() is { } image)
            {
                image.Color = ColorOf(position);
            }
        }
    }

    /// <summary>The pawn shows the last toggle that is on.</summary>
    public void SetApplyButtonState()
    {
        applySpecialityButton.Interactable = AnyOn;
        pawnButtonGroup.SetActive(AnyOn);
        // With no toggle on, the loop does not run and the pawn keeps its last colour and text,
        // unseen because its group was just switched off.
        foreach (var toggle in fieldPositionToggles.Where(toggle => toggle.IsOn))
        {
            var position = PositionOf(toggle);
            pawnButtonBG.Color = ColorOf(position);
            pawnButtonText.Text = position.PositionKey ?? "";
        }
    }

    /// <summary>
    /// Refreshes this toggle alone, so the apply button needs its own call to SetApplyButtonState.
    /// The picture switched here is the one on the toggle's own node, not the coloured one on its
    /// child.
    /// </summary>
    public void SetToggleState(Toggle toggle)
    {
        PlayerViewToggles.ShowLabelWhileOff(toggle);
        if (toggle.Node.Get<Picture>() is { } image)
        {
            image.Enabled = toggle.IsOn;
        }
    }

    public void SetAllToggleState()
    {
        fieldPositionToggles.ForEach(SetToggleState);
        SetApplyButtonState();
    }

    /// <summary>
    /// Takes the first toggle that is on, in list order, and gives null when none is. It agrees
    /// with the pawn as long as at most one is on.
    /// </summary>
    public SpecialityData? GetSelectedSpeciality() =>
        fieldPositionToggles.Find(toggle => toggle.IsOn) is { } toggle ? DataManager.Instance.GetSpecialityByName(toggle.Node.Name) : null;

    public void ResetSelectedSpeciality() => fieldPositionToggles.ForEach(toggle => toggle.IsOn = false);

    public void DespawnPopup() => Node.SetActive(false);

    protected override void OnStart()
    {
        SetApplyButtonState();
        SetToggleName();
    }

    private static DataManager.PositionData PositionOf(Toggle toggle) => DataManager.Instance.GetPositionDataByName(toggle.Node.Name);

    private Color ColorOf(DataManager.PositionData position) => position.IsInField() ? infieldColor : outfieldColor;
}

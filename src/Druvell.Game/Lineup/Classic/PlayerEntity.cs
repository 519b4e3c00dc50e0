namespace Quorvane.Druvell;

/// <summary>
/// The shirt of a player of the eleven on the classic squad field, and the shirt that follows the finger while a player
/// is dragged. It shows a number and an injury, and tells its screen of the pointer.
/// </summary>
public class PlayerEntity : LongPressEventTrigger, IPointerEnterHandler, IPointerExitHandler, IClickHandler, IDropHandler
{
    public Label playerNumber = null!;
    public Picture statusImage = null!;
    public Sprite? warningIcon, yellowCardIcon, redCardIcon, injuryIcon;
    public Picture glowShirt = null!;
    public Picture shadowShirt = null!;
    public Fader canvasShirt = null!;
    public JerseyWidget? jersey;

    private readonly Dictionary<Graphic, Color> defaultColors = [];
    private bool isHighlight;
    private bool jerseyLookedUp;

    public Signal<PlayerEntity> OnDropEvent { get; } = new();

    public Signal<PlayerEntity> OnMoveOver { get; } = new();

    public new Signal<PlayerEntity> OnMoveOut { get; } = new();

    public Signal<PlayerEntity> OnClick { get; } = new();

    /// <summary>Whether the shirt stands on the dragged player's speciality position.</summary>
    public bool isSpecial { get; private set; }

    public void SetData(string number)
    {
        playerNumber.Text = number;
        if (!jerseyLookedUp)
        {
            jersey ??= Node.GetInChildren<JerseyWidget>();
            jerseyLookedUp = true;
        }

        jersey?.SetShirtPattern(ClubJerseyHelper.GetCurrentJersey(), playerNumber);
    }

    /// <summary>A look is a tint over every image of the shirt.</summary>
    public void SetMaterial(Color material)
    {
        foreach (var image in Node.GetAllInChildren<Picture>())
        {
            if (!defaultColors.ContainsKey(image))
            {
                defaultColors[image] = image.Color;
            }

            image.Color = material;
        }

        isHighlight = true;
    }

    public void SetDefaultMaterial()
    {
        foreach (var (image, color) in defaultColors)
        {
            image.Color = color;
        }

        isHighlight = false;
    }

    public bool IsHighlightTutorial() => isHighlight;

    public void ShowPlayerEntity()
    {
        Node.SetActive(true);
        SetAlpha(1);
    }

    public void HidePlayerEntity()
    {
        Node.SetActive(false);
        Node.SetParent(null);
    }

    /// <summary>The shirt looks lifted while its copy follows the finger.</summary>
    public void SelectPlayerEntity() => SetAlpha(0);

    public void DropPlayerEntity() => SetAlpha(1);

    public void SetAlpha(float alpha) => canvasShirt.Alpha = alpha;

    public void AnimateFadeCallback(float alpha) => SetAlpha(alpha);

    public void OnAnimateFadeFinish() => SetAlpha(1);

    public void SetInjury(bool injured)
    {
        statusImage.Enabled = injured;
        if (injured)
        {
            statusImage.Sprite = injuryIcon;
        }
    }

    public void SetEnableGlow(bool isGlow) => SetEnableGlow(isGlow, false);

    public void SetEnableGlow(bool isGlow, bool special)
    {
        glowShirt.Enabled = isGlow;
        shadowShirt.Enabled = !isGlow;
        isSpecial = special;
    }

    public void OnPointerEnter(PointerEvent pointer) => OnMoveOver.Invoke(this);

    public void OnPointerExit(PointerEvent pointer) => OnMoveOut.Invoke(this);

    public void OnPointerClick(PointerEvent pointer) => OnClick.Invoke(this);

    public void OnDrop(PointerEvent pointer) => OnDropEvent.Invoke(this);
}

/*
 * Fills both sides of a drill card from the localisation entry that matches its drillType and
 * drillCardName. OnStart calls Localize, which can be called again to refresh the texts, and
 * PlayFlipAnimation picks the direction of the flip from the toggle's state.
 */
namespace Quorvane.Druvell;

/// <summary>A two-sided drill card whose texts come from the drill-card table; its toggle flips it between front and back.</summary>
public sealed partial class TrainingDrillCardContent : Component
{
    public Label nameText = null!;
    public string drillName = "drill xxx";
    public DrillName drillCardName;
    public TrainingSelectDrillsNode.DrillType drillType;
    public Intensity intensity;
    public Picture? drillImage;
    public int idCard;
    public Label front_attributesText = null!, front_intensityTitleText = null!, front_intensityTypeText = null!;
    public Label back_levelText = null!, back_intensityText = null!, back_attributesText = null!, back_descriptionText = null!;
    public Toggle toggle = null!;
    public Animator animator = null!;

    /// <summary>
    /// Null before Localize has run, and again after a lookup that finds no entry.
    /// </summary>
    public LocalizationKeys.TrainingDrillCard.DrillCardKey? GetKey { get; private set; }

    public void Localize()
    {
        if ((GetKey = LocalizationKeys.TrainingDrillCard.GetDrillCardKey(drillType, drillCardName)) is not { } key)
        {
            // With no entry for this pair the labels keep the texts they already had.
            return;
        }

        var attributes = key.GetAttributesLocalize(", ", " - ");
        nameText.Text = Texts.Get(key.cardname);
        front_attributesText.Text = attributes;
        front_intensityTitleText.Text = string.Format("{0}", Texts.Get("intensity"));
        front_intensityTypeText.Text = Texts.Get(key.intensity);
        back_levelText.Text = string.Format("{0}: {1}", Texts.Get("level"), Texts.Get(key.level_key));
        // The tag colours only the value, so the title before it keeps the label's own colour.
        back_intensityText.Text = string.Format("{0}<color=#4e4e4e> {1}</color>", Texts.Get("intensity"), Texts.Get(key.intensity));
        back_attributesText.Text = string.Format("{0}<color=#4e4e4e> {1}</color>", string.Format("{0}:", Texts.Get("attributes")), attributes);
        back_descriptionText.Text = Texts.Get(key.description);
    }

    /// <summary>
    /// The toggle is read as the target side, on meaning the back, so it has to change before this
    /// is called.
    /// </summary>
    public void PlayFlipAnimation() => animator.Play(toggle.IsOn ? "FlipFrontToBack" : "FlipBackToFront");

    protected override void OnStart() => Localize();

    /// <summary>
    /// A card disabled while turned to its back has its toggle off when it is enabled again, so the
    /// next switch on flips from the front.
    /// </summary>
    protected override void OnDisable() => toggle.IsOn = false;
}

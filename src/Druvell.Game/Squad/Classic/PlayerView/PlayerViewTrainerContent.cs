/*
 * Drives the controls of a trainer panel around one star slider. The step buttons' methods go
 * through StepStars, which moves the slider and copies its value to starValue; SetStarSlider then
 * draws the stars, the number and the button states from the slider, and StepStars does not call
 * it itself. The stat methods are separate from this: each hands its values, in parameter order,
 * to SetStats or SetCompare, which write them into a list of labels by position.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The trainer's panel: a star target set in fifths of a star, its token price, and the player's skills beside a comparison.</summary>
public sealed class PlayerViewTrainerContent : Component
{
    private const float StarStep = 0.2f;

    public Button cancelButton = null!;
    public Button confirmButton = null!;
    public Button increaseButton = null!;
    public Button decreaseButton = null!;
    public Slider starSlider = null!;
    public List<Picture> starImages = [];
    public Label starStatus = null!;
    public Label starPoint = null!;
    public Label tokenCountText = null!;
    /// <summary>
    /// The order of the labels in these six lists matters: label 0 gets the first parameter of the
    /// matching Set method, label 1 the second, and so on.
    /// </summary>
    public List<Label> battingTextList = [];
    public List<Label> bowlingTextList = [];
    public List<Label> physicalTextList = [];
    public List<Label> battingCompareTextList = [];
    public List<Label> bowlingCompareTextList = [];
    public List<Label> physicalCompareTextList = [];
    public Color enabledColor = Color.White;
    public Color disableColor = Color.Grey;
    /// <summary>
    /// Within this class only StepStars updates this; SetStarSlider reads the slider and leaves it
    /// alone.
    /// </summary>
    public float starValue = 1;

    public void SetStarSlider()
    {
        var value = starSlider.Value;
        foreach (var (index, star) in starImages.Index())
        {
            // Star 0 stands for the first whole star, hence the minus one. At 3.4 the test is 2.4
            // >= index, so stars 0, 1 and 2 are opaque and the fourth stays half transparent until
            // the value reaches 4.
            star.Color = star.Color with { A = value - 1 >= index ? 1 : 0.5f };
        }

        starPoint.Text = string.Format(CultureInfo.InvariantCulture, "({0:0.00})", value);
        // Exact comparison works at the ends because StepStars clamps to Max and Min themselves,
        // so the button that could go no further is switched off.
        increaseButton.Interactable = value != starSlider.Max;
        decreaseButton.Interactable = value != starSlider.Min;
    }

    public void IncreaseStarPercent() => StepStars(StarStep);

    public void DecreaseStarPercent() => StepStars(-StarStep);

    public void EnableSliderWholeMode() => starSlider.Whole = true;

    public void DisableSliderWholeMode() => starSlider.Whole = false;

    public void SetConfirmButton(bool isActive, int tokenAmount)
    {
        confirmButton.Interactable = isActive;
        tokenCountText.Text = tokenAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetBattingStat(float batting, float dexterity, float decisionMaking, float anticipation, float battingCreativity) =>
        SetStats(battingTextList, batting, dexterity, decisionMaking, anticipation, battingCreativity);

    public void SetBowlingStat(float bowling, float catching, float diving, float bowlingCreativity, float bowlingReaction) =>
        SetStats(bowlingTextList, bowling, catching, diving, bowlingCreativity, bowlingReaction);

    public void SetPhysicalStat(float strength, float speed, float stamina, float physicalReaction, float communication) =>
        SetStats(physicalTextList, strength, speed, stamina, physicalReaction, communication);

    public void SetCompareBattingStat(
        float batting, float dexterity, float decisionMaking, float anticipation, float battingCreativity, bool isCompare) =>
        SetCompare(battingCompareTextList, isCompare, batting, dexterity, decisionMaking, anticipation, battingCreativity);

    public void SetCompareBowlingStat(
        float bowling, float catching, float diving, float bowlingCreativity, float bowlingReaction, bool isCompare) =>
        SetCompare(bowlingCompareTextList, isCompare, bowling, catching, diving, bowlingCreativity, bowlingReaction);

    public void SetComparePhysicalStat(
        float strength, float speed, float stamina, float physicalReaction, float communication, bool isCompare) =>
        SetCompare(physicalCompareTextList, isCompare, strength, speed, stamina, physicalReaction, communication);

    /// <summary>
    /// Draws once at the start so that the stars, number and buttons agree with the slider's
    /// initial value.
    /// </summary>
    protected override void OnStart() => SetStarSlider();

    private static void SetStats(List<Label> labels, params float[] values)
    {
        // Zip stops at the shorter side: labels without a value keep their old text, and values
        // without a label are dropped.
        foreach (var (label, value) in labels.Zip(values))
        {
            label.Text = value.FormatPercent1Point();
        }
    }

    private void StepStars(float step)
    {
        // Whole mode has to go off before the value is set, since a slider held to whole numbers
        // could not rest on a fifth of a star.
        starSlider.Whole = false;
        // Near an end the step is cut short: with a Max of 5, 4.9 goes to 5 and not to 5.1.
        starSlider.Value = Math.Clamp(starSlider.Value + step, starSlider.Min, starSlider.Max);
        starValue = starSlider.Value;
    }

    private void SetCompare(List<Label> labels, bool isCompare, params float[] values)
    {
        // The values are written even when isCompare is false; the flag only picks the colour,
        // which goes to the whole list.
        SetStats(labels, values);
        labels.ForEach(label => label.Color = isCompare ? enabledColor : disableColor);
    }
}

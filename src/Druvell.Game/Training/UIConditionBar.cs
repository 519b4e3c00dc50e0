/*
 * Draws one condition value, given as a percentage, as the fill of the bar and its highlight, a
 * whole-number label and a shared colour.
 */
namespace Quorvane.Druvell;

/// <summary>A bar that shows a player's condition by its length and its colour.</summary>
public sealed class UIConditionBar : Component
{
    public Picture conditionBar = null!;
    public Picture? conditionBar_color;
    public Picture? conditionBar_hightlight;
    public Label? conditionText;

    public void SetConditionBar(float percentCondition)
    {
        conditionBar_color ??= conditionBar.Node.Find("Bar")?.Get<Picture>();
        conditionBar.Fill = percentCondition / 100;
        conditionBar_hightlight?.Fill = percentCondition / 100;
        // The cast cuts the fraction off, so 79.9 reads "79%".
        conditionText?.Text = $"{(int)percentCondition}%";
        // Outside 0 to 100 the bar keeps its last colour.
        if (percentCondition is >= 0 and <= 100)
        {
            conditionBar.Color = ColorPalette.Condition(percentCondition);
        }

        conditionBar_color?.Color = conditionBar.Color;
    }
}

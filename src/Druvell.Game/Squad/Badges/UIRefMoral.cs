/*
 * Turns a morale number into a face and a text key. Both lookups go through Band, so icon and
 * wording always change at the same limits.
 */
namespace Quorvane.Druvell;

/// <summary>The table of morale faces.</summary>
public sealed class UIRefMoral : Component
{
    public Sprite? iconMorale_superpoor;
    public Sprite? iconMorale_poor;
    public Sprite? iconMorale_normal;
    public Sprite? iconMorale_good;
    public Sprite? iconMorale_excellent;

    public void SetMoraleSprite(int morale, Picture image) => image.Sprite = GetSprite(morale);

    public Sprite? GetSprite(int morale) => Band(morale).Icon;

    /// <summary>The key of the text that describes a morale.</summary>
    public string GetText(int morale) => Band(morale).Key;

    /// <summary>
    /// Limits are exclusive and tested from the top: 81 is excellent, 80 only good, and 20 or less,
    /// negatives included, falls to the last band.
    /// </summary>
    private (Sprite? Icon, string Key) Band(int morale) => morale switch
    {
        > 80 => (iconMorale_excellent, "superb"),
        > 60 => (iconMorale_good, "very_good"),
        > 40 => (iconMorale_normal, "good"),
        > 20 => (iconMorale_poor, "poor"),
        _ => (iconMorale_superpoor, "very_poor"),
    };
}

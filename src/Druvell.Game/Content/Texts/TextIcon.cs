/*
 * Builds the sprite tags that put icons into label text, and turns a tag's index back into its
 * picture. Texts.ServeStage hands SpriteAt to Label.InlineSprites, so the numbers in the constants
 * and the cases in SpriteAt have to change together. The helpers between them add a size or an
 * amount to a tag, or pick an icon by an item's name.
 */
namespace Quorvane.Druvell;

/// <summary>The rich-text tags that draw currency and item icons inside a label.</summary>
public static class TextIcon
{
    public const string token = "<sprite=0>";
    public const string health = "<sprite=1>";
    public const string money = "<sprite=2>";
    public const string morale = "<sprite=3>";
    public const string rest = "<sprite=4>";
    public const string xp = "<sprite=20>";
    /// <summary>
    /// Index 23 leads to the picture named "Fund" in SpriteAt, not to one named after this
    /// constant.
    /// </summary>
    public const string alMoney = "<sprite=23>";
    public const string favour = "<sprite=22>";
    public const string clock = "<sprite=24>";
    public const string construction_plan = "<sprite=25>";

    /// <summary>
    /// These are ordinary characters rather than sprite tags, so they do not pass through SpriteAt.
    /// Those written with \U take two chars each in a string, which matters when cutting or
    /// counting.
    /// </summary>
    public const string UnicodeToken = "\u235F";
    public const string UnicodeHealth = "\u2661";
    public const string UnicodeMoney = "\U0001F4B0";
    public const string UnicodeMorale = "\U0001F5F2";
    public const string UnicodeRest = "\U0001F552";
    public const string UnicodeClock = "\U0001F558";

    /// <summary>
    /// Token(30) gives "&lt;size=30&gt;&lt;sprite=0&gt;&lt;/size&gt;".
    /// </summary>
    public static string Token(int size) => Sized(token, size);
    public static string Health(int size) => Sized(health, size);
    public static string Money(int size) => Sized(money, size);
    public static string Morale(int size) => Sized(morale, size);
    public static string Rest(int size) => Sized(rest, size);
    public static string AlMoney(int size) => Sized(alMoney, size);
    public static string Favour(int size) => Sized(favour, size);
    public static string Construction_plan(int size) => Sized(construction_plan, size);

    public static string TokenFormat(int value) => token + value;
    public static string HealthFormat(int value) => health + value;
    public static string MoraleFormat(int value) => morale + value;
    public static string FavourFormat(int value) => favour + value;
    /// <summary>
    /// Takes text, so the caller decides how the amount is written; null leaves the icon alone.
    /// </summary>
    public static string MoneyFormat(string? value) => money + value;
    public static string AlMoneyFormat(string? value) => alMoney + value;
    /// <summary>
    /// Puts a space after the icon, unlike the formats above: 5 gives "&lt;sprite=4&gt; 5".
    /// </summary>
    public static string RestFormat(int value) => $"{rest} {value}";

    /// <summary>
    /// Matching is case-sensitive, and any other name, "Health" included, gives the plain word
    /// "None" rather than a tag.
    /// </summary>
    public static string Item(string item) => item switch
    {
        "health" => health,
        "rest" => rest,
        "morale" => morale,
        _ => "None",
    };

    /// <summary>
    /// Knows the same three names as Item but falls back to Favour, so an unknown item has an icon
    /// type here and no icon tag there.
    /// </summary>
    public static Classic.UIManager.IconType ConvertStringToIconType(string item) => item switch
    {
        "health" => Classic.UIManager.IconType.Health,
        "rest" => Classic.UIManager.IconType.Rest,
        "morale" => Classic.UIManager.IconType.Morale,
        _ => Classic.UIManager.IconType.Favour,
    };

    /// <summary>The picture behind the index of a sprite tag.</summary>
    public static Sprite? SpriteAt(int index)
    {
        // The indexes have gaps: 5 to 19 and 21 give null, and so no picture.
        var name = index switch
        {
            0 => "Token",
            1 => "Health",
            2 => "Money",
            3 => "Morale",
            4 => "Rest",
            20 => "Xp",
            22 => "Favour",
            23 => "Fund",
            24 => "Clock",
            25 => "ConstructionPlan",
            _ => null,
        };
        return name is null ? null : Assets.Sheet("Icons/Currencies")?.Find(name);
    }

    private static string Sized(string tag, int size) => $"<size={size}>{tag}</size>";
}

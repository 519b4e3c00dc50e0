/*
 * Supplies opening colour tags for rich-text labels and swaps a text's em tags for one of them.
 * Each colour constant only opens a span, so text joined to it by hand needs colorTag_end after
 * it, while GetTextWithTagColor writes both ends.
 */
namespace Quorvane.Druvell;

/// <summary>The rich-text tags of the named colours.</summary>
public static class TextColor
{
    public const string Green = "<color=#AACB00FF>";
    public const string Gold = "<color=#FDEE88>";
    public const string YellowGreen = "<color=#D0E00AFF>";
    public const string Yellow = "<color=#E9C833FF>";
    public const string Orange = "<color=#E97533FF>";
    public const string Red = "<color=#DB483CFF>";
    public const string Normal = "<color=#4E4E4EFF>";
    public const string Disable = "<color=#ACACACFF>";
    /// <summary>
    /// The last two of eight digits are the opacity: C3 is 195 of 255, about 76 percent, where the
    /// FF of the colours above is full.
    /// </summary>
    public const string White = "<color=#FFFFFFC3>";
    public const string NewsFeedGetX2 = "<color=#c4302b>";
    /// <summary>
    /// With Gold, "Win &lt;em&gt;5&lt;/em&gt;" becomes "Win &lt;color=#FDEE88&gt;5&lt;/color&gt;".
    /// Both replacements are plain and case-sensitive, so an unpaired em tag leaves an unpaired
    /// colour tag.
    /// </summary>
    public const string emTag_st = "<em>";
    public const string emTag_end = "</em>";
    public const string colorTag_end = "</color>";

    /// <summary>Colours the words that a text marks with em tags.</summary>
    public static string GetTextWithTagColor(string msg, string colorTag) =>
        msg.Replace(emTag_st, colorTag).Replace(emTag_end, colorTag_end);

    /// <summary>The colours of the kinds of match and of their sides.</summary>
    public static class MatchType
    {
        public const string previous = "<color=#7D7D7D>";
        public const string now = "<color=#D7D7D7>";
        public const string next = "<color=#A1A1A1>";
        public const string league = "<color=#2DCA00>";
        public const string champion_league = "<color=#3689F3>";
        public const string super_league = "<color=#3CBEDC>";
        public const string cup = "<color=#E9C933>";
        public const string association = "<color=#DC483C>";
        public const string friendly_league = "<color=#FFFFFF>";
        public const string mine = "<color=#5A6A00>";
        public const string opponents = "<color=#4D4D4D>";
        public const string friends = "<color=#296786>";
    }
}

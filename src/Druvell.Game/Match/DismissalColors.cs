namespace Quorvane.Druvell;

/// <summary>The colour tags in which a dismissal is written: blue for the bowler's part, red for the field's, dark for names.</summary>
internal static class DismissalColors
{
    public const string colorFontTag_blue = "<color=#1784F3FF>";
    public const string colorFontTag_red = "<color=#DB341AFF>";
    public const string colorFontTag_darkblack = "<color=#4D4D4DFF>";
}

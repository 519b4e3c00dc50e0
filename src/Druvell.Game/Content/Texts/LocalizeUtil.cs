namespace Quorvane.Druvell;

/// <summary>Puts texts into labels and drop-down lists, in the font that their language needs.</summary>
public static class LocalizeUtil
{
    /// <summary>Shows the text of a key, leaving a "{0}" in it empty.</summary>
    public static void Localize(this Label label, string key) => label.Localize(key, "");

    public static void Localize(this Label label, string key, params object?[] args)
    {
        label.Text = Texts.Get(key, args);
        label.UpdateFont();
    }

    /// <param name="keyMapping">Gives the key of the option at an index.</param>
    public static void Localize(this Dropdown dropdown, Func<int, string> keyMapping, bool upperCase = false)
    {
        dropdown.Caption?.Localize(keyMapping(dropdown.Value));
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var text = Texts.Get(keyMapping(index));
            option.Text = upperCase ? text.ToUpper() : text;
        }

        dropdown.ItemLabel?.UpdateFont();
    }

    public static void UpdateFont(this Label label) =>
        label.Font = FontOf(label, LocalizationManager.Instance.CurrentLangID) ?? label.Font;

    /// <summary>Shows a text that a player wrote, in the font of the script they wrote it in.</summary>
    public static void SetText(this Label label, string text)
    {
        label.ShowLiteral(text);
        var fonts = text.Select(DetectNonEnglishLanguage).OfType<string>().Select(langID => FontOf(label, langID));
        label.Font = fonts.FirstOrDefault(font => font is not null) ?? label.Font;
    }

    public static string? DetectNonEnglishLanguage(char character) => character is >= '\u0E01' and <= '\u0E7E' ? "TH" : null;

    private static string? FontOf(Label label, string langID) =>
        label.Rich ? GlobalSettings.Instance.GetFontRichText(langID) : GlobalSettings.Instance.GetFont(langID);
}

namespace Quorvane.Druvell;

/// <summary>The lists that all screens share: the competitions' colours, the club badges and the fonts by language.</summary>
public sealed class GlobalSettings : Component
{
    /// <summary>League, Champion League, Super League, Cup, Associate and Friendly, in that order.</summary>
    public List<Color> LeagueColorList = [];

    public List<Sprite> ClubBadgeList = [];

    /// <summary>Read once into the font maps, and emptied then.</summary>
    public List<FontData> FontList = [];

    private static Dictionary<string, string?>? FontMapping;
    private static Dictionary<string, string?>? FontMappingRichText;

    public static GlobalSettings Instance => Template.Load("SceneAssets/GlobalSettings").Prototype.Require<GlobalSettings>();

    /// <summary>The font family of a language's plain labels, or null when they keep their own.</summary>
    public string? GetFont(string langID) => BuildFontMaps().Plain.GetValueOrDefault(langID);

    /// <summary>The font family of a language's rich-text labels, or null when they keep their own.</summary>
    public string? GetFontRichText(string langID) => BuildFontMaps().Rich.GetValueOrDefault(langID);

    /// <summary>Both maps come from the first settings object asked, and serve for the rest of the run.</summary>
    private (Dictionary<string, string?> Plain, Dictionary<string, string?> Rich) BuildFontMaps()
    {
        if (FontMapping is null || FontMappingRichText is null)
        {
            (FontMapping, FontMappingRichText) = ([], []);
            foreach (var font in FontList)
            {
                FontMapping.Add(font.LangID, font.Font);
                FontMappingRichText.Add(font.LangID, font.richTextFont);
            }

            FontList = [];
        }

        return (FontMapping, FontMappingRichText);
    }

    /// <summary>The font families that one language is set in.</summary>
    public sealed class FontData
    {
        public string LangID = "";
        public string? Font;
        public string? richTextFont;
    }
}

namespace Quorvane.Druvell;

/// <summary>The lists that all screens share: the competitions' colours, the club badges and the fonts by language.</summary>
public sealed class GlobalSettings : Component
{
    /// <summary>League, Champion League, Super League, Cup, Associate and Friendly, in that order.</summary>
    public List<Color> LeagueColorList = [];

    public List<Sprite> ClubBadgeList = [];
    public List<FontData> FontList = [];

    public static GlobalSettings Instance => Template.Load("SceneAssets/GlobalSettings").Prototype.Require<GlobalSettings>();

    private Dictionary<string, FontData> FontMapping => field ??= FontList.ToDictionary(font => font.LangID);

    /// <summary>The font family of a language's plain labels, or null when they keep their own.</summary>
    public string? GetFont(string langID) => FontMapping.GetValueOrDefault(langID)?.Font;

    /// <summary>The font family of a language's rich-text labels, or null when they keep their own.</summary>
    public string? GetFontRichText(string langID) => FontMapping.GetValueOrDefault(langID)?.richTextFont;

    /// <summary>The font families that one language is set in.</summary>
    public sealed class FontData
    {
        public string LangID = "";
        public string? Font;
        public string? richTextFont;
    }
}

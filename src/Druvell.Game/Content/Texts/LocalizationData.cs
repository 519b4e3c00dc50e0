namespace Quorvane.Druvell;

/// <summary>The texts of one language by key, as a language file holds them.</summary>
public sealed class LocalizationData
{
    public string LangID = "";
    public Dictionary<string, string> Localization = [];
    public string Version = "1";
}

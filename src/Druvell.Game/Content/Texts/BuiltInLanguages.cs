namespace Quorvane.Druvell;

/// <summary>Assembles the languages that ship with the game, each from the files of its folder: one file for each feature.</summary>
public static class BuiltInLanguages
{
    /// <summary>The table of a language, or null when the game does not ship it.</summary>
    public static LocalizationData? Load(string langID)
    {
        var data = new LocalizationData { LangID = langID };
        foreach (var file in Assets.List($"Languages/{langID}"))
        {
            foreach (var (key, text) in GameJson.Read<Dictionary<string, string>>(Assets.Text(file)!)!)
            {
                data.Localization[key] = text;
            }
        }

        return data.Localization.Count > 0 ? data : null;
    }
}

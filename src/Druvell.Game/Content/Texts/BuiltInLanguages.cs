namespace Quorvane.Druvell;

// TODO: reading the files under assets/Languages waits for asset loading.
public static class BuiltInLanguages
{
    public static LocalizationData? Load(string langID) => new() { LangID = langID };
}

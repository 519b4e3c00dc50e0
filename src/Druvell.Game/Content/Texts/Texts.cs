namespace Quorvane.Druvell;

/// <summary>The short way to ask <see cref="LocalizationManager"/> for a text.</summary>
public static class Texts
{
    /// <summary>Lets the stage's templates name texts as "@key". Call it before the first template is spawned.</summary>
    public static void ServeTemplates() => Template.Texts = Get;

    public static string Get(string key) => LocalizationManager.Instance.GetText(key);

    public static string Get(string key, params object?[] args) => LocalizationManager.Instance.GetText(key, args);
}

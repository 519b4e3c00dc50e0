namespace Quorvane.Druvell;

/// <summary>The short way to ask <see cref="LocalizationManager"/> for a text.</summary>
public static class Texts
{
    /// <summary>Gives a new stage the texts behind "@key" in templates and the icons behind sprite tags in labels.</summary>
    public static void ServeStage()
    {
        Template.Texts = Get;
        Label.InlineSprites = TextIcon.SpriteAt;
    }

    public static string Get(string key) => LocalizationManager.Instance.GetText(key);

    public static string Get(string key, params object?[] args) => LocalizationManager.Instance.GetText(key, args);
}

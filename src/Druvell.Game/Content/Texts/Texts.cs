namespace Quorvane.Druvell;

/// <summary>The short way to ask <see cref="LocalizationManager"/> for a text.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance.GetText(key);

    public static string Get(string key, params object?[] args) => LocalizationManager.Instance.GetText(key, args);
}

namespace Quorvane.Druvell;

/// <summary>Refuses names that hold a banned word.</summary>
public sealed class ProhibitedWordManager : Component
{
    public const string PROHIBITED_WORDS_FILE_NAME = "ProhibitedWords";

    /// <summary>The banned words, in lower case.</summary>
    public List<string>? words;

    public string version = "";

    public static ProhibitedWordManager Instance { get; set; } = null!;

    public IReadOnlyList<string>? Words => words;

    public string Version => version;

    public void Init() => Instance = this;

    /// <summary>Null when the text is acceptable, otherwise the empty text to replace it with. Only whole words count.</summary>
    public string? CheckProhibitedWord(string text)
    {
        // The list is English, and the Turkish lower case of "I" would match nothing on it.
        var typed = text.ToLowerInvariant().Split(' ', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return words is not null && typed.Any(words.Contains) ? "" : null;
    }
}

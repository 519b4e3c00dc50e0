using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Holds the current language's texts and remembers which language the player chose.</summary>
public partial class LocalizationManager : Component
{
    private const string LanguageSetting = "lang";
    private const string DefaultLangID = "EN";
    private const string languagePrefix = "localization_";

    private static LocalizationManager? _instance;
    private static bool _isDebugging;

    private LocalizationData? _currentLangData;

    /// <summary>Raised after another language has been chosen, so that labels read their texts again.</summary>
    public event Action? OnLanguageChange;

    /// <summary>The supported languages' display names by id.</summary>
    public static Dictionary<string, string> LanguageList => field ??= new() { [DefaultLangID] = "English" };

    /// <summary>The manager. Pages are built before the start-up makes its own, so the first use makes one to serve until then.</summary>
    public static LocalizationManager Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                new Node(nameof(LocalizationManager)).Add<LocalizationManager>().Init();
            }

            return _instance!;
        }
    }

    /// <summary>The manager if there is one, for those who only want to unsubscribe.</summary>
    public static LocalizationManager? Existing => _instance.IfAlive();

    /// <summary>Marks every text that comes from the table with a leading "@", which shows up the ones that do not.</summary>
    public static bool IsDebugging
    {
        get => _isDebugging;
        set
        {
            _isDebugging = value;
            _instance?.OnLanguageChange?.Invoke();
        }
    }

    public bool IsInitialized => _currentLangData is not null;

    public string CurrentLangID => _currentLangData?.LangID ?? DefaultLangID;

    /// <summary>The folder that holds the language files.</summary>
    public static string GetPath() => DataFolder.Location;

    /// <summary>The "Documents" folder beside the program's own, which is where iOS keeps an app's files.</summary>
    public static string GetiPhoneDocumentsPath() =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)) + "/Documents";

    public void Init()
    {
        if (_instance != this)
        {
            OnLanguageChange += _instance.IfAlive()?.OnLanguageChange;
            OnLangUpdate += LocalizationManager_OnLangUpdate;
            _instance?.Destroy();
            _instance = this;
        }

        Texts.ServeStage();
        var chosen = Settings.GetString(LanguageSetting);
        SetLanguage(IsLangID(chosen) ? chosen : DefaultLangID);
        if (!IsInitialized)
        {
            SetLanguage(DefaultLangID);
        }
    }

    /// <summary>The text of a key, or the key in angle brackets when the language lacks it. Null only before <see cref="Init"/>.</summary>
    public virtual string GetText(string key)
    {
        if (_currentLangData is null)
        {
            Log.Error("Trying to get the localized text before initializing!");
            return null!;
        }

        if (_currentLangData.Localization.TryGetValue(key, out var text))
        {
            return _isDebugging ? "@" + text : text;
        }

        Log.Warning($"localization key [{key}] not found on langID '{CurrentLangID}'");
        return $"<{key}>";
    }

    /// <summary>The text of a key written with the arguments, its words following the counts where it asks for that.</summary>
    public string GetText(string key, params object?[] args)
    {
        var text = GetText(key);
        return string.IsNullOrEmpty(text) ? text : PluralFormat.Format(CultureInfo.CurrentCulture, text, args);
    }

    /// <summary>Switches to a language; one without any texts leaves the current language in place.</summary>
    public virtual void SetLanguage(string langID)
    {
        if (LoadLanguageData(langID) is not { } data)
        {
            Log.Warning($"LocalizationManager: there are no texts for '{langID}'.");
            return;
        }

        _currentLangData = data;
        OnLanguageChange?.Invoke();
        Settings.SetString(LanguageSetting, data.LangID);
    }

    /// <summary>The language file that the server last sent, which replaces the built-in table whole, or else that table.</summary>
    public LocalizationData? LoadLanguageData(string langID)
    {
        if (!IsLangID(langID))
        {
            return null;
        }

        Log.Info("Lang path : " + GetPath());
        return ReadLanguageFile(FileOf(langID)) ?? BuiltInLanguages.Load(langID);
    }

    // An id becomes part of a file name, and comes from the server or the settings store.
    private static bool IsLangID(string? id) =>
        !string.IsNullOrEmpty(id) && id.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_');

    private static bool IsUsable(LocalizationData data) => IsLangID(data.LangID) && data.Localization is { Count: > 0 };

    private static string FileOf(string langID) => $"{languagePrefix}{langID}.json";

    private static LocalizationData? ReadLanguageFile(string path)
    {
        try
        {
            if (GameJson.TryRead<LocalizationData>(DataFolder.ReadText(path)?.TrimStart('\uFEFF'), out var data) && IsUsable(data))
            {
                return data;
            }

            DataFolder.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"LocalizationManager: cannot read {path}: {exception.Message}");
        }

        return null;
    }
}

/*
 * Caches the sheet's short-named sprites in a static dictionary and finds a flag by its exact
 * sprite name. A lookup loads the sheet on demand, so it works before Init, which only adds the
 * manager that supplies the fallback sprite.
 */
namespace Quorvane.Druvell;

/// <summary>Finds a country's flag by its code.</summary>
public sealed class FlagManager : Component
{
    public const string flagPath = "StartedResources/Sprites/CountryFlagSheet";

    /// <summary>Outlives the manager, so that a restart does not read the sheet again.</summary>
    public static readonly Dictionary<string, Sprite> FlagMapping = [];

    public Sprite? defaultFlag;

    public static FlagManager? Instance { get; private set; }

    public static Sprite? GetFlag(string? isoCode)
    {
        LoadFlag();
        if (FlagMapping.TryGetValue(isoCode ?? "", out var flag))
        {
            return flag;
        }

        Log.Warning($"FlagManager: flag for ISO code {isoCode} not found.");
        return Instance?.defaultFlag;
    }

    public static void LoadFlag()
    {
        if (FlagMapping.Count > 0)
        {
            return;
        }

        // A missing sheet gives an empty sequence, so the count stays 0 and the next call tries
        // again.
        foreach (var flag in Assets.Sheet(flagPath)?.Sprites.Where(sprite => sprite.Name.Length is 2 or 3) ?? [])
        {
            FlagMapping[flag.Name] = flag;
        }

        Log.Info($"{FlagMapping.Count}");
    }

    public void Init()
    {
        Instance = this;
        LoadFlag();
    }

    protected override void OnDestroy()
    {
        // A newer manager may have registered already, and destroying the older one must not clear
        // it.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

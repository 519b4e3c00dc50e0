namespace Quorvane.Druvell;

/// <summary>Translates the server's words for a player into the values his badges are chosen by.</summary>
public static partial class UIHelper
{
    private static readonly Dictionary<string, SPEC> specialtyToSPECLookup = new()
    {
        [SpecialityString.Catcher] = SPEC.CATCHER,
        [SpecialityString.FastBowler] = SPEC.FAST_BOWLER,
        [SpecialityString.PowerBatsman] = SPEC.POWER_BATSMAN,
        [SpecialityString.PrecisionBatsman] = SPEC.PRECISION_BATSMAN,
        [SpecialityString.SpinBowler] = SPEC.SPIN_BOWLER,
        [SpecialityString.WicketKeeper] = SPEC.WICKETKEEPER,
    };

    public static void SwitchImage(Picture imageSource, Sprite? targetImage) => imageSource.Sprite = targetImage;

    /// <summary>Shows an icon, or hides its picture when there is none.</summary>
    public static void ShowIcon(this Picture picture, Sprite? icon)
    {
        picture.Sprite = icon;
        picture.Node.SetActive(icon is not null);
    }

    /// <summary>Shows the first so many children of a row of stars.</summary>
    public static void ShowStars(this Node starGroup, int count)
    {
        foreach (var (index, star) in starGroup.Children.Index())
        {
            star.SetActive(index < count);
        }
    }

    public static SPEC GetSPECFromSpecialtyString(string? specialtyStr) => specialtyToSPECLookup.GetValueOrDefault(specialtyStr ?? "");

    public static string? GetSpeciltyFromSPEC(SPEC spec) => specialtyToSPECLookup.FirstOrDefault(entry => entry.Value == spec).Key;

    /// <summary>The empty id for a name that the server does not list.</summary>
    public static Guid GetSpeciltyGuidFromString(string? specialtyStr) =>
        DataManager.Instance.GetSpecialityByName(specialtyStr ?? "")?.ID ?? Guid.Empty;

    public static Guid GetSpeciltyGuidFromSPEC(SPEC spec) => GetSpeciltyGuidFromString(GetSpeciltyFromSPEC(spec));

    public static SPEC GetSPECFromSoecialtyGuid(Guid guid) => GetSPECFromSpecialtyString(DataManager.Instance.GetSpecialityByID(guid)?.Name);
}

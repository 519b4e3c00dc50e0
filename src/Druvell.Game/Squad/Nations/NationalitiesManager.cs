namespace Quorvane.Druvell;

/// <summary>The registration screens' front to <see cref="NationUtil"/>, which also makes their country pickers' options.</summary>
public sealed class NationalitiesManager : Component
{
    public static NationalitiesManager Instance { get; private set; } = null!;

    public void Init() => Instance = this;

    public void GetCurrentCountry(Action<UserGuestData> callback) => callback(NationUtil.Instance!.GetCurrentCountry());

    /// <summary>A country's three-letter code.</summary>
    public string FindISOCode(string country) => NationUtil.Instance!.FindISOCode(country, useTwoDigit: false);

    public string FindNation(string ISOCode) => NationUtil.Instance!.FindNation(ISOCode);

    public List<string> GetCountryList() => NationUtil.Instance!.CountryList;

    public List<DropdownOption> GetCountryOptions() =>
        [.. GetCountryList().Select(country => new DropdownOption(country, FlagManager.GetFlag(FindISOCode(country))))];

    /// <summary>Every picker shows rich text, so these are the same options.</summary>
    public List<DropdownOption> GetCountryOptionsRichText() => GetCountryOptions();
}

namespace Quorvane.Druvell;

/// <summary>Logs what a nation lookup answers.</summary>
public sealed class NationDemo : Component
{
    public void callbackFunction(string city, string country, string nation) => Log.Info($"result: {city} {country} {nation}");

    public void countryList(List<string> list) => list.ForEach(Log.Info);
}

/// <summary>A city with its country and nation, and its place in a list.</summary>
public sealed class CountryDigiGroup
{
    public string City = "";
    public string Country = "";
    public string Nation = "";
    public int index;
}

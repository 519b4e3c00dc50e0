/*
 * Lists the suggested home city and country for each device language, scanned from the top by the
 * lookups in NationUtil. Row order carries meaning: "English" stands in several rows, so
 * GetCurrentCountry gives London for it, and the later English rows are reached only through
 * GetCountryData by their country. The very first row is also the fallback for a language that no
 * row names, so moving it changes the default country. Codes in Nation come in two letters, three
 * letters or a region form such as ES-CT, so no single length can be assumed. The lookups return
 * the row object itself, whose properties can be set, so a caller that writes to it changes the
 * table for everyone.
 */
namespace Quorvane.Druvell;

public sealed partial class NationUtil
{
    /// <summary>The country and city suggested for a device language; the first row that fits is taken.</summary>
    public static readonly UserGuestData[] DefaultGuestData =
    [
        Row("Hindi", "New Delhi", "India", "IND"),
        Row("Sinhala", "Colombo", "Sri Lanka", "LKA"),
        Row("Afrikaans", "Cape Town", "South Africa", "ZA"),
        Row("Arabic", "Riyadh", "Saudi Arabia", "SA"),
        Row("Basque", "Bilbao", "Spain", "ES-PV"),
        Row("Belarusian", "Minsk", "Belarus", "BY"),
        Row("Bulgarian", "Sofia", "Bulgaria", "BG"),
        Row("Catalan", "Barcelona", "Catalonia", "ES-CT"),
        Row("Chinese", "Beijing", "China", "CN"),
        Row("ChineseSimplified", "Beijing", "China", "CN"),
        Row("ChineseTraditional", "Taipei", "Taiwan", "TW"),
        Row("Czech", "Prague", "Czech Republic", "CZ"),
        Row("Danish", "Copenhagen", "Denmark", "DK"),
        Row("Dutch", "Amsterdam", "Netherlands", "NL"),
        Row("English", "London", "England", "GBR"),
        Row("English", "Sydney", "Australia", "AUS"),
        Row("English", "Wellington", "New Zealand", "NZL"),
        Row("Estonian", "Tallinn", "Estonia", "EE"),
        Row("Faroese", "Tórshavn", "Faroe Islands", "FO"),
        Row("Finnish", "Helsinki", "Finland", "FI"),
        Row("French", "Paris", "France", "FR"),
        Row("German", "Berlin", "Germany", "DE"),
        Row("Greek", "Athens", "Greece", "GR"),
        Row("Hebrew", "Jerusalem", "Israel", "IL"),
        Row("Hungarian", "Budapest", "Hungary", "HU"),
        Row("Icelandic", "Reykjavík", "Iceland", "IS"),
        Row("Indonesian", "Jakarta", "Indonesia", "ID"),
        Row("Italian", "Rome", "Italy", "IT"),
        Row("Japanese", "Tokyo", "Japan", "JP"),
        Row("Korean", "Seoul", "Korea", "KR"),
        Row("Latvian", "Riga", "Latvia", "LV"),
        Row("Lithuanian", "Vilnius", "Lithuania", "LT"),
        Row("Norwegian", "Oslo", "Norway", "NO"),
        Row("Polish", "Warsaw", "Poland", "PL"),
        Row("Portuguese", "Lisbon", "Portugal", "PT"),
        Row("Romanian", "Bucharest", "Romania", "RO"),
        Row("Russian", "Moscow", "Russia", "RU"),
        Row("SerboCroatian", "Zagreb", "Croatia", "HR"),
        Row("Slovak", "Bratislava", "Slovakia", "SK"),
        Row("Slovenian", "Ljubljana", "Slovenia", "SI"),
        Row("Spanish", "Madrid", "Spain", "ES"),
        Row("Swedish", "Stockholm", "Sweden", "SE"),
        Row("Thai", "Bangkok", "Thailand", "TH"),
        Row("Turkish", "Ankara", "Turkey", "TR"),
        Row("Ukrainian", "Kiev", "Ukraine", "UA"),
        Row("Vietnamese", "Hanoi", "Vietnam", "VN"),
        Row("English", "Kabul", "Afghanistan", "AFG"),
        Row("English", "Dhaka", "Bangladesh", "BGD"),
        Row("English", "Dublin", "Ireland", "IRL"),
        Row("English", "Islamabad", "Pakistan", "PAK"),
        Row("English", "Harare", "Zimbabwe", "ZWE"),
    ];

    /// <summary>
    /// Sets four properties and leaves Name and ClubName empty and index at 0. The four arguments
    /// are all strings, so two in the wrong order still compile; the country must match the text
    /// given to GetCountryData exactly, case included.
    /// </summary>
    private static UserGuestData Row(string language, string city, string country, string nation) =>
        new() { Language = language, City = city, Country = country, Nation = nation };
}

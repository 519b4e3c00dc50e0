namespace Quorvane.Druvell.LocalServer;

/// <summary>The stock from which towns, clubs and people get their invented names.</summary>
internal static class Names
{
    public static readonly string[] Nicknames =
    [
        "Rovers", "Falcons", "Mariners", "Foxes", "Comets", "Herons", "Rangers", "Stags", "Pilots", "Otters",
        "Lancers", "Wolves", "Rockets", "Badgers", "Nomads", "Ravens", "Pioneers", "Bisons", "Jaguars", "Owls",
    ];

    public static readonly string[] Grounds = ["Oval", "Park", "Ground", "Green", "Meadow", "Fields"];

    private static readonly string[] TownStems =
    [
        "Alder", "Brack", "Cinder", "Dun", "Elm", "Fern", "Gorse", "Hazel", "Ivy", "Juni", "Kest", "Lark", "Marl", "Nettle",
        "Osier", "Pell", "Quill", "Rush", "Sable", "Tarn", "Umber", "Vell", "Wren", "Yarrow", "Amber", "Bram", "Cobal", "Dray",
        "Ember",
    ];

    private static readonly string[] TownEndings =
        ["wick", "mere", "holm", "gate", "port", "vale", "moor", "bay", "stead", "cliff", "brook", "haven", "pur"];

    private static readonly NameStock English = new(
        "Adam Callum Declan Ewan Felix Gareth Hugo Isaac Jonah Kieran Leo Miles Noel Oscar Piers Rhys Toby Wes",
        "Ashcombe Birtle Cawdrey Dunmow Elsworth Farrant Garside Hallam Inchley Jessup Kerridge Lathom Marwood Nuttley "
        + "Orpen Pickard Quayle Redfern Selwood Thorley Upfield Verrall Wardell Yelland");

    private static readonly NameStock Indian = new(
        "Aarav Bhavin Chirag Dhruv Eshan Gaurav Hemant Ishir Jatin Kabir Lalit Mihir Neel Omkar Pranav Ritvik Tanay Vihaan",
        "Adhikar Bhandare Chitale Devkar Gokhale Hebbar Inamdar Jalan Kamath Lele Mahajan Nadkar Oberai Phadke Rastogi "
        + "Sahni Talwar Udupa Vaidya Walia");

    private static readonly NameStock Urdu = new(
        "Adeel Basim Daniyal Ehsan Faraz Haider Idris Jibran Kashan Mahir Nabeel Owais Rayan Sameer Talal Zohair",
        "Abbasi Bukhari Chishti Durrani Farooqi Gardezi Hashmi Jafri Kazmi Lodhi Mirani Naqvi Qadri Rizwani Sabri Usmani");

    private static readonly NameStock Sinhala = new(
        "Akila Buddhi Chamod Dilan Eranga Gayan Hasith Isuru Janith Kasun Lahiru Malin Nimal Ravin Sahan Tharu",
        "Abeykoon Bandula Dahanaya Edirisin Galappa Hettige Ilanga Jayakody Kodikara Liyanage Munidasa Nawarath Pathira Ranatun");

    private static readonly NameStock Southern = new(
        "Anton Bongani Carel Dumisa Etienne Francois Hanno Jaco Katlego Lwazi Mandla Neo Pieter Ruan Sipho Thabo",
        "Aucamp Brandt Cilliers Dlamini Esterhuy Fourie Greyling Hlongwa Joubert Khumalo Lombard Mokoena Nkosi Oberholz Roux");

    private static readonly Dictionary<string, NameStock> Stocks = new()
    {
        ["GBR"] = English,
        ["AUS"] = English,
        ["NZL"] = English,
        ["IRL"] = English,
        ["WIN"] = English,
        ["IND"] = Indian,
        ["PAK"] = Urdu,
        ["BGD"] = Urdu,
        ["LKA"] = Sinhala,
        ["ZAF"] = Southern,
    };

    /// <summary>The three-letter codes of the countries that clubs and players come from.</summary>
    public static readonly string[] Countries = [.. Stocks.Keys];

    /// <summary>Stems and endings are counted in primes, so consecutive numbers go through every pairing before one recurs.</summary>
    public static string Town(int number) => TownStems[number * 11 % TownStems.Length] + TownEndings[number % TownEndings.Length];

    public static (string First, string Last) Person(Random chance, string country) =>
        (chance.OneOf(Stocks[country].First), chance.OneOf(Stocks[country].Last));

    private sealed class NameStock(string first, string last)
    {
        public string[] First { get; } = first.Split(' ');

        public string[] Last { get; } = last.Split(' ');
    }
}

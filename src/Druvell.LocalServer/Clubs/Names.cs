/*
 * Supplies invented names. Towns follow from a number by arithmetic, while people are drawn at
 * random from the stock of their country. Person draws without looking at who exists; Player also
 * consults a NamesInUse and records its choice there, so one such object should serve a whole
 * squad. Several countries may share a stock.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The stock from which towns, clubs and people get their invented names.</summary>
internal static class Names
{
    /// <summary>
    /// ClubFactory steps through these by 3: numbers 0, 1 and 2 give Rovers, Foxes and Rangers. The
    /// length must not be divisible by 3, or some nicknames would never come up.
    /// </summary>
    public static readonly string[] Nicknames =
    [
        "Rovers", "Falcons", "Mariners", "Foxes", "Comets", "Herons", "Rangers", "Stags", "Pilots", "Otters",
        "Lancers", "Wolves", "Rockets", "Badgers", "Nomads", "Ravens", "Pioneers", "Bisons", "Jaguars", "Owls",
    ];

    public static readonly string[] Grounds = ["Oval", "Park", "Ground", "Green", "Meadow", "Fields"];

    /// <summary>
    /// Town steps through the 29 stems by 11 and the 13 endings by 1: number 0 gives Alderwick, 1
    /// Larkmere, 2 Wrenholm, and 377 gives Alderwick again. Adding or removing an entry changes the
    /// town that a number stands for.
    /// </summary>
    private static readonly string[] TownStems =
    [
        "Alder", "Brack", "Cinder", "Dun", "Elm", "Fern", "Gorse", "Hazel", "Ivy", "Juni", "Kest", "Lark", "Marl", "Nettle",
        "Osier", "Pell", "Quill", "Rush", "Sable", "Tarn", "Umber", "Vell", "Wren", "Yarrow", "Amber", "Bram", "Cobal", "Dray",
        "Ember",
    ];

    private static readonly string[] TownEndings =
        ["wick", "mere", "holm", "gate", "port", "vale", "moor", "bay", "stead", "cliff", "brook", "haven", "pur"];

    // Each stock's first names begin with different letters, so that an initial and a surname tell a player apart.
    private static readonly NameStock English = new(
        "Adam Barney Callum Declan Ewan Felix Gareth Hugo Isaac Jonah Kieran Leo Miles Noel Oscar Piers Rhys Seth Toby Vince "
        + "Wes",
        "Allard Ashcombe Bexley Birtle Cawdrey Corbin Dowling Dunmow Elsworth Farrant Fenwick Garside Gilroy Hallam Hartnell "
        + "Inchley Ingram Jessup Kemble Kerridge Lathom Lockyer Marwood Mowbray Needham Nuttley Orpen Pennock Pickard Quayle "
        + "Redfern Rudge Selwood Stannard Thorley Tranter Upfield Verrall Wardell Whitlock Yardley Yelland");

    private static readonly NameStock Indian = new(
        "Aarav Bhavin Chirag Dhruv Eshan Gaurav Hemant Ishir Jatin Kabir Lalit Mihir Neel Omkar Pranav Ritvik Sahil Tanay "
        + "Vihaan Yash",
        "Adhikar Bajpai Bhandare Chandak Chitale Deshmukh Devkar Ghatge Gokhale Hebbar Inamdar Iyengar Jalan Joshi Kamath "
        + "Kulkarni Lele Mahajan Mehra Nadkar Nagpal Oberai Pande Phadke Rastogi Sahni Saxena Talwar Tiwari Udupa Upadhye "
        + "Vaidya Wagle Walia Zaveri");

    private static readonly NameStock Urdu = new(
        "Adeel Basim Daniyal Ehsan Faraz Ghalib Haider Idris Jibran Kashan Mahir Nabeel Owais Rayan Sameer Talal Usman Waqas "
        + "Zohair",
        "Abbasi Ansari Baig Bukhari Chishti Dar Durrani Farooqi Gardezi Ghauri Hamdani Hashmi Jafri Kazmi Kermani Lodhi Malik "
        + "Mirani Naqvi Niazi Qadri Qureshi Raza Rizwani Sabri Siddiqui Tirmizi Usmani Warsi Zaidi");

    private static readonly NameStock Sinhala = new(
        "Akila Buddhi Chamod Dilan Eranga Gayan Hasith Isuru Janith Kasun Lahiru Malin Nimal Pasan Ravin Sahan Tharu Udara "
        + "Vinod",
        "Abeykoon Amarasekara Bandara Bandula Dahanayake Dissanayake Edirisinghe Fernando Galappatti Gunawardena Hettige "
        + "Ilangakoon Jayakody Kodikara Kumara Liyanage Munidasa Nawarathna Pathirana Perera Ranaweera Senanayake "
        + "Weerasinghe Wijesekara");

    /// <summary>
    /// The smallest stock: 18 first names and 25 surnames make 450 pairs, so it is the first to run
    /// short if countries are drawn evenly.
    /// </summary>
    private static readonly NameStock Southern = new(
        "Anton Bongani Carel Dumisa Etienne Francois Gerrit Hanno Jaco Katlego Lwazi Mandla Neo Pieter Ruan Sipho Thabo Wian",
        "Aucamp Botha Brandt Cilliers Coetzee Dlamini Esterhuyse Ferreira Fourie Greyling Hlongwane Joubert Khumalo Kruger "
        + "Lombard Louw Mabaso Mokoena Naidoo Nkosi Oberholzer Pretorius Roux Venter Zulu");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the stocks, or
    /// its values would be null, and above Countries, which reads its keys. A country added here
    /// also becomes one that new clubs can be founded in.
    /// </summary>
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

    /// <summary>
    /// First name and surname are separate draws, so any pairing within a stock can occur. A code
    /// missing from Stocks throws KeyNotFoundException.
    /// </summary>
    public static (string First, string Last) Person(Random chance, string country) =>
        (chance.OneOf(Stocks[country].First), chance.OneOf(Stocks[country].Last));

    /// <summary>A player's name from his country's stock that none of <paramref name="taken"/> bears, which it then holds.</summary>
    public static (string First, string Last) Player(Random chance, string country, NamesInUse taken)
    {
        // Counts the draw before the loop too, so at most 39 more follow. This keeps the usual
        // case cheap and leaves the full search for a crowded stock.
        const int Draws = 40;
        var stock = Stocks[country];
        var name = Person(chance, country);
        for (var draw = 1; draw < Draws && !taken.Allows(name.First, name.Last); draw++)
        {
            name = Person(chance, country);
        }

        if (!taken.Allows(name.First, name.Last))
        {
            // A stock that is nearly used up is searched whole, and a world that has used it up still keeps a squad's
            // surnames apart.
            var pairs = chance.Shuffled(stock.First.SelectMany(first => stock.Last.Select(last => (First: first, Last: last))));
            // Tries three choices in order: a pair that is new to squad and world, then one whose
            // surname is new to the squad, then the last name drawn. The last keeps First from
            // throwing when each surname is taken.
            name = pairs.Where(pair => taken.Allows(pair.First, pair.Last))
                .Concat(pairs.Where(pair => taken.AllowsInSquad(pair.Last)))
                .DefaultIfEmpty(name)
                .First();
        }

        // Records the name whichever way it was found, so that the next call with the same object
        // avoids it.
        taken.Take(name.First, name.Last);
        return name;
    }

    /// <summary>
    /// Splits at each single space and keeps empty pieces. Joined text therefore needs exactly one
    /// space at the seam: without it two names fuse, and with two an empty name enters the stock.
    /// </summary>
    private sealed class NameStock(string first, string last)
    {
        public string[] First { get; } = first.Split(' ');

        public string[] Last { get; } = last.Split(' ');
    }
}

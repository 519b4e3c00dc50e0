/*
 * Builds a fixed table from share ids to display names once, when the class is first used, and
 * answers lookups from it. An id is a four-letter family followed by a number of at least four
 * digits. Achievement numbers come from the achievement id, the others from a name's place in its
 * list, so reordering a list changes what existing ids mean.
 */
namespace Quorvane.Druvell;

/// <summary>The ids and names of the moments that can be shared.</summary>
public static class FacebookShareId
{
    /// <summary>
    /// Paired by position with the ids in ListNames, 42 names to 42 ids. Zip stops at the shorter
    /// side without an error, so the two must grow together.
    /// </summary>
    private static readonly string[] Achievements =
    [
        "Winner I", "Winner II", "Winner III", "Grand Winner", "Trainer I", "Trainer II", "Trainer III", "Master Trainer",
        "Scout I", "Scout II", "Scout III", "Master Scout", "Champion I", "Champion II", "Champion III", "Grand Champion",
        "Entertainer I", "Entertainer II", "Entertainer III", "Master Entertainer",
        "Showstopper I", "Showstopper II", "Showstopper III", "Master Showstopper",
        "Architect I", "Architect II", "Architect III", "Master Architect",
        "Full House", "Prepared", "Top Form", "Domination", "Defender", "Unstoppable", "Streak Buster", "Responsible",
        "Zentrib", "Undefeated", "Aggressive", "Fly Away", "Destroyer", "Army of Two",
    ];

    /// <summary>
    /// Must stay below Achievements: static fields are initialised in textual order, and ListNames
    /// reads that array.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Names = ListNames();

    public static string GetAchievementShareId(int achievementId) => "achi" + $"{achievementId}".PadLeft(4, '0');

    public static string? GetShareNameById(string id)
    {
        if (!Names.TryGetValue(id, out var name))
        {
            Log.Error("FacebookShareId: undetermined facebook share id: " + id + ". Cannot get share name.");
        }

        return name;
    }

    private static Dictionary<string, string> ListNames()
    {
        // Gives 100 to 4600 in hundreds without 1300 to 1600. The twelfth name, Master Scout, thus
        // gets achi1200, and the thirteenth, Champion I, gets achi1700.
        var achievementIds = Enumerable.Range(1, 46).Select(step => step * 100).Where(id => id is < 1300 or > 1600);
        var names = achievementIds.Zip(Achievements)
            .ToDictionary(pair => GetAchievementShareId(pair.First), pair => "Achieve " + pair.Second);
        var stars = Enumerable.Range(2, 8).ToArray();
        Add("allr", "Get 1st place in the Alliance League", "Get 2nd place in the Alliance League");
        Add("altr", "Get Orange Trophy in the Alliance League", "Get Purple Trophy in the Alliance League");
        Add("buyn", "Buy a Jersey", "Buy an Emblem");
        // The number is one less than the stars: cont0000 is the 1 star player and cont0008 the 9
        // stars one. In upgd it is two less, as that list starts at 2 stars.
        Add("cont", ["Sign a 1 star player", .. stars.Select(count => $"Sign a {count} stars player")]);
        Add("cpre", "Claim Premium Reward");
        Add("gift", "Get a Jersey Gift", "Get an Emblem Gift");
        Add("matc", "Win a Cup Match");
        Add("matl", "Win a League Match");
        Add("upgd", [.. stars.Select(count => $"1 star player turns {count} stars")]);
        Add("winc", "1st place in 1H Cup", "1st place in 2H Cup", "1st place in 4H Cup");
        Add("winl", "Advance to the Next Tournament");
        return names;

        void Add(string family, params string[] members)
        {
            foreach (var (index, name) in members.Index())
            {
                // Counts from nought, so the third winc name, for the 4H Cup, becomes winc0002. A
                // repeated id would overwrite the earlier name without an error.
                names[$"{family}{index:0000}"] = name;
            }
        }
    }
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// One area of the game's rules. Every subclass is found and made once, so it keeps no state of its own: it overrides the moments
/// it cares about and holds its actions as static methods.
/// </summary>
internal abstract class Feature
{
    /// <summary>All features, in the order of their names; no feature may count on another having had its turn.</summary>
    public static readonly IReadOnlyList<Feature> All = typeof(Feature).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Feature)Activator.CreateInstance(type)!)
        .ToList();

    /// <summary>Adds this feature's configurations to the sign-in reply.</summary>
    public virtual void Configure(Career career, Dictionary<string, object> reply)
    {
    }

    /// <summary>A new user's club, squad, rivals and first season have just been made.</summary>
    public virtual void OnFounded(Career career)
    {
    }

    /// <summary>The user signs in; the reply will carry the wallet as this leaves it.</summary>
    public virtual void OnSignIn(Career career)
    {
    }

    /// <summary>When this feature next has something to settle, if at all.</summary>
    public virtual DateTime? NextDue(Career career) => null;

    /// <summary>Settles what <see cref="NextDue"/> named and moves it on; <see cref="Career.Now"/> is that very moment.</summary>
    public virtual void Settle(Career career)
    {
    }

    /// <summary>Midnight UTC has come; <see cref="Career.Now"/> is that very moment.</summary>
    public virtual void OnNewDay(Career career)
    {
    }

    /// <summary>The old season's prizes are booked and <see cref="Career.Season"/> is the new one.</summary>
    public virtual void OnNewSeason(Career career)
    {
    }

    /// <summary>The user's club has played a league or cup match.</summary>
    public virtual void OnMatchPlayed(Career career, OwnMatch match)
    {
    }

    /// <summary>The user has done something that quests or achievements may count.</summary>
    public virtual void OnActivity(Career career, Activity activity, int amount)
    {
    }
}

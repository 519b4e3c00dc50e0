namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// One user's whole world for the length of a transaction: the user, the club, its computer rivals and every feature's state.
/// Nothing of another user can be reached from it, and whatever is changed through it is saved when the action succeeds.
/// </summary>
internal sealed partial class Career(DocumentStore store, Guid userId, DateTime now)
{
    /// <summary>The server's time; while something overdue is being settled, the moment at which it fell due.</summary>
    public DateTime Now { get; private set; } = now;

    public User User => Find<User>() ?? throw new Refusal("This account no longer exists.");

    public Club Club => ClubOf(User.ClubId);

    public Squad Squad => SquadOf(Club);

    public Season Season => State<Season>();

    public Wallet Wallet => new(this);

    /// <summary>The user's club and every computer club, oldest first.</summary>
    public IEnumerable<Club> Clubs => State<World>().ClubIds.Select(ClubOf);

    public Club ClubOf(Guid id) => Find<Club>(id.ToString()) ?? throw new Refusal("There is no such club.");

    public Squad SquadOf(Club club) => Find<Squad>(club.SquadId.ToString())!;

    /// <summary>The user's one document of this class, made on first use. The class's name is its key in the database.</summary>
    public T State<T>()
        where T : class, new() => Find<T>() ?? Put(new T());

    public T? Find<T>(string id = "")
        where T : class => store.Find<T>(userId, id);

    public T Put<T>(T document, string id = "")
        where T : class => store.Put(userId, document, id);

    public void Archive(string kind, Guid id, RawJson text) => store.Archive(new DocumentKey(userId, kind, id.ToString()), text);

    public RawJson? FindArchived(string kind, Guid id) => store.FindArchived(new DocumentKey(userId, kind, id.ToString()));

    /// <summary>Chance that is always the same for this user and purpose, however late or often it is asked for.</summary>
    public Random Chance(string purpose) => Chances.From(User.Seed, purpose);

    /// <summary>Chance for something the user asked for, which is different every time.</summary>
    public Random FreshChance() => Chance($"draw {User.Draws++}");

    /// <summary>Tells quests and achievements what the user has done.</summary>
    public void Count(Activity activity, int amount = 1) => Announce(feature => feature.OnActivity(this, activity, amount));

    public void Announce(Action<Feature> moment)
    {
        foreach (var feature in Feature.All)
        {
            moment(feature);
        }
    }

    /// <summary>Settles all that falls due up to a moment, in time order, just as a server that never stopped would have.</summary>
    public void SettleUntil(DateTime moment)
    {
        var present = Now;
        while (Feature.All.MinBy(feature => feature.NextDue(this) ?? DateTime.MaxValue) is { } first
            && first.NextDue(this) is { } due && due <= moment)
        {
            Now = due;
            first.Settle(this);
        }

        Now = present;
    }
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>The user's part in one cup.</summary>
internal sealed class CupEntry
{
    public int Type { get; set; }

    public long Number { get; set; }

    public DateTime End { get; set; }

    public List<Guid> Rivals { get; set; } = [];

    public List<Fixture> Played { get; set; } = [];

    /// <summary>The match for which an opponent has been found; asking again does not draw an easier one.</summary>
    public Fixture? Arranged { get; set; }

    public bool IsSettled { get; set; }
}

/// <summary>The cups that the user has lately entered, and the running count of cup matches.</summary>
internal sealed class CupEntries
{
    public List<CupEntry> Entries { get; set; } = [];

    public int Played { get; set; }

    public int Won { get; set; }

    public int PlayedToday { get; set; }

    public CupEntry? In(Cup cup) => Entries.Find(entry => entry.Type == cup.Size.Type && entry.Number == cup.Number);
}

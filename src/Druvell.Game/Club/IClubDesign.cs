namespace Quorvane.Druvell;

/// <summary>What emblems and jerseys have in common as things a club buys and owns.</summary>
public interface IClubDesign
{
    string ID { get; }

    /// <summary>The price in gold bars; below 1 means free.</summary>
    int TokenPrice { get; }

    string? Name { get; }

    bool IsPremium { get; }

    int ManagerLevelToUnlock { get; }

    int FameToUnlock { get; }

    int Owned { get; set; }

    /// <summary>Whether the design is one premade picture rather than assembled from parts.</summary>
    bool IsPreset { get; }
}

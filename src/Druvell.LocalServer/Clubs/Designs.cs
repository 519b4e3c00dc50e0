using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>What emblems and jerseys have in common.</summary>
internal abstract record Design
{
    public string ID { get; init; } = "";

    public string Name { get; init; } = "";

    public int TokenPrice { get; init; }

    public bool IsPremium { get; init; }

    public int Owned { get; set; }

    public int FameToUnlock { get; init; }

    public int ManagerLevelToUnlock { get; init; }
}

/// <summary>A club's badge.</summary>
internal sealed record Emblem : Design
{
    /// <summary>Shape, pattern, symbol, symbol colour, first and second colour; empty for a premade emblem.</summary>
    public string[] EmblemParts { get; init; } = [];
}

/// <summary>A club's shirt.</summary>
internal sealed record Jersey : Design
{
    /// <summary>Shape, pattern, first and second colour; empty for a premade jersey.</summary>
    public string[] JerseyParts { get; init; } = [];

    public string TeamPrimaryColor { get; init; } = "";

    [JsonPropertyName("TeamSecondaryColer")]
    public string TeamSecondaryColor { get; init; } = "";
}

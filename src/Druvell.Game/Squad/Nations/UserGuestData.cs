namespace Quorvane.Druvell;

/// <summary>What a new manager fills in at registration, and the suggestions for it.</summary>
public sealed class UserGuestData
{
    public string Name { get; set; } = "";

    /// <summary>A country or region code.</summary>
    public string Nation { get; set; } = "";

    public string Country { get; set; } = "";

    public string City { get; set; } = "";

    public int index { get; set; }

    public string ClubName { get; set; } = "";

    public string Language { get; set; } = "";
}

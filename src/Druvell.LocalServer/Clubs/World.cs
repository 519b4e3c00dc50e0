namespace Quorvane.Druvell.LocalServer;

/// <summary>Which clubs a user's world holds, and the day it has reached.</summary>
internal sealed class World
{
    public List<Guid> ClubIds { get; set; } = [];

    public DateTime Today { get; set; }
}

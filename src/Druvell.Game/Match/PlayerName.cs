namespace Quorvane.Druvell;

/// <summary>The name of a player whom an event mentions; empty when he is in neither squad.</summary>
internal readonly record struct PlayerName(string First, string Last)
{
    public static PlayerName Of(PlayerData? player) => new(player?.FirstName ?? "", player?.LastName ?? "");
}

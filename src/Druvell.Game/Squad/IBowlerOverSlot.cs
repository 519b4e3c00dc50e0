namespace Quorvane.Druvell;

/// <summary>A widget that shows who bowls one over.</summary>
public interface IBowlerOverSlot
{
    PlayerData? PlayerData { get; }

    /// <summary>Shows the over's new bowler.</summary>
    void ShowBowler(PlayerData player);
}

namespace Quorvane.Druvell;

/// <summary>A player's place in the squad and his positions in the two formations; those off the field have none.</summary>
public sealed class UnitLineUp
{
    public Guid PlayerID;
    public SquadRole Role;
    public string? RegularLineUp;
    public string? PowerPlayLineUp;

    public string? GetPosition(bool powerplay) => powerplay ? PowerPlayLineUp : RegularLineUp;

    public void SetPosition(string? position, bool powerplay)
    {
        if (powerplay)
        {
            PowerPlayLineUp = position;
        }
        else
        {
            RegularLineUp = position;
        }
    }

    /// <summary>Exchanges the positions of both formations with another unit.</summary>
    public void SwapPositions(UnitLineUp other)
    {
        (RegularLineUp, other.RegularLineUp) = (other.RegularLineUp, RegularLineUp);
        (PowerPlayLineUp, other.PowerPlayLineUp) = (other.PowerPlayLineUp, PowerPlayLineUp);
    }
}

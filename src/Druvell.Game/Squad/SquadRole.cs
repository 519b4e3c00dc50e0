namespace Quorvane.Druvell;

/// <summary>Where a player sits in the squad: among the eleven, or in a numbered substitute or reserve slot.</summary>
public enum SquadRole
{
    Lineup = 0,
    Substitute1 = 12,
    Substitute2,
    Substitute3,
    Substitute4,
    Reserve1,
    Reserve2,
    Reserve3,
    Reserve4,
    Reserve5,
    Reserve6,
    Reserve7,
    Reserve8,
    Reserve9,
    Reserve10,
}

namespace Quorvane.Druvell;

/// <summary>
/// An area of the squad field with its places and neighbours. The field answers through its zones instead
/// (<see cref="SquadFieldZone"/>), so an area is never hit and never active.
/// </summary>
public sealed class SquadArea
{
    public string name = "";
    public SquadPosition[] squadPositions = [];
    public SquadArea[] adjacentArea = [];

    public bool IsInArea(Vector2 pos) => false;

    public bool IsActive() => false;
}

/// <summary>The areas of the squad field. It makes none and hits none: <see cref="SquadFieldZone"/> does that work.</summary>
public sealed class SquadField
{
    public SquadArea[] squadAreas = [];

    public void CreateAreas()
    {
    }

    public SquadArea? HitArea(Vector2 pos) => null;
}

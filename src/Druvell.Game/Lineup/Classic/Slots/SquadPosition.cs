namespace Quorvane.Druvell;

/// <summary>One position of a field area: its name, where it lies and whether a player stands there.</summary>
public sealed class SquadPosition
{
    public string positionName = "";
    public Vector2 position;
    public bool havePlayer;

    public void Set(string positionName, float x, float y, bool havePlayer)
    {
        this.positionName = positionName;
        position = new Vector2(x, y);
        this.havePlayer = havePlayer;
    }
}

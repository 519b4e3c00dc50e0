namespace Quorvane.Druvell;

/// <summary>The part that a player has in a delivery. Batsman A is the striker.</summary>
public enum PlayerType
{
    WicketKeeper,
    Bowler,
    BatsmanA,
    BatsmanB,
    Fielder,
}

/// <summary>One player of a scene: who he is, where he belongs, and the figure that plays him.</summary>
public readonly record struct Player2DInfo(
    Guid playerId, FieldPosRefUI.POSNAME posName, PlayerSprite playerSprite, AnimLiveTimeline animTimeline)
{
    public Node SceneObject => playerSprite.Node;

    /// <summary>The parent of what the figure carries.</summary>
    public Node Placement => SceneObject;

    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>The point within the figure's reach at an angle from +x towards +z.</summary>
    public Vector3 GetBoundaryPos(float angleInDegree) => GetBoundaryPos(Position, angleInDegree);

    /// <summary>The same, were the figure standing at another point.</summary>
    public Vector3 GetBoundaryPos(Vector3 player2DPos, float angleInDegree)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleInDegree));
        return player2DPos + (new Vector3(cos, 0, sin) * playerSprite.GetCollider().Radius);
    }

    public Vector3 GetRightPos() => GetBoundaryPos(0);

    public Vector3 GetRightPos(Vector3 player2DPos) => GetBoundaryPos(player2DPos, 0);
}

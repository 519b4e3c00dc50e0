namespace Quorvane.Druvell;

/// <summary>
/// The field on which deliveries are played. It sits in a page as a picture of its camera; the world that the camera sees
/// lies outside the interface, and comes and goes with this node.
/// </summary>
public sealed class FieldAreaSprite : Component
{
    public Camera camera_field = null!;
    public Node field = null!;

    /// <summary>The striker's end.</summary>
    public Node wicket1 = null!;
    public Node wicket2 = null!;
    public Node playersGroup = null!;
    public List<PlayerSprite> players = [];
    public BallSprite ball = null!;
    public PlayerSprite LeftJudge = null!;
    public PlayerSprite RightJudge = null!;
    public int maxPlayers = 13;
    public bool isCreatePlayers;
    public Template player = null!;

    /// <summary>The extent of the rope along x.</summary>
    public float width = 5;

    /// <summary>The extent of the rope along z.</summary>
    public float height = 10;

    public Node field_Center = null!;
    public Node bowler_StartRun = null!;
    public Node bowler_EndRun = null!;
    public Node batsman_MoveToBat = null!;
    public Node wk_Move_Catch_Ball_Front = null!;
    public Node batsman_MoveToLBW = null!;
    public Node Ball_BounceBatsmanLeg = null!;
    public Node Ball_BounceBatsmanLeg_Left = null!;
    public Node Ball_BounceBatsmanLeg_Right = null!;
    public Node ball_Bounce_Pos = null!;
    public Node out_field_positions = null!;
    public Node inner_field_positions = null!;
    public Node run_BatsmanA_UpPos = null!;
    public Node run_BatsmanA_DownPos = null!;
    public Node run_BatsmanB_UpPos = null!;
    public Node run_BatsmanB_DownPos = null!;

    private Node _keeperMark = null!;
    private Vector3 start_NotHit_WK_Catch;
    private Dice _randomFieldPositionIndex = null!;
    private float _zoom = 1;

    /// <summary>Half the width and height that the camera keeps in sight, whatever the shape of the panel.</summary>
    private Vector2 _leastView = Vector2.One;

    /// <summary>The root of all that the camera sees.</summary>
    public Node World { get; private set; } = null!;

    /// <summary>Where the keeper takes an unplayed ball. Callers may move the mark: every reading puts it back first.</summary>
    public Node Ball_NotHit_WK_Catch
    {
        get
        {
            _keeperMark.Position = start_NotHit_WK_Catch;
            return _keeperMark;
        }
    }

    /// <summary>Below 1 the view pulls back to show more around the rope.</summary>
    public void SetZoom(float zoom)
    {
        _zoom = zoom;
        OnSizeChanged();
    }

    public void CreatePlayers()
    {
        if (!isCreatePlayers)
        {
            players = [.. Enumerable.Range(0, maxPlayers).Select(_ => player.Spawn<PlayerSprite>(playersGroup))];
            isCreatePlayers = true;
        }
    }

    public Vector3 GetWorldPos(FieldPosRefUI.POSNAME posname)
    {
        var point = FieldPosRefUI.GetPos(posname);
        return new Vector3(point.X, 0, point.Y);
    }

    /// <summary>Where a ray from the centre meets the rope; the angle runs from +x towards +z.</summary>
    public Vector3 GetBoundaryPosition(float angleInDegree)
    {
        var (a, b) = (width / 2, height / 2);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleInDegree));
        float along = MathF.Atan2(a * sin, b * cos);
        return field.Position + new Vector3(a * MathF.Cos(along), 0, b * MathF.Sin(along));
    }

    public Vector3 GetBallFinishPosition(bool isOut) => GetPositionByRandChild(isOut ? out_field_positions : inner_field_positions);

    /// <summary>The last child is picked only when it is the only one.</summary>
    public Vector3 GetPositionByRandChild(Node parentTransform) =>
        parentTransform.Child(_randomFieldPositionIndex.Range(0, parentTransform.ChildCount - 1)).Position;

    public BoxCollider GetWicket1Collider() => wicket1.Require<BoxCollider>();

    public BoxCollider GetWicket2Collider() => wicket2.Require<BoxCollider>();

    protected override void OnCreate()
    {
        World = Node.At("World");
        World.SetParent(null, keepWorldPose: false);
        World.KeepAcrossScenes();
        World.Position = Vector3.Zero;
        _randomFieldPositionIndex = new Dice(Clock.UtcNow.Millisecond);
        start_NotHit_WK_Catch = _keeperMark.Position;
        CreatePlayers();
    }

    protected override void OnEnable()
    {
        World.SetActive(true);
        OnSizeChanged();
    }

    protected override void OnDisable() => World.SetActive(false);

    protected override void OnDestroy() => World.Destroy();

    protected override void OnSizeChanged()
    {
        if (Box.Width > 0)
        {
            camera_field?.Size = Math.Max(_leastView.Y, _leastView.X * Box.Height / Box.Width) / _zoom;
        }
    }
}

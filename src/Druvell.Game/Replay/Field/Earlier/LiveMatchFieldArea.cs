/*
 * Turns named places and centre-relative offsets into world positions on the canvas, and sets the
 * figures and the ball there. KeepAreaSizeData measures the field's box into origin, width and
 * height, and the positioning methods call it first so that they follow a resized canvas.
 * ShowAnimEvent passes a signal to the overlay and the umpire, and the debug drawing marks the
 * places through the same mapping.
 */
using static Quorvane.Druvell.FieldPosRefUI;

namespace Quorvane.Druvell;

/// <summary>The earlier match field, drawn on the interface canvas: figures, a ball, an umpire and the big-text overlay.</summary>
public sealed class LiveMatchFieldArea : Component
{
    public Box fieldArea = null!;
    public Box field = null!;
    public LiveMatch2DUmpire umpire = null!;
    public LiveMatchFieldScreen fieldScreen = null!;
    public Node playersGroup = null!;
    public LiveMatch2DPlayer[] players = [];
    public LiveMatch2DPlayer batsman1 = null!;
    public LiveMatch2DPlayer batsman2 = null!;
    public LiveMatch2DBall ball = null!;
    public int maxPlayers = 11;
    public bool isCreatePlayers;
    public Template? player;
    public bool isShowDebug;
    public Vector3 testBallpos;
    public float testFieldscale = 1;
    public Vector3 origin;
    public float width;
    public float height;

    /// <summary>The places that the debug drawing marks in blue; the two batsmen's are marked in red.</summary>
    private static readonly POSNAME[] Marked =
    [
        POSNAME.Wicket_Keeper, POSNAME.Bowler_A_Left, POSNAME.Fly_Slip, POSNAME.Short_Third_Man, POSNAME.Short_Fine_Leg, POSNAME.Slip_1,
        POSNAME.Slip_2, POSNAME.Leg_Slip, POSNAME.Backward_Point, POSNAME.Backward_Square_Leg, POSNAME.Gully, POSNAME.Leg_Gully, POSNAME.Point,
        POSNAME.Silly_Point, POSNAME.Long_Stop, POSNAME.Third_Man, POSNAME.Deep_Fine_Leg, POSNAME.Deep_Backward_Point, POSNAME.Long_Leg,
        POSNAME.Deep_Point, POSNAME.Deep_Square_Leg, POSNAME.Deep_Cover, POSNAME.Deep_Mid_Wicket, POSNAME.Deep_Extra_Cover,
    ];

    public void KeepAreaSizeData()
    {
        var rect = field.WorldRect;
        origin = new Vector3(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2), 90);
        // The field counts as a square with the box's height as its side: a box 16 wide and 10
        // high gives 10 for both, centred in the box.
        width = height = rect.Height;
    }

    public Vector3 GetPos(POSNAME posname)
    {
        KeepAreaSizeData();
        return Get3DPos(posname, width, height) + origin;
    }

    public void SetPlayerPos(LiveMatch2DPlayer player, POSNAME posname)
    {
        KeepAreaSizeData();
        player.Node.Position = Get3DPos(posname, width, height) + origin;
    }

    /// <summary>
    /// The position is an offset from the field's centre, not a world position, for the origin is
    /// added here.
    /// </summary>
    public void SetPlayerPos(LiveMatch2DPlayer player, Vector3 pos)
    {
        KeepAreaSizeData();
        player.Node.Position = pos + origin;
    }

    public Vector2 GetFieldSize()
    {
        KeepAreaSizeData();
        return new Vector2(width, height);
    }

    /// <summary>
    /// Returns the last measurement without taking a new one, so it is 0 until a method that
    /// measures has run. GetHeight and GetOrigin work the same way.
    /// </summary>
    public float GetWidth() => width;

    public float GetHeight() => height;

    public Vector3 GetOrigin() => origin;

    public LiveMatch2DPlayer GetBatsman1() => batsman1;

    public LiveMatch2DPlayer GetBatsman2() => batsman2;

    public LiveMatch2DPlayer[] GetPlayerList() => players;

    /// <summary>
    /// The position is relative to the centre. The ball takes its floor from the Z of the sum, so
    /// an offset with a Z of 0 lies at a depth of 90.
    /// </summary>
    public void SetBallPos(Vector3 pos, float ball_height)
    {
        KeepAreaSizeData();
        ball.floor_height = origin.Z;
        ball.SetPos(pos + origin, ball_height);
    }

    public void CreatePlayers()
    {
        if (isCreatePlayers)
        {
            return;
        }

        // Figures are spawned only into a group with exactly two children and with a template set;
        // otherwise players stays as it was.
        if (playersGroup.ChildCount == 2 && player is not null)
        {
            players = [.. Enumerable.Range(0, maxPlayers).Select(_ => player.Spawn(playersGroup).Require<LiveMatch2DPlayer>())];
        }

        // Set even if nothing was spawned, so later calls return at once.
        isCreatePlayers = true;
    }

    public void ZoomField(float scale, float divide)
    {
        // Scales below 1 count as 1, so the field never shrinks under its normal size and the
        // division below cannot meet zero.
        var s = MathF.Max(scale, 1);
        field.Node.LocalScale = new Vector3(s, s, 1);
        // Blends between 1/s, which cancels the zoom for a figure inside the field, and 1, which
        // lets it grow along. With a scale of 2, a divide of 0 gives 0.5, 0.5 gives 0.75 and 1
        // gives 1.
        var p = (1 / s) + ((1 - (1 / s)) * divide);
        foreach (var figure in players.Append(batsman1).Append(batsman2))
        {
            figure.Node.LocalScale = new Vector3(p, p, p);
        }
    }

    public void ShowAnimEvent(LiveMatch2DUmpire.SIGNAL signal)
    {
        switch (signal)
        {
            case LiveMatch2DUmpire.SIGNAL.WB:
                fieldScreen.ShowWicket();
                break;
            case LiveMatch2DUmpire.SIGNAL.B6:
                fieldScreen.ShowBall6();
                break;
            case LiveMatch2DUmpire.SIGNAL.B4:
                fieldScreen.ShowBall4();
                break;
        }

        // The umpire is told of each signal, including those without a case above.
        umpire.ShowSignal(signal);
    }

    /// <summary>The earlier view never moved its camera.</summary>
    public void CameraFocusAt(Vector3 pos)
    {
    }

    protected override void OnFrame()
    {
        if (isShowDebug)
        {
            Test();
        }
    }

    private void Test()
    {
        KeepAreaSizeData();
        DrawRect(field.WorldRect, Color.Red);
        foreach (var place in Marked)
        {
            // GetPos has already added the origin and DrawPoint adds it again, so it is taken off
            // here.
            DrawPoint(GetPos(place) - origin, Color.Blue);
        }

        DrawPoint(GetPos(POSNAME.Batsman_Striker) - origin, Color.Red);
        DrawPoint(GetPos(POSNAME.Batsman_NoneStriker) - origin, Color.Red);
    }

    private void DrawRect(Rect rect, Color color)
    {
        Vector3[] corners = [new(rect.Left, rect.Bottom, 90), new(rect.Right, rect.Bottom, 90), new(rect.Right, rect.Top, 90), new(rect.Left, rect.Top, 90)];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder leads from the last corner back to the first and closes the outline.
            DebugDraw.Line(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }

    /// <summary>A cross at a place given in table units of the field.</summary>
    private void DrawPoint(Vector3 offset, Color color)
    {
        // Drops the offset's Z so that the cross lies in the plane of the origin; each arm reaches
        // 0.1 from the centre, whatever the field's size.
        var centre = origin + new Vector3(offset.X, offset.Y, 0);
        DebugDraw.Line(centre - new Vector3(0.1f, 0, 0), centre + new Vector3(0.1f, 0, 0), color);
        DebugDraw.Line(centre - new Vector3(0, 0.1f, 0), centre + new Vector3(0, 0.1f, 0), color);
    }
}

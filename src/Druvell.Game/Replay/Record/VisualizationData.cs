using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The server's movement traces for a whole match.</summary>
public sealed class MatchVisualizationData
{
    public List<BallVisualizationData> VisualizationsData = [];

    [JsonIgnore]
    public float TotalDuration => VisualizationsData.Sum(ball => ball.TotalDuration);
}

/// <summary>The movement traces of one ball.</summary>
public struct BallVisualizationData
{
    public MatchTimeLine Timeline;
    public List<VisualizationData> Visualization;

    [JsonIgnore]
    public readonly float TotalDuration => Visualization?.Aggregate(0f, (end, trace) => MathF.Max(end, trace.EndTime)) ?? 0;
}

/// <summary>One movement of a player or the ball, timed in seconds from the start of its ball.</summary>
public struct VisualizationData
{
    public Guid ObjectID;
    public VisualizationEvent VisualEvent;
    public TempVector3 ObjectLocation;
    public TempVector3 TargetLocation;
    public float StartTime;
    public float Duration;

    [JsonIgnore]
    public readonly float EndTime => StartTime + Duration;

    [JsonIgnore]
    public readonly Vector3 ObjectLocationVector => new(ObjectLocation.X, ObjectLocation.Y, ObjectLocation.Z);

    [JsonIgnore]
    public readonly Vector3 TargetLocationVector => new(TargetLocation.X, TargetLocation.Y, TargetLocation.Z);
}

/// <summary>A point as it travels on the wire.</summary>
public record struct TempVector3(float X, float Y, float Z);

/// <summary>What a movement trace shows.</summary>
public enum VisualizationEvent
{
    PlayerEnterField = 10,
    PlayerExitField = 11,
    PlayerMove = 12,
    BallStart = 20,
    BallMoveAir = 22,
    BallMoveGround = 24,
    BallDropLocation = 26,
    BallEnd = 28,
    WicketsReset = 30,
    TopWicketDown = 31,
    BottomWicketDown = 32,
    WicketKeeperCatchedBall = 40,
    WideBall = 41,
    NoBall = 42,
    FielderCatchAir = 50,
    FielderCatchGround = 51,
}

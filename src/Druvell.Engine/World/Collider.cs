namespace Quorvane.Druvell.Engine;

/// <summary>An upright box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;
}

/// <summary>A volume round a node that rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume, in the node's space.</summary>
    public Vector3 Centre { get; set; }

    public Bounds Bounds => new(Node.ToWorld(Centre) - WorldExtents, Node.ToWorld(Centre) + WorldExtents);

    private protected abstract Vector3 WorldExtents { get; }

    /// <summary>How far along the ray it enters the volume: 0 from inside, null when it misses.</summary>
    public abstract float? DistanceAlong(Ray ray);
}

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 WorldExtents
    {
        get
        {
            var m = Matrix4x4.CreateScale(Size / 2) * Node.WorldMatrix;
            return (Vector4.Abs(m.X) + Vector4.Abs(m.Y) + Vector4.Abs(m.Z)).AsVector3();
        }
    }

    public override float? DistanceAlong(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        var step = Node.ToLocal(ray.At(1)) - origin;
        var (low, high) = ((Centre - (Size / 2) - origin) / step, (Centre + (Size / 2) - origin) / step);
        var (enters, leaves) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0));
        return entry <= Math.Min(Math.Min(leaves.X, leaves.Y), leaves.Z) ? entry : null;
    }
}

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 WorldExtents => new(WorldRadius);

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        }
    }

    public override float? DistanceAlong(Ray ray)
    {
        var toCentre = Node.ToWorld(Centre) - ray.Origin;
        var closest = Vector3.Dot(toCentre, ray.Direction);
        var halfChord = MathF.Sqrt((WorldRadius * WorldRadius) - toCentre.LengthSquared() + (closest * closest));
        return closest + halfChord >= 0 ? Math.Max(0, closest - halfChord) : null;
    }
}

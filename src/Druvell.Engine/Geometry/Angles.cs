namespace Quorvane.Druvell.Engine;

/// <summary>Rotations as degrees about z, then x, then y, in a world with x right, y up and z forward.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion ToRotation(float x, float y, float z) => ToRotation(new Vector3(x, y, z));

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        var upright = MathF.Abs(m.M32) < 0.99999f;
        var yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var roll = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The upright rotation whose forward axis points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float Delta(float from, float to) => Maths.Repeat(to - from + 180, 360) - 180;
}

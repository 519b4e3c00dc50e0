namespace Quorvane.Druvell.Engine;

/// <summary>The small sums that motion and layout keep needing.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends with the amount held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Clamp01(amount));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    /// <summary>How far the value lies between the two ends, held between 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}

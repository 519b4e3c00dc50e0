namespace Quorvane.Druvell;

public sealed partial class CricketFieldShape
{
    /// <summary>
    /// The geometry of a zone, in units of the shape's box (1 is its full width or height, the centre is at 0.5, 0.5):
    /// two oval edges, each a vertical capsule taller than wide by twice its offset, cut between two angles.
    /// </summary>
    public sealed class CricketField
    {
        private const float DegreesPerRadian = 57.29578f;
        private const float RadiansPerDegree = 0.017453292f;

        public float r_in = 0.5f;
        public float r_out = 1;
        public int start_degree;
        public int end_degree = 360;

        /// <summary>The offset of the latest edge made.</summary>
        public float b;
        public float bOut;

        /// <summary>The inner edge's offset; other than 0 it also makes the zone a ring rather than a fan.</summary>
        public float bIn;
        public float alpha;
        public float dy;
        public float dx;

        /// <summary>The points of the outer or the inner edge, from the first angle to the last, counter-clockwise.</summary>
        public List<Vector2> GetPoints(int resolution, bool isOut)
        {
            var step = Step(resolution);
            float r = isOut ? r_out : r_in;
            b = isOut ? bOut : bIn;
            dy = r / 2;
            dx = r / 2 - b;
            alpha = b / dx * DegreesPerRadian;

            // The ratio itself serves as the angle at which the straight side gives way to the arc.
            float t = b / dx;
            var points = new List<Vector2>();
            if (!HasValidAngles)
            {
                return points;
            }

            for (var a = start_degree; a <= end_degree; a += step)
            {
                points.Add(Edge(a * RadiansPerDegree, t));
            }

            return points;
        }

        /// <summary>Points of an ellipse of the given half sizes about (x, y), the last angle left out.</summary>
        public List<Vector2> GetPoints(float x, float y, float w, float h, int resolution)
        {
            var step = Step(resolution);
            var points = new List<Vector2>();
            if (!HasValidAngles)
            {
                return points;
            }

            for (var a = start_degree; a < end_degree; a += step)
            {
                float angle = a * RadiansPerDegree;
                points.Add(new Vector2(MathF.Cos(angle) * w + x, MathF.Sin(angle) * h + y));
            }

            return points;
        }

        private bool HasValidAngles => end_degree <= 360 && start_degree >= 0 && start_degree < end_degree;

        private static int Step(int resolution) => Math.Min(resolution >= 2 ? resolution : 1, 90);

        private Vector2 Edge(float theta, float t)
        {
            const float Pi = MathF.PI;
            if (theta <= t)
            {
                return new(0.5f + dx, 0.5f + dx * MathF.Sin(theta) * MathF.Cos(theta));
            }

            if (theta <= Pi - t)
            {
                float phi = theta - MathF.Asin(b * MathF.Cos(theta) / dx);
                return new(0.5f + dx * MathF.Cos(phi), 0.5f + b + dx * MathF.Sin(phi));
            }

            if (theta <= Pi)
            {
                float side = Pi - theta;
                return new(0.5f - dx, 0.5f + dx * MathF.Sin(side) * MathF.Cos(side));
            }

            if (theta <= Pi + t)
            {
                float side = theta - Pi;
                return new(0.5f - dx, 0.5f - dx * MathF.Sin(side) * MathF.Cos(side));
            }

            if (theta <= 2 * Pi - t)
            {
                float lower = theta - Pi;
                float psi = lower - MathF.Asin(b * MathF.Cos(lower) / dx);
                return new(0.5f - dx * MathF.Cos(psi), 0.5f - b - dx * MathF.Sin(psi));
            }

            float last = 2 * Pi - theta;
            return new(0.5f + dx, 0.5f - dx * MathF.Sin(last) * MathF.Cos(last));
        }
    }
}

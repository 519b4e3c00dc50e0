namespace Quorvane.Druvell.Engine;

/// <summary>An upright rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>Whether the other rectangle lies wholly inside this one, edges included.</summary>
    public bool Encloses(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public override string ToString() => $"({X}, {Y}) {Width}x{Height}";
}

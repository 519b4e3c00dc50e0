namespace Quorvane.Druvell.Engine;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The stage's own dice, seeded by the host.</summary>
    public static Dice Shared => Stage.Shared<Holder>().Dice;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>Starts the stage's own dice afresh.</summary>
    public static void Reseed(int seed) => Stage.Shared<Holder>().Dice = new Dice(seed);

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 InsideUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var ring = MathF.Sqrt(1 - (z * z));
        return new Vector3(cos * ring, sin * ring, z) * MathF.Cbrt(Value);
    }

    private sealed class Holder
    {
        public Dice Dice { get; set; } = new(Stage.Current.Options.Seed);
    }
}

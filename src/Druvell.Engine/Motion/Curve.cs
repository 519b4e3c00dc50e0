using static Quorvane.Druvell.Engine.EasingFunction;

namespace Quorvane.Druvell.Engine;

/// <summary>An authored mapping from a time to a value: keys joined by eases, level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A value at a time, and the ease that leads from it to the next key; none holds the value until then.</summary>
    public readonly record struct Key(float Time, float Value, Ease? Ease = Ease.Linear);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Reads "0:0 outBack, 0.3:1", or one value that holds for all times.</summary>
    public static Curve Parse(string text) => Parse(text, Words.Number);

    public float Evaluate(float time)
    {
        var at = 0;
        while (at + 1 < keys.Length && keys[at + 1].Time <= time)
        {
            at++;
        }

        var from = keys[at];
        if (at + 1 == keys.Length || time <= from.Time || from.Ease is not { } ease)
        {
            return from.Value;
        }

        var to = keys[at + 1];
        return from.Value + (to.Value - from.Value) * ease.Evaluate((time - from.Time) / (to.Time - from.Time));
    }

    internal static Curve Parse(string text, Func<string, float> readValue)
    {
        Key[] keys = [.. Words.Split(text, ',').Select(key => Words.Split(key, ':', ' ') switch
        {
            [var value] => new Key(0, readValue(value)),
            [var time, var value] => new Key(Words.Number(time), readValue(value)),
            [var time, var value, var ease] => new Key(Words.Number(time), readValue(value), EaseNamed(ease)),
            _ => throw new FormatException($"\"{key}\" is not a key such as \"0.3:1 outQuad\""),
        })];
        var isInOrder = keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
        return isInOrder ? new Curve(keys) : throw new FormatException("a curve needs keys in the order of their times");
    }

    private static Ease? EaseNamed(string name)
    {
        if (Enum.TryParse(name, ignoreCase: true, out Ease ease) || Enum.TryParse("Ease" + name, ignoreCase: true, out ease))
        {
            return ease;
        }

        return name == "hold" ? null : throw new FormatException($"there is no ease \"{name}\"");
    }
}

namespace Quorvane.Druvell.LocalServer;

/// <summary>The luck of one match (SplitMix64), so that a seed replays the same match on every machine and runtime.</summary>
internal sealed class MatchDice(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    public bool Chance(double probability) => Next() < probability;

    /// <summary>A bell curve around 0 with a deviation of 1, which never strays beyond 3.</summary>
    public double Bell() => (Next() + Next() + Next() - 1.5) * 2;

    /// <summary>The index of one weight, each as likely as it is large.</summary>
    public int Pick(ReadOnlySpan<double> weights)
    {
        double total = 0;
        foreach (double weight in weights)
        {
            total += weight;
        }

        double left = Next() * total;
        int index = 0;
        while (index < weights.Length - 1 && (left -= weights[index]) >= 0)
        {
            index++;
        }

        return index;
    }

    public T Pick<T>(IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        Span<double> weights = stackalloc double[items.Count];
        for (int i = 0; i < weights.Length; i++)
        {
            weights[i] = weightOf(items[i]);
        }

        return items[Pick(weights)];
    }
}

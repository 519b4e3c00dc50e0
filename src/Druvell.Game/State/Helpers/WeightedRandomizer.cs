namespace Quorvane.Druvell;

/// <summary>Makes a <see cref="WeightedRandomizer{T}"/> without naming its item type.</summary>
public static class WeightedRandomizer
{
    public static WeightedRandomizer<T> From<T>(Dictionary<T, int> spawnRate)
        where T : notnull => new(spawnRate);
}

/// <summary>Picks items at random, each with a chance in proportion to its weight.</summary>
public sealed class WeightedRandomizer<T>(Dictionary<T, int> weights)
    where T : notnull
{
    private readonly Dictionary<T, int> _weights = weights;

    public static List<KeyValuePair<T, int>> Sort(Dictionary<T, int> weights) => [.. weights.OrderBy(pair => pair.Value)];

    public T TakeOne()
    {
        var sorted = Sort(_weights);
        var roll = Dice.Shared.Range(0, _weights.Values.Sum());
        foreach (var (item, weight) in sorted)
        {
            if (roll < weight)
            {
                return item;
            }

            roll -= weight;
        }

        return sorted[^1].Key;
    }
}

/*
 * Keeps two dictionaries that mirror each other, so that a lookup from either side needs no
 * search. A change must reach both, which is why the methods here write them in pairs; one made
 * directly to the dictionary passed in would miss the reverse one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell;

/// <summary>A dictionary that can be looked up from either side.</summary>
/// <param name="firstToSecond">The pairs to start from; the map goes on using this dictionary.</param>
public sealed class Map<T1, T2>(Dictionary<T1, T2> firstToSecond)
    where T1 : notnull
    where T2 : notnull
{
    /// <summary>
    /// Throws when two keys share a value, since a value must lead back to one key.
    /// </summary>
    private readonly Dictionary<T2, T1> _secondToFirst = firstToSecond.ToDictionary(pair => pair.Value, pair => pair.Key);
    private readonly Dictionary<T1, T2> _firstToSecond = firstToSecond;

    public Map()
        : this([])
    {
    }

    public T2 this[T1 first]
    {
        get => _firstToSecond[first];
        set => Set(first, value, _firstToSecond, _secondToFirst);
    }

    public T1 this[T2 second]
    {
        get => _secondToFirst[second];
        set => Set(second, value, _secondToFirst, _firstToSecond);
    }

    public void Add(T1 first, T2 second)
    {
        // Both sides are checked before anything is written, so a refused pair leaves the map
        // unchanged.
        if (Contain(first) || Contain(second))
        {
            throw new ArgumentException("Duplicate first or second");
        }

        _firstToSecond.Add(first, second);
        _secondToFirst.Add(second, first);
    }

    public bool Remove(T1 first) => _firstToSecond.Remove(first, out var second) && _secondToFirst.Remove(second);

    public bool Remove(T2 second) => _secondToFirst.Remove(second, out var first) && _firstToSecond.Remove(first);

    public bool TryGetByFirst(T1 first, [MaybeNullWhen(false)] out T2 second) => _firstToSecond.TryGetValue(first, out second);

    public bool TryGetBySecond(T2 second, [MaybeNullWhen(false)] out T1 first) => _secondToFirst.TryGetValue(second, out first);

    public bool Contain(T1 first) => _firstToSecond.ContainsKey(first);

    public bool Contain(T2 second) => _secondToFirst.ContainsKey(second);

    /// <summary>Gives a key a new partner; when that partner is taken, the two pairs exchange theirs.</summary>
    private static void Set<TKey, TValue>(
        TKey key, TValue value, Dictionary<TKey, TValue> forward, Dictionary<TValue, TKey> backward)
        where TKey : notnull
        where TValue : notnull
    {
        // Throws for a key that is not in the map, so the indexers re-pair existing keys and
        // cannot add new ones.
        var old = forward[key];
        // With pairs 1-A and 2-B, giving 1 the partner B hands A to 2, which leaves 1-B and 2-A.
        if (backward.TryGetValue(value, out var other))
        {
            backward[old] = other;
            forward[other] = old;
        }
        else
        {
            // Without this the old partner would still lead back to the key.
            backward.Remove(old);
        }

        backward[value] = key;
        forward[key] = value;
    }
}

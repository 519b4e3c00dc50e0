/*
 * Small lists whose elements sit inside the struct itself, with the shared work done by Slots on
 * spans over those elements. Count marks how many slots are in use, and they fill from the front.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Druvell;

/// <summary>A list of up to three elements that allocates nothing; it is copied on assignment.</summary>
public struct List3<T>
{
    private InlineArray3<T?> _slots;

    public int Count { get; private set; }
    public readonly bool IsFull => Count == 3;

    public readonly T? Get(int index) => Slots.Get<T>(_slots, index);

    /// <summary>
    /// Only the slots in use are searched, as a shallow Clear resets Count but leaves the old
    /// elements in place.
    /// </summary>
    public readonly bool Contains(T item) => Slots.Contains(_slots[..Count], item);

    /// <summary>
    /// Slots.Add throws on a full list before Count is assigned, so the list stays as it was.
    /// </summary>
    public void Add(T item) => Count = Slots.Add(_slots, Count, item);

    public void Clear(bool deepClear = false) => this = deepClear ? default : this with { Count = 0 };
}

/// <summary>A list of up to five elements that allocates nothing; it is copied on assignment.</summary>
public struct List5<T>
{
    private InlineArray5<T?> _slots;

    public int Count { get; private set; }
    public readonly bool IsFull => Count == 5;

    public readonly T? Get(int index) => Slots.Get<T>(_slots, index);

    public readonly bool Contains(T item) => Slots.Contains(_slots[..Count], item);

    public void Add(T item) => Count = Slots.Add(_slots, Count, item);

    public void Clear(bool deepClear = false) => this = deepClear ? default : this with { Count = 0 };
}

file static class Slots
{
    /// <summary>
    /// Checks against the capacity and not Count; an index outside it gives the default instead of
    /// an exception.
    /// </summary>
    public static T? Get<T>(ReadOnlySpan<T?> slots, int index) => index >= 0 && index < slots.Length ? slots[index] : default;

    public static bool Contains<T>(ReadOnlySpan<T?> slots, T item) => slots.Contains(item, EqualityComparer<T?>.Default);

    public static int Add<T>(Span<T?> slots, int count, T item)
    {
        if (count == slots.Length)
        {
            throw new InvalidOperationException($"The list is full: it holds {slots.Length} elements.");
        }

        slots[count] = item;
        return count + 1;
    }
}

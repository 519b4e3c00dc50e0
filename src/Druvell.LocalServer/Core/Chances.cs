using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Repeatable chance, and the draws that the rules make from it.</summary>
internal static class Chances
{
    public static Random From(long seed, string purpose) =>
        new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{seed} {purpose}")))));

    public static Guid NextId(this Random chance)
    {
        Span<byte> bytes = stackalloc byte[16];
        chance.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static T OneOf<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static T[] Shuffled<T>(this Random chance, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        chance.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>A value within the reach on either side of zero, most often near the middle.</summary>
    public static double Spread(this Random chance, double reach) => (chance.NextDouble() - chance.NextDouble()) * reach;
}

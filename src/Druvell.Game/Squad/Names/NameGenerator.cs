using System.Text;

namespace Quorvane.Druvell;

/// <summary>Makes up names from syllables, and logs ten samples when it starts.</summary>
public sealed class NameGenerator : Component
{
    private const int SampleCount = 10;

    private static readonly string[] Vowels = ["a", "e", "i", "o", "u"];

    private static readonly string[] Consonants =
        ["b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "n", "p", "q", "r", "s", "sh", "z", "zh", "t", "v", "w", "x", "y"];

    /// <summary>A name of one group fewer than <paramref name="length"/>, vowels and consonants in turn.</summary>
    public static string generateName(int length)
    {
        var name = new StringBuilder();
        for (var index = 0; index < length - 1; index++)
        {
            var group = Dice.Shared.Pick(index % 2 == 0 ? Vowels : Consonants);
            name.Append(index == 0 ? group.ToUpperInvariant() : group);
        }

        return name.ToString();
    }

    protected override void OnStart()
    {
        for (var sample = 0; sample < SampleCount; sample++)
        {
            Log.Info($"{generateName(Dice.Shared.Range(4, 7))} {generateName(Dice.Shared.Range(6, 9))}");
        }
    }
}

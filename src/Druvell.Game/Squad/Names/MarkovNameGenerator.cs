namespace Vask.General;

/// <summary>Makes up names letter by letter, following the letter sequences of sample names.</summary>
public sealed class MarkovNameGenerator
{
    private const char NoLetter = '?';
    private const int MaxAttempts = 100_000;

    private readonly Dictionary<string, List<char>> _chains = [];
    private readonly List<string> _samples;
    private readonly HashSet<string> _used = [];
    private readonly Dice _rnd = Dice.Shared;
    private readonly int _order;
    private readonly int _minLength;

    /// <param name="sampleNames">The samples; one text may hold several, separated by commas.</param>
    /// <param name="order">How many letters decide the next one.</param>
    /// <param name="minLength">The length of the shortest name handed out.</param>
    public MarkovNameGenerator(IEnumerable<string> sampleNames, int order, int minLength)
    {
        _order = Math.Max(order, 1);
        _minLength = Math.Max(minLength, 1);
        _samples =
        [
            .. sampleNames
                .SelectMany(text => text.ToUpperInvariant().Split(',', StringSplitOptions.TrimEntries))
                .Where(sample => sample.Length > _order),
        ];
        foreach (var sample in _samples)
        {
            for (var start = 0; start < sample.Length - _order; start++)
            {
                var token = sample.Substring(start, _order);
                _chains.TryAdd(token, []);
                _chains[token].Add(sample[start + _order]);
            }
        }
    }

    /// <summary>A name that was not handed out before.</summary>
    /// <exception cref="InvalidOperationException">The samples yield no further name.</exception>
    public string NextName
    {
        get
        {
            for (var attempt = 0; attempt < MaxAttempts && _samples.Count > 0; attempt++)
            {
                var name = Capitalise(DrawLetters());
                if (name.Length >= _minLength && _used.Add(name))
                {
                    return name;
                }
            }

            throw new InvalidOperationException("The samples yield no further name.");
        }
    }

    /// <summary>A letter that followed the token in the samples; a question mark when none did.</summary>
    public char GetLetter(string token) => _chains.TryGetValue(token, out var letters) ? _rnd.Pick(letters) : NoLetter;

    public void Reset() => _used.Clear();

    private string DrawLetters()
    {
        var sample = _rnd.Pick(_samples);
        var name = sample.Substring(_rnd.Range(0, sample.Length - _order), _order);
        while (name.Length < sample.Length && GetLetter(name[^_order..]) is not NoLetter and var letter)
        {
            name += letter;
        }

        return name;
    }

    private static string Capitalise(string capitals) =>
        string.Join(' ', capitals.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word[0] + word[1..].ToLowerInvariant()));
}

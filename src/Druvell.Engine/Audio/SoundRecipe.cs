/*
 * Parses a sound's text into notes with start times in seconds and pitches in hertz. The
 * constructor reads line by line: tempo, loop and echo lines set state, while a line that begins
 * with a wave goes to ReadVoice, which appends to Notes. Order matters, since beats become seconds
 * by the tempo in force at that line, and a later tempo leaves earlier lines as they were. Each
 * voice line counts time from its own start, so lines can sound together.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>The shape of a voice's vibration.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Bell,
    Noise,
}

/// <summary>How the notes of one line of a recipe sound; times are in seconds.</summary>
internal sealed record Timbre(Wave Wave, float Volume, float Attack, float Decay, float Release, float LowPass, float Vibrato);

/// <summary>One note, gliding between two pitches in hertz while it is held.</summary>
internal readonly record struct Note(Timbre Timbre, float Start, float Held, float FromPitch, float ToPitch);

/// <summary>The notes of a sound, read from the text described in docs/templates.md.</summary>
internal sealed class SoundRecipe
{
    private const int EchoRepeats = 4;
    /// <summary>
    /// Seconds in a beat: 60 / 120 = 0.5 at tempo 120, and 1 until a tempo line is read.
    /// </summary>
    private float _beat = 1;
    private float _loop;

    public SoundRecipe(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                Read(line.Trim());
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"line {index + 1}: {mistake.Message}");
            }
        }

        if (Notes.Count == 0)
        {
            throw new FormatException("line 1: the recipe has no notes");
        }
    }

    public List<Note> Notes { get; } = [];

    /// <summary>When each repeat of the whole sound comes, and how loud; the first is the sound itself.</summary>
    public (float Delay, float Gain)[] Echoes { get; private set; } = [(0, 1)];

    /// <summary>
    /// A loop line fixes the length even when notes ring on past it; otherwise the last release and
    /// the last echo must both fit.
    /// </summary>
    public float Length => _loop > 0 ? _loop : Notes.Max(note => note.Start + note.Held + note.Timbre.Release) + Echoes[^1].Delay;

    /// <summary>
    /// A word that begins with no note letter is read as hertz. The letter's place in the string is
    /// its semitone above C, and A4 is 440 Hz, so C4 gives 440 * 2^(-9/12), about 261.6.
    /// </summary>
    private static float Pitch(string word)
    {
        var semitone = "C D EF G A B".IndexOf(word[0]);
        if (semitone < 0)
        {
            return Words.Number(word);
        }

        var accidental = word.Length < 3 ? 0 : word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = Words.Number(word[(accidental == 0 ? 1 : 2)..]);
        return 440 * MathF.Pow(2, octave - 4 + (semitone + accidental - 9) / 12f);
    }

    private void Read(string line)
    {
        switch (Words.Split(line))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var beatsAMinute]:
                _beat = 60 / Words.Number(beatsAMinute);
                break;
            case ["loop", var beats]:
                _loop = Words.Number(beats) * _beat;
                break;
            case ["echo", var beats, var gain]:
                var (gap, share) = (Words.Number(beats) * _beat, Words.Number(gain));
                // A gap of 0.5 seconds and a share of 0.5 give delays of 0, 0.5, 1 and 1.5 with
                // gains of 1, 0.5, 0.25 and 0.125.
                Echoes = [.. Enumerable.Range(0, EchoRepeats).Select(n => (n * gap, MathF.Pow(share, n)))];
                break;
            case [var name, .. var rest] when Enum.TryParse<Wave>(name, ignoreCase: true, out var wave):
                ReadVoice(wave, rest);
                break;
            default:
                throw new FormatException($"\"{line}\" begins with neither a wave nor tempo, loop or echo and their numbers");
        }
    }

    private void ReadVoice(Wave wave, string[] words)
    {
        var options = new Dictionary<string, float>();
        foreach (var pair in words.Where(word => word.Contains('=')).Select(word => word.Split('=')))
        {
            options[pair[0]] = Words.Number(pair[1]);
        }

        // Taking an option removes it, so whatever is left after the last Take is unknown and is
        // refused below.
        float Take(string name, float usual) => options.Remove(name, out var value) ? value : usual;

        var timbre = new Timbre(
            wave, Take("vol", 0.3f), Take("attack", 0.005f), Take("decay", 0), Take("release", 0.05f),
            Take("lowpass", 0), Take("vibrato", 0));
        var (time, step, repeat) = (Take("at", 0) * _beat, Take("step", 1) * _beat, (int)Take("repeat", 1));
        if (options.Count > 0)
        {
            throw new FormatException($"a voice has no option \"{options.Keys.First()}\"");
        }

        var tune = words.Where(word => !word.Contains('=') && word != "|");
        foreach (var parts in Enumerable.Repeat(tune, repeat).SelectMany(pass => pass).Select(word => word.Split('*')))
        {
            var held = parts.Length > 1 ? step * Words.Number(parts[1]) : step;
            // A plus joins notes that start together, and > glides from the first pitch to the
            // last. A dot adds no note, but time still moves on by held, which makes it a rest.
            foreach (var glide in Words.Split(parts[0], '+').Where(note => note != ".").Select(note => Words.Split(note, '>')))
            {
                Notes.Add(new Note(timbre, time, held, Pitch(glide[0]), Pitch(glide[^1])));
            }

            time += held;
        }
    }
}

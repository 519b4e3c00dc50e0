namespace Quorvane.Druvell.Engine;

/// <summary>Adds up the sounds that are playing. The stage shares one, from which the audio device pulls on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Fills a buffer with the next mono samples, each from -1 to 1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    internal void Remove(Voice voice)
    {
        lock (_gate)
        {
            _voices.Remove(voice);
        }
    }
}

/// <summary>One playing of a clip. The main loop writes the three properties; all else belongs to the mixer's thread.</summary>
internal sealed class Voice(SoundClip clip, float delay)
{
    private int _position = -(int)(delay * Mixer.SampleRate);
    private float? _gain;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    /// <summary>Adds the next samples; false once the clip has run out.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (Paused || !clip.Samples.IsCompletedSuccessfully)
        {
            return true;
        }

        // A change of volume is spread over the buffer, since a step would click.
        var samples = clip.Samples.Result;
        var volume = Volume;
        var gain = _gain ?? volume;
        var slope = (volume - gain) / buffer.Length;
        _gain = volume;
        for (var i = 0; i < buffer.Length; i++, _position++)
        {
            if (_position == samples.Length)
            {
                if (!Loop)
                {
                    return false;
                }

                _position = 0;
            }

            buffer[i] += _position < 0 ? 0 : samples[_position] * (gain + slope * i);
        }

        return true;
    }
}

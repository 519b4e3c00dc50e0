/*
 * Renders a recipe to one array of mono samples in two passes: each note is added to a dry buffer,
 * then that buffer is added to the result once per echo. The recipe's length fixes the size of
 * both, and Add wraps notes round it. The noise generator has a fixed seed and is shared by the
 * notes in turn, so reordering noise notes changes how they sound.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>Turns a recipe's notes into samples.</summary>
internal static class Synth
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float VibratoRate = 5.5f;

    public static float[] Render(SoundRecipe recipe)
    {
        var dry = new float[Math.Max(1, (int)MathF.Ceiling(recipe.Length * Mixer.SampleRate))];
        var noise = new Random(1);
        foreach (var note in recipe.Notes)
        {
            Add(note, dry, noise);
        }

        // Whatever rings past the end wraps round to the start, so a loop has no seam.
        var samples = new float[dry.Length];
        foreach (var (delay, gain) in recipe.Echoes)
        {
            var shift = (int)(delay * Mixer.SampleRate);
            for (var i = 0; i < dry.Length; i++)
            {
                samples[(i + shift) % samples.Length] += dry[i] * gain;
            }
        }

        return samples;
    }

    private static void Add(Note note, float[] samples, Random noise)
    {
        var timbre = note.Timbre;
        var first = (int)(note.Start * Mixer.SampleRate);
        var count = (int)((note.Held + timbre.Release) * Mixer.SampleRate);
        var phase = 0.0;
        float once = 0, twice = 0;
        for (var i = 0; i < count; i++)
        {
            var time = i * Tick;
            // Glides by ratio, so halfway from 220 to 880 Hz is 440; the cap at 1 holds the last
            // pitch through the release.
            var pitch = note.FromPitch * MathF.Pow(note.ToPitch / note.FromPitch, Math.Min(1, time / note.Held));
            // Phase is summed step by step, since time * pitch would give the wrong frequency
            // while the pitch moves.
            phase += pitch * Tick * (1 + timbre.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time));

            // Noise has no pitch: its note is the frequency above which it is filtered away.
            var isNoise = timbre.Wave == Wave.Noise;
            var cutOff = isNoise ? pitch : timbre.LowPass;
            var pass = cutOff > 0 ? 1 - MathF.Exp(-MathF.Tau * cutOff * Tick) : 1;
            // A lower cut-off leaves less of the noise, so dividing by the root of pass keeps up
            // its loudness.
            var raw = isNoise ? (noise.NextSingle() * 2 - 1) / MathF.Sqrt(pass) : Shape(timbre.Wave, (float)(phase % 1), time);
            once += (raw - once) * pass;
            twice += (once - twice) * pass;
            samples[(first + i) % samples.Length] += twice * timbre.Volume * Envelope(timbre, time, note.Held);
        }
    }

    /// <summary>
    /// Decay runs from the note's start, not from the end of the attack. With held 0.5 and release
    /// 0.1, fall is 0.5 at 0.55 seconds.
    /// </summary>
    private static float Envelope(Timbre timbre, float time, float held)
    {
        var rise = time < timbre.Attack ? time / timbre.Attack : 1;
        var ring = timbre.Decay > 0 ? MathF.Exp(-time / timbre.Decay) : 1;
        var fall = time > held ? 1 - (time - held) / timbre.Release : 1;
        return rise * ring * fall;
    }

    private static float Shape(Wave wave, float phase, float time) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => 2 * phase - 1,
        Wave.Bell => MathF.Sin(MathF.Tau * phase + 1.5f * MathF.Exp(-6 * time) * MathF.Sin(3 * MathF.Tau * phase)),
        _ => MathF.Sin(MathF.Tau * phase),
    };
}

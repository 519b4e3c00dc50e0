/*
 * Checks a sound source by reading samples from the stage's mixer, and by ticking the stage with
 * no reader at all. Each test gets a fresh source whose clip is a sine tone of half a second;
 * reading through Listen moves the sound on by the time asked for.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class SoundTests : StageTest
{
    private readonly SoundSource _source;

    public SoundTests() =>
        _source = new Node("Speaker").Add(new SoundSource { Clip = SoundClip.Parse("beep", "sine release=0 A4*0.5") });

    [Fact]
    public async Task ARecipePlaysItsPitchAfterTheDelayAtTheLiveVolume()
    {
        await _source.Clip!.Samples;
        _source.Play(delay: 0.25f);
        Assert.Equal(0, Listen(0.25f).Max());

        var tone = Listen(0.1f);
        // Counts the upward zero crossings, one for each cycle: A4 is 440 Hz, so 0.1 seconds hold
        // 44, give or take one at the ends.
        Assert.InRange(tone.Zip(tone.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 43, 45);

        _source.Volume = 0.5f;
        // Not measured, so the new volume need not hold from its very first sample.
        Listen(0.1f);
        Assert.Equal(tone.Max() / 2, Listen(0.1f).Max(), 0.01f);

        // Brings the time since the tone began to 0.55 seconds, just past its end.
        Listen(0.25f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void ASourceKeepsTimeWithNobodyListening()
    {
        _source.Play();
        _source.Pause();
        // The pause must not use up the clip: after the resume it still plays at 0.4 seconds and
        // has ended by 0.6.
        Stage.Tick(5);
        _source.Resume();
        Stage.Tick(0.4f);
        Assert.True(_source.IsPlaying);
        Stage.Tick(0.2f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public async Task ALoopSoundsUntilItsNodeGoes()
    {
        await _source.Clip!.Samples;
        _source.Loop = true;
        _source.Play();
        Listen(3);
        Assert.True(Listen(0.1f).Max() > 0.1f);

        _source.Node.DestroyNow();
        Assert.Equal(0, Listen(0.1f).Max());
    }

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Stage.Shared<Mixer>().Read(samples);
        return samples;
    }
}

namespace Quorvane.Druvell.Engine;

/// <summary>Plays one clip at a time. It keeps time by the stage's clock, so it behaves alike with no device.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private double _endsAt;
    private double? _pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Whether the next <see cref="Play"/> goes round until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/>, through its delay, until the clip ends or is paused or stopped.</summary>
    public bool IsPlaying => _voice is not null && _pausedAt is null && (_voice.Loop || Clock.ExactRealTime < _endsAt);

    /// <summary>Starts the clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            _voice = new Voice(Clip, delay) { Volume = Volume, Loop = Loop };
            _endsAt = Clock.ExactRealTime + delay + Clip.Length;
            Stage.Shared<Mixer>().Add(_voice);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            _pausedAt = Clock.ExactRealTime;
            _voice!.Paused = true;
        }
    }

    public void Resume()
    {
        if (_pausedAt is { } pausedAt)
        {
            _endsAt += Clock.ExactRealTime - pausedAt;
            _pausedAt = null;
            _voice!.Paused = false;
        }
    }

    public void Stop()
    {
        if (_voice is not null)
        {
            Stage.Shared<Mixer>().Remove(_voice);
            (_voice, _pausedAt) = (null, null);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}

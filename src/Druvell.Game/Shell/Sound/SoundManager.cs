/*
 * Runs the life of each sound from start to silence. Init builds the name lookup, settings and
 * page music, and must come before the static calls have any effect. A play request ends in
 * PlaySound, which picks a source and clip, drops repeats that come too soon, sets up the fade and
 * records the source in sourcesLookup. OnFrame advances the clock and the fades, and routines end
 * timed loops and drive interval plays. Stop either starts a fade-out or goes straight to Silence,
 * which removes the source entry.
 */
namespace Quorvane.Druvell;

/// <summary>Plays every sound effect by name, and the music of the page on screen.</summary>
/// <remarks>The everyday calls are static, and silent while there is no manager.</remarks>
public sealed partial class SoundManager : Component
{
    public List<Sound> sounds = [];
    public List<SoundSource> sourcesPool = [];

    private readonly Dictionary<string, Sound> soundsLookup = [];

    /// <summary>Where each started sound last played. A sound that merely finished keeps its entry.</summary>
    private readonly Dictionary<string, SoundSource> sourcesLookup = [];
    /// <summary>
    /// The running repetition of each name, kept so that it can be stopped.
    /// </summary>
    private readonly Dictionary<string, Routine> intervalPlays = [];
    private int sourcesPoolIndex;
    /// <summary>
    /// Seconds summed up from frame times; repeat limits and clip escalation are measured on it.
    /// </summary>
    private float _timeSinceAwake;

    public static SoundManager? Instance { get; private set; }

    /// <summary>Raised once, during <see cref="Init"/>.</summary>
    public new Signal OnStart { get; } = new();

    public void Init()
    {
        Instance = this;
        // If two entries share a name, the later one wins.
        sounds.ForEach(sound => soundsLookup[sound.name] = sound);
        soundSettings = [new(SoundType.SFX), new(SoundType.BGM), new(SoundType.Ambience)];
        // By now sounds can be found by name and have their settings, so listeners may play them.
        OnStart.Invoke();
        _bgSound = PageMusic();
    }

    public static void Play(string soundName) => Instance?.PlaySound(soundName, 0, escalate: false);

    public static void PlayDelayed(string soundName, float delay) => Instance?.PlaySound(soundName, delay, escalate: false);

    public static void PlayEscalate(string soundName) => Instance?.PlaySound(soundName, 0, escalate: true);

    public static void PlayEscalateDelayed(string soundName, float delay) => Instance?.PlaySound(soundName, delay, escalate: true);

    public void PlaySound(string soundName, float delay, bool escalate) =>
        PlaySound(soundName, soundsLookup.GetValueOrDefault(soundName)?.source, delay, escalate);

    public void PlaySound(string soundName, SoundSource? source, float delay, bool escalate)
    {
        if (soundsLookup.TryGetValue(soundName, out var sound))
        {
            PlaySound(sound, source, delay, escalate);
        }
        else
        {
            Log.Error($"SoundManager: there is no sound named \"{soundName}\".");
        }
    }

    /// <summary>Starts a sound on a source, or on the next pooled one when none is given.</summary>
    public void PlaySound(Sound sound, SoundSource? source, float delay, bool escalate)
    {
        // Only effects are dropped while muted. Music and ambience start anyway at volume 0, so
        // that they are heard as soon as they are unmuted.
        if (!sound.isBGM && SFXMuted)
        {
            return;
        }

        source ??= NextPooledSource();
        // Escalation compares the present time with lastPlayedTime, so the clip must be chosen
        // before that is updated below. Without a clip the source keeps its own.
        source.Clip = sound.ChooseClip(escalate, _timeSinceAwake) ?? source.Clip;
        // With a maxRepeatRate of 0.1, a start at 5.05 after one at 5.00 is dropped. The first
        // start passes, as lastPlayedTime begins at negative infinity.
        if (_timeSinceAwake + delay - sound.lastPlayedTime < sound.maxRepeatRate)
        {
            return;
        }

        source.Loop = sound.loopForever || sound.loopDuration > 0;
        if (source.Loop)
        {
            sound.remainingLoopTime = sound.loopDuration;
            // A loop already running only has its remaining time set back to the full duration.
            // One that is fading out goes on and is started afresh.
            if (source.IsPlaying && sound.fadeSpeed >= 0)
            {
                return;
            }

            if (!sound.loopForever)
            {
                StartRoutine(EndLoop(sound));
            }
        }

        (sound.fadeSpeed, sound.volume) = sound.fadeInTime > 0 ? (sound.fadeInTime, 0) : (0, 1);
        // The delay is included, so the next repeat is measured from when this one is due to be
        // heard.
        sound.lastPlayedTime = _timeSinceAwake + delay;
        sourcesLookup[sound.name] = source;

        // The volume comes first, or the audio device could catch a moment of a muted sound.
        UpdateVolume(sound);
        source.Play(Math.Max(0, delay));
    }

    /// <summary>
    /// Does nothing for a sound that was never started or is already silenced. A fadeOutTime of 0.5
    /// only sets fadeSpeed to -0.5; OnFrame then lowers the volume and calls Silence at the end.
    /// </summary>
    public void Stop(string soundName)
    {
        if (!sourcesLookup.ContainsKey(soundName) || !soundsLookup.TryGetValue(soundName, out var sound))
        {
            return;
        }

        if (sound.fadeOutTime > 0)
        {
            sound.fadeSpeed = -sound.fadeOutTime;
        }
        else
        {
            Silence(sound);
        }
    }

    public void Pause(string soundName) => sourcesLookup.GetValueOrDefault(soundName)?.Pause();

    public bool IsPlaying(string soundName) => sourcesLookup.GetValueOrDefault(soundName) is { IsPlaying: true };

    /// <summary>Repeats a sound after random pauses, in place of any earlier repetition of it.</summary>
    public void StartIntervalPlay(string name, float minInterval, float maxInterval)
    {
        // Without this the earlier routine would keep playing with no handle left to stop it.
        intervalPlays.GetValueOrDefault(name)?.Stop();
        intervalPlays[name] = StartRoutine(Repeat(name, minInterval, maxInterval));
    }

    public void StopIntervalPlay(string name)
    {
        if (intervalPlays.Remove(name, out var routine))
        {
            routine.Stop();
        }
        else
        {
            Log.Warning($"SoundManager: cannot StopIntervalPlay() with name: {name} because it is not available.");
        }
    }

    public bool IsIntervalPlay(string name) => intervalPlays.ContainsKey(name);

    /// <summary>
    /// Covers inactive children too. Each call adds listeners again, so call it once per tree. Play
    /// looks up Instance at the click, so buttons can be wired before a manager exists.
    /// </summary>
    public static void AddClickSoundsToAllButtons(Node obj)
    {
        foreach (var button in obj.GetAllInChildren<Button>(includeInactive: true))
        {
            button.OnClick.AddListener(() => Play("click"));
        }

        foreach (var toggle in obj.GetAllInChildren<Toggle>(includeInactive: true))
        {
            toggle.OnChanged.AddListener(_ => Play("click"));
        }
    }

    protected override void OnFrame()
    {
        _timeSinceAwake += Clock.DeltaTime;
        // Fading may remove entries from sourcesLookup but leaves this list unchanged, so the loop
        // is not disturbed.
        foreach (var sound in sounds)
        {
            if (sound.fadeSpeed != 0 && sourcesLookup.ContainsKey(sound.name))
            {
                Fade(sound);
            }
        }
    }

    protected override void OnDestroy()
    {
        // Another manager may have taken over through its own Init, and its Instance must stay.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private SoundSource NextPooledSource()
    {
        // Takes the sources in turn: with three of them the index runs 0, 1, 2, and then 3 % 3
        // gives 0 again. The pool must not be empty, or the remainder throws.
        sourcesPoolIndex %= sourcesPool.Count;
        return sourcesPool[sourcesPoolIndex++];
    }

    private void Fade(Sound sound)
    {
        // fadeSpeed is a length in seconds, so a frame of 0.1 adds 0.05 in a fade-in of 2 and
        // takes off 0.2 in a fade-out of 0.5.
        sound.volume += Clock.DeltaTime / sound.fadeSpeed;
        if (sound.fadeSpeed < 0 && sound.volume <= 0)
        {
            Silence(sound);
        }
        else if (sound.fadeSpeed > 0 && sound.volume >= 1)
        {
            sound.fadeSpeed = 0;
        }

        UpdateVolume(sound);
    }

    private void Silence(Sound sound)
    {
        (sound.fadeSpeed, sound.volume) = (0, 1);
        // A missing entry is what tells Stop, IsPlaying and ChangeMusic that the sound is not on.
        // It also makes the UpdateVolume at the end of Fade do nothing.
        sourcesLookup.Remove(sound.name, out var source);
        source?.Stop();
    }

    private IEnumerator EndLoop(Sound sound)
    {
        // A restart during the fade-out begins a routine of its own.
        var run = ++sound.LoopRun;
        // Read afresh each frame, so a repeated PlaySound lengthens the running loop by resetting
        // the time.
        while (sound.remainingLoopTime > 0)
        {
            yield return Wait.EndOfFrame;
            if (run != sound.LoopRun)
            {
                // Leaves without Stop, which would cut off the newer run.
                yield break;
            }

            sound.remainingLoopTime -= Clock.DeltaTime;
        }

        Stop(sound.name);
    }

    private IEnumerator Repeat(string name, float minInterval, float maxInterval)
    {
        while (true)
        {
            // The pause comes first, so nothing is heard at once. The loop has no end of its own
            // and runs until its routine is stopped.
            yield return Wait.Seconds(Dice.Shared.Range(minInterval, maxInterval));
            Play(name);
        }
    }
}

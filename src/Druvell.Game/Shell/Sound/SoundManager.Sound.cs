namespace Quorvane.Druvell;

public sealed partial class SoundManager
{
    /// <summary>The kinds of sound, each with its own mute and volume.</summary>
    public enum SoundType
    {
        SFX,
        BGM,
        Ambience,
        MAX_TYPES,
    }

    /// <summary>One entry of the catalogue, with the state of its playing. Times are in seconds.</summary>
    public sealed class Sound
    {
        public string name = "";

        /// <summary>An output of its own, which music and loops need; other sounds share the pool.</summary>
        public SoundSource? source;
        public SoundClip? clip;

        /// <summary>Alternatives, which take the place of <see cref="clip"/>.</summary>
        public SoundClip[] clips = [];

        /// <summary>The level of the running fade, from 0 to 1.</summary>
        public float volume = 1;

        /// <summary>The least time between two starts.</summary>
        public float maxRepeatRate;
        public float escalateTimeout;
        public float fadeInTime;
        public float fadeOutTime;
        public float loopDuration;
        public bool loopForever;
        public bool fadeOutOnEndLoop;
        public SoundType type;
        public float lastPlayedTime = float.NegativeInfinity;
        public int lastIndexPlayed;
        public float remainingLoopTime;

        /// <summary>The length of the running fade: positive in, negative out, 0 for none.</summary>
        public float fadeSpeed;

        public bool isBGM => type != SoundType.SFX;

        internal int LoopRun { get; set; }

        internal SoundClip? ChooseClip(bool escalate, float now)
        {
            if (clips.Length == 0)
            {
                return clip;
            }

            lastIndexPlayed = !escalate ? Dice.Shared.Range(0, clips.Length)
                : now - lastPlayedTime > escalateTimeout ? 0
                : Math.Min(lastIndexPlayed + 1, clips.Length - 1);
            return clips[lastIndexPlayed];
        }
    }
}

/*
 * Works out how loud each sound plays: the multiplier of its kind, times its fade level, times a
 * mute factor of 0 or 1. Changing a mute or multiplier alters the SoundSetting first and then
 * calls UpdateVolume, which pushes the product to the sources of that kind. Mutes are kept in
 * Settings, multipliers only in memory.
 */
namespace Quorvane.Druvell;

// Mutes and volumes.
public sealed partial class SoundManager
{
    /// <summary>
    /// Indexed by the SoundType value, so Init must fill it in the order of the enum. Until then it
    /// is empty and GetSoundSetting throws.
    /// </summary>
    private SoundSetting[] soundSettings = [];
    private bool _masterMuted;

    public bool SFXMuted => GetSoundSetting(SoundType.SFX).Muted;

    public bool BGMMuted => GetSoundSetting(SoundType.BGM).Muted;

    public bool AmbienceMuted => GetSoundSetting(SoundType.Ambience).Muted;

    /// <summary>Silences every kind, without touching the stored settings.</summary>
    public bool MasterMuted
    {
        get => _masterMuted;
        set
        {
            // Stored before the loop, because RefreshMuteVolume reads it back through Instance.
            _masterMuted = value;
            foreach (var setting in soundSettings)
            {
                setting.RefreshMuteVolume();
                UpdateVolume(setting.Type);
            }
        }
    }

    public void ToggleSFXMute() => ToggleMuteSetting(SoundType.SFX);

    public void ToggleBGMMute() => ToggleMuteSetting(SoundType.BGM);

    public void ToggleAmbienceMute() => ToggleMuteSetting(SoundType.Ambience);

    public void ToggleMuteSetting(SoundType type)
    {
        var setting = GetSoundSetting(type);
        var wasMuted = setting.Muted;
        Settings.SetInt(setting.MUTE_SETTING, wasMuted ? 0 : 1);
        setting.MuteVolume = wasMuted ? 1 : 0;
        UpdateVolume(type);
    }

    public void SetSFXVolumeMultiplier(float multiplier) => SetVolumeMultiplier(SoundType.SFX, multiplier);

    public void SetBGMVolumeMultiplier(float multiplier) => SetVolumeMultiplier(SoundType.BGM, multiplier);

    public void SetAmbienceVolumeMultiplier(float multiplier) => SetVolumeMultiplier(SoundType.Ambience, multiplier);

    public void SetVolumeMultiplier(SoundType type, float multiplier)
    {
        // Held between 0 and 1: 1.5 becomes 1, and -0.2 becomes 0.
        GetSoundSetting(type).VolumeMultiplier = Maths.Clamp01(multiplier);
        UpdateVolume(type);
    }

    public SoundSetting GetSoundSetting(SoundType type) => soundSettings[(int)type];

    /// <summary>
    /// The array is a copy but the settings in it are shared, so changing one changes the manager's
    /// own.
    /// </summary>
    public SoundSetting[] GetSoundSettings() => [.. soundSettings];

    public void UpdateVolume(SoundType type) => sounds.FindAll(sound => sound.type == type).ForEach(UpdateVolume);

    public void UpdateVolume(Sound sound) => UpdateVolume(sound, GetSoundSetting(sound.type));

    /// <summary>
    /// A multiplier of 0.5 with a fade level of 0.4 gives 0.2, or 0 when muted. A sound without a
    /// source is skipped; PlaySound calls this again when it starts.
    /// </summary>
    public void UpdateVolume(Sound sound, SoundSetting setting) =>
        sourcesLookup.GetValueOrDefault(sound.name)?.Volume = setting.VolumeMultiplier * sound.volume * setting.MuteVolume;

    /// <summary>The mute and the volume of one kind of sound.</summary>
    public sealed class SoundSetting
    {
        public readonly string MUTE_SETTING;
        public readonly SoundType Type;
        public float MuteVolume;
        public float VolumeMultiplier = 1;

        public SoundSetting(SoundType type)
        {
            // The key holds the enum member's name, as in SFX_MUTE_SETTING, so renaming a member
            // would lose the player's stored mute.
            MUTE_SETTING = $"{type}_MUTE_SETTING";
            Type = type;
            RefreshMuteVolume();
        }

        public bool Muted => Settings.GetInt(MUTE_SETTING) == 1 || Instance is { MasterMuted: true };

        internal void RefreshMuteVolume() => MuteVolume = Muted ? 0 : 1;
    }
}

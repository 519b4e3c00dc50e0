/*
 * Holds settings as strings in one dictionary per stage, which the nested Store loads on first use
 * through Stage.Shared. Setters only mark the store as changed; as a stage system it writes the
 * whole dictionary as JSON in the EndOfFrame phase. Stage.Pause saves too, since no frames run
 * after it, and Stage.Dispose disposes the store while Stage.Current, which DataFolder needs, is
 * still set.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvane.Druvell.Engine;

/// <summary>Small values kept between runs. Changes are written at the end of the frame, or at once by <see cref="Save"/>.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Store State => Stage.Shared<Store>();

    public static IReadOnlyCollection<string> Keys => State.Values.Keys;

    public static bool Has(string key) => State.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => State.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is no integer both give the fallback: after SetFloat stored
    /// "1.5", GetInt answers with its fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        var state = State;
        // The comparison must come before the assignment. Setting an equal value causes no write,
        // and "|=" keeps an earlier change pending.
        state.Changed |= state.Values.GetValueOrDefault(key) != value;
        state.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => State.Changed |= State.Values.Remove(key);

    public static void Clear()
    {
        State.Values.Clear();
        State.Changed = true;
    }

    public static void Save() => State.Save();

    private sealed class Store : IStageSystem, IDisposable
    {
        public Dictionary<string, string> Values { get; } = Load();

        public bool Changed { get; set; }

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.EndOfFrame)
            {
                Save();
            }
        }

        public void Dispose() => Save();

        public void Save()
        {
            if (!Changed)
            {
                return;
            }

            // Cleared before the attempt, so a failing disk is logged once per change and not on
            // every frame.
            Changed = false;
            try
            {
                DataFolder.WriteBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error("Settings: could not be saved", exception);
            }
        }

        private static Dictionary<string, string> Load()
        {
            try
            {
                var bytes = DataFolder.ReadBytes(FileName);
                return (bytes is null ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)) ?? [];
            }
            catch (JsonException)
            {
                // Moves the unreadable file to "settings.json.damaged" first, because the next
                // save would overwrite it.
                DataFolder.SetAside(FileName);
                return [];
            }
        }
    }
}

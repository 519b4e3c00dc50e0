using System.Globalization;

namespace Vask.General.Cup;

/// <summary>Remembers, also across runs, when the user's last cup match started.</summary>
public sealed class CupMatchData
{
    public const string StartMatchKey = "StartMatchTimeKey";

    private const string StoredForm = "MM/dd/yyyy HH:mm:ss";

    public CupMatchData()
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(Settings.GetString(StartMatchKey), StoredForm, CultureInfo.InvariantCulture, asUtc, out var stored))
        {
            StartMatchTime = stored;
        }
    }

    /// <summary>By the device's UTC clock; the minimum date when no match is known.</summary>
    public DateTime StartMatchTime { get; private set; }

    public void OnCupMatchStarted()
    {
        StartMatchTime = Clock.UtcNow;
        Settings.SetString(StartMatchKey, StartMatchTime.ToString(StoredForm, CultureInfo.InvariantCulture));
    }
}

using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>
/// The community invite: its link and first-visit reward come from a published sheet, so they change without a new client.
/// The device remembers, per club, whether the link was opened; the server knows whether the reward was claimed.
/// </summary>
public static class DiscordUtil
{
    public const string PLAYERPREF_DISCORD_ID_KEY = "DiscordClubId";
    public const string PLAYERPREF_DISCORD_STATUS_KEY = "DiscordOpenedLink";

    private const int FirstRewardColumn = 1;
    private const int LastRewardColumn = 5;

    /// <summary>The sheet is published beside the game server.</summary>
    public static string DISCORD_CONFIG_URL => GoogleSheetHelper.PublishedSheetUrl("community.csv");

    /// <summary>Whether the sheet was read in this run.</summary>
    public static bool initialized { get; private set; }

    /// <summary>The amounts above 0, by the sheet's names for them, in its column order.</summary>
    public static Dictionary<string, double> rewards { get; } = [];

    /// <summary>The invite link of the sheet, or empty: a link that is not a web link is never taken.</summary>
    public static string discordUrl { get; private set; } = "";

    public static IEnumerator InitDiscordStatus()
    {
        if (initialized || HasPlayerClaimedReward())
        {
            yield break;
        }

        InitStoredStatus();
        var job = new RequestCsvContainer("DiscordConfig", DISCORD_CONFIG_URL);
        GoogleSheetHelper.RequestCsvText(job);
        yield return Wait.Until(() => job.IsFinished);
        if (!job.IsSuccess)
        {
            Log.Warning("DiscordUtil: request error! Message: " + job.ExceptionMessage);
            yield break;
        }

        Apply(job.CsvText);
    }

    /// <summary>Takes the link and amounts of a sheet; one that cannot be read entirely leaves nothing loaded.</summary>
    public static bool Apply(string? csvText)
    {
        if (!GoogleSheetHelper.TryParseGoogleSheet(csvText, out var rows) || rows.Count < 2 || !TryReadRewards(rows, out var read))
        {
            Log.Warning("DiscordUtil: fail to parse request config google sheet. All operation abort.");
            return false;
        }

        rewards.Clear();
        foreach (var (name, amount) in read)
        {
            rewards[name] = amount;
        }

        var link = rows[1][0].Trim();
        discordUrl = IsWebLink(link) ? link : "";
        if (discordUrl.Length == 0)
        {
            Log.Warning("DiscordUtil: the invite link is not a web link; the built-in one is used.");
        }

        initialized = true;
        return true;
    }

    /// <summary>Forgets the sheet, as a new run would.</summary>
    public static void Reset()
    {
        rewards.Clear();
        (initialized, discordUrl) = (false, "");
    }

    public static bool IsWebLink(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>The progress belongs to one club: another one playing on this device starts it again.</summary>
    public static void InitStoredStatus()
    {
        var clubId = UserManager.Instance.clubData.ID.ToString();
        if (Settings.GetString(PLAYERPREF_DISCORD_ID_KEY) != clubId)
        {
            Settings.SetString(PLAYERPREF_DISCORD_ID_KEY, clubId);
            Settings.SetString(PLAYERPREF_DISCORD_STATUS_KEY, bool.FalseString);
        }
    }

    public static bool HasPlayerClaimedReward() => UserManager.Instance.UserData.isClaimDiscordReward;

    public static bool HasPlayerOpenedDiscordLink() =>
        bool.TryParse(Settings.GetString(PLAYERPREF_DISCORD_STATUS_KEY), out var opened) && opened;

    public static void SetPlayerOpenDiscordLink() => Settings.SetString(PLAYERPREF_DISCORD_STATUS_KEY, bool.TrueString);

    public static void SetPlayerClaimReward() => UserManager.Instance.UserData.isClaimDiscordReward = true;

    private static bool TryReadRewards(List<string[]> rows, out List<(string Name, double Amount)> read)
    {
        read = [];
        var names = new HashSet<string>();
        var (header, values) = (rows[0], rows[1]);
        for (var column = FirstRewardColumn; column <= LastRewardColumn && column < Math.Min(header.Length, values.Length); column++)
        {
            var name = header[column].Trim();
            if (!double.TryParse(values[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
                || !double.IsFinite(amount) || !names.Add(name))
            {
                return false;
            }

            if (amount > 0)
            {
                read.Add((name, amount));
            }
        }

        return true;
    }
}

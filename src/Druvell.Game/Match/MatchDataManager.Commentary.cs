using System.Globalization;

namespace Quorvane.Druvell;

// Wherever a match is optional here, leaving it out means the current live match.
public sealed partial class MatchDataManager
{
    private const int DefaultNameLength = 12;

    public List<LiveMatchCommentary> LiveMatchMessages { get; set; } = LiveMatchCommentary.CreateSet(ActionKeys.Values.OfType<string>());

    /// <summary>A long line leaves less room for the names in it.</summary>
    public static int GetProperLastNameLengthForComment(int messageLength) => messageLength - 7 > 58 ? 11 : 18;

    /// <summary>The tutorial match is the same for everybody, so its home players are shown as the user's own in their places.</summary>
    public static Guid ReplaceTutorialID(TeamData homeTeam, TeamData awayTeam, Guid id)
    {
        if (awayTeam.Squad.IsInSquad(id) || awayTeam.Club.ID == id)
        {
            return id;
        }

        if (!homeTeam.Squad.IsInSquad(id))
        {
            return homeTeam.Club.ID;
        }

        return homeTeam.Squad.GetLineUp(id) is { } place ? UserManager.Instance.squadData.GetPlayerFromLineUp(place)?.ID ?? id : id;
    }

    /// <summary>The display name of a player or club of a match.</summary>
    public string GetNameFromID(
        Guid id, IMatchReportDataProvider? provider = null, bool includeLastName = false, int? trimLastNameIfExceed = null)
    {
        provider ??= CurrentMatch;
        var (home, away) = (provider.GetHomeTeam(), provider.GetAwayTeam());
        PlayerData? player = null;
        if (provider is LiveMatchData { isTutorialMatch: true })
        {
            id = ReplaceTutorialID(home, away, id);
            player = UserManager.Instance.squadData.GetPlayerData(id);
        }

        player ??= provider.FindPlayer(id);
        if (player is not null)
        {
            return includeLastName
                ? PlayerUtils.FormatName(player.FirstName, player.LastName, trimLastNameIfExceed ?? DefaultNameLength)
                : player.FirstName;
        }

        return (id == home.Club.ID ? home.Club.Name : id == away.Club.ID ? away.Club.Name : $"<id: {id}>") ?? "";
    }

    public PlayerData? GetPlayerFromID(Guid id, IMatchReportDataProvider? provider = null) =>
        (provider ?? CurrentMatch).FindPlayer(id);

    public bool IsHomePlayer(PlayerData playerData, IMatchReportDataProvider? provider = null) =>
        LiveStats.IsHomePlayer(playerData, provider ?? CurrentMatch);

    /// <summary>One of the lines for an action, picked at random, with its names and numbers filled in.</summary>
    public string GetCommentary(LiveMatchData? liveMatchData, LiveActionData liveMatchEvent)
    {
        if (LiveMatchMessages.Find(entry => entry.EventID == liveMatchEvent.ID) is not { } commentary)
        {
            return $"missing commentary: {liveMatchEvent.ID} EventID: {liveMatchEvent.EventID}";
        }

        string text = Texts.Get(Dice.Shared.Pick(commentary.Messages));
        foreach (var param in liveMatchEvent.Params().Where(param => param.Key != ""))
        {
            string value = param.ID != Guid.Empty
                ? Label.Escape(GetNameFromID(param.ID, liveMatchData, includeLastName: true, GetProperLastNameLengthForComment(text.Length)))
                : string.IsNullOrEmpty(param.Text) ? param.Number.ToString(CultureInfo.InvariantCulture) : param.Text;
            text = text.Replace(param.Key!, value);
        }

        return text;
    }

    /// <summary>The balls between two positions as a line such as "1 WD 0 4 W 0 6 | 2 ".</summary>
    public string GetScoreTicker(LiveMatchData? liveMatchData, MatchTimeLine fromBall, MatchTimeLine toBall) =>
        BallTicker.GetScoreTicker(liveMatchData ?? CurrentMatch, fromBall, toBall);

    /// <summary>The manager keeps no score, so this is always nil; the running score is in <see cref="LiveStats"/>.</summary>
    public void GetMainScore(int inning, int currentOver, int currentBall, out int totalRuns, out int totalWicketLost) =>
        totalRuns = totalWicketLost = 0;

    /// <inheritdoc cref="GetMainScore(int, int, int, out int, out int)"/>
    public string GetMainScore(int inning, int currentOver, int currentBall)
    {
        GetMainScore(inning, currentOver, currentBall, out int runs, out int wickets);
        return $"{runs}-{wickets}";
    }

    /// <inheritdoc cref="GetMainScore(int, int, int, out int, out int)"/>
    public int GetRunsToWin(int currentOver, int currentBall) => 0;

    private LiveMatchData CurrentMatch =>
        CurrentLiveMatchData ?? throw new InvalidOperationException("MatchDataManager: there is no current match.");
}

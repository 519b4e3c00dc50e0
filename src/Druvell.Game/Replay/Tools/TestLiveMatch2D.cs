/*
 * Loads a stored reply into a live model, lets a replay cursor run over that model, and renders
 * squads and models as text. The model and the cursor are static state: loading fills
 * liveMatchData, the caller supplies LiveMatch2DController, and InitController joins the two, so
 * it comes after both. GetAnimationData then asks the cursor for a test animation by event kind.
 * The match dump works from the outside in, with overs calling balls, balls calling actions and
 * actions calling parameters, and it reads only the model passed to it.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>
/// A developers' tool that replays a match without the game server: it reads a stored live-match reply, converts it as a
/// live start does, drives a replay cursor over it, and writes readable dumps of a squad and of a live model.
/// </summary>
public static class TestLiveMatch2D
{
    /// <summary>The stored reply, under the game's data folder.</summary>
    public const string LIVE_MATCH_FILE = "Assets/Scripts/Gameplay/LiveContent/LiveMatch2D/Test/TestData.txt";

    /// <summary>The club that the stored reply is replayed for; whoever stores a reply names its club here.</summary>
    public static Guid userClubId = new("5b0c9a4e-3f7d-4c1a-9e2b-7d6f1a2c3b4d");

    /// <summary>
    /// Replaced by each load and read by InitController; the dump methods take a parameter of the
    /// same name, which hides this field.
    /// </summary>
    public static LiveMatchData? liveMatchData;

    /// <summary>The replay cursor the tool drives; whoever uses the cursor operations sets it first.</summary>
    public static LiveMatch2DController? LiveMatch2DController;

    /// <exception cref="FileNotFoundException">No reply is stored.</exception>
    public static LiveMatchData LoadTestLiveMatchData(out MatchRecord? matchRecord, out MatchReward? matchReward, out MatchReportData? matchReport)
    {
        var text = DataFolder.ReadText(LIVE_MATCH_FILE) ?? throw new FileNotFoundException("No live match reply is stored.", LIVE_MATCH_FILE);
        var reply = JObject.Parse(text);
        // Assigned only after the text has been read and parsed, so a missing or malformed file
        // leaves the previously loaded model in place.
        liveMatchData = new LiveMatchData();
        matchRecord = NetworkResponseHelper.GetData<MatchRecord>(NetworkKeys.matchResultData, reply);
        matchReward = NetworkResponseHelper.GetData<MatchReward>(NetworkKeys.matchRewardData, reply);
        matchReport = NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply);
        // The model goes in as an argument and the same object is returned below, so the static
        // field and the caller share one instance.
        MatchDataManager.ProcessMatchRecord(new MatchData(), matchRecord!, matchReward, liveMatchData, userClubId);
        return liveMatchData;
    }

    /// <summary>
    /// Drops the record, reward and report; what remains is the model in liveMatchData, ready for
    /// InitController.
    /// </summary>
    public static void LoadTestData() => LoadTestLiveMatchData(out _, out _, out _);

    public static void InitController()
    {
        // Read once into a local, so a missing cursor throws before anything is initialised and
        // both calls below reach the same cursor.
        var cursor = Cursor;
        // A load must have run first, since liveMatchData is null until then. The club is the one
        // the reply was converted for, which keeps the cursor and the model on the same side.
        cursor.InitData(userClubId, liveMatchData!, null);
        cursor.InitTestData();
    }

    /// <summary>
    /// Only a ball fielded on the ground uses numRun. A kind without a case returns null without
    /// reading Cursor, so it does not throw even when no cursor is set.
    /// </summary>
    public static LiveMatch2DAnimationData? GetAnimationData(MatchRecordEvent.Event matchEvent, int numRun, bool assignBowler) => matchEvent switch
    {
        MatchRecordEvent.Event.BATSMAN_NOT_HIT_BALL => Cursor.CreateTestDataBatsmanNotHitBall(assignBowler),
        MatchRecordEvent.Event.FILDER_CATCH_BALL_ON_GROUND => Cursor.CreateTestDataFielderCatchBallOnGround(numRun, assignBowler),
        MatchRecordEvent.Event.BALL_HIT_BOUNDARY => Cursor.CreateTestDataBallHitBoundary(assignBowler),
        MatchRecordEvent.Event.BALL_OUT_OF_FIELD => Cursor.CreateTestDataBallOutOfField(assignBowler),
        MatchRecordEvent.Event.BATSMAN_OUT_STUMPED => Cursor.CreateTestDataBatsmanOutStumped(assignBowler),
        MatchRecordEvent.Event.BATSMAN_OUT_RUN => Cursor.CreateTestDataBatsmanOutRun(assignBowler),
        MatchRecordEvent.Event.BATSMAN_OUT_CAUGHT => Cursor.CreateTestDataBatsmanOutCaught(assignBowler),
        MatchRecordEvent.Event.BATSMAN_OUT_BOWL => Cursor.CreateTestDataBatsmanOutBowl(assignBowler),
        MatchRecordEvent.Event.BATSMAN_OUT_LBW => Cursor.CreateTestDataBatsmanOutLbw(assignBowler),
        _ => null,
    };

    public static string GetDebugStringForSquadData(SquadData squadData)
    {
        // Reading the property is a check: it throws its explanatory message when no cursor is
        // set, before the player names below need one.
        _ = Cursor;
        var text = new StringBuilder();
        foreach (var (i, unit) in squadData.LineUp.Index())
        {
            // First throws if the line-up names a player who is missing from Players, so the squad
            // must be consistent.
            var player = squadData.Players.First(player => player.ID == unit.PlayerID);
            // The widths line the columns up: numbers are right-aligned to 2 characters and texts
            // padded to 20. Longer values are not cut but push the rest of the row along.
            text.Append($"[{i,2}]: {player.ShirtNumber,2}, {LiveMatch2DController.GetPlayerName(player),-20}, {unit.Role,-20}, ")
                .Append($"{unit.RegularLineUp ?? "",-20}, {unit.PowerPlayLineUp ?? "",-20}{player.ID}\n");
        }

        foreach (var (title, ids) in new[] { ("Batters: ", squadData.Batters), ("Bolwers: ", squadData.Bolwers), ("WicketKeepers: ", squadData.WicketKeepers) })
        {
            text.Append(title);
            foreach (var id in ids)
            {
                // The lists hold ids, which are turned into shirt numbers here; as above, an id
                // outside Players throws.
                text.Append($"{squadData.Players.First(player => player.ID == id).ShirtNumber}, ");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    public static string GetDebugStringForLiveMatchData(LiveMatchData liveMatchData)
    {
        var text = new StringBuilder();
        // Null matches no innings, so the first over gets a heading too. Overs in innings 1, 1, 2
        // give two headings, before the first and the third.
        int? inning = null;
        foreach (var over in liveMatchData.Overs)
        {
            if (over.Timeline.Inning != inning)
            {
                inning = over.Timeline.Inning;
                text.Append("============================================Inning: ").Append(inning).Append('\n');
            }

            // The over's text already ends its own last line, so this extra line break leaves a
            // blank line between overs.
            text.Append(GetDebugStringForLiveOverData(liveMatchData, over)).Append('\n');
        }

        return text.ToString();
    }

    public static string GetDebugStringForLiveOverData(LiveMatchData liveMatchData, LiveOverData overData)
    {
        var text = new StringBuilder();
        text.Append("======================Over: ").Append(overData.Timeline.Over).Append('\n');
        text.Append("Bowler: ").Append(GetDebugStringForLiveActionPlayer(liveMatchData, overData.Bowler)).Append('\n');
        foreach (var ball in overData.Balls)
        {
            text.Append(GetDebugStringForLiveBallData(liveMatchData, ball));
        }

        return text.ToString();
    }

    public static string GetDebugStringForLiveBallData(LiveMatchData liveMatchData, LiveBallData ballData)
    {
        var text = new StringBuilder();
        // Timeline prints through its own ToString, so innings 1, over 3, ball 2 appears as
        // I1.O3.B2.
        text.Append($"{ballData.Timeline}, Batter1: {GetDebugStringForLiveActionPlayer(liveMatchData, ballData.Batter1)}")
            .Append($", Batter2: {GetDebugStringForLiveActionPlayer(liveMatchData, ballData.Batter2)}")
            .Append($", Runs: {ballData.Runs}, Out: {ballData.Out}\n");
        foreach (var action in ballData.Actions)
        {
            text.Append(GetDebugStringForLiveActionData(liveMatchData, action)).Append('\n');
        }

        return text.ToString();
    }

    public static string GetDebugStringForLiveActionData(LiveMatchData liveMatchData, LiveActionData actionData)
    {
        var text = new StringBuilder($"\tID: {actionData.ID}, EventID: {actionData.EventID}, Importance: {actionData.Importance},\n");
        foreach (var (number, param) in actionData.Params().Index())
        {
            // Index counts from 0 while the labels count from 1, so the first parameter is shown
            // as param1.
            text.Append("\t\t").Append(GetDebugStringForLiveActionDataParam(liveMatchData, param, number + 1)).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>
    /// The ID is looked up as a player, so an id that belongs to neither squad shows as "-" rather
    /// than as the raw value.
    /// </summary>
    public static string GetDebugStringForLiveActionDataParam(LiveMatchData liveMatchData, LiveActionData.Param param, int paramNum) =>
        $"param{paramNum}: [Key: {param.Key}, ID: {GetDebugStringForLiveActionPlayer(liveMatchData, param.ID)}, Text: {param.Text}, Number: {param.Number}]";

    /// <summary>
    /// Looks in the home squad first, then the away squad, and gives a result such as Home:7. A
    /// side without a squad is passed over.
    /// </summary>
    public static string GetDebugStringForLiveActionPlayer(LiveMatchData liveMatchData, Guid playerId) =>
        liveMatchData.HomeTeam.Squad?.Players.Find(player => player.ID == playerId) is { } home ? $"Home:{home.ShirtNumber}"
        : liveMatchData.AwayTeam.Squad?.Players.Find(player => player.ID == playerId) is { } away ? $"Away:{away.ShirtNumber}"
        : "-";

    /// <summary>
    /// Looked up afresh on each use, so replacing the public field takes effect at the next cursor
    /// operation.
    /// </summary>
    private static LiveMatch2DController Cursor =>
        LiveMatch2DController ?? throw new InvalidOperationException("TestLiveMatch2D: no replay cursor has been set.");
}

using System.Text;
using SquadValidation;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>Everything needed to play one ball as a scene: its result, both sides, and who is where.</summary>
public sealed class LiveMatch2DAnimationData
{
    private const int ElevenAndSubstitutes = 15;

    public LiveMatchData liveMatchData = null!;
    public Guid userClubId;

    /// <summary>A miss, a gathered ball, a boundary or a dismissal.</summary>
    public Event eventType;
    public Guid outActor;
    public Guid outMaker;

    /// <summary>The fielder who gathered or caught the ball.</summary>
    public Guid catcher;
    public int batsmanDoRun;
    public MatchTimeLine timeLine;
    public bool isPowerPlayMode;
    public List<UnitLineUp> bowlTeamLineUp = [];
    public List<UnitLineUp> batsTeamLineUp = [];
    public Color bowlTeamColor;
    public Color batsTeamColor;
    public TeamData bowlTeam;
    public Guid bowler;
    public Guid wicketKeeper;
    public TeamData batsTeam;

    /// <summary>The striker.</summary>
    public Guid batsManA;
    public Guid batsManB;

    // Those who take their places or are substituted on this ball; empty when nobody does.
    public Guid assignBatsmanA;
    public Guid assignBatsmanB;
    public Guid assignBowler;
    public Guid assignWicketkeeper;
    public Guid playerOut;
    public Guid playerIn;

    public int randomSeed;

    /// <summary>
    /// Whether the batsmen of an over's recorded line-up are those who face a ball: at its first ball, unless a wide or no-ball
    /// came before the delivery shown, on which they may have run or one of them been out.
    /// </summary>
    public static bool TakesRecordedBatsmen(LiveBallData ball) => ball.Timeline.Ball == 1 && Delivery.Of(ball.Actions).Count <= 1;

    /// <summary>Takes the field from an over's recorded line-up ("7:WK,12:SUB,3:BT1,..."). Any flaw in it changes nothing.</summary>
    public void SetLineUpsString(string? linesUpString, bool assignBatsman)
    {
        Guid striker = Guid.Empty, nonStriker = Guid.Empty;
        List<UnitLineUp> lineUp = [];
        foreach (string entry in (linesUpString ?? "").Split(','))
        {
            if (entry.Split(':', StringSplitOptions.TrimEntries) is not [var number, var code, ..]
                || !int.TryParse(number, out int shirt)
                || !(code is "BT1" or "BT2" ? batsTeam : bowlTeam).Squad.TryToFindPlayerUsingShirtNumber(shirt, out var player))
            {
                return;
            }

            if (code == "BT1")
            {
                striker = player.ID;
            }
            else if (code == "BT2")
            {
                nonStriker = player.ID;
            }
            else if (CreateUnit(player.ID, code, lineUp.Count(unit => unit.Role == SquadRole.Lineup)) is { } unit)
            {
                lineUp.Add(unit);
            }
            else
            {
                return;
            }
        }

        if (striker == Guid.Empty || nonStriker == Guid.Empty || lineUp.Count != ElevenAndSubstitutes)
        {
            return;
        }

        bowlTeamLineUp = lineUp;
        if (assignBatsman)
        {
            (batsManA, batsManB) = (striker, nonStriker);
        }
    }

    /// <summary>A player's shirt number; -1 for an id of neither side.</summary>
    public int GetPlayerShirtNumber(Guid playerId) =>
        (bowlTeam.Squad.GetPlayerData(playerId) ?? batsTeam.Squad.GetPlayerData(playerId))?.ShirtNumber ?? -1;

    public string GetLineUpDebugString(List<UnitLineUp> lineUp)
    {
        var squad = (lineUp == batsTeamLineUp ? batsTeam : bowlTeam).Squad;
        return string.Concat(
            from unit in lineUp
            let player = squad.GetPlayerData(unit.PlayerID)!
            select $"Number: {player.ShirtNumber,2}, Name: {LiveMatch2DController.GetPlayerName(player),-20}, Role: {unit.Role,-15}"
                + $", PP: {OrDash(unit.PowerPlayLineUp),-20}, RG: {OrDash(unit.RegularLineUp),-20}, Guid: {unit.PlayerID,-20}\n");

        static string OrDash(string? position) => string.IsNullOrEmpty(position) ? "-" : position;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append('=', 76).Append($"\ntimeLine: {timeLine}{(isPowerPlayMode ? "(PowerPlay)" : "(Regular)")}\n\n");
        text.Append($"liveMatchData: \nuserClubId: {userClubId}\n\neventType: {eventType}\n");
        if (MatchDataManager.IsMatchOutReasonEvent(eventType))
        {
            AppendPlayers(("outActor", outActor), ("outMaker", outMaker));
        }

        if (eventType is Event.BATSMAN_OUT_RUN or Event.BATSMAN_OUT_CAUGHT or Event.FILDER_CATCH_BALL_ON_GROUND)
        {
            AppendPlayers(("catcher", catcher));
            text.Append($"batsmanDoRun: {batsmanDoRun}\n");
        }

        text.Append($"\nbowlTeamColor: ({Channels(bowlTeamColor)})\nbowlTeamLineUp:\n{GetLineUpDebugString(bowlTeamLineUp)}");
        text.Append($"\nbatsTeamColor: ({Channels(batsTeamColor)})\nbatsTeamLineUp:\n{GetLineUpDebugString(batsTeamLineUp)}");

        bool homeFields = bowlTeam.Club.ID == liveMatchData.HomeTeam.Club.ID;
        bool userFields = bowlTeam.Club.ID == userClubId;
        text.Append($"\nbowlTeam: {bowlTeam.Club.ID}{Marks(homeFields, userFields)}\n");
        AppendPlayers(("bowler", bowler), ("wicketKeeper", wicketKeeper));
        text.Append($"\nbatsTeam: {batsTeam.Club.ID}{Marks(!homeFields, !userFields)}\n");
        AppendPlayers(("batsManA", batsManA), ("batsManB", batsManB));

        (string Name, Guid Id)[] changes =
        [
            ("assignBatsmanA", assignBatsmanA), ("assignBatsmanB", assignBatsmanB), ("assignBowler", assignBowler),
            ("assignWicketkeeper", assignWicketkeeper), ("playerOut", playerOut), ("playerIn", playerIn),
        ];
        text.Append('\n');
        AppendPlayers(Array.FindAll(changes, change => change.Id != Guid.Empty));
        return text.ToString();

        void AppendPlayers(params (string Name, Guid Id)[] players) =>
            text.AppendJoin("", players.Select(player => $"{player.Name}: {player.Id}({GetPlayerShirtNumber(player.Id)})\n"));

        static string Channels(Color color) => $"{color.R}, {color.G}, {color.B}";

        static string Marks(bool home, bool user) => (home ? "(Home)" : "(Away)") + (user ? "(User)" : "");
    }

    /// <summary>The line-up entry for a code; null when the code is neither a substitute's nor a position's.</summary>
    private UnitLineUp? CreateUnit(Guid playerId, string code, int positionsRead)
    {
        var unit = new UnitLineUp { PlayerID = playerId, RegularLineUp = "", PowerPlayLineUp = "" };
        if (code == "SUB")
        {
            unit.Role = SquadRole.Substitute1 + positionsRead;
            return unit;
        }

        string? position = ValidationUtil.fieldPositionDict.FirstOrDefault(entry => entry.Value.key == code).Key;
        unit.SetPosition(position, isPowerPlayMode);
        return position is null ? null : unit;
    }
}

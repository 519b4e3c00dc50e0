/*
 * Keeps track of who is on the field for a ball and of the gear they carry. Registering the
 * bowling line-up and the two batsmen gives each a figure from the field, dresses it, and enters
 * one record in two lookups, by id and by position. The rest of the class finds players through
 * these lookups. The step that assigns players then sends newcomers to their opening places and
 * hands out gloves, helmet and bat, so registration has to come first.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using POSNAME = Quorvane.Druvell.FieldPosRefUI.POSNAME;

namespace Quorvane.Druvell;

// Who plays in a scene, and what they carry.
public sealed partial class ScenarioLiveManager
{
    private const string HandPath = "StartedResources/Prefabs/UI/Items/LiveGamePage/Hand";
    private const string HelmetPath = "StartedResources/Prefabs/UI/Items/LiveGamePage/Helmet";
    private const string BatPath = "StartedResources/Prefabs/UI/Items/LiveGamePage/Bat";

    /// <summary>
    /// Both lookups hold the same records and are filled together. They must also be emptied
    /// together, or a player could be found by id but not by position.
    /// </summary>
    private readonly Dictionary<Guid, Player2DInfo> idToPlayer2DInfoLookup = [];
    private readonly Dictionary<POSNAME, Player2DInfo> posNameToPlayer2DInfoLookup = [];
    /// <summary>
    /// Index of the next unused figure in field2D.players.
    /// </summary>
    private int globalPlayerSpriteIndex;
    /// <summary>
    /// Gear now held, or null for none: the hand and helmet go with the keeper, the bat with the
    /// striker.
    /// </summary>
    private Node? _helmetObj;
    private Node? _batObj;
    private Node? _handObj;

    private Dictionary<Guid, Player2DInfo>.ValueCollection Players => idToPlayer2DInfoLookup.Values;

    /// <summary>
    /// This and the two below are looked up on each use, so they follow the current registration,
    /// and give an empty record when the position is unfilled.
    /// </summary>
    private Player2DInfo Bowler => GetPlayer2D(POSNAME.Bowler_A_Left);

    private Player2DInfo Keeper => GetPlayer2D(POSNAME.Wicket_Keeper);

    private Player2DInfo Striker => GetPlayer2D(POSNAME.Batsman_A);

    /// <summary>
    /// Every position not named here counts as a fielder, including any added to the enum later.
    /// </summary>
    public static PlayerType GetPlayerType(POSNAME posName) => posName switch
    {
        POSNAME.Wicket_Keeper => PlayerType.WicketKeeper,
        POSNAME.Bowler_A_Left => PlayerType.Bowler,
        POSNAME.Batsman_A => PlayerType.BatsmanA,
        POSNAME.Batsman_B => PlayerType.BatsmanB,
        _ => PlayerType.Fielder,
    };

    /// <summary>The player at a position; an empty record when nobody stands there.</summary>
    public Player2DInfo GetPlayer2D(POSNAME posName) => posNameToPlayer2DInfoLookup.GetValueOrDefault(posName);

    /// <summary>The player with an id, or else the first of that type.</summary>
    public Player2DInfo GetPlayer2D(Guid playerId, PlayerType playerType = PlayerType.Fielder)
    {
        // The type matters only when the id is unknown. Callers that pass just an id, as for the
        // catcher, then get the first fielder, or an empty record if there is none.
        if (idToPlayer2DInfoLookup.TryGetValue(playerId, out var player))
        {
            return player;
        }

        Log.Warning(
            $"ScenarioLiveManager: unable to find Player2DInfo for playerId: {playerId}"
            + ". This id is not be in the field, will try to pick any available fielder instead.");
        return Players.FirstOrDefault(other => GetPlayerType(other.posName) == playerType);
    }

    public void ClearEquipment()
    {
        _helmetObj?.Destroy();
        _batObj?.Destroy();
        _handObj?.Destroy();
        // Cleared to null so that the next CreateGeneric_AssignPlayers skips destroyed nodes when
        // it moves gear to new figures.
        _helmetObj = _batObj = _handObj = null;
    }

    private static void Equip(ref Node? held, string path, Node bodyPoint)
    {
        // The old piece goes before the new one is spawned, and the ref makes the caller's field
        // point to the new one, so one piece of each kind is held at a time.
        held?.Destroy();
        held = Template.Load(path).Spawn(bodyPoint);
    }

    /// <summary>
    /// The place that belongs to his position, which may differ from where his figure stands now.
    /// </summary>
    private Vector3 HomeOf(Player2DInfo player) => field2D.GetWorldPos(player.posName);

    private void PopulateAndRegisterAnimForBowlerTeam(LiveMatch2DAnimationData animData, bool isObjectActive)
    {
        foreach (var unit in animData.bowlTeamLineUp.Where(unit => unit.Role == SquadRole.Lineup))
        {
            // The same player may field elsewhere during a power play, so the mode decides his
            // position.
            string? position = unit.GetPosition(animData.isPowerPlayMode);
            RegisterPlayer2D(animData, unit.PlayerID, animData.bowlTeam.Squad, position, isBowler: true, isObjectActive);
        }
    }

    private void PopulateAndRegisterForAnimBatterTeam(LiveMatch2DAnimationData animData, bool isObjectActive)
    {
        var squad = animData.batsTeam.Squad;
        RegisterPlayer2D(animData, animData.batsManA, squad, FieldPosRefUI.LineUp.Batsman_A, isBowler: false, isObjectActive);
        RegisterPlayer2D(animData, animData.batsManB, squad, FieldPosRefUI.LineUp.Batsman_B, isBowler: false, isObjectActive);
    }

    /// <summary>A player is left out when the figures have run out, or when he or his position is taken already.</summary>
    private void RegisterPlayer2D(
        LiveMatch2DAnimationData animData, Guid playerId, SquadData squad, string? lineUp, bool isBowler, bool isObjectActive)
    {
        // A null line-up name is looked up as empty text, because a dictionary key may not be
        // null.
        var position = FieldPosRefUI.lineUpToPosNameLookup.GetValueOrDefault(lineUp ?? "");
        // The figure is asked for last: a player turned away for a duplicate id or position then
        // uses none up.
        if (idToPlayer2DInfoLookup.ContainsKey(playerId)
            || posNameToPlayer2DInfoLookup.ContainsKey(position)
            || GetPlayerSprite() is not { } figure)
        {
            Log.Warning($"ScenarioLiveManager: no place for {playerId} at {position}.");
            return;
        }

        int inning = animData.timeLine.Inning;
        // The innings decides which club bats and which bowls, and so whose jersey the figure
        // wears.
        var club = (isBowler ? _liveMatchData.GetBowlerTeam(inning) : _liveMatchData.GetBattingTeam(inning)).Club;
        figure.SetDetail(squad.GetPlayerData(playerId)?.ShirtNumber ?? 0, Color.White);
        figure.SetJersey(club.FindJersey(club.ActiveJersey));
        figure.SetBatting(!isBowler);

        var player = new Player2DInfo(playerId, position, figure, Register(figure.Node, isObjectActive));
        // Add throws on a key already present; the check at the top rules that out for both
        // lookups.
        idToPlayer2DInfoLookup.Add(playerId, player);
        posNameToPlayer2DInfoLookup.Add(position, player);
        new PlayerAIEventNode(player.animTimeline).SetData(field2D, animData, player);
    }

    /// <summary>
    /// The index moves on with every call, and past the last figure the result is null, which
    /// RegisterPlayer2D treats as no place.
    /// </summary>
    private PlayerSprite? GetPlayerSprite() => field2D.players.ElementAtOrDefault(globalPlayerSpriteIndex++);

    /// <summary>The first part that the scene needs and nobody fills.</summary>
    private PlayerType? MissingPlayer(LiveMatch2DAnimationData data)
    {
        bool needsFielder = IsFielded(data.eventType) || data.eventType == Event.BATSMAN_OUT_CAUGHT;
        // The cast to a nullable type lets a full side give null; without it FirstOrDefault would
        // return the enum's zero value, a real player type. With only Batsman_B unfilled, the
        // result is BatsmanB.
        return Enum.GetValues<PlayerType>()
            .Except(Players.Select(player => GetPlayerType(player.posName)))
            .Where(type => needsFielder || type != PlayerType.Fielder)
            .Cast<PlayerType?>()
            .FirstOrDefault();
    }

    /// <summary>
    /// An empty id means that nobody new takes the part, so no one is moved and the gear from an
    /// earlier ball stays in use.
    /// </summary>
    private void CreateGeneric_AssignPlayers(LiveMatch2DAnimationData data)
    {
        AssignPlayer(data.assignBatsmanA, PlayerType.BatsmanA);
        AssignPlayer(data.assignBatsmanB, PlayerType.BatsmanB);
        AssignPlayer(data.assignBowler, PlayerType.Bowler);
        // For the keeper the assigned id serves only as a flag; the player himself comes from
        // data.wicketKeeper.
        AssignPlayer(data.assignWicketkeeper == Guid.Empty ? Guid.Empty : data.wicketKeeper, PlayerType.WicketKeeper);

        // Figures are handed out afresh for every ball, and last ball's keeper may now be a fielder.
        _handObj?.SetParent(Keeper.playerSprite.GetRightHand(), keepWorldPose: false);
        _helmetObj?.SetParent(Keeper.playerSprite.GetFrontOfPlayer(), keepWorldPose: false);
        _batObj?.SetParent(Striker.playerSprite.GetLeftHand(), keepWorldPose: false);
    }

    private void AssignPlayer(Guid playerGuid, PlayerType playerType)
    {
        if (playerGuid == Guid.Empty)
        {
            return;
        }

        // An unknown id falls back to a registered player of the same type, so the gear still goes
        // to someone in that part.
        var player = GetPlayer2D(playerGuid, playerType);
        if (playerType == PlayerType.WicketKeeper)
        {
            Equip(ref _handObj, HandPath, player.playerSprite.GetRightHand());
            Equip(ref _helmetObj, HelmetPath, player.playerSprite.GetFrontOfPlayer());
        }
        else if (playerType == PlayerType.BatsmanA)
        {
            Equip(ref _batObj, BatPath, player.playerSprite.GetLeftHand());
        }

        // Now is not advanced here, so all who are assigned set off together and take 1 each.
        Move(player, TimeRange.Lasting(Now, 1), OpeningPlaceOf(player));
    }
}

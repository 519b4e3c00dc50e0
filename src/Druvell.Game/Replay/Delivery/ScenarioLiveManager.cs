namespace Quorvane.Druvell;

/// <summary>
/// Builds the scene of one ball out of steps and has it played. For each ball call <see cref="PopulateData"/>,
/// <see cref="ShowLiveMatch2DAnimation"/>, <see cref="Update"/> in every frame while it plays, then <see cref="ClearData"/>.
/// </summary>
public sealed partial class ScenarioLiveManager
{
    private static ScenarioLiveManager? instance;

    private readonly AnimLiveManager animLiveManager = AnimLiveManager.Instance;
    private readonly Dictionary<ScenarioEvent, Action<LiveMatch2DAnimationData>> eventToActionLookup;
    private ScoreType _scoreType;
    private LiveMatchData _liveMatchData = null!;
    private FieldAreaSprite field2D = null!;
    private AnimLiveTimeline ballTimeline = null!;
    private AnimLiveTimeline leftJudgeTimeline = null!;
    private AnimLiveTimeline rightJudgeTimeline = null!;

    /// <summary>Whether the side is still out there from the ball before, and so need not walk in.</summary>
    private bool _teamOnField;

    /// <summary>Whether the side walks off after this ball.</summary>
    private bool _isLastRound;
    private TimelineMarker timeMarker;

    /// <summary>Where each figure stood when it was last named.</summary>
    private readonly Dictionary<Node, Vector3> _namedAt = [];

    private ScenarioLiveManager()
    {
        eventToActionLookup = new()
        {
            [ScenarioEvent.FadeInStart] = CreateGeneric_FadeInStart,
            [ScenarioEvent.AssignPlayers] = CreateGeneric_AssignPlayers,
            [ScenarioEvent.FadeOutEnd] = CreateGeneric_FadeOutEnd,
            [ScenarioEvent.BowlerRunToThrowBall] = CreateGeneric_BowlerRunToThrowBall,
            [ScenarioEvent.BowlerHoldsBallBeforeThrow] = CreateGeneric_BowlerHoldsBallBeforeThrow,
            [ScenarioEvent.BallFlyFromBowlerToBatter] = CreateGeneric_BallFlyFromBowlerToBatter,
            [ScenarioEvent.BatsmanMoveToBat] = CreateOutStumped_BatsmanMoveToBat,
            [ScenarioEvent.BatsmanMoveBack] = CreateOutStumped_BatsmanMoveBack,
            [ScenarioEvent.BallFlyFromBowlerToWK] = CreateNotHitBall_BallFlyFromBowlerToWK,
            [ScenarioEvent.WKCatchBallFromBowler] = CreateNotHitBall_WKCatchBallFromBowler,
            [ScenarioEvent.BallFlyFromBatterToBoundary] = CreateOutOfField_BallFlyFromBatterToBoundary,
            [ScenarioEvent.BallFlyFromBowlerToWicket] = CreateOutBowl_BallFlyFromBowlerToWicket,
            [ScenarioEvent.BallFlyFromBowlerToWKDirectly] = CreateOutStumped_BallFlyFromBowlerToWKDirectly,
            [ScenarioEvent.WKMoveToCatchBallFront] = CreateOutStumped_WKMoveToCatchBallFront,
            [ScenarioEvent.WKHoldsBallWhileMoveToWicket] = CreateOutStumped_WKHoldsBallWhileMoveToWicket,
            [ScenarioEvent.WKMoveToWicket] = CreateOutStumped_WKMoveToWicket,
            [ScenarioEvent.BallFlyFromBowlerToBatsmanLeg] = CreateLbw_BallFlyFromBowlerToBatsmanLeg,
            [ScenarioEvent.BatsmanMovesToBatWithLeg] = CreateLbw_BatsmanMovesToBatWithLeg,
            [ScenarioEvent.BallBounceFromBatsmanLeg] = CreateLbw_BallBounceFromBatsmanLeg,
            [ScenarioEvent.BallFlyFromBatterToFielderNoBounce] = CreateOutCaught_BallFlyFromBatterToFielderNoBounce,
            [ScenarioEvent.FielderMovesToCatchBallFly] = CreateOutCaught_FielderMovesToCatchBallFly,
            [ScenarioEvent.BallFlyFromBatterToGroundAndGoToHitBoundary] = CreateOutCaught_BallFlyFromBatterToGroundAndGoToHitBoundary,
            [ScenarioEvent.BatsmanRunSwapAfterHitBall] = CreateRun_BatsmanRunSwapAfterHitBall,
            [ScenarioEvent.BallFlyFromBatterToCatcherAndBackToWicket] = CreateRun_BallFlyFromBatterToCatcherAndBackToWicket,
            [ScenarioEvent.TeamIn] = CreateGeneric_TeamIn,
        };
    }

    public static ScenarioLiveManager Instance => instance ??= new ScenarioLiveManager();

    public AnimLiveTimeline BallTimeLine => ballTimeline;

    public static void SetRandomSeed(int randomSeed) => Dice.Reseed(randomSeed);

    /// <summary>
    /// Builds the whole scene. <paramref name="animationAction"/> is told at once of a four or a six, with the time until the
    /// stroke on the keyframe clock.
    /// </summary>
    public void PopulateData(
        FieldAreaSprite field, LiveMatch2DAnimationData animationData, LiveMatchData liveMatchData,
        Action<ScoreType, float>? animationAction = null, bool isObjectActive = true, bool isLastRound = false)
    {
        // A build that failed half way was never cleared, and its figures cannot be registered twice.
        if (animLiveManager.TryGetAnimLiveTimeline(field.ball.Node, out _))
        {
            Log.Warning("ScenarioLiveManager: the last delivery was not cleared.");
            ClearData();
        }

        (field2D, _liveMatchData, _isLastRound, _scoreType) = (field, liveMatchData, isLastRound, ScoreType.None);
        ballTimeline = Register(field.ball.Node, isObjectActive);
        leftJudgeTimeline = Register(field.LeftJudge.Node, isObjectActive);
        rightJudgeTimeline = Register(field.RightJudge.Node, isObjectActive);
        PopulateAndRegisterAnimForBowlerTeam(animationData, isObjectActive);
        PopulateAndRegisterForAnimBatterTeam(animationData, isObjectActive);
        if (MissingPlayer(animationData) is { } missing)
        {
            Log.Warning($"ScenarioLiveManager: the delivery is not shown, for it has no {missing}.");
            return;
        }

        // The umpires' timelines have no start of their own: they walk in from the gate, or go on from where they stood.
        List<ScenarioEvent> steps = [ScenarioEvent.FadeInStart];
        if (!_teamOnField)
        {
            field.LeftJudge.Node.Position = field.RightJudge.Node.Position = Settings.Generic.teamsStartPosition;
            steps.Add(ScenarioEvent.TeamIn);
        }

        steps.AddRange(ScenarioEvent.AssignPlayers, ScenarioEvent.BowlerRunToThrowBall, ScenarioEvent.BowlerHoldsBallBeforeThrow);
        CreateScenario(animationData, steps, animationAction);
    }

    public void ShowLiveMatch2DAnimation() => animLiveManager.Play();

    public void SetActivePlayersAndBall(FieldAreaSprite field, bool isActive)
    {
        Component[] figures = [.. field.players, field.ball, field.LeftJudge, field.RightJudge];
        Array.ForEach(figures, figure => figure.Node.SetActive(isActive));
    }

    public void Update()
    {
        animLiveManager.Update();

        // The names are for whoever inspects the scene tree, and are only made anew for those who have moved.
        foreach (var player in Players)
        {
            var position = player.Position;
            if (!_namedAt.TryGetValue(player.SceneObject, out var named) || named != position)
            {
                _namedAt[player.SceneObject] = position;
                player.SceneObject.Name = $"{player.posName} = {position}";
            }
        }
    }

    /// <summary>Ends a delivery. The figures stay as they are until the next one.</summary>
    public void ClearData()
    {
        _teamOnField = !_isLastRound;
        if (_isLastRound)
        {
            ClearEquipment();
        }

        globalPlayerSpriteIndex = 0;
        timeMarker = default;
        idToPlayer2DInfoLookup.Clear();
        posNameToPlayer2DInfoLookup.Clear();
        _namedAt.Clear();
        StopPlaying();
        animLiveManager.ClearAll();
    }

    public void Dispose()
    {
        // The field serves the next match too, so nothing may be left in anybody's hands.
        StopPlaying();
        ClearEquipment();
        animLiveManager.Dispose();
        instance = null;
    }

    public AnimLiveTimeline? GetAnimTimeline(Node sceneObject) =>
        animLiveManager.TryGetAnimLiveTimeline(sceneObject, out var timeline) ? timeline : null;

    private void StopPlaying()
    {
        if (animLiveManager.CurrentStatus == AnimLiveStatus.Playing)
        {
            animLiveManager.Stop();
        }
    }

    private AnimLiveTimeline Register(Node sceneObject, bool isActive)
    {
        sceneObject.SetActive(isActive);
        return animLiveManager.RegisterSceneObject(sceneObject);
    }

    private void CreateAnimationSequences(List<ScenarioEvent> scenarioList, LiveMatch2DAnimationData animationData)
    {
        Now = 0;
        foreach (var step in scenarioList)
        {
            if (eventToActionLookup.TryGetValue(step, out var create))
            {
                create(animationData);
            }
            else
            {
                Log.Error($"ScenarioLiveManager: cannot find method to create animation for scenarioEvent: {step}");
            }
        }
    }
}

namespace Quorvane.Druvell;

/// <summary>Sends a swarm of small icons from a reward to the counter that takes it in.</summary>
public sealed class FloatFlying : Component
{
    // Distances here are in world units, of which the screen is ten high.
    private const float Unit = Camera.StageUnitsPerWorldUnit;
    private const float TargetShift = -0.5f;
    private const float FirstRadiusTerm = 0.2f;
    private const float RadiusTermStep = 0.02f;
    private const int RadiusTerms = 10;

    public Template? flyingPrefab;
    public List<Curve> animspeedCurve =
    [
        Curve.Parse("0:0 inCubic, 0.7:1"), Curve.Parse("0:0 inCubic, 0.8:1"), Curve.Parse("0:0 inCubic, 0.9:1"),
        Curve.Parse("0:0 inQuart, 1:1"),
    ];

    public Curve animoffsetCurve = Curve.Parse("0:0 outQuad, 0.35:1 inOutQuad, 0.7:0");
    public Vector3 minOffset = new(-0.8f, -0.8f, 0);
    public Vector3 maxoffset = new(0.8f, -0.3f, 0);
    public float timeFlyMin = 0.9f;
    public float timeFlyMax = 1.1f;
    public Classic.UIManager.IconType iconType;
    public int maxDisplayedFlyAmount = 25;

    /// <summary>The sideways swing of the latest run; a run started later swings the earlier ones too.</summary>
    public Vector3 randomOffset;

    /// <summary>Set while a run plays; the run that ends first clears it.</summary>
    public bool isPlay;

    public int flyingAmount { get; private set; }

    public float usageTime { get; private set; }

    public void SetType(Classic.UIManager.IconType type) => iconType = type;

    /// <summary>Each further icon widens the circle by less than the one before, up to 1.1.</summary>
    public float GetSpawnRadiusUsingAmount(float amount)
    {
        var terms = Math.Clamp((int)amount - 1, 0, RadiusTerms);
        return terms * FirstRadiusTerm - RadiusTermStep * terms * (terms - 1) / 2;
    }

    public void FlyToTarget(Node target, Node spawnFromObject, int flyAmount)
    {
        flyingAmount = Math.Min(maxDisplayedFlyAmount, flyAmount);
        usageTime = Dice.Shared.Range(timeFlyMin, timeFlyMax);
        StartRoutine(Move(spawnFromObject.Position, target.Position, usageTime, flyingAmount));
    }

    public IEnumerator Move(Vector3 pos1, Vector3 pos2, float time, float amount)
    {
        isPlay = true;
        var dice = Dice.Shared;
        var radius = GetSpawnRadiusUsingAmount(amount) * Unit;
        randomOffset = new Vector3(dice.Range(minOffset.X, maxoffset.X) * Unit, dice.Range(minOffset.Y, maxoffset.Y) * Unit, randomOffset.Z);
        var pos2Target = pos2 + new Vector3(TargetShift * Unit, 0, 0);
        List<(Node Icon, Vector3 Start, Curve Pace)> swarm = [];
        while (swarm.Count < amount)
        {
            swarm.Add((SpawnIcon(), pos1 + (radius * dice.InsideUnitCircle()).WithZ(0), dice.Pick(animspeedCurve)));
        }

        for (var timer = 0f; timer <= time; timer += Clock.DeltaTime)
        {
            var swing = animoffsetCurve.Evaluate(timer / time) * randomOffset;
            foreach (var (icon, start, pace) in swarm)
            {
                icon.Position = Maths.Lerp(start, pos2Target, pace.Evaluate(timer / time)) + swing;
            }

            yield return null;
        }

        swarm.ForEach(flyer => flyer.Icon.Destroy());
        isPlay = false;
    }

    public Routine WaitUntilFlyFinished() => StartRoutine(WaitUntilFinished());

    public IEnumerator WaitUntilFinished()
    {
        yield return Wait.RealSeconds(timeFlyMax);
    }

    private Node SpawnIcon()
    {
        flyingPrefab ??= Template.Load("Effects/FlyingIcon");
        var icon = flyingPrefab.Spawn(TopMenu.instance?.Node);
        Classic.UIManager.inst?.SetImageIcon(iconType, icon);
        return icon;
    }
}

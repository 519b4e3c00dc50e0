/*
 * Rotates tips by age: OnStart gives each prefab a random starting age, OnFrame ages them all and
 * counts down to the next change, and ChangeTip retires the current tip and spawns the oldest one.
 */
namespace Quorvane.Druvell;

/// <summary>A strip that shows one tip after another, always the one that has waited longest.</summary>
public sealed class LoadingTips : Component
{
    private const float HideSeconds = 1;
    private const float PauseBetweenTips = 0.3f;

    public Template[] tipPrefabs = [];
    public Node? tipsParent;
    public float tipsDisplayDuration = 3;
    public float delayBeforeFirstTip = 0.3f;
    public bool isAnim;

    private Node? currentTip;
    private float nextTipDelay;
    private float[] secondsSinceLastShown = [];

    protected override void OnStart()
    {
        nextTipDelay = delayBeforeFirstTip;
        // Random ages under one second shuffle the first round. Ages 0.2, 0.9 and 0.5 show the
        // second tip, then the third, then the first, and that order repeats.
        secondsSinceLastShown = Array.ConvertAll(tipPrefabs, _ => Dice.Shared.Range(0f, 1f));
    }

    protected override void OnFrame()
    {
        // Without prefabs there is nothing to pick, and Max would throw on the empty array.
        if (secondsSinceLastShown.Length == 0)
        {
            return;
        }

        foreach (ref var seconds in secondsSinceLastShown.AsSpan())
        {
            seconds += Clock.DeltaTime;
        }

        nextTipDelay -= Clock.DeltaTime;
        if (nextTipDelay <= 0)
        {
            StartRoutine(ChangeTip());
            // Adding instead of assigning keeps the overshoot: at -0.02 with a duration of 3, the
            // next wait is 2.98 s.
            nextTipDelay += tipsDisplayDuration;
        }
    }

    private IEnumerator ChangeTip()
    {
        if (currentTip.IsAlive())
        {
            if (currentTip.GetInChildren<Animator>() is { } animator)
            {
                animator.SetTrigger("hide");
                // The delay leaves the hide animation time to play. It outlasts the pause below,
                // so the old tip can still be leaving when the next appears.
                currentTip.Destroy(HideSeconds);
            }
            else
            {
                currentTip.Destroy();
            }

            if (isAnim)
            {
                yield return Wait.Seconds(PauseBetweenTips);
            }
        }

        // On equal ages the highest index wins.
        var next = Array.LastIndexOf(secondsSinceLastShown, secondsSinceLastShown.Max());
        secondsSinceLastShown[next] = 0;
        currentTip = tipPrefabs[next].Spawn(tipsParent ?? Node);
        currentTip.GetInChildren<Animator>()?.SetTrigger("show");
    }
}

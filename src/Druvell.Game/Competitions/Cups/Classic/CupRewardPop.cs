/*
 * Plays the amounts of a reward one at a time, skipping those that are zero or less. SetReward
 * must come before Play, since it stores the amounts that ShowStep tests. Play shows the first
 * positive amount and starts Drive, which raises that group's progress from 0 to 1 over
 * timePerReward and then moves to the next. When no amount is left, ShowStep hides the groups and
 * raises OnPlayEnd. The public progress methods set the same fade and rise from outside.
 */
namespace Quorvane.Druvell;

/// <summary>Shows the amounts of a cup reward one after another, each rising and fading as its progress is driven.</summary>
public sealed class CupRewardPop : Component
{
    public Label tokenText = null!;
    public Label moneyText = null!;
    public Label healthText = null!;
    public Label moraleText = null!;
    public Label restText = null!;
    public Fader tokenCanvas = null!;
    public Fader moneyCanvas = null!;
    public Fader healthCanvas = null!;
    public Fader moraleCanvas = null!;
    public Fader restCanvas = null!;
    public Box? tokenRect;
    public Box? moneyRect;
    public Box? healthRect;
    public Box? moraleRect;
    public Box? restRect;
    public Box? rect;
    public int token;
    public decimal money;
    public int health;
    public int morale;
    public int rest;
    public bool isGiving;
    public int endTime = 10;
    public int iCount;
    public int iReward;
    public bool isSetting;
    public float timePerReward = 0.6f;
    public int countReward;

    public event Action? OnPlayEnd;

    /// <summary>The step on show: 0 gold bars to 4 rest packs, 5 when all are done, -1 before the first.</summary>
    public int ShownStep { get; private set; } = -1;

    public void SetPosition(Vector2 pos) => Box.AnchoredPosition = pos;

    /// <summary>
    /// Three positive amounts at 0.6 seconds each give 1.8 seconds. Real playing runs slightly
    /// longer, since each amount ends on a whole frame.
    /// </summary>
    public float GetTotalTime() => timePerReward * countReward;

    public void SetReward(int token, decimal money, int health, int morale, int rest)
    {
        tokenText.Text = $"{token}";
        moneyText.Text = money.FormatNumberToMillions(isPositiveOnly: false);
        healthText.Text = $"{health}";
        moraleText.Text = $"{morale}";
        restText.Text = $"{rest}";
        (this.token, this.money, this.health, this.morale, this.rest) = (token, money, health, morale, rest);
        // Uses the same test as ShowStep, so the count matches the number of steps that will be
        // played.
        countReward = new[] { token > 0, money > 0, health > 0, morale > 0, rest > 0 }.Count(positive => positive);
    }

    /// <summary>Shows the amounts in turn, each for <see cref="timePerReward"/> seconds.</summary>
    public void Play()
    {
        // A run still going is stopped, otherwise two routines would advance the same steps.
        _playing?.Stop();
        HideAll();
        iCount = iReward = 0;
        ShowStep(0);
        // With no positive amount, ShowStep has already gone to the end and raised OnPlayEnd, so
        // no routine is started.
        if (ShownStep < Steps)
        {
            _playing = StartRoutine(Drive());
        }
    }

    /// <summary>Moves on from the step on show to the next one that has an amount.</summary>
    public void ShowNextStep() => ShowStep(ShownStep + 1);

    public void HideAll()
    {
        foreach (var group in Groups)
        {
            group.Node.SetActive(false);
        }
    }

    public bool GetIsEndAnim() => isGiving;

    public void EndGiving()
    {
        HideAll();
        isGiving = false;
        Node.SetActive(false);
    }

    public void ResetCount()
    {
        iCount = 0;
        isSetting = false;
    }

    public void PlayShowToken(float value) => Progress(tokenCanvas, value);

    public void PlayShowMoney(float value) => Progress(moneyCanvas, value);

    public void PlayShowHealth(float value) => Progress(healthCanvas, value);

    public void PlayShowMorale(float value) => Progress(moraleCanvas, value);

    public void PlayShowRest(float value) => Progress(restCanvas, value);

    protected override void OnStart() => (tokenRect, moneyRect, healthRect, moraleRect, restRect, rect) =
        (tokenCanvas.Box, moneyCanvas.Box, healthCanvas.Box, moraleCanvas.Box, restCanvas.Box, Box);

    /// <summary>
    /// Must match the length of Groups and of the amounts in ShowStep, and the cases in Drive,
    /// which all use the same order.
    /// </summary>
    private const int Steps = 5;

    private Routine? _playing;

    private Fader[] Groups => [tokenCanvas, moneyCanvas, healthCanvas, moraleCanvas, restCanvas];

    private IEnumerator Drive()
    {
        while (ShownStep < Steps)
        {
            Action<float> progress = ShownStep switch
            {
                0 => PlayShowToken,
                1 => PlayShowMoney,
                2 => PlayShowHealth,
                3 => PlayShowMorale,
                _ => PlayShowRest,
            };
            // Progress is elapsed time over timePerReward, one value per frame. A time of 0 skips
            // the loop, and with it the division.
            for (var elapsed = 0f; elapsed < timePerReward; elapsed += Clock.DeltaTime)
            {
                progress(elapsed / timePerReward);
                yield return null;
            }

            // The loop stops before reaching 1, so the end value is set here and the group
            // finishes fully faded.
            progress(1);
            iReward++;
            ShowNextStep();
        }
    }

    private static void Progress(Fader group, float value)
    {
        // Fades in over the first tenth and out over the last: 0.05 gives 0.5, 0.5 gives 1 and
        // 0.95 gives 0.5. Meanwhile the group climbs steadily from 60 to 160.
        group.Alpha = value < 0.1f ? 10 * value : value < 0.9f ? 1 : 10 * (1 - value);
        group.Box.AnchoredPosition = new Vector2(0, 60 + (100 * value));
    }

    private void ShowStep(int step)
    {
        decimal[] amounts = [token, money, health, morale, rest];
        // Moves past amounts of zero or less: with only health and rest positive, step 0 becomes
        // 2, and step 3 becomes 4. The bound is tested first so that the array is not read past
        // its end.
        for (; step < Steps && amounts[step] <= 0; step++)
        {
        }

        ShownStep = step;
        for (var i = 0; i < Groups.Length; i++)
        {
            Groups[i].Node.SetActive(i == step);
        }

        if (step >= Steps)
        {
            HideAll();
            // ShownStep is already past the last step here, so a listener sees the finished state
            // and Drive's loop ends.
            OnPlayEnd?.Invoke();
            return;
        }

        // Keeps the newly shown group invisible until its first progress value arrives.
        Groups[step].Alpha = 0;
    }
}

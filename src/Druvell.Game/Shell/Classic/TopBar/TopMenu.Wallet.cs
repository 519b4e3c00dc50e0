/*
 * Shows the player's balances and animates them when a reward arrives. StartUpdatingItemsAmount
 * must come before the credit, as it notes the old balances; the Update coroutines then count from
 * those towards the new ones. RunDownFreeze ends the freeze after a timeout, and
 * FinishUpdatingItemsAmount ends it at once. Each Counter ties a label to its balance and keeps
 * the value last counted to.
 */
namespace Quorvane.Druvell;

// The five counters. They are frozen before a reward is credited, and count up as its icons land.
public sealed partial class TopMenu
{
    private const float flyItemDelayTime = 1.1f;
    private const float flyItemUpdateTime = 0.3f;
    private const float ITEM_UPDATE_TIMEOUT = 3;

    public Label tokenValueText = null!, moneyValueText = null!, healthValueText = null!, moraleValueText = null!, restValueText = null!;
    public float scaleAnimationSize = 1.3f;

    private bool updatingItemsAmount;
    private float currentItemUpdateTimeout;
    /// <summary>
    /// A count rather than a flag, because several counters can run at the same time.
    /// </summary>
    private int _runningCountUps;

    public bool IsWaitingForFlyingItems => _runningCountUps > 0;

    private static UserData User => UserManager.Instance.userData;

    /// <summary>
    /// Built on first use, when the label must already be assigned, and then kept: a new Counter on
    /// each read would lose Displayed.
    /// </summary>
    private Counter Tokens => field ??= new(tokenValueText, () => User.goldCoin, value => SetTokenData((int)value));

    private Counter Money => field ??= new(moneyValueText, () => User.money, SetMoneyData);

    private Counter Health => field ??= new(healthValueText, () => User.healthPacks, value => SetHealthData((int)value));

    private Counter Morale => field ??= new(moraleValueText, () => User.moralePacks, value => SetMoraleData((int)value));

    private Counter Rest => field ??= new(restValueText, () => User.recoveryPacks, value => SetRestData((int)value));

    private Counter[] Counters => [Tokens, Money, Health, Morale, Rest];

    public static IEnumerator WaitForFlyItemToFinish(Action? onFlyingFinished)
    {
        yield return Wait.Seconds(flyItemDelayTime);
        onFlyingFinished?.Invoke();
    }

    public void SetTokenData(int tokenValue) => tokenValueText.Text = $"{tokenValue}";

    public void SetMoneyData(decimal moneyValue) => moneyValueText.Text = moneyValue.FormatNumberToMillions(isPositiveOnly: false);

    public void SetHealthData(int healthValue) => healthValueText.Text = $"{healthValue}";

    public void SetMoraleData(int moraleValue) => moraleValueText.Text = $"{moraleValue}";

    public void SetRestData(int restValue) => restValueText.Text = $"{restValue}";

    public void UpdateItemsAmount()
    {
        if (updatingItemsAmount)
        {
            Log.Warning("TopMenu: some systems try to update item display amount while the flying object is still flying. Display artifact might occur.");
        }

        Array.ForEach(Counters, counter => counter.Show(counter.Balance()));
    }

    public void StartUpdatingItemsAmount()
    {
        // A second call during a freeze changes nothing, or it would replace the noted balances
        // with ones already credited.
        if (!updatingItemsAmount)
        {
            updatingItemsAmount = true;
            Array.ForEach(Counters, counter => counter.Displayed = counter.Balance());
            currentItemUpdateTimeout = ITEM_UPDATE_TIMEOUT;
        }
    }

    public void KeepUpdatingItemsAmount(float duration) => currentItemUpdateTimeout = duration;

    public void FinishUpdatingItemsAmount()
    {
        // Cleared first, or UpdateItemsAmount would log its warning.
        updatingItemsAmount = false;
        UpdateItemsAmount();
    }

    /// <summary>
    /// Money is split without rounding to whole units. flyAmount must not be 0, since decimal
    /// division by zero throws; this happens at the call itself, not when the coroutine starts.
    /// </summary>
    public IEnumerator UpdateMoney(decimal itemAmount, int flyAmount, bool isScaleAnimation) =>
        CountUp(Money, itemAmount / flyAmount, flyAmount, isScaleAnimation);

    public IEnumerator UpdateMorale(int itemAmount, int flyAmount, bool isScaleAnimation) =>
        CountUp(Morale, WholeStep(itemAmount, flyAmount), flyAmount, isScaleAnimation);

    public IEnumerator UpdateRest(int itemAmount, int flyAmount, bool isScaleAnimation) =>
        CountUp(Rest, WholeStep(itemAmount, flyAmount), flyAmount, isScaleAnimation);

    public IEnumerator UpdateHealth(int itemAmount, int flyAmount, bool isScaleAnimation) =>
        CountUp(Health, WholeStep(itemAmount, flyAmount), flyAmount, isScaleAnimation);

    public IEnumerator UpdateToken(int itemAmount, int flyAmount, bool isScaleAnimation) =>
        CountUp(Tokens, WholeStep(itemAmount, flyAmount), flyAmount, isScaleAnimation);

    /// <summary>
    /// At least 1, so that small rewards still move: 3 over 10 icons gives 0.3, rounds to 0 and
    /// becomes 1. Halves round to the even number, so 10 over 4 gives 2.
    /// </summary>
    private static decimal WholeStep(int itemAmount, int flyAmount) => Math.Max(1, Math.Round((decimal)itemAmount / flyAmount));

    private IEnumerator CountUp(Counter counter, decimal step, int steps, bool isScaleAnimation)
    {
        // Counted before the wait, so the freeze also holds while the icons are still flying.
        _runningCountUps++;
        var scale = counter.Label.Node.LocalScale;
        var enlarged = scale * scaleAnimationSize;
        yield return Wait.Seconds(flyItemDelayTime);
        for (var i = 0; i < steps; i++)
        {
            if (isScaleAnimation)
            {
                counter.Label.Node.LocalScale = i % 2 == 0 ? enlarged : scale;
            }

            // Capped at the real balance, because steps raised to 1 can add up to more than the
            // reward.
            counter.Show(counter.Displayed = Math.Min(counter.Displayed + step, counter.Balance()));
            // The steps share 0.3 seconds however many there are: 6 steps wait 0.05 seconds each.
            yield return Wait.Seconds(flyItemUpdateTime / steps);
        }

        if (isScaleAnimation)
        {
            // An odd number of steps ends on the enlarged size, so the scale has to be put back.
            counter.Label.Node.LocalScale = scale;
        }

        _runningCountUps--;
        // Makes up for what rounding left out: 4 steps of 2 reach 8 of a reward of 10, and this
        // shows the rest.
        counter.Show(counter.Balance());
    }

    private void RunDownFreeze()
    {
        if (!updatingItemsAmount)
        {
            return;
        }

        // Running count-ups keep refilling the timeout, so the freeze lasts 3 seconds beyond the
        // last of them, unless KeepUpdatingItemsAmount then sets another duration.
        currentItemUpdateTimeout = IsWaitingForFlyingItems ? ITEM_UPDATE_TIMEOUT : currentItemUpdateTimeout - Clock.DeltaTime;
        if (currentItemUpdateTimeout <= 0)
        {
            FinishUpdatingItemsAmount();
        }
    }

    private sealed record Counter(Label Label, Func<decimal> Balance, Action<decimal> Show)
    {
        /// <summary>The value that a count-up goes on from.</summary>
        public decimal Displayed { get; set; }
    }
}

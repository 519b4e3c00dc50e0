/*
 * Fills a popup with the items of a sponsor reward and closes it on a press. Enabling it starts a
 * countdown that OnFrame runs down, and only then do presses count; closing runs the callback
 * given to SetOnClosedCallback.
 */
namespace Quorvane.Druvell;

/// <summary>Shows a claimed sponsor reward; after its first second a press anywhere closes it.</summary>
public sealed class ClaimedRewardPopup : BasePopup
{
    private const float ShortestShowing = 1;

    /// <summary>Cash, tokens, health, morale and rest packs; the labels are in the same order.</summary>
    public List<Node> icons = [];

    public List<Label> amounts = [];
    public Label title = null!;
    public Node defaultPack = null!;
    public Node fullPack = null!;
    public int multiplier = 1;

    /// <summary>
    /// Null once the countdown is over, which is what lets a press close the popup.
    /// </summary>
    private float? closingDelay;
    private Action? onClosed;

    public void SetSponsorReward(SponsorReward reward)
    {
        int[] won = [reward.Cash, reward.Tokens, reward.HealthPacks, reward.MoralePacks, reward.RestPacks];
        // Amounts are multiplied as the labels are written, so the multiplier must be set
        // beforehand: 5 tokens at 2 show 10.
        foreach (var (icon, label, amount) in icons.Zip(amounts, won))
        {
            icon.SetActive(amount > 0);
            label.Node.SetActive(amount > 0);
            label.Text = $"{amount * multiplier}";
        }

        fullPack.SetActive(won.All(amount => amount > 0));
        defaultPack.SetActive(!fullPack.ActiveSelf);
    }

    public void SetOnClosedCallback(Action? callback) => onClosed = callback;

    public IEnumerator WaitAndClosePopup(float delay)
    {
        yield return Wait.Seconds(delay);
        Deactivate();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Runs after the base has deactivated the popup.
        TakeOnce(ref onClosed)?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        closingDelay = ShortestShowing;
    }

    protected override void OnStart() => title.Text = Texts.Get("reward_claimed");

    protected override void OnFrame()
    {
        if (closingDelay is not null)
        {
            // With frames of 0.4 s, 1 falls to 0.6, 0.2, then null; presses are read from the
            // following frame.
            closingDelay = closingDelay > Clock.DeltaTime ? closingDelay - Clock.DeltaTime : null;
        }
        else if (Input.WasPressed && !isClose)
        {
            Deactivate();
        }
    }
}

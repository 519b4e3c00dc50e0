/*
 * Runs a spin from the button press to the payout. The free button asks the server for a sector at
 * once, the ad button only after a completed ad; the reply updates the shared WheelSpin record,
 * starts the animation and saves the prize. Update has to run each frame: it turns the wheel, and
 * when the turning is over the animation's event leads to SpinEndedEventHandler, where the winning
 * slot credits its prize and the others go dark. Update also swaps the two buttons as the
 * countdown to the next free spin runs out.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The wheel with its two buttons: it asks the server for a prize, turns to it and credits it.</summary>
public sealed class SpinWheel
{
    private readonly Button _spinButton;
    private readonly Button _adsSpinButton;
    private readonly Node _lockPanel;
    private readonly Animator _prizeLight;
    private readonly List<WheelWinItem> _slots = [];
    private readonly SpinWheelAnimation _animation;
    private readonly Action<Guid, bool> _showJackpotResult;
    /// <summary>
    /// None matches neither state that Update works out, so the first Update with wheel data calls
    /// Enter and sets up both buttons.
    /// </summary>
    private SpinStateType _spinState = SpinStateType.None;
    /// <summary>
    /// Kept from the start of a spin to its end, when the handler looks up the winning slot by it.
    /// </summary>
    private Guid _winningId;

    public SpinWheel(Node self, Action<Guid, bool> showJackpotResult)
    {
        _showJackpotResult = showJackpotResult;
        _spinButton = self.GetButton("Button_Spin", FreeSpin);
        _adsSpinButton = self.GetButton("Button_AdsSpin", SpinByAds);
        _lockPanel = self.GetChildGameObject("Panel_Lock");
        _prizeLight = self.GetComponentByType<Animator>("Panel_PrizeLightMask");

        var items = self.GetChildGameObject("Panel_WheelItems");
        _animation = new SpinWheelAnimation(items, items.ChildCount);
        _animation.SpinEndedEvent += SpinEndedEventHandler;
        // The children are numbered from 1 and the list from 0, so Item_1 is index 0. The win
        // index given to the animation relies on this order.
        for (var number = 1; number <= items.ChildCount; number++)
        {
            var slot = new WheelWinItem(items.GetChildGameObject($"Item_{number}"));
            slot.OnRewardClaimed += () => OnRewardClaimed?.Invoke();
            _slots.Add(slot);
        }
    }

    /// <summary>Raised when a spin is over and its prize, if any, has reached the top bar.</summary>
    public event Action? OnRewardClaimed;

    /// <summary>What the next spin costs.</summary>
    public enum SpinStateType
    {
        None = -1,
        Free,
        Ads,
    }

    private static WheelSpin? Wheel => DataManager.Instance.WheelSpin;

    public void SetByData(List<Sector> sectors)
    {
        // Numbers the jackpots in slot order: the first gets 0, the second 1, and an ordinary
        // sector null. Sectors beyond the last slot are ignored; slots beyond the last sector are
        // left as they were.
        var jackpots = 0;
        foreach (var (index, sector) in sectors.Take(_slots.Count).Index())
        {
            _slots[index].SetByData(sector, index + 1, sector.IsJackpot ? jackpots++ : null);
        }
    }

    public void Update()
    {
        _animation.Update();
        // Without a wheel, or while its date still has the default value, the buttons stay as they
        // are. The animation has already had its frame by then.
        if (Wheel is not { } wheel || wheel.NextAvailableFreeSpin == default)
        {
            return;
        }

        var state = HoursCountdown.Until(wheel.NextAvailableFreeSpin) > TimeSpan.Zero ? SpinStateType.Ads : SpinStateType.Free;
        _adsSpinButton.Interactable = wheel.AvailableSpinsUsingAd > 0;
        if (state != _spinState)
        {
            Enter(state);
        }
    }

    public void FreeSpin()
    {
        // The panel goes up before the request and comes down when the claim fails or the wheel
        // stops.
        _lockPanel.SetActive(true);
        NetworkController.Instance.ClaimWheelSpinReward((success, reply) => ClaimWheelSpinRewardCallback(success, reply, true));
    }

    public void SpinByAds() => AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, (status, network) =>
    {
        // An ad that ends with another status sends no claim and leaves the panel down.
        if (status == AdsManager.Status.Complete)
        {
            AdsManager.ReportView("DailySpin", network, [AnalyticType.AppsFlyer]);
            _lockPanel.SetActive(true);
            NetworkController.Instance.ClaimWheelSpinRewardAfterWatchAd(
                (success, reply) => ClaimWheelSpinRewardCallback(success, reply, false));
        }
    });

    public void Spin(Guid winningId, bool isFreeSpin)
    {
        UIManager.Instance.SetAppUiLock(true);
        _lockPanel.SetActive(true);
        _winningId = winningId;
        _animation.Spin(_slots.FindIndex(slot => slot.SectorInfo?.Id == winningId));
        // Only the light of the button that was used goes out. Enter relights the free one, and
        // the end of the spin sets the ad one.
        ToggleCorrespondingSpinButton(isFreeSpin);
        SoundManager.Play("casino_spin_loop");
    }

    public void ToggleSpinAnimation(bool isOn) => Light(_spinButton, isOn);

    public void ToggleInadSpinAnimation(bool isOn) => Light(_adsSpinButton, isOn);

    private static void Light(Button button, bool isOn)
    {
        button.Node.Require<Animator>().Enabled = isOn;
        button.GetChildGameObject("Image_SpinLight").SetActive(isOn);
    }

    private void ToggleCorrespondingSpinButton(bool isFreeSpin) => Light(isFreeSpin ? _spinButton : _adsSpinButton, false);

    /// <summary>
    /// Called on a change of state, not each frame, so the lights and the notification's scaling
    /// are not restarted all the time.
    /// </summary>
    private void Enter(SpinStateType state)
    {
        _spinState = state;
        var isFree = state == SpinStateType.Free;
        _spinButton.Node.SetActive(isFree);
        _adsSpinButton.Node.SetActive(!isFree);
        ToggleSpinAnimation(isFree);
        if (isFree)
        {
            NotificationManager.Instance.StartScalingAnimation(NotificationType.DailySpin, 1);
        }
        else
        {
            NotificationManager.Instance.StopScalingAnimation(NotificationType.DailySpin);
        }
    }

    private void ClaimWheelSpinRewardCallback(bool success, JObject reply, bool isFreeSpin)
    {
        // A failed request and a reply without claim data both end as null, which unlocks the
        // wheel without a spin.
        var claim = success ? NetworkResponseHelper.GetData<ClaimWheelSpinReward>(NetworkKeys.wheelSpin, reply) : null;
        if (claim is null || Wheel is not { } wheel)
        {
            _lockPanel.SetActive(false);
            return;
        }

        // The record changes before the wheel turns, so if the new date lies ahead the next Update
        // shows the ad button during the spin.
        wheel.AvailableSpinsUsingAd = claim.AvailableSpinsUsingAd;
        wheel.NextAvailableFreeSpin = claim.NextAvailableFreeSpin;
        Spin(claim.SectorId, isFreeSpin);
        if (wheel.Sectors.Find(sector => sector.Id == claim.SectorId)?.Reward is { } prize)
        {
            // Saved as the wheel starts to turn, before any slot credits it.
            Settings.SetString(DailySpinPage.RewardToClaimKey, GameJson.Write(prize));
        }
    }

    private void SpinEndedEventHandler()
    {
        SoundManager.Play("casino_win");
        _prizeLight.SetTrigger("StartPrizeAnimation");
        SoundManager.Play("shop_fly");
        // With no slot for the winning id this is null, and every slot is treated as lost.
        var winner = _slots.Find(slot => slot.SectorInfo?.Id == _winningId);
        foreach (var slot in _slots)
        {
            if (slot.SectorInfo is { IsJackpot: true } jackpot)
            {
                // Each jackpot's slot reports its result, won or lost, because the slot itself
                // holds no amount to credit.
                _showJackpotResult(jackpot.Id, slot == winner);
            }

            slot.StartWinOrBlackout(slot == winner);
        }

        ToggleInadSpinAnimation(Wheel?.AvailableSpinsUsingAd > 0);
        _lockPanel.SetActive(false);

        // With nothing to credit no icons fly, and it is their landing that frees the menus.
        if (winner?.SectorInfo?.GetTypifiedRewards().Values.LastOrDefault() is not > 0)
        {
            OnRewardClaimed?.Invoke();
        }
    }
}

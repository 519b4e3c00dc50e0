/*
 * Builds the wheel and one card for each jackpot sector from DataManager's wheel data, and joins
 * the two. The wheel is given StartWinOrBlackoutJackpot as a callback, which finds the card by its
 * sector id and plays its win or blackout. The wheel and the cards share one ending,
 * OnRewardClaimed, which unlocks the interface and forgets the stored prize. FillSpinWheel may run
 * again and replaces the cards.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The reward wheel beside a panel of its jackpots.</summary>
public sealed class DailySpinPage : SlidingPage
{
    /// <summary>The settings key that holds a prize until it is credited, so that one cut short is shown at the next start.</summary>
    public const string RewardToClaimKey = "SpinWheelReward";

    public const string RewardPopupTitle = "daily spin reward";

    private readonly SpinWheel _spinWheel;
    private readonly Node _jackpotsParent;
    private readonly List<JackpotItem> _jackpotItems = [];

    public DailySpinPage()
    {
        _spinWheel = new SpinWheel(SelfPage.GetChildGameObject("Panel_Main/Panel_SpinWheel"), StartWinOrBlackoutJackpot);
        _spinWheel.OnRewardClaimed += OnRewardClaimed;
        _jackpotsParent = SelfPage.GetChildGameObject("Panel_Main/Panel_Jackpot/Panel_Jackpots");
    }

    public override string Title => "Daily Spin";

    protected override string PrefabName => "DailySpinPage";

    protected override bool IsExistInfoButton => true;

    /// <summary>The wheel may have arrived before this page was built.</summary>
    public override void Init() => FillSpinWheel();

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    public override void Update() => _spinWheel.Update();

    public void FillSpinWheel()
    {
        // Without wheel data the page keeps what it already shows.
        if (DataManager.Instance.WheelSpin is not { } wheel)
        {
            return;
        }

        _spinWheel.SetByData(wheel.Sectors);
        // The old nodes and their items go together, so a refill neither doubles the cards nor
        // finds a stale one by its id.
        _jackpotsParent.DestroyChildren();
        _jackpotItems.Clear();
        foreach (var sector in wheel.Sectors.Where(sector => sector.IsJackpot))
        {
            var item = new JackpotItem(_jackpotsParent);
            // The count before adding serves as the card's index: 0 for the first jackpot, 1 for
            // the second.
            item.SetByData(sector, _jackpotItems.Count);
            item.OnRewardClaimed += OnRewardClaimed;
            _jackpotItems.Add(item);
        }

        _spinWheel.ToggleInadSpinAnimation(wheel.AvailableSpinsUsingAd > 0);
    }

    public void StartWinOrBlackoutJackpot(Guid sectorId, bool isWin)
    {
        // An id without a card gives null, and the calls below then do nothing.
        var item = _jackpotItems.Find(jackpot => jackpot.JackpotData?.Id == sectorId);
        if (isWin)
        {
            item?.StartWin();
        }
        else
        {
            item?.StartBlackout();
        }
    }

    public void OnRewardClaimed()
    {
        UiManager.SetAppUiLock(false);
        Settings.Delete(RewardToClaimKey);
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }
}

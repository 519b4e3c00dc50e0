/*
 * Draws the daily reward calendar and claims its next day from the server. Show and a successful
 * claim both go through UpdateDailyBonusData, which rebuilds the cells from the config and from
 * the user's last claim day and date. The claimable cell is wired to ClaimReward, which opens a
 * confirmation popup, sends the claim and, on success, lets OnDayClaimed store the reward and
 * advance the user's state. The popup is given AnimRewardClaim as its callback, which credits the
 * stored reward and redraws.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The daily calendar: rows of five days, of which the next can be claimed once a day.</summary>
public sealed class DailyRewardPage : SlidingPage
{
    private const int DaysPerRow = 5;
    /// <summary>
    /// Zero-based, so the marked cell is labelled day 15, the last of the third row: 5 * 2 + 4 =
    /// 14.
    /// </summary>
    private const int HighlightedDay = 14;

    private readonly Template _rowTemplate = Template.Load(PrefabRootPath + "DailyRewardInfoGroup");
    private readonly Node _rows;
    private readonly DailyRewardIconContainer _icons;
    /// <summary>
    /// Null until FillCell has drawn a claimable cell.
    /// </summary>
    private Button? _claimButton;
    private eCurrencies _rewardType;
    private int _rewardAmount;

    public DailyRewardPage()
    {
        _rows = SelfPage.GetChildGameObject("FrameContainer/Content/RewardsPanel/ScrollView/Viewport/Content");
        _icons = SelfPage.Require<DailyRewardIconContainer>();
    }

    public override string Title => "Daily rewards";

    protected override string PrefabName => "DailyRewardPage";

    private static UserData User => UserManager.Instance.UserData;

    /// <summary>
    /// Compared by date, so a new claim day starts at midnight UTC, whatever the device's time
    /// zone.
    /// </summary>
    private static DateTime ServerNow => DataManager.Instance.ServerTime.ToUniversalTime();

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        UiManager.BottomMenuController.OffToggles();
        UpdateDailyBonusData();
    }

    public void UpdateDailyBonusData()
    {
        // Cleared before the check below, so a missing config or an unset claim date leaves the
        // calendar empty.
        _rows.DestroyChildren();
        if (DataManager.Instance.DailyRewardConfig is not { } days || User.DailyRewardLastClaimDate.Date == default)
        {
            return;
        }

        // Integer division draws whole rows only: 17 configured days give 3 rows, and the last two
        // days stay undrawn.
        for (var r = 0; r < days.Count / DaysPerRow; r++)
        {
            var row = _rowTemplate.Spawn(_rows);
            row.GetLabel("CurrentDay/Text").Text = $"{15 * (r + 1)} Days";
            row.GetPicture("BagImage").Sprite = _icons.GetBagImage(r);
            for (var c = 0; c < DaysPerRow; c++)
            {
                var day = (DaysPerRow * r) + c;
                FillCell(row.GetChildGameObject($"Panel/ClaimDayItem{c + 1}"), day, days[day]);
            }
        }
    }

    public void ClaimReward()
    {
        // Held in a local so that the request and the reward looked up on its reply use the same
        // day.
        var day = User.DailyRewardLastClaimDay;
        UiManager.DrawPopup<ConfirmationPopup>(new object[] { new Action<bool>(AnimRewardClaim) });
        NetworkController.Instance.ClaimDailyRewards(day, (_, reply) =>
        {
            Log.Debug($"ClaimDailyReward: {GameJson.Write(reply)}");
            var isClaimed = NetworkResponseHelper.TryGetData<bool>(NetworkKeys.claimedSuccess, reply, out var flag) && flag;
            // The popup learns of failure too; the claim state moves on only when the reply
            // carries a true flag.
            UiManager.GetPopup<ConfirmationPopup>().Finished(isClaimed);
            if (isClaimed)
            {
                OnDayClaimed(DataManager.Instance.DailyRewardConfig![day]);
            }
        });
    }

    /// <summary>
    /// A name that does not parse as a currency falls back to a rest pack, and fractions are cut
    /// off: 2.5 becomes 2.
    /// </summary>
    public void SetReward(string reward, double amount) =>
        (_rewardType, _rewardAmount) = (Enum.TryParse(reward, out eCurrencies type) ? type : eCurrencies.RestPack, (int)amount);

    public void AnimRewardClaim(bool success)
    {
        if (!success)
        {
            return;
        }

        if (_rewardType == eCurrencies.Token)
        {
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Source, _rewardAmount, GameAnalyticManager.ResourceItemTypes.DailyReward, "Getting_Daily_Reward");
        }

        // The button's node is passed on before the redraw, which destroys the cell it belongs to.
        UserManager.Instance.ClaimReward(_rewardType, _rewardAmount, _claimButton?.Node);
        UpdateDailyBonusData();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private void FillCell(Node cell, int day, DailyRewardItem reward)
    {
        var icon = cell.GetPicture("Image_RewardType");
        var amount = cell.GetLabel("Text_RewardAmount");
        icon.Sprite = _icons.GetRewardImage(reward.Reward);
        amount.Text = reward.Reward == nameof(eCurrencies.Cash)
            ? ((decimal)reward.Amount).FormatNumberToMillions()
            : reward.Amount.ToString(CultureInfo.InvariantCulture);
        icon.Node.SetActive(day != HighlightedDay);
        amount.Node.SetActive(day != HighlightedDay);
        cell.GetChildGameObject("Image_Highlite").SetActive(day == HighlightedDay);
        cell.GetLabel("Text_RewardDay").Text = $"{day + 1}";

        var button = cell.Require<Button>();
        // The last claim day doubles as the index of the next day to claim. With 3 stored and
        // yesterday's date, index 3 (labelled 4) is claimable and 0 to 2 are greyed; once claimed,
        // index 4 waits for the next UTC date.
        button.Interactable = day == User.DailyRewardLastClaimDay && User.DailyRewardLastClaimDate.Date < ServerNow.Date;
        if (button.Interactable)
        {
            _claimButton = button;
            button.OnClick.AddListener(ClaimReward);
            cell.GetChildGameObject("Image_CurrentDay").SetActive(true);
        }
        else if (day < User.DailyRewardLastClaimDay)
        {
            var plate = cell.Require<Picture>();
            (plate.Color, plate.Gradient) = (Color.Parse("#6E6E6E"), Color.Parse("#464646"));
            cell.GetChildGameObject("CheckBox_Image").SetActive(true);
        }
    }

    private void OnDayClaimed(DailyRewardItem day)
    {
        SetReward(day.Reward, day.Amount);
        _claimButton?.Interactable = false;
        // Both fields mirror the claim locally, so the next redraw greys this day without asking
        // the server again.
        User.DailyRewardLastClaimDate = ServerNow;
        User.DailyRewardLastClaimDay++;
        NotificationManager.Instance.StopScalingAnimation(NotificationType.DailySpin);
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = "Daily" });
    }
}

using Newtonsoft.Json.Linq;
using Quorvane.Druvell.CupDailyReward.Models;
using Quorvane.Druvell.CupDailyReward.Views;

namespace Quorvane.Druvell.CupDailyReward;

/// <summary>Draws the path of the day's cup wins, and claims the reward at its end.</summary>
public sealed class PathController : Controller<PathView, PathModel>
{
    /// <summary>The reward that is credited already and awaits the server's word; the path stays hidden meanwhile.</summary>
    private DailyCupReward? _claiming;

    public PathController(Node page)
    {
        View.Init(page);
        View.OnClaimButtonClick += OnClaimButtonClicked;
    }

    /// <summary>Raised when the server has granted a claim.</summary>
    public event Action? OnFinishedClaimRewardAction;

    private static ClubData Club => UserManager.Instance.clubData;

    public void Show()
    {
        if (_claiming is null)
        {
            View.Show(Club);
        }
    }

    public void Hide() => View.Hide();

    private void OnClaimButtonClicked(DailyCupReward reward)
    {
        _claiming = reward;
        View.HideWithAnimation();
        NetworkController.Instance.ClaimCupDailyReward(reward.id, OnFinishedClaimReward);
    }

    private void OnFinishedClaimReward(bool success, JObject reply)
    {
        if (success)
        {
            Club.DailyCupRewardData = NetworkResponseHelper.GetData<List<DailyCupReward>>(NetworkKeys.dailyCupRewardData, reply) ?? [];
        }
        else if (_claiming is not null)
        {
            RewardsView.TakeBack(_claiming);
        }

        _claiming = null;
        View.ShowWithAnimation(Club);
        if (success)
        {
            NotificationManager.Instance.StopScalingAnimation(NotificationType.Cup);
            OnFinishedClaimRewardAction?.Invoke();
        }
    }
}

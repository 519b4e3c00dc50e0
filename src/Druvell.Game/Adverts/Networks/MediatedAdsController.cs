using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The client of a network that keeps its own readiness and may report one failure several times.</summary>
public abstract class MediatedAdsController(IAdNetwork network, string networkName, string interstitialId, string rewardedId)
    : AdsControllerBase(network, networkName, interstitialId, rewardedId)
{
    private readonly HashSet<AdUnit> _alreadyFailed = [];

    protected override void Show(AdUnit unit)
    {
        _alreadyFailed.Remove(unit);
        if (Network.IsReady(unit))
        {
            StartShowing(unit);
        }
        else
        {
            Fail(unit);
        }
    }

    /// <summary>Counts a failure once between two shows of its kind.</summary>
    protected void Fail(AdUnit unit)
    {
        if (unit.IsRewarded)
        {
            Log.Info($"{GetType().Name}: the rewarded advert has failed");
        }

        if (!_alreadyFailed.Add(unit))
        {
            return;
        }

        if (unit.IsRewarded)
        {
            Network.Load(unit);
        }

        RaiseFailure(unit);
    }
}

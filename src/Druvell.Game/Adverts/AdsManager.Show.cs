namespace Quorvane.Druvell;

// TODO: no advert network is connected yet, so no advert is ever ready.
public sealed partial class AdsManager
{
    /// <summary>The kinds of advert.</summary>
    public enum ADVariants
    {
        Interstitial,
        Rewarded,
    }

    /// <summary>How the showing of an advert ended.</summary>
    public enum Status
    {
        Unknown,
        Skipped,
        Complete,
        Failed,
        NotReady,
    }

    public void ShowAds(ADVariants variant, Action<Status, string> callback) => callback(Status.NotReady, "");
}

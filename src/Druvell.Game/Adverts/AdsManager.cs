namespace Quorvane.Druvell;

// TODO: no adverts are shown yet.
public sealed partial class AdsManager
{
    private static AdsManager? _instance;

    public static AdsManager Instance => _instance ??= new AdsManager();

    public bool IsReloaded => false;

    public void Init() { }

    public void Update() { }

    public void LoadAds() { }
}

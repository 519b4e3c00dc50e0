namespace Quorvane.Druvell;

// TODO: the classic home page has no contents yet.
public sealed partial class Home : BaseContentCanvas
{
    private static Home? instance;

    public static Home? Instance => instance.IfAlive();

    public bool IsHomeReady { get; private set; }

    public void UpdateClubEmblem() { }

    public void InitAdsSponsorshipNotification() { }

    public void SetUnclaimedRewardNum(int num) { }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Init();
        Scenes.Find("/Canvas")?.SetActive(false);
        StartRoutine(DiscordUtil.InitDiscordStatus());
        IsHomeReady = true;
    }
}

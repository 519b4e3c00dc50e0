namespace Quorvane.Druvell;

// TODO: the batting and bowling lists of the classic squad page are not built yet; the page calls these.
public sealed partial class SubSquadContent : Component
{
    public static SubSquadContent? Instance { get; private set; }

    public void Init()
    {
    }

    public void UpdateData()
    {
    }

    public void ReverseSubSquadSetting() => UpdateData();

    public void SaveSubSquadSetting()
    {
    }

    public Dictionary<string, object> GetCurrentSubSquadSetting() => [];

    protected override void OnCreate() => Instance = this;
}

namespace Quorvane.Druvell;

/// <summary>Opens the classic debug popup. It hides itself, so a developer has to switch it on.</summary>
public sealed class DebugButton : Component
{
    public Button? btn;

    protected override void OnCreate()
    {
        btn ??= Require<Button>();
        btn.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup("DebugPopup"));
    }

    protected override void OnStart() => Node.SetActive(false);
}

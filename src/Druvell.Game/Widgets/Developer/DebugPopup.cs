namespace Quorvane.Druvell;

/// <summary>The developer's popup behind the debug button: it switches the system information overlay.</summary>
public sealed class DebugPopup : BasePopup
{
    public Toggle systemInfoToggle = null!;

    protected override void OnStart()
    {
        systemInfoToggle.SetSilently(TestSystemInfo.isShow);
        systemInfoToggle.OnChanged.AddListener(ShowSystemInfo);
    }

    private void ShowSystemInfo(bool show)
    {
        // The overlay draws from the classic shell, so that it outlives this popup.
        if (show && Classic.UIManager.inst?.Node is { } shell && shell.Get<TestSystemInfo>() is null)
        {
            shell.Add<TestSystemInfo>();
        }

        TestSystemInfo.isShow = show;
    }
}

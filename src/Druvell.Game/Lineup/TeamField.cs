namespace Quorvane.Druvell;

/// <summary>The field as the classic squad screens address it while dragging. They have none, so nothing here has an effect.</summary>
public sealed class TeamField
{
    public Action? OnShowRoleMode { get; set; }

    public Action? OnShowConditionMode { get; set; }

    public bool IsPowerPlay => false;

    public bool IsZooming() => false;

    public void MoveToEmptyPos(string srcPos, string desPos) { }

    public void SetDragingPlayer(bool isOn) { }

    public void OpenInfo(PlayerData player) { }

    public void CloseInfo() { }

    public void SetGrayScaleFilter(bool isOn) { }
}

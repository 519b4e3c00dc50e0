namespace Quorvane.Druvell;

// TODO: the field view of the classic squad page is not built yet; the table calls these.
public sealed partial class SquadFieldContent : Component
{
    /// <summary>Stands a shirt on the field at the position of that name.</summary>
    public void PutOnField(PlayerEntity entity, string posName)
    {
        entity.Node.SetParent(Node, keepWorldPose: false);
        _ = posName;
    }

    public void ShowNewMatchEngineData(bool isShow)
    {
    }

    /// <summary>Has the page flip its formation and say which one shows.</summary>
    public void ToggleShowPowerplay()
    {
        Squad.Instance?.ToggleShowPowerplay();
        Squad.Instance?.ShowStatusPopup();
    }

    public void ResetToDefault()
    {
    }
}

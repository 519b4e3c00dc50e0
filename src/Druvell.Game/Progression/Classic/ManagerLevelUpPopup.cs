namespace Quorvane.Druvell;

// TODO: this popup is not built yet.
public sealed class ManagerLevelUpPopup : BasePopup
{
    public void PopulateData(int level, int nextLevel, float percentXP) { }
}

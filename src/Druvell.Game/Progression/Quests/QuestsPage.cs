namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class QuestsPage() : PlaceholderPage("Quest")
{
    public enum QuestsType
    {
        Daily,
        Weekly,
        Monthly,
        Tutorial,
    }

    public void UpdateQuestNotification()
    {
    }

    public void SetQuests(QuestsType type) { }
}

namespace Quorvane.Druvell;

// TODO: the classic manager page is not built yet.
public sealed class ManagerContent : Component
{
    public int totalCompleteTask;

    public static ManagerContent? instance => null;

    public void SetBlockScreen(bool isActive) { }
}

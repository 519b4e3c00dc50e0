namespace Quorvane.Druvell;

// TODO: the classic line-up screen is not built yet.
public sealed class SquadContent : Component
{
    public static bool CheckSwitchPageWithoutSavingSquadChange(string nextPage, string stayOnPage) => false;
}

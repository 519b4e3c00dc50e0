namespace Quorvane.Druvell;

// Leaving the squad page with edits not saved, and adding a player to the alliance squad.
public sealed partial class SquadContent
{
    /// <summary>Asks before the main menu leaves a squad page with unsaved edits; true when it asked.</summary>
    public static bool CheckSwitchPageWithoutSavingSquadChange(string nextPage, string stayOnPage)
    {
        if (!Editor.IsDataChanged)
        {
            return false;
        }

        AskToLeave("squad_change_title", "squad_change_message", result =>
        {
            if (result == ConfirmPopup.Result.Close)
            {
                StayOn(nextPage, stayOnPage == "alliance_squad" ? "alliance" : Page.Squad);
            }
            else
            {
                inst?.StartRoutine(GoToSelectedPage(nextPage));
            }
        });
        return true;
    }

    /// <summary>Opens a page as if its menu button had been chosen, once no classic popup is open.</summary>
    public static IEnumerator GoToSelectedPage(string nextPage)
    {
        yield return Wait.While(() => Classic.UIManager.inst?.HasActivePopup() == true);
        MainMenu.Instance.GetMainMenuButton(nextPage)?.OnPageSelected();
    }

    /// <summary>The players that the add-player button found for the alliance squad, the last time it was used.</summary>
    public List<PlayerData> AllianceCandidates { get; private set; } = [];

    public void OnAddPlayer()
    {
        if (!Editor.IsDataChanged)
        {
            StartRoutine(AddPlayer());
            return;
        }

        AskToLeave("alliance_squad_change_title", "alliance_squad_change_message", result =>
        {
            if (result != ConfirmPopup.Result.Close)
            {
                StartRoutine(AddPlayer());
            }
        });
    }

    private static void AskToLeave(string titleKey, string messageKey, Action<ConfirmPopup.Result> answer)
    {
        var (title, message) = (Texts.Get(titleKey), Texts.Get(messageKey));
        var (confirm, cancel) = (Texts.Get("save"), Texts.Get("do_not_save"));
        if (Classic.UIManager.inst?.SpawnPopup<ConfirmPopup>("ConfirmPopup") is not { } popup)
        {
            return;
        }

        popup.SetPopup(cancel, confirm);
        popup.ShowMessage(title, message, answer);
    }

    private static void StayOn(string nextPage, string stayOnButton)
    {
        var menu = MainMenu.Instance;
        foreach (var (page, on) in new[] { (stayOnButton, true), (nextPage, false) })
        {
            if (menu.GetMainMenuButton(page) is { } button)
            {
                button.Require<Toggle>().SetSilently(on);
                button.SetTextColor();
            }
        }
    }

    /// <summary>The club's fit players not yet in the alliance squad, in club-squad order.</summary>
    private IEnumerator AddPlayer()
    {
        yield return Wait.While(LoaderPopup.IsActive);
        var alliance = UserManager.Instance.AllianceSquadManager.SquadData.Players.Select(player => player.ID).ToHashSet();
        AllianceCandidates = UserManager.Instance.SquadManager.SquadData.Players
            .Where(player => !alliance.Contains(player.ID) && !player.IsPlayerInjured)
            .ToList();
    }
}

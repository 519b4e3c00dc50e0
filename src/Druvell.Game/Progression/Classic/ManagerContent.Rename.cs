/*
 * Lets the player edit the manager's name on the profile itself. The edit button opens the group
 * with the current name, OnNameTyped cleans each change and decides whether it can be confirmed,
 * and ConfirmRename sends it and shows the name the server returns.
 */
namespace Quorvane.Druvell;

// Renaming the manager in place.
public sealed partial class ManagerContent
{
    public Node editGroup = null!;
    public Button editManagerNameButton = null!, confirmEditButton = null!, cancelButton = null!;
    public TextField inputManagerName = null!;

    private void BindRename()
    {
        editManagerNameButton.OnClick.AddListener(() =>
        {
            inputManagerName.Text = Club.ManagerName;
            // The field opens on the current name, so there is nothing to confirm until it is
            // changed.
            confirmEditButton.Interactable = false;
            editGroup.SetActive(true);
        });
        inputManagerName.OnChanged.AddListener(OnNameTyped);
        confirmEditButton.OnClick.AddListener(ConfirmRename);
        cancelButton.OnClick.AddListener(() =>
        {
            inputManagerName.Text = Club.ManagerName;
            editGroup.SetActive(false);
        });
    }

    private void OnNameTyped(string typed)
    {
        var cleaned = StringUtilHelper.RemoveSpecialCharacters(typed);
        if (cleaned != typed)
        {
            inputManagerName.SetSilently(cleaned);
        }

        // Blank or unchanged names cannot be confirmed; three spaces trim to length 0.
        confirmEditButton.Interactable = cleaned.Trim().Length > 0 && cleaned != Club.ManagerName;
    }

    private void ConfirmRename()
    {
        if (inputManagerName.Text == Club.ManagerName)
        {
            editGroup.SetActive(false);
            return;
        }

        // Trimmed only on sending, so that spaces can still be typed between words.
        var name = inputManagerName.Text.Trim();
        UserManager.Instance.CheckLeagueStatusChanged(_ => NetworkController.Instance.ChangeManagerName(name, (success, reply) =>
        {
            // Success alone is not enough: without club data in the reply the old name stays.
            if (success && NetworkResponseHelper.GetData<ClubData>(NetworkKeys.clubData, reply) is { } club)
            {
                MainMenu.Instance.SetBackDropPopupText(Texts.Get("change_managername_success"));
                MainMenu.Instance.PlayShowBackDropPopup();
                UserManager.Instance.ClubData = club;

                // A second rename costs gold bars, which nothing flies away: the top bar shows the new wallet at once.
                UserManager.Instance.UpdateInAppItemsAmount(reply);
                nameText.ShowLiteral(club.ManagerName);
            }

            // Closes the editor after a refusal too.
            editGroup.SetActive(false);
        }));
    }
}

/*
 * Reacts to edits in the form and keeps the register button and the club-name notice in step with
 * them. Validate and SetRegisterFormButtonsStage both write register_btn.Interactable, so
 * whichever runs last decides it. Validate looks at the state of the query, the other at the
 * notices on screen.
 */
namespace Quorvane.Druvell;

// The form's inputs: names cleaned as they are typed, the club-name notice, and when the register button may be pressed.
public sealed partial class RegisterUI
{
    private void onChangedManagerName(string text)
    {
        if (ignoreRemoveSpecialCharacters.Pass(managername, text))
        {
            Validate();
            SetRegisterFormButtonsStage();
        }
    }

    private void onChangedClubName(string text)
    {
        if (ignoreRemoveSpecialCharacters.Pass(clubname, text))
        {
            // A server answer belongs to the name that was submitted, so an edit discards it.
            clubNameQuery.IsTaken = false;
            RefreshClubNotice();
            Validate();
            // Must precede the next call, which keeps the button off while any notice text is
            // present.
            SetClubNameNotice("");
            SetRegisterFormButtonsStage();
        }
    }

    private void RefreshClubNotice()
    {
        SetClubNameNotice("");
        // A taken name wins over a prohibited word when both are set; with neither, the notice
        // stays empty.
        if (clubNameQuery.IsTaken)
        {
            SetClubNameNotice(Texts.Get(same_name_warning_key));
        }
        else if (clubNameQuery.ProhibitedWord is not null)
        {
            SetClubNameNotice(Texts.Get(notice_name_prohibited_word_key));
        }
    }

    private void SetRegisterFormButtonsStage() => register_btn.Interactable =
        managername.Text.Length > 0 && clubname.Text.Length > 0 && string.IsNullOrEmpty(managername_notice.Text)
        && string.IsNullOrEmpty(clubname_notice.Text) && countryDropdown.GetIsSelectCountry();

    private void Validate()
    {
        var incomplete = managername.Text.Length == 0 || !countryDropdown.GetIsSelectCountry() || clubname.Text.Length == 0
            || captionText.Length == 0 || clubNameQuery.IsBusy;
        register_btn.Interactable = !incomplete && !clubNameQuery.IsTaken;
    }

    private void OnCountryDropdownChanged(string country)
    {
        hasSelectedCountry = true;
        countryDropdown.SetActivatedFlag(true);
        SetRegisterFormButtonsStage();
    }
}

/*
 * Reports how far the player got in the registration and what went wrong on the way. OnPause and
 * OnQuit pick their event from currentRegisterStatus, and on the form page also from
 * latestInteraction, both of which are set by the other handlers of the class. The failure
 * counters grow here, through the country dropdown's status changes and the two club-name
 * callbacks that OnRegisterButtonClicked hands to the query. ReportReached separates a first visit
 * to a page from later ones.
 */
namespace Quorvane.Druvell;

// What the screen reports: the pages reached, the failures counted, and where the player was when the game paused or quit.
public sealed partial class RegisterUI
{
    protected override void OnPause()
    {
        // Pausing with the list still open counts as a failed selection. It is counted before the
        // totals are read below, so this pause's own report includes it.
        if (isCountryDropdownOpened)
        {
            selectCountryFailCount++;
            ReportCountryFail();
        }

        var loginFB = FacebookLoggedIn;
        // Sums name and backend failures but not country ones: with d = 1, b = 0, c = 2 and k = 0,
        // total is 1.
        var total = RegisterFailCount;
        var (d, b, c, k) = (redundantClubNameHappenedCount, banClubNameCountHappenedCount, selectCountryFailCount, backendFailedCount);
        if (currentRegisterStatus == CurrentRegisterStatus.DuringRegisterPage2)
        {
            switch (latestInteraction)
            {
                case LatestInteraction.None:
                    Analytics?.PauseWithoutAction(loginFB);
                    break;
                case LatestInteraction.SelectClubName:
                    Analytics?.PauseEditClubName(total, loginFB, hasEditedManagerName, hasSelectedCountry, d, b);
                    break;
                case LatestInteraction.SelectManagerName:
                    Analytics?.PauseEditManagerName(total, loginFB, hasEditedClubName, hasSelectedCountry, d, b);
                    break;
                case LatestInteraction.SelectCountry:
                    Analytics?.PauseSelectCountry(total, loginFB, hasEditedClubName, hasEditedManagerName, d, b, c);
                    break;
                case LatestInteraction.Register:
                    Analytics?.PauseAfterRegFail(total, latestRegisterFailReason, d, b, c);
                    break;
            }
        }
        else if (currentRegisterStatus == CurrentRegisterStatus.DuringRegisterPage1)
        {
            Analytics?.PauseInMainRegister(total, loginFB, hasEnteredRegisterPage2);
        }

        // The country count needs its own test because total leaves it out; a backend failure is
        // caught through total.
        if (d > 0 || b > 0 || c > 0 || total > 0)
        {
            Analytics?.PauseWithFail(d, b, c, k);
        }
    }

    protected override void OnQuit()
    {
        // Only a quit during the Facebook login is reported here; OnPause has no page event for
        // that status.
        if (currentRegisterStatus == CurrentRegisterStatus.DuringFacebookLogin)
        {
            Analytics?.PauseDuringFBLogin(RegisterFailCount, hasEnteredRegisterPage2);
        }
    }

    private void ReportReached(eAnalyticEventsID eventID, string key)
    {
        // The key's presence is the marker, not its value. It must be read before it is written
        // below, or no visit would count as the first.
        var first = !Settings.Has(key);
        Analytics?.ReportAnalyticEventWithIsFirstTime(eventID, first);
        if (first)
        {
            Settings.SetString(key, "true");
        }
    }

    private void OnCountryDropdownStatusChanged(CountryDropDownStatus status)
    {
        switch (status)
        {
            case CountryDropDownStatus.Opened:
                isCountryDropdownOpened = true;
                latestInteraction = LatestInteraction.SelectCountry;
                break;
            case CountryDropDownStatus.CloseWithSelecting:
                isCountryDropdownOpened = false;
                break;
            case CountryDropDownStatus.ClosedWithoutSelecting:
                isCountryDropdownOpened = false;
                // Count first, then report, because ReportCountryFail picks its event from the new
                // count.
                selectCountryFailCount++;
                ReportCountryFail();
                break;
        }
    }

    private void ReportCountryFail()
    {
        // The first and second failures have their own events, and the third and later ones share
        // one: counts 3 and 7 both send SelectCountryFail3P.
        switch (selectCountryFailCount)
        {
            case 0:
                Log.Error("RegisterUI: countrySelectFailCount is zero. Unable to report");
                break;
            case 1:
                Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_SelectCountryFail1);
                break;
            case 2:
                Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_SelectCountryFail2);
                break;
            default:
                Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_SelectCountryFail3P);
                break;
        }
    }

    private void OnClubNameRefused()
    {
        // Keeps only the latest reason, which OnPause sends after a register attempt, while the
        // counters keep the whole tally.
        latestRegisterFailReason = banNameFailReason;
        banClubNameCountHappenedCount++;
        Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_Fail_BanName);
    }

    private void OnClubNameTaken()
    {
        latestRegisterFailReason = redundantClubNameFailReason;
        redundantClubNameHappenedCount++;
        Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_Fail_DupName);
    }
}

/*
 * Reports how far a player got through registration. Each public method pairs one event ID with
 * named values and hands them to Send in the other part of the class, which adds the app version
 * and levels before the event goes out. No state is kept here, so the callers hold the counts and
 * flags and pass them in on each call. The two events about accumulated failures share FailReason,
 * which folds four counts into one string.
 */
namespace Quorvane.Druvell;

public sealed partial class AnalyticManager
{
    /// <summary>
    /// The keys are literals, not taken from the parameter names, so renaming a parameter leaves
    /// the reported key as it was. Changing a literal starts a new key in the reports.
    /// </summary>
    public void PauseInMainRegister(int registerFailCount, bool loginFB, bool hasEnteredRegister) => Send(
        eAnalyticEventsID.Tutorial2_Register_PauseInMainRegister,
        ("registerFailCount", registerFailCount),
        ("loginFB", loginFB),
        ("hasEnteredRegister", hasEnteredRegister));

    public void PauseDuringFBLogin(int registerFailCount, bool hasEnteredRegister) => Send(
        eAnalyticEventsID.Tutorial2_Register_PauseDuringFBLogin,
        ("registerFailCount", registerFailCount),
        ("hasEnteredRegister", hasEnteredRegister));

    public void PauseWithoutAction(bool loginFB) =>
        Send(eAnalyticEventsID.Tutorial2_Register_PauseWithoutAction, ("loginFB", loginFB));

    /// <summary>
    /// The event itself says that the manager name was being edited, so flags are sent just for the
    /// other two inputs, club name and country. PauseEditClubName and PauseSelectCountry follow the
    /// same pattern.
    /// </summary>
    public void PauseEditManagerName(
        int registerFailCount, bool loginFB, bool hasEditClubName, bool hasSelectCountry, int dupNameCount, int banNameCount) =>
        Send(
            eAnalyticEventsID.Tutorial2_Register_PauseEditManagerName,
            ("registerFailCount", registerFailCount),
            ("loginFB", loginFB),
            ("hasEditClubName", hasEditClubName),
            ("hasSelectCountry", hasSelectCountry),
            ("dupNameCount", dupNameCount),
            ("banNameCount", banNameCount));

    public void PauseEditClubName(
        int registerFailCount, bool loginFB, bool hasEditManagerName, bool hasSelectCountry, int dupNameCount,
        int banNameCount) =>
        Send(
            eAnalyticEventsID.Tutorial2_Register_PauseEditClubName,
            ("registerFailCount", registerFailCount),
            ("loginFB", loginFB),
            ("hasEditManagerName", hasEditManagerName),
            ("hasSelectCountry", hasSelectCountry),
            ("dupNameCount", dupNameCount),
            ("banNameCount", banNameCount));

    /// <summary>
    /// Unlike the two name events, this one also carries the number of failed country selections.
    /// </summary>
    public void PauseSelectCountry(
        int registerFailCount, bool loginFB, bool hasEditClubName, bool hasEditManagerName, int dupNameCount, int banNameCount,
        int selectCountryFailCount) =>
        Send(
            eAnalyticEventsID.Tutorial2_Register_PauseSelectCountry,
            ("registerFailCount", registerFailCount),
            ("loginFB", loginFB),
            ("hasEditClubName", hasEditClubName),
            ("hasEditManagerName", hasEditManagerName),
            ("dupNameCount", dupNameCount),
            ("banNameCount", banNameCount),
            ("selectCountryFailCount", selectCountryFailCount));

    /// <summary>
    /// The reason is text chosen by the caller and sent under "lastFailReason", not the combined
    /// string that FailReason builds for "failReason".
    /// </summary>
    public void PauseAfterRegFail(
        int registerFailCount, string lastFailReason, int dupNameCount, int banNameCount, int selectCountryFailCount) =>
        Send(
            eAnalyticEventsID.Tutorial2_Register_PauseAfterRegFail,
            ("registerFailCount", registerFailCount),
            ("lastFailReason", lastFailReason),
            ("dupNameCount", dupNameCount),
            ("banNameCount", banNameCount),
            ("selectCountryFailCount", selectCountryFailCount));

    /// <summary>
    /// The counts are not checked here, so the caller decides when this event applies. It reports
    /// which kinds of failure occurred, not how often.
    /// </summary>
    public void RegisterCompletedWithMultipleFails(
        int dupNameCount, int banNameCount, int countryFailCount, int backendFailCount) =>
        Send(
            eAnalyticEventsID.Tutorial2_Register_Complete_MultipleFail,
            ("failReason", FailReason(dupNameCount, banNameCount, countryFailCount, backendFailCount)));

    public void PauseWithFail(int dupNameCount, int banNameCount, int countryFailCount, int backendFailCount) => Send(
        eAnalyticEventsID.Tutorial2_Register_PauseWithFail,
        ("failReason", FailReason(dupNameCount, banNameCount, countryFailCount, backendFailCount)));

    public void AutoRegistrationComplete(bool nameTouched, bool nameChanged) =>
        Send(eAnalyticEventsID.Auto_Registration_Complete, ("nameTouched", nameTouched), ("nameChanged", nameChanged));

    /// <summary>
    /// Each kind of failure keeps its own position, and a kind with a count of zero or less leaves
    /// its position empty. Counts of 2, 0, 1 and 0 give "DupName::Country:", and four zeros give
    /// ":::". The order of the arguments is therefore part of the reported format.
    /// </summary>
    private static string FailReason(int dupNameCount, int banNameCount, int countryFailCount, int backendFailCount) => string.Join(
        ':',
        dupNameCount > 0 ? "DupName" : "",
        banNameCount > 0 ? "BanName" : "",
        countryFailCount > 0 ? "Country" : "",
        backendFailCount > 0 ? "Other" : "");
}

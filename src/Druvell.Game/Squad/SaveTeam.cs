using Newtonsoft.Json.Linq;
using SquadValidation;

namespace Quorvane.Druvell;

/// <summary>Saves the club squad's editing copy, after silently repairing whatever breaks the line-up rules.</summary>
public static class SaveTeam
{
    /// <summary>Raised with the outcome once the copy has been made canonical or thrown away.</summary>
    public static event Action<bool>? OnSaveTeamFinishedEvent;

    public static void Save() => Send((saved, _) => OnSaveTeamFinishedEvent?.Invoke(saved));

    /// <summary>Sends the copy, settles it by the reply and then reports the outcome.</summary>
    internal static void Send(BaseRequestObject.ResultCallback onSettled)
    {
        var manager = UserManager.Instance.SquadManager;
        var copy = manager.ManipulateSquadData;
        if (ValidationUtil.CheckSquad(copy).Count > 0)
        {
            // A copy beyond repair goes out as it is, and the server decides.
            AutomatedValidationUtil.ValidateSquad(copy, ErrorRecordUtil.Table[copy.ID]);
        }

        var applySent = manager.PrepareApply();
        var values = new UpdateSquadDataRequestObjectNew.Params(
            copy.LineUp, manager.GetCurrentSubSquadSetting(), copy.NewTactics, UserManager.Instance.ClubData.ID);
        NetworkController.Instance.UpdateSquadDataNew(values, (success, data) =>
        {
            var saved = IsAccepted(success, data);
            if (saved)
            {
                applySent();
            }
            else
            {
                manager.ReverseChange();
            }

            onSettled(saved, data);
        });
    }

    internal static bool IsAccepted(bool success, JObject data) =>
        success && BaseRequestObject.TryReadSuccess(data, out var accepted) && accepted;
}

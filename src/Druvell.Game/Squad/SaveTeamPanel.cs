using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The Save and Cancel buttons that the older team pages show while the squad has unsaved edits.</summary>
public sealed class SaveTeamPanel
{
    private readonly Node _selfObject;

    public SaveTeamPanel(Node selfObject)
    {
        _selfObject = selfObject;
        selfObject.Require<Button>("Button_Cancel").OnClick.AddListener(CancelButtonOnClickHandler);
        selfObject.Require<Button>("Button_Save").OnClick.AddListener(SaveButtonOnClickHandler);
    }

    public event Action<bool>? OnSaveTeamFinishedEvent;

    /// <summary>Raised after Cancel has thrown the edits away.</summary>
    public event Action? OnReverseTeamEvent;

    public void ShowPanel() => _selfObject.SetActive(true);

    public void HidePanel() => _selfObject.SetActive(false);

    public void SaveButtonOnClickHandler() => SaveTeamSquad();

    public void CancelButtonOnClickHandler()
    {
        UserManager.Instance.CurrentSquadManager.ReverseChange();
        OnReverseTeamEvent?.Invoke();
    }

    public void SaveTeamSquad() => SaveTeam.Send(UpdateSquadResult);

    public void CheckOnSaveSquadFinishedCallback(bool success) => OnSaveTeamFinishedEvent?.Invoke(success);

    /// <summary>Settles the alliance squad's copy by the reply to a save.</summary>
    public void UpdateAllianceSquadResult(bool success, JObject data)
    {
        var manager = UserManager.Instance.AllianceSquadManager;
        var saved = SaveTeam.IsAccepted(success, data);
        if (saved)
        {
            manager.ApplyChange();
        }
        else
        {
            manager.ReverseChange();
        }

        CheckOnSaveSquadFinishedCallback(saved);
    }

    /// <summary>Looks the notice up; no popup shows it.</summary>
    public void ShowCannotSavePopup() => Texts.Get("save_squad_unavaliable");

    /// <inheritdoc cref="ShowCannotSavePopup"/>
    public void ShowCannotSaveAllianceSquadPopup() => Texts.Get("save_alliance_squad_unavaliable");

    private void UpdateSquadResult(bool saved, JObject data)
    {
        CheckOnSaveSquadFinishedCallback(saved);
        if (saved)
        {
            Frontend.Current.UpdateAchievements(data);
        }
    }
}

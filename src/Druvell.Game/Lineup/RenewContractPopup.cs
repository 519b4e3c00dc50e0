/*
 * Takes one renewal from question to reply. Show resets the popup and numbers the opening, the
 * first press of OK sends the request, and the reply turns the text into a result and OK into a
 * way to close. _isConfirmed decides which of the two OK does. A successful reply also updates the
 * user's data and refreshes the pages that show it.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Asks before a contract is renewed; its opener leaves the player and the price in the <see cref="DataManager"/>.</summary>
public sealed class RenewContractPopup : CustomPopup
{
    private const string SpendRenewText = "Spend {0} to renew the contract";

    private readonly Button _okButton;
    private readonly Label _contentText;
    private bool _isConfirmed;

    /// <summary>Counts the openings, so that a late reply does not answer a newer question.</summary>
    private int _showing;

    public RenewContractPopup()
    {
        _okButton = Self.GetButton("Container/Button_Ok", OnOkButtonClicked);
        _contentText = Self.GetLabel("Container/Panel_Main/Text_Content");
        CloseButton = Self.GetButton("Container/Button_Close", OnCloseButtonClicked);
    }

    protected override string PrefabName => "RenewContractPopup";

    public override void Show()
    {
        // A new number makes replies to earlier openings stale for the text and button.
        _showing++;
        _isConfirmed = false;
        _okButton.Interactable = true;
        SetContentText(string.Format(SpendRenewText, DataManager.Instance.RenewContractCost.FormatNumberToMillions()));
        Open();
    }

    /// <summary>
    /// The argument is ignored; player and price come from the DataManager.
    /// </summary>
    public override void Show(object data) => Show();

    public override void Hide()
    {
        // Nothing can be confirmed any more while the popup shrinks away.
        _isConfirmed = true;
        base.Hide();
    }

    public override void Dispose() => Self.Destroy();

    public void SetContentText(string text) => _contentText.Text = text;

    private static string FailureText(Guid playerId) =>
        UserManager.Instance.SquadData.GetPlayerData(playerId) is { } player && player.Age >= player.RetireAge
            ? $"{Texts.Get("renew_failed")}\n{Texts.Get("player_retire_this")}"
            : Texts.Get("renew_failed");

    private void OnCloseButtonClicked()
    {
        Hide();
        SoundManager.Play("click_mainmenu");
    }

    private void OnOkButtonClicked()
    {
        // True after the request was sent, and it stays true once the reply enables the button
        // again, so the second press closes the popup and does not renew twice.
        if (_isConfirmed)
        {
            Hide();
            return;
        }

        _isConfirmed = true;
        _okButton.Interactable = false;
        SetContentText(Texts.Get("renew_waiting"));
        SendRequest();
    }

    private void SendRequest()
    {
        // Both values are captured now, because a later opening may change them before the reply
        // arrives.
        var (playerId, showing) = (DataManager.Instance.RenewPlayerId, _showing);
        NetworkController.Instance.RenewContract(playerId, (success, reply) =>
        {
            // If opening 1 sent the request and opening 2 is showing, 1 differs from 2 and the new
            // question keeps its text.
            if (showing == _showing)
            {
                SetContentText(success ? "Success!" : FailureText(playerId));
                _okButton.Interactable = true;
            }

            // Outside the check above on purpose: the contract was renewed even if its popup has
            // gone, so the data must still be updated.
            if (success)
            {
                Apply(reply);
            }
        });
    }

    private void Apply(JObject reply)
    {
        // The user's data comes first, so that the refreshes after it can show the renewed
        // contract.
        UserManager.Instance.UpdateRenewItems(reply, updateToMenuDisplay: true);
        UiManager.TopMenuController.RefreshData();
        UiManager.GetPage<PlayerDetailsPage>().RefreshData();
        UiManager.GetPage<PlayerTransferDetailsPage>().Refresh();
        UiManager.GetPage<TeamPlayersPage>().Refresh();
        UiManager.GetPage<TeamLineUpPage>().Refresh();
    }
}

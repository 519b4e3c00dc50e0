/*
 * Holds the deleting action while the question is open and runs it if the player confirms. The
 * overload with data stores the action and opens the popup through the plain Show; both buttons
 * end in Hide, which takes their listeners off again.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Asks before the account is deleted. Its message is [the Action that deletes it].</summary>
public sealed class DeleteAccountPopup : CustomPopup
{
    private readonly Button _btnConfirm;
    private readonly Button _btnCancel;
    private Action? _onUserReplied;

    public DeleteAccountPopup()
    {
        _btnConfirm = Self.GetButton("Container/ButtonConfirm");
        _btnCancel = Self.GetButton("Container/ButtonCancel");
    }

    protected override string PrefabName => "DeleteAccountPopup";

    public override void Show(object data)
    {
        // Data that is not an array starting with an Action gives null, and confirming then just
        // closes the popup.
        _onUserReplied = (data as object?[])?.FirstOrDefault() as Action;
        Show();
    }

    public override void Show()
    {
        Open();
        // Removing first keeps a repeated Show from binding the handlers twice, which would run
        // the action twice on one click.
        Unbind();
        _btnConfirm.OnClick.AddListener(ConfirmButtonClicked);
        _btnCancel.OnClick.AddListener(Hide);
    }

    public override void Hide()
    {
        base.Hide();
        Unbind();
    }

    private void Unbind()
    {
        _btnConfirm.OnClick.RemoveListener(ConfirmButtonClicked);
        _btnCancel.OnClick.RemoveListener(Hide);
    }

    private void ConfirmButtonClicked()
    {
        _onUserReplied?.Invoke();
        Hide();
    }
}

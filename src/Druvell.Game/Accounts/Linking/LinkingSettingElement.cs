/*
 * Switches a settings row between its linked and unlinked looks. Both public methods go through
 * SetLinked, so checkmark, text and button change together.
 */
using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A provider's row on the settings page.</summary>
public sealed class LinkingSettingElement : BaseAuthenticationElement
{
    private readonly Node _checkmark;

    public LinkingSettingElement(Node row, AuthProviders provider)
        : base(row, provider, row.GetButton("ConnectButton"))
    {
        _checkmark = row.GetChildGameObject("ConnectButton/Checkmark");
        // Starts as linked, so the button cannot be pressed until Activate has been called for an
        // unlinked account.
        Deactivate();
    }

    /// <summary>Makes the row read as linked.</summary>
    public void Deactivate() => SetLinked(true);

    public void Activate() => SetLinked(false);

    private void SetLinked(bool isLinked)
    {
        _checkmark.SetActive(isLinked);
        ButtonLogin.GetChildGameObject("Text").SetActive(!isLinked);
        ButtonLogin.Interactable = !isLinked;
    }
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Druvell;

/// <summary>Asks for the lost club's name and its manager's.</summary>
public sealed class RecoverAccountSubmitInfoPopup : Component
{
    public TextField clubNameInput = null!;
    public TextField managerNameInput = null!;
    public Node fillInformationText = null!;
    public Node capitalLetterText = null!;
    public Node clubNameRedBorder = null!;
    public Node managerNameRedBorder = null!;

    public void ResetData()
    {
        clubNameInput.Text = "";
        managerNameInput.Text = "";
        fillInformationText.SetActive(false);
        capitalLetterText.SetActive(true);
        clubNameRedBorder.SetActive(false);
        managerNameRedBorder.SetActive(false);
    }

    /// <summary>
    /// Marks what is missing. With both names given, says that the club cannot be recovered here: the failure popup
    /// leads to support, who can.
    /// </summary>
    public void OnSubmitButtonClicked()
    {
        var clubName = clubNameInput.Text.Trim();
        var managerName = managerNameInput.Text.Trim();
        fillInformationText.SetActive(false);
        clubNameRedBorder.SetActive(clubName.Length == 0);
        managerNameRedBorder.SetActive(managerName.Length == 0);
        if (clubName.Length == 0 || managerName.Length == 0)
        {
            fillInformationText.SetActive(true);
            return;
        }

        RegisterPanel.Instance?.recoveryFailPopup.Node.SetActive(true);
    }

    public void OnContactUsButtonClicked() => RegisterPanel.Instance?.contactUsPopup.Node.SetActive(true);

    public void OnCloseButtonClicked()
    {
        Node.SetActive(false);
        RegisterPanel.Instance?.registerSignInPanel.SetButtonInteractable(true);
    }

    public void OnClubNameChanged() => clubNameRedBorder.SetActive(false);

    public void OnManagerNameChanged() => managerNameRedBorder.SetActive(false);
}

/// <summary>Tells the player that the club could not be recovered.</summary>
public sealed class RecoverAccountRecoveryFailPopup : Component
{
    public void OnCloseButtonClicked() => Node.SetActive(false);

    public void OnContactUsButtonClicked()
    {
        Node.SetActive(false);
        RegisterPanel.Instance?.contactUsPopup.Node.SetActive(true);
    }
}

/// <summary>Opens the mail program with a message to support that asks for the club's details.</summary>
public sealed class RecoverAccountContactUsPopup : Component
{
    public string supportEmailAddress = AccountLinks.Current.SupportEmailAddress;
    public string supportEmailSubject = "Recover user data";
    public string emailMessage = "Recover user data";

    public void OnSubmitButtonClicked()
    {
        Node.SetActive(false);
        SendEmail();
    }

    public void SendEmail() => App.OpenUrl(
        "mailto:" + supportEmailAddress + "?subject=" + MyEscapeURL(supportEmailSubject) + "&body=" + MyEscapeURL(Body()));

    /// <summary>The text as a URL carries it: UTF-8 bytes, reserved characters as "%XX", and spaces as "%20".</summary>
    public static string MyEscapeURL(string text) => Option.MyEscapeURL(text);

    public static string DeviceDetails() => string.Format(
        CultureInfo.InvariantCulture,
        "- model: {0}\n - name: {1}\n - type: {2}\n - gpu: {3}\n - gpu type: {4}\n - gpu vendor: {5}\n - gpu mem: {6}\n",
        RuntimeInformation.OSDescription,
        Environment.MachineName,
        "Desktop",
        "unknown",
        "software",
        "unknown",
        0);

    /// <summary>The message: the questions support asks, then what the game knows of this device.</summary>
    public string Body() =>
        emailMessage + "\n\n"
        + "Please give us detail about your team as much as possible\n"
        + "Club Name:\n"
        + "Manager Name:\n"
        + "Color of your Club Emblem:\n"
        + "Color of your Jersey:\n"
        + "Your Club Country:\n"
        + "First Time Register:\n"
        + "Last Login:\n"
        + "\n\n\n"
        + "User & Device Details:\n"
        + string.Format(
            CultureInfo.InvariantCulture,
            "\n\nuser: {0}\nversion: {1}\ndevice ID: {2}\nhardware:\n{3}",
            "",
            App.Version,
            App.DeviceId,
            DeviceDetails());
}

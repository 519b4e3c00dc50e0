/*
 * Shows a fan's name and percentage, with a button whose state and caption change together.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>One fan's row in the thanks popup.</summary>
public sealed class SendThanksNode : Component
{
    public Label nameText = null!;
    public Label percentText = null!;
    public Button sendButton = null!;
    public Label sendText = null!;

    public void SetData(string firstname, string lastname, float percent)
    {
        nameText.Text = $"{firstname} {lastname}";
        percentText.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// Takes true while the fan can still be thanked, which leaves the button pressable; false
    /// locks it.
    /// </summary>
    public void SetButtonDisable(bool isEnable)
    {
        sendButton.Interactable = isEnable;
        sendText.Text = isEnable ? "SEND THANKS" : "ALREADY SENT";
    }
}

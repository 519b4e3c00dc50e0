/*
 * Holds one swatch's colour and its chosen or unavailable marks, and gives the colour as hex text.
 */
namespace Quorvane.Druvell;

/// <summary>A colour swatch to choose in a design editor.</summary>
public sealed class ColorToggleNode : Component
{
    public Node CheckMark = null!;
    public Node NoMark = null!;
    public Picture NodeColor = null!;
    public Toggle NodeToggle = null!;

    public void SetNodeColor(Color color) => NodeColor.Color = color;

    /// <summary>The colour as designs store it: "#rrggbb".</summary>
    public string GeNodeColor()
    {
        var color = NodeColor.Color;
        return $"#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}";

        // Shares outside 0 to 1 are clamped: 0.5 gives 127.5, rounded to 128 or "80", and 1.2
        // gives 255 or "ff".
        static byte Byte(float share) => byte.CreateSaturating(MathF.Round(share * byte.MaxValue));
    }

    public void EnableColor() => SetAvailable(true);

    public void DisableColor() => SetAvailable(false);

    /// <summary>
    /// Does not switch the toggle on; the check mark only follows the state it already has.
    /// </summary>
    public void SelectColor()
    {
        NodeToggle.Interactable = true;
        CheckMark.SetActive(NodeToggle.IsOn);
    }

    public void ResetNodeColor()
    {
        EnableColor();
        CheckMark.SetActive(false);
        NodeToggle.IsOn = false;
    }

    private void SetAvailable(bool isAvailable)
    {
        NodeToggle.Interactable = isAvailable;
        NoMark.SetActive(!isAvailable);
    }
}

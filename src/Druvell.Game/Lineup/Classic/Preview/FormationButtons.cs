namespace Quorvane.Druvell;

/// <summary>The two buttons under a formation preview: the one shown names the formation on screen and switches to the other.</summary>
internal static class FormationButtons
{
    public static void Bind(Button powerPlayButton, Button regularButton, Action<bool> switchTo)
    {
        powerPlayButton.OnClick.RemoveAllListeners();
        regularButton.OnClick.RemoveAllListeners();
        powerPlayButton.OnClick.AddListener(() => switchTo(false));
        regularButton.OnClick.AddListener(() => switchTo(true));
    }

    public static void Show(bool powerPlay, Button powerPlayButton, Button regularButton, Picture background, Color powerPlayColor, Color regularColor)
    {
        powerPlayButton.Node.SetActive(powerPlay);
        regularButton.Node.SetActive(!powerPlay);
        background.Color = powerPlay ? powerPlayColor : regularColor;
    }
}

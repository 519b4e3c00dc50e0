namespace Quorvane.Druvell;

/// <summary>The result banner of a match that has just ended: a picture and a line in the colour of the result.</summary>
public sealed class MatchEndedOverviewContent : Component
{
    public Label statusText = null!;
    public Picture bannerImage = null!;
    public Button? shareButton;
    public TextField? shareTextInput;
    public Sprite? winImage;
    public Sprite? tiedImage;
    public Sprite? loseImage;
    public Color winTextColor;
    public Color tiedTextColor;
    public Color loseTextColor;

    /// <summary>A result without a winner, loser or draw changes only the text.</summary>
    public void SetOverviewData(string status, MatchResult result)
    {
        statusText.Text = status;
        (Sprite? Banner, Color Colour)? look = result switch
        {
            MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => (winImage, winTextColor),
            MatchResult.Lose => (loseImage, loseTextColor),
            MatchResult.Draw => (tiedImage, tiedTextColor),
            _ => null,
        };
        if (look is { } shown)
        {
            (bannerImage.Sprite, statusText.Color) = shown;
        }
    }
}

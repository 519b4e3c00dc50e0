/*
 * Writes one player's figures into the labels of a row; SetPlayerData unpacks the player and
 * leaves the writing to setRatingsData.
 */
namespace Quorvane.Druvell;

/// <summary>A row of the ratings tab: a player's position, number, name and match rating, and the mark of the man of the match.</summary>
public sealed class ReportRatingsNode : Component
{
    public Label playerPositionText = null!;
    public Label playerNumberText = null!;
    public Label playerNameText = null!;
    public Label playerRatingsText = null!;
    public Picture playerMOMImage = null!;
    public Color normalHeadColor;
    public Color resHeadColor;
    public Picture headColor = null!;

    public void SetPlayerData(SquadData squad, PlayerData playerData, float matchRating, bool manOfTheMatch) =>
        setRatingsData(playerData.FirstName, playerData.LastName, playerData.GetPositionText(squad), playerData.ShirtNumber, matchRating,
            manOfTheMatch);

    public void setRatingsData(string firstName, string lastName, string position, int number, float ratings, bool isManOfTheMatch)
    {
        playerNameText.Text = PlayerUtils.FormatName(firstName, lastName, PlayerUtils.trimStringIfExceed);
        playerPositionText.Text = position;
        // The colour hangs on the exact text RES, so a change to the position texts must be
        // matched here.
        headColor.Color = position == "RES" ? resHeadColor : normalHeadColor;
        playerNumberText.Text = $"{number}";
        // One decimal with rounding: 7.46 is written as 7.5.
        playerRatingsText.Text = $"{ratings:n1}";
        // Assigned both ways, so a row filled again loses an earlier mark.
        playerMOMImage.Enabled = isManOfTheMatch;
    }
}

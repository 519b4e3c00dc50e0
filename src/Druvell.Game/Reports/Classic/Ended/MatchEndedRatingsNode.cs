/*
 * Writes one player's figures into the labels, stars and icon of a row. SetPlayerData draws them
 * from the player, with the position text worked out against the squad, and hands them to SetData,
 * which can also be called with plain values.
 */
namespace Quorvane.Druvell;

/// <summary>A row of the ratings of a match that has just ended.</summary>
public sealed class MatchEndedRatingsNode : Component
{
    public Label positionText = null!;
    public Label numberText = null!;
    public Label nameText = null!;
    public QualityStarGroup starQualityGroup = null!;
    public Label? skillProgress;
    public Label formText = null!;
    public Picture manOfTheMatchIcon = null!;
    public Color normalHeadColor;
    public Color resHeadColor;
    public Picture headImage = null!;

    public void SetPlayerData(SquadData squad, PlayerData playerData, float rating, bool isManOfTheMatch) =>
        SetData(playerData.GetPositionText(squad), playerData.ShirtNumber, playerData.FirstName, playerData.LastName, playerData.CA, rating,
            isManOfTheMatch);

    public void SetData(string pos, int no, string firstName, string lastName, float CA, float form, bool isManOfTheMatch)
    {
        positionText.Text = pos;
        // The match is on the exact text "RES", so the colour depends on GetPositionText giving
        // that spelling.
        headImage.Color = pos == "RES" ? resHeadColor : normalHeadColor;
        numberText.Text = $"{no}";
        nameText.Text = PlayerUtils.FormatName(firstName, lastName, PlayerUtils.trimStringIfExceed);
        starQualityGroup.SetQuality(CA);
        // One decimal place, so 7.46 reads 7.5, with the separator of the current culture.
        formText.Text = $"{form:n1}";
        manOfTheMatchIcon.Enabled = isManOfTheMatch;
    }
}

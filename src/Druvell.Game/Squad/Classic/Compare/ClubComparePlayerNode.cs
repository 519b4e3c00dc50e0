/*
 * Fills one row of the table from a player and the squad he is viewed in. SetPlayerData keeps the
 * player and club, writes the labels and stars, and leaves role and speciality to their own
 * badges.
 */
namespace Quorvane.Druvell;

/// <summary>A row of the club-compare squad table: a line-up player's place, shirt, name, stars, age, role and speciality.</summary>
public sealed class ClubComparePlayerNode : Component
{
    /// <summary>
    /// Passed to FormatName as its limit for this table's names.
    /// </summary>
    private const int LastNameLimit = 12;

    public Picture playerHeaderBackground = null!;
    public Color normalPlayerColor;
    public Color subPlayerColor;
    public Label playerPosition = null!;
    public Label playerNumber = null!;
    public Label playerName = null!;
    public Label playerAge = null!;
    public QualityStarGroup playerQuality = null!;
    public UINodeSpec uiSpec = null!;
    public UINodeRole uiRole = null!;
    public Button? button;
    public PlayerData? player;
    public Guid club;

    public void SetPlayerData(SquadData squad, PlayerData playerData, Guid clubID)
    {
        (player, club) = (playerData, clubID);
        // The squad is passed along so that the place is the one he has in this line-up; the
        // badges below get the player alone.
        playerPosition.Text = playerData.GetBattingOrderOrRule(squad);
        // Substitutes are recognised by the text "SUB", so a change to what GetPositionText
        // returns would lose their colour.
        playerHeaderBackground.Color = playerData.GetPositionText(squad) == "SUB" ? subPlayerColor : normalPlayerColor;
        playerName.Text = PlayerUtils.FormatName(playerData.FirstName, playerData.LastName, LastNameLimit);
        playerQuality.SetQuality(playerData.CA);
        playerAge.Text = playerData.Age.ToString(System.Globalization.CultureInfo.InvariantCulture);
        playerNumber.Text = playerData.ShirtNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        uiRole.Set(playerData);
        uiSpec.Set(playerData);
    }

    /// <summary>A row answers a tap with nothing.</summary>
    public void setupOnSelectPlayer()
    {
        // Clears earlier listeners, so calling this again does not pile them up. A row without a
        // button is skipped.
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => { });
    }
}

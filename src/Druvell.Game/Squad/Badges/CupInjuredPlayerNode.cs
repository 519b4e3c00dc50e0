/*
 * Shows one injured player with the days left until recovery. SetPlayerData keeps the player,
 * passes his plain values to SetData for the labels and stars, and hands him to the role and
 * speciality badges.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>One row of a cup's list of injured players.</summary>
public sealed class CupInjuredPlayerNode : Component
{
    public Label positionText = null!;
    public Label numberText = null!;
    public Label nameText = null!;
    public Label durationText = null!;
    public QualityStarGroup qualityLevel = null!;
    public UINodeSpec uiSpec = null!;
    public UINodeRole uiRole = null!;

    public PlayerData? Player { get; private set; }

    public void SetPlayerData(PlayerData playerData)
    {
        Player = playerData;
        SetData(
            playerData.GetBattingOrderOrRule(),
            playerData.ShirtNumber,
            playerData.FirstName,
            playerData.LastName,
            playerData.CA,
            playerData.RecoveryRemain);
        uiRole.Set(playerData);
        uiSpec.Set(playerData);
    }

    /// <summary>
    /// Called directly, it leaves Player and both badges as they were.
    /// </summary>
    public void SetData(string position, int number, string firstName, string lastName, float CA, int recoveryDays)
    {
        positionText.Text = position;
        numberText.Text = $"{number}";
        nameText.Text = PlayerUtils.FormatName(firstName, lastName);
        // The number picks the word: 1 gives "1 day" and 3 gives "3 days".
        durationText.Text = PluralFormat.Format(CultureInfo.CurrentCulture, "{0} {0|day|days}", recoveryDays);
        qualityLevel.SetQuality(CA);
    }
}

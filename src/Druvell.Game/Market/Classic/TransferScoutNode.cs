/*
 * Fills one row of the scouting list from a player and the club he comes from. SetPlayerData does
 * all the work: it keeps the player, the club's name and the jersey, then writes each widget anew,
 * so a call with another player leaves nothing of the former one. The widget fields start as null
 * and must be assigned before that call.
 */
namespace Quorvane.Druvell;

/// <summary>The club that a listed player comes from.</summary>
public sealed class TransferPlayerData
{
    public Guid PlayerID;
    public string ClubName = "";
    public ClubJerseyData? Jersey;
}

/// <summary>One row of the scouting list.</summary>
public sealed class TransferScoutNode : Component
{
    public Label nameText = null!, ageText = null!, wageText = null!, valueText = null!, priceText = null!;
    public Picture flagImage = null!;
    public QualityStarGroup qualityStars = null!;
    public Node priceGroup = null!, auctionGroup = null!;
    public Button playerButton = null!;
    public UINodeRole role = null!;
    public UINodeSpec spec = null!;
    public int trimLastNameIfExceed = 18;
    public string teamOwner = "";
    public ClubJerseyData? jersey;

    public PlayerData Player { get; private set; } = null!;

    public void SetPlayerData(PlayerData player, bool isSold, TransferPlayerData origin)
    {
        (Player, teamOwner, jersey) = (player, origin.ClubName, origin.Jersey);
        nameText.Text = PlayerUtils.FormatName(player.FirstName, player.LastName, trimLastNameIfExceed);
        ageText.Text = $"{player.Age}";
        flagImage.Sprite = FlagManager.GetFlag(player.Nationality);
        qualityStars.SetQuality(player.CA);
        wageText.Text = player.Wage.FormatNumberToMillions();
        valueText.Text = player.MarketValue.FormatNumberToMillions();
        role.Set(player);
        spec.Set(player);
        // The two groups exclude each other: a sold player shows the auction group, any other the
        // price group.
        auctionGroup.SetActive(isSold);
        priceGroup.SetActive(!isSold);
        priceText.Text = $"{player.TokenPrice}";
    }
}

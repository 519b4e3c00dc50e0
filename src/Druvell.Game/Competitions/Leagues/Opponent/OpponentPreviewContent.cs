/*
 * Fills a card from values its caller has already worked out. SetData writes the club's part, and
 * three setters write one player button each. A figure of zero or less counts as no player: the
 * name becomes a dash and the button is disabled. The card attaches no click listeners itself; it
 * only removes them. The public fields must be bound to their nodes before any of these methods is
 * called.
 */
namespace Quorvane.Druvell;

/// <summary>A card that sums up an opponent: the club, three of its figures and its three best players.</summary>
public sealed class OpponentPreviewContent : Component
{
    public Picture managerImage = null!, nationalityFlag = null!;
    public Label nationalityText = null!, managerLevelText = null!, teamNameText = null!;
    public SetEmblemTemplate teamBadgeImage = null!;
    public Label NRRTitleText = null!, NRRText = null!, strikeRateText = null!, economyRateText = null!;
    public Button starPlayerButton = null!, bestBatsmanButton = null!, topRatedButton = null!;
    public Label starPlayerNameText = null!, bestBatsmanNameText = null!, topRatedNameText = null!;
    public QualityStarGroup starPlayerStarGroup = null!;
    public Label bestBatsmanStrikeRate = null!, topRatedStrikeRate = null!;

    public void SetData(
        ClubEmblemData? emblemData, string nationality, int managerLevel, string clubName, float nrr, float strikeRate, float economyRate)
    {
        nationalityText.Text = NationUtil.Instance!.FormatName(NationUtil.Instance!.FindNation(nationality));
        nationalityFlag.Sprite = FlagManager.GetFlag(nationality);
        managerLevelText.Text = $"{managerLevel}";
        teamNameText.ShowLiteral(clubName);
        teamBadgeImage.SetEmblemPattern(emblemData);
        NRRText.Text = $"{nrr}";
        strikeRateText.Text = $"{strikeRate}";
        economyRateText.Text = $"{economyRate}";
    }

    /// <summary>The card has no fame badge, so the tier and the world ranking are not shown.</summary>
    public void SetData(
        ClubEmblemData? emblemData, string nationality, int managerLevel, string clubName, float nrr, float strikeRate, float economyRate,
        string clubTier, long worldRange) =>
        SetData(emblemData, nationality, managerLevel, clubName, nrr, strikeRate, economyRate);

    /// <summary>
    /// The rating decides whether the player is shown at all, but the stars are set in either case,
    /// so a reused card does not keep the stars of the player before.
    /// </summary>
    public void SetStarPlayerButton(PlayerData? player, ClubJerseyData? jerseyData, Guid clubID, float CA)
    {
        ShowPlayer(starPlayerButton, starPlayerNameText, CA > 0 ? player : null);
        starPlayerStarGroup.SetQuality(CA);
    }

    public void SetBestBatsmanButton(PlayerData? player, ClubJerseyData? jerseyData, Guid clubID, float strikeRate) =>
        ShowFigure(bestBatsmanButton, bestBatsmanNameText, bestBatsmanStrikeRate, player, strikeRate);

    public void SetTopRatedButton(PlayerData? player, ClubJerseyData? jerseyData, Guid clubID, float rating) =>
        ShowFigure(topRatedButton, topRatedNameText, topRatedStrikeRate, player, rating);

    /// <summary>
    /// Call this before attaching listeners to a card that is filled again; ShowPlayer leaves them
    /// in place when there is a player, so a click would run the old ones as well.
    /// </summary>
    public void RemoveAllPlayerButtonsDelegate() =>
        Array.ForEach([starPlayerButton, bestBatsmanButton, topRatedButton], button => button.OnClick.RemoveAllListeners());

    /// <summary>
    /// A strike rate of 142 gives the player's name and "(142)"; a rate of 0 gives "-", an empty
    /// figure and a disabled button, even if a player was passed.
    /// </summary>
    private static void ShowFigure(Button button, Label name, Label figureText, PlayerData? player, float figure)
    {
        ShowPlayer(button, name, figure > 0 ? player : null);
        figureText.Text = figure > 0 ? $"({figure})" : "";
    }

    /// <summary>
    /// The button's state is set on both branches, so a button disabled for an empty place comes
    /// back when the card is next filled with a player.
    /// </summary>
    private static void ShowPlayer(Button button, Label name, PlayerData? player)
    {
        name.Text = player is null ? "-" : $"{player.FirstName} {player.LastName}";
        button.Interactable = player is not null;
        if (player is null)
        {
            button.OnClick.RemoveAllListeners();
        }
    }
}

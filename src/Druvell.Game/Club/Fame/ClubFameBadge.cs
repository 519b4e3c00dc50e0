/*
 * Switches between a plain badge and an extra badge that carries the ranking number. The overloads
 * feed one another: fame is turned into a tier, a tier's text into a number, and the number into a
 * sprite from ClubFameBadgeManager, until Show sets the nodes.
 */
namespace Quorvane.Druvell;

/// <summary>Shows a club's tier badge, with its world ranking when it is among the best; the component of "Kit/FameBadge".</summary>
public sealed class ClubFameBadge : Component
{
    public Node clubFameBadge = null!;
    public Picture clubFameImage = null!;
    public Node clubFameExtraBadge = null!;
    public Picture clubFameExtraImage = null!;
    public Label clubFameText = null!;
    public bool IsHighResolutionImage;

    /// <summary>
    /// Goes by the ranking alone, as the tier is unknown here: any ranking from 1 to 100 brings up
    /// the extra badge.
    /// </summary>
    public void SetClubFameBadge(Sprite? picture, long worldRanking) =>
        Show(picture, worldRanking, ClubFameBadgeManager.IsRanked(worldRanking));

    /// <summary>
    /// The type of the first argument picks the meaning: a long is fame, an int is a tier number.
    /// </summary>
    public void SetClubFameBadge(long clubFame, long worldRanking) =>
        SetClubFameBadge(DataManager.Instance.GetClubTier(clubFame), worldRanking);

    public void SetClubFameBadge(string? clubTier, long worldRanking) =>
        SetClubFameBadge(ClubFameBadgeManager.ParseTier(clubTier), worldRanking);

    /// <summary>
    /// Tier 8 with ranking 40 shows the extra badge and "40"; tier 7 with ranking 40 shows the
    /// plain one without a number. If no manager exists, the picture is null.
    /// </summary>
    public void SetClubFameBadge(int clubTier, long worldRanking) => Show(
        ClubFameBadgeManager.Instance?.GetClubFameSprite(clubTier, worldRanking, IsHighResolutionImage),
        worldRanking,
        clubTier == ClubFameBadgeManager.TopTier && ClubFameBadgeManager.IsRanked(worldRanking));

    private void Show(Sprite? picture, long worldRanking, bool ranked)
    {
        clubFameBadge.SetActive(!ranked);
        clubFameExtraBadge.SetActive(ranked);
        clubFameText.Text = ranked ? $"{worldRanking}" : "";

        // Without a picture the image is switched off. The other image needs no change, as its
        // node is hidden.
        var image = ranked ? clubFameExtraImage : clubFameImage;
        (image.Sprite, image.Enabled) = (picture, picture is not null);
    }
}

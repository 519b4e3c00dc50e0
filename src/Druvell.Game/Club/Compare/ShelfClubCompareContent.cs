namespace Quorvane.Druvell;

/// <summary>A club's name, emblem, jersey and the achievement stickers that it has put on show.</summary>
public sealed class ShelfClubCompareContent : Component
{
    private Label _clubName = null!;
    private SetEmblemTemplate _emblem = null!;
    private SetJerseyTemplate _jersey = null!;

    /// <summary>The pictures of the shelf's slots 1 to 3: top, right and left.</summary>
    private List<Picture> _stickers = [];

    public void SetShelfData(ClubCompareData awayClub)
    {
        _clubName.ShowLiteral(awayClub.ClubName);
        _emblem.SetEmblemPattern(awayClub.ActiveEmblem);
        _jersey.SetShirtPattern(awayClub.ActiveJersey);
        foreach (var (index, sticker) in _stickers.Index())
        {
            var isTaken = awayClub.ActiveAchievementSticker.TryGetValue(index + 1, out var id);
            sticker.ShowIcon(isTaken ? StickerManager.Instance.GetShelfStickerSprite(id) : null);
        }
    }
}

/*
 * Looks up achievement pictures by id in a list, giving null for an unknown id; Init must run
 * before Instance is used.
 */
namespace Quorvane.Druvell;

/// <summary>Holds the sticker and the shelf picture of each achievement.</summary>
public sealed class StickerManager : Component
{
    public List<AchievemntList> achievement = [];

    public static StickerManager Instance { get; private set; } = null!;

    /// <summary>
    /// An instance that is still alive keeps its place, so a later manager calling Init does not
    /// replace it.
    /// </summary>
    public void Init() => Instance = Instance.IfAlive() ?? this;

    public Sprite? GetAchievementStickerSprite(int id)
    {
        var entry = Find(id);
        if (entry is null)
        {
            Log.Error($"achievement.FirstOrDefault(ach => ach.achievementId == {id})==null");
        }

        return entry?.achievementStickerSprite;
    }

    public Sprite? GetShelfStickerSprite(int id) => Find(id)?.shelfStickerSprite;

    private AchievemntList? Find(int id) => achievement.Find(entry => entry.achievementId == id);

    /// <summary>The pictures of one achievement.</summary>
    public sealed class AchievemntList
    {
        public int achievementId;
        public Sprite? achievementStickerSprite;
        public Sprite? shelfStickerSprite;
    }
}

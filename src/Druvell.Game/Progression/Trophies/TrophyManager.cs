namespace Quorvane.Druvell;

/// <summary>The places of the alliance competition.</summary>
public enum AllianceTrophy
{
    None,
    FirstPriceTrophy,
    SeacondPriceTrophy,
    ThirdPriceTrophy,
    FourthPriceTrophy,
}

/// <summary>The trophy pictures of the alliance competition, the leagues and the cup, by the place or rank that each stands for.</summary>
public sealed class TrophyManager : Component
{
    public List<TrophyList> allianceTrophyList = [];
    public List<TrophyList> leagueTrophyList = [];
    public TrophyList? cupTrophy;

    public static TrophyManager? inst { get; private set; }

    public Sprite? GetAllianceTrophySprite(AllianceTrophy type) => AllianceEntry(type)?.sprite;

    public Sprite? GetAllianceTrophySprite(int order) => Find(allianceTrophyList, order)?.sprite;

    public TrophyAnimSheet? GetAllianceTrophySpriteSheet(AllianceTrophy type) => AllianceEntry(type)?.animSpriteSheet;

    public TrophyAnimSheet? GetAllianceTrophySpriteSheet(int order) => Find(allianceTrophyList, order)?.animSpriteSheet;

    public Sprite? GetLeagueTrophySprite(int order) => Find(leagueTrophyList, order)?.sprite;

    protected override void OnCreate()
    {
        inst = this;
        allianceTrophyList.ForEach(trophy => trophy.animSpriteSheet?.CreateSprite());
    }

    protected override void OnDestroy()
    {
        if (inst == this)
        {
            inst = null;
        }
    }

    private static TrophyList? Find(List<TrophyList> trophies, int order) => trophies.Find(trophy => trophy.order == order);

    private TrophyList? AllianceEntry(AllianceTrophy type) =>
        type is >= AllianceTrophy.FirstPriceTrophy and <= AllianceTrophy.FourthPriceTrophy ? Find(allianceTrophyList, (int)type) : null;

    /// <summary>One trophy: the place it stands for, its still picture and its animation.</summary>
    public sealed class TrophyList
    {
        public int order;
        public Sprite? sprite;
        public TrophyAnimSheet? animSpriteSheet;
    }
}

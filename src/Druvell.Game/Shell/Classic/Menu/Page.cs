namespace Quorvane.Druvell;

/// <summary>The keys of the classic pages; each is also the text key of the page's title.</summary>
public static class Page
{
    public const string Main = "main", Home = "home", Squad = "squad", Training = "training", Transfer = "transfer";
    public const string Fixtures = "fixture", League = "league", ChampionLeague = "champion_league", Cup = "cup";
    public const string Associations = "association", Club = "club", Manager = "manager", Finance = "finance", Ground = "ground";
    public const string VisitGround = "visit_ground", ClubShop = "club_shop", Live = "live", Option = "option", Help = "help";
    public const string Agency = "agency", Alliance = "alliance";

    public enum PAGE
    {
        LIVE,
        MAIN,
        HOME,
        SQUAD,
        TRAINING,
        TRANSFER,
        FIXTURE,
        LEAGUE,
        CHAMPION_LEAGUE,
        CUP,
        ALLIANCE,
        CLUB,
        MANAGER,
        FINANCE,
        GROUND,
        CLUBSHOP,
        OPTION,
        NONE,
    }

    /// <summary>The key of a page whose template is built in; empty for those that come in a bundle.</summary>
    public static string GetKey(PAGE page) =>
        page is PAGE.LIVE or PAGE.HOME or PAGE.SQUAD or PAGE.TRAINING or PAGE.CUP ? GetStringPage(page) : "";

    public static string GetStringPage(PAGE page) => page switch
    {
        PAGE.CLUBSHOP => ClubShop,
        PAGE.LIVE or (> PAGE.MAIN and < PAGE.NONE) => page.ToString().ToLowerInvariant(),
        _ => "",
    };
}

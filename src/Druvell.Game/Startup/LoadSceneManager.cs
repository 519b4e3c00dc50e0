namespace Quorvane.Druvell;

/// <summary>Names the scenes, and replaces all open ones by another.</summary>
public sealed class LoadSceneManager : Component
{
    public const string HOME = "MainScene";
    public const string LOADING = "Loading";
    public const string SPLASH = "Splash";
    public const string GAME = "Game";
    public const string TUTORIAL = "MainSceneTutorial";
    public const string REGISTER = "Register";
    public const string LOADINGASSETS = "LoadingAssets";
    public const string HOME_CONTENT = "HomeContent";
    public const string SQUAD_CONTENT = "SquadContent";
    public const string ASSOCIATIONS_CONTENT = "AssociationsContent";
    public const string CHAMPION_CONTENT = "ChampionLeagueContent";
    public const string CLUB_CONTENT = "ClubContent";
    public const string SHOP_CONTENT = "ClubShopContent";
    public const string CUP_CONTENT = "CupContent";
    public const string FINANCE_CONTENT = "FinanceContent";
    public const string GROUND_CONTENT = "GroundContent";
    public const string LEAGUE_CONTENT = "LeagueContent";
    public const string MANAGER_CONTENT = "ManagerContent";
    public const string TRANING_CONTENT = "TrainingContent";
    public const string TRANFER_CONTENT = "TransferContent";
    public const string HOME2 = "MainScene2";

    public static bool isLoadSceneInstant;

    public static LoadSceneManager Instance { get; private set; } = null!;

    public static void LoadScene(string scene) => Replace(scene, isLoadSceneInstant);

    public void Init() => Instance = this;

    public void Load(string scene) => LoadScene(scene);

    public void LoadNewSceneInstant(string scene) => Replace(scene, atOnce: true);

    /// <summary>
    /// Brings in the classic shell beside the first scene, whose managers must live on, and makes it the active scene before
    /// its objects are created.
    /// </summary>
    public static SceneLoad LoadClassicShell(bool instant)
    {
        if (instant)
        {
            var load = new SceneLoad(HOME, SceneMode.Additive) { MakeActive = true };
            Scenes.LoadNow(load);
            return load;
        }

        var pending = Scenes.Load(HOME, SceneMode.Additive);
        pending.MakeActive = true;
        return pending;
    }

    /// <summary>Needs no living object, because a restart destroys them all before it loads.</summary>
    internal static void Replace(string scene, bool atOnce)
    {
        if (atOnce)
        {
            Scenes.LoadNow(scene);
        }
        else
        {
            Scenes.Load(scene);
        }
    }
}

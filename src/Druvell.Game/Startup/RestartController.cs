namespace Quorvane.Druvell;

/// <summary>Restarts the game in place: its objects are destroyed, its statics stay, and the first scene is loaded again.</summary>
public sealed class RestartController
{
    public const string RestartScene = LoadSceneManager.SPLASH;

    /// <summary>What is made once in a process and must be found again. The phone's services keep no objects on the stage.</summary>
    public static readonly IReadOnlySet<string> WhiteListObjs = new HashSet<string> { "Purchaser", "Placeholder" };

    private readonly GameManager? _gameManager = Scenes.Find<GameManager>();

    /// <param name="isResetCache">Also wipes the settings store, which signs the player out.</param>
    public void Restart(bool isResetCache)
    {
        if (_gameManager is { IsGone: true })
        {
            return;
        }

        TearDown(WhiteListObjs);
        if (isResetCache)
        {
            FacebookHelper.Instance?.Logout();
            Settings.Clear();
        }

        if (_gameManager is null)
        {
            LoadSceneManager.LoadScene(RestartScene);
        }
        else
        {
            _gameManager.LoadSplashScene(RestartScene);
        }
    }

    /// <summary>Ends the running game, so that nothing of it can act on the next one.</summary>
    internal static void TearDown(IReadOnlySet<string> spared)
    {
        var hadPages = Scenes.Find<GameManager>() is not null;
        foreach (var root in Scenes.Roots.Reverse().ToArray())
        {
            if (root.Scene != Scenes.Active && spared.Contains(root.Name))
            {
                Log.Info(">>> Ignore destroying WhiteList object..." + root.Name);
            }
            else
            {
                Log.Info(">>> destorying..." + root.Name);
                root.Destroy();
            }
        }

        if (hadPages)
        {
            Log.Guard(UIManager.Instance.Dispose);
        }

        Tween.KillAll();
    }
}

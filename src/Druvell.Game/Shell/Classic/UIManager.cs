/*
 * Keeps the classic popups by name and opens, closes, hides and restores them. SpawnPopup looks a
 * name up in stacks and, if it is missing, calls CreatePopup, whose implementation is expected to
 * go through Adopt so that the next lookup finds it. Closing a popup only deactivates it and
 * leaves it listed for reuse. The three lists are static and are emptied when a manager is
 * created, so they describe the popups of the latest one.
 */
namespace Quorvane.Druvell.Classic;

/// <summary>The host of the classic popups: it makes each one once, by name, and opens and closes it from then on.</summary>
public abstract partial class UIManager : Component
{
    private const int JerseyCanvasOrder = 22;

    /// <summary>
    /// Root nodes of the adopted popups, open or closed. Nodes that are gone may still be listed,
    /// so readers that need a live popup check IsGone.
    /// </summary>
    protected static readonly List<Node> stacks = [];

    /// <summary>
    /// Popups closed by HidePopups, waiting for RestorePopups.
    /// </summary>
    private static readonly List<Node> hideStacks = [];
    private static readonly List<Node> blockStacks = [];

    private static readonly string[] TutorialKeys =
    [
        "wasHomeTutorialPlayed", "wasTacticTutorialPlayed", "wasLineupTutorialPlayed", "wasTrainingMainTutorialPlayed",
        "wasPhysioCenterTutorialPlayed", "wasSelectDrillTutorialPlayed", "wasSelectPlayerTutorialPlayed", "wasBonusesTutorialPlayed",
        "wasFixtureTutorialPlayed", "wasLeagueTutorialPlayed", "wasPlayerViewTutorialPlayed", "wasScoutTutorialPlayed",
    ];

    public string canvasObjectName = "Main Canvas";

    private Canvas? canvas;
    private Canvas? jerseyCanvas;

    public static UIManager? inst { get; private set; }

    /// <summary>
    /// Looks the canvas up again by name when the cached one is no longer alive.
    /// </summary>
    public Canvas Canvas => canvas.IfAlive() ?? FindCanvas();

    /// <summary>The layer that jerseys are drawn into.</summary>
    public virtual Canvas JerseyCanvas => jerseyCanvas ??= MakeJerseyCanvas();

    public Canvas FindCanvas() => canvas = Scenes.Find(canvasObjectName)?.Get<Canvas>()
        ?? throw new InvalidOperationException($"There is no canvas \"{canvasObjectName}\" for the classic popups.");

    public abstract void SetImageIcon(IconType type, Node obj);

    public abstract void SetImageIconOutline(IconType type, Node obj);

    /// <summary>Makes the popup of that name and hands it to <see cref="Adopt"/>; null when there is no such template.</summary>
    public abstract BasePopup? CreatePopup(string popupName);

    public abstract Sprite? GetRoleImage(string? roleName, bool isTrainingPause = false);

    public abstract Sprite? GetNewRoleImage(string? roleName, bool isTrainingPause = false);

    public BasePopup? SpawnPopup(string popupName)
    {
        var popup = GetPopup(popupName);
        if (popup is null)
        {
            Log.Info($"<color=red>{popupName}</color>");
            popup = CreatePopup(popupName);
        }

        // Moves the popup in front of its siblings even if it is already open, so spawning an open
        // popup raises it and logs a warning but does not activate it twice.
        popup?.Node.SetAsLastSibling();
        if (popup is { popupActive: true })
        {
            Log.Warning("UIManager: trying to spawn popup that is alrerady active, popup name: " + popupName);
        }
        else
        {
            popup?.Activate();
        }

        return popup;
    }

    /// <summary>Spawns the popup that is named after its class, unless another name is given.</summary>
    public T? SpawnPopup<T>(string? popupName = null)
        where T : BasePopup => SpawnPopup(popupName ?? typeof(T).Name) as T;

    public void DespawnPopup(string popupName)
    {
        var popup = GetPopup(popupName);
        // A popup that was never made does not match this pattern; it reaches the other branch,
        // where the null check makes the call do nothing.
        if (popup is { popupActive: false })
        {
            Log.Warning("UIManager: trying to despawn popup that is alrerady inactive, popup name: " + popupName);
        }
        else
        {
            popup?.Deactivate();
        }
    }

    public BasePopup? GetPopup(string popupName)
    {
        // Asked every frame by some, so it makes no closure.
        foreach (var root in stacks)
        {
            // The node's name is the key, so a popup renamed after Adopt can no longer be found
            // and a spawn would make another.
            if (root.Name == popupName && !root.IsGone)
            {
                return root.Get<BasePopup>();
            }
        }

        return null;
    }

    public bool IsPopupCreated(string popupName) => GetPopup(popupName) is not null;

    /// <summary>
    /// Asks whether the node is visible in the hierarchy, which is a different state from
    /// popupActive: an inactive parent makes this false.
    /// </summary>
    public bool IsPopupActive(string popup) => GetPopup(popup) is { Node.ActiveInHierarchy: true };

    public void SetIsClick(string popupName, bool isClick) => GetPopup(popupName)?.isClickOverlayToclose = isClick;

    public bool HasActivePopup() => stacks.Exists(root => root.ActiveInHierarchy);

    public List<BasePopup> DebugGetActivePopups() => PopupsOf(stacks).FindAll(popup => popup.Node.ActiveInHierarchy);

    /// <summary>
    /// PopupsOf and FindAll build new lists, so a popup that removes itself from stacks while
    /// closing does not disturb the loop.
    /// </summary>
    public void DespawnAllPopup() => PopupsOf(stacks).FindAll(popup => popup.popupActive).ForEach(popup => popup.Deactivate());

    /// <summary>Closes the open popups and remembers them for <see cref="RestorePopups"/>.</summary>
    public void HidePopups()
    {
        foreach (var popup in DebugGetActivePopups().Where(popup => popup.popupActive))
        {
            hideStacks.Add(popup.Node);
            popup.Deactivate();
        }
    }

    public void RestorePopups()
    {
        // Popups that have gone since they were hidden are skipped. The list is cleared afterwards
        // so that a second restore does not open them again.
        PopupsOf(hideStacks).ForEach(popup => popup.Activate());
        ClearHideStacks();
    }

    public void ClearHideStacks() => hideStacks.Clear();

    public void RemovePopupFromAllStacks(Node popup)
    {
        stacks.Remove(popup);
        blockStacks.Remove(popup);
        hideStacks.Remove(popup);
    }

    public void ResetTutorial() => Array.ForEach(TutorialKeys, Settings.Delete);

    /// <summary>
    /// Batsmen, Bowler and Fielder give 0, 1 and 2, and a training pause adds 3, so a paused
    /// "Bowler" gives 4. An unknown or null role gives 2, paused or not.
    /// </summary>
    protected static int RoleIndex(string? roleName, bool isTrainingPause) =>
        Array.IndexOf(["Batsmen", "Bowler", "Fielder"], roleName) is >= 0 and var index ? index + (isTrainingPause ? 3 : 0) : 2;

    /// <summary>
    /// BT, BL and AR give 0, 1 and 2. A training pause gives 3 whatever the role, as does an
    /// unknown or null name.
    /// </summary>
    protected static int NewRoleIndex(string? roleName, bool isTrainingPause) =>
        !isTrainingPause && Array.IndexOf(["BT", "BL", "AR"], roleName) is >= 0 and var index ? index : 3;

    /// <summary>Puts a copy of the template on the canvas, lists it under that name and gives its buttons their click.</summary>
    protected BasePopup? Adopt(Template? template, string popupName)
    {
        if (template?.Spawn(Canvas.Node) is not { } root)
        {
            return null;
        }

        // GetPopup searches by this name, so it must be the name the popup was asked for.
        root.Name = popupName;
        stacks.Add(root);
        SoundManager.AddClickSoundsToAllButtons(root);
        return root.Get<BasePopup>();
    }

    protected override void OnCreate()
    {
        inst = this;
        // Static lists outlive a manager, so entries left by an earlier one are dropped here.
        stacks.Clear();
        hideStacks.Clear();
        blockStacks.Clear();
    }

    protected override void OnDestroy()
    {
        // If a newer manager has already taken inst, destroying the old one must not clear it.
        if (inst == this)
        {
            inst = null;
        }
    }

    /// <summary>
    /// Returns a new list without the nodes that are gone or that carry no BasePopup.
    /// </summary>
    private static List<BasePopup> PopupsOf(List<Node> roots) =>
        [.. roots.Where(root => !root.IsGone).Select(root => root.Get<BasePopup>()).OfType<BasePopup>()];

    private static Canvas MakeJerseyCanvas()
    {
        // Clones the shared template canvas when there is one, otherwise builds a bare canvas on a
        // new node.
        var made = DynamicCanvas.inst?.templateCanvas.Node.Clone(null).Require<Canvas>() ?? new Node("JerseyCanvas").Add<Canvas>();
        made.Node.Name = "JerseyCanvas";
        made.SortOrder = JerseyCanvasOrder;
        if (made.Node.Children.Count == 0)
        {
            // What is drawn above the screens, a dragged shirt for one, goes under the canvas's first child.
            var main = new Node("MainCanvas", made.Node);
            // Anchors from 0 to 1 with zero offsets stretch the child over the whole canvas.
            main.Box.SetAnchors(Vector2.Zero, Vector2.One);
            main.Box.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        // A clone of an inactive template could be inactive itself, so the canvas is switched on
        // explicitly.
        made.Node.SetActive(true);
        return made;
    }
}

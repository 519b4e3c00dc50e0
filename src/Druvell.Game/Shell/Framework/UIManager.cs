namespace Quorvane.Druvell;

/// <summary>The page framework: it owns every page and popup and knows which are on screen.</summary>
public sealed partial class UIManager : IUIManager
{
    private static readonly Dictionary<string, IReadOnlyList<Sprite>> _SpriteSheetsCache = [];
    private static IUIManager? _Instance;

    private List<IUIElement> _uiPages = [];
    private List<IUIPopup> _uiPopups = [];
    private MainPage _mainPage = null!;
    private bool _inited;

    public event Action<int>? MenuTabIndexChangedEvent;

    public event Action<int>? MenuTabsAmountChangedEvent;

    public event Action<string>? ChangeTitleEvent;

    public static IUIManager Instance => _Instance ??= new UIManager();

    public List<IUIElement> CurrentPages { get; private set; } = [];

    public Node Canvas { get; private set; } = null!;

    public Box CanvasRect => Canvas.Box;

    public int CurrentTabIndex { get; private set; }

    public Node PageParent { get; private set; } = null!;

    public BottomMenuController BottomMenuController => _mainPage.BottomMenuController;

    public TopMenuController TopMenuController => _mainPage.TopMenuController;

    /// <summary>The first sprite of a sheet whose name contains the given one.</summary>
    public static Sprite? GetSpriteFromSheet(string path, string name)
    {
        if (!_SpriteSheetsCache.TryGetValue(path, out var sprites))
        {
            _SpriteSheetsCache[path] = sprites = Assets.Sheet(path)?.Sprites ?? [];
        }

        return sprites.FirstOrDefault(sprite => sprite.Name.Contains(name, StringComparison.Ordinal));
    }

    public void Init()
    {
        ForgetLastRun();
        Canvas = Scenes.Find("Canvas") ?? throw new InvalidOperationException("The scene has no \"Canvas\".");
        PageParent = Template.Load(BaseUiElement.PrefabRootPath + "PageParent").Spawn(Canvas).At("Content");

        // Each page is registered as soon as it is built, because later constructors look up earlier pages.
        _uiPages.Add(_mainPage = new MainPage());
        foreach (var page in BuildPages())
        {
            _uiPages.Add(page);
        }

        foreach (var popup in BuildPopups())
        {
            _uiPopups.Add(popup);
        }
    }

    public void DataInit()
    {
        Each(_uiPages, static page => page.Init());
        Each(_uiPopups, static popup => popup.Init());
        _inited = true;
    }

    public void Update()
    {
        if (_inited)
        {
            Each(_uiPages, static page => page.Update());
            Each(_uiPopups, static popup => popup.Update());
        }
    }

    /// <summary>The pages of the next run are updated from their first frame on; they are switched off until shown.</summary>
    public void Dispose()
    {
        Each(_uiPages, static page => page.Dispose());
        Each(_uiPopups, static popup => popup.Dispose());
    }

    public T GetPage<T>() where T : IUIElement => (T)_uiPages.Find(static page => page is T)!;

    /// <summary>Takes in a page that the registry does not build, after the others; once signed in, it is set up at once.</summary>
    public void AddPage(IUIElement page)
    {
        _uiPages.Add(page);
        if (_inited)
        {
            Log.Guard(static page => page.Init(), page);
        }
    }

    public T GetPopup<T>() where T : IUIPopup => (T)_uiPopups.Find(static popup => popup is T)!;

    public void SetTitle(string title) => ChangeTitleEvent?.Invoke(title);

    public void SetAppUiLock(bool isLock)
    {
        TopMenuController.SetCloseButtonInteractable(!isLock);
        LockMenus(isLock);
    }

    public void UpdateCurrentMenuTabIndex(int index)
    {
        CurrentTabIndex = index;
        MenuTabIndexChangedEvent?.Invoke(index);
    }

    public void UpdateAmountOfTabs(int amount) => MenuTabsAmountChangedEvent?.Invoke(amount);

    public void RefreshPositionOfPageInTabs(IUIElement page, Node gameObject)
    {
        var index = CurrentPages.FindAll(current => !current.IsPermanent).IndexOf(page);
        SetX(gameObject, CanvasRect.Width * (index - CurrentTabIndex));
    }

    /// <summary>One screen's failure must not keep the call from the screens after it.</summary>
    private static void Each<T>(List<T> screens, Action<T> call)
    {
        foreach (var screen in screens)
        {
            Log.Guard(call, screen);
        }
    }

    /// <summary>This object outlives a restart, and the screens of the run before must not hear from it again.</summary>
    private void ForgetLastRun()
    {
        MenuTabIndexChangedEvent = MenuTabsAmountChangedEvent = null;
        ChangeTitleEvent = null;
        CurrentPages = [];
        _uiPages = [];
        _uiPopups = [];
        _slideOuts.Clear();
        _onSwipeCompleted = null;
    }

    private void LockMenus(bool isLock)
    {
        _mainPage.TopMenuController.Locked = isLock;
        _mainPage.SideMenuController.Locked = isLock;
        _mainPage.BottomMenuController.Locked = isLock;
    }
}

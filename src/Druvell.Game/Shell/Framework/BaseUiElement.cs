namespace Quorvane.Druvell;

/// <summary>The root of every page class: a page that does nothing.</summary>
public abstract class BaseUiElement : IUIElement
{
    public const string PrefabRootPath = "StartedResources/Prefabs/UI/Pages/";

    public abstract string Title { get; }

    public bool IsPermanent { get; protected set; }

    protected IUIManager UiManager { get; } = UIManager.Instance;

    /// <summary>The top bar's close button, from the first time the page shows it.</summary>
    protected Button? CloseButton { get; set; }

    protected Node? CloseButtonContainer { get; private set; }

    protected Node? TopMenu { get; private set; }

    public virtual void Init() { }

    public virtual void Show() { }

    public virtual void Show(bool isSwipeLeft) { }

    public virtual void Show(bool isSwipeLeft, object data) { }

    public virtual void Show(bool isSwipeLeft, Action callback) { }

    public virtual void Update() { }

    public virtual void Refresh() { }

    public virtual void Hide() { }

    public virtual void Hide(bool isSwipeLeft) { }

    public virtual void Dispose() { }

    /// <summary>Leaves room for a notch on every platform but Android.</summary>
    protected static void ChangeScale(Node obj)
    {
        if (!PlatformInfo.Instance.IsAndroidPlatform)
        {
            obj.LocalScale = new Vector3(0.9f);
        }
    }

    /// <summary>Makes a page's node, switched off, by default under the page parent.</summary>
    protected Node SpawnPage(string prefabName, Node? parent = null)
    {
        var page = Template.Load(PrefabRootPath + prefabName).Spawn(parent ?? UiManager.PageParent);
        page.SetActive(false);
        return page;
    }

    protected void SetTopPanel() => TopMenu ??= UiManager.Canvas.Find("MainPage/TopMenu");

    protected void SetCloseButtonContainer()
    {
        SetTopPanel();
        CloseButtonContainer ??= TopMenu?.Find("RightGroup/CloseButtonContainer");
    }
}

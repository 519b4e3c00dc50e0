namespace Quorvane.Druvell;

/// <summary>A popup whose node is made from the template that it names. Its Show fills it in and calls <see cref="Open"/>.</summary>
public abstract class CustomPopup : IUIPopup
{
    public const string PrefabRootPath = "StartedResources/Prefabs/UI/Popups/{0}";

    protected CustomPopup()
    {
        Self = Template.Load(string.Format(PrefabRootPath, PrefabName)).Spawn(UiManager.Canvas);
        Self.SetActive(false);
    }

    public Node Self { get; }

    protected IUIManager UiManager { get; } = UIManager.Instance;

    protected Button CloseButton { get; set; } = null!;

    /// <summary>The template's name; it is read during construction.</summary>
    protected abstract string PrefabName { get; }

    public virtual void Init() { }

    public virtual void Show() { }

    public virtual void Show(object data) { }

    public virtual void Update() { }

    public virtual void Dispose() { }

    public virtual void SetMainPriority() { }

    public virtual void Hide() => Close();

    /// <summary>Switches the popup on and scales it in.</summary>
    protected void Open(Action? onOpened = null)
    {
        Self.SetActive(true);
        UiManager.ScalePopup(Self, toOpen: true, onOpened);
    }

    /// <summary>Scales the popup out and then switches it off.</summary>
    protected void Close(Action? onClosed = null) => UiManager.ScalePopup(Self, toOpen: false, () =>
    {
        Self.SetActive(false);
        onClosed?.Invoke();
    });
}

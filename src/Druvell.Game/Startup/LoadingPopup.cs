/*
 * Spawns its view once, inactive, on the UI manager's canvas, and Show and Hide then only switch
 * and fade that same node.
 */
namespace Quorvane.Druvell;

/// <summary>A waiting screen with rotating tips that fades in over the pages.</summary>
public sealed class LoadingPopup : IUIPopup
{
    private readonly IUIManager _uiManager = UIManager.Instance;

    public LoadingPopup()
    {
        Self = Template.Load("StartedResources/Prefabs/UI/Popups/LoadingPopup").Spawn(_uiManager.Canvas);
        Self.SetActive(false);
    }

    public Node Self { get; }

    public void Show()
    {
        Self.SetActive(true);
        _uiManager.FadeScreen(Self, true, null);
    }

    public void Show(object data) => Show();

    /// <summary>
    /// Switching off waits for the end of the fade, so the fade-out can be seen.
    /// </summary>
    public void Hide() => _uiManager.FadeScreen(Self, false, () => Self.SetActive(false));

    public void Init()
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    public void SetMainPriority()
    {
    }
}

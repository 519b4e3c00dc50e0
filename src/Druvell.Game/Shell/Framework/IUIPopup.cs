namespace Quorvane.Druvell;

/// <summary>A popup: built once, then drawn over the pages by the <see cref="IUIManager"/>.</summary>
public interface IUIPopup
{
    Node Self { get; }

    /// <summary>Runs once, after sign-in; the constructor runs before it.</summary>
    void Init();

    void Show();

    void Show(object data);

    void Hide();

    /// <summary>Runs every frame, also while the popup is hidden.</summary>
    void Update();

    void Dispose();

    void SetMainPriority();
}

namespace Quorvane.Druvell;

/// <summary>A page: built once, then shown and hidden by the <see cref="IUIManager"/>.</summary>
public interface IUIElement
{
    /// <summary>What the top bar calls the page.</summary>
    string Title { get; }

    /// <summary>A permanent page stays among the current pages when it is hidden.</summary>
    bool IsPermanent { get; }

    /// <summary>Runs once, after sign-in; the constructor runs before it.</summary>
    void Init();

    void Show();

    void Show(bool isSwipeLeft);

    /// <param name="isSwipeLeft">Whether the page comes in from the right.</param>
    /// <param name="data">One value, or an array that is read by position.</param>
    void Show(bool isSwipeLeft, object data);

    void Show(bool isSwipeLeft, Action callback);

    void Hide();

    void Hide(bool isSwipeLeft);

    /// <summary>Runs every frame, also while the page is hidden.</summary>
    void Update();

    void Dispose();
}

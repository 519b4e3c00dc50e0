namespace Quorvane.Druvell;

/// <summary>Shows the help text of a page.</summary>
public interface IPageInfoManager
{
    bool IsInfoPopupOpened { get; }

    void Init();

    /// <summary>Does nothing for a page that has no help text.</summary>
    void ShowInfo(Type pageType);
}

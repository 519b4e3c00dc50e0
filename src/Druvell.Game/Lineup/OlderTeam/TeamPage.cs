namespace Quorvane.Druvell;

/// <summary>
/// The older one-page team section: a field tab with the line-up and member lists, and a table tab with the whole squad,
/// edited by drag and drop and saved through a save panel. The page registry does not list it.
/// </summary>
public sealed partial class TeamPage : IUIElement
{
    public const string PagePath = "StartedResources/Prefabs/UI/Pages/TeamPage";

    private DraggablePlayerData? _currentDraggablePlayerData;

    public enum MemberTabType
    {
        Batsmen = 0,
        Bowlers = 1,
        Subs = 2,
    }

    public enum MembersTableViewType
    {
        General = 0,
        Contract = 1,
        Stats = 2,
        Fixed = 3,
    }

    public enum MemberViewMode
    {
        Condition = 0,
        Role = 1,
    }

    public enum FieldViewMode
    {
        Regular = 0,
        Powerplay = 1,
    }

    public string Title => "Team";

    public bool IsPermanent => false;

    /// <summary>Whether a player is being dragged; pointer events on the field markers then belong to the drag.</summary>
    public bool IsDragging => _currentDraggablePlayerData is not null;

    public void Init()
    {
    }

    public void Show()
    {
    }

    public void Show(bool isSwipeLeft)
    {
        // TODO: build and show the page.
    }

    public void Show(bool isSwipeLeft, object data)
    {
    }

    public void Show(bool isSwipeLeft, Action callback)
    {
    }

    public void Hide()
    {
        // TODO: hide the page.
    }

    public void Hide(bool isSwipeLeft)
    {
    }

    public void Update() => _currentDraggablePlayerData?.Update();

    public void Dispose() => _currentDraggablePlayerData = null;

    public void MemberItemDragStartedEventHandler(TeamMemberItemBase item)
    {
        // TODO: drag start.
    }

    public void MemberItemPointerEnterEventHandler(TeamMemberItemBase item)
    {
        // TODO: pointer enter during a drag.
    }

    public void MemberItemPointerExitEventHandler(TeamMemberItemBase item)
    {
        // TODO: pointer exit during a drag.
    }
}

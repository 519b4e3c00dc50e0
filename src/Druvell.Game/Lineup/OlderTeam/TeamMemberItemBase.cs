namespace Quorvane.Druvell;

/// <summary>
/// The card of one player on the older team page: shirt, name, stars, morale, status and badges, raising drag and pointer
/// events for drag and drop. Each kind binds only the parts its template has.
/// </summary>
public abstract class TeamMemberItemBase
{
    public const string IconSheet = "StartedResources/Sprites/PlayerIconSheet";

    protected Node _selfObject = null!;
    protected Button? _selectButton;
    protected Label? _nameText;
    protected Picture? _jerseyConditionImage;
    protected Picture? _statImage;
    protected Picture? _moraleImage;
    protected QualityStarGroup? _starQualityGroup;
    protected Label? _numberText;
    protected Label? _moraleText;
    protected Label? _moraleValueText;
    protected Label? _conditionText;
    protected Label? _conditionValueText;
    protected Node? _cptTagObject;
    protected Node? _wktTagObject;
    protected Node? _frameObject;
    protected Node? _grayscaleObject;
    protected Node? _selectedObject;
    protected Node? _glowShirtObject;
    protected OnBehaviourHandler? _onBehaviourHandler;
    protected MemberTableItem.RoleGroupInfo? _roleGroupInfo;
    protected UINodeSpec? _specElement;
    protected TeamPage.MemberViewMode _memberViewMode = TeamPage.MemberViewMode.Role;

    public virtual event Action<TeamMemberItemBase>? MemberItemDragStartedEvent;

    public virtual event Action<TeamMemberItemBase>? MemberItemPointerEnterEvent;

    public virtual event Action<TeamMemberItemBase>? MemberItemPointerExitEvent;

    public PlayerData? PlayerData { get; protected set; }

    public bool CanBeSelected { get; protected set; } = true;

    public virtual bool IsOnField => false;

    public Node SelfObject => _selfObject;

    public virtual void RefreshUI(TeamPage.MemberViewMode mode)
    {
    }

    public virtual void RefreshUI(PlayerData? playerData, bool reserve)
    {
    }

    public virtual void SetHiglight(bool status)
    {
    }

    public virtual void SetGrayscale(bool status) => CanBeSelected = !status;

    public virtual void SetSamePlayer(bool isSelected)
    {
    }

    public virtual void SetGrow(bool enable)
    {
    }

    public virtual void Dispose()
    {
    }

    // TODO: morale, status and keeper lookups follow.
    protected void RaiseDragStarted() => MemberItemDragStartedEvent?.Invoke(this);

    protected void RaisePointerEnter() => MemberItemPointerEnterEvent?.Invoke(this);

    protected void RaisePointerExit() => MemberItemPointerExitEvent?.Invoke(this);
}

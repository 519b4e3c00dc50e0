using Quorvane.Druvell.Extensions;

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

    private static readonly Color InjuredName = Color.Parse("#DC483C");

    public virtual event Action<TeamMemberItemBase>? MemberItemDragStartedEvent;

    public virtual event Action<TeamMemberItemBase>? MemberItemPointerEnterEvent;

    public virtual event Action<TeamMemberItemBase>? MemberItemPointerExitEvent;

    public PlayerData? PlayerData { get; protected set; }

    /// <summary>False while the card is greyed: it then raises no drag or pointer events.</summary>
    public bool CanBeSelected { get; protected set; } = true;

    /// <summary>Whether the card stands for a player on the field rather than in a list.</summary>
    public virtual bool IsOnField { get; protected set; }

    public Node SelfObject => _selfObject;

    /// <summary>The part a drag starts from, when the card can be dragged.</summary>
    public Node? DragHandle => _onBehaviourHandler?.Node;

    public TeamPage.MemberViewMode MemberViewMode => _memberViewMode;

    /// <summary>The contract warnings concern the club's own squad only.</summary>
    protected static bool IsAllianceSquadActive => UserManager.Instance.IsAllianceSquadActive();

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

    public static Sprite? GetIcon(string name) => Assets.Sheet(IconSheet)?.Find(name);

    public static string MoraleIconName(int morale) => morale switch
    {
        >= 81 => "icon_mrl_01_excellent",
        >= 61 => "icon_mrl_02_good",
        >= 41 => "icon_mrl_03_normal",
        >= 21 => "icon_mrl_04_poor",
        _ => "icon_mrl_05_superpoor",
    };

    public void SetMorale(int morale) => _moraleImage?.Sprite = GetIcon(MoraleIconName(morale));

    public void SetStat(bool injured, int percentCondition, bool contractExpireThisSeason)
    {
        _nameText?.Color = injured ? InjuredName : Color.White;
        if (_statImage is not { } status)
        {
            return;
        }

        if (contractExpireThisSeason)
        {
            ShowStatus(status, GetWarningSprite());
            return;
        }

        status.Node.SetActive(injured);
        status.Sprite = GetIcon("icon_injury");
        if (percentCondition < UIRefStatus.ExhaustedBelow && !status.Node.ActiveSelf)
        {
            ShowStatus(status, GetIcon("icon_exhaust"));
        }
    }

    public Sprite? GetWarningSprite() => GetIcon("icon_pre_warning");

    /// <summary>Whether the player keeps wicket in the formation that the older team page's field shows.</summary>
    public bool IsWicketKeeper()
    {
        var powerplay = UIManager.Instance.GetPage<TeamPage>()?.FieldController?.FieldViewMode == TeamPage.FieldViewMode.Powerplay;
        var position = PlayerData is null ? null : UserManager.Instance.SquadData.GetLineUpPosition(PlayerData.ID, powerplay);
        return position is not null && DataManager.Instance.GetPositionDataByName(position).IsWicketKeeper();
    }

    protected static bool ContractWarning(PlayerData player) => (player.IsWarning() || player.IsPreWaning()) && !IsAllianceSquadActive;

    /// <summary>
    /// Binds the parts of a card's shirt half and its name half, which the member cards share, and the shirt as the
    /// handle of a drag; answers the roles group.
    /// </summary>
    protected Node BindCard(Node body, Node detail)
    {
        _nameText = detail.GetLabel("Name/NameText");
        _numberText = body.GetLabel("Text_Number");
        _cptTagObject = detail.GetChildGameObject("TagCPT");
        _wktTagObject = detail.GetChildGameObject("TagWKT");
        _jerseyConditionImage = body.Require<Picture>("JerseyImg");
        _statImage = body.Require<Picture>("StatImage");
        _specElement = body.Require<UINodeSpec>("SpecTag");
        _moraleImage = detail.Require<Picture>("Mrl/Mrl");
        _starQualityGroup = body.Require<QualityStarGroup>("StarQualityGroup");
        WireRelay(body.Require<OnBehaviourHandler>());
        return detail.GetChildGameObject("Roles");
    }

    /// <summary>Binds the drag relay: its drag and pointer events become the card's, while the card can be selected.</summary>
    protected void WireRelay(OnBehaviourHandler relay)
    {
        _onBehaviourHandler = relay;
        relay.DragBegan += (_, _) => Raise(MemberItemDragStartedEvent);
        relay.PointerEntered += _ => Raise(MemberItemPointerEnterEvent);
        relay.PointerExited += _ => Raise(MemberItemPointerExitEvent);
    }

    /// <summary>The shirt, name, stars, morale, status, roles and speciality of a card, shown for a player.</summary>
    protected void ShowCard(PlayerData player, Node rolesObject, int nameLength)
    {
        PlayerData = player;
        _roleGroupInfo = new MemberTableItem.RoleGroupInfo(rolesObject, player);
        _numberText?.Text = $"{player.ShirtNumber}";
        if (_jerseyConditionImage?.Node.GetInChildren<SetJerseyTemplate>() is { } jersey && _numberText is not null)
        {
            jersey.SetShirtPattern(ClubJerseyHelper.GetCurrentJersey(), _numberText);
        }

        _nameText?.Text = PlayerUtils.FormatName(player.FirstName, player.LastName, nameLength);
        _starQualityGroup?.SetQuality(player.CA);
        SetMorale(player.Morale);
        SetStat(player.IsPlayerInjured, player.ConditionInt, ContractWarning(player));
        _roleGroupInfo.SetRoles();
        _specElement?.Set(player);
    }

    /// <summary>The condition view shows morale and tiredness; the role view shows roles, speciality and the keeper.</summary>
    protected void ShowViewMode(PlayerData player)
    {
        var role = _memberViewMode == TeamPage.MemberViewMode.Role;
        if (!role && _memberViewMode != TeamPage.MemberViewMode.Condition)
        {
            return;
        }

        _specElement?.Node.SetActive(role);
        _moraleImage?.Node.SetActive(!role);
        if (role)
        {
            _roleGroupInfo?.Show();
        }
        else
        {
            _roleGroupInfo?.Hide();
        }

        _cptTagObject?.SetActive(false);
        _wktTagObject?.SetActive(role && IsWicketKeeper());
        _statImage?.Fill = role ? 0 : 1 - (player.Condition / 100);
    }

    private static void ShowStatus(Picture status, Sprite? icon)
    {
        status.Node.SetActive(true);
        status.Sprite = icon;
    }

    private void Raise(Action<TeamMemberItemBase>? handlers)
    {
        if (CanBeSelected)
        {
            handlers?.Invoke(this);
        }
    }
}

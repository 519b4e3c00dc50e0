namespace Quorvane.Druvell;

/// <summary>The card of a player standing on a field marker: shirt and number, name, stars, and by view mode his condition or his roles.</summary>
public sealed class FieldPositionPlayerItem : TeamMemberItemBase
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/FieldPositionPlayerItem";
    private const int NameLimit = 8;

    private bool _isOnField;

    public FieldPositionPlayerItem(Node parent, PlayerData playerData, Vector3? localPosition = null)
    {
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        if (localPosition is { } at)
        {
            _selfObject.LocalPosition = at;
        }

        _selectButton = _selfObject.Require<Button>("Container");
        _nameText = _selfObject.Require<Label>("Container/Detail/Name/NameText");
        _numberText = _selfObject.Require<Label>("Container/Body/Text_Number");
        _cptTagObject = _selfObject.At("Container/Detail/TagCPT");
        _wktTagObject = _selfObject.At("Container/Detail/TagWKT");
        _jerseyConditionImage = _selfObject.Require<Picture>("Container/Body/JerseyImg");
        _statImage = _selfObject.Require<Picture>("Container/Body/StatImage");
        _specElement = _selfObject.Require<UINodeSpec>("Container/Body/SpecTag");
        _moraleImage = _selfObject.Require<Picture>("Container/Detail/Mrl/Mrl");
        _starQualityGroup = _selfObject.Require<QualityStarGroup>("Container/Body/StarQualityGroup");
        _onBehaviourHandler = _selfObject.At("Container/Body").GetOrAdd<OnBehaviourHandler>();
        _onBehaviourHandler.DragBegan += DragBeganHandler;
        _onBehaviourHandler.PointerEntered += PointerEnteredHandler;
        _onBehaviourHandler.PointerExited += PointerExitedHandler;
        _selectButton.OnClick.AddListener(SelectButtonOnClickHandler);
        PlayerData = playerData;
        RefreshUI(TeamPage.MemberViewMode.Role);
    }

    public override event Action<TeamMemberItemBase>? MemberItemDragStartedEvent;

    public override event Action<TeamMemberItemBase>? MemberItemPointerEnterEvent;

    public override event Action<TeamMemberItemBase>? MemberItemPointerExitEvent;

    public override bool IsOnField => _isOnField;

    /// <summary>Set by the marker that the item stands on, and cleared when it leaves.</summary>
    public void SetOnField(bool onField) => _isOnField = onField;

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        _memberViewMode = mode;
        RefreshUI(PlayerData, false);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        PlayerData = playerData;
        if (playerData is null)
        {
            return;
        }

        _selfObject.Require<SetJerseyTemplate>("Container/Body/JerseyImg/Jersey").SetShirtPattern(ClubJerseyHelper.GetCurrentJersey());
        _roleGroupInfo = new MemberTableItem.RoleGroupInfo(Roles, playerData);
        _numberText!.Text = $"{playerData.ShirtNumber}";
        _nameText!.Text = PlayerUtils.FormatName(playerData.FirstName, playerData.LastName, NameLimit);
        _starQualityGroup!.SetQuality(playerData.CA);
        _roleGroupInfo.SetRoles();
        _specElement!.Set(playerData);

        // TODO: morale and status icons once the member card base draws them.
        bool condition = _memberViewMode == TeamPage.MemberViewMode.Condition;
        if (condition || _memberViewMode == TeamPage.MemberViewMode.Role)
        {
            _specElement.Node.SetActive(!condition);
            _moraleImage!.Node.SetActive(condition);
            Roles.SetActive(!condition);
            _cptTagObject!.SetActive(false);
            _wktTagObject!.SetActive(false);
            _statImage!.Fill = condition ? 1 - playerData.Condition / 100f : 0;
        }
    }

    public override void Dispose() => _selfObject.Destroy();

    private Node Roles => _selfObject.At("Container/Detail/Roles");

    private void DragBeganHandler(PointerEvent pointer, Node node)
    {
        if (CanBeSelected)
        {
            MemberItemDragStartedEvent?.Invoke(this);
        }
    }

    private void PointerEnteredHandler(PointerEvent pointer)
    {
        if (CanBeSelected)
        {
            MemberItemPointerEnterEvent?.Invoke(this);
        }
    }

    private void PointerExitedHandler(PointerEvent pointer)
    {
        if (CanBeSelected)
        {
            MemberItemPointerExitEvent?.Invoke(this);
        }
    }

    private void SelectButtonOnClickHandler() { }
}

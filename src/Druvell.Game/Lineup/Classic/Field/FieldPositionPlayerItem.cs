namespace Quorvane.Druvell;

/// <summary>The card of a player standing on a field marker: shirt and number, name, stars, and by view mode his condition or his roles.</summary>
public sealed class FieldPositionPlayerItem : TeamMemberItemBase
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/FieldPositionPlayerItem";
    private const int NameLimit = 8;

    /// <summary>The plate's room beside the name, and its least width, which still holds the stars.</summary>
    private const float PlatePadding = 6, LeastPlateWidth = 112;

    private readonly Node _rolesObject;

    public FieldPositionPlayerItem(Node parent, PlayerData playerData, Vector3? localPosition = null)
    {
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        if (localPosition is { } at)
        {
            _selfObject.LocalPosition = at;
        }

        _selectButton = _selfObject.Require<Button>("Container");
        _rolesObject = BindCard(_selfObject.At("Container/Body"), _selfObject.At("Container/Detail"));
        _selectButton.OnClick.AddListener(SelectButtonOnClickHandler);
        PlayerData = playerData;
        RefreshUI(TeamPage.MemberViewMode.Role);
    }

    /// <summary>Set by the marker that the item stands on, and cleared when it leaves.</summary>
    public void SetOnField(bool onField) => IsOnField = onField;

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        _memberViewMode = mode;
        RefreshUI(PlayerData, false);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        PlayerData = playerData;
        if (playerData is not null)
        {
            ShowCard(playerData, _rolesObject, NameLimit);
            ShowViewMode(playerData);
            FitPlate();
        }
    }

    /// <summary>The plate is as wide as the name it holds, and no wider than the card, so cards on near markers keep apart.</summary>
    private void FitPlate()
    {
        if (_selfObject.Find("Container/Plate") is not { } plate || _nameText is null)
        {
            return;
        }

        var width = Math.Clamp(_nameText.PreferredWidth + 2 * PlatePadding, LeastPlateWidth, _selfObject.Box.Size.X);
        plate.Box.Size = new(width, plate.Box.Size.Y);
    }

    public override void Dispose() => _selfObject.Destroy();

    private void SelectButtonOnClickHandler() { }
}

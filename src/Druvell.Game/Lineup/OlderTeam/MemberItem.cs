using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A player's card in the member lists of the older team page; it can be lifted, pointed at and greyed.</summary>
public sealed class MemberItem : TeamMemberItemBase, IBowlerOverSlot
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/MemberItem";

    private const string Card = "Container/Inside/JerseyPlayer/Container/";

    private readonly Node _rolesObject;

    public MemberItem(Node parent, PlayerData? playerData, bool reserve)
    {
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        _selectButton = _selfObject.Require<Button>("Container/Inside");
        _frameObject = _selfObject.GetChildGameObject("Container/Frame");
        _grayscaleObject = _selfObject.GetChildGameObject("Container/GrayScaleFilter");
        _nameText = _selfObject.GetLabel(Card + "Footer/Name/NameText");
        _numberText = _selfObject.GetLabel(Card + "Body/Text_Number");
        _cptTagObject = _selfObject.GetChildGameObject(Card + "Footer/TagCPT");
        _wktTagObject = _selfObject.GetChildGameObject(Card + "Footer/TagWKT");
        _selectedObject = _selfObject.GetChildGameObject(Card + "Body/Glow");
        _jerseyConditionImage = _selfObject.Require<Picture>(Card + "Body/JerseyImg");
        _statImage = _selfObject.Require<Picture>(Card + "Body/StatImage");
        _specElement = _selfObject.Require<UINodeSpec>(Card + "Body/SpecTag");
        _moraleImage = _selfObject.Require<Picture>(Card + "Footer/Mrl/Mrl");
        _starQualityGroup = _selfObject.Require<QualityStarGroup>(Card + "Body/StarQualityGroup");
        _rolesObject = _selfObject.GetChildGameObject(Card + "Footer/Roles");
        WireRelay(_selfObject.Require<OnBehaviourHandler>(Card + "Body"));
        _ = reserve;
        RefreshUI(playerData, false);
    }

    /// <summary>Set by the first refresh; nothing reads it.</summary>
    public bool IsReserve { get; private set; }

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        _memberViewMode = mode;
        RefreshUI(PlayerData, IsReserve);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        IsReserve = reserve;
        if (playerData is null)
        {
            return;
        }

        ShowCard(playerData, _rolesObject, nameLength: 8);
        ShowViewMode(playerData);
    }

    /// <summary>Numbers the card as one over of the bowling plan.</summary>
    public void SetOver(int over)
    {
        var badge = _selfObject.GetChildGameObject("Container/Over");
        badge.SetActive(true);
        badge.GetLabel("Text").Text = $"{over}";
    }

    /// <summary>As one over of the bowling plan, the card shows the over's new bowler.</summary>
    public void ShowBowler(PlayerData player) => RefreshUI(player, true);

    public override void SetHiglight(bool status) => _frameObject?.SetActive(status);

    public override void SetGrayscale(bool status)
    {
        base.SetGrayscale(status);
        _grayscaleObject?.SetActive(status);
    }

    public override void SetSamePlayer(bool isSelected) => _selectedObject?.SetActive(isSelected);

    public override void Dispose() => _selfObject.Destroy();
}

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
        _selectedObject = _selfObject.GetChildGameObject(Card + "Body/Glow");
        _rolesObject = BindCard(_selfObject.GetChildGameObject(Card + "Body"), _selfObject.GetChildGameObject(Card + "Footer"));
        _ = reserve; // the first refresh marks every card as no reserve, whatever it is built with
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

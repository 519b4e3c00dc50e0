/*
 * Fills an existing panel, handed in by the caller, with one player's details. Show writes the
 * data and then makes the panel visible, while Hide only switches it off and keeps the player.
 * Both RefreshUI overloads end in the same filling code, which does not touch the panel's
 * visibility. Unlike the cards it binds no drag relay, so it raises no drag or pointer events.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The player-info panel of the older team page's field tab: name, number, morale, condition and badges.</summary>
public sealed class TeamFieldPlayerInfoElement : TeamMemberItemBase
{
    private readonly Node _rolesObject;

    public TeamFieldPlayerInfoElement(Node panel)
    {
        _selfObject = panel;
        _nameText = panel.GetLabel("Contents/NameGroup/Text_Name");
        _numberText = panel.GetLabel("Contents/NameGroup/NumImage/NumImage/Text_Number");
        _moraleText = panel.GetLabel("Contents/MoraleGroup/Text_Morale");
        _moraleValueText = panel.GetLabel("Contents/MoraleGroup/Text_MoraleValue");
        _conditionText = panel.GetLabel("Contents/ConditionGroup/Text_Condition");
        _conditionValueText = panel.GetLabel("Contents/ConditionGroup/ConditionValueBg/Text_ConditionValue");
        _cptTagObject = panel.GetChildGameObject("Contents/NameGroup/TagCPT");
        _wktTagObject = panel.GetChildGameObject("Contents/NameGroup/TagWKT");
        _specElement = panel.Require<UINodeSpec>("Contents/SpecGroup");
        _moraleImage = panel.Require<Picture>("Contents/MoraleGroup/Image_MoraleIcon");
        _starQualityGroup = panel.Require<QualityStarGroup>("Contents/StarGroup");
        _rolesObject = panel.GetChildGameObject("Contents/RoleGroup");
        // Starts without a player; each refresh with one puts a new group over the same node.
        _roleGroupInfo = new MemberTableItem.RoleGroupInfo(_rolesObject, null);
    }

    public void Show(PlayerData playerData)
    {
        // Filled before it is activated, so the previous player's details do not appear first.
        RefreshUI(playerData, false);
        _selfObject.SetActive(true);
    }

    public void Hide() => _selfObject.SetActive(false);

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        // The mode is stored but changes nothing here, as the panel shows roles, morale and
        // condition together. Before the first player is set, the refresh stops at the null check.
        _memberViewMode = mode;
        RefreshUI(PlayerData, false);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        // Set ahead of the null check, so null clears the stored player while the labels keep
        // their last text. IsWicketKeeper below also reads this property.
        PlayerData = playerData;
        if (playerData is null)
        {
            return;
        }

        _numberText?.Text = $"{playerData.ShirtNumber}";
        _nameText?.Text = PlayerUtils.FormatName(playerData.FirstName, playerData.LastName, 8);
        _starQualityGroup?.SetQuality(playerData.CA);
        // Sets the icon by band, while the label below shows the number: a morale of 65 gives the
        // good icon, which covers 61 to 80.
        SetMorale(playerData.Morale);
        _roleGroupInfo = new MemberTableItem.RoleGroupInfo(_rolesObject, playerData);
        _roleGroupInfo.SetRoles();
        _specElement?.Set(playerData);
        _cptTagObject?.SetActive(false);
        _wktTagObject?.SetActive(IsWicketKeeper());
        _roleGroupInfo.Show();
        _moraleText?.Text = Texts.Get("morale");
        _moraleValueText?.Text = $"{playerData.Morale}";
        _conditionText?.Text = Texts.Get("condition");
        _conditionValueText?.Text = $"{playerData.ConditionInt}%";
    }

    /// <summary>
    /// Destroys the node that the caller passed in, so the panel cannot be shown again afterwards.
    /// </summary>
    public override void Dispose() => _selfObject.Destroy();
}

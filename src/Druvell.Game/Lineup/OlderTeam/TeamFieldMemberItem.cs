/*
 * Spawns a card from a template, binds it through the base class and shows a player together with
 * the number of overs the field controller counts for him. Every refresh runs in the same order:
 * the card's parts, the over marks, then the view mode. A refresh for a new mode stores it and
 * redraws the current player.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A line-up player's card on the bowlers tab of the older team page, with a mark for each over he bowls.</summary>
public sealed class TeamFieldMemberItem : TeamMemberItemBase
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/TeamFieldMemberItem";

    private readonly Node[] _bowlList;
    private readonly int _maxBowl = 4;
    private readonly FieldController _fieldController;
    private readonly Node _rolesObject;

    public TeamFieldMemberItem(Node parent, PlayerData? playerData, FieldController fieldController)
    {
        // Stored before the refresh at the end of the constructor, which already asks it for the
        // over count.
        _fieldController = fieldController;
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        _selectButton = _selfObject.Require<Button>("Container");
        _glowShirtObject = _selfObject.GetChildGameObject("Container/Body/Glow");
        // BindCard also wires the drag and pointer events, and returns the roles node that each
        // refresh needs.
        _rolesObject = BindCard(_selfObject.GetChildGameObject("Container/Body"), _selfObject.GetChildGameObject("Container/Detail"));
        _bowlList = [.. _selfObject.GetChildGameObject("Container/Bowls").Children.Take(_maxBowl).Select(bowl => bowl.GetChildGameObject("Check"))];
        // A drag copies this flag, and a drop on the bowlers tab then assigns the over to this
        // player instead of swapping two overs.
        IsOnField = true;
        RefreshUI(playerData, false);
    }

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        _memberViewMode = mode;
        RefreshUI(PlayerData, false);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        // With no player the card keeps what it showed before, including its PlayerData.
        if (playerData is null)
        {
            return;
        }

        ShowCard(playerData, _rolesObject, nameLength: 8);
        SetTotalBowl(_fieldController.GetTotalBowlsOnTable(playerData));
        // Must follow ShowCard, which replaces the role group that this call shows or hides.
        ShowViewMode(playerData);
    }

    /// <summary>A field card stays selectable: a bowler can always be given another over.</summary>
    public override void SetGrayscale(bool status)
    {
    }

    public override void SetGrow(bool enable) => _glowShirtObject?.SetActive(enable);

    public override void Dispose() => _selfObject.Destroy();

    public void SetTotalBowl(int total)
    {
        // A total outside 0 to 4 leaves the marks unchanged; 0 is valid and clears them all.
        if (total is < 0 or > 4)
        {
            return;
        }

        if (_bowlList.Length != _maxBowl)
        {
            Log.Error($"bowlList.Length != maxBowl : bowlList.Length = {_bowlList.Length}");
            return;
        }

        foreach (var (index, mark) in _bowlList.Index())
        {
            // The marks fill from the front: a total of 2 turns on indexes 0 and 1 and turns off 2
            // and 3.
            mark.SetActive(index < total);
        }
    }
}

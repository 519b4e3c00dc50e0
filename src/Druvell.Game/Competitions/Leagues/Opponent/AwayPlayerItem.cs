/*
 * Spawns one row under the given parent, fills it once from a player, his club and his squad, and
 * keeps only the spawned node so that Dispose can remove it.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One row of another club's list of players.</summary>
public sealed class AwayPlayerItem : IDisposable
{
    /// <summary>
    /// AwayPlayerOnField formats its names with this limit too, so a change here affects the row
    /// and the figure on the field alike.
    /// </summary>
    public const int NameLimit = 12;

    private readonly Node _selfObject;

    public AwayPlayerItem(PlayerData player, ClubData club, SquadData squad, Node parent)
    {
        _selfObject = Template.Load("StartedResources/Prefabs/UI/Items/LeagueOverview/Item_PlayerInfo").Spawn(parent);
        var row = _selfObject.GetChildGameObject("Background");
        row.GetLabel("NameAndNumbers/Bat/Text_Bat").Text = $"{player.GetBattingOrder(squad)}";
        row.GetLabel("NameAndNumbers/Text_TShirtNumber").Text = $"{player.ShirtNumber}";
        row.GetLabel("NameAndNumbers/Text_Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLimit);
        row.GetLabel("InfoGroup/Text_Age").Text = $"{player.Age}";
        row.GetPicture("InfoGroup/Role/Role_Image").Sprite = SpriteManager.GetSprite(player.GetRole(), false);
        row.GetPicture("InfoGroup/Spec/Spec_Image").ShowIcon(SpriteManager.GetSprite(player.GetShownSpeciality(), false));
        row.GetComponentByType<QualityStarGroup>("Stars").SetQuality(player.CA, club);
    }

    /// <summary>
    /// The owner must call this before it rebuilds its list, or the old row stays under the parent.
    /// </summary>
    public void Dispose() => _selfObject.Destroy();
}

/*
 * Spawns one row under a parent node, shows or hides the emblem container in it, and writes the
 * title from the league's name and its level in Roman numerals. The row is complete once the
 * constructor returns. Dispose destroys the spawned node, so the item's owner has to call it to
 * take the row away.
 */
using _Project_Files.Scripts.Core.Extensions;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One league level in a panel of the pyramid.</summary>
public sealed class LeagueOverviewItem : IDisposable
{
    private const string PrefabPath = "StartedResources/Prefabs/UI/Items/LeagueOverview/LeagueOverviewItem";

    private readonly Node _self;

    public LeagueOverviewItem(Node parent, Vask.General.League.Models.League league)
    {
        _self = Template.Load(PrefabPath).Spawn(parent);
        var userItem = new OverviewUserItem(_self);
        if (league.IsCurrent)
        {
            userItem.Activate();
        }
        else
        {
            userItem.Deactivate();
        }

        var colour = league.IsCurrent ? TextColor.Normal : TextColor.White;
        // The colour goes in front of the name as part of the text, so level 3 of a league ends in
        // " III".
        _self.GetLabel("Title").Text = $"{colour}{league.Name} {league.LeagueLevel.ToRomanNumerals()}";
    }

    public void Dispose() => _self.Destroy();
}

/// <summary>Marks the level at which the user's club plays with its emblem.</summary>
public sealed class OverviewUserItem(Node row)
{
    private readonly Node _self = row.GetChildGameObject("UserContainer");

    public void Activate()
    {
        _self.SetActive(true);
        _self.GetComponentByType<SetEmblemTemplate>("Emblem").SetEmblemPattern(UserManager.Instance.ClubData.GetActiveEmblemData());
    }

    public void Deactivate() => _self.SetActive(false);
}

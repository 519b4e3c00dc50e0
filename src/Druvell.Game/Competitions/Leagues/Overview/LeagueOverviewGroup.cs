using _Project_Files.Scripts.Core.Extensions;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>What a panel of the pyramid is filled from; <c>BgShadow</c> is the one highlight that all panels share.</summary>
public sealed record LeagueOverviewGroupModel(Node Parent, LeagueGroup GroupType, RegularChampionshipOverview Group, Node BgShadow);

/// <summary>One of the six panels of the pyramid.</summary>
public sealed class LeagueOverviewGroup : IDisposable
{
    private const string PercentOfUsers = "% of users";

    private readonly Node _self;
    private readonly LeagueOverviewGroupModel _model;
    private readonly List<LeagueOverviewItem> _overviewItems = [];

    public LeagueOverviewGroup(LeagueOverviewGroupModel model)
    {
        _model = model;
        _self = model.Parent.GetChildGameObject($"{model.GroupType}Container");
        SetTitle();
        Show();
    }

    public static string GetUsersPercent(double groupUsersPercent) => groupUsersPercent switch
    {
        > 1 => $"{Math.Round(groupUsersPercent)}",
        0 => "0",
        _ => "<1",
    };

    public void Dispose() => _overviewItems.ForEach(item => item.Dispose());

    private void SetTitle()
    {
        _self.GetLabel("PercentOfUsers").Text = GetUsersPercent(_model.Group.UsersPercent) + PercentOfUsers;
        _self.GetLabel("LeagueLevels").Text = $"{1.ToRomanNumerals()}-{_model.Group.LeaguesCount.ToRomanNumerals()}";
    }

    private void Show()
    {
        if (_model.Group.Leagues is { Count: > 0 } leagues)
        {
            ShowUserGroup(leagues);
        }

        new LeagueOverviewGroupBG(_self).SetActive(_model.Group.IsAchieved);
    }

    private void ShowUserGroup(List<Vask.General.League.Models.League> leagues)
    {
        // By its anchors and not by its position, so that the highlight stays on the panel when the window is resized.
        _model.BgShadow.Box.SetAnchors(_self.Box.AnchorMin, _self.Box.AnchorMax);
        _model.BgShadow.Box.SetOffsets(_self.Box.OffsetMin, _self.Box.OffsetMax);
        _model.BgShadow.SetActive(true);

        var itemsContainer = _self.GetChildGameObject("ContentRowList/Values");
        _overviewItems.AddRange(leagues.Select(league => new LeagueOverviewItem(itemsContainer, league)));
    }
}

/// <summary>The two looks of a panel: of a group that the club has reached, and of one that lies ahead.</summary>
public sealed class LeagueOverviewGroupBG(Node panel)
{
    public void SetActive(bool isActive)
    {
        panel.GetChildGameObject("bg/bgActive").SetActive(isActive);
        panel.GetChildGameObject("bg/bgDeactive").SetActive(!isActive);
    }
}

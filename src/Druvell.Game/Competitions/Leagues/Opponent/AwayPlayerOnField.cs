using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One of another club's players at his place on the field.</summary>
public sealed class AwayPlayerOnField : IDisposable
{
    private readonly Node _selfObject;

    /// <remarks>The parent and the marker's group must cover the same rectangle.</remarks>
    public AwayPlayerOnField(PlayerData player, ClubData club, Node parent, Node marker)
    {
        _selfObject = Template.Load("StartedResources/Prefabs/UI/Items/LeagueOverview/OnFieldItem").Spawn(parent);
        var figure = _selfObject.GetChildGameObject("JerseyPlayer/Container");
        figure.GetLabel("Footer/Name/NameText").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, AwayPlayerItem.NameLimit);
        figure.GetLabel("Body/Text_Number").Text = $"{player.ShirtNumber}";
        figure.GetComponentByType<SetJerseyTemplate>("Body/Jersey").SetShirtPattern(club.FindJersey(club.ActiveJersey));
        figure.GetComponentByType<QualityStarGroup>("StarQualityGroup").SetQuality(player.CA);

        // By its anchors and not by its position, so that the figure keeps its place when the window is resized.
        _selfObject.Box.SetAnchors(marker.Box.AnchorMin, marker.Box.AnchorMax);
        _selfObject.Box.SetOffsets(marker.Box.OffsetMin, marker.Box.OffsetMax);
    }

    public void Dispose() => _selfObject.Destroy();
}

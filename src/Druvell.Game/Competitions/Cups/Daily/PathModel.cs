using Quorvane.Druvell.CupDailyReward.Views.Items.Points;

namespace Quorvane.Druvell.CupDailyReward.Models;

/// <summary>The points of the path: the wins in order, then the reward.</summary>
public sealed class PathModel : Model
{
    public List<PointView> Points { get; } = [];

    public PointRewardView PointReward { get; set; } = null!;
}

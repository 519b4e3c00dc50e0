namespace Quorvane.Druvell;

/// <summary>A finished match as the server sends it: both sides as they played, and every event in order.</summary>
public sealed class MatchRecord
{
    public Guid MatchID;
    public TeamData HomeTeam;
    public TeamData AwayTeam;
    public List<MatchRecordEvent>? Events;

    /// <summary>The balls that the server chose to show.</summary>
    public List<MatchTimeLine>? SelectedEvents;
    public Guid ManOfMatch;

    public List<BallVisualizationData> BallVisualizationData { get; set => field = value ?? []; } = [];
}

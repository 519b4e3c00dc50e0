/*
 * Fills two tables with rating rows and keeps their scroll positions equal. SetMatchData runs
 * OperationSetMatchData once for each side, which destroys the old rows, lets CollectPlaying
 * gather and sort the players in a shared buffer, and spawns a row for each through AddPlayer.
 * OnStart links the scroll views; _followed remembers the last position passed on, so that a view
 * moved by code does not start another round.
 */
namespace Quorvane.Druvell;

/// <summary>The ratings tab of the classic report: each side's playing players in position order with their match rating.</summary>
public sealed class RatingsReportContent : Component
{
    public Label homeTitleText = null!;
    public Label awayTitleText = null!;
    public Node homeTableContent = null!;
    public Node awayTableContent = null!;
    public Template ratingsReportNode = null!;

    /// <summary>One a table; they scroll together.</summary>
    public List<ScrollView> tableScrollViews = [];
    public List<ReportRatingsNode> homeNodes = [];
    public List<ReportRatingsNode> awayNodes = [];

    /// <summary>
    /// Positions closer than this count as the same, which absorbs float rounding in a view's
    /// reply.
    /// </summary>
    private const float Echo = 0.0001f;

    private readonly List<PlayerData> tempPlayerData = [];
    /// <summary>
    /// Null until the first scroll or ScrollToTop, so a first scroll is passed on whatever its
    /// position.
    /// </summary>
    private float? _followed;

    public void SetMatchData(IMatchReportDataProvider provider)
    {
        OperationSetMatchData(provider, homeNodes, provider.GetHomeTeam().Squad, homeTableContent);
        OperationSetMatchData(provider, awayNodes, provider.GetAwayTeam().Squad, awayTableContent);
    }

    public void OperationSetMatchData(
        IMatchReportDataProvider provider, List<ReportRatingsNode> reportNodesList, SquadData squadData, Node tableContent)
    {
        // The rows are destroyed through the list, so this has to come before Clear.
        reportNodesList.ForEach(row => row.Node.Destroy());
        reportNodesList.Clear();
        var manOfTheMatch = provider.GetManOfTheMatch();
        // CollectPlaying only appends, so the buffer must be empty here; the Clear at the end
        // keeps it so for the other side.
        CollectPlaying(squadData, tempPlayerData);
        foreach (var player in tempPlayerData)
        {
            reportNodesList.Add(AddPlayer(squadData, player, provider.GetPlayerMatchRating(player.ID), manOfTheMatch == player.ID,
                tableContent));
        }

        tempPlayerData.Clear();
    }

    /// <summary>The players of the line-up list who neither sit on the bench nor stand in reserve, in position order.</summary>
    internal static void CollectPlaying(SquadData squad, List<PlayerData> players)
    {
        foreach (var unit in squad.LineUp)
        {
            // A unit without player data or without a line-up entry is skipped.
            if (squad.GetPlayerData(unit.PlayerID) is { } player
                && squad.GetLineUp(player.ID) is { } own && !SquadData.IsReserve(own.Role) && !SquadData.IsSubstitute(own.Role))
            {
                players.Add(player);
            }
        }

        PlayerData.SortPosition(players, SortButtonType.Position, desending: false, squad);
    }

    public ReportRatingsNode AddPlayer(SquadData squad, PlayerData playerData, float matchRating, bool manOfTheMatch, Node tableContent)
    {
        var row = ratingsReportNode.Spawn(tableContent).Require<ReportRatingsNode>();
        row.SetPlayerData(squad, playerData, matchRating, manOfTheMatch);
        return row;
    }

    public void ScrollToTop()
    {
        // Set first, so that the views' change events count as echoes and are not passed on.
        _followed = 1;
        tableScrollViews.ForEach(view => view.VerticalPosition = 1);
    }

    public void SetHomeTitleData(string titleText) => homeTitleText.Text = titleText;

    public void SetAwayTitleData(string titleText) => awayTitleText.Text = titleText;

    protected override void OnStart()
    {
        foreach (var view in tableScrollViews)
        {
            view.OnChanged.AddListener(position =>
            {
                // The others echo the position that they were given; only a new one is passed on.
                if (_followed is { } followed && MathF.Abs(position.Y - followed) < Echo)
                {
                    return;
                }

                // Stored before the others are moved, or their events would be taken for new
                // scrolling.
                _followed = position.Y;
                tableScrollViews.Where(other => other != view).ToList().ForEach(other => other.VerticalPosition = position.Y);
            });
        }
    }
}

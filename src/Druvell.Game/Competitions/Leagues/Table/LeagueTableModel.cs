using static Quorvane.Druvell.LeagueStandingContent;

namespace Quorvane.Druvell;

/// <summary>What a row of the league table is made from.</summary>
public sealed record LeagueTableModel(Node Parent, LeagueStadingEntry LeagueStandingEntry)
{
    /// <summary>The id counts too, because the standings are kept for a day and the club may have been renamed since.</summary>
    public bool IsUser => LeagueStandingEntry.ClubName == Club.Name || LeagueStandingEntry.ClubID == Club.ID;

    public ClubEmblemData? ClubEmblem => IsUser ? ClubEmblemHelper.GetCurrentEmblem() : LeagueStandingEntry.EmblemData;

    private static ClubData Club => UserManager.Instance.ClubData;
}

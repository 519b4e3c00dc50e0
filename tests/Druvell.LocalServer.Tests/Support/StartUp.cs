/*
 * Sends a fixed series of requests through a TestClient and reads one deep member from most
 * replies. Ask fails the test when a request is refused, and At throws when a step of the path is
 * missing, so a bare At call is itself the check. Signing in must come before the IDs are read,
 * since they are taken from its reply.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>The requests that the game sends between its launch and its home page.</summary>
internal static class StartUp
{
    public static void Play(TestClient client)
    {
        Assert.False((bool)client.Ask("IsLangUpdate", new { LangID = "EN", Version = "1" }).At("IsUpdate"));
        client.Ask("ValidateClientVersion", new { ClientVersion = "1.0.0" });
        client.SignIn();
        var (userId, clubId, squadId) = (client.UserId, client.ClubId, client.SquadId);
        // Index 14 exists only if the list has at least fifteen entries; the other numbered paths
        // set a minimum length in the same way.
        client.Ask("GetFreeRewards", new { LeagueLevel = 1, default_userID = userId }).At("DailyReward.14.Amount");
        client.Ask("GetWheelSpin", new { userId, clubLevel = 1 }).At("WheelSpin.Sectors.9.Reward.RestPacks");
        client.Ask("GetCupLobbyInfo", new { clubId }).At("CupData.2.id");
        for (var type = 0; type < 7; type++)
        {
            client.Ask("GetCupGlobalLeaderboard", new { AllianceID = Guid.Empty, CupLeaderboardType = type }).At("CupLeaderboard");
        }

        client.Ask("GetLeagueStatus").At("LeagueStatus.LeagueEndTimeStamp");
        client.Ask("ClaimRegularMatchReward", new { userId, clubId, squadId });
        client.Table();
        client.Ask("GetFinancialRecord").At("FinancialData.GroundInSeason");
        // The first fixture supplies the match and the opponent for the comparison and the preview
        // below, so an empty list fails here.
        var next = client.Fixtures()[0];
        client.Ask("GetClubCompare", new { ClubID = clubId, OpponantClubID = next.At("AwayClub.ClubID") })
            .At("OpponentClub.Squad.Bolwers");
        client.Ask("GetPremuimEmblem").At("PremiumEmblems.0.EmblemParts");
        client.Ask("GetPremuimJersey").At("PremiumJerseys.0.TeamSecondaryColer");
        client.Ask("GetAchievements", new { UserId = userId }).At("Achievements.0.Progress");
        client.Ask("GetManagerQuests", new { ClubID = clubId }).At("ManagerQuests.Extra.Tasks.0.Reward.IsUnlocked");
        client.Ask("GetHomePageMatchPreview", new { MatchID = next.At("MatchID"), CompetitiveID = client.LeagueId, ClubID = clubId })
            .At("HomePageMatchPreviewData.AwayClub.ClubStar");
    }
}

/*
 * Runs calls of the link one after another and compares what the scripted server collected with a
 * written listing. Calls holds the calls; the test signs in, runs each against Link and then reads
 * Server.Requests, answering none of them. It checks the user's id at the end of each request,
 * then which sent actions the local server has no handler for, then the full listing. Describe
 * turns one request into one line of that listing, and Show shortens its values. Calls and listing
 * are matched by position, so a call added to one needs its line at the same place in the other.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell.Tests;

/// <summary>Every method of the link sends its action with its members in their order, the user's id last.</summary>
public class ActionCatalogueTests : LinkTest
{
    /// <summary>
    /// Stands in for every Guid argument, so a call with two of them, such as GetMatchReport,
    /// prints arg twice. It must differ from UserId, ClubId and SquadId, because Show tells the ids
    /// apart by their text alone: ending in aa, it is not mistaken for the user's id, which ends in
    /// 0a.
    /// </summary>
    private static readonly Guid Arg = new("00000000-0000-0000-0000-0000000000aa");

    /// <summary>
    /// Each entry yields exactly one request, and the order here is the order of the listing below.
    /// A method appears twice where an argument picks the action: GetHomeData sends
    /// GetHomePageMatchPreview, or GetTutorialHomePageMatchPreview when forTutorial is true. Other
    /// arguments pick it too: PayRewardForQuest with "Weekly" sends PayRewardForWeeklyQuestTask.
    /// The reverse also occurs, as UpdateSquadData and UpdateSquadDataNew share one action and
    /// differ by the ClubID member.
    /// </summary>
    private static readonly Action<NetworkController>[] Calls =
    [
        link => link.ValidateClientVersion("1.0"),
        link => link.Linking(AuthProviders.Google, "token"),
        link => link.DeleteAccount(),
        link => link.IsLangUpdate("EN", "3"),
        link => link.GetServerTime(),
        link => link.Debug_ResetData(),
        link => link.IsClubNameExist("Name"),
        link => link.GetSquadData(Arg),
        link => link.UpdateSquadData(new([], [], [])),
        link => link.UpdateSquadDataNew(new([], [], [], Arg)),
        link => link.UpdateSquadForNextSeason(),
        link => link.RenewContract(Arg),
        link => link.SellPlayer(Arg),
        link => link.ChangeManagerName("Name"),
        link => link.ChangeClubName("Name"),
        link => link.GetDrills(),
        link => link.TrainPlayers([Arg], ["Drill"]),
        link => link.TrainPlayersWithAd([Arg], ["Drill"]),
        link => link.UseRestPacks([Arg], [1]),
        link => link.UseHealthPacks([Arg], [1]),
        link => link.UseMoralePacks([Arg], [1]),
        link => link.GetTrainingBonus(Arg),
        link => link.GetTrainingRewards(),
        link => link.CompletelyPreparationLevel(),
        link => link.GetPromoterData(),
        link => link.GetTransfer(),
        link => link.RefreshTransfer(),
        link => link.RefreshTransferFree(),
        link => link.BuyRegularTransferPlayer(Arg),
        link => link.BuyPremiumTransferPlayer(Arg),
        link => link.BuyRegularTransferPlayerForTutorial(Arg),
        link => link.GetHomeData(Arg, Arg, forTutorial: false),
        link => link.GetHomeData(Arg, Arg, forTutorial: true),
        link => link.GetMatchRecord(Arg, forTutorial: false),
        link => link.GetMatchRecord(Arg, forTutorial: true),
        link => link.GetMatchReport(Arg, Arg),
        link => link.GetMatchContraint(Arg),
        link => link.ChangeMatchTime(Arg, new DateTime(2021, 9, 1, 18, 30, 0, DateTimeKind.Utc), Arg),
        link => link.ClaimRegularMatchReward(),
        link => link.GetFixture(),
        link => link.UpdateProgressForVisitNextOpponent(),
        link => link.GetLeagueOverviewData(),
        link => link.GetLeagueStanding(Arg),
        link => link.GetSeasonLeagueStatus(),
        link => link.JoinToLeague(),
        link => link.GetLeaderboard(),
        link => link.GetLeagueGlobalLeaderboard(Arg, LeaderBoradType.LeagueConsecutiveWon),
        link => link.GetCupGlobalLeaderboard(Arg, LeaderBoradType.CupWon),
        link => link.GetAllianceLeaderboard(),
        link => link.CheckWorldRankWeeklyCalibration(),
        link => link.GetCupLobbyInfo(),
        link => link.RequestCupOpponent(Arg),
        link => link.RequestNewCupGameLive(new MatchData(), Arg),
        link => link.GetCupLeaderboard(Arg),
        link => link.ClaimCupReward(Arg),
        link => link.ClaimCupDailyReward(Arg, null, isWatchAds: true),
        link => link.AddJersey(new ClubJerseyData()),
        link => link.SetActiveJersey("J"),
        link => link.GetPremiumJersey(),
        link => link.AddEmblem(new ClubEmblemData()),
        link => link.SetActiveEmblem("E"),
        link => link.GetPremiumEmblems(),
        link => link.GetClubComparisonInfo(Arg, Arg),
        link => link.GetAchivements(),
        link => link.AchievementUnlockedNotified(4),
        link => link.SetActiveAchievementStickers(new() { [1] = 4 }),
        link => link.ClaimGiftItem(Arg),
        link => link.UpgradeFacility(FacilityType.Stadium),
        link => link.RushFacility(),
        link => link.CheckUpgradeFacility(),
        link => link.CheckFacilityReward(),
        link => link.AccelerateBuildingTime(),
        link => link.GetFriendHomeGround(Arg),
        link => link.GetFinancialRecords(),
        link => link.RegisterTVRight(TVRightOption.Stability),
        link => link.CancelTVRight(),
        link => link.RegisterSponsorship(SponsorshipOption.Seasonal),
        link => link.ClaimSponsorReward(),
        link => link.ClaimSponsorRewardAfterWatchAds(),
        link => link.GetProducts(),
        link => link.PurchasePackage("Pack"),
        link => link.PurchasePackageByWatchingAds("Pack"),
        link => link.ClaimRedeemCode("Code"),
        link => link.GetFreeRewards(),
        link => link.ClaimHourlyAdsReward(),
        link => link.ClaimDiscordReward(new Dictionary<string, double> { ["Token"] = 5 }),
        link => link.GetWheelSpin(),
        link => link.ClaimWheelSpinReward(),
        link => link.ClaimWheelSpinRewardAfterWatchAd(),
        link => link.GetManagerQuests(),
        link => link.PayRewardForQuest("Weekly", 2),
        link => link.GetUnclaimedManagerLevelRewardNum(),
        link => link.GetManagerLevelContent(),
        link => link.ClaimManagerLevelReward(Arg),
        link => link.UpdateProgressForTutorialHome(),
        link => link.UpdateProgressForTutorialCup(),
        link => link.UpdateProgressForTutorialLeague(),
        link => link.UpdateProgressForTutorialTeam(),
        link => link.UpdateProgressForTutorialTraining(),
        link => link.UpdateProgressForTutorialTransfer(),
    ];

    /// <summary>
    /// Member order is part of what is tested, not only names and values, so reordering the members
    /// of a request breaks this test even when the same data leaves.
    /// </summary>
    [Fact]
    public void EveryActionLeavesWithItsMembersInOrder()
    {
        // Has to come before the calls: the requests take the user, club and squad ids from this
        // state, and its ClubLevel of 3 is what appears as LeagueLevel=3, ClubLevel=3 and
        // clubLevel=3 in the listing.
        PretendSignedIn();
        // Nothing is answered between the calls, so the listing also shows that a request leaves
        // without waiting for the reply to the one before it.
        foreach (var call in Calls)
        {
            call(Link);
        }

        // Checked here for all requests at once because Describe leaves the last member out. A
        // request that puts the user's id first, as ClaimTrainingReward does, would fail this
        // check and has its own expectation in NetworkControllerTests.
        Assert.All(Server.Requests, request => Assert.Equal(UserId, (Guid)request.Values.Properties().Last().Value));
        // Keeps the sent actions that have no entry in the local server's handler table. Distinct
        // makes an action that leaves more than once, as UpdateSquadData does, count once.
        var unanswered = Server.Requests.Select(request => request.ActionName)
            .Where(action => !LocalServer.ActionHandler.All.ContainsKey(action!)).Distinct();
        // Holds in both directions: a newly sent action without a handler fails here, and so does
        // a listed refused action that gains a handler or is no longer sent.
        Assert.Equal(ServerVocabularyTests.RefusedActions, unanswered);
        // The names are those that travel to the server and may be spelled unlike the method:
        // GetPremiumJersey sends GetPremuimJersey, and AccelerateBuildingTime sends
        // AccelerateBuilingTime. Correcting a spelling only here fails the test. Enum arguments
        // leave as numbers, so LeaderBoradType.CupWon shows as 4 and FacilityType.Stadium as 1.
        // The text is split at line feeds alone, so this source must keep plain line feeds, or
        // each expected line but the last would end in a carriage return.
        Assert.Equal(
            """
            ValidateClientVersion ClientVersion=1.0
            LinkGoogleAccount UserId=user, GoogleId=token
            DeleteUserAccount UserId=user
            IsLangUpdate LangID=EN, Version=3
            GetServerTime
            Debug_Reset
            IsClubNameExist clubName=Name
            GetSquadData SquadID=arg
            UpdateSquadData Formation=[], SubSquad={}, Tactics={}
            UpdateSquadData Formation=[], SubSquad={}, Tactics={}, ClubID=arg
            UpdateSquadForNextSeason SquadID=squad
            ExtendPlayerContract UserId=user, SquadId=squad, PlayerId=arg
            SellPlayer SquadID=squad, PlayerID=arg, LeagueLevel=3
            ChangeManagerName ClubId=club, ClubManagerName=Name
            ChangeClubName ClubId=club, ClubName=Name
            GetDrills
            GetTrainingResult ClubID=club, PlayerList=[arg], DrillList=[Drill], IsWatchAds=false
            TrainPlayersAfterWatchAds ClubID=club, PlayerList=[arg], DrillList=[Drill]
            UseRestPack SquadID=squad, ClubID=club, PlayerList=[arg], RestPackList=[1]
            UseHealthPack SquadID=squad, ClubID=club, PlayerList=[arg], DayList=[1]
            UseMoralePack SquadID=squad, ClubID=club, PlayerList=[arg], MoralePackList=[1]
            GetTrainingBonus SquadID=arg
            GetTrainingReward
            UpdateProgressForFillCompletelyPreparationLevelCircle ClubID=club
            GetPromoterData
            GetTransfers ClubId=club
            RefreshTransfers ClubId=club, UserId=user
            RefreshTransfersAfterWatchAds ClubId=club
            BuyRegularTransferPlayer ClubId=club, UserId=user, PlayerId=arg
            BuyPremiumTransferPlayer ClubId=club, UserId=user, PlayerId=arg
            BuyRegularTransferPlayerForTutorial ClubId=club, UserId=user, PlayerId=arg
            GetHomePageMatchPreview MatchID=arg, CompetitiveID=arg, ClubID=club
            GetTutorialHomePageMatchPreview MatchID=arg
            GetLiveMatchResult MatchID=arg
            GetTutorialMatchResult
            GetMatchReport MatchID=arg, ClubID=arg
            GetMatchConstraint MatchID=arg, ClubID=club
            ChangeMatchTime MatchID=arg, Time=2021-09-01T18:30:00Z, CompetitiveID=arg
            ClaimRegularMatchReward userId=user, clubId=club, squadId=squad
            GetFixture ClubID=club
            UpdateProgressForVisitNextOpponent ClubID=club
            GetRegularChampionshipOverview LeagueId=00000000-0000-0000-0000-000000000000, LeagueLevel=3
            GetLeagueStanding leagueID=arg
            GetLeagueStatus
            JoinToLeague ClubId=club, ClubLevel=3
            GetLeaderboard
            GetLeagueGlobalLeaderboard AllianceID=arg, LeagueLeaderboardType=1
            GetCupGlobalLeaderboard AllianceID=arg, CupLeaderboardType=4
            GetAllianceLeaderboard
            CheckWorkRankWeeklyCalibration
            GetCupLobbyInfo clubId=club
            RequestCupOpponent clubId=club, cupId=arg
            RequestNewCupGameLive clubId=club, cupId=arg, matchData={...}
            GetCupLeaderboard cupId=arg
            ClaimUnclaimedReward clubId=club, rewardId=arg
            ClaimDailyCupReward clubId=club, rewardId=arg, watchVideo=true
            AddJersey clubID=club, Jersey={...}
            SetActiveJersey clubID=club, JerseyID=J
            GetPremuimJersey
            AddEmblem ClubId=club, Emblem={...}, UserId=user
            SetActiveEmblem ClubId=club, EmblemId=E
            GetPremuimEmblem
            GetClubCompare ClubID=arg, OpponantClubID=arg
            GetAchievements UserId=user
            SetAchievementNotified Achievement=4
            SetActiveAchievementStickers ActiveAchievementSticker={1:4}
            ClaimGiftItem giftID=arg, clubID=club
            UpgradeFacility FacilityType=1, clubID=club
            RushFacility
            CheckUpgradeFacility
            CheckFacilityReward
            AccelerateBuilingTime clubID=club
            GetFriendHomeGround FriendClubId=arg
            GetFinancialRecord
            RegisterTVRights clubID=club, option=1
            CancelTVRights clubID=club
            RegisterSponsorship clubID=club, option=1
            ClaimSponsorshipReward userId=user
            ClaimSponsorshipRewardAfterWatchAd userId=user
            GetStoreProducts LeagueLevel=3
            PurchaseInAppPackage PackageName=Pack, LeagueLevel=3
            PurchaseInAppPackageByWatchingAds PackageName=Pack, LeagueLevel=3
            ClaimRedeemCode userId=user, redeemCode=Code
            GetFreeRewards LeagueLevel=3
            ClaimHourlyAdsReward LeagueLevel=3
            ClaimDiscordReward reward={Token:5.0}
            GetWheelSpin userId=user, clubLevel=3
            ClaimWheelSpinReward userId=user, clubLevel=3
            ClaimWheelSpinRewardAfterWatchAd userId=user, clubLevel=3
            GetManagerQuests ClubID=club
            PayRewardForWeeklyQuestTask ClubId=club, ActivityTypeId=2
            GetManagerLevelUnclaimedRewardNum clubId=club
            GetManagerLevelContent clubId=club
            ClaimManagerLevelReward clubId=club, rewardId=arg
            UpdateProgressForTutorialHome ClubId=club
            UpdateProgressForTutorialCup ClubId=club
            UpdateProgressForTutorialLeague ClubId=club
            UpdateProgressForTutorialTeam ClubId=club
            UpdateProgressForTutorialTraining ClubId=club
            UpdateProgressForTutorialTransfer ClubId=club
            """.Split('\n'),
            Server.Requests.Select(Describe));
    }

    /// <summary>
    /// Drops the last member, the user's id that the test has already checked. A user id the
    /// request carries as a member of its own stays, so GetAchievements still prints UserId=user.
    /// With no members left, only the name and a space remain, and TrimEnd cuts the space:
    /// "GetDrills " becomes "GetDrills".
    /// </summary>
    private static string Describe(NetworkCommunicationData.NetworkCommunicationModel request) =>
        $"{request.ActionName} {string.Join(", ", request.Values.Properties().SkipLast(1).Select(member => $"{member.Name}={Show(member.Value)}"))}"
            .TrimEnd();

    /// <summary>
    /// An object with three or more members prints as {...}, which keeps whole jerseys, emblems and
    /// matches out of the listing; smaller ones print in full, as {1:4} and {} do. Arrays are never
    /// shortened, whatever their length. Quotes are removed, and the four known ids become words,
    /// so RenewContract(Arg) ends as UserId=user, SquadId=squad, PlayerId=arg. An id that is none
    /// of the four keeps its digits.
    /// </summary>
    private static string Show(JToken value) => value is JObject { Count: > 2 } ? "{...}" : value.ToString(Formatting.None).Replace("\"", "")
        .Replace($"{UserId}", "user").Replace($"{ClubId}", "club").Replace($"{SquadId}", "squad").Replace($"{Arg}", "arg");
}

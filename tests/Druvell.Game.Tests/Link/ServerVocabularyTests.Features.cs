/*
 * Carries the vocabulary test through the actions that its fact leaves to EverythingElse, which
 * gets the user, club and squad read at login. That method works through client, squad, training
 * and market actions itself, then hands over to one helper for each remaining group of features.
 * Requests go through Ask, which fails on a refusal and notes the action, and replies through
 * Read, which gathers unknown members for the fact to judge at the end. The steps share one career
 * on the server, so a later one may depend on what an earlier one left behind, and _server.Edit
 * sets up states that would otherwise have to be played for.
 */
using Server = Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

// The rest of the vocabulary, feature by feature: each action once, with what it needs arranged on the server beforehand.
public sealed partial class ServerVocabularyTests
{
    /// <summary>The actions left over from the first day's, in an order in which each finds what it needs.</summary>
    private void EverythingElse(Guid userId, ClubData club, SquadData squad)
    {
        // The names of these locals matter: an anonymous object such as new { squadId, clubId }
        // takes its member names from them, so renaming a local renames a member of the request.
        var (clubId, squadId) = (club.ID, squad.ID);
        // The balance is set before anything is bought, because Ask fails the test on the first
        // refusal.
        _server.Edit(career => (career.User.Tokens, career.User.Cash) = (5000, 900_000));

        Ask("ValidateClientVersion", new { ClientVersion = "9.9" });
        var language = Ask("IsLangUpdate", new { LangID = "EN", Version = "1" });
        Read<bool>(language, "IsUpdate");
        Read<string>(language, "LangID");
        Read<string>(language, "Version");
        // The server was built on Game.Date, so the two times can be compared exactly.
        // ToUniversalTime takes out any shift to local time made in reading.
        Assert.Equal(Game.Date.GetUtcNow().UtcDateTime, Read<DateTime>(Ask("GetServerTime"), "ServerTime").ToUniversalTime());
        Ask("LogClientError", new { Version = "9.9", ErrorMessage = "a test", StackTrace = "" });
        Read<bool>(Ask("IsClubNameExist", new { clubName = club.Name }), "Exist");

        Read<SquadData>(Ask("GetSquadData", new { SquadID = squadId }), "CricketSquadData");
        var lists = new { BattingList = squad.Batters, BowlerList = squad.Bolwers, WicketKeeperList = squad.WicketKeepers };
        var lineUp = new { Formation = squad.LineUp, SubSquad = lists, Tactics = new { }, ClubID = clubId };
        var saved = Ask("UpdateSquadData", lineUp);
        Read<List<int>>(saved, "UnlockedAchievement");
        var season = Ask("UpdateSquadForNextSeason", new { SquadID = squadId });
        Read<SquadData>(season, "CricketSquadData");
        // The time may be null, but the member must be there: Read throws for a missing name and
        // not for a JSON null.
        Read<DateTime?>(season, "LeagueStartTimeStamp");
        Read<ClubData>(season, "ClubData");
        Read<string>(Ask("JoinToLeague", new { ClubId = clubId, ClubLevel = 1 }), "LeagueId");

        // This player is sold below, yet squad, the copy read at login, goes on listing him. The
        // training and pack steps use only the first two batters of that copy, so the last of the
        // line-up must not be one of them.
        var reserve = squad.LineUp.Last().PlayerID;
        _server.Edit(career => career.Squad.PlayerOf(reserve).ContractDuration = 1);
        var renewed = Ask("ExtendPlayerContract", new { UserId = userId, SquadId = squadId, PlayerId = reserve });
        Read<ManagerWallet>(renewed, "ManagerWallet");
        Read<PlayerData>(renewed, "CricketPlayerData");
        var sold = Ask("SellPlayer", new { SquadID = squadId, PlayerID = reserve, LeagueLevel = 1 });
        Assert.DoesNotContain(reserve, ReadSquadAndWallet(sold).Players.Select(player => player.ID));
        var renamed = Read<ClubData>(Ask("ChangeClubName", new { ClubId = clubId, ClubName = "Vocabulary Hill" }), "ClubData");
        // The free emblem takes its name from the club, so a rename has to reach it too:
        // "Vocabulary Hill" gives "Vocabulary Hill Crest".
        Assert.Equal("Vocabulary Hill Crest", renamed.FindEmblem(renamed.FreeEmblem[0])!.Name);
        // Asked in lower case on purpose: a name is taken even when only its case differs, and the
        // club's own name counts.
        Assert.True(Read<bool>(Ask("IsClubNameExist", new { clubName = "vocabulary hill" }), "Exist"));
        Assert.Equal("Quill", Read<ClubData>(Ask("ChangeManagerName", new { ClubId = clubId, ClubManagerName = "Quill" }), "ClubData").ManagerName);

        var drills = Read<List<DrillViewModel>>(Ask("GetDrills"), "Drills");
        // The drill comes from the server's own list, so its name is one the server knows. The
        // same request serves both training actions.
        var training = new { ClubID = clubId, PlayerList = squad.Batters.Take(2), DrillList = drills.Take(1).Select(drill => drill.Name), IsWatchAds = false };
        Read<TrainingManager.SessionResult>(Ask("GetTrainingResult", training), "TrainingResult");
        Read<TrainingManager.SessionResult>(Ask("TrainPlayersAfterWatchAds", training), "TrainingResult");
        var players = squad.Batters.Take(1);
        ReadSquadAndWallet(Ask("UseRestPack", new { SquadID = squadId, ClubID = clubId, PlayerList = players, RestPackList = new[] { 1 } }));
        // Puts the first batter into recovery, so that the health pack has something to act on.
        _server.Edit(career => career.Squad.PlayerOf(squad.Batters[0]).SetRecovery(3, career.Now));
        Read<List<PlayerData>>(Ask("UseHealthPack", new { SquadID = squadId, ClubID = clubId, PlayerList = players, DayList = new[] { 1 } }), "CricketPlayerList");
        Read<Dictionary<string, TrainingBonusLevelData>>(Ask("GetTrainingBonus", new { SquadID = squadId }), "TrainingBonus");
        var prizes = Read<List<TrainingManager.TrainingReward>>(Ask("GetTrainingReward"), "TrainingReward");
        // Marks a reward as ready before it is claimed. The prize sent back is the first that the
        // server has just listed, so reward and amount match an entry of its own.
        _server.Edit(career => career.Squad.TrainingRewardReadyToClaimed = true);
        var prize = new { reward = prizes[0].Reward, amount = prizes[0].Amount };
        var claimed = Ask("ClaimTrainingReward", new { squadId, clubId, reward = prize });
        Assert.True(Read<bool>(claimed, "ClaimedSuccess"));
        Read<List<ManagerLevelProgressResult>>(claimed, "ManagerLevelProgressResult");
        Ask("UpdateProgressForFillCompletelyPreparationLevelCircle", new { ClubID = clubId });

        Ask("RefreshTransfers", new { ClubId = clubId, UserId = userId });
        Ask("RefreshTransfersAfterWatchAds", new { ClubId = clubId });
        // Read after both refreshes, so that the IDs belong to the list now on offer.
        var market = Read<Transfers>(Ask("GetTransfers", new { ClubId = clubId }), "Transfers");
        // Each purchase names a different player, so none asks for one who has just been bought.
        // The market must therefore hold at least two regular players and one premium player.
        foreach (var (action, player) in new[]
        {
            ("BuyRegularTransferPlayerForTutorial", market.RegularPlayers[0]),
            ("BuyRegularTransferPlayer", market.RegularPlayers[1]),
            ("BuyPremiumTransferPlayer", market.PremiumPlayers[0]),
        })
        {
            Assert.True(Read<bool>(Ask(action, new { ClubId = clubId, UserId = userId, PlayerId = player.ID }), "Success"));
        }

        // The matches need the fixture already played when the fact moved the clock on. Accounts
        // has to stay last, because it deletes the user for whom the others act.
        MatchesAndCups(clubId, squadId, userId, club);
        ClubAndGround(clubId, userId);
        StoreAndRewards(clubId, userId);
        QuestsAndTutorials(clubId);
        Accounts(userId);
    }

    /// <summary>
    /// Needs a fixture list with at least one match played and one home match still to come; First
    /// throws if either is missing.
    /// </summary>
    private void MatchesAndCups(Guid clubId, Guid squadId, Guid userId, ClubData club)
    {
        var tutorial = Ask("GetTutorialMatchResult");
        Read<MatchRecord>(tutorial, "MatchResultData");
        Read<MatchReportData>(tutorial, "MatchReportData");
        var fixtures = Read<List<CricketMatchScheduleResponse>>(Ask("GetFixture", new { ClubID = clubId }), "MyFixture");
        var played = fixtures.First(match => match.MatchDone);
        var report = Ask("GetMatchReport", new { played.MatchID, ClubID = clubId });
        Read<MatchReportData>(report, "MatchReportData");
        Read<MatchReward>(report, "MatchRewardData");
        Read<Dictionary<string, decimal>>(Ask("ClaimRegularMatchReward", new { userId, clubId, squadId }), "CurrentInAppItem");
        Ask("UpdateProgressForVisitNextOpponent", new { ClubID = clubId });
        var home = fixtures.First(match => !match.MatchDone && match.HomeClub.ClubID == clubId);
        var reserved = Read<List<DateTime>>(Ask("GetMatchConstraint", new { home.MatchID, ClubID = clubId }), "ReservedTime");
        // Moves the match by one hour, say from 18:00 to 19:00. The check that the new time is not
        // reserved comes first, so that a clash shows up as itself and not as a refused
        // ChangeMatchTime.
        var later = home.UTCTime.AddHours(1);
        Assert.DoesNotContain(later, reserved);
        Read<Dictionary<string, decimal>>(Ask("ChangeMatchTime", new { home.MatchID, Time = later, CompetitiveID = club.LeagueID }), "CurrentInAppItem");
        Read<List<AllianceLeaderboardData>>(Ask("GetAllianceLeaderboard"), "AllianceLeaderboard");
        var calibration = Ask("CheckWorkRankWeeklyCalibration");
        Read<bool>(calibration, "Finished");
        Read<ClubData>(calibration, "ClubData");

        var cups = Ask("GetCupLobbyInfo", new { clubId });
        var prizes = Read<List<UnclaimedCupReward>>(cups, "UnClaimedRewards");
        // The lobby is asked before and after a reward is added, so there is one to claim whatever
        // the list held at first.
        _server.Edit(career => career.Club.UnclaimedRewards.Add(new(Guid.NewGuid(), career.Now, "Cup", 1, 20, 1)));
        var prize = Read<List<UnclaimedCupReward>>(Ask("GetCupLobbyInfo", new { clubId }), "UnClaimedRewards").Except(prizes).First();
        Read<Dictionary<string, decimal>>(Ask("ClaimUnclaimedReward", new { clubId, rewardId = prize.RewardId }), "CurrentInAppItem");
        var step = Guid.Empty;
        // Takes the first daily reward's ID out through the captured local and lifts its wins to
        // the number needed, so the claim is earned without playing cups. This relies on Edit
        // having run the lambda by the time it returns.
        _server.Edit(career => (step, career.Club.DailyCupRewardData[0].CurrentWin) = (career.Club.DailyCupRewardData[0].id, career.Club.DailyCupRewardData[0].WinsNeeded));
        var daily = Ask("ClaimDailyCupReward", new { clubId, rewardId = step, watchVideo = false });
        Read<List<DailyCupReward>>(daily, "DailyCupRewardData");
        Read<Dictionary<string, decimal>>(daily, "CurrentInAppItem");
    }

    /// <summary>
    /// Covers designs, achievements, buildings and ticket prices. The jersey and the emblem are
    /// each added before they are made active, since the second action names an ID that the first
    /// brings in.
    /// </summary>
    private void ClubAndGround(Guid clubId, Guid userId)
    {
        Ask("AddJersey", new { clubID = clubId, Jersey = new { ID = "R02" } });
        Read<bool>(Ask("SetActiveJersey", new { clubID = clubId, JerseyID = "R02" }), "SetActiveJersey");
        Ask("AddEmblem", new { ClubId = clubId, Emblem = new { ID = "R02" }, UserId = userId });
        Read<bool>(Ask("SetActiveEmblem", new { ClubId = clubId, EmblemId = "R02" }), "SetActiveEmblem");

        Read<List<ClubPage.Achivement>>(Ask("GetAchievements", new { UserId = userId }), "Achievements");
        var reached = 0;
        // The index expression also assigns reached, so the achievement unlocked here, number 1,
        // is the one reported as notified and then shown as a sticker.
        _server.Edit(career => career.User.Achievements[reached = 1] = Server.AchievementStatus.Unlocked);
        Read<Dictionary<string, decimal>>(Ask("SetAchievementNotified", new { Achievement = reached }), "CurrentInAppItem");
        Ask("SetActiveAchievementStickers", new { ActiveAchievementSticker = new Dictionary<int, int> { [1] = reached } });

        // Both ways of hurrying need a building under way, so one is started before each: the
        // stadium for AccelerateBuilingTime, the training centre for RushFacility.
        Build(FacilityType.Stadium);
        var hurried = Ask("AccelerateBuilingTime", new { clubID = clubId });
        Assert.True(Read<bool>(hurried, "Success"));
        Read<ClubData>(hurried, "ClubData");
        Read<Dictionary<string, decimal>>(hurried, "CurrentInAppItem");
        Build(FacilityType.TrainingCentre);
        var rushed = Ask("RushFacility");
        Assert.True(Read<bool>(rushed, "Success"));
        Read<int>(rushed, "StadiumCapacity");
        Read<Dictionary<string, DateTime>>(rushed, "FacilityReward");
        var checkedUpgrade = Ask("CheckUpgradeFacility");
        Read<ClubData>(checkedUpgrade, "ClubData");
        Read<Dictionary<string, decimal>>(checkedUpgrade, "CurrentInAppItem");
        Read<Dictionary<string, DateTime>>(Ask("CheckFacilityReward"), "FacilityReward");
        var rival = Guid.Empty;
        _server.Edit(career => rival = career.Clubs.Last().ID);
        // The arena's members lie at the top of the reply beside the success flag, hence
        // ReadWhole.
        ReadWhole<ArenaManager.OtherPlayerArena>(Ask("GetFriendHomeGround", new { FriendClubId = rival }));
        Ask("SetTicketPriceWinBonus", new { clubID = clubId, TicketPrice = new Dictionary<string, int> { ["0"] = 40 }, WinBonus = new Dictionary<string, int>() });

        // Starts an upgrade and leaves it unfinished for the caller to hurry. The facility is sent
        // as its number.
        void Build(FacilityType facility)
        {
            var building = Ask("UpgradeFacility", new { FacilityType = (int)facility, clubID = clubId });
            Read<Dictionary<string, decimal>>(building, "CurrentInAppItem");
            Read<DateTime>(building, "FacilityDoneDate");
        }
    }

    /// <summary>
    /// Needs at least two token packs and one special pack on offer, as the purchases below index
    /// them directly.
    /// </summary>
    private void StoreAndRewards(Guid clubId, Guid userId)
    {
        var products = Ask("GetStoreProducts", new { LeagueLevel = 1 });
        var offers = Read<List<SpecialPack>>(products, "SpecialPacks");
        var goldBars = Read<List<InAppPurchasesManager.TokenPack>>(products, "TokenPacks");
        Read<Dictionary<string, decimal>>(Ask("PurchaseInAppPackage", new { PackageName = Server.ItemPacks.Packages[0].PackageName, LeagueLevel = 1 }), "CurrentInAppItem");
        Read<Dictionary<string, decimal>>(Ask("PurchaseInAppPackageByWatchingAds", new { PackageName = "IAPPopup_Cash", LeagueLevel = 1 }), "CurrentInAppItem");
        foreach (var (action, product) in new[]
        {
            ("PurchaseTokenPack", goldBars[0].PackId),
            ("PurchaseSpecialPack", offers[0].Sku),
            ("PurchaseStoreItem", goldBars[1].PackId),
        })
        {
            // The transaction ID is built from the action, for example "PurchaseTokenPack-1", so
            // no payment can pass for a repeat of another and AlreadyGranted must be false each
            // time.
            var payment = new { productId = product, storeType = "Local", transactionId = $"{action}-1", receipt = "" };
            Assert.False(Read<bool>(Ask(action, payment), "AlreadyGranted"));
        }

        Assert.True(ReadWhole<RedeemCodePopup.Reward>(Ask("ClaimRedeemCode", new { userId, redeemCode = "WELCOME" })).ClaimSuccess);
        // Moves the clock shared with the server before the hourly reward is claimed. With the two
        // hours of the fact, seven have now passed, and everything below runs at that later time.
        Game.Date.Advance(TimeSpan.FromHours(5));
        Read<DateTime>(Ask("ClaimHourlyAdsReward", new { LeagueLevel = 1 }), "NextAvailableDate");
        Assert.True(Read<bool>(Ask("ClaimDailyReward", new { userId, rewardIndex = 0, multiplier = 1f, clubLevel = 1 }), "ClaimedSuccess"));
        Ask("ClaimDiscordReward", new { reward = new { Token = 5 } });
        Read<SponsorRewardData>(Ask("ClaimSponsorshipRewardAfterWatchAd", new { userId }), "SponsorshipReward");
        Read<ClaimWheelSpinReward>(Ask("ClaimWheelSpinRewardAfterWatchAd", new { userId, clubLevel = 1 }), "WheelSpin");
    }

    private void QuestsAndTutorials(Guid clubId)
    {
        // The action names are put together here, so a search for UpdateProgressForTutorialHome
        // will not find this line.
        foreach (var tutorial in new[] { "Home", "Cup", "League", "Team", "Training", "Transfer" })
        {
            Ask($"UpdateProgressForTutorial{tutorial}", new { ClubId = clubId });
        }

        // Counts each task's activity by that task's target, so that the tasks are fulfilled
        // before any reward is claimed.
        _server.Edit(career =>
        {
            foreach (var (list, tasks) in Server.QuestCatalogue.Lists)
            {
                Array.ForEach(tasks, task => career.Count(task.Activity, task.Target));
            }
        });
        // There is one pay action per list, so claiming its first task is enough to ask it. A list
        // added to the catalogue is picked up without a change here.
        foreach (var (list, tasks) in Server.QuestCatalogue.Lists)
        {
            var claim = new { ClubId = clubId, ActivityTypeId = (int)tasks[0].Activity };
            Read<Dictionary<string, decimal>>(Ask($"PayRewardFor{list}QuestTask", claim), "CurrentInAppItem");
        }

        // No progress is arranged for this: the steps before must have filled at least one manager
        // level task.
        Assert.True(Read<int>(Ask("GetManagerLevelUnclaimedRewardNum", new { clubId }), "UnclaimedRewardNum") > 0);
        // A task qualifies once its count reaches the required number, equality included, and its
        // reward is still open; First throws if there is none.
        var task = Read<List<ManagerLevelActivityItem>>(Ask("GetManagerLevelContent", new { clubId }), "ManagerLevelContent")
            .First(task => task.Num >= task.RequiredNum && !task.ClaimedReward);
        Read<ManagerLevelClaimResult>(Ask("ClaimManagerLevelReward", new { clubId, rewardId = task.RewardId }), "ManagerLevelClaimResult");
    }

    private void Accounts(Guid userId)
    {
        // The device that signed in is linked already; linking it again changes nothing.
        foreach (var (provider, token) in new[] { ("Device", "device"), ("Facebook", "f"), ("Google", "g"), ("Apple", "a") })
        {
            // A dictionary is used because the member name varies with the provider: "Device"
            // sends DeviceId to LinkDeviceAccount.
            Ask($"Link{provider}Account", new Dictionary<string, object> { ["UserId"] = userId, [$"{provider}Id"] = token });
        }

        Ask("DeleteUserAccount", new { UserId = userId });
    }
}

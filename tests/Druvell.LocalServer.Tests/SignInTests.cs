using System.Text.RegularExpressions;

namespace Quorvane.Druvell.LocalServer.Tests;

public class SignInTests
{
    [Fact]
    public void AnUnknownTokenFoundsAClubWithEveryConfiguration()
    {
        using var world = new TestWorld();
        var login = world.SignIn().Login;

        const string configurations = "GameConfig ManagerLevelProgressResult PositionData TacticData SpecialityData BaseCA "
            + "QualityStarPercentIncreasePerLevel QualityStarPercentRange LiveMatchConfig InAppItemData TrainingConfig TVRightsConfig "
            + "SponsorshipDetails AchievementDetails GroundConfig BaseMoneyMatchReward BaseMoneyPerLeagueLevel WinBonusModifier "
            + "ClubFameConfig PromoterConfig FacilityReward SquadConfig TournamentRewardConfig SpecialTransferPlayersConfig FriendConfig "
            + "ManagerLevelConfig AllianceConfig AllianceLevelConfig AllianceShopConfig AllianceAssignmentConfig AllianceSponsrtConfig "
            + "VideoAdsConfig";
        Assert.All(configurations.Split(' '), key => Assert.NotNull(login[key]));
        Assert.Equal(1, login.Int("Code"));
        Assert.Equal(24, login.At("PositionData").AsArray().Count);
        Assert.NotEmpty(login.At("ClubData.DailyCupRewardData").AsArray());

        var text = login.ToJsonString();
        Assert.All(Regex.Matches(text, @"\d{4}-\d\d-\d\dT[^""]*"), date => Assert.EndsWith("Z", date.Value));
        Assert.DoesNotContain("\"Seed\"", text);
        Assert.DoesNotContain("CredentialIds", text);
        world.Server.Edit(career => Assert.All(career.Clubs, club => LineUpRules.Enforce(career.SquadOf(club))));
        world.Server.Edit(career => Assert.Distinct(career.Clubs.Select(club => club.City)));
    }

    [Fact]
    public void EverythingThatStartUpSendsIsAnswered()
    {
        using var world = new TestWorld();
        StartUp.Play(world.Connect());
    }

    [Fact]
    public void ALinkedAccountOpensTheSameClubUntilItIsDeleted()
    {
        using var world = new TestWorld();
        var (owner, other) = (world.SignIn("one"), world.SignIn("two"));
        owner.Ask("LinkGoogleAccount", new { owner.UserId, GoogleId = "g" });
        other.Refused("LinkGoogleAccount", new { other.UserId, GoogleId = "g" });

        var elsewhere = world.Connect().SignIn("g", AuthProvider.Google);
        Assert.Equal(owner.ClubId, elsewhere.ClubId);
        Assert.True((bool)elsewhere.Login.At("UserData.IsGoogleAccountLinked"));
        Assert.NotEqual(owner.ClubId, world.Connect().SignIn("one", AuthProvider.Apple).ClubId);

        owner.Ask("DeleteUserAccount", new { owner.UserId });
        elsewhere.Refused("GetLeagueStatus");
        Assert.NotEqual(owner.ClubId, world.SignIn("one").ClubId);
        Assert.Equal(other.ClubId, world.SignIn("two").ClubId);
    }

    [Fact]
    public void ScenariosCanPrepareAClubAndMakeAnActionFail()
    {
        using var world = new TestWorld();
        world.Server.Edit("device", career => career.User.Tokens = 777);
        world.Server.Fail("GetLeagueStatus", times: 1);

        var client = world.SignIn();
        Assert.Equal(777, client.Login.Int("UserData.goldCoin"));
        client.Refused("GetLeagueStatus");
        client.Ask("GetLeagueStatus");
    }
}

/*
 * Checks small rules of the social and manager-level code, mostly by calling helpers directly
 * without signing in. Text helpers are given well-formed and broken input and must answer with a
 * default instead of throwing. The alliance overview is the exception: it is built from bare nodes
 * and needs a few frames before its layout can be read.
 */
namespace Quorvane.Druvell.Tests;

public sealed class SocialAndLevelTests : GameTest
{
    [Fact]
    public void A_channel_label_carries_its_availability()
    {
        // Writes the label and reads it back, so the two halves of the format are checked against
        // each other.
        static ChannelOption.Protocal North(bool full) => ChannelOption.ReadProtocal(ChannelOption.ConvertToProtocal("North", full));

        Assert.Equal(new("North (Full)", ChannelOption.STATUS.FULL), North(full: true));
        Assert.Equal(new("North", ChannelOption.STATUS.AVALIBLE), North(full: false));
        Assert.False(ChannelOption.ReadProtocal(ChannelOption.EmptyChannel()).isCanRead);
        // A start tag followed by too little text is reported as unreadable rather than failing.
        Assert.False(ChannelOption.ReadProtocal(ChannelOption.starttag + "0").isCanRead);
    }

    /// <summary>
    /// The panel is 1000 wide. At height 500 the fund stays at 0, at 900 it reaches pos_max, and
    /// 700 lies between them at 32.73; at 1100 the layout takes pos_ipad and goes to -50.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(700, 32.73)]
    [InlineData(900, 100)]
    [InlineData(1100, -50)]
    public void The_alliance_overview_follows_its_height_and_closes_the_gap_of_a_hidden_code(float height, double x)
    {
        var (panel, fund, code) = (new Node("Panel"), new Node("Fund"), new Node("Code"));
        panel.Box.SizeDelta = new Vector2(1000, height);
        code.SetActive(false);
        panel.Add(new LayoutAllianceOverview
        {
            content = panel,
            alInvitCodeGroup = { target = code },
            alFundGroup = { target = fund, pos_max = new Vector2(100, 0), pos_ipad = new Vector2(-50, 0) },
        });

        Game.Frames(3);

        Assert.Equal(x, fund.Box.AnchoredPosition.X, 0.01);
        // All the positions given have a Y of 0, so the 100 is the shift that closes the hidden
        // code's gap, the same at each height.
        Assert.Equal(100, fund.Box.AnchoredPosition.Y);
    }

    /// <summary>
    /// Name and level are read independently: a name that matches no facility gives None but keeps
    /// its level of 2, and an empty description gives None and 0.
    /// </summary>
    [Theory]
    [InlineData("AdministrationOffice Level10", FacilityType.AdministrationOffice, 10)]
    [InlineData("stadium Level2", FacilityType.None, 2)]
    [InlineData("", FacilityType.None, 0)]
    public void A_building_task_names_its_facility_and_level(string description, FacilityType facility, int level)
    {
        ManagerLevelUtils.GetUpgradeBuildingProgressFromDescription(description, out var readFacility, out var readLevel);

        Assert.Equal((facility, level), (readFacility, readLevel));
    }

    [Fact]
    public void Rewards_are_read_in_whole_units_but_cash_and_only_what_is_there_is_paid()
    {
        // Fractions are cut off, not rounded, so 12.9 XP gives 12. Kinds missing from the
        // dictionary come out as 0, and cash stays a double.
        ManagerLevelUtils.GetRewardFromDictionary(new() { ["Xp"] = 12.9, ["Token"] = 3 }, out var token, out _, out _, out _, out var cash, out var xp);
        Assert.Equal((3, 0.0, 12), (token, cash, xp));
        Assert.Equal(12, ManagerLevelUtils.GetLevelUpProgressFromDescription("Level12"));

        Assert.Empty(new ManagerLevelReward { Xp = 50 }.GetInAppItemData());
        // XP is not an item, so it is left out; the others are listed only when there is some of
        // them.
        Assert.Equal(["Token", "Cash"], new ManagerLevelReward { Token = 2, Cash = 1.5, Xp = 50 }.GetInAppItemData().Keys);
        Assert.False(new ManagerLevelActivityItem { Num = 3, RequiredNum = 2 }.IsComplete);
        Assert.False(new AllianceTournamentRewardModel { HasRewardToClaim = true }.HasReward);
        Assert.False(GameJson.Read<PromoterModel>("{\"Players\": null}")!.ContainPlayer(Guid.Empty));
    }
}

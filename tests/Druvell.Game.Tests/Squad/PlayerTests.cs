/*
 * Checks the player and squad model without opening pages: reading from JSON, injuries, star
 * ratings, sorting and the squad's averages. The constructor puts a fixed rating configuration,
 * the position table and a sound squad of eighteen into the shared managers, and the tests then
 * bend single values of it. Places turns player IDs back into squad indexes, where 0 to 10 are the
 * line-up, 11 to 14 the substitutes and 15 to 17 the reserves.
 */
using SquadValidation;
using static Quorvane.Druvell.Tests.Squads;

namespace Quorvane.Druvell.Tests;

public sealed class PlayerTests : LinkTest
{
    public PlayerTests()
    {
        PretendSignedIn();
        var data = DataManager.Instance;
        data.SetBaseCAValue(100);
        data.QualityStarPercentRange = 10;
        data.QualityStarPercentIncreasePerLevel = 2;
        // Built from the validation table, so position names resolve to the same keys, such as
        // "I9", that the validator uses.
        data.Positions =
        [
            .. ValidationUtil.fieldPositionDict
                .Select(each => new DataManager.PositionData { Name = each.Key, PositionKey = each.Value.key }),
        ];
        User.SquadData = Sound();
    }

    private static List<PlayerData> Players => User.SquadData.Players;

    [Fact]
    public void A_player_is_read_from_the_wire_and_survives_a_clone()
    {
        var read = GameJson.Read<PlayerData>("""
            { "CA": 120.5, "matchPlays": 7, "playerForm": "WWL", "Hand": 1, "Condition": 72.5, "Role": "bl", "Stats": { "Runs": 9 } }
            """)!;

        // The assertions look at the clone, so a field lost either in reading or in cloning fails.
        // The role is sent in lower case and 72.5 must come out as 72.
        var player = SquadData.Clone(read);

        Assert.Equal((120.5f, 7, "WWL", 9), (player.CA, player.MatchPlays, player.PlayerForm, player.Stats.Runs));
        Assert.Equal((Aptitude.Right, 72, ROLES.BL), (player.Hand, player.ConditionInt, player.GetRole()));
    }

    /// <summary>
    /// The injury runs from Start up to, but not including, the recovery date five hours later:
    /// hour 0 counts and hour 5 does not. A non-zero ID keeps the player injured even at hour 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(5, 3, true)]
    public void An_injury_lasts_until_the_recovery_date_or_while_it_has_an_id(int hours, int id, bool injured)
    {
        var player = new PlayerData { InjuryID = id, injuryDate = Start, injuryRecoveryDate = Start.AddHours(5) };
        ServerTime = Start.AddHours(hours);

        Assert.Equal(injured, player.IsPlayerInjured);
    }

    /// <summary>
    /// The same ability is worth less in a bigger club: 120 gives 7 stars at level 1 and 6 at level
    /// 3. Extreme abilities stay within 1 and 9.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 7)]
    [InlineData(120, 3, 6)]
    [InlineData(100, 1, 6)]
    [InlineData(0, 3, 1)]
    [InlineData(900, 1, 9)]
    public void Stars_depend_on_the_level_of_the_club(float ability, int level, int stars)
    {
        User.ClubData.ClubLevel = level;

        Assert.Equal(stars, QualityUtil.GetStarFromCA(ability));
        // Converting to a percentage and back must return the ability, within float error.
        Assert.Equal(ability, QualityUtil.GetCAFromPercent(QualityUtil.GetCAPercentValue(ability)), 0.001);
    }

    [Fact]
    public void Positions_sort_from_the_keeper_outwards_and_then_along_the_bench()
    {
        var squad = User.SquadData;
        List<PlayerData> table = [.. Enumerable.Reverse(Players)];

        PlayerData.SortPosition(table, SortButtonType.Position, desending: false, squad);

        Assert.Equal(
            "WK BL I1 I4 I5 I6 I9 I11 I12 O1 O8 SUB SUB SUB SUB RES RES RES",
            string.Join(' ', table.Select(player => player.GetPositionText())));
        // The bench players share the texts SUB and RES, so the text cannot show their order; the
        // indexes do, although the table started reversed.
        Assert.Equal([11, 12, 13, 14, 15, 16, 17], Places(table[11..].Select(player => player.ID)));
    }

    /// <summary>
    /// Condition keeps line-up, substitutes and reserves apart and orders within them, the higher
    /// value first when descending is false: 2, 1, then 12, 11, then 16. ConditionWithOutRole drops
    /// the grouping.
    /// </summary>
    [Theory]
    [InlineData(SortButtonType.Condition, false, new[] { 2, 1, 12, 11, 16 })]
    [InlineData(SortButtonType.Condition, true, new[] { 1, 2, 11, 12, 16 })]
    [InlineData(SortButtonType.ConditionWithOutRole, false, new[] { 16, 12, 11, 2, 1 })]
    [InlineData(SortButtonType.Batting, false, new[] { 1, 2, 11, 12, 16 })]
    [InlineData(SortButtonType.Number, true, new[] { 16, 12, 11, 2, 1 })]
    [InlineData(SortButtonType.Fielding, false, new[] { 12, 1, 16, 2, 11 })]
    [InlineData(SortButtonType.Fielding, true, new[] { 11, 2, 16, 1, 12 })]
    public void A_table_sorts_by_its_column(SortButtonType column, bool descending, int[] expected)
    {
        Players.ForEach(player => player.Condition = player.ShirtNumber);
        List<PlayerData> table = [Players[12], Players[1], Players[16], Players[2], Players[11]];

        PlayerData.SortUserPlayers(table, column, descending);

        Assert.Equal(expected, Places(table.Select(player => player.ID)));
    }

    [Fact]
    public void Squad_figures_leave_the_reserves_out()
    {
        // Shirt numbers are one above the index, so the three reserves get 0 and the rest 90: 15 *
        // 90 / 18 = 75 overall, but 90 without the reserves.
        Players.ForEach(player => player.Condition = player.ShirtNumber > 15 ? 0 : 90);
        Players[1].InjuryID = Players[12].InjuryID = Players[17].InjuryID = 1;
        var squad = User.SquadData;

        Assert.Equal((75, 90, 30), (squad.AverageCondition, squad.AverageConditionOnLineUpAndSub, squad.AverageHealthOnLineUpAndSub));
        Assert.Equal((2, Id(Keeper)), (squad.OutFieldersCount(powerplay: true), squad.CurrentWicketKeeper));
    }

    [Fact]
    public void Short_lists_are_filled_from_the_eleven_without_letting_the_keeper_bowl()
    {
        var squad = Sound();
        (squad.Batters, squad.Bolwers) = ([Id(4)], [Id(2)]);

        squad.AutoFillOrders();

        // The batter already named stays first and the others follow in line-up order. The bowlers
        // are filled up to five, passing over index 0, the keeper.
        Assert.Equal([4, 0, 1, 2, 3, 5, 6, 7, 8, 9, 10], Places(squad.Batters));
        Assert.Equal([2, 1, 3, 4, 5], Places(squad.Bolwers));
    }
}

/*
 * Breaks sound squads in random and in chosen ways, repairs them and checks that no rule is broken
 * afterwards. The local Repair joins the two halves: ValidationUtil lists the errors, and
 * AutomatedValidationUtil gets that list and mends the squad in place. Players are named by their
 * place in the sound squad, which Id turns into an ID and Places turns back. The chosen cases also
 * fix how much must survive a repair: the roles, the batting order and the rest of the bowling
 * plan.
 */
using SquadValidation;
using static Quorvane.Druvell.Tests.Squads;

namespace Quorvane.Druvell.Tests;

public sealed class SquadRepairTests : GameTest
{
    /// <summary>
    /// The known positions plus three further values, so that random damage can also leave a unit
    /// with a name outside the dictionary, an empty one or none.
    /// </summary>
    private static readonly string?[] AnyPosition = [.. ValidationUtil.fieldPositionDict.Keys, "Mid Off", "", null];

    [Fact]
    public void Randomly_damaged_squads_pass_the_check_after_the_repair()
    {
        var repaired = 0;
        for (var seed = 0; seed < 3000; seed++)
        {
            // Everything random about a squad comes from this seed, which the failure message
            // names, so a failing squad can be built again.
            var dice = new Dice(seed);
            var squad = Sound(dice.Range(16, 26));
            squad.Players.ForEach(player => player.SpecialityID = new Guid(0, 0, (short)dice.Range(0, 7), new byte[8]));
            for (var hits = dice.Range(1, 6); hits > 0; hits--)
            {
                Damage(squad, dice);
            }

            // Taken after the damage and before the repair: the repair must accept the roles as it
            // finds them and mend positions and lists around them.
            var roles = squad.LineUp.ConvertAll(unit => (unit.PlayerID, unit.Role));
            repaired += Repair(squad) ? 1 : 0;

            var left = ValidationUtil.CheckSquad(squad);
            Assert.True(left.Count == 0, $"Seed {seed}: {string.Join("; ", left)}");
            Assert.Equal(roles, squad.LineUp.ConvertAll(unit => (unit.PlayerID, unit.Role)));
        }

        // Some damage cancels itself out or hits nothing. The lower limit makes sure that at least
        // two thirds of the squads really needed a repair, or the test would prove little.
        Assert.InRange(repaired, 2000, 3000);
    }

    [Fact]
    public void The_best_specialists_open_the_bowling_keep_wicket_and_bat_first()
    {
        var squad = Sound();
        squad.Specialise(2, CricketSpeciality.FASTBOWLER, 60);
        squad.Specialise(3, CricketSpeciality.SPINBOWLER, 70);
        squad.Specialise(8, CricketSpeciality.SPINBOWLER, 10);
        squad.Specialise(5, CricketSpeciality.WICKETKEEPER, 40);
        squad.Specialise(7, CricketSpeciality.POWERBATSMEN, 50);
        squad.Specialise(9, CricketSpeciality.PRECISIONBATSMAN, 55);
        // The unknown position and the empty batting list give the check something to report.
        // Without an error Repair would return before choosing any specialist.
        squad.LineUp[1].RegularLineUp = "Mid Off";
        squad.Batters.Clear();

        Repair(squad);

        // Bowler 3, marked with 70, takes the first over ahead of 2 with 60, while the following
        // overs keep their old order, with 10 back in the sixth. Batter 9 with 55 likewise goes
        // before 7 with 50.
        Assert.Equal([3, 9, 8, 7, 6, 10], Places(squad.Bolwers.Take(6)));
        Assert.Equal([5], Places(squad.WicketKeepers));
        Assert.Equal([9, 7], Places(squad.Batters.Take(2)));

        squad.Bolwers = null!;
        Repair(squad);
        // With no plan left to keep, a new rotation of five is built: the marked bowlers 3, 8 and
        // 2, then 0 and 1, and 3 again in the sixth over. Since 8 with 10 comes before 2 with 60,
        // the number alone does not decide the order.
        Assert.Equal([3, 8, 2, 0, 1, 3], Places(squad.Bolwers.Take(6)));
    }

    /// <summary>What breaks a rule is mended where it stands; the rest of the manager's order and plan is kept.</summary>
    public static TheoryData<string, Action<SquadData>, int[], int[]> Mends => new()
    {
        {
            "a reserve came in for a bowler without the lists following",
            squad => (squad.LineUp[7].Role, squad.LineUp[16].Role, squad.LineUp[16].RegularLineUp, squad.LineUp[16].PowerPlayLineUp) =
                (SquadRole.Reserve2, SquadRole.Lineup, squad.LineUp[7].RegularLineUp, squad.LineUp[7].PowerPlayLineUp),
            [10, 9, 8, 16, 6, 5, 4, 3, 2, 1, 0], [10, 9, 8, 16, 6]
        },
        {
            "a benched player bowls an over",
            squad => squad.Bolwers[3] = Id(12),
            [10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], [10, 9, 8, 7, 6]
        },
        {
            "the head bowler bowls twice in a row and five overs",
            squad => squad.Bolwers[1] = Id(HeadBowler),
            [10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], [10, 9, 8, 7, 6]
        },
        {
            "a batter bats twice and one is missing",
            squad => squad.Batters[2] = squad.Batters[5],
            [10, 9, 5, 7, 6, 8, 4, 3, 2, 1, 0], [10, 9, 8, 7, 6]
        },
        {
            "the plan misses its last over",
            squad => squad.Bolwers.RemoveAt(19),
            [10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], [10, 9, 8, 7, 6]
        },
    };

    [Theory]
    [MemberData(nameof(Mends))]
    public void A_broken_list_is_mended_in_place(string damage, Action<SquadData> breakIt, int[] batting, int[] rotation)
    {
        var squad = Sound();
        // Reversing gives an order that differs from the sound one, so a repair that simply
        // rebuilt the list would be noticed. In the case of the double batter, index 2 becomes 5,
        // the first 5 stays there, and the missing 8 fills the place of the second one: 10, 9, 5,
        // 7, 6, 8 and so on.
        squad.Batters.Reverse();
        breakIt(squad);

        Assert.True(Repair(squad), damage);

        Assert.Equal(batting, Places(squad.Batters));
        // The plan has twenty overs, so this compares four passes of five. A mend in one pass must
        // fit the rotation of the others.
        Assert.All(squad.Bolwers.Chunk(5), pass => Assert.Equal(rotation, Places(pass)));
        Assert.Empty(ValidationUtil.CheckSquad(squad));
    }

    [Fact]
    public void A_benched_bowler_is_taken_out_of_the_plan_and_nothing_else_changes()
    {
        var squad = Sound();
        squad.Bolwers[3] = Id(12);

        Repair(squad);

        Assert.Equal(Sound().Bolwers, squad.Bolwers);
        Assert.True(SquadSetup.Of(Sound()).IsSetIn(squad));
    }

    [Fact]
    public void The_keeper_and_the_head_bowler_are_the_first_units_on_their_powerplay_positions()
    {
        var squad = Sound();
        Assert.Equal((Id(Keeper), Id(HeadBowler)), (AutomatedValidationUtil.GetWicketKeeper(squad), AutomatedValidationUtil.GetBowlerALeft(squad)));

        // The keeper loses his powerplay position and is no longer found, which gives the empty
        // ID. The head bowler loses his regular position alone and is still found, so only the
        // powerplay one counts.
        squad.LineUp[Keeper].PowerPlayLineUp = "Leg Gully";
        squad.LineUp[HeadBowler].RegularLineUp = "Leg Gully";
        Assert.Equal((Guid.Empty, Id(HeadBowler)), (AutomatedValidationUtil.GetWicketKeeper(squad), AutomatedValidationUtil.GetBowlerALeft(squad)));

        // Two units now share the position and the first in the line-up wins: 3 stands before 12,
        // and after the reversal 12 stands before 3. That 12 is on the bench makes no difference.
        squad.LineUp[12].PowerPlayLineUp = squad.LineUp[3].PowerPlayLineUp = "Wicket Keeper";
        Assert.Equal(Id(3), AutomatedValidationUtil.GetWicketKeeper(squad));
        squad.LineUp.Reverse();
        Assert.Equal(Id(12), AutomatedValidationUtil.GetWicketKeeper(squad));
    }

    [Fact]
    public void A_squad_of_the_wrong_size_is_left_alone()
    {
        // Fifteen players are one fewer than the smallest squad the random test builds. Repair
        // must return false and leave even the unknown position untouched.
        var squad = Sound(15);
        squad.LineUp[1].RegularLineUp = "Mid Off";

        Assert.False(Repair(squad));
        Assert.Equal("Mid Off", squad.LineUp[1].RegularLineUp);
    }

    [Fact]
    public void The_heavier_repairs_mend_injuries_shirts_and_roles()
    {
        var squad = Sound();
        // The place serves as ability and also as the number of days since recovery was due. Of
        // the injured, who start at 13, player 13 therefore has the lowest ability and the latest
        // date.
        foreach (var (place, player) in squad.Players.Index())
        {
            player.SetCA(place);
            player.InjuryID = place >= 13 ? 1 : 0;
            player.injuryRecoveryDate = DateTime.UnixEpoch.AddDays(-place);
        }

        squad.Players[4].ShirtNumber = squad.Players[9].ShirtNumber = 1;
        DataManager.Instance.ServerTime = DateTime.UnixEpoch;
        List<PlayerData> healed = [];

        // The order matters: 13 must be healed before the line-up is rebuilt, so that he ranks
        // with the fit players, ahead of 12, and not at the end with the injured 16, 15 and 14.
        AutomatedValidationUtil.RemoveExceedInjuredNumber(squad, healed);
        AutomatedValidationUtil.FixDuplicatedShirtNumber(squad, []);
        AutomatedValidationUtil.RebuildSquad(squad);

        Assert.Equal(Id(13), Assert.Single(healed).ID);
        Assert.Equal((5, 10), (squad.Players[4].ShirtNumber, squad.Players[9].ShirtNumber));
        Assert.Equal(
            [17, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 16, 15, 14], Places(squad.LineUp.Select(unit => unit.PlayerID)));
        Repair(squad);
        Assert.Empty(ValidationUtil.CheckSquad(squad));
    }

    /// <summary>
    /// False can mean two things: the check found no error, or the repair declined to change the
    /// squad.
    /// </summary>
    private static bool Repair(SquadData squad) =>
        ValidationUtil.CheckSquad(squad) is { Count: > 0 } errors && AutomatedValidationUtil.ValidateSquad(squad, errors);

    private static void Damage(SquadData squad, Dice dice)
    {
        // Both picks may give the same unit, and then the swaps below change nothing.
        var (unit, other) = (dice.Pick(squad.LineUp), dice.Pick(squad.LineUp));
        // An earlier hit may have set the chosen list to null. The damage then goes into a new
        // empty list that the squad does not hold, and has no effect.
        var list = dice.Pick([squad.Batters, squad.Bolwers, squad.WicketKeepers]) ?? [];
        var index = dice.Range(0, list.Count);
        // These are built as actions and one of them is run, so the random picks inside the others
        // use up no numbers from the dice.
        Action[] damages =
        [
            () => unit.SetPosition(dice.Pick(AnyPosition), dice.Value < 0.5f),
            () => unit.SwapPositions(other),
            () => (unit.Role, other.Role) = (other.Role, unit.Role),
            () => (unit.PlayerID, other.PlayerID) = (other.PlayerID, unit.PlayerID),
            () => list.Insert(index, dice.Pick([unit.PlayerID, Guid.Empty])),
            () => list.Remove(unit.PlayerID),
            () => Overwrite(list, index, unit.PlayerID),
            () => list.Clear(),
            () => squad.Batters = null!,
            () => squad.Bolwers = null!,
            () => squad.WicketKeepers = null!,
        ];
        dice.Pick(damages)();
    }

    private static void Overwrite(List<Guid> list, int index, Guid id)
    {
        // For an empty list the index is 0, which Insert accepts but an assignment would not.
        if (list.Count > 0)
        {
            list[index] = id;
        }
    }
}

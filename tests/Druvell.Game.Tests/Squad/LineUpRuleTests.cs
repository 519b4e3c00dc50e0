/*
 * Checks the squad validator against a table of broken squads. Each entry in Cases changes a sound
 * squad and names the errors that CheckSquad must return, in order. The theory runs the entries by
 * name, and the coverage test reads the same table to find error types that no entry expects, so a
 * change to Cases affects both. The other tests cover the record of the last run, the answer-only
 * form of the bowling plan check and the one-line text form of an error. The validator keeps its
 * errors in static members, so what one call leaves behind is visible to the next.
 */
using SquadValidation;
using static Quorvane.Druvell.Tests.Squads;
using static SquadValidation.ErrorType;

namespace Quorvane.Druvell.Tests;

public sealed class LineUpRuleTests : GameTest
{
    /// <summary>
    /// Break edits the squad in place. Errors is compared exactly, so order counts and an error
    /// raised twice is listed twice. One change can trip several checks, as "ten play" does.
    /// Neighbouring entries pin the limits: 16 and 25 players pass while 15 and 26 fail, and in a
    /// squad of 18 Players[14..] injures four, which passes, while Players[13..] injures five,
    /// which fails. A third man in the outer field is wrong only in the powerplay.
    /// </summary>
    private static readonly Dictionary<string, (Action<SquadData> Break, ErrorType[] Errors)> Cases = new()
    {
        ["sound"] = (_ => { }, []),
        ["16 players"] = (s => Resize(s, 16), []),
        ["25 players"] = (s => Resize(s, 25), []),
        ["26 players"] = (s => Resize(s, 26), [Unitlist_MaxPlayer]),
        ["15 players"] = (s => Resize(s, 15), [Unitlist_MinPlayer, Unitlist_ReserveNumber]),
        ["shared shirt"] = (s => s.Players[3].ShirtNumber = 1, [Unitlist_DuplicatedShirtNumber]),
        ["shared substitute slot"] = (s => s.LineUp[12].Role = SquadRole.Substitute1, [Unitlist_DuplicatedSubstitute]),
        ["three substitutes"] = (s => s.LineUp[14].Role = SquadRole.Reserve4, [Unitlist_SubstituteNumber]),
        ["two reserves after a gap"] = (s => s.LineUp[16].Role = SquadRole.Reserve5, [Unitlist_ReserveOrder, Unitlist_ReserveOrder]),
        ["shared reserve slot after a gap"] = (s => s.LineUp[16].Role = SquadRole.Reserve3, [Unitlist_DuplicatedReserve]),
        ["four injured"] = (s => s.Players[14..].ForEach(p => p.InjuryID = 1), []),
        ["five injured"] = (s => s.Players[13..].ForEach(p => p.InjuryID = 1), [Unitlist_InjureNumber]),
        ["ten play"] = (
            s => s.LineUp[1].Role = SquadRole.Reserve4,
            [Unitlist_LineupNumber, Subsquadlist_BatterNotFoundInLineup, Formation_InvalidPlayNumber, Formation_InvalidPlayNumber]),
        ["unknown position"] = (s => s.LineUp[1].RegularLineUp = "Mid Off", [Formation_InvalidPosition]),
        ["two without a position"] = (
            s => s.LineUp[1].RegularLineUp = s.LineUp[2].RegularLineUp = null,
            [Formation_InvalidPosition, Formation_InvalidPosition, Formation_DuplicatedPosition]),
        ["nobody keeps"] = (
            s => s.LineUp[Keeper].PowerPlayLineUp = "Leg Gully",
            [Formation_WicketKeeperNotFound, Formation_WicketKeeperInRGAndPPNotSamePlayer]),
        ["nobody opens"] = (
            s => s.LineUp[HeadBowler].RegularLineUp = "Leg Gully",
            [Formation_AceBowlerNotFound, Formation_AceBowlerInRGAndPPNotSamePlayer]),
        ["three out in the powerplay"] = (s => s.LineUp[1].PowerPlayLineUp = "Long Leg", [Formation_InvalidPlayerNumberInOuterField]),
        ["three out afterwards"] = (s => s.LineUp[1].RegularLineUp = "Long Leg", []),
        ["no batting list"] = (s => s.Batters = null!, [Subsquadlist_NoBattingList]),
        ["ten bat"] = (s => s.Batters.RemoveAt(4), [Subsquadlist_NumberPlayerInBattingList]),
        ["bats twice"] = (s => s.Batters[4] = Id(0), [Subsquadlist_DuplicatedBatter]),
        ["no plan"] = (s => s.Bolwers = null!, [Subsquadlist_NoBowlerList, Formation_BowlerListIsEmpty, Formation_BowlerListIsEmpty]),
        ["another opens"] = (
            s => s.Bolwers.RemoveAt(0),
            [
                Subsquadlist_NumberPlayerInBowlerList,
                Formation_BowlerALeftNotFirstBowlerInSubSquadList,
                Formation_BowlerALeftNotFirstBowlerInSubSquadList,
            ]),
        ["substitute bowls"] = (s => s.Bolwers[3] = Id(12), [Subsquadlist_BowlerNotFoundInLineup]),
        ["two overs running"] = (s => s.Bolwers[1] = s.Bolwers[0], [Subsquadlist_ConsecutiveBowler, Subsquadlist_MaximumBowlNumber]),
        ["no keeper list"] = (
            s => s.WicketKeepers = null!,
            [Subsquadlist_NoWicketKeeperList, Formation_WicketKeeperNotFoundInSubSquadList, Formation_WicketKeeperNotFoundInSubSquadList]),
        ["crowded keeper list"] = (
            s => s.WicketKeepers.AddRange([Id(12), Id(Keeper), Id(HeadBowler)]),
            [
                Subsquadlist_NumberPlayerInWicketKeeperList,
                Subsquadlist_WicketKeeperNotFoundInLineup,
                Subsquadlist_DuplicatedWicketKeeper,
                Subsquadlist_WicketkeeperAssignedAsAcebowler,
            ]),
    };

    /// <summary>
    /// Hands over only the names, because xUnit cannot serialise the delegates; each case is then
    /// listed separately and looked up again in the test.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_broken_squad_gives_its_errors_in_order(string name)
    {
        // Built anew for each case, since Break alters it.
        var squad = Sound();
        Cases[name].Break(squad);

        var errors = ValidationUtil.CheckSquad(squad);

        Assert.Equal(Cases[name].Errors, errors.Select(error => error.type));
        // A brace left in the message would mean a placeholder that the error's parameters did not
        // fill.
        Assert.All(errors, error => Assert.DoesNotContain("{", error.ToString()));
    }

    [Fact]
    public void The_table_raises_every_error_that_a_check_can()
    {
        var unraised = Enum.GetValues<ErrorType>().Except([Undefined, Num]).Except(Cases.Values.SelectMany(each => each.Errors));

        // The numbers are the enum values that no case expects. Adding a case for one of them, or
        // a new error type without a case, fails here until this list is brought into line.
        Assert.Equal([10, 12, 14, 31, 39], unraised.Select(type => (int)type));
    }

    [Fact]
    public void The_record_holds_only_the_last_run_and_earlier_lists_stay_whole()
    {
        var squad = Sound();
        squad.LineUp[1].PowerPlayLineUp = "Long Leg";
        var errors = ValidationUtil.CheckSquad(squad);
        Assert.Same(errors, ErrorRecordUtil.Table[squad.ID]);

        // A run on a sound squad still empties the record. The list returned earlier must keep its
        // entry, so a run has to start a new list instead of clearing the old one.
        ValidationUtil.CheckSquad(Sound());

        Assert.Empty(ErrorRecordUtil.Table);
        // 3/2 reads as three men in the outer field against a limit of two.
        Assert.EndsWith("outer field for PowerPlay formation is exceed limit (3/2).", Assert.Single(errors).ToString());
    }

    [Fact]
    public void The_quick_form_of_the_plan_check_only_answers_and_stops_at_the_first_fault()
    {
        var squad = Sound();
        ValidationUtil.Init();
        // Init and this count run once, for the sound squad, and are not repeated for the broken
        // ones. Errors is expected to be empty at the end, so they may add nothing either.
        ValidationUtil.CheckNumPlayerInSquad(squad);
        Assert.True(ValidationUtil.CheckBowlerList20(squad, addError: false));

        // The faults are one bowler in two consecutive overs, a substitute in the eighth place and
        // an empty ID in the first.
        Action<SquadData>[] faults = [s => s.Bolwers[1] = s.Bolwers[0], s => s.Bolwers[7] = Id(12), s => s.Bolwers[0] = Guid.Empty];
        foreach (var fault in faults)
        {
            var broken = Sound();
            fault(broken);
            Assert.False(ValidationUtil.CheckBowlerList20(broken, addError: false));
        }

        // Three failed checks have gone before, so this shows that addError: false reports through
        // the return value alone.
        Assert.Empty(ValidationUtil.Errors);
        Assert.True(ValidationUtil.CheckBowlerList20(squad, addError: true));
    }

    [Fact]
    public void An_error_survives_its_one_line_form()
    {
        var line = new SquadError(Unitlist_LineupNumber, [10, "a,b"], true).ToSaveFileString();

        // The fields are the type's number, the parameter count, the parameters and the flag.
        // Commas separate fields, so one inside a parameter is written as # and turned back when
        // parsed.
        Assert.Equal("5,2,10,a#b,True", line);
        Assert.Equal(["10", "a,b"], SquadError.ParseSaveFileString(line).parameters);
        // The parser also accepts the type by name and a lower-case flag; with a count of 0 the
        // flag follows at once.
        Assert.Empty(SquadError.ParseSaveFileString("Unitlist_ReserveOrder,0,false").parameters);
    }

    /// <summary>
    /// Swaps both lists together so that line-up entries still match players. The batting, bowling
    /// and keeper lists stay, so the 16 and 25 player cases pass only because Sound gives the same
    /// IDs at every size.
    /// </summary>
    private static void Resize(SquadData squad, int size)
    {
        var other = Sound(size);
        (squad.Players, squad.LineUp) = (other.Players, other.LineUp);
    }
}

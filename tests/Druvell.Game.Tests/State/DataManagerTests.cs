/*
 * Checks what DataManager holds and answers: the server clock, its single instance, table lookups,
 * pack offers and the ground configurations. Most tests feed it small JSON tables through Read,
 * then compare a row of answers that covers the edges of each table. The manager is reached
 * through Data, which makes an instance when there is none, so tests that set tables need no
 * set-up step.
 */
namespace Quorvane.Druvell.Tests;

public sealed class DataManagerTests : GameTest
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void TheServerClockStandsStillUntilItIsSetAndThenCountsEvenALongFrame()
    {
        // Reading Data creates the manager before the wait, so the second that passes really runs
        // with a manager whose clock is unset.
        _ = Data;
        Game.Wait(1);
        Assert.Equal(default, Data.ServerTime);

        var start = Data.ServerTime = new DateTime(2024, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        Game.Frame(90);
        Game.Frames(3600);
        // One frame of 90 seconds counts in full, and 3600 ordinary frames add 60 seconds, which
        // makes 150.
        Assert.Equal(start.AddSeconds(150), Data.ServerTime, TimeSpan.FromMilliseconds(5));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndADestroyedOneIsReplaced()
    {
        var first = Data;
        Assert.True(new Node("Twin").Add<DataManager>().IsGone);
        Assert.Same(first, Data);

        first.Node.Destroy();
        Assert.False(DataManager.HasInstance);
        Assert.NotSame(first, Data);
    }

    [Fact]
    public void LookupsFollowTheOrderOfTheServersTables()
    {
        Data.ClubFameSettings = Read<DataManager.ClubFameConfig>(
            "{ClubTier: {A: {Lower: 0, Upper: 999}, B: {Lower: 1000, Upper: 4999}, C: {Lower: 5000, Upper: -1}}}");
        // An Upper of -1 means no upper limit, so 10,000,000 falls in C. A fame of -1 lies below
        // A's Lower and gets null.
        Assert.Equal(["A", "B", "C", null], new long[] { 999, 1000, 10_000_000, -1 }.Select(Data.GetClubTier));

        Data.BaseMoneyPerLeagueLevel = new() { [1] = 100, [2] = 200, [3] = 300 };
        // A level past the end of the table takes the highest entry, so 7 gives 300, while level 0
        // gives 0.
        Assert.Equal([200, 300, 300, 0], new[] { 2, 3, 7, 0 }.Select(Data.GetBaseMoneyByLevel));

        Data.Positions = Read<List<DataManager.PositionData>>(
            "[{Name: 'Cover Point', PositionKey: 'O1'}, {Name: 'Cover', PositionKey: 'I2'}]");
        // An exact name wins over an earlier row that only begins with it, so "Cover" gives I2.
        // The partial "Cov" takes the first match, O1, and an unknown name still returns a result,
        // with a null key.
        Assert.Equal(["I2", "O1", null], new[] { "Cover", "Cov", "Slip" }.Select(name => Data.GetPositionDataByName(name).PositionKey));
    }

    [Fact]
    public void PackTablesGiveThePacksThatAPlayerNeeds()
    {
        var items = Read<DataManager.InAppItemConfig>("""
            {
              RestCircleEffect: 4,
              HealthPackEffectValue: [{Day: 1, HealthPackUsed: 1}, {Day: 3, HealthPackUsed: 2}, {Day: 7, HealthPackUsed: 4}],
              MoralePackEffectValue: [{Effect: 50, MoralePackUsed: 3}, {Effect: 10, MoralePackUsed: 1}, {Effect: 25, MoralePackUsed: 2}]
            }
            """);
        Assert.Equal(4, items.RestCycleEffect);
        // Day 5 has no row and takes the next one up, day 7, with 4 packs.
        Assert.Equal([2, 4, 0], new[] { 3, 5, 0 }.Select(items.GetRequiredHealthPackForInjury));
        // The rows are not sorted by effect: 20 needs the 25 row and so 2 packs, and 60 is beyond
        // every row and gives 0.
        Assert.Equal([2, 3, 0], new[] { 20, 50, 60 }.Select(items.GetRequiredMoralePackToRecover));
    }

    [Fact]
    public void OneEventPackIsOnOfferUntilTheStoreAnswersAgain()
    {
        var packs = Read<List<SpecialPack>>(
            "[{Name: 'Weekends Pack 12', PackType: 2}, {Name: 'Weekends Pack 2', PackType: 2}, {Name: 'Welcome Pack', PackType: 1}]");
        var friday = new DateTime(2024, 3, 8);
        Data.SetAllSpecialPacksData(packs);
        // Number 2 must pick "Weekends Pack 2", although "Weekends Pack 12" comes first and also
        // ends in 2. The 2.9 days are cut to 2 campaign days.
        Data.SetAvailableWeekendPack(2, friday, friday.AddDays(2.9));

        Assert.Equal([packs[2], packs[1]], Data.SpecialPacks.Values);
        Assert.Equal((friday, 2), (packs[1].StartCampaignDate, packs[1].TotalCampaignDay));
        Assert.Throws<ArgumentException>(() => Data.SetAvailableEventPack("Weekends", friday, friday));

        Data.SetAllSpecialPacksData(packs);
        Assert.Equal([SpecialPackType.StarterPack], Data.SpecialPacks.Keys);
    }

    [Fact]
    public void BothGroundConfigurationsReadTheSameJson()
    {
        const string json = "{DisableFacility: [8], ParkingLotFacility: [{Level: 1, NextLevel: 2, Car: 500}, {Level: 2, NextLevel: 2}]}";
        var (current, classic) = (Read<ArenaManager.HomeGroundConfig>(json), Read<HomeGroundConfig>(json));

        Assert.True(current.IsFacilityDisabled(ArenaState.Youth) && classic.IsFacilityDisabled(FacilityType.Youth));
        Assert.Equal(2, current.GetMaxLevelFacility(ArenaState.ParkingLot));
        Assert.Equal(500, Assert.IsType<ParkingLotModel>(classic.GetFacilityConfig(FacilityType.ParkingLot, 1)).Car);
        Assert.True(classic.TryGetNextLevelFacilityConfig(FacilityType.ParkingLot, 1, out var next) && next!.Level == 2);
        // Level 2 names itself as its NextLevel, which marks the top level, so there is no next
        // configuration.
        Assert.False(classic.TryGetNextLevelFacilityConfig(FacilityType.ParkingLot, 2, out _));
        Assert.False(current.TryGetFacilityConfig(ArenaState.Home, null, out _));
    }

    private static T Read<T>(string json) => GameJson.Read<T>(json)!;
}

/*
 * Checks how the two home ground tables answer a facility number outside 1 to 10: one throws and
 * the other returns null.
 */
namespace Quorvane.Druvell.Tests;

public sealed class GroundConfigTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void AFacilityNumberOutsideTheTenIsTheCallersError(int facility)
    {
        var config = new ArenaManager.HomeGroundConfig { StadiumFacility = [new() { Level = 1, NextLevel = 2 }] };

        // The cast lets a number through that the enum does not name; 0 and 11 lie just outside
        // the range.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => config.GetCurrentFacilityModels((ArenaState)facility));

        Assert.Equal("currentFacility", error.ParamName);
        // The valid number shows that the error comes from the number and not from the sparse
        // table.
        Assert.Single(config.GetCurrentFacilityModels(ArenaState.Stadium));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void TheClassicTablesHaveNoRowForANumberOutsideTheTen(int facility)
    {
        var config = new HomeGroundConfig { StadiumFacility = [new() { Level = 1, NextLevel = 2 }] };

        Assert.Null(config.GetFacilityConfig((FacilityType)facility, 1));
        Assert.NotNull(config.GetFacilityConfig(FacilityType.Stadium, 1));
    }
}

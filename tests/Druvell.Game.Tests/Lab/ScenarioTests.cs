namespace Quorvane.Druvell.Tests;

public sealed class ScenarioTests : GameTest
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void OpensWithoutAFault(string name)
    {
        Scenario.Named(name).Open(Game);
        Renderer.Screenshot();
        var faults = Game.TakeFaults();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}

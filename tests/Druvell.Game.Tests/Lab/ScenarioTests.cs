using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvane.Druvell.Tests;

[TestCaseOrderer("Quorvane.Druvell.Tests.ScenarioTests+CoverageLast", "Druvell.Game.Tests")]
public sealed class ScenarioTests : GameTest
{
    // What the scenarios opened so far in this process have built, so that the coverage check reuses their pass.
    private static readonly HashSet<string> Opened = [];
    private static readonly HashSet<string> Built = new(StringComparer.OrdinalIgnoreCase);

    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void OpensWithoutAFault(string name)
    {
        Scenario.Named(name).Open(Game);
        Renderer.Screenshot();
        Note(name, Game);
        var faults = Game.TakeFaults();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryTemplateIsShownBySomeScenario()
    {
        foreach (var scenario in Scenario.All.Where(scenario => !Opened.Contains(scenario.Name)))
        {
            using var game = new Rig();
            try
            {
                scenario.Open(game);
            }
            catch (Exception)
            {
                // Its own test reports it; what it built before it failed still counts.
            }

            game.TakeErrors();
            Note(scenario.Name, game);
        }

        var unshown = Assets.Library.Templates().Where(path => !Built.Contains(path)).ToList();
        Assert.True(unshown.Count == 0, $"No scenario shows these templates:\n{string.Join('\n', unshown)}");
    }

    private static void Note(string name, Rig game)
    {
        Opened.Add(name);
        Built.UnionWith(game.BuiltTemplates);
    }

    /// <summary>Runs the coverage check after the scenarios, whatever else it keeps of the usual order.</summary>
    public sealed class CoverageLast : ITestCaseOrderer
    {
        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
            testCases.OrderBy(test => test.TestMethod.Method.Name == nameof(EveryTemplateIsShownBySomeScenario))
                .ThenBy(test => test.UniqueID, StringComparer.Ordinal);
    }
}

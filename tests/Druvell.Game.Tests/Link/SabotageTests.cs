namespace Quorvane.Druvell.Tests;

// Every action that the game sends is sent from the screen that sends it, once as asked and then made to fail: refused,
// or with the line dropped before or after the server has acted on it. The game must say that the line is lost or carry
// on, and the wallet, the squad, the designs and the ground must stay the server's: nothing lost and nothing paid twice.
// This runs the action as asked, a refusal and one of the two drops, in turn; the lab's "sabotage" runs every way for
// every action.
public sealed class SabotageTests
{
    public static TheoryData<string> Actions => [.. Errand.All.Select(errand => errand.Action)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void AFailedActionLeavesAWayOnAndTheBooksAsTheServerKeepsThem(string action)
    {
        var errand = Errand.Named(action);
        var drop = Errand.All.ToList().IndexOf(errand) % 2 == 0 ? Sabotage.LoseRequest : Sabotage.LoseReply;
        var faults = new[] { Sabotage.None, Sabotage.Refuse, drop }
            .SelectMany(way => Strike.Faults(errand, way).Select(fault => $"{way}: {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryActionHasAnErrandOrAReasonWhyNoScreenSendsIt()
    {
        var known = LocalServer.ActionHandler.All.Keys.Concat(ServerVocabularyTests.RefusedActions).ToHashSet();
        var covered = Errand.All.Select(errand => errand.Action).Concat(Errand.Unsent.Keys).ToList();

        Assert.Empty(known.Except(covered));
        Assert.Empty(covered.Except(known));
        Assert.Equal(covered.Count, covered.Distinct().Count());
    }
}

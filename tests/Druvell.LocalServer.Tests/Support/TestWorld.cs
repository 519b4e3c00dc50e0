using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>A seeded server on a clock that the test moves. A fault inside an action fails the test.</summary>
internal sealed class TestWorld : IDisposable
{
    public TestWorld(string? folder = null, long seed = 7)
    {
        Server = new GameServer(new ServerOptions { DataFolder = folder, Clock = Clock, Seed = seed, Report = Reports.Add });
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2031, 3, 5, 14, 20, 30, TimeSpan.Zero));

    public GameServer Server { get; }

    public List<string> Reports { get; } = [];

    public DateTime Now => Clock.GetUtcNow().UtcDateTime;

    public TestClient Connect() => new(Server.Connect().Exchange);

    public TestClient SignIn(string token = "device") => Connect().SignIn(token);

    /// <summary>Makes the latest user's players so good that they hardly ever lose, or so poor that they hardly ever win.</summary>
    public void SetSkills(float value) => Server.Edit(career =>
        career.Squad.Players.ForEach(player => player.Attributes = Skills.All.ToDictionary(skill => skill, _ => value)));

    public void Dispose()
    {
        Server.Dispose();
        Assert.Empty(Reports);
    }
}

using System.Reflection;

namespace Quorvane.Druvell.Lab;

/// <summary>Marks a static method that takes a <see cref="Rig"/> as a scenario, named after the method unless a name is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>A few lines that put the game in front of one screen with believable data.</summary>
public sealed record Scenario(string Name, Action<Rig> Arrange)
{
    /// <summary>Long enough for a page to slide in and a popup to come to rest.</summary>
    private const float SettlingTime = 1;

    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. from type in typeof(Scenario).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ScenarioAttribute>()
           where mark is not null
           let name = mark.Name ?? method.Name
           orderby name
           select new Scenario(name, method.CreateDelegate<Action<Rig>>()),
    ];

    public static Scenario Named(string name) =>
        All.FirstOrDefault(scenario => scenario.Name == name) ?? throw new LabException($"There is no scenario \"{name}\".");

    /// <summary>Arranges the screen and lets it come to rest, unless the scenario holds a moment of its own.</summary>
    public void Open(Rig game)
    {
        Arrange(game);
        game.Wait(game.HoldsMoment ? Stage.FrameTime : SettlingTime);
    }
}

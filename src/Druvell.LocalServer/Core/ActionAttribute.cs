namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// Marks a static method as the answer to an action. Its parameters may be a <see cref="Career"/> (which makes signing in a
/// condition), the <see cref="Request"/> and the <see cref="ServerConnection"/>; it returns the reply's members, or nothing.
/// </summary>
/// <param name="name">The action's name on the wire.</param>
/// <param name="callerValues">
/// Values in which the caller describes itself. Each must be present: one named like "userId", "ClubID" or "SquadId" must hold
/// the caller's own id, and one named like "LeagueLevel" a number, which is otherwise ignored in favour of the club's own level.
/// </param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ActionAttribute(string name, params string[] callerValues) : Attribute
{
    public string Name => name;

    public IReadOnlyList<string> CallerValues => callerValues;
}

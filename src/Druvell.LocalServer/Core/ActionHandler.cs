/*
 * Builds a table from action name to static method by reflection and calls the method for a
 * request. Answer first refuses a missing career and checks the values in which the caller
 * describes itself, then fills the method's parameters by type and invokes it. Methods without a
 * Career parameter skip both checks.
 */
using System.Reflection;

namespace Quorvane.Druvell.LocalServer;

/// <summary>The method that answers one action, found by its <see cref="ActionAttribute"/>.</summary>
internal sealed class ActionHandler(MethodInfo method, ActionAttribute action)
{
    private const string SenderValue = "default_userID";

    /// <summary>
    /// Two methods marked with the same action name make ToDictionary throw, so names must be
    /// unique across the assembly.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ActionHandler> All = typeof(ActionHandler).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(method => method.GetCustomAttributes<ActionAttribute>(), (method, action) => (method, action))
        .ToDictionary(found => found.action.Name, found => new ActionHandler(found.method, found.action));

    private readonly Type[] _parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

    public bool NeedsSignIn => _parameters.Contains(typeof(Career));

    public object? Answer(ServerConnection connection, Career? career, Request request)
    {
        if (NeedsSignIn)
        {
            Refusal.Unless(career is not null, "Sign in first.");
            foreach (var name in request.Has(SenderValue) ? action.CallerValues.Append(SenderValue) : action.CallerValues)
            {
                CheckCallerValue(career, request, name);
            }
        }

        object?[] offered = [career, request, connection];
        // Arguments are matched by type, not position, so parameters may stand in any order; a
        // type that none of the three fits makes First throw.
        var arguments = Array.ConvertAll(_parameters, type => offered.First(type.IsInstanceOfType));
        // DoNotWrapExceptions lets a Refusal thrown by the method reach the caller as itself, not
        // inside a TargetInvocationException.
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static void CheckCallerValue(Career career, Request request, string name)
    {
        if (name.EndsWith("Level", StringComparison.Ordinal))
        {
            // Read just to insist on a number; the result is dropped.
            request.Int(name);
            return;
        }

        var own = name.ToLowerInvariant() switch
        {
            "userid" or "default_userid" => career.User.ID,
            "clubid" => career.Club.ID,
            "squadid" => career.Club.SquadId,
            _ => throw new InvalidOperationException($"\"{name}\" does not describe the caller."),
        };
        Refusal.Unless(request.Id(name) == own, $"\"{name}\" is not your own.");
    }
}

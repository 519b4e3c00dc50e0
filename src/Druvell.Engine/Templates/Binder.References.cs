/*
 * Turns the text of references and event bindings into delegates in two stages. While a template
 * is read, paths, types and methods are resolved against the plans, and a mismatch throws a
 * FormatException. The resulting makers run later with "made", the objects of one spawn, and pick
 * theirs by the plan's index. One reading can therefore serve many spawns, as long as makers hold
 * plans and never made objects.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Engine;

// Settings that point at other objects of the same spawn: references and event bindings.
internal sealed partial class Binder
{
    private static List<NodePlan> Nodes(string path, Setting setting) => setting.Holder.Resolve(path, setting.Scope.Root);

    /// <summary>Reads "Path" or "Path:Component"; a path with "*" gives several.</summary>
    private static List<Maker> References(Type type, Setting setting)
    {
        var parts = setting.Text.Split(':');
        var kind = parts.Length > 1 ? TypeCatalog.RequireComponent(parts[1]) : type;
        // A named component may narrow the wanted type but not leave it.
        if (!kind.IsAssignableTo(type))
        {
            throw new FormatException($"a {kind.Name} is not a {type.Name}");
        }

        return Nodes(parts[0], setting).ConvertAll<Maker>(node =>
        {
            // A Box is reached through its made node, not through a plan of its own.
            if (kind == typeof(Box))
            {
                return made => ((Node)made[node.Index]).Box;
            }

            var plan = kind == typeof(Node) ? node : node.Component(kind) as Plan
                ?? throw new FormatException($"{node} has no {kind.Name}");
            return made => made[plan.Index];
        });
    }

    /// <summary>
    /// Puts a type's methods before those of its base type. Matching "set_" as well lets a template
    /// assign a property: "Text(Hi)" finds the setter of Text.
    /// </summary>
    private static IEnumerable<MethodInfo> Methods(Type? type, string name) => type is null ? [] : type
        .GetMethods(Member.Declared)
        .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.IsGenericMethod)
        .Concat(Methods(type.BaseType, name));

    private Filler Bindings(Member member, Setting setting)
    {
        // Null when the event's type has no type argument, so that only methods without parameters
        // fit a call without an argument.
        var carried = member.Type.GenericTypeArguments.FirstOrDefault();
        var listeners = Array.ConvertAll(Words.Split(setting.Text, ';'), call => Listener(call, carried, setting));
        return (target, made) =>
        {
            var signal = member.SignalOf(target);
            foreach (var listener in listeners)
            {
                signal.Bindings.Add((Delegate)listener(made)!);
            }
        };
    }

    /// <summary>Reads "Path:Component.Method(argument)"; without a path, the nearest component upwards that fits.</summary>
    private Maker Listener(string text, Type? carried, Setting setting)
    {
        var call = CallPattern().Match(text) is { Success: true } match ? match.Groups
            : throw new FormatException($"\"{text}\" is not a call");
        var (path, typeName, argument) = (call["path"], call["type"], call["argument"]);
        var kind = !typeName.Success ? typeof(SceneObject)
            : typeName.Value == nameof(Node) ? typeof(Node)
            : TypeCatalog.RequireComponent(typeName.Value);
        // A path that matches several nodes uses just the first.
        var nodes = path.Success ? Nodes(path.Value, setting).Take(1) : setting.Holder.Lineage;
        // Lazy, so the search ends at the first fit. On each node components come before the node
        // itself, and longer parameter lists go first: for an event carrying a float, Set(float)
        // wins over Set(). Empty parentheses count as no argument.
        var candidates =
            from owner in nodes.SelectMany(node => node.Components.Append<Plan>(node))
            where owner.Type.IsAssignableTo(kind)
            from found in Methods(owner.Type, call["method"].Value).OrderByDescending(found => found.GetParameters().Length)
            let parameters = found.GetParameters()
            where argument.Success ? parameters.Length == 1
                : parameters is [] || (parameters is [var only] && only.ParameterType == carried)
            select (owner, found, parameters.FirstOrDefault()?.ParameterType);
        if (candidates.FirstOrDefault() is not ({ } plan, { } method, var taken))
        {
            throw new FormatException($"there is no method \"{text}\" that takes what this event gives");
        }

        // An Action cannot be made from a method that returns a value, so such a method without
        // parameters goes through FixedCall, which drops the result.
        if (argument.Success || (taken is null && method.ReturnType != typeof(void)))
        {
            var value = taken is null ? null : Value(taken, setting with { Text = argument.Value, Parts = null });
            return made => new FixedCall(made[plan.Index], method, value is null ? [] : [value(made)]).Listener;
        }

        var shape = method.ReturnType != typeof(void) ? throw new FormatException($"\"{text}\" must not return a value")
            : taken is null ? typeof(Action)
            : typeof(Action<>).MakeGenericType(taken);
        return made => method.CreateDelegate(shape, made[plan.Index]);
    }

    /// <summary>
    /// "Menu/Panel:Door.Open(3)" gives path "Menu/Panel", type "Door", method "Open" and argument
    /// "3"; all but the method may be absent.
    /// </summary>
    [GeneratedRegex(@"^((?<path>[^:]*):)?((?<type>[\w.]+)\.)?(?<method>\w+)(\(\)|\((?<argument>.+)\))?$")]
    private static partial Regex CallPattern();
}

/// <summary>A listener that calls a method with the arguments that a template gave.</summary>
internal sealed record FixedCall(SceneObject Target, MethodInfo Method, object?[] Arguments)
{
    public Action Listener => Invoke;

    private void Invoke()
    {
        // The event may outlive its target, and a call to a finished one is dropped.
        if (!Target.IsFinished)
        {
            // The flag lets the method's own exception through instead of a
            // TargetInvocationException around it.
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
        }
    }
}

using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Druvell.Lab;

/// <summary>Puts the game's statics back as they were when the process began, as ending the process would.</summary>
public static class CleanSlate
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies = ["Druvell.Game", "Druvell.Services"];
    private static readonly Lazy<Action[]> Steps = new(() => [.. StaticFields().SelectMany(StepsFor)]);

    /// <summary>The first call takes note of the first values, so it must come before any game code has run.</summary>
    public static void Restore()
    {
        foreach (var step in Steps.Value)
        {
            step();
        }
    }

    private static IEnumerable<FieldInfo> StaticFields() => Assemblies
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral);

    private static IEnumerable<Action> StepsFor(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        if (first is SignalBase signal)
        {
            yield return signal.RemoveAllListeners;
        }
        else if (first is IEnumerable items && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Druvell.Engine;

/// <summary>Finds the classes that templates name, in the engine and in every loaded assembly that builds on it.</summary>
internal static class TypeCatalog
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>?> TypesByAssembly = new();
    private static readonly ConcurrentDictionary<(string, Type), Type?> Found = new();

    static TypeCatalog() => AppDomain.CurrentDomain.AssemblyLoad += (_, _) => Found.Clear();

    /// <summary>The class of a kind whose full name ends with the given one; of several, the one in the outermost namespace.</summary>
    public static Type? Find(string name, Type kind) => Found.GetOrAdd((name, kind), _ => AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(assembly => TypesByAssembly.GetOrAdd(assembly, Index)?[name[(name.LastIndexOf('.') + 1)..]] ?? [])
        .Where(type => type.IsAssignableTo(kind))
        .Where(type => $".{type.FullName}".Replace('+', '.').EndsWith($".{name}", StringComparison.Ordinal))
        .MinBy(type => type.FullName!.Count(letter => letter is '.' or '+')));

    public static Type? Component(string name) => Find(name, typeof(Component));

    public static Type RequireComponent(string name) =>
        Component(name) ?? throw new FormatException($"there is no component \"{name}\"");

    private static ILookup<string, Type>? Index(Assembly assembly)
    {
        var engine = typeof(Component).Assembly;
        var isOurs = assembly == engine || assembly.GetReferencedAssemblies().Any(other => other.Name == engine.GetName().Name);
        return isOurs ? assembly.GetTypes().ToLookup(type => type.Name) : null;
    }
}

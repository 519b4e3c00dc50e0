using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Druvell.Engine;

/// <summary>A field or property that a template can set.</summary>
internal sealed class Member
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private Member(MemberInfo declared, FieldInfo? field, PropertyInfo? property, bool isPublic)
    {
        (_field, _property) = (field, property);
        Name = declared.Name;
        Type = field?.FieldType ?? property!.PropertyType;
        IsPublic = isPublic;
        NotCloned = declared.IsDefined(typeof(NotClonedAttribute));
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>Whether any code can write it, or bind to it if it is a signal.</summary>
    public bool IsPublic { get; }

    public bool NotCloned { get; }

    /// <summary>Whether a template has set it on some object, which makes it part of what a clone copies.</summary>
    public bool IsAuthored { get; set; }

    /// <summary>The members of a type, those of its bases first.</summary>
    public static Member[] AllOf(Type type) => MembersByType.GetOrAdd(type, static type =>
        [.. type.BaseType is { } parent ? AllOf(parent).Select(member => (Member)member.MemberwiseClone()) : [], .. DeclaredBy(type)]);

    /// <summary>The member of exactly that name, or else one that differs only in case and leading underscores.</summary>
    public static Member? Find(Type type, string name) => AllOf(type)
        .Where(member => member.Name.AsSpan().TrimStart('_').Equals(name.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase))
        .Reverse()
        .MinBy(member => member.Name == name ? 0 : member.IsPublic ? 1 : member._property is not null ? 2 : 3);

    public object? Get(object target) => _field is null ? _property!.GetValue(target) : _field.GetValue(target);

    public void Set(object target, object? value)
    {
        _field?.SetValue(target, value);
        _property?.SetValue(target, value);
    }

    /// <summary>The signal that the member holds, made if there is none yet.</summary>
    public SignalBase SignalOf(object target)
    {
        if (Get(target) is null)
        {
            Set(target, Activator.CreateInstance(Type));
        }

        return (SignalBase)Get(target)!;
    }

    private static IEnumerable<Member> DeclaredBy(Type type)
    {
        // Of the plumbing that every component has, only the enabled flag is data.
        bool IsData(MemberInfo member) =>
            type.IsAssignableFrom(typeof(Component)) ? member.Name == nameof(Component.Enabled) : member.Name[0] != '<';

        foreach (var field in type.GetFields(Declared).Where(IsData))
        {
            yield return new Member(field, field, null, field.IsPublic);
        }

        foreach (var property in type.GetProperties(Declared).Where(property => IsData(property) && property.GetIndexParameters() is []))
        {
            if (property is { CanRead: true, SetMethod: { } setter })
            {
                yield return new Member(property, null, property, setter.IsPublic);
            }
            else if (type.GetField($"<{property.Name}>k__BackingField", Declared) is { } backing)
            {
                var isPublicSignal = property.GetMethod is { IsPublic: true } && backing.FieldType.IsAssignableTo(typeof(SignalBase));
                yield return new Member(property, backing, null, isPublicSignal);
            }
        }
    }
}

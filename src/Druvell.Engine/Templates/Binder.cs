using System.Collections;

namespace Quorvane.Druvell.Engine;

/// <summary>Gives a value during a spawn, from the nodes and components that the spawn has made.</summary>
internal delegate object? Maker(SceneObject[] made);

/// <summary>Sets members of an object during a spawn.</summary>
internal delegate void Filler(object target, SceneObject[] made);

/// <summary>Turns settings into the steps that apply them, so that a spawn neither parses nor searches.</summary>
internal sealed partial class Binder(Mistakes mistakes)
{
    /// <summary>Every "@key" that was met.</summary>
    public List<(Place Place, string Key)> TextKeys { get; } = [];

    /// <summary>Whether an element of that name means something inside the type: a member, or an item of one of its lists.</summary>
    public static bool Accepts(Type type, string name) => Member.Find(type, name) is not null || ListFor(type, name) is not null;

    /// <summary>The type of a list's or an array's items; null for any other type.</summary>
    public static Type? ItemType(Type type) => type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    public Filler Members(Type type, IEnumerable<Setting> settings)
    {
        var chosen = new OrderedDictionary<Member, Setting>();
        foreach (var setting in settings)
        {
            if (setting.Parts is not null && ListFor(type, setting.Name) is { } list)
            {
                chosen[list] = setting with { Text = "", Parts = [.. chosen.GetValueOrDefault(list)?.Parts ?? [], setting] };
            }
            else if (Member.Find(type, setting.Name) is { } member)
            {
                chosen.Remove(member);
                chosen.Add(member, setting);
            }
            else
            {
                mistakes.Add(new Mistake(setting.Place, $"{type.Name} has no member \"{setting.Name}\""));
            }
        }

        Filler steps = delegate { };
        foreach (var (member, setting) in chosen)
        {
            member.IsAuthored = true;
            var isSignal = member.Type.IsAssignableTo(typeof(SignalBase));
            mistakes.Try(setting.Place, () => steps += isSignal ? Bindings(member, setting) : Assignment(member, setting));
        }

        return steps;
    }

    public Maker Value(Type type, Setting setting)
    {
        if (type == typeof(DropdownOption))
        {
            var caption = Text(setting);
            return made => new DropdownOption((string)caption(made)!);
        }

        type = Nullable.GetUnderlyingType(type) is { } plain && !IsNone(setting) ? plain : type;
        if (setting.Parts is [{ Name: "value", Parts: null } only] && Member.Find(type, only.Name) is null)
        {
            return Value(type, only);
        }

        if (type == typeof(string))
        {
            return Text(setting);
        }

        if (ItemType(type) is { } item)
        {
            return List(type, item, setting);
        }

        if (setting.Parts is [_, ..] parts)
        {
            return type.IsAssignableTo(typeof(IDictionary))
                ? Map(type, parts)
                : Record(TypeCatalog.Find(setting.Name, type) ?? type, parts);
        }

        if (IsNone(setting) && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
        {
            return _ => null;
        }

        if (type.IsAssignableTo(typeof(SceneObject)) || type == typeof(Box) || type.IsInterface)
        {
            return References(type, setting)[0];
        }

        var constant = Asset(type, setting) ?? TextValues.ReaderOf(type)?.Invoke(setting.Text)
            ?? throw new FormatException($"a {type.Name} cannot be given as text");
        return _ => constant;
    }

    private static bool IsNone(Setting setting) => setting.Text is "" or "none";

    private static Member? ListFor(Type type, string itemName) => char.IsLower(itemName[0]) ? null
        : Array.Find(Member.AllOf(type), member => ItemType(member.Type) is { } item && TypeCatalog.Find(itemName, item) is not null);

    private static object? Asset(Type type, Setting setting)
    {
        var (markup, path) = (setting.Scope.Markup, setting.Text);
        object Found(object? asset, string kind) => asset ?? throw new FormatException($"there is no {kind} \"{path}\"");

        return type == typeof(Sprite) ? Found(markup.Library.Sprite(path), "picture")
            : type == typeof(SpriteSheet) ? Found(markup.Library.Sheet(path), "sprite sheet")
            : type == typeof(SoundClip) ? Found(markup.Library.Sound(path), "sound")
            : type == typeof(Template) ? Found(markup.Library.Template(path.StartsWith('#') ? markup.File + path : path), "template")
            : null;
    }

    private Filler Assignment(Member member, Setting setting)
    {
        var value = Value(member.Type, setting);
        return (target, made) => member.Set(target, value(made));
    }

    private Maker Text(Setting setting)
    {
        if (setting.Text is ['@', not '@', ..])
        {
            var key = setting.Text[1..];
            TextKeys.Add((setting.Place, key));
            return _ => Template.Translate(key);
        }

        var text = (setting.Text.StartsWith("@@", StringComparison.Ordinal) ? setting.Text[1..] : setting.Text).Replace("\\n", "\n");
        return _ => text;
    }

    private Maker List(Type type, Type item, Setting setting)
    {
        List<Maker> makers = [];
        var isReference = item.IsAssignableTo(typeof(SceneObject)) || item == typeof(Box);
        var parts = setting.Parts is [_, ..] given ? given
            : Words.Split(setting.Text, ',').Select(text => setting with { Text = text });
        foreach (var part in parts)
        {
            mistakes.Try(part.Place, () =>
                makers.AddRange(isReference && part.Text.Contains('*') ? References(item, part) : [Value(item, part)]));
        }

        var listType = typeof(List<>).MakeGenericType(item);
        return made =>
        {
            var items = Array.CreateInstance(item, makers.Count);
            for (var i = 0; i < items.Length; i++)
            {
                items.SetValue(makers[i](made), i);
            }

            return type.IsArray ? items : Activator.CreateInstance(listType, [items]);
        };
    }

    private Maker Map(Type type, List<Setting> parts)
    {
        var entries = parts.ConvertAll(entry =>
        {
            var key = entry.Parts?.Find(part => part.Name == "key") ?? throw new FormatException("each entry of a map needs a key");
            var rest = entry with { Parts = entry.Parts.FindAll(part => part != key) };
            return (Key: Value(type.GenericTypeArguments[0], key), Value: Value(type.GenericTypeArguments[1], rest));
        });
        return made =>
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            entries.ForEach(entry => map[entry.Key(made)!] = entry.Value(made));
            return map;
        };
    }

    public Maker Record(Type type, List<Setting> parts)
    {
        if (type.IsAssignableTo(typeof(SceneObject)) || type.IsAbstract
            || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null))
        {
            throw new FormatException($"a {type.Name} cannot be given as a record");
        }

        var fill = Members(type, parts);
        return made =>
        {
            var record = Activator.CreateInstance(type)!;
            fill(record, made);
            return record;
        };
    }
}

/*
 * Builds the plan of a template by walking its XML once, from Plan through Include, Fill and
 * AddChild and back into Fill for each child. Include opens a template's scope and binds its
 * parameters; Fill gathers styles and settings, makes components, adds children and at last hands
 * each setting to Assign. Slot nodes mark in the tree where a used template takes its children,
 * and stay there until Plan has finished the whole walk. Mistakes are collected on the way, so
 * Plan gives back a root even when parts of it failed.
 */
using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>Works a template's elements out into a tree of node plans.</summary>
internal sealed partial class Planner(Mistakes mistakes)
{
    /// <summary>
    /// Bounds both templates that use templates and styles that build on styles, so that a circle
    /// ends in a mistake and not in a stack overflow.
    /// </summary>
    private const int DeepestUse = 24;
    /// <summary>
    /// These elements are read by name elsewhere, so they are neither child nodes nor members.
    /// </summary>
    private static readonly string[] Declarations = ["Params", "Values", "Style", "Define"];
    /// <summary>
    /// Settings with these names go to the node itself, unless they stand on an element that only
    /// describes a component.
    /// </summary>
    private static readonly string[] NodeAttributes = ["name", "box", "pivot", "active", "tag", "position", "rotation", "scale"];

    /// <summary>
    /// Collects the slots of the templates included, so that Set can pass over them and Plan can
    /// take them out.
    /// </summary>
    private readonly List<NodePlan> _slots = [];

    /// <summary>The files, and "File#Name" for a Define, whose elements the plans were made from.</summary>
    public HashSet<string> Sources { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether an element can be the root of a template.</summary>
    public static bool IsNode(XElement element) =>
        element.Name.LocalName is "Node" or "Use" or "Scene"
            || element.Name.LocalName.Contains('.') || ComponentOf(element) is not null;

    /// <param name="definition">A file's root or one of its "Define" elements.</param>
    public NodePlan Plan(Markup markup, XElement definition, string name)
    {
        var root = new NodePlan();
        mistakes.Try(Place.Of(definition), () => Include(markup, definition, root, [], depth: 0));
        // Slots can go only now, since children of an outer use are inserted in front of them
        // until the walk ends.
        _slots.ForEach(slot => slot.Detach());
        // Comes last because a "name" attribute has set the root's name during the walk.
        root.Name = name;
        return root;
    }

    private static Type? ComponentOf(XElement element) => TypeCatalog.Component(element.Name.LocalName);

    /// <summary>
    /// A dotted name is a component if one fits, and otherwise a template's path: "Menu.Row" then
    /// stands for "Menu/Row".
    /// </summary>
    private static bool IsUse(XElement element) =>
        element.Name == "Use" || (element.Name.LocalName.Contains('.') && ComponentOf(element) is null);

    /// <summary>
    /// Answers the node's component of this type or a subclass of it, and adds one only when there
    /// is none. Asking twice for a type is thus harmless and gives the same plan.
    /// </summary>
    private static ComponentPlan Require(NodePlan node, Type type)
    {
        if (node.Component(type) is { } present)
        {
            return present;
        }

        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
        {
            throw new FormatException($"{type.Name} cannot be made: it needs a public constructor without parameters");
        }

        // A node holds one Graphic at most, so a second kind is refused before anything is
        // changed.
        if (type.IsAssignableTo(typeof(Graphic)) && node.Component(typeof(Graphic)) is { } graphic)
        {
            throw new FormatException(
                $"the node already draws a {graphic.Type.Name}; a name or a box gives the {type.Name} a node of its own");
        }

        // A subclass takes the place, and the settings, of the component it refines.
        var added = new ComponentPlan(type);
        if (node.Components.Find(component => type.IsSubclassOf(component.Type)) is { } refined)
        {
            added.Settings.AddRange(refined.Settings);
            node.Components.Remove(refined);
        }

        node.Components.Add(added);
        return added;
    }

    /// <summary>Makes a node into a template's root, taking the template's parameters out of the settings.</summary>
    private Scope Include(Markup markup, XElement definition, NodePlan node, List<Setting> settings, int depth)
    {
        // Throwing here ends just the branch that goes in circles, as the caller's Try catches it.
        if (depth > DeepestUse)
        {
            throw new FormatException($"\"{markup.File}\" uses itself");
        }

        if (markup.Broken is { } broken)
        {
            mistakes.Add(broken);
        }

        var file = markup.Library.Location + markup.File;
        // A Define is listed apart from its file, in the form "file#name".
        Sources.Add(definition.Name == "Define" ? $"{file}#{(string?)definition.Attribute("name")}" : file);
        // A Define wraps its one node, with Params allowed beside it; in a plain file the
        // definition is itself the root.
        var root = definition.Name != "Define" ? definition
            : definition.Elements().Where(child => child.Name != "Params").ToList() is [var only] ? only
            : throw new FormatException("a Define holds exactly one node");
        var scope = new Scope(markup, node, depth);
        // Params may stand in the Define or in its node. Distinct keeps a plain file, where both
        // are one element, from being read twice.
        foreach (var parameter in new[] { definition, root }.Distinct().Elements("Params").Attributes())
        {
            var name = parameter.Name.LocalName;
            var given = settings.FindLast(setting => setting.Name == name);
            // A value from the user wins over the default, and an empty default means no value.
            // Defaults are read in order, so a later one may name an earlier parameter.
            scope.Parameters[name] = given ?? (parameter.Value.Length > 0 ? Read(parameter, scope, node) : null);
            // This is the caller's own list: what is left in it after Include gets assigned to the
            // node as ordinary settings.
            settings.RemoveAll(setting => setting.Name == name);
        }

        _slots.Add(scope.Slot);
        Fill(root, scope, node);
        return scope;
    }

    /// <summary>Gives a node what an element says of it.</summary>
    private void Fill(XElement element, Scope scope, NodePlan node, bool isComponent = false)
    {
        var styles = Styles(element, scope, node, depth: 0).Append(element).ToList();
        var settings = styles.SelectMany(source => Attributes(source, scope, node)).ToList();
        ComponentPlan? own = null;
        NodePlan? slot = null;
        if (IsUse(element))
        {
            var path = Take(settings, "template")?.Text ?? element.Name.LocalName.Replace('.', '/');
            var (markup, definition) = scope.Markup.Library.Definition(path, scope.Markup)
                ?? throw new FormatException($"there is no template \"{path}\"");
            // The template fills the node first, so the settings and children given where it is
            // used are applied on top of it.
            slot = Include(markup, definition, node, settings, scope.Depth + 1).Slot;
            // A name on the template's root stays; otherwise the path's last part serves, "Row"
            // for "Menu/Row" or "Menu#Row". A "name" given at the use still replaces it below.
            node.Name = node.Settings.ContainsKey("name") ? node.Name : path[(path.LastIndexOfAny(['/', '#']) + 1)..];
        }
        else if (element.Name.LocalName is not ("Node" or "Set" or "Scene"))
        {
            own = Require(node, TypeCatalog.RequireComponent(element.Name.LocalName));
        }

        foreach (var with in settings.Where(setting => setting.Name == "with"))
        {
            mistakes.Try(with.Place, () => Array.ForEach(Words.Split(with.Text, ' ', ','), name =>
                Require(node, TypeCatalog.RequireComponent(name))));
        }

        // Overrides come last, so that a style can reach the children of the element it is on.
        foreach (var child in styles.Elements().OrderBy(child => child.Name == "Set"))
        {
            // A slot without a parent was never placed by its template, so the children then go
            // under the node itself.
            ForEachCopy(child, scope, node, copy => AddChild(child, copy, node, own, slot?.Parent is null ? null : slot));
        }

        // Assigned after the children, because an attribute may belong to a component that a child
        // element has just added.
        foreach (var setting in settings.Where(setting => setting.Name != "with"))
        {
            // A mistake that comes of a style lies with the element that chose the style.
            var place = setting.Place.File == Place.Of(element).File ? setting.Place : Place.Of(element);
            mistakes.Try(place, () => Assign(setting, node, own, isComponent));
        }
    }

    private void AddChild(XElement child, Scope scope, NodePlan node, ComponentPlan? own, NodePlan? slot)
    {
        var tag = child.Name.LocalName;
        var isComponent = ComponentOf(child) is not null;
        var parent = slot?.Parent ?? node;
        // Inserting at the slot's index pushes the slot along, so children keep their order:
        // [Title, slot] becomes [Title, A, slot], then [Title, A, B, slot].
        var index = slot is null ? parent.Children.Count : parent.Children.IndexOf(slot);
        if (tag == "Slot")
        {
            // The Slot of the template being read may lie inside a use of another template; it
            // then takes its place in front of that one's slot.
            scope.Slot.Detach();
            scope.Slot.Attach(parent, index);
        }
        else if (tag == "Set")
        {
            Override(child, scope, node);
        }
        else if (tag == "Node" || IsUse(child) || (isComponent && (child.Attribute("name") ?? child.Attribute("box")) is not null))
        {
            var made = new NodePlan { Name = tag };
            made.Attach(parent, index);
            Fill(child, scope, made);
        }
        else if (isComponent)
        {
            // Two plain elements of one kind would both write to the same component. Those with an
            // "if" are let through, as they can be alternatives.
            if (child.Attribute("if") is null && child.ElementsBeforeSelf(child.Name).Any(IsPlainComponent))
            {
                throw new FormatException($"the node has a {tag} already; a name or a box gives this one a node of its own");
            }

            Fill(child, scope, node, isComponent: true);
        }
        else if (!Declarations.Contains(tag))
        {
            // The element's own component is asked first, then the node's others in order.
            var owner = node.Components.Prepend(own)
                .FirstOrDefault(component => component is not null && Binder.Accepts(component.Type, tag))
                ?? throw new FormatException($"there is no component \"{tag}\", nor a member of that name here");
            owner.Settings.Add(ReadElement(child, scope, node));
        }

        static bool IsPlainComponent(XElement element) =>
            !element.Attributes().Any(found => found.Name.LocalName is "name" or "box" or "if");
    }

    private void Override(XElement set, Scope scope, NodePlan node)
    {
        var path = set.Attribute("path") ?? throw new FormatException("a Set needs a path");
        // A path is sought from this node down, and a parameter without a value means the node
        // itself. Slots are still in the tree and could match a "*", so they are left out.
        foreach (var target in node.Resolve(Read(path, scope, node)?.Text ?? ".", node).Where(target => !_slots.Contains(target)))
        {
            if ((string?)set.Attribute("remove") == "true")
            {
                target.Detach();
            }
            else
            {
                Fill(set, scope, target);
            }
        }
    }

    private static void Assign(Setting setting, NodePlan node, ComponentPlan? own, bool isComponent)
    {
        var name = setting.Name;
        var dot = name.LastIndexOf('.');
        if (dot > 0)
        {
            // Splits at the last dot, so the part before it may carry a namespace. The component
            // is added if the node lacks it.
            Require(node, TypeCatalog.RequireComponent(name[..dot])).Settings.Add(setting with { Name = name[(dot + 1)..] });
        }
        else if (!isComponent && NodeAttributes.Contains(name))
        {
            node.Settings[name] = setting;
            node.Name = name == "name" ? setting.Text : node.Name;
        }
        else if ((isComponent ? [own] : node.Components.Prepend(own)).FirstOrDefault(HasMember) is { } owner)
        {
            owner.Settings.Add(setting);
        }
        else if (Theme.Unalias(setting.Scope.Markup, name) is var meant && meant != name)
        {
            Assign(setting with { Name = meant }, node, own, isComponent);
        }
        else
        {
            var types = isComponent ? [own!.Type] : node.Components.Select(component => component.Type).Prepend(typeof(Node));
            throw new FormatException($"there is no attribute \"{name}\" on {string.Join(", ", types.Select(type => type.Name))}");
        }

        bool HasMember(ComponentPlan? component) => component is not null && Member.Find(component.Type, name) is not null;
    }
}

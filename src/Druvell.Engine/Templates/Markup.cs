using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>A parsed XML asset.</summary>
internal sealed class Markup
{
    private readonly ConcurrentDictionary<XElement, Template> _templates = new();

    public Markup(AssetLibrary library, string file)
    {
        Library = library;
        File = file;
        try
        {
            var document = XDocument.Parse(library.ReadText(file), LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            Root = document.Root!;
        }
        catch (XmlException broken)
        {
            Root = new XElement("Node");
            Broken = new Mistake(new Place(file, broken.LineNumber), broken.Message);
        }
    }

    public AssetLibrary Library { get; }

    public string File { get; }

    public XElement Root { get; }

    /// <summary>Why the file is not well-formed, in which case it stands for an empty node.</summary>
    public Mistake? Broken { get; }

    public Template TemplateOf(XElement definition) => _templates.GetOrAdd(definition, _ => new Template(this, definition));

    /// <summary>Reads the file as data: its root stands for a record of the type.</summary>
    public Maker ReadRecord(Type type, Mistakes mistakes, Binder binder)
    {
        mistakes.AddRange(Broken is null ? [] : [Broken]);
        var nowhere = new NodePlan();
        return binder.Record(type, new Planner(mistakes).ReadElement(Root, new Scope(this, nowhere), nowhere).Parts!);
    }

    /// <summary>The root's last child of a kind with a name: a "Style" or a "Define".</summary>
    public XElement? Declared(string kind, string name) =>
        Root.Elements(kind).LastOrDefault(element => (string?)element.Attribute("name") == name);

    /// <summary>An attribute of one of the root's children of a kind: "Values" or "Aliases".</summary>
    public string? Listed(string kind, string name) =>
        Root.Elements(kind).Attributes().LastOrDefault(attribute => attribute.Name.LocalName == name)?.Value;
}

/// <summary>An attribute or a nested element with its parameters filled in, and what its paths are relative to.</summary>
internal sealed record Setting(string Name, string Text, Place Place, Scope Scope, NodePlan Holder)
{
    /// <summary>An element's attributes and children; null for an attribute.</summary>
    public List<Setting>? Parts { get; init; }
}

/// <summary>One use of a template: its file, the node its root became and the values of its parameters.</summary>
internal sealed record Scope(Markup Markup, NodePlan Root, int Depth = 0)
{
    /// <summary>A parameter that was neither given nor has a default is null.</summary>
    public Dictionary<string, Setting?> Parameters { get; init; } = [];

    /// <summary>Marks where the children of the use go; it has no parent while the template shows no slot.</summary>
    public NodePlan Slot { get; init; } = new();
}

/*
 * Turns an element's written form into settings before the rest of the planner gives them a
 * meaning. Attributes are read one by one through Read, which first expands theme values and then
 * fills in the scope's parameters. Styles lists the style elements that come before an element,
 * and ForEachCopy runs a visitor once for each repeated scope whose condition holds. Most steps
 * run inside the shared mistakes collector, so a bad attribute or style costs only itself and
 * reading goes on.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

// What happens to an element before its meaning is looked at: repeats, conditions, styles, parameters and theme values.
internal sealed partial class Planner
{
    /// <summary>An element that gives a member's value: a list, a record or a long text.</summary>
    public Setting ReadElement(XElement element, Scope scope, NodePlan holder)
    {
        // Style attributes come first and the element's own last, so the element's own value is
        // the later of two with one name.
        var parts = Styles(element, scope, holder, depth: 0).Append(element)
            .SelectMany(source => Attributes(source, scope, holder)).ToList();
        foreach (var child in element.Elements().Where(child => !Declarations.Contains(child.Name.LocalName)))
        {
            ForEachCopy(child, scope, holder, copy => parts.Add(ReadElement(child, copy, holder)));
        }

        // Text counts only on an element without children; beside child elements it is dropped.
        var text = element.HasElements ? "" : Substitute(element.Value.Trim(), scope);
        return new Setting(element.Name.LocalName, text, Place.Of(element), scope, holder) { Parts = parts };
    }

    /// <summary>
    /// Of several settings with the name the last wins, and all are removed so that none is
    /// assigned again later.
    /// </summary>
    private static Setting? Take(List<Setting> settings, string name)
    {
        var taken = settings.FindLast(setting => setting.Name == name);
        settings.RemoveAll(setting => setting.Name == name);
        return taken;
    }

    /// <summary>Null when the attribute is just a parameter that has no value.</summary>
    private static Setting? Read(XAttribute attribute, Scope scope, NodePlan holder)
    {
        // A value that is handed on whole keeps the place it was written in, so its paths mean what they meant there.
        var name = attribute.Name.LocalName;
        // "{a}{b}" fits this pattern too, with "a}{b" as its name; no parameter is called that, so
        // it goes on to Substitute.
        if (attribute.Value is ['{', .. var parameter, '}'] && scope.Parameters.TryGetValue(parameter, out var given))
        {
            return given is null ? null : given with { Name = name };
        }

        return new Setting(name, Substitute(attribute.Value, scope), Place.Of(attribute), scope, holder);
    }

    /// <summary>
    /// Theme values go first, so a value such as "{size} 4" still gets its parameter. A parameter
    /// declared without a value gives "", an undeclared one is a mistake.
    /// </summary>
    private static string Substitute(string text, Scope scope) => Parameter().Replace(Theme.Expand(scope.Markup, text), match =>
        scope.Parameters.TryGetValue(match.Groups[1].Value, out var given)
            ? given?.Text ?? ""
            : throw new FormatException($"there is no parameter \"{match.Value}\""));

    /// <summary>The styles that an element names, each after those it builds on.</summary>
    private List<XElement> Styles(XElement element, Scope scope, NodePlan holder, int depth)
    {
        List<XElement> styles = [];
        if (element.Attribute("style") is { } attribute && Read(attribute, scope, holder) is { } names)
        {
            // Names are looked up from the file that wrote them, which differs from the element's
            // file when a parameter handed them on. A failure keeps the styles gathered so far and
            // skips the names after it.
            mistakes.Try(names.Place, () =>
            {
                foreach (var style in Words.Split(names.Text).Select(name => Theme.Style(names.Scope.Markup, name)))
                {
                    // The depth limit ends a circle of styles, which would otherwise recurse
                    // without end.
                    styles.AddRange(depth < DeepestUse ? Styles(style, scope, holder, depth + 1)
                        : throw new FormatException("a style uses itself"));
                    styles.Add(style);
                }
            });
        }

        return styles;
    }

    private List<Setting> Attributes(XElement element, Scope scope, NodePlan holder)
    {
        List<Setting> settings = [];
        foreach (var attribute in element.Attributes())
        {
            // Directives steer the planner and are no members, so they must not reach Assign,
            // which would reject them.
            var isDirective = (element.Name.LocalName, attribute.Name.LocalName)
                is (_, "style" or "repeat" or "if") or ("Style", "name") or ("Set", "path" or "remove");
            mistakes.Try(Place.Of(attribute), () =>
            {
                if (!isDirective && Read(attribute, scope, holder) is { } setting)
                {
                    settings.Add(setting);
                }
            });
        }

        return settings;
    }

    /// <summary>Visits an element as often as its "repeat" and "if" say.</summary>
    private void ForEachCopy(XElement element, Scope scope, NodePlan holder, Action<Scope> visit) =>
        mistakes.Try(Place.Of(element), () =>
        {
            foreach (var copy in element.Attribute("repeat") is { } repeat ? Copies(repeat, scope, holder) : [scope])
            {
                // The condition is tested per copy with that copy's parameters, so if="!{i}=0"
                // leaves out the first.
                if (element.Attribute("if") is not { } condition || Holds(Substitute(condition.Value, copy)))
                {
                    visit(copy);
                }
            }
        });

    /// <summary>
    /// "a=b" compares exactly, case included, and "{kind}=" holds when the parameter is empty. With
    /// no "=" or more than one, any text but "" and "false" holds.
    /// </summary>
    private static bool Holds(string condition) => condition switch
    {
        ['!', .. var opposite] => !Holds(opposite),
        _ when condition.Split('=') is [var left, var right] => left == right,
        _ => condition is not ("" or "false"),
    };

    private static IEnumerable<Scope> Copies(XAttribute repeat, Scope scope, NodePlan holder)
    {
        if (Read(repeat, scope, holder) is not { } setting)
        {
            yield break;
        }

        // "3" gives three empty items and "-1" none; other text is a list split at commas.
        var items = int.TryParse(setting.Text, out var count) ? Enumerable.Repeat("", Math.Max(0, count))
            : Words.Split(setting.Text, ',');
        foreach (var (index, item) in items.Index())
        {
            // Each copy gets its own dictionary, so an inner repeat hides the outer "item", "i"
            // and "n" without changing them.
            var parameters = new Dictionary<string, Setting?>(scope.Parameters);
            var columns = item.Split('|', StringSplitOptions.TrimEntries);
            // The item "Save|disk" at index 0 gives item "Save", item2 "disk", i "0" and n "1".
            var values = columns.Select((text, column) => (column == 0 ? "item" : $"item{column + 1}", text));
            foreach (var (name, text) in values.Append(("i", $"{index}")).Append(("n", $"{index + 1}")))
            {
                parameters[name] = setting with { Text = text };
            }

            yield return scope with { Parameters = parameters };
        }
    }

    /// <summary>
    /// A name starts with a letter, so "{0}" stays in the text as it is.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z]\w*)\}")]
    private static partial Regex Parameter();
}

/*
 * Loads the assets of a library just to see which fail, and gathers the mistakes into one list
 * sorted by file and line. Check goes through the files by extension and hands XML to CheckMarkup,
 * which also collects the text keys used. Once the files are read, those keys are tested with
 * hasText, and the file names are compared with each other.
 */
using System.Xml;

namespace Quorvane.Druvell.Engine;

/// <summary>Reads every template, data file, picture and sound of a library and says what is wrong with them.</summary>
public static class AssetChecker
{
    /// <param name="hasText">Tells whether an "@key" exists; null takes every key on trust.</param>
    public static List<Mistake> Check(AssetLibrary library, Func<string, bool>? hasText = null)
    {
        var mistakes = new Mistakes();
        List<(Place Place, string Key)> keys = [];
        foreach (var file in library.Files)
        {
            try
            {
                // The loaded results are dropped; what counts is the exception that a bad file
                // throws. Other extensions are only compared by name.
                switch (Path.GetExtension(file).ToLowerInvariant())
                {
                    case ".xml":
                        CheckMarkup(library.Markup(file)!, mistakes, keys);
                        break;
                    case ".svg":
                        // An SVG with symbols is a sheet of sprites, and any other is a single
                        // sprite.
                        _ = library.ReadText(file).Contains("<symbol") ? library.Sheet(file) : (object?)library.Sprite(file);
                        break;
                    case ".sound":
                        library.Sound(file);
                        break;
                }
            }
            catch (Exception failure) when (failure is FormatException or XmlException)
            {
                mistakes.Add(new Mistake(new Place(file, (failure as XmlException)?.LineNumber ?? 1), failure.Message));
            }
        }

        // Without hasText the comparison is null == false, which is false, so no key counts as
        // missing.
        var missing = keys.Where(text => hasText?.Invoke(text.Key) == false);
        // With "a/X.svg" and "a/x.svg" the group has two names, and the one after the first is
        // reported.
        var twins = library.Files.GroupBy(file => file, StringComparer.OrdinalIgnoreCase).SelectMany(files => files.Skip(1));
        mistakes.AddRange(missing.Select(text => new Mistake(text.Place, $"there is no text \"@{text.Key}\"")));
        mistakes.AddRange(twins.Select(file => new Mistake(new Place(file, 1), "another file's path differs only in case")));
        return [.. mistakes.Distinct().OrderBy(mistake => mistake.Place.File).ThenBy(mistake => mistake.Place.Line)];
    }

    private static void CheckMarkup(Markup markup, Mistakes mistakes, List<(Place, string)> keys)
    {
        var rootName = markup.Root.Name.LocalName;
        // A node root is planned as a template, a theme file is passed over, and any other root
        // must name a type that it can fill as a record.
        if (Planner.IsNode(markup.Root))
        {
            Check(markup.TemplateOf(markup.Root));

            // A Define without parameters may be spawned by code alone; any other is checked where it is used.
            var spawnable = markup.Root.Elements("Define").Where(define => !define.Descendants("Params").Any());
            foreach (var define in spawnable)
            {
                Check(markup.TemplateOf(define));
            }
        }
        else if (rootName != Theme.Path)
        {
            // The binder notes text keys while the record is read, so they can be fetched only
            // afterwards.
            var binder = new Binder(mistakes);
            mistakes.Try(Place.Of(markup.Root), () => markup.ReadRecord(
                TypeCatalog.Find(rootName, typeof(object))
                    ?? throw new FormatException($"there is no component or class \"{rootName}\""),
                mistakes,
                binder));
            keys.AddRange(binder.TextKeys);
        }

        void Check(Template template)
        {
            mistakes.AddRange(template.Blueprint.Mistakes);
            keys.AddRange(template.Blueprint.TextKeys);
        }
    }
}

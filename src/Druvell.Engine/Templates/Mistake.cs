using System.Xml;
using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>A line of an asset file.</summary>
public readonly record struct Place(string File, int Line)
{
    internal static Place Of(XObject markup) => new(markup.Document?.Annotation<string>() ?? "", ((IXmlLineInfo)markup).LineNumber);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>Something wrong in an asset file, and where.</summary>
public sealed record Mistake(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>Collects mistakes, so that reading goes on past each and all are reported at once.</summary>
internal sealed class Mistakes : List<Mistake>
{
    /// <summary>Runs a step of reading, which reports a mistake by throwing a <see cref="FormatException"/>.</summary>
    public void Try(Place place, Action step)
    {
        try
        {
            step();
        }
        catch (Exception mistake) when (mistake is FormatException or XmlException)
        {
            Add(new Mistake(place, mistake.Message));
        }
    }

    public void WriteToLog()
    {
        foreach (var mistake in this.Distinct())
        {
            Log.Error(mistake.ToString());
        }
    }
}

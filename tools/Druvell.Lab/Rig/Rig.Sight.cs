using System.Text.RegularExpressions;
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Lab;

// What a player would see.
public sealed partial class Rig
{
    private const float Faintest = 0.05f;

    /// <summary>Set by a scenario that has stopped at the moment it wants to show, such as a ball in the air.</summary>
    public bool HoldsMoment { get; set; }

    /// <summary>What the benchmark does in each frame, by its number, to keep the screen moving.</summary>
    public Action<int>? Motion { get; set; }

    public static Rig OfSize(PixelSize size) => new(new StageOptions { PixelWidth = size.Width, PixelHeight = size.Height });

    /// <summary>The labels that show a text on the screen, whether or not a popup lies over them.</summary>
    public IEnumerable<Label> VisibleLabels() => ShownLabels().Where(label => IsInView(label.Node));

    public string[] Texts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether a visible label holds the text, without regard to case.</summary>
    public bool Sees(string text) => VisibleLabels().Any(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitFor(string text, float seconds = 20) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The active node with that name or whose path ends so.</summary>
    public Node Find(string path) => Scenes.Find(path) ?? throw new LabException($"There is no active node \"{path}\".");

    public string TextOf(string path) =>
        Find(path).GetInChildren<Label>()?.PlainText ?? throw new LabException($"\"{path}\" has no label.");

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Screenshot().ToPng());
    }

    /// <summary>What a player would frown at: logged errors (missing pictures and sounds among them), raw keys, overflowing text.</summary>
    public string[] TakeFaults()
    {
        var labels = ShownLabels().ToArray();
        string[] faults =
        [
            .. TakeErrors().Select(error => error.ToString()),
            .. labels.Where(label => RawText().IsMatch(label.PlainText)).Select(label => Describe(label, "shows a raw key or placeholder")),
            .. labels.Where(label => label.Overflows).Select(label => Describe(label, "overflows its box")),
        ];
        return [.. faults.Distinct()];

        static string Describe(Label label, string fault) => $"{label.Node.Path} {fault}: \"{label.PlainText}\"";
    }

    private static IEnumerable<Label> ShownLabels() => Scenes.FindAll<Label>()
        .Where(label => label.IsRunning && label.Color.A > Faintest && label.PlainText.Trim() != "" && !IsFadedOut(label.Node));

    private static bool IsFadedOut(Node? node) => node is not null
        && (node.Get<Fader>() is { IsRunning: true, Alpha: <= Faintest } || node.LocalScale.X == 0 || IsFadedOut(node.Parent));

    private static bool IsInView(Node node)
    {
        var centre = node.Box.WorldRect.Centre;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { IsRunning: true } && !above.Box.Contains(centre))
            {
                return false;
            }

            if (above.Get<Canvas>() is { IsLayer: true })
            {
                return new Rect(Vector2.Zero, Screen.Size).Contains(centre);
            }
        }

        // Not on a canvas, so it belongs to a camera's world.
        return true;
    }

    [GeneratedRegex(@"<[A-Za-z][\w .-]*>|\{\w+\}")]
    private static partial Regex RawText();
}

namespace Quorvane.Druvell.Lab;

// What a player would do. A target is the text of a label, or the name or path end of a node; everything goes through
// the engine's hit testing.
public sealed partial class Rig
{
    /// <summary>How long a player would wait for a page to arrive or a menu to unlock.</summary>
    private const float Patience = 3;

    private const int DragFrames = 20;

    /// <summary>Waits a moment for the target to be in reach, scrolls to it if need be, and clicks it.</summary>
    public void Tap(string target) => Tap(Reach(target, () => Candidates(target), mustRespond: true));

    public void Tap(Node target) => Tap(Reach(target.Path, () => [target], mustRespond: true));

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Every node that a tap on its middle would reach and that would respond, at this moment.</summary>
    public static Node[] Responders() =>
        [.. Scenes.Nodes().Where(node => node.Components.Any(component => component is IClickHandler or IPointerDownHandler)
            && Obstacle(node, mustRespond: true) is null)];

    /// <summary>Whether a tap on the target would reach something that responds, at this moment.</summary>
    public bool CanTap(string target) => Candidates(target).Any(node => Obstacle(node, mustRespond: true) is null);

    public void Drag(string from, string to, float holdSeconds = 0) => Drag(
        Reach(from, () => Candidates(from), mustRespond: false),
        Candidates(to).FirstOrDefault(IsInView)?.Box.WorldRect.Centre ?? throw new LabException($"There is no \"{to}\" to drag to."),
        holdSeconds);

    public void Drag(Node from, Node to, float holdSeconds = 0) =>
        Drag(Reach(from.Path, () => [from], mustRespond: false), to.Box.WorldRect.Centre, holdSeconds);

    /// <summary>Presses, holds for a while if asked, moves and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        Press(from);
        Wait(holdSeconds);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.Move(point);
        Input.Press();
        Frames(2);
    }

    /// <summary>Moves the pointer in a straight line, over several frames.</summary>
    public void MoveTo(Vector2 point, int frames = DragFrames)
    {
        var from = Input.Position;
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, point, (float)i / frames));
            Frame();
        }
    }

    /// <summary>Lets go and lifts the pointer away, as a finger would be.</summary>
    public void Release()
    {
        Input.Release();
        Input.Leave();
        Frames(3);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Frame();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.KeyDown(key, modifiers);
        Input.KeyUp(key);
        Frame();
    }

    /// <summary>Moves the date on for game and server alike, as one very long frame.</summary>
    public void MoveClock(TimeSpan time)
    {
        Frame((float)time.TotalSeconds);
        Frame();
    }

    private static IEnumerable<Node> Candidates(string target)
    {
        var labels = ShownLabels().ToArray();
        var exact = labels.Where(label => label.PlainText.Trim().Equals(target, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Node)
            .Concat(Scenes.Nodes().Where(node => target.EndsWith(node.Name, StringComparison.Ordinal)
                && $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal)))
            .ToArray();
        return exact.Length > 0
            ? exact
            : labels.Where(label => label.PlainText.Contains(target, StringComparison.OrdinalIgnoreCase)).Select(label => label.Node);
    }

    /// <summary>Why a press on the middle of the node would not work, or null when it would.</summary>
    private static string? Obstacle(Node node, bool mustRespond)
    {
        if (!node.ActiveInHierarchy || !IsInView(node) || HitTest.At(node.Box.WorldRect.Centre) is not { } hit)
        {
            return "is out of the pointer's reach";
        }

        var handler = PointerEvent.FindHandler<IClickHandler>(hit) ?? PointerEvent.FindHandler<IPointerDownHandler>(hit);
        if (!hit.IsWithin(node) && !node.IsWithin(handler ?? PointerEvent.FindHandler<IDragHandler>(hit) ?? hit))
        {
            return $"is covered by {hit.Path}";
        }

        var dead = handler is null || handler.Get<Control>() is { IsUsable: false };
        return mustRespond && dead ? "does not respond" : null;
    }

    private Vector2 Reach(string name, Func<IEnumerable<Node>> candidates, bool mustRespond)
    {
        Node[] nodes = [];
        for (var waited = 0f; waited < Patience; waited += Stage.FrameTime)
        {
            nodes = [.. candidates()];
            if (Array.Find(nodes, node => Obstacle(node, mustRespond) is null) is { } node)
            {
                var point = node.Box.WorldRect.Centre;
                Frame();
                if (Vector2.Distance(point, node.Box.WorldRect.Centre) < 2 && Obstacle(node, mustRespond) is null)
                {
                    return point;
                }
            }
            else
            {
                WheelTowards(Array.Find(nodes, hidden => !IsInView(hidden)));
                Frame();
            }
        }

        throw new LabException(nodes.Length == 0
            ? $"There is no \"{name}\" on the screen."
            : $"\"{name}\" ({nodes[^1].Path}) {Obstacle(nodes[^1], mustRespond) ?? "never comes to rest"}.");
    }

    private static void WheelTowards(Node? node)
    {
        if (node?.Parent?.GetInParents<ScrollView>() is { } view)
        {
            var away = node.Box.WorldRect.Centre - view.Box.WorldRect.Centre;
            Input.Move(view.Box.WorldRect.Centre);
            Input.Wheel(new Vector2(0, (view.Vertical ? MathF.Sign(away.Y) : -MathF.Sign(away.X)) * 0.5f));
        }
    }
}

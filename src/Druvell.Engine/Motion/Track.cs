namespace Quorvane.Druvell.Engine;

/// <summary>The curves by which a clip changes one node.</summary>
public sealed class Track
{
    /// <summary>The animator's own node when there is none.</summary>
    public Node? Target { get; set; }

    /// <summary>To the right of where the node rests.</summary>
    public Curve? X { get; set; }

    /// <summary>Above where the node rests.</summary>
    public Curve? Y { get; set; }

    public Curve? Scale { get; set; }

    public Curve? ScaleX { get; set; }

    public Curve? ScaleY { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public Curve? Rotation { get; set; }

    /// <summary>Fades the node with all below it.</summary>
    public Curve? Alpha { get; set; }

    public Curve? Fill { get; set; }

    /// <summary>Shows the node while it is 1 and hides it while it is 0.</summary>
    public Curve? Active { get; set; }

    public ColorCurve? Color { get; set; }

    internal float Length =>
        new[] { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha, Fill, Active, Color?.Red }.Max(curve => curve?.Length ?? 0);

    /// <param name="shift">How far clips have moved the node from where it rests.</param>
    internal void Apply(Node node, float time, ref Vector2 shift)
    {
        var wanted = new Vector2(X?.Evaluate(time) ?? shift.X, Y?.Evaluate(time) ?? shift.Y);
        node.Box.AnchoredPosition += wanted - shift;
        shift = wanted;

        var scale = Scale is null ? node.LocalScale : new Vector3(Scale.Evaluate(time));
        node.LocalScale = scale with { X = ScaleX?.Evaluate(time) ?? scale.X, Y = ScaleY?.Evaluate(time) ?? scale.Y };
        if (Rotation is not null)
        {
            node.LocalAngles = new Vector3(0, 0, Rotation.Evaluate(time));
        }

        if (Alpha is not null)
        {
            node.GetOrAdd<Fader>().Alpha = Alpha.Evaluate(time);
        }

        if (Fill is not null)
        {
            node.Require<Picture>().Fill = Fill.Evaluate(time);
        }

        if (Color is not null)
        {
            node.Require<Graphic>().Color = Color.Evaluate(time);
        }

        if (Active is not null)
        {
            node.SetActive(Active.Evaluate(time) >= 0.5f);
        }
    }
}

/// <summary>A curve whose values are colours.</summary>
public sealed record ColorCurve(Curve Red, Curve Green, Curve Blue, Curve Alpha)
{
    public static ColorCurve Parse(string text)
    {
        return new(Channel(color => color.R), Channel(color => color.G), Channel(color => color.B), Channel(color => color.A));

        Curve Channel(Func<Color, float> pick) => Curve.Parse(text, value => pick(TextValues.Colour(value)));
    }

    public Color Evaluate(float time) => new(Red.Evaluate(time), Green.Evaluate(time), Blue.Evaluate(time), Alpha.Evaluate(time));
}

namespace Quorvane.Druvell.Engine;

/// <summary>A flat, convex polygon of one colour. It is seen from the side where its corners run clockwise.</summary>
public sealed record Facet(Color Color, params Vector3[] Corners)
{
    /// <summary>The point whose distance gives the facet its turn in drawing; its own middle when unset.</summary>
    public Vector3? Anchor { get; init; }
}

/// <summary>A model made of facets, with builders for the simple bodies. Bodies stand on the point they are given.</summary>
public sealed class Mesh
{
    public List<Facet> Facets { get; } = [];

    /// <summary>
    /// The anchor of the facets added from now on. Those that share one are drawn together in the order they were added, which
    /// keeps a window on its wall and a chimney on its roof from every side.
    /// </summary>
    public Vector3? Anchor { get; set; }

    /// <summary>The corners of a level oval, clockwise from above. Four sides give the corners of a rectangle.</summary>
    public static Vector3[] Loop(Vector3 centre, float width, float depth, int sides)
    {
        float reach = sides == 4 ? MathF.Sqrt(2) / 2 : 0.5f;
        return [.. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos((side + 0.5f) * MathF.Tau / sides))
            .Select(turn => centre + (new Vector3(turn.Sin * width, 0, turn.Cos * depth) * reach))];
    }

    public Mesh Add(Color color, params Vector3[] corners)
    {
        Facets.Add(new Facet(color, corners) { Anchor = Anchor });
        return this;
    }

    /// <summary>Joins two loops with as many corners. The band faces out when it rises, and up when it runs inwards.</summary>
    public Mesh AddBand(Vector3[] from, Vector3[] to, Func<int, Color> colorOfSide)
    {
        for (int side = 0; side < from.Length; side++)
        {
            int next = (side + 1) % from.Length;
            Add(colorOfSide(side), from[side], from[next], to[next], to[side]);
        }

        return this;
    }

    /// <summary>
    /// Adds an upright body: a box with four sides, a cylinder with many, a flat patch without height. The top's width and
    /// depth are shares of the base's, so (0, 0) makes a cone and (1, 0) a pitched roof.
    /// </summary>
    public Mesh AddPrism(Vector3 foot, Vector3 size, int sides, Vector2 top, Color color)
    {
        Vector3[] upper = Loop(foot + new Vector3(0, size.Y, 0), size.X * top.X, size.Z * top.Y, sides);
        if (size.Y > 0)
        {
            AddBand(Loop(foot, size.X, size.Z, sides), upper, _ => color);
        }

        return top.X > 0 && top.Y > 0 ? Add(color, upper) : this;
    }
}

using static Quorvane.Druvell.GroundColors;

namespace Quorvane.Druvell;

/// <summary>
/// Builds a piece of the home ground from a few shapes. Places are (x, z) on the ground. Flat things are painted in the order they
/// are laid; standing things are stacks, each begun with <see cref="Stand"/> and built from the bottom up.
/// </summary>
internal sealed class Site
{
    private const float StoreyHeight = 1.7f;

    private static readonly Vector3 ShadowPerHeight = new(0.12f, 0, 0.5f);

    private Vector3 _top;

    public Mesh Flat { get; } = new() { Anchor = Vector3.Zero };

    public Mesh Shadows { get; } = new();

    public Mesh Standing { get; } = new();

    /// <summary>Shows the site under a node, with its flat things in a drawing order below the shadows'.</summary>
    public void ShowUnder(Node node, int flatOrder)
    {
        Show(nameof(Flat), Flat, flatOrder);
        Show(nameof(Shadows), Shadows, -1);
        Show(nameof(Standing), Standing, 0);

        void Show(string name, Mesh mesh, int order)
        {
            var part = new Node(name, node) { LocalPosition = Vector3.Zero };
            part.Add<WorldLayer>().Order = order;
            part.Add<Solid>().Mesh = mesh;
        }
    }

    public void Patch(float x, float z, float width, float depth, Color color, int sides = 4) =>
        Flat.Add(color, Mesh.Loop(new Vector3(x, 0, z), width, depth, sides));

    public void Strip(Vector3 from, Vector3 to, float width, Color color)
    {
        var right = Vector3.Cross(Vector3.UnitY, to - from).Normalized * (width / 2);
        Flat.Add(color, from - right, to - right, to + right, from + right);
    }

    public Site Stand(float x, float z)
    {
        Standing.Anchor = _top = new Vector3(x, 0, z);
        return this;
    }

    /// <summary>Puts a body on the stack; its top is a share of its base, as in <see cref="Mesh.AddPrism"/>.</summary>
    public Site Stack(float width, float height, float depth, Color color, int sides = 4, Vector2? top = null)
    {
        Standing.AddPrism(_top, new Vector3(width, height, depth), sides, top ?? Vector2.One, color);
        _top.Y += height;
        return this;
    }

    /// <summary>Paints a mark on top of the stack.</summary>
    public Site Mark(float width, float depth, Color color, int sides = 4) => Stack(width, 0, depth, color, sides);

    /// <summary>Stacks storeys with windows all round.</summary>
    public Site Storeys(float width, float depth, int count, Color wall, float bay = 2)
    {
        var (foot, corners) = (_top, Mesh.Loop(_top, width, depth, 4));
        Stack(width, count * StoreyHeight, depth, wall);
        for (var side = 0; side < corners.Length; side++)
        {
            var along = corners[(side + 1) % corners.Length] - corners[side];
            var bays = Math.Max(1, (int)(along.Length() / bay));
            var (step, pier) = (along / bays, along.Normalized * 0.35f);
            for (var window = 0; window < bays * count; window++)
            {
                var sill = corners[side] + (step * (window % bays)) + (Vector3.UnitY * ((window / bays * StoreyHeight) + 0.5f));
                var rise = Vector3.UnitY * 0.85f;
                Standing.Add(Glass, sill + pier, sill + step - pier, sill + step - pier + rise, sill + pier + rise);
            }
        }

        if (foot.Y == 0)
        {
            var cast = ShadowPerHeight * _top.Y;
            Shadows.Add(Shadow, corners[1], corners[2], corners[3], corners[3] + cast, corners[0] + cast, corners[1] + cast);
        }

        return this;
    }

    public Site FlatRoof(float width, float depth, Color trim) =>
        Stack(width + 0.5f, 0.35f, depth + 0.5f, trim).Mark(width - 0.4f, depth - 0.4f, Paving);

    public Site PitchedRoof(float width, float depth, Color color) =>
        Stack(width + 0.8f, depth * 0.3f, depth + 0.8f, color, top: new(0.75f, 0));

    public void Flag(float height, Color color)
    {
        Stack(0.15f, height, 0.15f, Plaster);
        Vector3[] cloth = [_top, _top + new Vector3(1.3f, -0.45f, -1.3f), _top - Vector3.UnitY];
        Standing.Add(color, cloth).Add(color, cloth[2], cloth[1], cloth[0]);
    }

    public void Tree(float x, float z, float size, bool isConifer)
    {
        Shadows.Add(Shadow, Mesh.Loop(new Vector3(x, 0, z) + (ShadowPerHeight * size), size, size * 1.3f, 7));
        Stand(x, z);
        if (isConifer)
        {
            Stack(size, size * 1.7f, size, Needles, 6, Vector2.Zero);
            return;
        }

        Stack(0.4f, size * 0.3f, 0.4f, Wood, 3).Stack(size * 0.6f, size * 0.35f, size * 0.6f, Leaves, 5, new(1.9f))
            .Stack(size * 1.14f, size * 0.5f, size * 1.14f, Leaves, 5, new(0.45f));
    }

    public void Parasol(float x, float z, Color color) =>
        Stand(x, z).Stack(0.12f, 1.3f, 0.12f, Wood, 3).Stack(2, 0.6f, 2, color, 6, Vector2.Zero);

    public void Vehicle(float x, float z, Color color, float length = 2.3f, float height = 0.55f) => Stand(x, z)
        .Stack(1.2f, height, length, color).Stack(1.15f, 0.4f, length - 0.8f, Navy, top: new(0.85f, 0.75f))
        .Mark(1, (length - 0.8f) * 0.75f, color);
}

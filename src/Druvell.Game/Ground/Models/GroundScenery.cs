/*
 * Draws the surroundings once, in OnStart, into a single Site. Flat shapes cover one another in
 * the order they are laid, so lake, drives, exits and ring must keep their sequence. The woods
 * come from a fixed formula, and IsClear drops trees that would stand on the lake, a plot or an
 * exit road.
 */
using static Quorvane.Druvell.GroundColors;

namespace Quorvane.Druvell;

/// <summary>The park in which the facilities stand: the ring road, a drive and a lawn for each plot, a lake and the woods.</summary>
public sealed class GroundScenery : Component
{
    private const int Trees = 110;
    /// <summary>
    /// The middle of the tarmac, which runs from 18.9 to 22.3; the dashes and the exit roads start
    /// from it.
    /// </summary>
    private const float RingRadius = 20.6f;
    private const float GoldenAngle = 2.39996f;

    private static readonly Vector3[] Exits = [new(-1, 0, -1), new(1, 0, -0.28f), new(-0.28f, 0, 1)];
    private static readonly Vector3 Lake = new(40, 0, 38);

    private readonly List<Node> _plots = [];

    protected override void OnStart()
    {
        var site = new Site();
        site.Patch(Lake.X, Lake.Z, 23, 29, Clay, 18);
        site.Patch(Lake.X, Lake.Z, 21, 27, Water, 18);
        LayRoads(site);
        PlantWoods(site);
        site.ShowUnder(Node, flatOrder: -3);
    }

    private void LayRoads(Site site)
    {
        foreach (var plot in _plots.Select(plot => plot.LocalPosition))
        {
            site.Strip(Vector3.Zero, plot, 3, Paving);
            site.Patch(plot.X, plot.Z, 18.4f, 16.4f, Paving);
            // Leaves a paved border 0.5 wide on each side.
            site.Patch(plot.X, plot.Z, 17.4f, 15.4f, Lawn);
        }

        foreach (var exit in Exits.Select(exit => exit.Normalized))
        {
            site.Strip(exit * RingRadius, exit * 400, 3.6f, Tarmac);
            for (var distance = 24f; distance < 100; distance += 5)
            {
                site.Strip(exit * distance, exit * (distance + 2), 0.2f, Plaster);
            }
        }

        // Laid after the drives and exits, so the two discs hide their inner ends and the joints
        // look whole.
        site.Patch(0, 0, 44.6f, 44.6f, Tarmac, 48);
        site.Patch(0, 0, 37.8f, 37.8f, Paving, 48);
        var dashes = Mesh.Loop(Vector3.Zero, RingRadius * 2, RingRadius * 2, 56);
        // Joins every other pair of corners, so 56 corners give 28 dashes with equal gaps; an even
        // count keeps dash + 1 in range.
        for (var dash = 0; dash < dashes.Length; dash += 2)
        {
            site.Strip(dashes[dash], dashes[dash + 1], 0.2f, Plaster);
        }
    }

    /// <summary>Scatters trees along a sunflower's spiral, which looks unplanned and is the same on every visit.</summary>
    private void PlantWoods(Site site)
    {
        for (var tree = 0; tree < Trees; tree++)
        {
            var (sin, cos) = MathF.SinCos(tree * GoldenAngle);
            // The last term shifts the radius by 0 to 4 to break up the spiral: trees 0, 1 and 2
            // stand at 28, 30.5 and 33.
            var place = new Vector3(sin, 0, cos) * (28 + (tree * 0.5f) + (tree * 7 % 5));
            if (IsClear(place))
            {
                site.Tree(place.X, place.Z, 2.6f + (tree % 4 * 0.4f), isConifer: tree % 3 != 0);
            }
        }
    }

    private bool IsClear(Vector3 place) =>
        Vector3.Distance(place, Lake) > 16
        && _plots.TrueForAll(plot => Vector3.Abs(plot.LocalPosition - place) is not { X: < 11, Z: < 10 })
        && Array.TrueForAll(Exits, exit => Vector3.Distance(exit.Normalized * place.Length(), place) > 4);
}

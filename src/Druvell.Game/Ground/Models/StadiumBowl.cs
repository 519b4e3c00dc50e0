using static Quorvane.Druvell.GroundColors;

namespace Quorvane.Druvell;

/// <summary>The stadium's model: a field, two stands that close into a ring, then more tiers, floodlights and a roof.</summary>
internal static class StadiumBowl
{
    private const int Blocks = 28;

    /// <summary>The blocks in one stand; four stands close the ring, the main stand first.</summary>
    private const int StandBlocks = 7;
    private const float FieldRadius = 10.5f;
    private const float TierDepth = 1.7f;
    private const float TierRise = 1.1f;
    private const float Parapet = 0.5f;

    /// <summary>How far a mast's foot stands out from the outer edge of the seats in front of it.</summary>
    private const float MastSetBack = 2.2f;

    public static void Build(Site site, int level)
    {
        LayField(site);
        var tiers = level switch { < 3 => 1, 3 => 2, _ => 3 };
        for (var block = 0; block < Blocks; block++)
        {
            var isMainStand = IsMainStand(block);
            var mainOrFacing = block % (2 * StandBlocks) < StandBlocks;
            if (level > 1 || mainOrFacing)
            {
                var height = tiers + (level < 3 && isMainStand ? 1 : 0);
                var hasRoof = level == 5 || (level > 1 && isMainStand) || (level == 4 && mainOrFacing);
                BuildBlock(site, block, height, hasRoof, standsOut: level == 1 || height > tiers);
            }
        }

        // Each mast stands just behind the stand it lights over, so that a small stadium keeps its masts close rather
        // than out on the concourse.
        var masts = level switch { 1 => 0, 2 => 2, < 5 => 4, _ => 6 };
        for (var mast = 0; mast < masts; mast++)
        {
            var place = Blocks * ((mast / (float)masts) + (masts == 6 ? 1 / 24f : 0));
            var behind = tiers + (level < 3 && IsMainStand((int)place) ? 1 : 0);
            var foot = Point(place, FieldRadius + (behind * TierDepth) + MastSetBack, 0);
            site.Stand(foot.X, foot.Z).Stack(0.7f, 6 + level, 0.7f, Plaster, top: new(0.45f));
            BuildLamps(site.Standing, foot with { Y = 6 + level });
        }
    }

    /// <summary>Whether a block, or a place around the ring measured in blocks, is in the main stand, which stands a tier
    /// taller in a small stadium.</summary>
    private static bool IsMainStand(int block) => block < StandBlocks;

    private static void LayField(Site site)
    {
        (float Radius, Color Color)[] rings =
            [(FieldRadius + 0.3f, Turf), (9.7f, Plaster), (9.55f, MownTurf), (7.6f, Turf), (5.7f, MownTurf), (3.8f, Turf)];
        foreach (var (radius, color) in rings)
        {
            site.Patch(0, 0, radius * 2, radius * 2, color, 40);
        }

        site.Patch(0, 0, 1.4f, 5.6f, Clay);
        foreach (var end in new[] { -1, 1 })
        {
            site.Patch(0, end * 2, 1.4f, 0.1f, Plaster);
            site.Stand(0, end * 2.4f).Stack(0.4f, 0.55f, 0.08f, Plaster);
        }
    }

    /// <summary>Sweeps the stand's outline, from the boundary boards over the seats and down the outer wall, through one block.</summary>
    private static void BuildBlock(Site site, int block, int tiers, bool hasRoof, bool standsOut)
    {
        var mesh = site.Standing;
        List<Vector2> outline = [new(FieldRadius, 0)];
        mesh.Anchor = Point(block + 0.5f, FieldRadius + 2, 0);
        for (var tier = 0; tier < tiers; tier++)
        {
            Extend(0, Parapet, tier == 0 && block % 2 == 0 ? Gold : Plaster);
            var gold = (block + (tier * 2)) % StandBlocks == StandBlocks / 2;
            Extend(TierDepth, TierRise, gold ? Gold : (block + tier) % 2 == 0 ? Blue : Sky);
        }

        Extend(0, hasRoof ? 1.3f : 0.3f, Steel);
        Extend(0.4f, 0, Plaster);
        var eaves = outline[^1];
        Extend(0, -eaves.Y, Plaster);
        for (var tier = 0; tier < tiers; tier++)
        {
            var sill = tier * (TierRise + Parapet);
            Sweep(new(eaves.X, sill + 1.2f), new(eaves.X, tier == 0 ? 0 : sill + 0.3f), tier == 0 ? Navy : Glass, inset: 0.18f);
        }

        if (hasRoof)
        {
            Sweep(eaves + new Vector2(-2.1f, 0.6f), eaves + new Vector2(0.4f, 0), block % 2 == 0 ? Plaster : Paving);
        }

        void Extend(float outwards, float upwards, Color color)
        {
            var (from, to) = (outline[^1], outline[^1] + new Vector2(outwards, upwards));
            outline.Add(to);
            if (standsOut && block % StandBlocks is 0 or StandBlocks - 1 && outwards > 0)
            {
                // The end wall of a stand that is taller than its neighbour, or has none.
                var (edge, near, far) = block % StandBlocks == 0 ? (block, to, from) : (block + 1, from, to);
                mesh.Add(Steel, Point(edge, far.X, 0), Point(edge, far.X, far.Y), Point(edge, near.X, near.Y), Point(edge, near.X, 0));
            }

            Sweep(from, to, color);
        }

        void Sweep(Vector2 from, Vector2 to, Color color, float inset = 0) => mesh.Add(
            color,
            Point(block + inset, from.X, from.Y),
            Point(block + inset, to.X, to.Y),
            Point(block + 1 - inset, to.X, to.Y),
            Point(block + 1 - inset, from.X, from.Y));
    }

    /// <summary>A bank of lamps that is lit towards the pitch and bare behind.</summary>
    private static void BuildLamps(Mesh mesh, Vector3 foot)
    {
        var outwards = (foot with { Y = 0 }).Normalized;
        var across = Vector3.Cross(Vector3.UnitY, outwards) * 1.4f;
        Vector3[] frame = [foot + across, foot + across - (outwards * 0.5f), foot - across - (outwards * 0.5f), foot - across];
        Vector3[] top = [.. frame.Select(corner => corner + (Vector3.UnitY * 1.7f))];
        mesh.AddBand(frame, top, side => side == 1 ? Lamp : Steel).Add(Plaster, top);
    }

    private static Vector3 Point(float block, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(block * MathF.Tau / Blocks);
        return new Vector3(sin * radius, height, cos * radius);
    }
}

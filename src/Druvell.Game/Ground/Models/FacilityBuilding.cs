/*
 * Turns a facility's kind and level into a model. OnEnable picks one builder, lets it fill a fresh
 * Site with patches and stacks, then shows the result under the node. The builders hold no state;
 * the Site remembers the top of the current stack, so a chain goes on from wherever the last
 * Stand, or a Parasol or Vehicle that calls it, left off.
 */
using static Quorvane.Druvell.GroundColors;

namespace Quorvane.Druvell;

/// <summary>The model of a facility at a level from 1 to 5, on a plot of 17 by 15.</summary>
public sealed class FacilityBuilding : Component
{
    public ArenaState Facility { get; set; }

    public int Level { get; set; }

    protected override void OnEnable()
    {
        // ShowUnder hangs child nodes under Node, so a later enable finds them and keeps the model
        // instead of building it twice. A Facility or Level set after that changes nothing while
        // the children stay.
        if (Node.ChildCount > 0)
        {
            return;
        }

        Action<Site, int> build = Facility switch
        {
            ArenaState.TrainingCentre => TrainingCentre,
            ArenaState.ClubUtilities => Shops,
            ArenaState.HealthCare => Hospital,
            ArenaState.Therapy => Spa,
            ArenaState.ParkingLot => CarPark,
            ArenaState.AdministrationOffice => Offices,
            _ => StadiumBowl.Build,
        };
        var site = new Site();
        build(site, Level);
        // Order -2 lies above the scenery's -3 and below the shadows' -1, so patches cover the
        // lawn and still take shadows.
        site.ShowUnder(Node, flatOrder: -2);
    }

    private static void TrainingCentre(Site site, int level)
    {
        var netting = Plaster.WithAlpha(0.3f);
        site.Patch(0, -3, 16, 8, Turf);
        for (var lane = 0; lane < level; lane++)
        {
            // Centres the row on x = 0: three lanes stand at -3, 0 and 3.
            var x = (lane - ((level - 1) / 2f)) * 3;
            site.Patch(x, -3, 1.3f, 6.6f, Clay);
            site.Stand(x, -1).Stack(0.5f, 0.7f, 0.1f, Wood);
            site.Stand(x, -2).Stack(2.5f, 1.9f, 4.4f, netting);
        }

        var width = 4 + (2.2f * level);
        // Whole-number division gives 1, 1, 2, 2 and 3 storeys. The lower roof body narrows to 0.6
        // of its depth of 5.2, which is 3.12, the base the upper one needs to meet it without a
        // step.
        site.Stand(0, 4.4f).Storeys(width, 4.6f, (level + 1) / 2, Plaster)
            .Stack(width + 0.6f, 0.9f, 5.2f, Teal, top: new(1, 0.6f)).Stack(width + 0.6f, 0.4f, 3.12f, Teal, top: new(1, 0));
    }

    private static void Shops(Site site, int level)
    {
        var width = 4 + (1.9f * level);
        site.Patch(0, 0, 16, 14, Clay);
        site.Stand(0, 3.6f).Storeys(width, 5, (level + 1) / 2, Sandstone).PitchedRoof(width, 5, Orange).Flag(1.8f, Blue);
        Color[] awnings = [Red, Blue, Gold, Teal];
        for (var stall = 0; stall < level; stall++)
        {
            var x = (stall - ((level - 1) / 2f)) * 3.1f;
            site.Parasol(x + 0.6f, -5.4f, stall % 2 == 0 ? Plaster : Red);
            site.Stand(x, -1.8f).Stack(1.9f, 0.7f, 1.7f, Wood).Stack(1.7f, 0.7f, 1.5f, Sandstone)
                .Stack(2.5f, 0.9f, 2.3f, awnings[stall % awnings.Length], top: Vector2.Zero);
        }
    }

    private static void Hospital(Site site, int level)
    {
        var width = 4.6f + (0.5f * level);
        site.Patch(0, -4.6f, 16, 4.6f, Tarmac);
        site.Stand(0, 2).Storeys(width, 7, Math.Min(level, 4), Plaster).FlatRoof(width, 7, Red)
            .Mark(4.4f, 4.4f, Plaster, 16).Mark(3, 1, Red).Mark(1, 3, Red);
        // Level 3 gives one wing, at positive x, and levels 4 and 5 give two; below that the bound
        // is not positive and the loop is skipped.
        for (var wing = 0; wing < Math.Min(2, level - 2); wing++)
        {
            // The 2.3 is half the wing's roof, 2.25, plus a gap of 0.05 from the main wall.
            site.Stand((wing == 0 ? 1 : -1) * ((width / 2) + 2.3f), 2).Storeys(4, 6, level / 2, Plaster).FlatRoof(4, 6, Red);
        }

        for (var ambulance = 0; ambulance < level; ambulance++)
        {
            site.Stand((ambulance * 2.4f) - 5, -4.6f).Stack(1.3f, 0.4f, 2.8f, Red).Stack(1.3f, 0.8f, 2.8f, Plaster, top: new(1, 0.8f))
                .Mark(0.9f, 0.3f, Red).Mark(0.3f, 0.9f, Red);
        }
    }

    private static void Spa(Site site, int level)
    {
        var (width, pool) = (4 + (1.5f * level), 2.5f + (2 * level));
        site.Patch(0, -2.8f, pool + 3, 8, Clay);
        site.Patch(0, -2, pool + 0.7f, 4.7f, Plaster);
        site.Patch(0, -2, pool, 4, Water);
        for (var lane = -1; lane <= 1 && level > 1; lane++)
        {
            site.Patch(0, lane - 2, pool - 1, 0.1f, Plaster);
        }

        site.Stand(0, 4.4f).Storeys(width, 4.6f, level > 3 ? 2 : 1, Plaster).FlatRoof(width, 4.6f, Sky);
        if (level > 2)
        {
            // No Stand comes between, so this lands on the roof just built; it must stay ahead of
            // the parasols, which start stacks of their own.
            site.Stack(3.6f, 0.8f, 3.6f, Water, 8, new(0.75f)).Stack(2.7f, 0.6f, 2.7f, Water, 8, Vector2.Zero);
        }

        for (var shade = 0; shade < level; shade++)
        {
            site.Parasol((shade - ((level - 1) / 2f)) * 2.8f, -5.8f, shade % 2 == 0 ? Gold : Plaster);
        }
    }

    private static void CarPark(Site site, int level)
    {
        site.Patch(0, 0, 16, 14, level == 0 ? Clay : Tarmac);
        Color[] paints = [Red, Plaster, Blue, Gold, Teal, Steel, Orange];
        var bays = 2 + level;
        // Level 0 has no places, level 1 one row of three, level 2 two rows of four, and higher
        // levels two rows of level + 2.
        for (var place = 0; place < (level == 0 ? 0 : level < 3 ? bays * level : bays * 2); place++)
        {
            var (x, z) = (((place % bays) - ((bays - 1) / 2f)) * 2.1f, -5.2f + (place / bays * 4.2f));
            site.Patch(x - 1.05f, z, 0.12f, 2.8f, Plaster);
            if (place % 5 != 3)
            {
                site.Vehicle(x, z, paints[place * 3 % paints.Length]);
            }
        }

        for (var coach = 0; coach < level - 2; coach++)
        {
            site.Vehicle(-6.6f + (coach * 1.9f), 4, paints[coach + 1], length: 4.8f, height: 1.1f);
        }

        if (level > 3)
        {
            // Comes after the coaches, since each Vehicle moves the stack. Level 4 gets two decks
            // and level 5 three, and the mark and red body land on the last.
            site.Stand(3.4f, 4);
            for (var deck = 0; deck < level - 2; deck++)
            {
                site.Stack(7.6f, 0.8f, 4.6f, Navy).Stack(8, 0.5f, 5, Plaster);
            }

            site.Mark(7.4f, 4.4f, Tarmac).Stack(1.2f, 0.6f, 2.3f, Red);
        }

        site.Stand(-7.6f, -6.6f).Stack(0.15f, 2, 0.15f, Steel).Stack(1, 1, 1, Blue);
    }

    private static void Offices(Site site, int level)
    {
        site.Patch(0, 0, 15, 13, Paving);
        site.Patch(-3.5f, -4, 3.6f, 3.6f, Plaster, 12);
        site.Patch(-3.5f, -4, 3, 3, Water, 12);
        // The term level / 5 is 1 at level 5, so the tower goes from four storeys to six. A bay of
        // 6 leaves one wide window per side and storey. Flag returns nothing, so it ends the
        // chain.
        site.Stand(-2, 2).Storeys(6.5f, 6, level + (level / 5), Plaster, bay: 6).FlatRoof(6.5f, 6, Navy)
            .Stack(2.6f, 0.8f, 2.2f, Steel).Flag(2, Gold);
        if (level > 1)
        {
            site.Stand(4.2f, 2).Storeys(5, 5, (level + 1) / 2, Sandstone).FlatRoof(5, 5, Navy);
        }

        for (var pole = 0; pole < level; pole++)
        {
            site.Stand(0.2f + (pole * 1.5f), -4.5f).Flag(3, pole % 2 == 0 ? Blue : Gold);
        }
    }
}

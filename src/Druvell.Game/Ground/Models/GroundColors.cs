/*
 * Holds one palette that the site, the facilities, the stadium and the scenery bring in with a
 * static using, so a change to a colour here shows in each model that paints with it.
 */
namespace Quorvane.Druvell;

/// <summary>The materials of the home ground.</summary>
internal static class GroundColors
{
    public static readonly Color Lawn = Color.Parse("#66B562");
    public static readonly Color Turf = Color.Parse("#35994B");
    /// <summary>
    /// Alternates with Turf in the rings of the stadium's field, so the two must stay distinct for
    /// the mown pattern to show.
    /// </summary>
    public static readonly Color MownTurf = Color.Parse("#43AB57");
    public static readonly Color Leaves = Color.Parse("#3C9447");
    public static readonly Color Needles = Color.Parse("#24713F");
    public static readonly Color Wood = Color.Parse("#8A5D3B");
    public static readonly Color Clay = Color.Parse("#E0C793");
    public static readonly Color Water = Color.Parse("#56C6EE");
    public static readonly Color Tarmac = Color.Parse("#5B6678");
    public static readonly Color Paving = Color.Parse("#CDD3DB");
    public static readonly Color Steel = Color.Parse("#A5B1C2");
    public static readonly Color Plaster = Color.Parse("#FAFCFF");
    public static readonly Color Sandstone = Color.Parse("#FBE9C8");
    public static readonly Color Glass = Color.Parse("#4C93D6");
    public static readonly Color Lamp = Color.Parse("#FFF6C9");
    public static readonly Color Navy = Color.Parse("#27446B");
    public static readonly Color Blue = Color.Parse("#2F7DE8");
    public static readonly Color Sky = Color.Parse("#5AA2F7");
    public static readonly Color Gold = Color.Parse("#F5C93B");
    public static readonly Color Red = Color.Parse("#E04A3E");
    public static readonly Color Orange = Color.Parse("#F2921D");
    public static readonly Color Teal = Color.Parse("#25B5A8");
    /// <summary>
    /// The alpha of 0.22 lets the ground show through, as shadows are drawn over the flat patches.
    /// </summary>
    public static readonly Color Shadow = new(0.02f, 0.1f, 0.12f, 0.22f);
}

/*
 * Lists, as node paths, the markers a field drawing has and which hit nodes border each one. The
 * FieldArea constructor resolves these paths into nodes and builds one marker object per row, so a
 * renamed node in the drawing needs the same change here. Row order carries no meaning for the
 * inner and outer markers, because Init sorts them by place.
 */
namespace Quorvane.Druvell;

public sealed partial class FieldArea
{
    /// <summary>The special markers, found beside the zoomed content, and their active marks on the drawing.</summary>
    private static readonly (string Marker, string ActiveMark)[] Specials =
    [
        ("Wicket Keeper", "wkt/wkt_active"),
        ("Bowler A-Left", "bl/bl_active"),
    ];

    // Each ring touches its neighbours both ways; the inner rings and the outfield never touch.
    private static readonly (string Path, string[] Neighbours)[] InnerMarkers =
    [
        Inner(SecondRing, "Fly Slip", Second("Short Third Man"), Second("Short Fine Leg"), First("Slip 2")),
        Inner(SecondRing, "Short Third Man", Second("Slip 1"), Second("Fly Slip"), First("Leg Slip")),
        Inner(SecondRing, "Short Fine Leg", Second("Fly Slip"), Second("Gully"), First("Slip 2")),
        Inner(SecondRing, "Slip 1", Second("Leg Gully"), Second("Short Third Man"), First("Leg Slip")),
        Inner(FirstRing, "Slip 2", Second("Fly Slip"), Second("Short Fine Leg")),
        Inner(FirstRing, "Leg Slip", Second("Slip 1"), Second("Short Third Man")),
        Inner(FirstRing, "Backward Point", Second("Gully"), Second("Point")),
        Inner(FirstRing, "Backward Square Leg", Second("Silly Point"), Second("Leg Gully")),
        Inner(SecondRing, "Gully", Second("Short Fine Leg"), Second("Point"), First("Backward Point")),
        Inner(SecondRing, "Leg Gully", Second("Slip 1"), Second("Silly Point"), First("Backward Square Leg")),
        Inner(SecondRing, "Point", Second("Gully"), Second("Silly Point"), First("Backward Point")),
        Inner(SecondRing, "Silly Point", Second("Point"), Second("Leg Gully"), First("Backward Square Leg")),
    ];

    /// <summary>
    /// The ten rows close into one loop around the field, two neighbours each; a new marker must be
    /// entered in the rows on both sides of it.
    /// </summary>
    private static readonly (string Path, string[] Neighbours)[] OuterMarkers =
    [
        Outer("Long Stop", "Third Man", "Deep Fine Leg"),
        Outer("Third Man", "Long Stop", "Deep Backward Point"),
        Outer("Deep Fine Leg", "Long Leg", "Long Stop"),
        Outer("Deep Backward Point", "Third Man", "Deep Point"),
        Outer("Long Leg", "Deep Square Leg", "Deep Fine Leg"),
        Outer("Deep Point", "Deep Backward Point", "Deep Cover"),
        Outer("Deep Square Leg", "Deep Mid Wicket", "Long Leg"),
        Outer("Deep Cover", "Deep Point", "Deep Extra Cover"),
        Outer("Deep Mid Wicket", "Deep Extra Cover", "Deep Square Leg"),
        Outer("Deep Extra Cover", "Deep Cover", "Deep Mid Wicket"),
    ];

    /// <summary>
    /// Neighbours are named by the hit child of a marker, not the marker node itself: "Slip 2"
    /// gives "Infield1stLayer/Slip 2/hit".
    /// </summary>
    private static string First(string name) => $"{FirstRing}/{name}/hit";

    private static string Second(string name) => $"{SecondRing}/{name}/hit";

    /// <summary>
    /// Neighbours arrive as full paths, because they may lie in either inner ring.
    /// </summary>
    private static (string, string[]) Inner(string ring, string name, params string[] neighbours) => ($"{ring}/{name}", neighbours);

    /// <summary>
    /// Bare names are enough here, as the neighbours share the outfield: "Long Stop" becomes
    /// "Outfield/Long Stop", its neighbour "Outfield/Third Man/hit".
    /// </summary>
    private static (string, string[]) Outer(string name, params string[] neighbours) =>
        ($"{Outfield}/{name}", [.. neighbours.Select(neighbour => $"{Outfield}/{neighbour}/hit")]);
}

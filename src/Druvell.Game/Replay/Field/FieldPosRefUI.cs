/*
 * Maps position names to points on the field and line-up texts to position names. A line-up text
 * goes through lineUpToPosNameLookup to a POSNAME, and GetPos turns that into a point from posRef;
 * the other overloads scale the point or lift it into three dimensions. Among the fielders'
 * points, x grows from the off side to the leg side (Cover 37.75, Square_Leg 42.1) and y from the
 * bowler's end to behind the striker (Long_On 94.8, Long_Stop 104). The tables are built once, by
 * static initialisers, so an inconsistency between LineUp and POSNAME surfaces when the class is
 * first used.
 */
namespace Quorvane.Druvell;

/// <summary>The fielding positions: their names in a line-up and their places on the field of the delivery scenes.</summary>
public static class FieldPosRefUI
{
    /// <summary>A point (x, y) of this table lies at the world position (x, 0, y).</summary>
    public static readonly IReadOnlyDictionary<POSNAME, Vector2> posRef = new Dictionary<POSNAME, Vector2>
    {
        [POSNAME.Silly_Mid_Off] = new(39.1f, 98.7f),
        [POSNAME.Silly_Mid_On] = new(40.3f, 98.9f),
        [POSNAME.Short_Leg] = new(40.4f, 99.9f),
        [POSNAME.Square_Leg] = new(42.1f, 100.6f),
        [POSNAME.Mid_Wicket] = new(42, 98.8f),
        [POSNAME.Extra_Cover] = new(38, 97.4f),
        [POSNAME.Cover] = new(37.75f, 98.5f),
        [POSNAME.Mid_On] = new(40.4f, 96.3f),
        [POSNAME.Mid_Off] = new(38.7f, 96.5f),
        [POSNAME.Cow_Corner] = new(42.3f, 96.5f),
        [POSNAME.Long_On] = new(41, 94.8f),
        [POSNAME.Long_Off] = new(38.3f, 94.4f),
        [POSNAME.Straight_Hit] = new(39.3f, 94.4f),
        [POSNAME.Wicket_Keeper] = new(39.9f, 101.2f),
        [POSNAME.Bowler_A_Left] = new(39.55f, 97.2f),
        [POSNAME.Fly_Slip] = new(39.3f, 102.6f),
        [POSNAME.Short_Third_Man] = new(38.5f, 101.4f),
        [POSNAME.Short_Fine_Leg] = new(41.6f, 102.3f),
        [POSNAME.Slip_1] = new(39.4f, 102),
        [POSNAME.Slip_2] = new(39.2f, 101),
        [POSNAME.Leg_Slip] = new(40.8f, 101.6f),
        [POSNAME.Backward_Point] = new(38.25f, 100.46f),
        [POSNAME.Backward_Square_Leg] = new(41.8f, 101.3f),
        [POSNAME.Gully] = new(38.8f, 100),
        [POSNAME.Leg_Gully] = new(41.2f, 100.7f),
        [POSNAME.Point] = new(38.1f, 99.4f),
        [POSNAME.Silly_Point] = new(39.2f, 99.7f),
        [POSNAME.Long_Stop] = new(40.05f, 104),
        [POSNAME.Third_Man] = new(38.3f, 102.5f),
        [POSNAME.Deep_Fine_Leg] = new(42.2f, 103.3f),
        [POSNAME.Deep_Backward_Point] = new(37.4f, 100.5f),
        [POSNAME.Long_Leg] = new(43, 101.8f),
        [POSNAME.Deep_Point] = new(37.2f, 99.5f),
        [POSNAME.Deep_Square_Leg] = new(43.1f, 100.7f),
        [POSNAME.Deep_Cover] = new(37.05f, 98.2f),
        [POSNAME.Deep_Mid_Wicket] = new(42.9f, 99),
        [POSNAME.Deep_Extra_Cover] = new(37.1f, 97.2f),
        [POSNAME.Batsman_Striker] = new(0, 49),
        [POSNAME.Batsman_NoneStriker] = new(18, -49),
        [POSNAME.Batsman_A] = new(39.8f, 100.4f),
        [POSNAME.Batsman_B] = new(40.2f, 98),
    };

    /// <summary>
    /// Built by reflection over the public constants of LineUp: the constant's value becomes the
    /// key and its name is parsed as a POSNAME, so "Bowler A-Left" leads to Bowler_A_Left. A
    /// constant without an enum member of the same name, or two constants with the same text, makes
    /// the initialiser throw. Keys match exactly, including case and spaces.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, POSNAME> lineUpToPosNameLookup = typeof(LineUp).GetFields()
        .ToDictionary(name => (string)name.GetRawConstantValue()!, name => Enum.Parse<POSNAME>(name.Name));

    /// <summary>Every place where a figure can stand.</summary>
    public enum POSNAME
    {
        /// <summary>
        /// The default value of the enum. It has no point in posRef, so GetPos logs an error for
        /// it.
        /// </summary>
        None,
        Slip_1,
        Slip_2,
        Gully,
        Silly_Mid_Off,
        Silly_Point,
        Silly_Mid_On,
        Short_Leg,
        Leg_Gully,
        Leg_Slip,
        Wicket_Keeper,
        Backward_Square_Leg,
        Square_Leg,
        Mid_Wicket,
        Extra_Cover,
        Cover,
        Point,
        Backward_Point,
        Short_Third_Man,
        Fly_Slip,
        Short_Fine_Leg,
        Mid_On,
        Mid_Off,
        Long_Leg,
        Deep_Fine_Leg,
        Third_Man,
        Deep_Backward_Point,
        Cow_Corner,
        Long_On,
        Long_Off,
        Deep_Cover,
        Deep_Extra_Cover,
        Deep_Point,
        Deep_Square_Leg,
        Deep_Mid_Wicket,
        Straight_Hit,
        Long_Stop,
        Batsman_A,
        Batsman_B,
        /// <summary>
        /// Of the four bowler places, this one has a point in posRef and a line-up text; for the
        /// next three GetPos falls back to (0, 0).
        /// </summary>
        Bowler_A_Left,
        Bowler_A_Right,
        Bowler_B_Left,
        Bowler_B_Right,
        /// <summary>
        /// This and the next member have points but no LineUp constant, so the lookup never yields
        /// them.
        /// </summary>
        Batsman_Striker,
        Batsman_NoneStriker,
        /// <summary>
        /// The umpires have neither a point nor a line-up text; their places cannot come from
        /// GetPos.
        /// </summary>
        UMP,
        SL_UMP,
    }

    /// <summary>
    /// Does not throw for a position without a point: it logs and returns the default (0, 0).
    /// FieldAreaSprite.GetWorldPos then gives the world's origin, so a figure standing there hints
    /// at a missing entry.
    /// </summary>
    public static Vector2 GetPos(POSNAME posName)
    {
        if (!posRef.TryGetValue(posName, out var point))
        {
            Log.Error($"Don't have position data of posName: {posName}");
        }

        return point;
    }

    /// <summary>
    /// Each axis has its own ratio: Cover at (37.75, 98.5) with ratios 2 and 2 becomes (75.5, 197).
    /// A missing position stays at (0, 0) whatever the ratios.
    /// </summary>
    public static Vector2 GetPos(POSNAME posName, float ratioX, float ratioY) => GetPos(posName) * new Vector2(ratioX, ratioY);

    /// <summary>
    /// Keeps the point in the x-y plane with z 0, unlike FieldAreaSprite.GetWorldPos, which puts
    /// the point's y on the z axis. The two results are not interchangeable.
    /// </summary>
    public static Vector3 Get3DPos(POSNAME posName, float ratioX, float ratioY) => GetPos(posName, ratioX, ratioY).WithZ(0);

    /// <summary>
    /// Scales a given place instead of a named one and drops its depth: (2, 3, 5) with ratios 10
    /// and 10 gives (20, 30, 0).
    /// </summary>
    public static Vector3 Get3DPos(Vector3 pos, float ratioX, float ratioY) => new(pos.X * ratioX, pos.Y * ratioY, 0);

    /// <summary>What a line-up calls each position; a constant bears the name of its <see cref="POSNAME"/>.</summary>
    public static class LineUp
    {
        /// <summary>
        /// The lookup reads every public field of this class, so only string constants may be
        /// added; a static readonly field would make GetRawConstantValue throw. Renaming a constant
        /// means renaming its POSNAME member too.
        /// </summary>
        public const string Silly_Mid_Off = "Silly Mid Off";
        public const string Silly_Mid_On = "Silly Mid On";
        public const string Short_Leg = "Short Leg";
        public const string Square_Leg = "Square Leg";
        public const string Mid_Wicket = "Mid Wicket";
        public const string Extra_Cover = "Extra Cover";
        public const string Cover = "Cover";
        public const string Mid_On = "Mid On";
        public const string Mid_Off = "Mid Off";
        public const string Cow_Corner = "Cow Corner";
        public const string Long_On = "Long On";
        public const string Long_Off = "Long Off";
        public const string Straight_Hit = "Straight Hit";
        public const string Wicket_Keeper = "Wicket Keeper";
        /// <summary>
        /// The hyphen shows why the lookup pairs texts with constant names and does not derive one
        /// from the other by swapping underscores for spaces.
        /// </summary>
        public const string Bowler_A_Left = "Bowler A-Left";
        public const string Fly_Slip = "Fly Slip";
        public const string Short_Third_Man = "Short Third Man";
        public const string Short_Fine_Leg = "Short Fine Leg";
        public const string Slip_1 = "Slip 1";
        public const string Slip_2 = "Slip 2";
        public const string Leg_Slip = "Leg Slip";
        public const string Backward_Point = "Backward Point";
        public const string Backward_Square_Leg = "Backward Square Leg";
        public const string Gully = "Gully";
        public const string Leg_Gully = "Leg Gully";
        public const string Point = "Point";
        public const string Silly_Point = "Silly Point";
        public const string Long_Stop = "Long Stop";
        public const string Third_Man = "Third Man";
        public const string Deep_Fine_Leg = "Deep Fine Leg";
        public const string Deep_Backward_Point = "Deep Backward Point";
        public const string Long_Leg = "Long Leg";
        public const string Deep_Point = "Deep Point";
        public const string Deep_Square_Leg = "Deep Square Leg";
        public const string Deep_Cover = "Deep Cover";
        public const string Deep_Mid_Wicket = "Deep Mid Wicket";
        public const string Deep_Extra_Cover = "Deep Extra Cover";
        public const string Batsman_A = "Batsman A";
        public const string Batsman_B = "Batsman_B";
    }
}

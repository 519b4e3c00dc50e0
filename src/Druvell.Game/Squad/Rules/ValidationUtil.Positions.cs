namespace SquadValidation;

public static partial class ValidationUtil
{
    public const string FIELD_WK = "Wicket Keeper";

    /// <summary>The position of the head bowler, who bowls the first over.</summary>
    public const string FIELD_BL = "Bowler A-Left";

    /// <summary>Every position by name: the inner ring, the outer ring, the keeper and the head bowler.</summary>
    public static readonly IReadOnlyDictionary<string, FieldPosition> fieldPositionDict = new Dictionary<string, FieldPosition>
    {
        ["Fly Slip"] = new(19, "I1", "-10,45"),
        ["Short Third Man"] = new(18, "I2", "-30,35"),
        ["Short Fine Leg"] = new(20, "I3", "30,35"),
        ["Slip 1"] = new(1, "I4", "-5,30"),
        ["Slip 2"] = new(2, "I5", "-15,20"),
        ["Leg Slip"] = new(9, "I6", "15,20"),
        ["Backward Point"] = new(17, "I7", "-40,20"),
        ["Backward Square Leg"] = new(11, "I8", "40,20"),
        ["Gully"] = new(3, "I9", "-25,20"),
        ["Leg Gully"] = new(8, "I10", "25,10"),
        ["Point"] = new(16, "I11", "-40,5"),
        ["Silly Point"] = new(5, "I12", "-10,5"),
        ["Long Stop"] = new(36, "O1", "0,65"),
        ["Third Man"] = new(25, "O2", "-35,55"),
        ["Deep Fine Leg"] = new(24, "O3", "35,55"),
        ["Deep Backward Point"] = new(26, "O4", "-55,35"),
        ["Long Leg"] = new(23, "O5", "55,35"),
        ["Deep Point"] = new(31, "O6", "-65,10"),
        ["Deep Square Leg"] = new(33, "O7", "65,10"),
        ["Deep Cover"] = new(32, "O8", "-65,-10"),
        ["Deep Mid Wicket"] = new(34, "O9", "65,-10"),
        ["Deep Extra Cover"] = new(30, "O10", "-55,-35"),
        [FIELD_WK] = new(10, "WK", "0,15"),
        [FIELD_BL] = new(39, "BL", "-2,-9"),
    };

    public static readonly string[] fieldInnerPositions = PositionsOfRing('I');
    public static readonly string[] fieldOuterPositions = PositionsOfRing('O');

    private static string[] PositionsOfRing(char keyPrefix) =>
        [.. fieldPositionDict.Where(position => position.Value.key[0] == keyPrefix).Select(position => position.Key)];

    /// <summary>A field position's number, the short key that screens show, and its place as "x,y".</summary>
    public readonly record struct FieldPosition(int id, string key, string coordinate);
}

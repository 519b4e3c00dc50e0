namespace SquadValidation;

/// <summary>A field position of a repair formation: its number, its name and its place as "x,y".</summary>
public sealed record PositionModel(int PositionID, string Position, string FieldPosition)
{
    public static PositionModel Named(string position)
    {
        var known = ValidationUtil.fieldPositionDict[position];
        return new PositionModel(known.id, position, known.coordinate);
    }
}

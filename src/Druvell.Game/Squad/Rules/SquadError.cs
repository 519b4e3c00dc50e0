/*
 * Holds one breach of a rule and turns it into a readable message or into a comma-separated line
 * that ParseSaveFileString can read back.
 */
using System.Globalization;

namespace SquadValidation;

/// <summary>One broken line-up rule, with the values its message needs.</summary>
public sealed class SquadError(ErrorType type, object?[] parameters, bool isHuman)
{
    public readonly ErrorType type = type;
    public readonly object?[] parameters = parameters;
    public readonly bool isHuman = isHuman;

    /// <summary>Reads a line of <see cref="ToSaveFileString"/>; every parameter comes back as text.</summary>
    public static SquadError ParseSaveFileString(string text)
    {
        var fields = text.Split(',');
        var count = int.Parse(fields[1], CultureInfo.InvariantCulture);
        // The stored count tells where the parameters end and the flag begins.
        object?[] values = [.. fields[2..(2 + count)].Select(value => value.Replace('#', ','))];
        return new SquadError(Enum.Parse<ErrorType>(fields[0]), values, bool.Parse(fields[2 + count]));
    }

    public override string ToString() =>
        $"{type}: {string.Format(CultureInfo.InvariantCulture, ErrorTable.Get(type).Format, parameters)}";

    public string ToSaveFileString()
    {
        // Two values, 27 and 25, give the type's number followed by ",2,27,25,True". Enum.Parse
        // accepts that number as text.
        object?[] fields = [(int)type, parameters.Length, .. parameters, isHuman];
        // Commas inside a value would shift the fields after it, so they are swapped out here.
        return string.Join(',', fields.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)?.Replace(',', '#')));
    }
}

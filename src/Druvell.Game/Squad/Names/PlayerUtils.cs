namespace Quorvane.Druvell;

/// <summary>Shortens players' names for narrow labels.</summary>
public static class PlayerUtils
{
    public const int trimStringIfExceed = 12;
    public const string postfixTrimmedString = "...";

    /// <summary>The initial and the last name in capitals, as in "A DE SILVA".</summary>
    public static string FormatName(string firstName, string lastName, int trimLastNameIfExceed = trimStringIfExceed)
    {
        var surname = TrimNameIfTooLong(lastName, trimLastNameIfExceed).ToUpperInvariant();
        return string.IsNullOrEmpty(firstName) ? surname : $"{firstName[0]} {surname}";
    }

    public static string TrimNameIfTooLong(string name, int trimNameIfExceed) =>
        StringUtilHelper.TrimStringIfTooLong(name, trimNameIfExceed, postfixTrimmedString);
}

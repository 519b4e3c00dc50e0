/*
 * Describes specialities by a configured record and by two parallel sets of constants, one of
 * display names and one of ids, listed in the same order.
 */
namespace Quorvane.Druvell;

/// <summary>A speciality as the server configures it.</summary>
public sealed class SpecialityData
{
    public Guid ID;
    public string Name = "";
}

/// <summary>The display names of the specialities.</summary>
public static class SpecialityString
{
    public const string PowerBatsman = "Power Batsman";
    public const string PrecisionBatsman = "Precision Batsman";
    public const string FastBowler = "Fast Bowler";
    public const string SpinBowler = "Spin Bowler";
    public const string Catcher = "Catcher";
    /// <summary>
    /// The same text as ValidationUtil.FIELD_WK, but a separate constant, so changing one leaves
    /// the other as it is.
    /// </summary>
    public const string WicketKeeper = "Wicket Keeper";
}

/// <summary>The fixed ids of the specialities.</summary>
public static class CricketSpeciality
{
    /// <summary>
    /// Kept as text because a Guid cannot be a constant; parse it before comparing with
    /// SpecialityData.ID.
    /// </summary>
    public const string POWERBATSMEN = "00000000-0000-0001-0000-000000000000";
    public const string PRECISIONBATSMAN = "00000000-0000-0002-0000-000000000000";
    public const string FASTBOWLER = "00000000-0000-0003-0000-000000000000";
    public const string SPINBOWLER = "00000000-0000-0004-0000-000000000000";
    public const string CATCHER = "00000000-0000-0005-0000-000000000000";
    public const string WICKETKEEPER = "00000000-0000-0006-0000-000000000000";
}

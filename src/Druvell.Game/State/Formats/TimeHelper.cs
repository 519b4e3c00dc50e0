namespace Quorvane.Druvell;

/// <summary>Relabels a date as local or universal without moving its clock value.</summary>
public static class TimeHelper
{
    public static DateTime ChangeDateTimeKind(DateTime date, DateTimeKind kind) => DateTime.SpecifyKind(date, kind);
}

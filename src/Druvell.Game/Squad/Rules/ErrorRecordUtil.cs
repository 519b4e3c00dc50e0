namespace SquadValidation;

/// <summary>Keeps the errors of the last check under the id of its squad.</summary>
public static class ErrorRecordUtil
{
    private static readonly Dictionary<Guid, List<SquadError>> table = [];

    public static IReadOnlyDictionary<Guid, List<SquadError>> Table => table;

    public static List<Guid>? Guids { get; set; }

    public static List<Guid>? FilteredGuids { get; set; }

    public static void Init()
    {
        table.Clear();
        Guids = null;
    }

    /// <summary>Records a squad's errors, unless it has some on record already.</summary>
    public static void AddError(Guid id, List<SquadError> errors) => table.TryAdd(id, errors);
}

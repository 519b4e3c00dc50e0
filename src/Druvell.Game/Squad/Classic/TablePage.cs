namespace Quorvane.Druvell;

// TODO: the classic squad screen's player table is not built yet; only the option that another page asks it to open
// on is kept.
public sealed class TablePage
{
    public static TablePage? instance { get; private set; }

    /// <summary>The column set to show on the next frame, by its option text; the table clears it once applied.</summary>
    public string? RedirectToDropdownOptionText { get; set; }
}

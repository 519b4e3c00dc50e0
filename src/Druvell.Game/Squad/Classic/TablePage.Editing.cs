namespace Quorvane.Druvell;

// TODO: editing the line-up on the table (selection, drag, drop, swaps and the cached line-up) is not built yet.
public sealed partial class TablePage
{
    private readonly List<UnitLineUp> originalLineUp = [];

    /// <summary>Whether a player is being dragged.</summary>
    public enum State
    {
        Normal = 0,
        Manipulate = 1,
    }

    public bool IsForceSetManipulateForTutorial { get; set; }

    /// <summary>Restores the club squad's line-up from the cached copy.</summary>
    public void ReverseFormationSetting()
    {
    }

    /// <summary>Caches the club squad's current line-up as the one to restore.</summary>
    public void SaveFormationSetting()
    {
    }

    private void StartEditing()
    {
    }

    private void StopEditing() => IsForceSetManipulateForTutorial = false;

    private void DetectDragRight()
    {
    }

    private void WireRowEvents(PlayerRow row)
    {
    }
}

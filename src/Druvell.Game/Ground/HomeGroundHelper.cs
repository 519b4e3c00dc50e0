namespace Quorvane.Druvell;

/// <summary>What other features ask of the home ground.</summary>
public static class HomeGroundHelper
{
    public static bool IsMaxAllFacility() => ArenaManager.Instance.IsMaxAllFacility();
}

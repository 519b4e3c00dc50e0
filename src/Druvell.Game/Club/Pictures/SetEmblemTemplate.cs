/*
 * Shows an emblem either as one premade picture, which a lock may replace, or as six stacked
 * layers. SetEmblemPattern picks the group and fetches sprites from EmblemManager; without data or
 * a manager it leaves the display as it was.
 */
namespace Quorvane.Druvell;

/// <summary>Draws a club's emblem; the component of "Kit/Emblem".</summary>
public sealed class SetEmblemTemplate : DesignWidget
{
    public Picture Frame = null!;
    public Picture Highlight = null!;
    public Picture InnerShadow = null!;
    public Picture PrimaryEmblem = null!;
    public Picture SecondaryEmblem = null!;
    public Picture Symbol = null!;
    public Node UniqueGroup = null!;
    public Picture UniquePattern = null!;
    public Picture UniquePatternLock = null!;

    public void SetEmblemPattern(ClubEmblemData? data)
    {
        if (data is null || EmblemManager.inst is not { } manager)
        {
            return;
        }

        ShowGroup(UniqueGroup, data.IsPreset);
        if (data.IsPreset)
        {
            if (!ShowLock(UniquePattern, UniquePatternLock, data.ManagerLevelToUnlock))
            {
                Paint(UniquePattern, manager.GetUniqueEmblemImage(data)["uniquePattern"]);
            }
        }
        else if (manager.GetEmblemImage(data) is { Count: > 0 } layers)
        {
            Paint(Frame, layers["frame"]);
            Paint(Highlight, layers["highlight"]);
            Paint(InnerShadow, layers["shadow"]);
            Paint(PrimaryEmblem, layers["primary"], data.PrimaryColor);
            Paint(SecondaryEmblem, layers["secondary"], data.SecondaryColor);
            // No tint is passed, because the symbol's sprite was already chosen by its colour.
            Paint(Symbol, layers["symbol"]);
        }
    }

    public void UpdateEmblemData() => SetEmblemPattern(ClubEmblemHelper.GetCurrentEmblem());

    /// <summary>
    /// The current emblem is looked up when drawing starts, so a change made while the parts load
    /// is picked up.
    /// </summary>
    public void RefreshEmblemVisual() => WhenPartsAreLoaded(UpdateEmblemData);
}

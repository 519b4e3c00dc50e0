namespace Quorvane.Druvell;

/// <summary>Draws a jersey from its layers or its premade picture.</summary>
public abstract class JerseyWidget : DesignWidget
{
    public Picture HighlightShirt = null!;
    public Picture ShadowShirt = null!;
    public Picture PrimaryShirt = null!;
    public Picture SecondaryShirt = null!;
    public Node RegularPremiumGroup = null!;
    public Picture RegularPremiumPattern = null!;

    public void SetShirtPattern(ClubJerseyData? data)
    {
        if (data is null)
        {
            return;
        }

        ShowGroup(RegularPremiumGroup, data.IsPreset);
        if (JerseyManager.inst.IfAlive() is not { } manager)
        {
            Log.Error("JerseyManager.inst==null");
        }
        else if (!data.IsPreset)
        {
            var layers = manager.GetJerseyImage(data);
            Paint(HighlightShirt, layers["highlight"]);
            Paint(ShadowShirt, layers["shadow"]);
            Paint(PrimaryShirt, layers["primary"], data.PrimaryColor);
            Paint(SecondaryShirt, layers["secondary"], data.SecondaryColor);
        }
        else if (!ShowLock(data))
        {
            Paint(RegularPremiumPattern, manager.GetUniqueJerseyImage(data)["shirtPattern"]);
        }
    }

    public void SetShirtPattern(ClubJerseyData? data, Label textNumber)
    {
        SetShirtPattern(data);
        JerseyManager.inst.IfAlive()?.SetStyleNumber(textNumber, data);
    }

    public void UpdateJerseyData() => SetShirtPattern(ClubJerseyHelper.GetCurrentJersey());

    public void RefreshJerseyVisual() => WhenPartsAreLoaded(UpdateJerseyData);

    /// <summary>Whether a lock is shown in place of a premade jersey.</summary>
    protected virtual bool ShowLock(ClubJerseyData data) => false;
}

/// <summary>A jersey on a page; the component of "Kit/Jersey".</summary>
public sealed class SetJerseyTemplate : JerseyWidget
{
    public Picture ShirtPatternLock = null!;

    protected override bool ShowLock(ClubJerseyData data) => ShowLock(RegularPremiumPattern, ShirtPatternLock, data.ManagerLevelToUnlock);
}

/// <summary>The jersey of a figure on the field, which is never locked; the component of "Kit/FieldJersey".</summary>
public sealed class SetJerseyFor2DTemplate : JerseyWidget;

namespace Quorvane.Druvell;

/// <summary>A status icon that carries its own pictures.</summary>
public sealed class UIStat : Component
{
    public Picture icon = null!;
    public Sprite? iconWarning;
    public Sprite? iconPreWarning;
    public Sprite? iconInjury;
    public Sprite? iconExhaust;

    public void SetStat(bool injured, float percentCondition, bool contractExpireThisSeason)
    {
        var status = UIRefStatus.GetStatus(injured, percentCondition, contractExpireThisSeason);
        icon.Enabled = status != STATUS.NONE;
        icon.Sprite = status switch
        {
            STATUS.NONE => icon.Sprite,
            STATUS.INJURY => iconInjury,
            STATUS.EXHAUST => iconExhaust,
            _ => GetWarningSprite(),
        };
    }

    /// <summary>The icon of a contract that ends this season; the urgent one is also put on show.</summary>
    public Sprite? GetWarningSprite() => UIRefStatus.ContractWarning == STATUS.WARNING ? icon.Sprite = iconWarning : iconPreWarning;

    public void SetWarning(int years, bool retireThisSeason)
    {
        icon.Enabled = retireThisSeason;
        if (retireThisSeason)
        {
            icon.Sprite = GetWarningSprite();
        }
    }
}

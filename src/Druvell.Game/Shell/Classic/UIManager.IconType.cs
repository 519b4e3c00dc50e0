namespace Quorvane.Druvell.Classic;

public abstract partial class UIManager
{
    /// <summary>The currencies and items that have an icon.</summary>
    public enum IconType
    {
        Money,
        Morale,
        Rest,
        Health,
        Token,
        Xp,
        Favour,
        Fund,
        ConstructionPlan,
    }
}

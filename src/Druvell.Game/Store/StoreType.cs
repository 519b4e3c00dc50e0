namespace Quorvane.Druvell;

/// <summary>The shop's tabs; the names are their titles.</summary>
public enum StoreType
{
    Deals,
    GoldBars,
    Cash,
    Health,
    Morale,
    Rest,
    Emblems,
    Jerseys,
}

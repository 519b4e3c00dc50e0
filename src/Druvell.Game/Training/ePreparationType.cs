namespace Quorvane.Druvell;

/// <summary>The three sliders of a side's readiness for a cup match.</summary>
public enum ePreparationType
{
    Health,
    Morale,
    Condition,
}

namespace Quorvane.Druvell;

// TODO: the television-rights cards are not built yet; the finance page keeps them switched off.
public sealed class FinanceTVRightContent : Component
{
}

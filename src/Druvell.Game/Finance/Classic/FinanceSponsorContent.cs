namespace Quorvane.Druvell;

// TODO: the sponsorship cards are not built yet; the finance page keeps them switched off.
public sealed class FinanceSponsorContent : Component
{
}

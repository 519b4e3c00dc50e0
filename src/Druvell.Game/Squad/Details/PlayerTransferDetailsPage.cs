namespace Quorvane.Druvell;

/// <summary>The details of a player on the transfer market.</summary>
public sealed class PlayerTransferDetailsPage : BasePlayerDetailsPage
{
    public override string Title => "Transfer";
}
